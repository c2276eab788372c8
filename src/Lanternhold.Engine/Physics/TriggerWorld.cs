using Lanternhold.Engine.Scenes;

namespace Lanternhold.Engine.Physics;

/// <summary>2D trigger areas and their enter events, tested after each fixed step.</summary>
public sealed class TriggerWorld
{
    readonly Director director;

    internal TriggerWorld(Director director) => this.director = director;

    internal void ComponentEnabled(Component c) => _ = c;
    internal void ComponentDisabled(Component c) => _ = c;
    internal void Step() => _ = director;
}
