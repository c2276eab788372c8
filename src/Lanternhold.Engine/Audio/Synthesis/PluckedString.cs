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
        // A softer pluck starts darker: the burst itself is low-passed more.
        var smooth = 0.2 + 0.6 * (1 - velocity);
        var length = (int)delay + 1;
        double lp = 0, mean = 0;
        for (var i = 0; i < length; i++)
        {
            lp += (noise.Next() - lp) * (1 - smooth);
            line[i] = (float)lp;
            mean += lp;
        }
        mean /= length;
        // Without its average the burst carries no DC, which would otherwise ring on as an offset.
        for (var i = 0; i < length; i++) line[i] -= (float)mean;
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
