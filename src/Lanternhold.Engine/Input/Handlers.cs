using System.Numerics;

namespace Lanternhold.Engine.Input;

/// <summary>A pointer event as a widget sees it, in canvas coordinates. Set <see cref="Used"/> to stop it going further.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; internal set; }
    /// <summary>Movement since the previous event of this press.</summary>
    public Vector2 Delta { get; internal set; }
    public Vector2 PressPosition { get; internal set; }
    public PointerButton Button { get; internal set; }
    /// <summary>True once the pointer moved past the drag threshold; such a press is never a click.</summary>
    public bool IsDragging { get; internal set; }
    /// <summary>Consecutive clicks at one place: 2 for a double click.</summary>
    public int ClickCount { get; internal set; }
    /// <summary>Wheel steps for a scroll event, positive away from the user.</summary>
    public float Wheel { get; internal set; }
    /// <summary>Cleared by an <see cref="IDragPrepareHandler"/> that wants drag events from the first movement (a slider).</summary>
    public bool UseDragThreshold { get; set; } = true;
    public bool Used { get; set; }
}

// Components implement these to receive pointer events. An event goes to the nearest handler on the hit object or
// above it; a drag that starts on a widget without drag handlers goes to the nearest ancestor that has them.
public interface IPointerDownHandler { void OnPointerDown(PointerEvent e); }
public interface IPointerUpHandler { void OnPointerUp(PointerEvent e); }
public interface IPointerClickHandler { void OnPointerClick(PointerEvent e); }
public interface IPointerEnterHandler { void OnPointerEnter(PointerEvent e); }
public interface IPointerExitHandler { void OnPointerExit(PointerEvent e); }
public interface IBeginDragHandler { void OnBeginDrag(PointerEvent e); }
public interface IDragHandler { void OnDrag(PointerEvent e); }
public interface IEndDragHandler { void OnEndDrag(PointerEvent e); }
public interface IScrollHandler { void OnScroll(PointerEvent e); }
/// <summary>
/// A drag handler that takes only some drags (a list that scrolls one way). Asked when the threshold is passed, with the
/// movement so far; when it declines, the drag goes to the next object above with drag handlers that does not.
/// </summary>
public interface IDragFilter { bool WantsDrag(Vector2 movement); }
/// <summary>Told on press, before the drag threshold is passed, by the object that would take the drag (to stop inertia).</summary>
public interface IDragPrepareHandler { void OnDragPrepare(PointerEvent e); }

/// <summary>A widget that takes keys and text while it has the focus (a text field).</summary>
public interface ITextInputHandler
{
    void OnFocus();
    void OnBlur();
    /// <summary>Committed text: typed, pasted or from an input method.</summary>
    void OnText(string text);
    /// <summary>An input method's text still being composed; empty when the composition ends.</summary>
    void OnComposition(string text, int cursor);
    /// <summary>A key while focused; return true when the field used it (Escape and Enter may be left to others).</summary>
    bool OnKey(Key key, KeyMods mods);
}

/// <summary>Keys that no focused field took go to these, most recently enabled first (the back key, shortcuts).</summary>
public interface IKeyHandler { bool OnKey(Key key, KeyMods mods); }
