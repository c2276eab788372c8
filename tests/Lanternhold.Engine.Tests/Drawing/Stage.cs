using System.Numerics;
using Lanternhold.Engine.Scenes;
using SkiaSharp;

namespace Lanternhold.Engine.Tests.Drawing;

/// <summary>A headless host on a small canvas: pixel (x, y) of a scale-1 render is canvas point (x - w/2, h/2 - y).</summary>
sealed class Stage : IDisposable
{
    public Stage(float width = 100, float height = 100)
    {
        Host = new HeadlessHost();
        Host.Director.RegisterScene("s", _ => { });
        Host.Director.LoadSceneNow("s");
        Scene.CanvasSize = new Vector2(width, height);
    }

    public HeadlessHost Host { get; }
    public Scene Scene => Host.Director.Scene;

    /// <summary>A root object of a size, centred on <paramref name="at"/> (canvas units).</summary>
    public Node Box(string name, float w, float h, Vector2 at = default)
    {
        var n = Scene.CreateRoot(name);
        n.Size = new Vector2(w, h);
        n.Position2 = at;
        return n;
    }

    public SKBitmap Render(float scale = 1) => Host.RenderToBitmap(scale);

    public void Dispose() => Host.Dispose();
}

static class Pixels
{
    /// <summary>Asserts a pixel's colour within a small tolerance per channel.</summary>
    public static void AssertColor(this SKBitmap bitmap, int x, int y, SKColor expected, int tolerance = 3)
    {
        var c = bitmap.GetPixel(x, y);
        var ok = Math.Abs(c.Red - expected.Red) <= tolerance && Math.Abs(c.Green - expected.Green) <= tolerance
            && Math.Abs(c.Blue - expected.Blue) <= tolerance && Math.Abs(c.Alpha - expected.Alpha) <= tolerance;
        Assert.True(ok, $"pixel ({x}, {y}) is {c}, expected {expected}");
    }
}
