/*
 * Renders the host's current scene into one bitmap, allocated at construction and reused by each
 * Draw. Save draws afresh before encoding, so it needs no earlier Draw. Bitmap exposes the live
 * pixels, which the next Draw overwrites and Dispose releases.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.Drawing;
using SkiaSharp;

namespace Lanternhold.Tools;

/// <summary>Draws a headless game's scene at canvas size through the window's renderer, into a bitmap or a PNG.</summary>
sealed class Snapshot : IDisposable
{
    static readonly SKColor Margin = new(0x0b, 0x0f, 0x16);
    readonly Renderer renderer = new();
    readonly SKBitmap bitmap;
    readonly SKCanvas canvas;

    public Snapshot(int width = 720, int height = 1280)
    {
        bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        canvas = new SKCanvas(bitmap);
    }

    public SKBitmap Bitmap => bitmap;

    public void Draw(HeadlessHost host) => renderer.Render(host.Director.Scene, canvas, bitmap.Width, bitmap.Height, Margin);

    public void Save(HeadlessHost host, string path)
    {
        Draw(host);
        // The full path gives a bare file name a parent folder, the current directory.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var image = SKImage.FromBitmap(bitmap);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        png.SaveTo(file);
    }

    public void Dispose()
    {
        // The canvas draws into the bitmap, so it is released first.
        canvas.Dispose();
        bitmap.Dispose();
    }
}
