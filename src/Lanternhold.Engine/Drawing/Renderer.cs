using System.Numerics;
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
        // Each object's matrix is kept here, from the canvas's at the root, and reaches the canvas only for a graphic
        // that asks for it (see DrawContext.Matrix).
        var total = ctx.Matrix;
        var rootMatrix = new Matrix3x2(total.ScaleX, total.SkewY, total.SkewX, total.ScaleY, total.TransX, total.TransY);
        ctx.Clip = RectClip(canvas);
        var roots = scene.RootNodes;
        for (var i = 0; i < roots.Count; i++)
            if (roots[i].ActiveSelf) DrawNode(roots[i], root, rootMatrix);
        if (clearPending) ClearBefore(null, default);
        canvas.Restore();
        DirectCopies = ctx.Direct.Copies;
        ctx.Direct.Bind(null);
    }

    void DrawNode(Node node, Rect parentRect, in Matrix3x2 parent)
    {
        // One pass over the components for the layer, the first group and a clip, as Get would find them.
        var components = node.components;
        var alpha = ctx!.Alpha;
        bool layered = false, grouped = false, clips = false;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.IsDestroyed) continue;
            if (c is DrawLayer layer && !layered)
            {
                if (!layer.Enabled) { ctx.Alpha = alpha; return; }
                layered = true;
            }
            else if (c is CanvasGroup group && !grouped)
            {
                ctx.Alpha = alpha * group.Alpha;
                grouped = true;
            }
            else if (c is IClipsChildren) clips = true;
        }
        if (ctx.Alpha <= 0) { ctx.Alpha = alpha; return; }
        var rect = node.RectIn(parentRect.Size);
        var world = node.LocalMatrixIn(parentRect) * parent;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Graphic { Enabled: true, IsDestroyed: false } g)
            {
                ctx.SetMatrix(ToSkia(world));
                if (clearPending) ClearBefore(g, rect);
                g.Draw(ctx, rect);
            }
        var children = node.ChildList;
        if (children.Count > 0)
        {
            var clip = ctx.Clip;
            if (clips)
            {
                ctx.Canvas.Save();
                ctx.SetMatrix(ToSkia(world));
                var c = ctx.Canvas;
                c.ClipRect(new SKRect(rect.X, rect.Y, rect.X + rect.Width, rect.Y + rect.Height));
                ctx.Clip = RectClip(c);
            }
            for (var i = 0; i < children.Count; i++)
                if (children[i].ActiveSelf) DrawNode(children[i], rect, world);
            if (clips)
            {
                ctx.Canvas.Restore();
                ctx.CanvasRestored();
                ctx.Clip = clip;
            }
        }
        ctx.Alpha = alpha;
    }

    static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>The canvas's device clip when it is a rectangle (or empty), for copies straight into the pixels.</summary>
    static SKRectI? RectClip(SKCanvas canvas)
    {
        var clip = canvas.DeviceClipBounds;
        return clip.IsEmpty || canvas.IsClipRect ? clip : null;
    }

    /// <summary>Clears the target before the frame's first graphic, all but the canvas when that graphic hides it.</summary>
    void ClearBefore(Graphic? first, Rect rect)
    {
        clearPending = false;
        var hidden = first != null && ctx!.Canvas.DeviceClipBounds == canvasPixels && first.HidesClip(ctx, rect);
        ctx!.Direct.Fill(clearColor, hidden ? canvasPixels : SKRectI.Empty);
    }
}
