using System.Numerics;
using Lanternhold.Engine.Input;
using Lanternhold.Engine.Scenes;

namespace Lanternhold.Engine.Widgets;

/// <summary>
/// A value between <see cref="Min"/> and <see cref="Max"/> picked by pressing or dragging along the track (this
/// object's rectangle, or <see cref="Track"/>). The fill node is stretched from the start to the value and the handle
/// node is anchored at the value; both are set through their anchors. Left to right, or bottom to top when vertical.
/// </summary>
public sealed class Slider : Selectable, IDragPrepareHandler, IDragHandler
{
    float min, max = 1, value;
    bool wholeNumbers;
    float grabOffset;

    /// <summary>Runs with the new value whenever it changes.</summary>
    public Signal<float> OnValueChanged { get; } = new();

    /// <summary>The node whose rectangle the pointer is measured along; this object when null.</summary>
    public Node? Track { get; set; }
    public Node? Fill { get; set { field = value; Layout(); } }
    public Node? Handle { get; set { field = value; Layout(); } }
    public bool Vertical { get; set { field = value; Layout(); } }

    public float Min { get => min; set { min = value; Set(this.value, true); } }
    public float Max { get => max; set { max = value; Set(this.value, true); } }
    public bool WholeNumbers { get => wholeNumbers; set { wholeNumbers = value; Set(this.value, true); } }

    public float Value
    {
        get => value;
        set => Set(value, true);
    }

    /// <summary>Where the value sits between Min and Max, from 0 to 1.</summary>
    public float Normalized
    {
        get => max > min ? (value - min) / (max - min) : 0;
        set => Value = min + (max - min) * Math.Clamp(value, 0, 1);
    }

    public void SetValueWithoutNotify(float v) => Set(v, false);

    protected internal override void OnCreate()
    {
        base.OnCreate();
        Layout();
    }

    public void OnDragPrepare(PointerEvent e) => e.UseDragThreshold = false;

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (!Accepts(e)) return;
        // Pressing the handle keeps it under the pointer instead of jumping its centre there.
        grabOffset = Handle.Exists() && Handle.Rect.Contains(Handle.ToLocal(e.Position)) ? Along(e.Position) - Normalized : 0;
        MoveTo(e.Position);
    }

    public void OnDrag(PointerEvent e)
    {
        if (Accepts(e)) MoveTo(e.Position);
    }

    void MoveTo(Vector2 canvasPoint) => Normalized = Along(canvasPoint) - grabOffset;

    /// <summary>How far along the track a canvas point is, 0 at the start and 1 at the end (not clamped).</summary>
    float Along(Vector2 canvasPoint)
    {
        var track = Track ?? Node;
        var r = track.Rect;
        var p = track.ToLocal(canvasPoint);
        return Vertical ? (r.Height > 0 ? (p.Y - r.Y) / r.Height : 0) : (r.Width > 0 ? (p.X - r.X) / r.Width : 0);
    }

    void Set(float v, bool notify)
    {
        if (max < min) max = min;
        v = Math.Clamp(v, min, max);
        if (wholeNumbers) v = MathF.Round(v, MidpointRounding.AwayFromZero);
        if (v == value) { Layout(); return; }
        value = v;
        Layout();
        if (notify && Node != null) OnValueChanged.Invoke(value, Director);
    }

    void Layout()
    {
        Layout(Fill);
        Layout(Handle);
    }

    void Layout(Node? n)
    {
        if (!n.Exists()) return;
        var t = Normalized;
        if (n == Fill)
        {
            n.AnchorMin = Vector2.Zero;
            n.AnchorMax = Vertical ? new Vector2(1, t) : new Vector2(t, 1);
        }
        else if (n == Handle)
        {
            n.AnchorMin = Vertical ? new Vector2(0, t) : new Vector2(t, 0);
            n.AnchorMax = Vertical ? new Vector2(1, t) : new Vector2(t, 1);
        }
    }
}
