/*
 * Covers the effects manager, which shares a few audio sources in rotation, and the music manager,
 * which reads tracks in the background. The effects tests build their own scene through Manager
 * and follow _idx, which stands one past the source used last. The music test uses SoundBank,
 * which is static and outlives a single test.
 */
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.Audio;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Player;
using Lanternhold.Game.Tests.Toolkit;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Tests.Flow;

public class SoundTests : ToolkitFixture
{
    /// <summary>
    /// 4800 samples at 48,000 a second last 0.1 seconds, so the 0.2 seconds run between plays
    /// outlast the clip.
    /// </summary>
    static readonly AudioClip Blip = AudioClip.FromSamples(new float[4800], 1, 48_000, "blip");

    /// <summary>
    /// Puts the sources on the node before the manager, so they are already there when it is added.
    /// </summary>
    SFXManager Manager(int sources)
    {
        Host.Director.RegisterScene("s", _ => { });
        Host.Director.LoadSceneNow("s");
        var node = Host.Director.Scene.CreateRoot("SFXManager");
        for (var i = 0; i < sources; i++) node.Add<AudioSource>();
        return node.Add<SFXManager>();
    }

    [Fact]
    public void Effects_take_the_sources_in_turn_and_an_empty_clip_changes_nothing()
    {
        var sfx = Manager(3);
        var used = new List<int>();
        for (var i = 0; i < 4; i++)
        {
            sfx.Play(Blip);
            used.Add(sfx._idx - 1);
            Assert.True(sfx._audio![sfx._idx - 1].IsPlaying);
            Host.Run(0.2f);
        }
        // With three sources _idx goes 1, 2, 3 and then 1 again: it wraps at the start of the
        // fourth play, not at the end of the third.
        Assert.Equal([0, 1, 2, 0], used);
        var (idx, at) = (sfx._idx, sfx.playedAt);
        sfx.Play(null);
        Assert.Equal((idx, at), (sfx._idx, sfx.playedAt));
    }

    [Fact]
    public void Muted_effects_still_advance_and_releasing_over_a_button_plays_the_touch_once()
    {
        Ambient.Prefs.SetInt("key_mute_sfx", 1);
        var sfx = Manager(2);
        Assert.True(sfx.IsMute());
        sfx.Play(Blip);
        // Muting silences the effect but does not skip the turn.
        Assert.Equal(1, sfx._idx);

        sfx.clip_touch = Blip;
        var plain = Host.Director.Scene.CreateRoot("plain");
        plain.Size = new Vector2(100, 100);
        // Moved 200 aside so that the two squares of 100 do not overlap and each click meets just
        // one of them.
        plain.Position2 = new Vector2(-200, 0);
        plain.Add<Image>();
        var button = Host.Director.Scene.CreateRoot("button");
        button.Size = new Vector2(100, 100);
        button.Add<Image>();
        button.Add<Button>();

        Host.Click(plain);
        // The plain image has no Button, so releasing over it plays no touch and _idx stays at 1.
        Assert.Equal(1, sfx._idx);
        Host.Click(button);
        Assert.Equal(2, sfx._idx);
        Assert.Same(button, sfx.selected);
    }

    [Fact]
    public async Task Music_is_read_in_from_the_disk_off_the_main_thread_and_the_track_asked_for_last_plays()
    {
        // The sound bank is loaded once a run: by whichever test comes first, else here.
        var content = Engine.Drawing.Sprites.FindContentRoot(AppContext.BaseDirectory)!;
        SoundBank.Load(Path.Combine(content, "content", "audio"), Path.Combine(Host.DataFolder, "cache", "audio"), 48_000);
        Host.Director.RegisterScene("s", _ => { });
        Host.Director.LoadSceneNow("s");
        var bgm = BGMManager.inst;

        bgm.Play(BGMManager.track_title);
        // Asked for before the first track has been awaited, so the later request has to win
        // whichever read ends first.
        bgm.Play(BGMManager.track_main);
        await bgm.Reading;
        // The finished read is taken up on the main thread, which needs a step of the game.
        Host.Step();

        Assert.Equal(BGMManager.track_main, bgm._audio!.Clip?.Name);
        Assert.True(bgm._audio.IsPlaying);
        Assert.Same(bgm._audio.Clip, SoundBank.HeldMusic(BGMManager.track_main));
        // Only the winning track is held, and Get does not hand out music at all.
        Assert.Null(SoundBank.HeldMusic(BGMManager.track_title));
        Assert.Null(SoundBank.Get(BGMManager.track_main));
        // The track held now starts again at once.
        bgm.Stop();
        bgm.Play(BGMManager.track_main);
        // Checked without awaiting or stepping, which shows that a held track needs no second
        // read.
        Assert.True(bgm._audio.IsPlaying);
    }
}
