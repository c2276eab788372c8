using Lanternhold.Engine.Audio;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Flow;

/// <summary>Plays the one looping music track, honouring the player's music mute. Tracks are named as their scores
/// (<see cref="track_main"/>), and each is read in from the disk when it starts.</summary>
public sealed class BGMManager : SceneSingleton<BGMManager>
{
    public const string track_title = "title", track_main = "main";

    public AudioSource? _audio;
    int plays;

    public override void Init()
    {
        _audio = Node.GetOrAdd<AudioSource>();
        _audio.Bus = AudioBus.Music;
        _audio.Loop = true;
        _audio.Volume = Settings.MuteBGM ? 0 : 1;
    }

    /// <summary>
    /// Plays the track from its start. A track not in memory is read in on a worker thread first and starts when it
    /// is in, so neither the frame nor the output waits for the disk; a later <see cref="Play"/> or <see cref="Stop"/>
    /// wins over a read still under way.
    /// </summary>
    public void Play(string track)
    {
        if (_audio == null) return;
        var asked = ++plays;
        if (SoundBank.HeldMusic(track) is { } held)
        {
            Start(held);
            return;
        }
        var queue = Node.Director?.MainThread;
        Reading = SoundBank.ReadMusic(track).ContinueWith(read =>
        {
            // A track that could not be read leaves the game silent, and says so.
            if (read.IsFaulted) queue?.Post(() => Ambient.LogError("The music " + track + " could not be read: " + read.Exception?.GetBaseException().Message));
            else if (read.Result is { } clip) queue?.Post(() => { if (asked == plays && !IsDestroyed) Start(clip); });
        }, TaskScheduler.Default);
    }

    /// <summary>The last read asked for by <see cref="Play"/>: done once the track is handed to the main thread, where
    /// it starts at the next frame.</summary>
    public Task Reading { get; private set; } = Task.CompletedTask;

    void Start(AudioClip clip)
    {
        SoundBank.UseMusic(clip);
        _audio!.Clip = clip;
        _audio.Play();
    }

    public void Stop()
    {
        plays++;
        _audio?.Stop();
    }

    public void Mute(bool b) => SetVolume(b ? 0 : 1);

    public bool IsMute() => _audio is { Volume: 0 };

    public void SetVolume(float val)
    {
        if (_audio != null) _audio.Volume = val;
    }
}
