using System.Numerics;
using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Scenes;

namespace Lanternhold.Engine.Widgets;

/// <summary>A component that places its object's children in the layout pass (rows, columns, grids).</summary>
public interface ILayoutGroup : ILayoutSized
{
    /// <summary>Places the active children inside <paramref name="rect"/>, the object's local rectangle.</summary>
    void Arrange(Rect rect);
}

/// <summary>A component that sizes its own object in the layout pass, before its children are placed.</summary>
public interface ILayoutSelf
{
    void Fit(Vector2 parentSize);
}

/// <summary>
/// The layout pass: walks objects whose layout is dirty (and stretched children of those, whose size follows their
/// parent), lets size fitters size their object and groups place the children, then clears the flags. It costs nothing
/// when nothing changed. The director runs it at the end of each frame and the renderer before drawing.
/// </summary>
public static class Layout
{
    /// <summary>Lays out every dirty subtree of the scene; <paramref name="all"/> also walks every stretched root (after
    /// the canvas size changed).</summary>
    public static void Run(Scene scene, bool all = false)
    {
        var roots = scene.RootNodes;
        for (var i = 0; i < roots.Count; i++)
            if (roots[i].ActiveSelf && (roots[i].LayoutDirty || (all && Stretches(roots[i])))) Process(roots[i], scene.CanvasSize);
    }

    static void Process(Node node, Vector2 parentSize)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is ILayoutSelf self && components[i].Enabled) self.Fit(parentSize);
        var rect = node.RectIn(parentSize);
        for (var i = 0; i < components.Count; i++)
            if (components[i] is ILayoutGroup group && components[i].Enabled) group.Arrange(rect);
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i].ActiveSelf && (children[i].LayoutDirty || Stretches(children[i]))) Process(children[i], rect.Size);
        node.ClearLayoutDirty();
    }

    static bool Stretches(Node n) => n.AnchorMin.X != n.AnchorMax.X || n.AnchorMin.Y != n.AnchorMax.Y;

    /// <summary>
    /// The size an object wants: its <see cref="LayoutItem"/>'s figures where set, else its layout group's, else its
    /// first sized component's (a label, an image), else its current size.
    /// </summary>
    public static Vector2 Preferred(Node node, float? width = null)
    {
        ILayoutSized? sized = null;
        var components = node.Components;
        for (var i = 0; i < components.Count && sized == null; i++)
            if (components[i] is ILayoutGroup g && components[i].Enabled) sized = g;
        for (var i = 0; i < components.Count && sized == null; i++)
            if (components[i] is ILayoutSized s && components[i].Enabled && !components[i].IsDestroyed) sized = s;
        var size = sized?.PreferredSize(width) ?? node.Rect.Size;
        if (node.Get<LayoutItem>() is { Enabled: true } item)
        {
            if (item.PreferredWidth >= 0) size.X = item.PreferredWidth;
            if (item.PreferredHeight >= 0) size.Y = item.PreferredHeight;
        }
        return size;
    }

    /// <summary>Fills <paramref name="into"/> with the children that take part in their parent's layout.</summary>
    internal static void Collect(Node node, List<Node> into)
    {
        into.Clear();
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i] is { ActiveSelf: true, IsDestroyed: false } c && c.Get<LayoutItem>() is not { Enabled: true, IgnoreLayout: true })
                into.Add(c);
    }

    /// <summary>Places a child by its top-left corner, measured from the parent's top left with y down.</summary>
    internal static void Place(Node child, float left, float top, float width, float height)
    {
        var corner = new Vector2(0, 1);
        if (child.AnchorMin != corner) child.AnchorMin = corner;
        if (child.AnchorMax != corner) child.AnchorMax = corner;
        child.Size = new Vector2(width, height);
        var p = child.Pivot;
        child.Position2 = new Vector2(left + p.X * width, -(top + (1 - p.Y) * height));
    }
}

/// <summary>How a layout group aligns its children inside its padded rectangle.</summary>
public enum Alignment { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }

static class AlignmentFractions
{
    /// <summary>0 for left, 0.5 for centre, 1 for right.</summary>
    public static float X(this Alignment a) => (int)a % 3 / 2f;
    /// <summary>0 for upper, 0.5 for middle, 1 for lower (measured downwards).</summary>
    public static float Y(this Alignment a) => (int)a / 3 / 2f;
}
