using System.Globalization;
using System.Text;

namespace Lanternhold.Game.Toolkit;

/// <summary>
/// The one way game code sends an analytics event, from any layer. An event has up to three parameters; the forms with
/// text values also ask for the current local time. Where the events go is <see cref="Sink"/>: the backend's log once
/// the game is connected, a recorder in tests, nowhere before either.
/// </summary>
public static class Analytics
{
    /// <summary>Receives each event: its name, its parameters as key, value, key, value..., and whether to add the time.</summary>
    public static Action<string, string[], bool> Sink { get; set; } = (_, _, _) => { };

    public static void Log(string e) => Sink(e, [], false);

    public static void Log(string e, string key, int value) => Sink(e, [key, value.ToString(CultureInfo.InvariantCulture)], false);

    public static void Log(string e, string key, long value) => Sink(e, [key, value.ToString(CultureInfo.InvariantCulture)], false);

    public static void Log(string e, string key, float value) => Sink(e, [key, value.ToString(CultureInfo.InvariantCulture)], false);

    public static void Log(string e, string key, string value) => Sink(e, [key, value], true);

    public static void Log(string e, string key1, string value1, string key2, string value2) =>
        Sink(e, [key1, value1, key2, value2], true);

    public static void Log(string e, string key1, string value1, string key2, string value2, string key3, string value3) =>
        Sink(e, [key1, value1, key2, value2, key3, value3], true);

    /// <summary>An event as one line: its name, then " key=value" for each parameter.</summary>
    public static string Line(string e, IReadOnlyList<string> pairs)
    {
        var line = new StringBuilder(e);
        for (var i = 0; i + 1 < pairs.Count; i += 2) line.Append(' ').Append(pairs[i]).Append('=').Append(pairs[i + 1]);
        return line.ToString();
    }

    /// <summary>Events go nowhere again.</summary>
    public static void Reset() => Sink = (_, _, _) => { };
}
