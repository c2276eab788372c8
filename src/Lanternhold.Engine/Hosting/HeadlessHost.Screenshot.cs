using Lanternhold.Engine.Drawing;
using SkiaSharp;

namespace Lanternhold.Engine;

public sealed partial class HeadlessHost
{
    readonly Renderer renderer = new();

    /// <summary>Draws the current scene with the window's renderer into a new bitmap of the canvas size times
    /// <paramref name="scale"/> (Bgra8888, premultiplied). The caller disposes it.</summary>
    public SKBitmap RenderToBitmap(float scale = 1)
    {
        var size = Director.Scene.CanvasSize * scale;
        var bitmap = new SKBitmap(Raster.Info(Math.Max(1, (int)MathF.Round(size.X)), Math.Max(1, (int)MathF.Round(size.Y))));
        RenderInto(bitmap);
        return bitmap;
    }

    SKBitmap? canvasBitmap;
    SKCanvas? canvas;
    SKPixmap? pixels;

    /// <summary>Draws the current scene into <paramref name="bitmap"/>, letterboxed to its size. Drawing into the same
    /// bitmap again reuses its canvas, so that repeated frames allocate nothing.</summary>
    public void RenderInto(SKBitmap bitmap)
    {
        if (!ReferenceEquals(bitmap, canvasBitmap) || canvas == null)
        {
            canvas?.Dispose();
            pixels?.Dispose();
            canvas = new SKCanvas(bitmap);
            pixels = bitmap.PeekPixels();
            canvasBitmap = bitmap;
        }
        renderer.Render(Director.Scene, canvas, bitmap.Width, bitmap.Height, SKColors.Black, pixels);
        canvas.Flush();
    }

    /// <summary>Saves what the scene looks like now as a PNG file.</summary>
    public void Screenshot(string pngPath, float scale = 1)
    {
        using var bitmap = RenderToBitmap(scale);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        if (Path.GetDirectoryName(Path.GetFullPath(pngPath)) is { } dir) Directory.CreateDirectory(dir);
        using var file = File.Create(pngPath);
        data.SaveTo(file);
    }
}
