namespace Lanternhold.Game.Toolkit;

public static partial class TimeEx
{
    /// <summary>The full mark of a chance clock: so long ago that every clock reads full.</summary>
    public static readonly DateTime FullMark = DateTime.MinValue;

    /// <summary>Chances held after <paramref name="me"/> has passed: one per <paramref name="cool"/> seconds, 0 to <paramref name="max"/>.</summary>
    public static int GetChance(this TimeSpan me, int cool, int max)
    {
        var v = me.TotalSeconds / cool;
        if (v > max) v = max;
        else if (v < 0) v = 0;
        return double.IsNaN(v) ? 0 : (int)v;
    }

    /// <summary>Chances held by a clock stored as <paramref name="me"/>.</summary>
    public static int GetChance(this DateTime me, int cool, int max) => (Now - me).GetChance(cool, max);

    /// <summary>
    /// The clock's date-time after one chance is used: a cool-down later, keeping the progress toward the next one; from
    /// full, now minus (max - 1) cool-downs, so the next chance is a full cool-down away and time beyond full is lost.
    /// </summary>
    public static DateTime GetTimeUsedChance(this DateTime me, int cool, int max)
    {
        var now = Now;
        if ((now - me).GetChance(cool, max) != max) return me.AddSeconds(cool);
        return now.AddSeconds(unchecked(cool * (1 - max)));
    }
}
