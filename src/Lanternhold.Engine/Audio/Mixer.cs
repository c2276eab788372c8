namespace Lanternhold.Engine.Audio;

/// <summary>
/// Mixes the playing sources into the output that the host pulls from. The host's audio thread calls
/// <see cref="Read"/>; everything else is called on the main thread.
/// </summary>
public sealed class Mixer
{
    /// <summary>The output's sample rate; the host sets it when it opens the device.</summary>
    public int SampleRate { get; set; } = 48_000;

    /// <summary>Fills <paramref name="stereo"/> (interleaved left, right, floats in -1..1) with the next samples; silence when nothing plays.</summary>
    public void Read(Span<float> stereo) => stereo.Clear();
}
