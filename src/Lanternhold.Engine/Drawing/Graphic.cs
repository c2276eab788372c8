using Lanternhold.Engine.Scenes;

namespace Lanternhold.Engine.Drawing;

/// <summary>
/// A component that draws inside its object's rectangle. The renderer calls <see cref="Draw"/> in sibling order with
/// the canvas already placed in the object's local space (y up, origin at the pivot).
/// </summary>
public abstract class Graphic : Component
{
    Color color = Color.White;

    /// <summary>The tint; its alpha fades the graphic.</summary>
    public Color Color { get => color; set => color = value; }

    /// <summary>Whether the pointer can hit this graphic (and so the widgets on it and above it).</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Draws the graphic into <paramref name="rect"/>, this object's local rectangle.</summary>
    protected internal abstract void Draw(DrawContext ctx, Rect rect);

    /// <summary>Whether drawing into <paramref name="rect"/> now covers the canvas's whole clip with solid pixels, so
    /// that nothing drawn before can show. Only ever true when that is certain; false by default.</summary>
    internal virtual bool HidesClip(DrawContext ctx, Rect rect) => false;

    /// <summary>Whether a point in local space hits the graphic; the rectangle by default.</summary>
    public virtual bool HitTest(System.Numerics.Vector2 local, Rect rect) => rect.Contains(local);
}

/// <summary>Something whose text a tween or a behaviour can write: labels and text fields.</summary>
public interface ITextTarget
{
    string Text { get; set; }
}

/// <summary>Multiplies the alpha of everything drawn below its object; can also make the subtree ignore the pointer.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;
    public bool BlocksPointer { get; set; } = true;
}

/// <summary>An object whose children are drawn, and can be hit, only inside its rectangle.</summary>
public interface IClipsChildren { }

/// <summary>Clips the children of its object to the object's rectangle (a scroll view's viewport).</summary>
public sealed class RectMask : Component, IClipsChildren { }

/// <summary>A layer of the screen (the UI canvas, the world) that can be switched off whole: while this component is
/// disabled nothing at or below its object is drawn or hit, though it all keeps running.</summary>
public sealed class DrawLayer : Component { }
