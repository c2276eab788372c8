namespace Lanternhold.Engine.Audio.Synthesis;

/// <summary>
/// How one voice sounds: its source, envelope, filter, pitch motion and place in the stereo field. Times are seconds,
/// pitches semitones, frequencies Hz. The defaults make a plain sine with a short release.
/// </summary>
public sealed record Instrument
{
    public Waveform Wave { get; init; } = Waveform.Sine;
    /// <summary>Duty cycle of <see cref="Waveform.Square"/>, 0.05..0.95.</summary>
    public double PulseWidth { get; init; } = 0.5;
    public double Attack { get; init; } = 0.005;
    public double Decay { get; init; } = 0.2;
    public double Sustain { get; init; } = 1;
    public double Release { get; init; } = 0.08;
    /// <summary>Linear level of the voice before velocity.</summary>
    public double Gain { get; init; } = 0.5;
    /// <summary>-1 (left) .. 1 (right).</summary>
    public double Pan { get; init; }
    /// <summary>How much of a note's written length sounds before the release begins.</summary>
    public double Legato { get; init; } = 1;

    public FilterKind Filter { get; init; } = FilterKind.None;
    public double Cutoff { get; init; } = 2000;
    public double Resonance { get; init; } = 0.707;
    /// <summary>Hz added to the cutoff at the note's start, fading over <see cref="CutoffDecay"/>.</summary>
    public double CutoffEnvelope { get; init; }
    public double CutoffDecay { get; init; } = 0.2;
    /// <summary>0: the cutoff ignores the note; 1: it moves with the note's pitch (relative to middle C).</summary>
    public double KeyTrack { get; init; }

    /// <summary>Semitones the pitch glides by over <see cref="SweepTime"/>, for drops and rises.</summary>
    public double Sweep { get; init; }
    public double SweepTime { get; init; } = 0.1;
    public double VibratoRate { get; init; } = 5;
    /// <summary>Vibrato depth in semitones; zero turns it off.</summary>
    public double VibratoDepth { get; init; }
    /// <summary>Seconds before vibrato fades in, as a player would lean into a held note.</summary>
    public double VibratoDelay { get; init; } = 0.25;

    /// <summary>Copies of the voice, spread by <see cref="Detune"/> cents and <see cref="Spread"/> in pan.</summary>
    public int Unison { get; init; } = 1;
    public double Detune { get; init; } = 8;
    public double Spread { get; init; } = 0.4;
    /// <summary>Share of filtered noise mixed into the tone, for breath and bow.</summary>
    public double Breath { get; init; }

    /// <summary>Modulator frequency over carrier frequency for <see cref="Waveform.Fm"/>.</summary>
    public double Ratio { get; init; } = 2;
    public double Index { get; init; } = 1.5;
    /// <summary>Seconds over which the modulation index falls by about two thirds; bells darken as they ring.</summary>
    public double IndexDecay { get; init; } = 0.4;

    /// <summary>Seconds for a plucked string to fall by 60 dB.</summary>
    public double Ring { get; init; } = 2;
    /// <summary>0: a bright, wiry string; 1: a soft, dark one.</summary>
    public double Damp { get; init; } = 0.5;

    public Envelope Envelope => new(Attack, Decay, Sustain, Release);
}
