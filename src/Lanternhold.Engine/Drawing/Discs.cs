using SkiaSharp;

namespace Lanternhold.Engine.Drawing;

/// <summary>
/// Small filled circles drawn as cached rasters instead of anti-aliased paths, for effects that draw hundreds a frame.
/// A raster is made per colour (to 5 bits a channel) and radius (to a quarter pixel) and placed at the nearest whole pixel: a spark is off by
/// at most half a pixel, and the few rasters an effect needs are all made within its first bursts. Only the alpha
/// varies per draw, applied when copying.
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
    public static void Draw(SKCanvas canvas, RasterCache cache, SKPaint paint, DirectCopy direct, float x, float y, float radius, Color color)
    {
        var last = default(Last);
        if (RasterFor(cache, ref last, x, y, radius, color, out var left, out var top, out var alpha) is not { } image) return;
        if (direct.TryDraw(canvas, image, left, top, alpha)) return;
        paint.Reset();
        paint.Color = new SKColor(255, 255, 255, alpha);
        canvas.DrawImage(image, left, top, Exact, paint);
    }

    /// <summary>As <see cref="Draw"/>, copied straight into the target's pixels within the rectangular device clip
    /// <paramref name="clip"/>; false when Skia must draw it.
    /// <paramref name="last"/> is the caller's, kept over a run of discs with nothing else using the cache between them.</summary>
    public static bool TryCopy(RasterCache cache, ref Last last, DirectCopy direct, SKRectI clip, float x, float y, float radius, Color color)
        => RasterFor(cache, ref last, x, y, radius, color, out var left, out var top, out var alpha) is not { } image
            || direct.TryDraw(clip, image, left, top, alpha);

    /// <summary>The raster of the disc drawn last, for the next of a burst, which is mostly of the same size and colour.
    /// It is the cache's newest, so no lookup since can have let it go.</summary>
    public struct Last
    {
        internal SKImage? Image;
        internal uint Rgb;
        internal int Quarters;
    }

    /// <summary>The disc's raster and where its top left lands, or null for a disc too small to show.</summary>
    static SKImage? RasterFor(RasterCache cache, ref Last last, float x, float y, float radius, Color color, out float left, out float top, out byte alpha)
    {
        var quarters = (int)MathF.Round(radius * 4);
        (left, top, alpha) = (0, 0, 0);
        if (quarters <= 0) return null;
        // Colour to 5 bits a channel, so that an effect fading from one colour to another makes a few dozen rasters.
        var c = color.ToSkia();
        var rgb = (uint)new SKColor(Five(c.Red), Five(c.Green), Five(c.Blue));
        var margin = (quarters + 3) / 4 + 1;
        var size = margin * 2 + 1;
        if (last.Image == null || last.Rgb != rgb || last.Quarters != quarters)
            last = new Last { Image = cache.GetOrAdd(new RasterKey(Shape, size, size, rgb, 0, quarters), margin, static (m, k) => Make(k, m)), Rgb = rgb, Quarters = quarters };
        var image = last.Image;
        alpha = (byte)MathF.Round(Math.Clamp(color.A, 0, 1) * 255);
        left = MathF.Round(x - 0.5f) - margin;
        top = MathF.Round(y - 0.5f) - margin;
        return image;
    }

    /// <summary>A channel to the nearest of 32 levels spread over the whole range, so black and white stay exact.</summary>
    static byte Five(byte v)
    {
        var q = Math.Min(31, (v + 4) >> 3);
        return (byte)((q << 3) | (q >> 2));
    }

    static SKImage Make(RasterKey k, int margin) => Raster.Draw(k.Width, k.Height, (k, margin), static (c, s) =>
    {
        var (k, margin) = s;
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(k.Tint) };
        c.DrawCircle(margin + 0.5f, margin + 0.5f, k.Param / 4f, paint);
    });
}
