using Lanternhold.Engine.Scenes;
using SkiaSharp;

namespace Lanternhold.Engine.Drawing;

/// <summary>
/// Draws a scene onto a Skia canvas: objects in sibling order, children after their parent, each graphic in its
/// object's local space. The canvas's origin is its centre and y points up; the renderer flips it for Skia.
/// </summary>
public sealed class Renderer
{
    DrawContext? ctx;

    /// <summary>Draws the scene into a target of <paramref name="pixelWidth"/> x <paramref name="pixelHeight"/> pixels,
    /// letterboxed: the canvas keeps its aspect, centred, and the margins are filled with <paramref name="margin"/>.</summary>
    public void Render(Scene scene, SKCanvas canvas, int pixelWidth, int pixelHeight, SKColor margin)
    {
        var size = scene.CanvasSize;
        var scale = Math.Min(pixelWidth / size.X, pixelHeight / size.Y);
        canvas.Clear(margin);
        canvas.Save();
        canvas.Translate(pixelWidth / 2f, pixelHeight / 2f);
        canvas.Scale(scale, -scale);
        canvas.ClipRect(new SKRect(-size.X / 2, -size.Y / 2, size.X / 2, size.Y / 2));
        ctx ??= new DrawContext(canvas, scale);
        ctx.Canvas = canvas;
        ctx.PixelScale = scale;
        ctx.Alpha = 1;
        var root = new Rect(-size.X / 2, -size.Y / 2, size.X, size.Y);
        foreach (var node in scene.RootNodes)
            if (node.ActiveSelf) DrawNode(node, root);
        canvas.Restore();
    }

    void DrawNode(Node node, Rect parentRect)
    {
        var c = ctx!.Canvas;
        var rect = node.RectIn(parentRect.Size);
        var m = node.LocalMatrixIn(parentRect);
        var alpha = ctx.Alpha;
        if (node.Get<CanvasGroup>() is { } group) ctx.Alpha *= group.Alpha;
        if (ctx.Alpha <= 0) { ctx.Alpha = alpha; return; }
        c.Save();
        c.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        foreach (var comp in node.Components)
            if (comp is Graphic g && g.Enabled && !g.IsDestroyed) g.Draw(ctx, rect);
        if (node.Get<IClipsChildren>() != null) c.ClipRect(new SKRect(rect.X, rect.Y, rect.X + rect.Width, rect.Y + rect.Height));
        foreach (var child in node.Children)
            if (child.ActiveSelf) DrawNode(child, rect);
        c.Restore();
        ctx.Alpha = alpha;
    }
}
