using System.Numerics;
using Lanternhold.Engine.Scenes;

namespace Lanternhold.Engine.Input;

/// <summary>
/// Input from the host. The host calls the feeding methods as events arrive (any time before the frame);
/// the director dispatches them at the start of the frame, in order, to the widgets through <see cref="Events"/>,
/// and keeps the pointer and key state that game code polls.
/// </summary>
public sealed class InputSystem
{
    readonly Director director;
    readonly Queue<InputEvent> queue = new();
    readonly HashSet<Key> held = [], downThisFrame = [];

    internal InputSystem(Director director)
    {
        this.director = director;
        Events = new EventSystem(director);
    }

    /// <summary>Routes pointer, wheel, key and text events to widgets.</summary>
    public EventSystem Events { get; }

    public Vector2 PointerPosition { get; private set; }
    public bool IsPointerHeld { get; private set; }
    public bool PointerPressedThisFrame { get; private set; }
    public bool PointerReleasedThisFrame { get; private set; }
    /// <summary>Wheel steps this frame, positive away from the user.</summary>
    public float WheelThisFrame { get; private set; }

    public bool IsKeyHeld(Key key) => held.Contains(key);
    public bool KeyPressedThisFrame(Key key) => downThisFrame.Contains(key);

    /// <summary>Whether a focused widget wants typed text, and where (canvas space) the IME should put its window.</summary>
    public bool WantsText => Events.TextTarget != null;
    public Rect TextArea => Events.TextTargetArea;

    public void PointerMove(Vector2 p) => queue.Enqueue(new InputEvent(InputKind.PointerMove, p));
    public void PointerDown(Vector2 p, PointerButton b = PointerButton.Left) => queue.Enqueue(new InputEvent(InputKind.PointerDown, p, b));
    public void PointerUp(Vector2 p, PointerButton b = PointerButton.Left) => queue.Enqueue(new InputEvent(InputKind.PointerUp, p, b));
    public void PointerLeave() => queue.Enqueue(new InputEvent(InputKind.PointerLeave));
    public void Wheel(Vector2 p, float steps) => queue.Enqueue(new InputEvent(InputKind.Wheel, p, Wheel: steps));
    public void KeyDown(Key k, KeyMods mods = KeyMods.None, bool repeat = false) => queue.Enqueue(new InputEvent(InputKind.KeyDown, Key: k, Mods: mods, Repeat: repeat));
    public void KeyUp(Key k) => queue.Enqueue(new InputEvent(InputKind.KeyUp, Key: k));
    /// <summary>Committed text, typed or from an input method.</summary>
    public void Text(string text) => queue.Enqueue(new InputEvent(InputKind.Text, Text: text));
    /// <summary>An input method's text still being composed (empty when composition ends), with its cursor.</summary>
    public void Composition(string text, int cursor) => queue.Enqueue(new InputEvent(InputKind.Composition, Text: text, Cursor: cursor));

    internal void Dispatch()
    {
        PointerPressedThisFrame = PointerReleasedThisFrame = false;
        WheelThisFrame = 0;
        downThisFrame.Clear();
        while (queue.TryDequeue(out var e))
        {
            switch (e.Kind)
            {
                case InputKind.PointerMove: PointerPosition = e.Position; break;
                case InputKind.PointerDown when e.Button == PointerButton.Left:
                    PointerPosition = e.Position; IsPointerHeld = true; PointerPressedThisFrame = true; break;
                case InputKind.PointerUp when e.Button == PointerButton.Left:
                    PointerPosition = e.Position; IsPointerHeld = false; PointerReleasedThisFrame = true; break;
                case InputKind.Wheel: WheelThisFrame += e.Wheel; break;
                case InputKind.KeyDown:
                    if (held.Add(e.Key) || e.Repeat) downThisFrame.Add(e.Key);
                    break;
                case InputKind.KeyUp: held.Remove(e.Key); break;
            }
            try { Events.Handle(e); }
            catch (Exception ex) { director.ReportException(ex, null, $"input {e.Kind}"); }
        }
        try { Events.Refresh(); }
        catch (Exception ex) { director.ReportException(ex, null, "hover"); }
    }
}
