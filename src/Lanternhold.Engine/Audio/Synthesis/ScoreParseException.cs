namespace Lanternhold.Engine.Audio.Synthesis;

/// <summary>A score that cannot be read; the message starts with the source name and line.</summary>
public sealed class ScoreParseException(string source, int line, string problem)
    : Exception($"{source}:{line}: {problem}")
{
    public string ScoreName { get; } = source;
    public int Line { get; } = line;
    public string Problem { get; } = problem;
}
