using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Scenes;
using SkiaSharp;

namespace Lanternhold.Engine.Widgets;

public sealed partial class Image
{
    /// <summary>Stands for "a rounded panel" in raster keys, so equal panels share one raster.</summary>
    static readonly object PanelShape = new();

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
            DrawTurnedPanel(ctx, rect, border);
            return;
        }
        // Colours are baked relative to the stronger alpha, which is applied when drawing, so a fade stays cheap.
        var edge = BorderColor.WithAlpha(border ? BorderColor.A : 0);
        var strength = MathF.Max(Math.Clamp(Color.A, 0, 1), edge.A);
        if (strength <= 0) return;
        var key = new RasterKey(PanelShape, ctx.Pixels(rect.Width), ctx.Pixels(rect.Height),
            Argb(Color.WithAlpha(Color.A / strength)), Argb(edge.WithAlpha(edge.A / strength)),
            (int)MathF.Round(CornerRadius * ctx.PixelScale) | ((int)MathF.Round(BorderWidth * ctx.PixelScale * 4) << 16));
        var image = ctx.Rasters.GetOrAdd(key, 0, static (_, k) => MakePanel(k));
        var paint = ctx.Paint;
        paint.Reset();
        var alpha = (byte)MathF.Round(Math.Clamp(strength * ctx.Alpha, 0, 1) * 255);
        paint.Color = new SKColor(255, 255, 255, alpha);
        var dst = Blit.Begin(c, rect, out _);
        Blit.Image(c, image, dst, paint, ctx.Direct, alpha);
    }

    // A turned raster is resampled through a slow path; the shape itself costs a quarter of that and keeps its edges.
    void DrawTurnedPanel(DrawContext ctx, Rect rect, bool border)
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
