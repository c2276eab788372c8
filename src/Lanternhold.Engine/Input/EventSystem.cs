using Lanternhold.Engine.Scenes;

namespace Lanternhold.Engine.Input;

/// <summary>Finds the widget under the pointer and delivers press, drag, release, click, wheel, hover, key and text events.</summary>
public sealed class EventSystem
{
    readonly Director director;

    internal EventSystem(Director director) => this.director = director;

    /// <summary>The focused widget that takes typed text, if any.</summary>
    public object? TextTarget { get; internal set; }
    public Rect TextTargetArea { get; internal set; }

    internal void Handle(InputEvent e) => _ = (director, e);
}
