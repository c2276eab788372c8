namespace Lanternhold.Engine.Audio.Synthesis;

/// <summary>One sounding note: where it starts and how long it is held, in beats.</summary>
public readonly record struct ScoreNote(double Beat, double Beats, double Frequency, float Velocity);

/// <summary>A line of notes played by one instrument.</summary>
public sealed record ScoreTrack(string Name, Instrument Instrument, IReadOnlyList<ScoreNote> Notes);

/// <summary>
/// A parsed score: a piece of music or a one-shot effect. A score with <see cref="LoopBeats"/> is a loop whose end
/// runs seamlessly into its start; one without ends when its last note and the room have died away.
/// </summary>
public sealed record Score
{
    public double Tempo { get; init; } = 60;
    public double? LoopBeats { get; init; }
    /// <summary>When set, the mix is scaled so its loudest sample sits at this many dB below full scale.</summary>
    public double? PeakDb { get; init; }
    public Reverb Reverb { get; init; }
    public Echo Echo { get; init; }
    public int Seed { get; init; }
    public IReadOnlyList<ScoreTrack> Tracks { get; init; } = [];

    public double SecondsPerBeat => 60 / Tempo;
}
