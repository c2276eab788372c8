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

    public void Log(string e) => Analytics(e);

    public void Log(string e, string key, int value) => Analytics(e, key, value.ToString(CultureInfo.InvariantCulture));

    public void Log(string e, string key, float value) => Analytics(e, key, value.ToString(CultureInfo.InvariantCulture));

    public void Log(string e, string key, string value) => Analytics(e, key, value, "time", Stamp());

    public void Log(string e, string key1, string value1, string key2, string value2) =>
        Analytics(e, key1, value1, key2, value2, "time", Stamp());

    public void Log(string e, string key1, string value1, string key2, string value2, string key3, string value3) =>
        Analytics(e, key1, value1, key2, value2, key3, value3, "time", Stamp());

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

    void Analytics(string e, params string[] pairs)
    {
        if (Development) return;
        analytics ??= Open(AnalyticsFile);
        var line = new System.Text.StringBuilder(e);
        for (var i = 0; i + 1 < pairs.Length; i += 2) line.Append(' ').Append(pairs[i]).Append('=').Append(pairs[i + 1]);
        analytics?.Write(line.ToString());
    }

    LocalLog? Open(string name) =>
        Director?.Platform.DataFolder is { Length: > 0 } folder ? new LocalLog(Path.Combine(folder, "logs", name)) : null;
}
