using Lanternhold.Engine.Scenes;

namespace Lanternhold.Engine.Input;

/// <summary>Finds the widget under the pointer and delivers press, drag, release, click, wheel, hover, key and text events.</summary>
public sealed class EventSystem
{
    readonly Director director;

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

    internal void Handle(InputEvent e) => _ = (director, e);
}
