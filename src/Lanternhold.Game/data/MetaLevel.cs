using System.Globalization;

namespace Lanternhold.Game.Data;

/// <summary>
/// A row of the level table: the experience from level L to L + 1 sits at position L. Guild and member levels share it.
/// </summary>
public partial class MetaLevel
{
    static readonly List<MetaLevel> none = [];
    static readonly HashSet<int> reported = [];
    static Func<IReadOnlyCollection<MetaLevel>> source = () => none;

    public string key = "";
    public long exp;

    /// <summary>The rows in stored order. The game points this at its static tables once they are read.</summary>
    public static Func<IReadOnlyCollection<MetaLevel>> Source
    {
        get => source;
        set
        {
            source = value;
            reported.Clear();
        }
    }

    /// <summary>The need past the table's end: no experience reaches it, so a level there is the last.</summary>
    public static readonly MetaLevel Beyond = new() { key = "MAX", exp = long.MaxValue };

    /// <summary>
    /// The row at position <paramref name="level"/>. Beyond the table (a data error) the crash log hears of it once per
    /// level and <see cref="Beyond"/> is returned, so whatever reached the end stays at its level.
    /// </summary>
    public static MetaLevel GetNext(int level)
    {
        var rows = Source();
        if (level >= 0 && level < rows.Count) return rows is IReadOnlyList<MetaLevel> list ? list[level] : rows.ElementAt(level);
        if (reported.Add(level))
        {
            DataHooks.CrashKey("bug", "error member");
            DataHooks.CrashLine("level " + level.ToString(CultureInfo.InvariantCulture));
        }
        return Beyond;
    }

    /// <summary>True when the table holds a need for <paramref name="level"/>: a level-up from there is possible.</summary>
    public static bool HasNext(int level) => level >= 0 && level < Source().Count;

    /// <summary>
    /// True when <paramref name="exp"/> meets the need of <paramref name="level"/>. At the end of the table it never
    /// does, so a guild that got there stays at its level.
    /// </summary>
    public static bool ReachesNext(int level, long exp) => HasNext(level) && exp >= GetNext(level).exp;

    /// <summary>The fraction text and bar fill of <paramref name="exp"/> at a level; from the top "MAX" over a need of 1.</summary>
    public static (string text, float fill) Draw(int lv, long exp)
    {
        if (lv >= Def.MAX_LEVEL || !HasNext(lv)) return ("MAX", exp);
        var next = GetNext(lv).exp;
        var text = string.Format(CultureInfo.InvariantCulture, "{0:n0} / {1:n0}", exp, next);
        return (text, next == 0 ? 0 : (float)exp / next);
    }
}
