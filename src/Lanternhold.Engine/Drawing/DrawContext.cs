using SkiaSharp;

namespace Lanternhold.Engine.Drawing;

/// <summary>What a graphic draws with: the Skia canvas in local space (y up), the inherited alpha and the pixel scale.</summary>
public sealed class DrawContext
{
    static RasterCache? shared;

    internal DrawContext(SKCanvas canvas, float pixelScale, RasterCache? rasters = null)
    {
        Canvas = canvas;
        PixelScale = pixelScale;
        Rasters = rasters ?? (shared ??= new RasterCache(Sprites.DefaultCacheBytes));
    }

    SKCanvas canvas = null!;
    SKMatrix onCanvas;
    bool matrixPending;

    /// <summary>The canvas, with <see cref="Matrix"/> on it; a graphic that draws leaves it as it found it.</summary>
    public SKCanvas Canvas
    {
        get
        {
            if (matrixPending)
            {
                canvas.SetMatrix(Matrix);
                onCanvas = Matrix;
                matrixPending = false;
            }
            return canvas;
        }
        internal set
        {
            canvas = value;
            Matrix = onCanvas = value.TotalMatrix;
            matrixPending = false;
        }
    }

    /// <summary>From the graphic's local space (y up) to device pixels. The renderer keeps it, and puts it on the canvas
    /// only when a graphic asks for the canvas, so a copy that goes straight into the pixels costs Skia nothing.</summary>
    public SKMatrix Matrix { get; private set; }

    /// <summary>The device clip of the object being drawn, when it is a rectangle (or empty); null under a turned clip.
    /// Within a graphic's own clip the canvas's is the one that holds.</summary>
    internal SKRectI? Clip { get; set; }

    internal void SetMatrix(in SKMatrix m)
    {
        Matrix = m;
        matrixPending = !m.Equals(onCanvas);
    }

    /// <summary>After the canvas was restored to a state whose matrix is not known.</summary>
    internal void CanvasRestored()
    {
        onCanvas = canvas.TotalMatrix;
        matrixPending = !Matrix.Equals(onCanvas);
    }

    /// <summary>Device pixels per canvas unit, for rasterising pictures and text at the window's resolution.</summary>
    public float PixelScale { get; internal set; }
    /// <summary>The alpha inherited from canvas groups above; multiply it into what is drawn.</summary>
    public float Alpha { get; internal set; } = 1;
    /// <summary>Where graphics keep the rasters they make, shared by the whole game and limited in size.</summary>
    public RasterCache Rasters { get; internal set; }
    /// <summary>Copies rasters into the target's pixels when the renderer was given them; Skia draws otherwise.</summary>
    internal DirectCopy Direct { get; } = new();
    /// <summary>A paint for graphics to reset and use while drawing, so that a frame allocates none.</summary>
    public SKPaint Paint { get; } = new() { IsAntialias = true };

    public Color Tint(Color c) => c.WithAlpha(c.A * Alpha);

    /// <summary><see cref="Paint"/> reset to a fill of <paramref name="color"/> with the inherited alpha.</summary>
    public SKPaint FillPaint(Color color)
    {
        Paint.Reset();
        Paint.IsAntialias = true;
        Paint.Style = SKPaintStyle.Fill;
        Paint.Color = Tint(color).ToSkia();
        return Paint;
    }

    /// <summary>The pixel count of a length in canvas units at this scale, at least 1.</summary>
    public int Pixels(float units) => Math.Max(1, (int)MathF.Round(units * PixelScale));
}
