using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Scenes;
using SkiaSharp;

namespace Lanternhold.Engine.Widgets;

public sealed partial class Image
{
    /// <summary>Stands for "a rounded panel" in raster keys, so equal panels share one raster.</summary>
    static readonly object PanelShape = new();

    /// <summary>Panels of at least this many pixels and tall enough for two bands are kept banded (a window's frame
    /// would hold 3 MB as a whole raster).</summary>
    const int BandedPixels = 64 * 1024;
    /// <summary>Rows in the band a banded panel repeats.</summary>
    const int Band = 128;

    /// <summary>Panel corner radius in canvas units (no sprite only).</summary>
    public float CornerRadius { get; set; }
    /// <summary>Panel border colour, drawn inside the edge when <see cref="BorderWidth"/> is above 0.</summary>
    public Color BorderColor { get; set; } = Color.Clear;
    public float BorderWidth { get; set; }

    void DrawPanel(DrawContext ctx, Rect rect)
    {
        var c = ctx.Canvas;
        var border = BorderWidth > 0 && BorderColor.A > 0;
        if (CornerRadius <= 0 && !border)
        {
            c.DrawRect(new SKRect(rect.X, rect.Y, rect.X + rect.Width, rect.Y + rect.Height), ctx.FillPaint(Color));
            return;
        }
        var m = c.TotalMatrix;
        if (m.SkewX != 0 || m.SkewY != 0)
        {
            DrawShape(ctx, rect, border);
            return;
        }
        var (width, height) = (ctx.Pixels(rect.Width), ctx.Pixels(rect.Height));
        var banded = Banded(ctx, width, height, border, out var edge);
        if (banded && !(Blit.TryDeviceRect(m, rect, out var device) && device.Width == width && device.Height == height))
        {
            // Off its raster's size (a window growing in), where the whole raster would have been resampled.
            DrawShape(ctx, rect, border);
            return;
        }
        if (PanelRaster(ctx, width, height, border, banded, edge, out var alpha) is not { } image) return;
        var dst = Blit.Begin(c, rect, out _);
        if (banded) DrawBanded(c, image, dst, edge, ctx.Paint, ctx.Direct, alpha);
        else Blit.Image(c, image, dst, ctx.Paint, ctx.Direct, alpha);
    }

    /// <summary>A rounded or bordered panel upright at the object's own matrix, copied straight into the target's pixels
    /// within <paramref name="clip"/>, as <see cref="DrawPanel"/> would draw it; false, having drawn nothing, when the
    /// canvas must draw it.</summary>
    bool TryDrawPanelDirect(DrawContext ctx, Rect rect, SKRectI clip)
    {
        var border = BorderWidth > 0 && BorderColor.A > 0;
        if (CornerRadius <= 0 && !border || !Blit.TryDeviceRect(ctx.Matrix, rect, out var dst)) return false;
        var (width, height) = (ctx.Pixels(rect.Width), ctx.Pixels(rect.Height));
        if (Banded(ctx, width, height, border, out var edge)) return false;
        if (PanelRaster(ctx, width, height, border, false, edge, out var alpha) is not { } image) return true;
        if (Blit.Direct(ctx.Direct, clip, image, dst, alpha)) return true;
        var c = ctx.Canvas;
        c.Save();
        c.ResetMatrix();
        Blit.Image(c, image, dst, ctx.Paint);
        c.Restore();
        return true;
    }

    /// <summary>A plain rectangle (no corners, no border) upright on whole pixels, filled straight into the target's
    /// pixels within <paramref name="clip"/> and as far as a linear fill reaches, as Skia would fill it; false, having
    /// drawn nothing, when Skia must draw it (an edge between pixels is shaded by how much of the pixel it covers).</summary>
    bool TryFillDirect(DrawContext ctx, Rect rect, SKRectI clip)
    {
        if (CornerRadius > 0 || BorderWidth > 0 && BorderColor.A > 0 || FillAmount < 1 && FillMethod == FillMethod.Radial360) return false;
        var m = ctx.Matrix;
        if (!Blit.Upright(m)) return false;
        var d = Blit.Device(m, rect);
        var area = SKRectI.Round(d);
        const float Whole = 1e-3f;
        if (MathF.Abs(d.Left - area.Left) > Whole || MathF.Abs(d.Top - area.Top) > Whole
            || MathF.Abs(d.Right - area.Right) > Whole || MathF.Abs(d.Bottom - area.Bottom) > Whole) return false;
        if (FillAmount < 1)
        {
            // The fill's clip is not anti-aliased: a pixel is in when its centre is.
            var f = Blit.Device(m, Fill.Linear(rect, FillMethod, FillOrigin, FillAmount));
            area.Intersect(new SKRectI((int)MathF.Floor(f.Left + 0.5f), (int)MathF.Floor(f.Top + 0.5f), (int)MathF.Floor(f.Right + 0.5f), (int)MathF.Floor(f.Bottom + 0.5f)));
        }
        area.Intersect(clip);
        if (area.IsEmpty) return true;
        ctx.Direct.FillRect(area, (uint)SKPMColor.PreMultiply(ctx.Tint(Color).ToSkia()));
        return true;
    }

    /// <summary>Whether the panel is kept as its top and bottom and one band of the rows between, which are all alike
    /// (a tall panel); <paramref name="edge"/> is the rows its corners and border take.</summary>
    bool Banded(DrawContext ctx, int width, int height, bool border, out int edge)
    {
        var radius = (int)MathF.Round(CornerRadius * ctx.PixelScale);
        var borderQuarters = (int)MathF.Round(BorderWidth * ctx.PixelScale * 4);
        edge = Math.Max(radius, (borderQuarters + 3) / 4) + 2;
        return (long)width * height >= BandedPixels && height >= 2 * (edge + Band);
    }

    /// <summary>The panel's raster, with the paint reset to its alpha; null when nothing shows.</summary>
    SKImage? PanelRaster(DrawContext ctx, int width, int height, bool border, bool banded, int edge, out byte alpha)
    {
        // Colours are baked relative to the stronger alpha, which is applied when drawing, so a fade stays cheap.
        var rim = BorderColor.WithAlpha(border ? BorderColor.A : 0);
        var strength = MathF.Max(Math.Clamp(Color.A, 0, 1), rim.A);
        alpha = 0;
        if (strength <= 0) return null;
        var radius = (int)MathF.Round(CornerRadius * ctx.PixelScale);
        var borderQuarters = (int)MathF.Round(BorderWidth * ctx.PixelScale * 4);
        var key = new RasterKey(PanelShape, width, banded ? 2 * edge + Band : height,
            Argb(Color.WithAlpha(Color.A / strength)), Argb(rim.WithAlpha(rim.A / strength)), radius | (borderQuarters << 16));
        var image = ctx.Rasters.GetOrAdd(key, 0, static (_, k) => MakePanel(k));
        var paint = ctx.Paint;
        paint.Reset();
        alpha = (byte)MathF.Round(Math.Clamp(strength * ctx.Alpha, 0, 1) * 255);
        paint.Color = new SKColor(255, 255, 255, alpha);
        return image;
    }

    /// <summary>Copies a banded panel's raster to its whole height: the raster is copied whole at each place, clipped to
    /// the rows wanted there, the way an unbanded panel is copied (a part drawn as a subset rounds its blend differently).</summary>
    static void DrawBanded(SKCanvas c, SKImage image, SKRect dst, int edge, SKPaint paint, DirectCopy? direct, byte alpha)
    {
        var (x, y, height) = (dst.Left, dst.Top, (int)dst.Height);
        void Copy(int from, int rows, float at)
        {
            c.Save();
            c.ClipRect(new SKRect(x, at, x + image.Width, at + rows));
            Blit.Image(c, image, SKRect.Create(x, at - from, image.Width, image.Height), paint, direct, alpha);
            c.Restore();
        }
        Copy(0, edge + Band, y);
        for (var row = edge + Band; row < height - edge; row += Band) Copy(edge, Math.Min(Band, height - edge - row), y + row);
        Copy(edge + Band, edge, y + height - edge);
    }

    // A turned raster is resampled through a slow path; the shape itself costs a quarter of that and keeps its edges.
    void DrawShape(DrawContext ctx, Rect rect, bool border)
    {
        var c = ctx.Canvas;
        var r = new SKRect(rect.X, rect.Y, rect.X + rect.Width, rect.Y + rect.Height);
        if (Color.A > 0) c.DrawRoundRect(r, CornerRadius, CornerRadius, ctx.FillPaint(Color));
        if (!border) return;
        var paint = ctx.FillPaint(BorderColor);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = BorderWidth;
        r.Inflate(-BorderWidth / 2, -BorderWidth / 2);
        var inner = Math.Max(0, CornerRadius - BorderWidth / 2);
        c.DrawRoundRect(r, inner, inner, paint);
    }

    static uint Argb(Color c) => (uint)c.ToSkia();

    static SKImage MakePanel(RasterKey k) => Raster.Draw(k.Width, k.Height, k, static (c, k) =>
    {
        var radius = k.Param & 0xffff;
        var borderPx = (k.Param >> 16) / 4f;
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(k.Tint) };
        var r = new SKRect(0, 0, k.Width, k.Height);
        c.DrawRoundRect(r, radius, radius, paint);
        if (borderPx <= 0 || (k.Effects >> 24) == 0) return;
        paint.Color = new SKColor(k.Effects);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = borderPx;
        r.Inflate(-borderPx / 2, -borderPx / 2);
        var inner = Math.Max(0, radius - borderPx / 2);
        c.DrawRoundRect(r, inner, inner, paint);
    });
}
