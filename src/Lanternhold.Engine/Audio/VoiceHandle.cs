namespace Lanternhold.Engine.Audio;

/// <summary>
/// A sound started on the mixer. It stays valid after the sound ends: it then reads as not playing and ignores
/// changes, even once its slot plays another sound.
/// </summary>
public readonly struct VoiceHandle
{
    readonly Voice? voice;
    readonly int generation;

    internal VoiceHandle(Voice voice)
    {
        this.voice = voice;
        generation = voice.Generation;
    }

    Voice? Live => voice != null && voice.Generation == generation && voice.Audible ? voice : null;

    /// <summary>Playing and not paused; false once stopped or ended.</summary>
    public bool IsPlaying
    {
        get
        {
            voice?.Owner.Sync();
            return Live is { Paused: false };
        }
    }

    /// <summary>Started, not yet ended or stopped (paused counts).</summary>
    public bool IsActive
    {
        get
        {
            voice?.Owner.Sync();
            return Live != null;
        }
    }

    /// <summary>Fades the sound out over a few milliseconds and ends it.</summary>
    public void Stop()
    {
        if (Live is { } v) v.StopRequested = true;
    }

    public void SetPaused(bool paused)
    {
        if (Live is { } v) v.Paused = paused;
    }

    public void SetMuted(bool muted)
    {
        if (Live is { } v) v.Muted = muted;
    }

    public void SetLoop(bool loop)
    {
        if (Live is { } v) v.Loop = loop;
    }

    /// <summary>Sets the volume of the source it plays on; the sound's own volume multiplies it.</summary>
    public void SetSourceVolume(float volume)
    {
        if (Live is { } v) v.SourceVolume = volume;
    }
}
