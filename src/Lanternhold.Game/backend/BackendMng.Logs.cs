using System.Globalization;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Backend;

public sealed partial class BackendMng
{
    public const string AnalyticsFile = "analytics.log";
    public const string CrashFile = "crash.log";

    LocalLog? analytics;
    LocalLog? crashes;

    /// <summary>Push topics the player asked to follow; only remembered, nothing is delivered.</summary>
    public HashSet<string> Topics { get; } = [];

    public void SubscribeTopic(string topic) => Topics.Add(topic);

    public void UnsubscribeTopic(string topic) => Topics.Remove(topic);

    /// <summary>
    /// Writes one analytics event (the sink of <see cref="Toolkit.Analytics"/>), with the current local time as "time"
    /// when <paramref name="timed"/>. Nothing is written in the development environment.
    /// </summary>
    public void Write(string e, string[] pairs, bool timed)
    {
        if (Development) return;
        analytics ??= Open(AnalyticsFile);
        analytics?.Write(Toolkit.Analytics.Line(e, timed ? [.. pairs, "time", Stamp()] : pairs));
    }

    /// <summary>Adds an exception to the crash log.</summary>
    public void LogE(Exception ex) => LogE(ex.GetType().Name + ": " + ex.Message);

    /// <summary>Adds a line to the crash log.</summary>
    public void LogE(string text)
    {
        if (Development) return;
        crashes ??= Open(CrashFile);
        crashes?.Write(text);
    }

    bool Development => Director?.Platform.IsDevelopment ?? true;

    static string Stamp() => TimeEx.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    LocalLog? Open(string name) =>
        Director?.Platform.DataFolder is { Length: > 0 } folder ? new LocalLog(Path.Combine(folder, "logs", name)) : null;
}
