namespace Lanternhold.Engine.Audio.Synthesis;

/// <summary>The sound source of an instrument's voice.</summary>
public enum Waveform
{
    Sine,
    Triangle,
    /// <summary>A pulse wave; its duty cycle is the instrument's pulse width.</summary>
    Square,
    Saw,
    /// <summary>White noise, usually shaped by the instrument's filter.</summary>
    Noise,
    /// <summary>A plucked string: a noise burst circulating in a damped delay line.</summary>
    Pluck,
    /// <summary>Two-operator frequency modulation, for bells, chimes and soft keys.</summary>
    Fm,
}

/// <summary>The kind of an instrument's filter.</summary>
public enum FilterKind { None, LowPass, HighPass, BandPass }
