using Lanternhold.Engine.Timing;

namespace Lanternhold.Engine;

public enum LogLevel { Info, Warn, Error }

public readonly record struct LogLine(DateTime At, LogLevel Level, string Text);

/// <summary>The game's log: lines go to standard error and to listeners (the on-screen viewer, a log file).</summary>
public sealed class Log(FrameClock clock)
{
    const int Kept = 200;
    readonly Queue<LogLine> recent = new();

    /// <summary>Called with every line, on the thread that wrote it.</summary>
    public event Action<LogLine>? Written;

    /// <summary>The minimum level written to standard error.</summary>
    public LogLevel ConsoleLevel { get; set; } = LogLevel.Info;

    public void Info(string text) => Write(LogLevel.Info, text);
    public void Warn(string text) => Write(LogLevel.Warn, text);
    public void Error(string text) => Write(LogLevel.Error, text);

    public void Write(LogLevel level, string text)
    {
        var line = new LogLine(clock.Now, level, text);
        lock (recent)
        {
            recent.Enqueue(line);
            while (recent.Count > Kept) recent.Dequeue();
        }
        if (level >= ConsoleLevel) Console.Error.WriteLine($"[{level.ToString().ToLowerInvariant()}] {text}");
        Written?.Invoke(line);
    }

    /// <summary>The last lines written, oldest first.</summary>
    public LogLine[] Recent()
    {
        lock (recent) return recent.ToArray();
    }
}
