using System.Numerics;
using Lanternhold.Engine.Scenes;

namespace Lanternhold.Engine.Input;

public sealed partial class EventSystem
{
    List<Node> hoverChain = [], nextChain = [];
    Vector2 pointer, pressPosition, lastPosition;
    bool pointerInside, pressing, dragging, movedPast, useThreshold;
    PointerButton pressButton;
    Node? pressTarget, clickTarget, dragTarget;
    Node? lastClickTarget;
    double lastClickTime;
    Vector2 lastClickPosition;
    int clickCount, pendingClickCount;

    /// <summary>How far, in canvas units, a press may move before it becomes a drag.</summary>
    public float DragThreshold { get; set; } = 10;
    /// <summary>The longest gap, in real seconds, between the clicks of a double click.</summary>
    public float DoubleClickTime { get; set; } = 0.4f;

    /// <summary>The front object under the pointer, or null.</summary>
    public Node? HoveredObject => hoverChain.Count > 0 ? hoverChain[0] : null;
    /// <summary>The object the current press went to: its press handler, else its click handler, else what it hit.</summary>
    public Node? PressedObject { get; private set; }
    /// <summary>The object taking the current drag, once the press became one.</summary>
    public Node? DraggedObject => dragging ? dragTarget : null;
    public bool IsPressing => pressing;

    void PointerMoved(Vector2 p)
    {
        pointer = p;
        pointerInside = true;
        UpdateHover(Raycast(p));
        if (!pressing) return;
        Fill(p);
        if (!movedPast && Vector2.Distance(p, pressPosition) >= DragThreshold) movedPast = true;
        if (!dragging && dragTarget.Exists() && (movedPast || !useThreshold)) BeginDrag();
        if (dragging) Send<IDragHandler>(dragTarget, static (h, e) => h.OnDrag(e), "OnDrag");
        lastPosition = p;
    }

    void BeginDrag()
    {
        dragTarget = DragTaker(dragTarget!, pe.Position - pressPosition);
        dragging = true;
        movedPast = true;
        pe.IsDragging = true;
        // The drag belongs to the dragged object now, so the widget that was pressed lets go.
        if (pressTarget != null && pressTarget != dragTarget)
        {
            Send<IPointerUpHandler>(pressTarget, static (h, e) => h.OnPointerUp(e), "OnPointerUp");
            pressTarget = null;
        }
        Send<IBeginDragHandler>(dragTarget, static (h, e) => h.OnBeginDrag(e), "OnBeginDrag");
    }

    /// <summary>The first object from <paramref name="first"/> upwards whose drag handlers all want this drag, else <paramref name="first"/>.</summary>
    static Node DragTaker(Node first, Vector2 movement)
    {
        for (var n = first; n != null; n = NearestWith<IDragHandler>(n.Parent))
            if (WantsDrag(n, movement)) return n;
        return first;
    }

    static bool WantsDrag(Node n, Vector2 movement)
    {
        var cs = n.components;
        for (var i = 0; i < cs.Count; i++)
            if (cs[i] is IDragFilter f && cs[i].IsActiveAndEnabled && !f.WantsDrag(movement)) return false;
        return true;
    }

    void PointerPressed(Vector2 p, PointerButton button)
    {
        if (pressing) return;
        pointer = p;
        pointerInside = true;
        var hit = Raycast(p);
        UpdateHover(hit);
        BlurUnless(hit);
        pressing = true;
        pressButton = button;
        pressPosition = lastPosition = p;
        dragging = movedPast = false;
        pressTarget = NearestWith<IPointerDownHandler>(hit);
        clickTarget = NearestWith<IPointerClickHandler>(hit);
        dragTarget = NearestWith<IDragHandler>(hit);
        PressedObject = pressTarget ?? clickTarget ?? hit;
        var now = director.Time.RealTime;
        var again = clickTarget != null && clickTarget == lastClickTarget && now - lastClickTime <= DoubleClickTime
                    && Vector2.Distance(p, lastClickPosition) < DragThreshold;
        pendingClickCount = again ? clickCount + 1 : 1;
        Fill(p);
        pe.ClickCount = pendingClickCount;
        pe.UseDragThreshold = true;
        // Every object that might take the drag hears of the press, so a coasting list stops under the finger.
        for (var n = dragTarget; n != null; n = NearestWith<IDragHandler>(n.Parent))
            Send<IDragPrepareHandler>(n, static (h, e) => h.OnDragPrepare(e), "OnDragPrepare");
        useThreshold = pe.UseDragThreshold;
        Send<IPointerDownHandler>(pressTarget, static (h, e) => h.OnPointerDown(e), "OnPointerDown");
    }

    void PointerReleased(Vector2 p, PointerButton button)
    {
        if (!pressing || button != pressButton) return;
        if (p != lastPosition) PointerMoved(p);
        pointer = p;
        var hit = Raycast(p);
        UpdateHover(hit);
        Fill(p);
        Send<IPointerUpHandler>(pressTarget, static (h, e) => h.OnPointerUp(e), "OnPointerUp");
        if (!movedPast && clickTarget.Exists() && NearestWith<IPointerClickHandler>(hit) == clickTarget)
        {
            clickCount = pe.ClickCount = pendingClickCount;
            lastClickTarget = clickTarget;
            lastClickTime = director.Time.RealTime;
            lastClickPosition = p;
            Send<IPointerClickHandler>(clickTarget, static (h, e) => h.OnPointerClick(e), "OnPointerClick");
        }
        if (dragging) Send<IEndDragHandler>(dragTarget, static (h, e) => h.OnEndDrag(e), "OnEndDrag");
        pressing = dragging = false;
        pressTarget = clickTarget = dragTarget = PressedObject = null;
    }

    void PointerLeft()
    {
        pointerInside = false;
        UpdateHover(null);
    }

    void Wheeled(Vector2 p, float steps)
    {
        pointer = p;
        pointerInside = true;
        var hit = Raycast(p);
        UpdateHover(hit);
        Fill(p);
        pe.Wheel = steps;
        Send<IScrollHandler>(NearestWith<IScrollHandler>(hit), static (h, e) => h.OnScroll(e), "OnScroll");
        pe.Wheel = 0;
    }

    /// <summary>Hover follows what moves under a still pointer (a list scrolling, a window opening).</summary>
    internal void Refresh()
    {
        DropDeadFocus();
        if (pointerInside) UpdateHover(Raycast(pointer));
    }

    /// <summary>Sends exit to the objects the pointer left and enter to those it came into, ancestors included.</summary>
    void UpdateHover(Node? hit)
    {
        nextChain.Clear();
        for (var n = hit; n != null; n = n.Parent) nextChain.Add(n);
        if (SameChain()) return;
        Fill(pointer);
        for (var i = 0; i < hoverChain.Count; i++)
            if (!nextChain.Contains(hoverChain[i]))
                Send<IPointerExitHandler>(hoverChain[i], static (h, e) => h.OnPointerExit(e), "OnPointerExit");
        for (var i = nextChain.Count - 1; i >= 0; i--)
            if (!hoverChain.Contains(nextChain[i]))
                Send<IPointerEnterHandler>(nextChain[i], static (h, e) => h.OnPointerEnter(e), "OnPointerEnter");
        (hoverChain, nextChain) = (nextChain, hoverChain);
    }

    bool SameChain()
    {
        if (hoverChain.Count != nextChain.Count) return false;
        for (var i = 0; i < hoverChain.Count; i++)
            if (hoverChain[i] != nextChain[i]) return false;
        return true;
    }

    void Fill(Vector2 p)
    {
        pe.Position = p;
        pe.Delta = pressing ? p - lastPosition : Vector2.Zero;
        pe.PressPosition = pressing ? pressPosition : p;
        pe.Button = pressing ? pressButton : PointerButton.Left;
        pe.IsDragging = dragging;
        pe.Wheel = 0;
        pe.Used = false;
    }
}
