namespace Lanternhold.Engine.Audio.Synthesis;

/// <summary>Measurements that stand in for listening: length, loudness and brightness of a rendered sound.</summary>
public readonly record struct SoundStats(double Seconds, double Peak, double Rms, double Centroid)
{
    public double PeakDb => ToDb(Peak);
    public double RmsDb => ToDb(Rms);

    static double ToDb(double linear) => linear <= 0 ? double.NegativeInfinity : 20 * Math.Log10(linear);

    /// <summary>Measures <paramref name="sound"/>; the centroid (Hz) is the spectrum's balance point over its mono sum.</summary>
    public static SoundStats Of(RenderedSound sound)
    {
        var samples = sound.Samples;
        double peak = 0, sum = 0;
        foreach (var s in samples)
        {
            peak = Math.Max(peak, Math.Abs(s));
            sum += (double)s * s;
        }
        var rms = samples.Length == 0 ? 0 : Math.Sqrt(sum / samples.Length);
        return new SoundStats(sound.Seconds, peak, rms, SpectralCentroid(sound));
    }

    /// <summary>Largest jump between neighbouring samples of one channel, and the jump from the last frame to the first.</summary>
    public static (float Inside, float Seam) Steps(RenderedSound sound)
    {
        var s = sound.Samples;
        float inside = 0, seam = 0;
        for (var i = 2; i < s.Length; i++) inside = Math.Max(inside, Math.Abs(s[i] - s[i - 2]));
        if (s.Length >= 4)
            seam = Math.Max(Math.Abs(s[0] - s[^2]), Math.Abs(s[1] - s[^1]));
        return (inside, seam);
    }

    static double SpectralCentroid(RenderedSound sound)
    {
        // Averaged over windows of a plain DFT at a coarse set of bins: enough to tell a thud from a chime.
        const int Window = 1024, Bins = 256, MaxWindows = 48;
        var frames = sound.Frames;
        if (frames == 0) return 0;
        var count = Math.Clamp(frames / Window, 1, MaxWindows);
        var stride = (frames - Window) / Math.Max(1, count - 1);
        double weighted = 0, total = 0;
        var mono = new double[Window];
        var cos = new double[Window];
        var sin = new double[Window];
        for (var i = 0; i < Window; i++)
        {
            cos[i] = Math.Cos(2 * Math.PI * i / Window);
            sin[i] = Math.Sin(2 * Math.PI * i / Window);
        }
        for (var w = 0; w < count; w++)
        {
            var start = w * stride;
            for (var i = 0; i < Window; i++)
            {
                // Shorter sounds are padded with silence.
                if (start + i >= frames)
                {
                    mono[i] = 0;
                    continue;
                }
                var hann = 0.5 - 0.5 * Math.Cos(2 * Math.PI * i / (Window - 1));
                mono[i] = (sound.Samples[2 * (start + i)] + sound.Samples[2 * (start + i) + 1]) * 0.5 * hann;
            }
            for (var k = 1; k < Bins; k++)
            {
                var bin = k * (Window / 2) / Bins;
                double re = 0, im = 0;
                for (var i = 0; i < Window; i++)
                {
                    var a = bin * i % Window;
                    re += mono[i] * cos[a];
                    im -= mono[i] * sin[a];
                }
                var magnitude = Math.Sqrt(re * re + im * im);
                weighted += magnitude * bin * sound.SampleRate / Window;
                total += magnitude;
            }
        }
        return total == 0 ? 0 : weighted / total;
    }
}
