using System.Numerics;
using Lanternhold.Engine.Input;
using Lanternhold.Engine.Scenes;

namespace Lanternhold.Engine.Widgets;

/// <summary>
/// Scrolls a content node inside a viewport (give the viewport a <see cref="Drawing.RectMask"/> so the content is
/// clipped and cannot be hit outside it). Dragging moves the content with the pointer, past the edges with a rubber
/// band; when let go it coasts and springs back, in real time. The wheel moves it by <see cref="WheelStep"/> a step.
/// With <see cref="FitContent"/> the content's size follows its children, which are then placed from its top edge
/// (vertical) or left edge (horizontal). Drags that start on a button inside scroll the view and never click it.
/// </summary>
public sealed partial class ScrollView : Component, IDragPrepareHandler, IDragFilter, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    Vector2 velocity, dragStartPointer, dragStartContent, previousContent;
    bool dragging;
    Node? content, viewport;

    /// <summary>The moving node, a child of <see cref="Viewport"/>; found as "Content" under the viewport when not set.</summary>
    public Node? Content
    {
        get => content.Exists() ? content : Viewport is { } v ? content = v.Child("Content") : null;
        set => content = value;
    }

    /// <summary>The visible window; "Viewport" under this object when not set, else this object.</summary>
    public Node? Viewport
    {
        get => viewport.Exists() ? viewport : Node == null ? null : viewport = Node.Child("Viewport") ?? Node;
        set => viewport = value;
    }

    public bool Vertical { get; set; } = true;
    public bool Horizontal { get; set; }
    /// <summary>Whether the content may be dragged past its edges and spring back; when false it stops at them.</summary>
    public bool Elastic { get; set; } = true;
    /// <summary>How long, in seconds, the content takes to spring back.</summary>
    public float Elasticity { get; set; } = 0.1f;
    public bool Inertia { get; set; } = true;
    /// <summary>The part of its speed the coasting content keeps after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;
    /// <summary>Canvas units moved by one wheel step.</summary>
    public float WheelStep { get; set; } = 48;
    public bool FitContent { get; set; } = true;
    /// <summary>Space added after the last child when <see cref="FitContent"/> sizes the content.</summary>
    public float Padding { get; set; }

    /// <summary>Runs with <see cref="NormalizedPosition"/> in the frame the content moved.</summary>
    public Signal<Vector2> OnValueChanged { get; } = new();

    public bool IsDragging => dragging;
    public Vector2 Velocity { get => velocity; set => velocity = value; }

    protected internal override void OnDisable()
    {
        dragging = false;
        velocity = Vector2.Zero;
    }

    public void OnDragPrepare(PointerEvent e) => velocity = Vector2.Zero;

    /// <summary>A view that scrolls one way leaves drags mostly the other way to a view around it.</summary>
    public bool WantsDrag(Vector2 movement)
        => Vertical == Horizontal || (Vertical ? MathF.Abs(movement.Y) >= MathF.Abs(movement.X) : MathF.Abs(movement.X) >= MathF.Abs(movement.Y));

    public void OnBeginDrag(PointerEvent e)
    {
        if (e.Button != PointerButton.Left || !Content.Exists() || !Viewport.Exists()) return;
        dragging = true;
        velocity = Vector2.Zero;
        dragStartPointer = Viewport.ToLocal(e.Position);
        dragStartContent = Content.Position2;
    }

    public void OnDrag(PointerEvent e)
    {
        if (!dragging || !Content.Exists() || !Viewport.Exists()) return;
        var target = dragStartContent + Mask(Viewport.ToLocal(e.Position) - dragStartPointer);
        var offset = OffsetAt(target);
        if (Elastic)
        {
            var view = Viewport.Rect.Size;
            target += offset - new Vector2(Rubber(offset.X, view.X), Rubber(offset.Y, view.Y));
        }
        else target += offset;
        Content.Position2 = target;
    }

    public void OnEndDrag(PointerEvent e) => dragging = false;

    public void OnScroll(PointerEvent e)
    {
        if (!Content.Exists() || !Viewport.Exists()) return;
        e.Used = true;
        var step = e.Wheel * WheelStep;
        // Away from the user goes towards the start: the top of a vertical list, the left of a horizontal one.
        var move = Vertical ? new Vector2(0, -step) : new Vector2(step, 0);
        var target = Content.Position2 + move;
        Content.Position2 = target + OffsetAt(target);
        velocity = Vector2.Zero;
    }

    /// <summary>Where the view is: x 0 at the left edge, y 1 at the top edge, each 0 to 1 within the content.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            if (!Content.Exists() || !Viewport.Exists()) return new Vector2(0, 1);
            Fit();
            var (min, max) = ContentBounds();
            var view = Viewport.Rect;
            return new Vector2(Normal(min.X, max.X, view.X, view.X + view.Width, 0),
                               Normal(min.Y, max.Y, view.Y, view.Y + view.Height, 1));
        }
        set
        {
            if (!Content.Exists() || !Viewport.Exists()) return;
            Fit();
            var (min, max) = ContentBounds();
            var view = Viewport.Rect;
            var move = new Vector2(Horizontal ? MoveFor(value.X, min.X, max.X, view.X, view.X + view.Width) : 0,
                                   Vertical ? MoveFor(value.Y, min.Y, max.Y, view.Y, view.Y + view.Height) : 0);
            Content.Position2 += move;
            velocity = Vector2.Zero;
        }
    }

    /// <summary>Scrolls so that a node inside the content starts at the viewport's top (vertical) or left (horizontal) edge, as far as the content allows.</summary>
    public void ScrollTo(Node child)
    {
        if (!Content.Exists() || !Viewport.Exists() || !child.IsDescendantOf(Content)) return;
        Fit();
        var toView = child.WorldMatrix * Inverse(Viewport.WorldMatrix);
        var r = child.Rect;
        var a = Vector2.Transform(r.Min, toView);
        var b = Vector2.Transform(r.Max, toView);
        var view = Viewport.Rect;
        var move = new Vector2(Horizontal ? view.X - MathF.Min(a.X, b.X) : 0,
                               Vertical ? view.Y + view.Height - MathF.Max(a.Y, b.Y) : 0);
        var target = Content.Position2 + move;
        Content.Position2 = target + OffsetAt(target);
        velocity = Vector2.Zero;
    }

    static float Normal(float cMin, float cMax, float vMin, float vMax, float whenShort)
    {
        var room = (cMax - cMin) - (vMax - vMin);
        return room <= 0 ? whenShort : Math.Clamp((vMin - cMin) / room, 0, 1);
    }

    static float MoveFor(float n, float cMin, float cMax, float vMin, float vMax)
    {
        var room = (cMax - cMin) - (vMax - vMin);
        return room <= 0 ? 0 : vMin - Math.Clamp(n, 0, 1) * room - cMin;
    }

    static Matrix3x2 Inverse(Matrix3x2 m) => Matrix3x2.Invert(m, out var inv) ? inv : Matrix3x2.Identity;

    Vector2 Mask(Vector2 v) => new(Horizontal ? v.X : 0, Vertical ? v.Y : 0);
}
