using System.Numerics;
using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Scenes;
using SkiaSharp;

namespace Lanternhold.Engine.Widgets;

/// <summary>How an image fits its sprite to its rectangle.</summary>
public enum ImageType
{
    /// <summary>The whole sprite stretched over the rectangle (or fitted, with <see cref="Image.PreserveAspect"/>).</summary>
    Simple,
    /// <summary>Nine pieces by the sprite's <see cref="Sprite.Border"/>: corners keep their size.</summary>
    Sliced,
}

/// <summary>
/// Draws a sprite, tinted by <see cref="Graphic.Color"/>, or, with no sprite, a panel: a rectangle of that colour with
/// optional rounded corners and border. It can be partly filled, grey, blurred or burning. Sprites are rasterised at the
/// size they are drawn and copied at whole pixels; every variant is cached.
/// </summary>
public sealed partial class Image : Graphic, ILayoutSized
{
    Sprite? sprite;
    SKPath? fillPath;
    (Rect, FillOrigin, bool, float) fillPathFor;

    /// <summary>The picture; null draws a panel.</summary>
    public Sprite? Sprite
    {
        get => sprite;
        set
        {
            pendingPath = null;
            if (sprite == value) return;
            sprite = value;
            if (Node is { } n) n.MarkLayoutDirty();
        }
    }

    string? pendingPath;

    /// <summary>Sets the sprite by resource path ("Icons/icon_gold"); a missing path leaves no sprite, and is logged.
    /// On an object not yet in a scene (a template being built) the path is looked up when the object is created.</summary>
    public Image SetSprite(string path)
    {
        if (Director is { } d) Sprite = d.Sprites.Get(path);
        else
        {
            Sprite = null;
            pendingPath = path;
        }
        return this;
    }

    /// <summary>The resource path waiting to be looked up, if any.</summary>
    public string? SpritePath => pendingPath;

    protected internal override void OnCreate()
    {
        if (pendingPath is { } path && Director is { } d) Sprite = d.Sprites.Get(path);
    }

    public ImageType Type { get; set; }

    /// <summary>Scrolls a simple picture sideways by this fraction of its width, wrapping around (drifting clouds).</summary>
    public float ScrollX { get; set; }
    /// <summary>Keeps the sprite's proportions, centred in the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>The fraction shown, 0 to 1, revealed as <see cref="FillMethod"/> says.</summary>
    public float FillAmount { get; set; } = 1;
    public FillMethod FillMethod { get; set; }
    public FillOrigin FillOrigin { get; set; }
    /// <summary>For radial fills: whether the revealed part grows clockwise.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>Draws in grey scale (a disabled or locked look).</summary>
    public bool Grey { get; set; }
    /// <summary>Blur radius in canvas units; 0 for none.</summary>
    public float Blur { get; set; }
    /// <summary>How far the picture has burnt away, 0 (untouched) to 1 (gone).</summary>
    public float Burn { get; set; }

    public Vector2 PreferredSize(float? width) => sprite?.Size ?? Node.Rect.Size;

    protected internal override void Draw(DrawContext ctx, Rect rect)
    {
        var color = ctx.Tint(Color);
        var burn = Drawing.Burn.Frame(Burn);
        if (color.A <= 0 || FillAmount <= 0 || rect.Width <= 0 || rect.Height <= 0 || burn >= Drawing.Burn.Frames) return;
        if (sprite == null)
        {
            if (ctx.Direct.Bound && ctx.Clip is { } panelClip
                && (TryFillDirect(ctx, rect, panelClip) || FillAmount >= 1 && TryDrawPanelDirect(ctx, rect, panelClip))) return;
            var pc = ctx.Canvas;
            pc.Save();
            ClipToFill(pc, rect);
            DrawPanel(ctx, rect);
            pc.Restore();
            return;
        }
        var fx = new Effects(Effects.Rgb(color), Grey, Blur > 0 ? ctx.Pixels(Blur) : 0, burn);
        var paint = ctx.Paint;
        paint.Reset();
        var alpha = (byte)MathF.Round(Math.Clamp(color.A, 0, 1) * 255);
        paint.Color = new SKColor(255, 255, 255, alpha);
        var settled = SettleTint(fx, paint);
        var direct = settled == fx ? ctx.Direct : null;
        fx = settled;
        var sliced = Type == ImageType.Sliced && !sprite.Border.IsZero;
        if (!sliced && ScrollX == 0 && FillAmount >= 1 && direct is { Bound: true } && ctx.Clip is { } clip
            && DrawDirect(ctx, sprite, PreserveAspect ? Fit(rect, sprite.Size) : rect, fx, paint, direct, clip, alpha)) return;
        var c = ctx.Canvas;
        c.Save();
        ClipToFill(c, rect);
        if (sliced) DrawSliced(ctx, sprite, rect, fx, paint);
        else if (ScrollX != 0) DrawScrolled(ctx, sprite, rect, fx, paint, ScrollX);
        else DrawSimple(ctx, sprite, PreserveAspect ? Fit(rect, sprite.Size) : rect, fx, paint, direct, alpha);
        c.Restore();
    }

    /// <summary>A whole picture upright at the object's own matrix goes straight into the target's pixels without the
    /// canvas, as <see cref="DrawSimple"/> would draw it; false, having drawn nothing, when it is turned.</summary>
    bool DrawDirect(DrawContext ctx, Sprite s, Rect r, Effects fx, SKPaint paint, DirectCopy direct, SKRectI clip, byte alpha)
    {
        if (!Blit.TryDeviceRect(ctx.Matrix, r, out var dst)) return false;
        var (w, h) = SteadySize(ctx.Pixels(r.Width), ctx.Pixels(r.Height), (int)dst.Width, (int)dst.Height);
        var image = s.Rasterize(ctx.Rasters, w, h, fx);
        if (Blit.Direct(direct, clip, image, dst, alpha)) return true;
        var c = ctx.Canvas;
        c.Save();
        c.ResetMatrix();
        Blit.Image(c, image, dst, paint);
        c.Restore();
        return true;
    }

    internal override bool HidesClip(DrawContext ctx, Rect rect)
    {
        // Solid only as a whole raster copied as it is: a partial fill, a fade or a resampled edge lets the clear show.
        if (sprite == null || Type != ImageType.Simple || ScrollX != 0 || FillAmount < 1 || Blur > 0 || Burn > 0
            || ctx.Tint(Color).A < 1) return false;
        var r = PreserveAspect ? Fit(rect, sprite.Size) : rect;
        int w = ctx.Pixels(r.Width), h = ctx.Pixels(r.Height);
        if (!Blit.TryDeviceRect(ctx.Canvas.TotalMatrix, r, out var d) || d.Width != w || d.Height != h) return false;
        var clip = ctx.Canvas.DeviceClipBounds;
        if (d.Left > clip.Left || d.Top > clip.Top || d.Right < clip.Right || d.Bottom < clip.Bottom) return false;
        return DirectCopy.IsOpaque(sprite.Rasterize(ctx.Rasters, w, h));
    }

    void ClipToFill(SKCanvas c, Rect rect)
    {
        if (FillAmount >= 1) return;
        if (FillMethod == FillMethod.Radial360)
        {
            // Rebuilt only when the fill changes, so a still cooldown dial allocates nothing.
            var shape = (rect, FillOrigin, FillClockwise, FillAmount);
            if (fillPath == null || fillPathFor != shape)
            {
                fillPath?.Dispose();
                fillPath = Fill.Radial(rect, FillOrigin, FillClockwise, FillAmount);
                fillPathFor = shape;
            }
            c.ClipPath(fillPath, SKClipOperation.Intersect, true);
            return;
        }
        var r = Fill.Linear(rect, FillMethod, FillOrigin, FillAmount);
        c.ClipRect(new SKRect(r.X, r.Y, r.X + r.Width, r.Y + r.Height));
    }

    void DrawSimple(DrawContext ctx, Sprite s, Rect r, Effects fx, SKPaint paint, DirectCopy? direct, byte alpha)
    {
        int w = ctx.Pixels(r.Width), h = ctx.Pixels(r.Height);
        var dst = Blit.Begin(ctx.Canvas, r, out _);
        if (ctx.Canvas.TotalMatrix.IsIdentity) (w, h) = SteadySize(w, h, (int)dst.Width, (int)dst.Height);
        var image = s.Rasterize(ctx.Rasters, w, h, fx);
        Blit.Image(ctx.Canvas, image, dst, paint, direct, alpha);
    }

    /// <summary>The raster size for a picture drawn at <paramref name="drawnW"/> x <paramref name="drawnH"/> pixels:
    /// its own size while it is being scaled, and the drawn size once that has held for half a second of frames (a cloud drawn at
    /// twice its size), so that it is copied without resampling.</summary>
    (int W, int H) SteadySize(int w, int h, int drawnW, int drawnH)
    {
        if (drawnW == w && drawnH == h || drawnW <= 0 || drawnH <= 0) return (w, h);
        if (drawnW == steady.W && drawnH == steady.H) steady.Frames = Math.Min(steady.Frames + 1, SteadyFrames);
        else steady = (drawnW, drawnH, 0);
        return steady.Frames >= SteadyFrames && (long)drawnW * drawnH <= MaxSteadyPixels ? (drawnW, drawnH) : (w, h);
    }

    const int SteadyFrames = 30;
    const long MaxSteadyPixels = 1024 * 1024;
    (int W, int H, int Frames) steady;

    /// <summary>The picture moved left by a fraction of its width, its left edge coming round again on the right.</summary>
    static void DrawScrolled(DrawContext ctx, Sprite s, Rect r, Effects fx, SKPaint paint, float scroll)
    {
        int w = ctx.Pixels(r.Width), h = ctx.Pixels(r.Height);
        var image = s.Rasterize(ctx.Rasters, w, h, fx);
        var dst = Blit.Begin(ctx.Canvas, r, out _);
        var cut = (scroll - MathF.Floor(scroll)) * w;
        var split = dst.Left + (w - cut) / w * dst.Width;
        Blit.Part(ctx.Canvas, image, new SKRect(cut, 0, w, h), new SKRect(dst.Left, dst.Top, split, dst.Bottom), paint);
        if (cut > 0) Blit.Part(ctx.Canvas, image, new SKRect(0, 0, cut, h), new SKRect(split, dst.Top, dst.Right, dst.Bottom), paint);
    }

    static void DrawSliced(DrawContext ctx, Sprite s, Rect r, Effects fx, SKPaint paint)
    {
        int w = ctx.Pixels(s.Size.X), h = ctx.Pixels(s.Size.Y);
        var image = s.Rasterize(ctx.Rasters, w, h, fx);
        var b = s.Border;
        var dst = Blit.Begin(ctx.Canvas, r, out var k);
        float px = w / s.Size.X, py = h / s.Size.Y;
        var sourceBorder = new Edges(b.Left * px, b.Top * py, b.Right * px, b.Bottom * py);
        var targetBorder = new Edges(MathF.Round(b.Left * k), MathF.Round(b.Top * k), MathF.Round(b.Right * k), MathF.Round(b.Bottom * k));
        Span<SKRect> src = stackalloc SKRect[9], pieces = stackalloc SKRect[9];
        var n = NineSlice.Compute(new SKRect(0, 0, w, h), sourceBorder, dst, targetBorder, src, pieces);
        for (var i = 0; i < n; i++) Blit.Part(ctx.Canvas, image, NineSlice.Inset(src[i], pieces[i], w, h), pieces[i], paint);
    }

    /// <summary>The largest rectangle of <paramref name="size"/>'s proportions centred in <paramref name="r"/>.</summary>
    public static Rect Fit(Rect r, Vector2 size)
    {
        if (size.X <= 0 || size.Y <= 0) return r;
        var k = MathF.Min(r.Width / size.X, r.Height / size.Y);
        float w = size.X * k, h = size.Y * k;
        return new Rect(r.X + (r.Width - w) / 2, r.Y + (r.Height - h) / 2, w, h);
    }
}
