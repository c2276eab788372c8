using Lanternhold.Engine.Scenes;

namespace Lanternhold.Engine.Input;

/// <summary>
/// Finds the widget under the pointer and delivers press, drag, release, click, wheel, hover, key and text events.
/// A pointer event goes to every live handler on the nearest object, from the hit one upwards, that has one.
/// Keys go to the focused text field first, then to key handlers, most recently enabled first.
/// </summary>
public sealed partial class EventSystem
{
    readonly Director director;
    readonly PointerEvent pe = new();
    readonly List<Component> keyHandlers = [];

    internal EventSystem(Director director) => this.director = director;

    /// <summary>The focused widget that takes typed text, if any.</summary>
    public ITextInputHandler? TextTarget { get; private set; }
    /// <summary>Where the focused field is, in canvas space, for the input method's window.</summary>
    public Rect TextTargetArea { get; set; }

    /// <summary>Gives the keyboard focus to a text field (null: to nobody).</summary>
    public void Focus(ITextInputHandler? target)
    {
        if (TextTarget == target) return;
        var old = TextTarget;
        TextTarget = target;
        old?.OnBlur();
        target?.OnFocus();
    }

    internal void Handle(InputEvent e)
    {
        DropDeadFocus();
        switch (e.Kind)
        {
            case InputKind.PointerMove: PointerMoved(e.Position); break;
            case InputKind.PointerDown: PointerPressed(e.Position, e.Button); break;
            case InputKind.PointerUp: PointerReleased(e.Position, e.Button); break;
            case InputKind.PointerLeave: PointerLeft(); break;
            case InputKind.Wheel: Wheeled(e.Position, e.Wheel); break;
            case InputKind.KeyDown: KeyPressed(e.Key, e.Mods); break;
            case InputKind.Text: TextTarget?.OnText(e.Text ?? ""); break;
            case InputKind.Composition: TextTarget?.OnComposition(e.Text ?? "", e.Cursor); break;
        }
    }

    void KeyPressed(Key key, KeyMods mods)
    {
        if (TextTarget != null && TextTarget.OnKey(key, mods)) return;
        for (var i = keyHandlers.Count - 1; i >= 0; i--)
        {
            if (i >= keyHandlers.Count) continue;
            var c = keyHandlers[i];
            if (!c.IsActiveAndEnabled) continue;
            try
            {
                if (((IKeyHandler)c).OnKey(key, mods)) return;
            }
            catch (Exception ex) { director.ReportException(ex, c, "OnKey"); }
        }
    }

    /// <summary>A focused field that was hidden loses the focus; one that was destroyed is simply forgotten.</summary>
    void DropDeadFocus()
    {
        if (TextTarget is not Component c || c.IsActiveAndEnabled) return;
        if (c.IsDestroyed) TextTarget = null;
        else Focus(null);
    }

    /// <summary>Blurs the focused field when a press lands outside it.</summary>
    void BlurUnless(Node? hit)
    {
        if (TextTarget is not Component field) return;
        if (hit != null && (hit == field.Node || hit.IsDescendantOf(field.Node))) return;
        Focus(null);
    }

    internal void ComponentEnabled(Component c)
    {
        if (c is IKeyHandler) { keyHandlers.Remove(c); keyHandlers.Add(c); }
    }

    internal void ComponentDisabled(Component c)
    {
        if (c is IKeyHandler) keyHandlers.Remove(c);
    }

    /// <summary>The nearest object, from <paramref name="n"/> upwards, with a live component of type T.</summary>
    static Node? NearestWith<T>(Node? n) where T : class
    {
        for (; n != null; n = n.Parent)
            if (HasLive<T>(n)) return n;
        return null;
    }

    static bool HasLive<T>(Node n) where T : class
    {
        var cs = n.components;
        for (var i = 0; i < cs.Count; i++)
            if (cs[i] is T && cs[i].IsActiveAndEnabled) return true;
        return false;
    }

    /// <summary>Calls every live T on <paramref name="n"/> with the shared pointer event.</summary>
    void Send<T>(Node? n, Action<T, PointerEvent> call, string what) where T : class
    {
        if (n is not { IsDestroyed: false }) return;
        var cs = n.components;
        for (var i = 0; i < cs.Count; i++)
        {
            var c = cs[i];
            if (c is not T h || !c.IsActiveAndEnabled) continue;
            try { call(h, pe); }
            catch (Exception ex) { director.ReportException(ex, c, what); }
        }
    }
}
