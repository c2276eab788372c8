using Lanternhold.Engine.Audio;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Flow;

/// <summary>
/// Plays short effects on several audio sources taken in turn, so that they overlap instead of cutting each other off,
/// and the touch sound whenever the pointer is released over a button.
/// </summary>
public sealed class SFXManager : SceneSingleton<SFXManager>
{
    /// <summary>How many effects can sound at once when the manager makes its own sources.</summary>
    public const int Sources = 8;

    public AudioSource[]? _audio;
    public int _idx;
    public AudioClip? clip_touch, clip_window, clip_failed, clip_soul_success, clip_levelUp_member, clip_levelUp_guild,
        clip_levelUp_supporter, clip_gachaResult, clip_openEquip, clip_finishUpgrade, clip_equip, clip_sell,
        clip_changeTab, clip_selectItem, clip_attack, clip_buff_supporter, clip_ressurection, clip_drinkPotion,
        clip_coin, clip_loot;
    public Engine.Scenes.Node? selected;
    public DateTime playedAt;

    public override void Init()
    {
        if (Node.Get<AudioSource>() == null)
            for (var i = 0; i < Sources; i++) Node.Add<AudioSource>();
        _audio = [.. Node.Components.OfType<AudioSource>()];
        SoundBank.AssignClips(this);
        SetVolume(Settings.MuteSFX ? 0 : 1);
    }

    /// <summary>Plays one effect on the next source in turn, overlapping what it still plays.</summary>
    public void Play(AudioClip? clip)
    {
        if (clip == null) return;
        _audio ??= [.. Node.Components.OfType<AudioSource>()];
        if (_audio.Length == 0) return;
        if (_idx >= _audio.Length) _idx = 0;
        var source = _audio[_idx++];
        source.PlayOneShot(clip, 1);
        playedAt = TimeEx.Now;
    }

    public void Mute(bool b) => SetVolume(b ? 0 : 1);

    public bool IsMute() => _audio is { Length: > 0 } a && a[0].Volume == 0;

    public void SetVolume(float val)
    {
        foreach (var s in _audio ?? []) s.Volume = val;
    }

    protected override void OnUpdate()
    {
        var input = Director!.Input;
        if (!input.PointerReleasedThisFrame) return;
        selected = input.Events.Raycast(input.PointerPosition);
        if (selected?.GetInParent<Button>() != null) Play(clip_touch);
    }
}
