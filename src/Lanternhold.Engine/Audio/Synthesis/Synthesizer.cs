namespace Lanternhold.Engine.Audio.Synthesis;

/// <summary>
/// Renders a <see cref="Score"/> to stereo PCM. The same score and sample rate always give the same samples: every
/// note's noise is seeded from the score's seed and the note's place.
/// </summary>
public static class Synthesizer
{
    /// <summary>Bumped whenever a change here alters rendered samples, so cached renders are made again.</summary>
    public const int Version = 1;

    public const int DefaultSampleRate = 48_000;

    const float Silence = 1e-4f;
    const int FadeMilliseconds = 5;
    static readonly SoftLimiter Limiter = new(0.7, 0.98);

    /// <summary>Renders the score; <paramref name="parallel"/> false keeps the render to one core (the same samples).</summary>
    public static RenderedSound Render(Score score, int sampleRate = DefaultSampleRate, bool parallel = true)
    {
        var loopFrames = score.LoopBeats is { } beats ? (int)Math.Round(beats * score.SecondsPerBeat * sampleRate) : 0;
        var dry = NoteMixer.Render(score, sampleRate, loopFrames, parallel);
        var mix = loopFrames > 0 ? WrapLoop(score, dry, loopFrames, sampleRate) : Ring(score, dry, sampleRate);
        if (score.PeakDb is { } peakDb)
        {
            var peak = Peak(mix);
            if (peak > 0)
            {
                var scale = (float)(Math.Pow(10, peakDb / 20) / peak);
                for (var i = 0; i < mix.Length; i++) mix[i] *= scale;
            }
        }
        Limiter.Apply(mix);
        if (loopFrames == 0) mix = TrimSilence(mix, sampleRate);
        return new RenderedSound(mix, sampleRate);
    }

    /// <summary>
    /// Folds everything ringing past the loop's end back onto its start, then runs the room over the loop with its
    /// own last seconds played in first, so the start already holds the end's tail: the end flows into the start.
    /// </summary>
    static float[] WrapLoop(Score score, float[] dry, int loopFrames, int sampleRate)
    {
        var length = loopFrames * 2;
        var lap = new float[length];
        Array.Copy(dry, lap, length);
        for (var i = length; i < dry.Length; i++) lap[i % length] += dry[i];
        var tail = Math.Min(loopFrames, (int)(Tail(score) * sampleRate)) * 2;
        if (tail == 0) return lap;
        var run = new float[tail + length];
        Array.Copy(lap, length - tail, run, 0, tail);
        Array.Copy(lap, 0, run, tail, length);
        score.Echo.Apply(run, sampleRate);
        score.Reverb.Apply(run, sampleRate);
        return run[tail..];
    }

    /// <summary>Seconds the room and echo keep sounding after the notes stop.</summary>
    static double Tail(Score score) =>
        (score.Reverb.Mix > 0 ? score.Reverb.TailSeconds * 1.5 : 0) + (score.Echo.Mix > 0 ? score.Echo.TailSeconds : 0);

    static float[] Ring(Score score, float[] dry, int sampleRate)
    {
        var mix = new float[dry.Length + 2 * (int)(Tail(score) * sampleRate)];
        Array.Copy(dry, mix, dry.Length);
        score.Echo.Apply(mix, sampleRate);
        score.Reverb.Apply(mix, sampleRate);
        return mix;
    }

    /// <summary>Cuts the tail once it is 50 dB below the peak, with a few milliseconds' fade so the cut is silent.</summary>
    static float[] TrimSilence(float[] mix, int sampleRate)
    {
        var floor = Math.Max(Silence, Peak(mix) * 0.003f);
        var end = mix.Length;
        while (end > 2 && Math.Abs(mix[end - 1]) < floor && Math.Abs(mix[end - 2]) < floor) end -= 2;
        var trimmed = end == mix.Length ? mix : mix[..end];
        var fade = Math.Min(trimmed.Length / 2, sampleRate * FadeMilliseconds / 1000);
        for (var i = 0; i < fade; i++)
        {
            var gain = (float)i / fade;
            trimmed[^(2 * i + 1)] *= gain;
            trimmed[^(2 * i + 2)] *= gain;
        }
        return trimmed;
    }

    static float Peak(float[] samples)
    {
        var peak = 0f;
        foreach (var s in samples) peak = Math.Max(peak, Math.Abs(s));
        return peak;
    }
}
