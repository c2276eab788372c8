/*
 * Tests AudioSource on a node in a headless scene, together with the mixer behind it. Some tests
 * advance time with the host alone, as when no audio device is reading; the volume test pulls
 * samples from the mixer itself and looks at their level. The source lives in the scene that the
 * constructor registers and loads, so the scene has to come first.
 */
using Lanternhold.Engine.Audio;

namespace Lanternhold.Engine.Tests.Audio;

public class AudioSourceTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly AudioSource source;
    /// <summary>
    /// 24,000 mono samples at 48,000 Hz last half a second. They are silent, which is enough for
    /// tests that look only at playing state and voice counts.
    /// </summary>
    readonly AudioClip half = AudioClip.FromSamples(new float[24_000], 1, 48_000);

    public AudioSourceTests()
    {
        host.Director.RegisterScene("s", _ => { });
        host.Director.LoadSceneNow("s");
        source = host.Director.Scene.CreateRoot("speaker").Add<AudioSource>();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void With_no_output_one_shots_end_by_the_clock_and_loops_go_on()
    {
        source.PlayOneShot(half);
        source.PlayOneShot(half);
        // Nothing reads the mixer here, so the host's clock must end the sounds. After 0.4 s the
        // 0.5 s clips still play; after 0.6 s they are over.
        host.Run(0.4f);
        Assert.True(source.IsPlaying);
        host.Run(0.2f);
        Assert.False(source.IsPlaying);

        source.Clip = half;
        source.Loop = true;
        source.Play();
        // Two seconds is four times the clip's length, so only looping can keep the source
        // playing.
        host.Run(2);
        Assert.True(source.IsPlaying);
        source.Pause();
        Assert.False(source.IsPlaying);
        source.Resume();
        Assert.True(source.IsPlaying);
    }

    [Theory]
    [InlineData("destroy")]
    [InlineData("hide")]
    [InlineData("disable")]
    public void Everything_stops_when_the_source_goes_away(string how)
    {
        source.Clip = half;
        source.Loop = true;
        source.Play();
        // The looping clip and the one-shot take a voice each, hence two. Both must be gone after
        // the next step, whichever way the source goes away.
        source.PlayOneShot(half);
        Assert.Equal(2, host.Director.Audio.ActiveVoices);

        if (how == "destroy") source.Node.Destroy();
        else if (how == "hide") source.Node.SetActive(false);
        else source.Enabled = false;
        host.Step();
        Assert.False(source.IsPlaying);
        Assert.Equal(0, host.Director.Audio.ActiveVoices);
    }

    [Fact]
    public void Mute_and_volume_reach_sounds_already_playing()
    {
        var mixer = host.Director.Audio;
        source.Clip = AudioClip.FromSamples(Enumerable.Repeat(0.375f, 48_000).ToArray(), 1, 48_000);
        source.Play();
        var buffer = new float[2 * 1000];
        mixer.Read(buffer);
        // The last sample of the block is checked, because a level change is ramped and only the
        // end of the block has settled. At volume 0.5 it becomes 0.375 * 0.5 = 0.1875.
        Assert.Equal(0.375f, buffer[^1], 5);

        source.Volume = 0.5f;
        mixer.Read(buffer);
        Assert.Equal(0.1875f, buffer[^1], 5);

        source.Mute = true;
        mixer.Read(buffer);
        Assert.Equal(0, buffer[^1]);
        // Mute silences the output but does not stop the sound, which keeps its place in the clip.
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void A_burst_of_one_shots_in_one_frame_keeps_the_newest_ones()
    {
        var handles = Enumerable.Range(0, 100).Select(_ => source.PlayOneShot(half)).ToList();
        Assert.Equal(Mixer.MaxVoices, host.Director.Audio.ActiveVoices);
        // The handles are in playing order, so the last MaxVoices of the hundred are the newest.
        // The ones before them gave up their voices.
        Assert.All(handles[^Mixer.MaxVoices..], h => Assert.True(h.IsPlaying));
        Assert.All(handles[..^Mixer.MaxVoices], h => Assert.False(h.IsActive));
    }
}
