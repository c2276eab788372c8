namespace Lanternhold.Engine.Audio;

/// <summary>Which volume control a sound follows, under the master volume.</summary>
public enum AudioBus { Effects, Music }

/// <summary>
/// One playing sound in the mixer's fixed pool. The main thread fills a free voice and publishes it by setting
/// <see cref="State"/> to playing; from then on the audio thread owns the play head and the gain, and the main thread
/// only writes the control fields, until the audio thread marks the voice ended and the main thread takes it back.
/// </summary>
sealed class Voice(Mixer owner)
{
    public const int Free = 0, Playing = 1, Ended = 2;

    public readonly Mixer Owner = owner;
    public int State;
    /// <summary>Counts reuses, so that a handle to an earlier sound in this slot reads as finished.</summary>
    public int Generation;

    // Set by the main thread before publishing.
    public AudioClip Clip = null!;
    public AudioBus Bus;
    public bool OneShot;
    public long Serial;

    // Control fields: written by the main thread at any time, read by the audio thread each block.
    public volatile float Scale, SourceVolume;
    public volatile bool Loop, Paused, Muted, StopRequested;

    // Audio thread only (the main thread in headless mode).
    public double Position;
    public float Gain;

    public bool IsPlaying => Volatile.Read(ref State) == Playing;
    public bool Audible => IsPlaying && !StopRequested;
}
