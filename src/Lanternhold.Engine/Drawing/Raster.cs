using SkiaSharp;

namespace Lanternhold.Engine.Drawing;

/// <summary>Makes rasters in the one pixel format that draws fast: Bgra8888, premultiplied, no colour space.</summary>
public static class Raster
{
    public static SKImageInfo Info(int width, int height) => new(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);

    /// <summary>A raster of <paramref name="width"/> x <paramref name="height"/> pixels drawn by <paramref name="draw"/>
    /// on a cleared canvas (Skia's own orientation: y down, origin top left).</summary>
    public static SKImage Draw<TState>(int width, int height, TState state, Action<SKCanvas, TState> draw)
    {
        (width, height) = (Math.Max(1, width), Math.Max(1, height));
        if (width <= Scratch.Side && height <= Scratch.Side) return DrawSmall(width, height, state, draw);
        using var surface = SKSurface.Create(Info(width, height))
            ?? throw new InvalidOperationException($"cannot make a {width} x {height} surface");
        surface.Canvas.Clear(SKColors.Transparent);
        draw(surface.Canvas, state);
        surface.Canvas.Flush();
        return surface.Snapshot();
    }

    [ThreadStatic] static Scratch? scratch;

    /// <summary>A canvas kept for making small rasters: a new surface costs ten times the bytes of the copy taken.</summary>
    sealed class Scratch
    {
        public const int Side = 256;
        public readonly SKBitmap Bitmap = new(Info(Side, Side));
        public readonly SKCanvas Canvas;
        public Scratch() => Canvas = new SKCanvas(Bitmap);
    }

    static SKImage DrawSmall<TState>(int width, int height, TState state, Action<SKCanvas, TState> draw)
    {
        var s = scratch ??= new Scratch();
        var c = s.Canvas;
        var count = c.Save();
        c.ClipRect(new SKRect(0, 0, width, height));
        c.Clear(SKColors.Transparent);
        draw(c, state);
        c.RestoreToCount(count);
        return SKImage.FromPixelCopy(Info(width, height), s.Bitmap.GetPixels(), s.Bitmap.RowBytes)
            ?? throw new InvalidOperationException($"cannot copy a {width} x {height} raster");
    }

    /// <summary>A picture scaled from its cull rectangle to fill the raster.</summary>
    public static SKImage FromPicture(SKPicture picture, int width, int height)
        => Draw(width, height, picture, static (c, p) =>
        {
            var cull = p.CullRect;
            c.Scale(c.DeviceClipBounds.Width / Math.Max(cull.Width, 1e-3f), c.DeviceClipBounds.Height / Math.Max(cull.Height, 1e-3f));
            c.Translate(-cull.Left, -cull.Top);
            c.DrawPicture(p);
        });

    /// <summary>An image resampled to a new size (or converted to the fast format at its own size).</summary>
    public static SKImage Resize(SKImage image, int width, int height)
        => Draw(width, height, image, static (c, img) =>
        {
            var dst = new SKRect(0, 0, c.DeviceClipBounds.Width, c.DeviceClipBounds.Height);
            using var paint = new SKPaint();
            c.DrawImage(img, dst, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
        });
}
