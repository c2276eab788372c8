using Lanternhold.Engine.Scenes;

namespace Lanternhold.Engine.Audio;

/// <summary>
/// Plays sounds from an object: one clip at a time through <see cref="Play"/>, and any number of overlapping
/// <see cref="PlayOneShot"/> sounds. Everything it plays stops when it is disabled or its object is hidden or destroyed.
/// </summary>
public sealed class AudioSource : Component
{
    readonly List<VoiceHandle> oneShots = [];
    VoiceHandle main;
    bool loop, mute;
    float volume = 1;

    /// <summary>The clip <see cref="Play"/> plays; a change takes effect at the next <see cref="Play"/>.</summary>
    public AudioClip? Clip { get; set; }
    public AudioBus Bus { get; set; } = AudioBus.Effects;
    /// <summary>Plays <see cref="Clip"/> each time the source is enabled.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>Whether <see cref="Play"/> repeats the clip; changing it affects the clip playing now.</summary>
    public bool Loop
    {
        get => loop;
        set { loop = value; main.SetLoop(value); }
    }

    /// <summary>0..1, applied to everything the source plays, at once.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0, 1);
            main.SetSourceVolume(volume);
            foreach (var h in oneShots) h.SetSourceVolume(volume);
        }
    }

    /// <summary>Silences the source; its sounds go on in silence and are heard again when unmuted.</summary>
    public bool Mute
    {
        get => mute;
        set
        {
            mute = value;
            main.SetMuted(value);
            foreach (var h in oneShots) h.SetMuted(value);
        }
    }

    /// <summary>Something this source started is playing and not paused.</summary>
    public bool IsPlaying
    {
        get
        {
            if (main.IsPlaying) return true;
            foreach (var h in oneShots)
                if (h.IsPlaying) return true;
            return false;
        }
    }

    public bool IsPaused { get; private set; }

    Mixer? Mixer => IsActiveAndEnabled ? Director?.Audio : null;

    /// <summary>Plays <see cref="Clip"/> from its start, ending what <see cref="Play"/> played before (one-shots go on).</summary>
    public void Play()
    {
        main.Stop();
        IsPaused = false;
        if (Clip == null || Mixer is not { } mixer) return;
        main = mixer.Start(Clip, 1, volume, loop, Bus, oneShot: false);
        main.SetMuted(mute);
    }

    /// <summary>Plays a clip once over whatever the source plays; the oldest one-shots give way when too many sound at once.</summary>
    public VoiceHandle PlayOneShot(AudioClip clip, float volume = 1)
    {
        if (Mixer is not { } mixer) return default;
        oneShots.RemoveAll(static h => !h.IsActive);
        var handle = mixer.Start(clip, volume, this.volume, false, Bus, oneShot: true);
        handle.SetMuted(mute);
        oneShots.Add(handle);
        return handle;
    }

    /// <summary>Ends everything the source plays, with a short fade.</summary>
    public void Stop()
    {
        main.Stop();
        main = default;
        foreach (var h in oneShots) h.Stop();
        oneShots.Clear();
        IsPaused = false;
    }

    public void Pause() => SetPaused(true);
    public void Resume() => SetPaused(false);

    void SetPaused(bool paused)
    {
        IsPaused = paused;
        main.SetPaused(paused);
        foreach (var h in oneShots) h.SetPaused(paused);
    }

    protected internal override void OnEnable()
    {
        Director?.Audio.UseClock(Time);
        if (PlayOnEnable) Play();
    }

    protected internal override void OnDisable() => Stop();
}
