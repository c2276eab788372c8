using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using SkiaSharp;

namespace Lanternhold.Engine.Drawing;

/// <summary>
/// Draws a scene onto a Skia canvas: first the layout pass over objects whose layout changed, then objects in sibling
/// order, children after their parent, each graphic in its object's local space. Canvas groups multiply the alpha of
/// their subtree; clipping objects clip their children. The canvas's origin is its centre and y points up; the
/// renderer flips it for Skia. A frame with nothing new to lay out or rasterise allocates nothing.
/// </summary>
public sealed class Renderer
{
    DrawContext? ctx;
    // The clear waits for the first graphic: a solid picture over the whole canvas (the battle's background) makes
    // clearing under it a wasted pass over every pixel.
    bool clearPending;
    SKColor clearColor;
    SKRectI canvasPixels;

    /// <summary>How many rasters the last frame copied into the target's pixels itself.</summary>
    public int DirectCopies { get; private set; }
    System.Numerics.Vector2 laidOutCanvas;

    /// <summary>Draws the scene into a target of <paramref name="pixelWidth"/> x <paramref name="pixelHeight"/> pixels,
    /// letterboxed: the canvas keeps its aspect, centred, and the margins are filled with <paramref name="margin"/>.</summary>
    /// <param name="pixels">The pixels <paramref name="canvas"/> draws into, when it draws straight into a
    /// Bgra8888 raster: copies of rasters at whole pixels are then written there directly, which is faster.</param>
    public void Render(Scene scene, SKCanvas canvas, int pixelWidth, int pixelHeight, SKColor margin, SKPixmap? pixels = null)
    {
        var size = scene.CanvasSize;
        Layout.Run(scene, all: size != laidOutCanvas);
        laidOutCanvas = size;
        var scale = Math.Min(pixelWidth / size.X, pixelHeight / size.Y);
        ctx ??= new DrawContext(canvas, scale, scene.Director.Sprites.Rasters);
        ctx.Direct.Bind(pixels);
        clearPending = ctx.Direct.Bound && margin.Alpha == 255;
        clearColor = margin;
        if (!clearPending) canvas.Clear(margin);
        canvas.Save();
        // Whole-pixel centre, so that pixel-snapped rasters land the same way in every frame.
        canvas.Translate(MathF.Round(pixelWidth / 2f), MathF.Round(pixelHeight / 2f));
        canvas.Scale(scale, -scale);
        canvas.ClipRect(new SKRect(-size.X / 2, -size.Y / 2, size.X / 2, size.Y / 2));
        if (clearPending) canvasPixels = canvas.DeviceClipBounds;
        ctx.Canvas = canvas;
        ctx.PixelScale = scale;
        ctx.Rasters = scene.Director.Sprites.Rasters;
        ctx.Alpha = 1;
        var root = new Rect(-size.X / 2, -size.Y / 2, size.X, size.Y);
        var roots = scene.RootNodes;
        for (var i = 0; i < roots.Count; i++)
            if (roots[i].ActiveSelf) DrawNode(roots[i], root);
        if (clearPending) ClearBefore(null, default);
        canvas.Restore();
        DirectCopies = ctx.Direct.Copies;
        ctx.Direct.Bind(null);
    }

    void DrawNode(Node node, Rect parentRect)
    {
        if (node.Get<DrawLayer>() is { Enabled: false }) return;
        var c = ctx!.Canvas;
        var rect = node.RectIn(parentRect.Size);
        var m = node.LocalMatrixIn(parentRect);
        var alpha = ctx.Alpha;
        if (node.Get<CanvasGroup>() is { } group) ctx.Alpha *= group.Alpha;
        if (ctx.Alpha <= 0) { ctx.Alpha = alpha; return; }
        c.Save();
        c.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Graphic { Enabled: true, IsDestroyed: false } g)
            {
                if (clearPending) ClearBefore(g, rect);
                g.Draw(ctx, rect);
            }
        var children = node.Children;
        if (children.Count > 0)
        {
            if (node.Get<IClipsChildren>() != null) c.ClipRect(new SKRect(rect.X, rect.Y, rect.X + rect.Width, rect.Y + rect.Height));
            for (var i = 0; i < children.Count; i++)
                if (children[i].ActiveSelf) DrawNode(children[i], rect);
        }
        c.Restore();
        ctx.Alpha = alpha;
    }

    /// <summary>Clears the target before the frame's first graphic, all but the canvas when that graphic hides it.</summary>
    void ClearBefore(Graphic? first, Rect rect)
    {
        clearPending = false;
        var hidden = first != null && ctx!.Canvas.DeviceClipBounds == canvasPixels && first.HidesClip(ctx, rect);
        ctx!.Direct.Fill(clearColor, hidden ? canvasPixels : SKRectI.Empty);
    }
}
