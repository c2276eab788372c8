using System.Globalization;
using Lanternhold.Game.Data;
using Lanternhold.Game.Modes;
using Lanternhold.Game.Player;

namespace Lanternhold.Tools.Autoplay;

/// <summary>When each pacing milestone was first reached, in seconds since the guild was founded, and the longest waits.</summary>
sealed class Milestones
{
    readonly Dictionary<string, double> reached = [];
    double lastAction, lastBest;
    int best;

    /// <summary>The longest wait between two things worth doing within the first half hour.</summary>
    public double LongestIdleEarly { get; private set; }

    /// <summary>Actions done within the first half hour.</summary>
    public int ActionsEarly { get; private set; }

    /// <summary>The longest the best wave stood still, from the first hour on, and when that wait began.</summary>
    public (double Seconds, double From) LongestWall { get; private set; }

    public IReadOnlyDictionary<string, double> Reached => reached;

    public static readonly string[] Names = ["wave 1 won", "Chaos", "Arena", "Duel", "missions", "Abyss", "first boss"];

    public void Action(double at)
    {
        if (at <= 1800)
        {
            LongestIdleEarly = Math.Max(LongestIdleEarly, at - lastAction);
            ActionsEarly++;
        }
        lastAction = at;
    }

    /// <summary>Looks at the record: opened modes, the best wave, the first boss.</summary>
    public void Watch(double at)
    {
        var d = User.data;
        Mark("wave 1 won", at, d.highestWave >= 1);
        Mark("Chaos", at, ModeTable.Chaos.IsUnlocked);
        Mark("Arena", at, ModeTable.Arena.IsUnlocked);
        Mark("Duel", at, ModeTable.Duel.IsUnlocked);
        Mark("missions", at, ModeTable.Mission.IsUnlocked);
        Mark("Abyss", at, ModeTable.Abyss.IsUnlocked);
        Mark("first boss", at, d.highestWave >= 100);
        if (d.highestWave > best)
        {
            if (lastBest >= 3600 && at - lastBest > LongestWall.Seconds) LongestWall = (at - lastBest, lastBest);
            best = d.highestWave;
            lastBest = at;
        }
    }

    /// <summary>Closes the wall still standing at the end of the run.</summary>
    public void End(double at)
    {
        if (lastBest >= 3600 && at - lastBest > LongestWall.Seconds) LongestWall = (at - lastBest, lastBest);
    }

    /// <summary>The modes open now, by name.</summary>
    public string Opened() => string.Join(",", Names[1..6].Where(reached.ContainsKey).Select(n => n[..2]));

    void Mark(string name, double at, bool now)
    {
        if (now) reached.TryAdd(name, at);
    }

    public static string Clock(double seconds)
    {
        var t = TimeSpan.FromSeconds(seconds);
        return t.TotalHours >= 24
            ? string.Format(CultureInfo.InvariantCulture, "{0}d{1:00}h{2:00}", (int)t.TotalDays, t.Hours, t.Minutes)
            : string.Format(CultureInfo.InvariantCulture, "{0}h{1:00}m{2:00}", (int)t.TotalHours, t.Minutes, t.Seconds);
    }
}
