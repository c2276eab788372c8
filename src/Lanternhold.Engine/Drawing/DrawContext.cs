using SkiaSharp;

namespace Lanternhold.Engine.Drawing;

/// <summary>What a graphic draws with: the Skia canvas in local space (y up), the inherited alpha and the pixel scale.</summary>
public sealed class DrawContext
{
    internal DrawContext(SKCanvas canvas, float pixelScale)
    {
        Canvas = canvas;
        PixelScale = pixelScale;
    }

    public SKCanvas Canvas { get; internal set; }
    /// <summary>Device pixels per canvas unit, for rasterising pictures and text at the window's resolution.</summary>
    public float PixelScale { get; internal set; }
    /// <summary>The alpha inherited from canvas groups above; multiply it into what is drawn.</summary>
    public float Alpha { get; internal set; } = 1;

    public Color Tint(Color c) => c.WithAlpha(c.A * Alpha);
}
