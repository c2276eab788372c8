using System.Runtime.CompilerServices;

namespace Lanternhold.Engine.Audio.Synthesis;

/// <summary>
/// A band-limited oscillator for the periodic waves; the saw and pulse edges are smoothed (polyBLEP) so high notes
/// do not alias into hiss.
/// </summary>
public struct Oscillator(Waveform wave, double pulseWidth)
{
    double phase;
    readonly double width = Math.Clamp(pulseWidth, 0.05, 0.95);

    /// <summary>The next sample for a frequency of <paramref name="step"/> cycles a sample.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public double Next(double step)
    {
        var p = phase;
        phase += step;
        if (phase >= 1) phase -= Math.Floor(phase);
        switch (wave)
        {
            case Waveform.Sine:
                return Math.Sin(2 * Math.PI * p);
            case Waveform.Saw:
                return 2 * p - 1 - Blep(p, step);
            case Waveform.Square:
                return Pulse(p, step);
            case Waveform.Triangle:
                // Its harmonics fall fast enough that the corners need no smoothing.
                var q = p + 0.25;
                return 1 - 4 * Math.Abs(q - Math.Floor(q) - 0.5);
            default:
                return 0;
        }
    }

    double Pulse(double p, double step)
    {
        var v = p < width ? 1.0 : -1.0;
        v += Blep(p, step);
        var q = p - width;
        if (q < 0) q += 1;
        // Less the duty cycle's offset, so narrow pulses sit around zero.
        return v - Blep(q, step) - (width - 0.5) * 2;
    }

    static double Blep(double t, double dt)
    {
        if (dt <= 0) return 0;
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1;
        }
        if (t > 1 - dt)
        {
            t = (t - 1) / dt;
            return t * t + t + t + 1;
        }
        return 0;
    }
}
