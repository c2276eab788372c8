using System.Runtime.CompilerServices;

namespace Lanternhold.Engine.Audio.Synthesis;

/// <summary>
/// A plucked string: a burst of noise circulating in a delay line one period long, softened a little on every pass,
/// so it starts bright and mellows as it rings.
/// </summary>
public sealed class PluckedString
{
    readonly float[] line;
    readonly double delay, feedback, bright;
    double last;
    int write;

    public PluckedString(double frequency, int sampleRate, double ringSeconds, double damp, float velocity, int seed)
    {
        // Weighting the two taps by (bright, 1 - bright) delays by (1 - bright) samples; take it off the line.
        bright = 1 - 0.5 * Math.Clamp(damp, 0, 1);
        delay = Math.Max(2, sampleRate / frequency - (1 - bright));
        line = new float[(int)delay + 3];
        feedback = Math.Pow(0.001, 1 / (frequency * Math.Max(ringSeconds, 0.01)));
        var noise = new NoiseSource(seed);
        var length = (int)delay + 1;
        var burst = new double[length];
        // A softer or darker pluck starts darker: the burst itself is low-passed more.
        var smooth = Math.Clamp(0.35 + 0.45 * damp + 0.2 * (1 - velocity), 0, 0.95);
        double lp = 0;
        for (var i = 0; i < length; i++) burst[i] = lp += (noise.Next() - lp) * (1 - smooth);
        // Plucking a fifth of the way along the string cancels the harmonics that have a node there, for a rounder
        // tone whose first period is no spikier than the ones that follow.
        var pick = Math.Max(1, length / 5);
        double mean = 0, power = 0;
        for (var i = length - 1; i >= pick; i--) burst[i] -= burst[i - pick];
        foreach (var b in burst) mean += b;
        mean /= length;
        foreach (var b in burst) power += (b - mean) * (b - mean);
        // Level by loudness rather than by the luck of the noise, so every pluck of a velocity sounds as loud.
        var scale = 0.5 / Math.Sqrt(Math.Max(power / length, 1e-12));
        for (var i = 0; i < length; i++) line[i] = (float)((burst[i] - mean) * scale);
        write = length % line.Length;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public double Next()
    {
        var n = line.Length;
        var read = write - delay;
        if (read < 0) read += n;
        var i0 = (int)read;
        var frac = read - i0;
        var a = line[i0 % n];
        var b = line[(i0 + 1) % n];
        // Linear read of the fractional tap keeps high strings in tune.
        var tap = a + (b - a) * frac;
        var y = feedback * (bright * tap + (1 - bright) * last);
        last = tap;
        line[write] = (float)y;
        write = (write + 1) % n;
        return y;
    }
}
