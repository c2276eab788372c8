using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Input;
using Lanternhold.Engine.Scenes;

namespace Lanternhold.Engine.Widgets;

/// <summary>
/// A box to type text in, single- or multi-line. A click gives it the keyboard focus; it then takes typed and pasted
/// text, an input method's composition (shown underlined at the caret until committed) and editing keys. Enter submits
/// a single-line field, Escape gives up the focus. The text is always shown as written, never read as markup.
/// </summary>
public sealed partial class TextField : Graphic, ITextInputHandler, IPointerClickHandler, ITextTarget
{
    readonly TextEditor editor = new();
    double blinkFrom;

    /// <summary>The committed text; setting it filters and cuts it like typing would.</summary>
    public string Text { get => editor.Text; set { if (editor.SetText(value ?? "")) OnValueChanged.Invoke(editor.Text, Director); } }
    /// <summary>Shown, in <see cref="PlaceholderColor"/>, while the field is empty.</summary>
    public string Placeholder { get; set; } = "";
    public Color PlaceholderColor { get; set; } = new(1, 1, 1, 0.45f);
    public Color CaretColor { get; set; } = Color.White;
    public float FontSize { get; set; } = 32;
    /// <summary>Space between the rectangle's edges and the text.</summary>
    public float Padding { get; set; } = 8;
    public TextAlignment Alignment { get; set; } = TextAlignment.Left;
    /// <summary>Seconds of one caret blink (shown for the first half), in real time.</summary>
    public float CaretBlinkPeriod { get; set; } = 1f;

    /// <summary>Enter makes a new line instead of submitting; sets the alignment to the top left.</summary>
    public bool MultiLine
    {
        get => editor.MultiLine;
        set
        {
            editor.MultiLine = value;
            if (value && Alignment == TextAlignment.Left) Alignment = TextAlignment.TopLeft;
        }
    }

    /// <summary>The most UTF-16 units the text may have; 0 for no limit.</summary>
    public int MaxLength { get => editor.MaxLength; set => editor.MaxLength = Math.Max(0, value); }
    public TextContentType ContentType { get => editor.ContentType; set => editor.ContentType = value; }

    public bool IsFocused { get; private set; }
    public int CaretPosition { get => editor.Caret; set { editor.MoveTo(value); ResetBlink(); } }
    /// <summary>The input method's text being composed, shown at the caret.</summary>
    public string Composition => editor.Composition;
    /// <summary>What is drawn: the text with the composition in it.</summary>
    public string DisplayText => editor.Display;

    /// <summary>Enter in a single-line field, with the text.</summary>
    public Signal<string> OnSubmit { get; } = new();
    /// <summary>Every change of the committed text.</summary>
    public Signal<string> OnValueChanged { get; } = new();
    /// <summary>The field lost the focus, with its text.</summary>
    public Signal<string> OnEndEdit { get; } = new();

    Fonts Fonts => Director?.Fonts ?? Fonts.Detached;
    EventSystem? Events => Director?.Input.Events;

    /// <summary>Gives this field the keyboard focus.</summary>
    public void Focus() => Events?.Focus(this);

    public void OnPointerClick(PointerEvent e)
    {
        if (!IsActiveAndEnabled) return;
        Focus();
        editor.MoveTo(IndexAt(Node.ToLocal(e.Position)));
        ResetBlink();
    }

    public void OnFocus()
    {
        IsFocused = true;
        editor.MoveTo(editor.Text.Length);
        ResetBlink();
        if (Events is { } ev && Node != null)
        {
            var r = Node.Rect;
            var a = Node.ToCanvas(r.Min);
            var b = Node.ToCanvas(r.Max);
            ev.TextTargetArea = new Rect(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Abs(b.X - a.X), Math.Abs(b.Y - a.Y));
        }
    }

    public void OnBlur()
    {
        IsFocused = false;
        editor.Compose("", 0);
        OnEndEdit.Invoke(editor.Text, Director);
    }

    public void OnText(string text)
    {
        editor.Compose("", 0);
        Changed(editor.Insert(text));
    }

    public void OnComposition(string text, int cursor)
    {
        editor.Compose(text, cursor);
        ResetBlink();
    }

    public bool OnKey(Key key, KeyMods mods)
    {
        // While an input method composes, the keys are its own (Escape cancels the composition, not the edit).
        if (editor.Composition.Length > 0) return key != Key.Tab;
        var ctrl = (mods & KeyMods.Ctrl) != 0;
        switch (key)
        {
            case Key.Backspace: Changed(editor.DeleteBackward()); return true;
            case Key.Delete: Changed(editor.DeleteForward()); return true;
            case Key.Left: editor.MoveLeft(); break;
            case Key.Right: editor.MoveRight(); break;
            case Key.Home: editor.MoveHome(); break;
            case Key.End: editor.MoveEnd(); break;
            case Key.Up when MultiLine: MoveLines(-1); break;
            case Key.Down when MultiLine: MoveLines(1); break;
            case Key.Enter when MultiLine: Changed(editor.Insert("\n")); return true;
            case Key.Enter: OnSubmit.Invoke(editor.Text, Director); return true;
            case Key.Escape: Events?.Focus(null); return true;
            case Key.V when ctrl: Changed(editor.Insert(Director?.Platform.Clipboard ?? "")); return true;
            case Key.C when ctrl: Copy(); return true;
            case Key.X when ctrl: Copy(); Changed(editor.SetText("")); return true;
            default: return ctrl && key == Key.A;
        }
        ResetBlink();
        return true;
    }

    /// <summary>Moves the caret to the line above or below, as near as it can to where it stood across.</summary>
    void MoveLines(int by)
    {
        var layout = Layout;
        var (x, line) = layout.CaretAt(editor.Caret);
        var target = line + by;
        if (target >= 0 && target < layout.Lines.Length) editor.MoveTo(layout.IndexAt(target, x));
    }

    // There is no selection: copying and cutting take the whole text.
    void Copy()
    {
        if (Director is { } d && editor.Text.Length > 0) d.Platform.Clipboard = editor.Text;
    }

    protected internal override void OnDisable()
    {
        if (IsFocused) Events?.Focus(null);
    }

    void Changed(bool changed)
    {
        ResetBlink();
        if (changed) OnValueChanged.Invoke(editor.Text, Director);
    }

    void ResetBlink() => blinkFrom = Director?.Time.RealTime ?? 0;
}
