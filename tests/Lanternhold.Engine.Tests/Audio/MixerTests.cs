/*
 * Tests the mixer at sample level: clips of constant or very short content are played, then Read
 * pulls interleaved stereo blocks whose values can be worked out by hand. Reading is what moves
 * the voices forward, so each test controls time by the number of frames it asks for. The low
 * sample rate keeps ramps down to a few frames, and most checks look past them at the settled
 * level.
 */
using Lanternhold.Engine.Audio;

namespace Lanternhold.Engine.Tests.Audio;

public class MixerTests
{
    // At 1000 Hz the start and stop ramps take 5 frames. Levels are multiples of 1/32768, which a clip holds exactly.
    const int Rate = 1000, Ramp = 5;
    readonly Mixer mixer = new() { SampleRate = Rate };

    static AudioClip Level(float value, int frames, int channels = 1, int rate = Rate)
        => AudioClip.FromSamples(Enumerable.Repeat(value, frames * channels).ToArray(), channels, rate);

    /// <summary>
    /// Each frame holds a left and a right sample, so the buffer is twice as long as the frame
    /// count. Successive calls continue where the last one stopped.
    /// </summary>
    float[] Read(int frames)
    {
        var buffer = new float[frames * 2];
        mixer.Read(buffer);
        return buffer;
    }

    static float[] Left(float[] stereo) => stereo.Where((_, i) => i % 2 == 0).ToArray();

    [Fact]
    public void Sounds_add_up_after_a_short_ramp_and_end_with_their_clips()
    {
        mixer.Play(Level(0.125f, 20));
        // Forty interleaved samples make 20 stereo frames, as long as the mono clip, which goes to
        // both sides. The sums are 0.125 + 0.25 = 0.375 on the left and 0.125 - 0.375 = -0.25 on
        // the right.
        mixer.Play(AudioClip.FromSamples([.. Enumerable.Range(0, 40).Select(i => i % 2 == 0 ? 0.25f : -0.375f)], 2, Rate));
        var out1 = Read(30);

        Assert.True(out1[0] > 0 && out1[0] < 0.375f * 0.5f, "the first frame is faded in");
        for (var f = Ramp; f < 20; f++)
        {
            Assert.Equal(0.375f, out1[2 * f], 5);
            Assert.Equal(-0.25f, out1[2 * f + 1], 5);
        }
        // Index 40 is the left sample of frame 20, the first frame after both clips have ended.
        Assert.All(out1[40..], s => Assert.Equal(0, s));
        Assert.Equal(0, mixer.ActiveVoices);
    }

    [Fact]
    public void A_loop_runs_seamlessly_across_its_end_also_when_resampled()
    {
        mixer.Play(AudioClip.FromSamples([0.125f, 0.25f, 0.375f, 0.5f], 1, Rate), loop: true);
        var same = Left(Read(16));
        // Skipping 8 frames passes the 5-frame ramp and lands on the start of the third pass
        // through the 4-sample loop.
        Assert.Equal([0.125f, 0.25f, 0.375f, 0.5f, 0.125f, 0.25f, 0.375f, 0.5f], same[8..]);

        // Half the mixer's rate: every other frame lies halfway, and the one after the last sample leans on the first.
        var slow = new Mixer { SampleRate = Rate };
        slow.Play(AudioClip.FromSamples([0.125f, 0.25f, 0.375f, 0.5f], 1, Rate / 2), loop: true);
        var buffer = new float[32];
        slow.Read(buffer);
        var left = Left(buffer)[8..];
        // At half rate one pass takes 8 frames, so the skipped part is exactly the first pass. The
        // last value is the midpoint across the seam: (0.5 + 0.125) / 2 = 0.3125.
        float[] expected = [0.125f, 0.1875f, 0.25f, 0.3125f, 0.375f, 0.4375f, 0.5f, 0.3125f];
        for (var i = 0; i < expected.Length; i++) Assert.Equal(expected[i], left[i], 5);
    }

    [Fact]
    public void Past_the_limit_the_oldest_one_shot_gives_way_and_music_stays()
    {
        // The music takes one voice and MaxVoices shots follow, which is one too many. The music
        // is the oldest voice but not a one-shot, so shots[0] has to go instead.
        var music = mixer.Play(Level(1 / 128f, 1000), loop: true, bus: AudioBus.Music, oneShot: false);
        var shots = Enumerable.Range(0, Mixer.MaxVoices).Select(_ => mixer.Play(Level(1 / 128f, 1000))).ToList();

        Assert.Equal(Mixer.MaxVoices, mixer.ActiveVoices);
        Assert.True(music.IsPlaying);
        Assert.False(shots[0].IsActive);
        Assert.All(shots.Skip(1), h => Assert.True(h.IsActive));
        var level = Read(20);
        // Every voice plays at 1/128, so the sum counts the voices heard. Index 38 is the left
        // sample of frame 19, well after the ramps.
        Assert.Equal(Mixer.MaxVoices / 128f, level[2 * 19], 5);
    }

    [Fact]
    public void Volumes_multiply_per_bus_and_changes_are_ramped()
    {
        mixer.MasterVolume = 0.5f;
        mixer.EffectsVolume = 0.5f;
        mixer.Play(Level(0.375f, 1000));
        mixer.Play(Level(0.25f, 1000), bus: AudioBus.Music);
        // The effect gives 0.375 * 0.5 * 0.5 = 0.09375 and the music, under the master volume
        // alone, 0.25 * 0.5 = 0.125. Index 18 is the left sample of frame 9.
        Assert.Equal(0.09375f + 0.125f, Read(10)[18], 5);

        mixer.MusicVolume = 0;
        var after = Left(Read(10));
        // The level was 0.21875 and settles at 0.09375 once the music is gone. A first frame above
        // 0.15 shows that the change is gradual.
        Assert.True(after[0] > 0.15f, "the music fades instead of cutting off");
        Assert.Equal(0.09375f, after[9], 5);
    }

    [Fact]
    public void Stopping_fades_out_within_the_ramp_without_a_jump()
    {
        var h = mixer.Play(Level(0.5f, 1000));
        Read(10);
        h.Stop();
        // The handle reports the stop at once, although the voice still sounds until its fade is
        // read out.
        Assert.False(h.IsPlaying);
        var tail = Left(Read(10));
        var previous = 0.5f;
        foreach (var s in tail)
        {
            // A fade from 0.5 over 5 frames falls by 0.1 a frame, and the small extra allows for
            // rounding. A larger drop would be heard as a click.
            Assert.True(previous - s <= 0.5f / Ramp + 1e-5f, $"{previous} to {s}");
            previous = s;
        }
        Assert.Equal(0, tail[Ramp]);
        Assert.Equal(0, mixer.ActiveVoices);
    }

    [Fact]
    public void A_crowd_of_loud_sounds_bends_below_full_scale()
    {
        // Each pair of voices adds 0.5 - 0.2 = 0.3, so a sum of 4.8 means 16 pairs. The opposite
        // signs check that the limiter works on the sum.
        for (var i = 0; i < Mixer.MaxVoices; i++) mixer.Play(Level(i % 2 == 0 ? 0.5f : -0.2f, 100));
        var frames = Read(50);
        Assert.All(frames, s => Assert.InRange(s, -0.999f, 0.999f));
        // A sum of 4.8 is turned down to full scale and then bent, not squashed flat against the top.
        Assert.All(Left(frames)[20..], s => Assert.InRange(s, Mixer.LimiterKnee, 0.97f));
    }

    [Fact]
    public void Reading_allocates_nothing()
    {
        // The audio thread must never wait on the collector.
        mixer.SampleRate = 48_000;
        // Alternates mono and stereo clips at a rate other than the mixer's, so both layouts and
        // resampling are covered. The loops are 10 frames long and wrap many times within one
        // 512-frame read.
        for (var i = 0; i < 10; i++) mixer.Play(Level(0.01f, 10, i % 2 + 1, 44_100), loop: true);
        var buffer = new float[2 * 512];
        for (var i = 0; i < 300; i++) mixer.Read(buffer); // past the runtime's tiering, which may allocate as it recompiles
        // This counter covers the current thread only, so allocations by tests on other threads do
        // not disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++) mixer.Read(buffer);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
