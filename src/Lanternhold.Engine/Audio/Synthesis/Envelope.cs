namespace Lanternhold.Engine.Audio.Synthesis;

/// <summary>An attack-decay-sustain-release envelope, times in seconds, sustain as a level in 0..1.</summary>
public readonly record struct Envelope(double Attack, double Decay, double Sustain, double Release)
{
    /// <summary>The level at <paramref name="t"/> seconds into a note whose gate closes at <paramref name="gate"/> seconds.</summary>
    public double Level(double t, double gate)
    {
        if (t < 0) return 0;
        if (t < gate) return Held(t);
        if (Release <= 0) return 0;
        var x = (t - gate) / Release;
        // A squared fall reaches exactly zero with no corner, so notes end without a click.
        return x >= 1 ? 0 : Held(gate) * (1 - x) * (1 - x);
    }

    double Held(double t)
    {
        if (t < Attack) return t / Attack;
        if (Decay <= 0) return Sustain;
        return Sustain + (1 - Sustain) * Math.Exp(-5 * (t - Attack) / Decay);
    }
}
