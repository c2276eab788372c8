using SkiaSharp;

namespace Lanternhold.Engine.Drawing;

/// <summary>What an image does to its sprite's pixels before they are cached: a colour tint, grey scale, a blur and a
/// burn frame. The alpha of the tint is not part of it; it is applied when drawing.</summary>
public readonly record struct Effects(uint TintRgb, bool Grey, int BlurPixels, int BurnFrame)
{
    public const uint White = 0xffffff;

    public bool IsNone => TintRgb == White && !Grey && BlurPixels <= 0 && BurnFrame <= 0;

    /// <summary>The key of this variant of <paramref name="source"/> at a pixel size.</summary>
    public RasterKey Key(object source, int width, int height)
        => new(source, width, height, TintRgb, (Grey ? 1u : 0u) | ((uint)BurnFrame << 1), BlurPixels);

    public static uint Rgb(Color c)
    {
        var s = c.ToSkia();
        return ((uint)s.Red << 16) | ((uint)s.Green << 8) | s.Blue;
    }

    static readonly float[] GreyMatrix =
    [
        0.299f, 0.587f, 0.114f, 0, 0,
        0.299f, 0.587f, 0.114f, 0, 0,
        0.299f, 0.587f, 0.114f, 0, 0,
        0, 0, 0, 1, 0,
    ];

    /// <summary>A new raster: <paramref name="source"/> with these effects.</summary>
    public SKImage Apply(SKImage source)
    {
        var image = Raster.Draw(source.Width, source.Height, (source, this), static (c, s) =>
        {
            var (src, fx) = s;
            using var paint = new SKPaint();
            using var grey = fx.Grey ? SKColorFilter.CreateColorMatrix(GreyMatrix) : null;
            using var tint = fx.TintRgb != White
                ? SKColorFilter.CreateBlendMode(new SKColor(0xff000000 | fx.TintRgb), SKBlendMode.Modulate) : null;
            using var both = grey != null && tint != null ? SKColorFilter.CreateCompose(tint, grey) : null;
            paint.ColorFilter = both ?? tint ?? grey;
            using var blur = fx.BlurPixels > 0 ? SKImageFilter.CreateBlur(fx.BlurPixels / 2f, fx.BlurPixels / 2f) : null;
            paint.ImageFilter = blur;
            c.DrawImage(src, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest, SKMipmapMode.None), paint);
        });
        if (BurnFrame <= 0) return image;
        using (image) return Burn.Apply(image, BurnFrame);
    }
}
