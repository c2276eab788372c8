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

    /// <summary>A child's length along an axis before spare space: preferred when controlled, else its own.</summary>
    float Length(Node child, int a, float? width)
        => Control(a) ? On(Layout.Preferred(child, width), a) : On(child.Rect.Size, a);

    float? CrossWidth(float innerWidth) => axis == 1 && controlWidth && expandWidth ? innerWidth : null;

    public Vector2 PreferredSize(float? width)
    {
        var inner = (width ?? Node.Rect.Width) - padding.Horizontal;
        float main = 0, cross = 0;
        Layout.Collect(Node, items);
        var n = items.Count;
        foreach (var child in items)
        {
            var w = CrossWidth(inner);
            main += Length(child, axis, w);
            cross = MathF.Max(cross, Length(child, 1 - axis, w));
        }
        if (n > 1) main += spacing * (n - 1);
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
        var innerWidth = axis == 0 ? innerMain : innerCross;
        lengths.Clear();
        flexes.Clear();
        float used = spacing * (items.Count - 1), flexTotal = 0;
        foreach (var child in items)
        {
            var length = Length(child, axis, CrossWidth(innerWidth));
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
            var crossLength = Control(1 - axis)
                ? Expand(1 - axis) ? innerCross : MathF.Min(innerCross, Length(child, 1 - axis, axis == 1 ? null : length))
                : On(own, 1 - axis);
            var mainAt = pos + (slot - length) * along;
            var crossAt = (axis == 0 ? padding.Top : padding.Left) + (innerCross - crossLength) * across;
            if (axis == 0) Layout.Place(child, mainAt, crossAt, length, crossLength);
            else Layout.Place(child, crossAt, mainAt, crossLength, length);
            pos += slot + spacing;
        }
    }
}
