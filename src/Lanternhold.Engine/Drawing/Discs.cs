using SkiaSharp;

namespace Lanternhold.Engine.Drawing;

/// <summary>
/// Small filled circles drawn as cached rasters instead of anti-aliased paths, for effects that draw hundreds a frame.
/// A raster is made per colour, radius (to a quarter pixel) and centre phase (to half a pixel), so a disc lands where
/// the path would have; only its alpha varies per draw, applied when blitting.
/// </summary>
static class Discs
{
    /// <summary>Stands for "a disc" in raster keys.</summary>
    static readonly object Shape = new();
    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest, SKMipmapMode.None);

    /// <summary>Largest radius in device pixels drawn from a raster; larger discs are drawn as paths.</summary>
    public const float MaxRadius = 32;

    /// <summary>Draws a disc centred at (<paramref name="x"/>, <paramref name="y"/>) in device pixels with the canvas
    /// matrix reset; <paramref name="paint"/> is reset and used for the alpha.</summary>
    public static void Draw(SKCanvas canvas, RasterCache cache, SKPaint paint, float x, float y, float radius, Color color)
    {
        var quarters = (int)MathF.Round(radius * 4);
        if (quarters <= 0) return;
        float fx = MathF.Floor(x), fy = MathF.Floor(y);
        int px = (int)MathF.Round((x - fx) * 2), py = (int)MathF.Round((y - fy) * 2);
        var rgb = color.WithAlpha(1).ToSkia();
        var margin = (quarters + 3) / 4 + 1;
        var size = margin * 2 + 1;
        var key = new RasterKey(Shape, size, size, (uint)rgb, 0, quarters | (px << 16) | (py << 20));
        var image = cache.GetOrAdd(key, margin, static (m, k) => Make(k, m));
        paint.Reset();
        paint.Color = new SKColor(255, 255, 255, (byte)MathF.Round(Math.Clamp(color.A, 0, 1) * 255));
        canvas.DrawImage(image, fx - margin, fy - margin, Exact, paint);
    }

    static SKImage Make(RasterKey k, int margin) => Raster.Draw(k.Width, k.Height, (k, margin), static (c, s) =>
    {
        var (k, margin) = s;
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(k.Tint) };
        float px = ((k.Param >> 16) & 0xf) / 2f, py = ((k.Param >> 20) & 0xf) / 2f;
        c.DrawCircle(margin + px, margin + py, (k.Param & 0xffff) / 4f, paint);
    });
}
