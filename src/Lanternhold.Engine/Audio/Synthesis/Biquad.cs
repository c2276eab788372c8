using System.Runtime.CompilerServices;

namespace Lanternhold.Engine.Audio.Synthesis;

/// <summary>A second-order filter (low-, high- or band-pass) whose cutoff may be moved while it runs.</summary>
public struct Biquad
{
    double b0, b1, b2, a1, a2, x1, x2, y1, y2;

    /// <summary>Sets the response; keeps the filter's state so a moving cutoff stays smooth.</summary>
    public void Set(FilterKind kind, double cutoff, double q, int sampleRate)
    {
        cutoff = Math.Clamp(cutoff, 20, sampleRate * 0.45);
        var w = 2 * Math.PI * cutoff / sampleRate;
        var cos = Math.Cos(w);
        var alpha = Math.Sin(w) / (2 * Math.Max(q, 0.1));
        var a0 = 1 + alpha;
        (b0, b1, b2) = kind switch
        {
            FilterKind.LowPass => ((1 - cos) / 2, 1 - cos, (1 - cos) / 2),
            FilterKind.HighPass => ((1 + cos) / 2, -(1 + cos), (1 + cos) / 2),
            FilterKind.BandPass => (alpha, 0.0, -alpha),
            _ => (a0, 0.0, 0.0),
        };
        b0 /= a0; b1 /= a0; b2 /= a0;
        a1 = kind == FilterKind.None ? 0 : -2 * cos / a0;
        a2 = kind == FilterKind.None ? 0 : (1 - alpha) / a0;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public double Process(double x)
    {
        var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
        x2 = x1; x1 = x; y2 = y1; y1 = y;
        return y;
    }
}
