using System.Runtime.CompilerServices;

namespace Lanternhold.Engine.Audio.Synthesis;

/// <summary>An attack-decay-sustain-release envelope, times in seconds, sustain as a level in 0..1.</summary>
public readonly record struct Envelope(double Attack, double Decay, double Sustain, double Release)
{
    /// <summary>The level at <paramref name="t"/> seconds into a note whose gate closes at <paramref name="gate"/> seconds.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public double Level(double t, double gate)
    {
        if (t < 0) return 0;
        if (t < gate) return Held(t);
        if (Release <= 0) return 0;
        var x = (t - gate) / Release;
        // A squared fall reaches exactly zero with no corner, so notes end without a click.
        return x >= 1 ? 0 : Held(gate) * (1 - x) * (1 - x);
    }

    /// <summary>
    /// Writes the level of every sample of a note into <paramref name="levels"/>: the same curve as
    /// <see cref="Level"/>, stepped sample by sample rather than evaluated, which is several times faster.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Fill(Span<float> levels, double gate, int sampleRate)
    {
        var attack = (int)Math.Ceiling(Attack * sampleRate);
        var held = Math.Min(levels.Length, (int)Math.Ceiling(gate * sampleRate));
        var fall = Decay > 0 ? Math.Exp(-5.0 / (Decay * sampleRate)) : 0;
        var above = 1 - Sustain;
        var i = 0;
        for (; i < held; i++)
        {
            var t = (double)i / sampleRate;
            if (t < Attack)
            {
                levels[i] = (float)(t / Attack);
                continue;
            }
            if (i == attack || i == 0) above = (1 - Sustain) * (Decay > 0 ? Math.Exp(-5 * (t - Attack) / Decay) : 0);
            else above *= fall;
            levels[i] = (float)(Sustain + above);
        }
        var top = Level(gate, gate + 1);
        var release = Release * sampleRate;
        for (; i < levels.Length; i++)
        {
            var x = (i - gate * sampleRate) / release;
            levels[i] = x >= 1 || release <= 0 ? 0 : (float)(top * (1 - x) * (1 - x));
        }
    }

    double Held(double t)
    {
        if (t < Attack) return t / Attack;
        if (Decay <= 0) return Sustain;
        return Sustain + (1 - Sustain) * Math.Exp(-5 * (t - Attack) / Decay);
    }
}
