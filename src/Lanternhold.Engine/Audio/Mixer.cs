namespace Lanternhold.Engine.Audio;

/// <summary>Mixes the playing sources into the output that the host pulls from.</summary>
public sealed class Mixer
{
}
