/*
 * Renders short scores written inline and measures the samples, since pitch, length, loudness and
 * loop joins can be checked without stored audio. Render parses and synthesizes at the shared
 * Rate; Fundamental and Rms then read the interleaved stereo result. The envelope and limiter are
 * also tested directly, apart from any score.
 */
using Lanternhold.Engine.Audio.Synthesis;

namespace Lanternhold.Engine.Tests.Audio.Synthesis;

public class SynthesizerTests
{
    const int Rate = 48_000;

    static RenderedSound Render(string text) => Synthesizer.Render(ScoreParser.Parse(text), Rate);

    [Theory]
    [InlineData("wave=sine", "A4")]
    [InlineData("wave=triangle", "A4")]
    [InlineData("wave=square pw=0.3", "A4")]
    [InlineData("wave=saw filter=lowpass cutoff=3000", "A4")]
    [InlineData("wave=fm ratio=1 index=1", "A4")]
    [InlineData("wave=pluck ring=3 damp=0.4", "A4")]
    [InlineData("wave=pluck ring=3 damp=0.1", "E6")]
    [InlineData("wave=pluck ring=3 damp=0.9", "E6")]
    [InlineData("wave=pluck ring=3 damp=0.9", "E2")]
    [InlineData("wave=sine vibrato=0.3 vibdelay=5", "C5")]
    public void Every_voice_sounds_at_the_pitch_written(string settings, string note)
    {
        Assert.True(Pitch.TryParse(note, out var expected));
        var sound = Render($"instrument i {settings} sustain=1\ntrack t i\n{note}:1");
        // The window runs from 0.25 s to 0.5 s, past the start of the note and well before its end
        // at 1 s. The vibrato row delays its wobble by 5 s, so it must not disturb the pitch here.
        var measured = Fundamental(sound, from: Rate / 4, length: Rate / 4, expected);
        Assert.InRange(measured / expected, 0.997, 1.003); // within 5 cents
    }

    [Fact]
    public void A_sweep_ends_where_it_says()
    {
        var sound = Render("instrument i wave=sine sweep=-12 sweeptime=0.1\ntrack t i\nA4:1");
        // Twelve semitones down from A4 at 440 Hz is 220 Hz. Measuring from 0.5 s leaves the 0.1 s
        // sweep long finished; the tolerance is about 10 cents.
        Assert.InRange(Fundamental(sound, Rate / 2, Rate / 4, 220) / 220, 0.994, 1.006);
    }

    [Fact]
    public void The_same_score_renders_the_same_samples_and_another_seed_does_not()
    {
        const string Score = """
            seed 4
            reverb 0.3 0.5
            instrument p wave=pluck
            instrument n wave=noise filter=bandpass cutoff=3000 envcut=2000 decay=0.1 sustain=0
            instrument b wave=fm unison=3
            track a p
              C4:0.25 E4 G4
            track b n
              C4:0.1 r C4
            track c b
              [C5 E5]:0.5
            """;
        var first = Render(Score).Samples;
        Assert.Equal(first, Render(Score).Samples);
        Assert.NotEqual(first, Render(Score.Replace("seed 4", "seed 5")).Samples);
    }

    [Fact]
    public void A_loop_is_exactly_its_length_and_what_rings_past_the_end_sounds_at_the_start()
    {
        var sound = Render("""
            tempo 120
            loop 8
            reverb 0.3 0.6
            instrument i wave=triangle release=1
            track t i
              r:6 C4:2
            """);
        // Eight beats at tempo 120 last 4 s; the release and reverb must fold back into that
        // length instead of extending it.
        Assert.Equal(4 * Rate, sound.Frames);
        // Nothing is written in the first three seconds, yet the last note's release and the room are heard there.
        Assert.True(Rms(sound.Samples.AsSpan(0, Rate / 5)) > 0.01);
        // The jump from the last frame back to the first may be no larger than a step already
        // present within the sound, or the loop would click.
        var (inside, seam) = SoundStats.Steps(sound);
        Assert.True(seam <= inside, $"seam step {seam} is larger than any step inside ({inside})");
    }

    [Theory]
    [InlineData(-6)]
    [InlineData(-20)]
    public void Peak_sets_the_loudest_sample(double db)
    {
        var sound = Render($"peak {db}\ninstrument i wave=saw gain=3\ntrack t i\n[C3 G3 C4 E4]:0.5");
        // The peak is in decibels below full scale: -6 gives 10^(-0.3), about 0.501, and -20 gives
        // 0.1. The raised gain and four-note chord must not shift it.
        Assert.Equal(Math.Pow(10, db / 20), sound.Samples.Max(Math.Abs), 1e-4);
    }

    [Fact]
    public void A_one_shot_ends_when_its_sound_has_died_away_without_a_step_at_the_end()
    {
        var sound = Render("instrument i wave=sine decay=0.1 sustain=0 release=0.05\ntrack t i\nA4:1");
        // A sustainless note falls 80 dB within about twice its decay, long before its written second is over.
        Assert.InRange(sound.Seconds, 0.1, 0.25);
        Assert.True(Math.Abs(sound.Samples[^1]) < 1e-3);
    }

    [Theory]
    [InlineData(0.01, 0.1, 0.6, 0.2, 0.5)]
    [InlineData(0, 0, 1, 0.05, 0.3)]
    [InlineData(0.2, 0.3, 0, 0.1, 0.1)] // the gate closes during the attack
    [InlineData(0.005, 0.5, 0.3, 0, 1)]
    public void The_stepped_envelope_follows_the_evaluated_curve(double a, double d, double s, double r, double gate)
    {
        var envelope = new Envelope(a, d, s, r);
        // Ten samples beyond the release also check the level after the note has ended.
        var levels = new float[(int)((gate + r) * Rate) + 10];
        envelope.Fill(levels, gate, Rate);
        for (var i = 0; i < levels.Length; i++)
            Assert.True(Math.Abs(levels[i] - envelope.Level((double)i / Rate, gate)) < 1e-4, $"sample {i}");
    }

    /// <summary>
    /// Both inputs lie below the 0.7 threshold, on either side of zero, and must come back exactly
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.3f)]
    [InlineData(-0.69f, -0.69f)]
    public void The_limiter_leaves_quiet_samples_alone(float x, float expected) =>
        Assert.Equal(expected, new SoftLimiter(0.7, 0.98).Apply(x));

    [Theory]
    [InlineData(0.8f)]
    [InlineData(1.5f)]
    [InlineData(-40f)]
    public void The_limiter_bends_loud_samples_under_its_ceiling_keeping_their_order(float x)
    {
        var limiter = new SoftLimiter(0.7, 0.98);
        var y = limiter.Apply(x);
        Assert.InRange(Math.Abs(y), 0.7f, 0.98f);
        // Equality is allowed because inputs as large as -40 and -44 can both land on the same
        // float close to the ceiling.
        Assert.True(Math.Abs(limiter.Apply(x * 1.1f)) >= Math.Abs(y));
        Assert.Equal(Math.Sign(x), Math.Sign(y));
    }

    /// <summary>The fundamental by autocorrelation of the left channel, searched within a fifth of <paramref name="near"/>.</summary>
    static double Fundamental(RenderedSound sound, int from, int length, double near)
    {
        // Left samples sit at even indexes, so frame n is read from index 2n.
        var x = new double[length];
        for (var i = 0; i < length; i++) x[i] = sound.Samples[2 * (from + i)];
        // Lags are periods in samples: for 440 Hz the search runs from 72 to 163 around the true
        // 109.1. Half and double periods fall outside, which prevents octave errors.
        int lo = (int)(Rate / (near * 1.5)), hi = (int)(Rate / (near / 1.5));
        double best = double.MinValue;
        var bestLag = lo;
        var scores = new double[hi + 2];
        // One extra lag on either side gives the parabola its neighbours even when the best lag is
        // lo or hi, hence the hi + 2 array size. The window must be longer than hi + 1 samples.
        for (var lag = lo - 1; lag <= hi + 1; lag++)
        {
            double sum = 0;
            for (var i = 0; i + lag < length; i++) sum += x[i] * x[i + lag];
            // Longer lags have fewer products to add, so the mean is taken to compare them fairly.
            scores[lag] = sum / (length - lag);
            if (lag >= lo && lag <= hi && scores[lag] > best) (best, bestLag) = (scores[lag], lag);
        }
        // A parabola through the peak and its neighbours places it between samples.
        double a = scores[bestLag - 1], b = scores[bestLag], c = scores[bestLag + 1];
        // Whole lags are too coarse for high notes: E6 has a period of about 36.4 samples, and lag
        // 36 would read 1.1% sharp. Scores 0.8, 1.0, 0.9 give a shift of about +0.17; a flat top
        // gives zero and avoids dividing by zero.
        var shift = (a - 2 * b + c) == 0 ? 0 : 0.5 * (a - c) / (a - 2 * b + c);
        return Rate / (bestLag + shift);
    }

    static double Rms(ReadOnlySpan<float> samples)
    {
        // Both channels are averaged together, so a span of Rate / 5 floats covers 0.1 s. An empty
        // span would give NaN.
        double sum = 0;
        foreach (var s in samples) sum += s * s;
        return Math.Sqrt(sum / samples.Length);
    }
}
