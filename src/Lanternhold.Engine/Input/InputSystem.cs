namespace Lanternhold.Engine.Input;

/// <summary>Pointer, wheel, key and text input from the host, dispatched to widgets once a frame.</summary>
public sealed class InputSystem
{
    readonly Director director;

    internal InputSystem(Director director) => this.director = director;

    internal void Dispatch() => _ = director;
}
