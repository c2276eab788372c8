using Lanternhold.Engine.Audio;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Flow;

/// <summary>Plays the one looping music track, honouring the player's music mute.</summary>
public sealed class BGMManager : SceneSingleton<BGMManager>
{
    public AudioSource? _audio;
    public AudioClip? clip_title, clip_main;

    public override void Init()
    {
        _audio = Node.GetOrAdd<AudioSource>();
        _audio.Bus = AudioBus.Music;
        _audio.Loop = true;
        _audio.Volume = Settings.MuteBGM ? 0 : 1;
        SoundBank.AssignMusic(this);
    }

    public void Play(AudioClip? clip)
    {
        if (_audio == null || clip == null) return;
        _audio.Clip = clip;
        _audio.Play();
    }

    public void Stop() => _audio?.Stop();

    public void Mute(bool b) => SetVolume(b ? 0 : 1);

    public bool IsMute() => _audio is { Volume: 0 };

    public void SetVolume(float val)
    {
        if (_audio != null) _audio.Volume = val;
    }
}
