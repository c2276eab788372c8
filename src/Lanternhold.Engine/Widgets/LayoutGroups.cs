using System.Numerics;
using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Scenes;

namespace Lanternhold.Engine.Widgets;

/// <summary>Lays its object's active children out side by side, left to right.</summary>
public sealed class Row : LinearLayout
{
    public Row() : base(0) { }
}

/// <summary>Lays its object's active children out one below another, top to bottom.</summary>
public sealed class Column : LinearLayout
{
    public Column() : base(1) { }
}

/// <summary>
/// A row or a column. Children take their preferred length along the main axis when <c>Control</c> is set for it (else
/// they keep their own size); spare length goes to children that expand, or else to the alignment.
/// </summary>
public abstract class LinearLayout(int axis) : LayoutComponent, ILayoutGroup
{
    readonly List<Node> items = [];
    readonly List<float> lengths = [], flexes = [];
    float spacing;
    Edges padding;
    Alignment alignment;
    bool controlWidth, controlHeight, expandWidth, expandHeight;

    public float Spacing { get => spacing; set => Set(ref spacing, value); }
    public Edges Padding { get => padding; set => Set(ref padding, value); }
    public Alignment ChildAlignment { get => alignment; set => Set(ref alignment, value); }
    /// <summary>Sets the children's widths (to their preferred width, or the full width across a column).</summary>
    public bool ControlChildWidth { get => controlWidth; set => Set(ref controlWidth, value); }
    public bool ControlChildHeight { get => controlHeight; set => Set(ref controlHeight, value); }
    /// <summary>Children share spare width (along a row) or fill the width (across a column).</summary>
    public bool ExpandChildWidth { get => expandWidth; set => Set(ref expandWidth, value); }
    public bool ExpandChildHeight { get => expandHeight; set => Set(ref expandHeight, value); }

    bool Control(int a) => a == 0 ? controlWidth : controlHeight;
    bool Expand(int a) => a == 0 ? expandWidth : expandHeight;
    static float On(Vector2 v, int a) => a == 0 ? v.X : v.Y;

    /// <summary>
    /// A child's width and height before spare length is shared out: preferred where controlled (filling the cross
    /// axis when it expands), else its own. Width comes first, since a wrapping child's height depends on it.
    /// </summary>
    Vector2 Measure(Node child, float innerCross, bool fillCross)
    {
        var own = child.Rect.Size;
        float w, h;
        if (axis == 0)
        {
            w = controlWidth ? Layout.Preferred(child).X : own.X;
            h = controlHeight ? Cross(child, innerCross, fillCross, w) : own.Y;
        }
        else
        {
            w = controlWidth ? Cross(child, innerCross, fillCross, null) : own.X;
            h = controlHeight ? Layout.Preferred(child, w).Y : own.Y;
        }
        return new Vector2(w, h);
    }

    /// <summary>A controlled child's length across the group: all of it when expanding, else its preferred length.</summary>
    float Cross(Node child, float innerCross, bool fill, float? width)
        => fill && Expand(1 - axis) ? innerCross : MathF.Min(innerCross, On(Layout.Preferred(child, width), 1 - axis));

    public Vector2 PreferredSize(float? width)
    {
        // A column's width is given; a row's height is whatever its children want.
        var innerCross = axis == 1 ? (width ?? Node.Rect.Width) - padding.Horizontal : float.PositiveInfinity;
        float main = 0, cross = 0;
        Layout.Collect(Node, items);
        foreach (var child in items)
        {
            var size = Measure(child, innerCross, axis == 1);
            main += On(size, axis);
            cross = MathF.Max(cross, On(size, 1 - axis));
        }
        if (items.Count > 1) main += spacing * (items.Count - 1);
        return axis == 0
            ? new Vector2(main + padding.Horizontal, cross + padding.Vertical)
            : new Vector2(cross + padding.Horizontal, main + padding.Vertical);
    }

    public void Arrange(Rect rect)
    {
        Layout.Collect(Node, items);
        if (items.Count == 0) return;
        var innerMain = On(rect.Size, axis) - (axis == 0 ? padding.Horizontal : padding.Vertical);
        var innerCross = On(rect.Size, 1 - axis) - (axis == 0 ? padding.Vertical : padding.Horizontal);
        lengths.Clear();
        flexes.Clear();
        float used = spacing * (items.Count - 1), flexTotal = 0;
        foreach (var child in items)
        {
            var length = On(Measure(child, innerCross, true), axis);
            var item = child.Get<LayoutItem>();
            var flex = item != null && On(new Vector2(item.FlexibleWidth, item.FlexibleHeight), axis) > 0
                ? On(new Vector2(item.FlexibleWidth, item.FlexibleHeight), axis) : Expand(axis) ? 1 : 0;
            lengths.Add(length);
            flexes.Add(flex);
            used += length;
            flexTotal += flex;
        }
        var spare = MathF.Max(0, innerMain - used);
        var along = axis == 0 ? ChildAlignment.X() : ChildAlignment.Y();
        var across = axis == 0 ? ChildAlignment.Y() : ChildAlignment.X();
        var pos = (axis == 0 ? padding.Left : padding.Top) + (flexTotal > 0 ? 0 : spare * along);
        for (var i = 0; i < items.Count; i++)
        {
            var child = items[i];
            var slot = lengths[i] + (flexTotal > 0 ? spare * flexes[i] / flexTotal : 0);
            var own = child.Rect.Size;
            var length = Control(axis) ? slot : On(own, axis);
            // A row's child may wrap to its final width, so its height is measured after the width is settled.
            var crossLength = Control(1 - axis) ? Cross(child, innerCross, true, axis == 0 ? length : null) : On(own, 1 - axis);
            var mainAt = pos + (slot - length) * along;
            var crossAt = (axis == 0 ? padding.Top : padding.Left) + (innerCross - crossLength) * across;
            if (axis == 0) Layout.Place(child, mainAt, crossAt, length, crossLength);
            else Layout.Place(child, crossAt, mainAt, crossLength, length);
            pos += slot + spacing;
        }
    }
}
