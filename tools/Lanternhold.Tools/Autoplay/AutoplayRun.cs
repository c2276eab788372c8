using System.Diagnostics;
using System.Globalization;
using Lanternhold.Game.Player;

namespace Lanternhold.Tools.Autoplay;

/// <summary>
/// Plays a guild from its founding: sixteen hours of play and eight away each day, a turn of the player every ten
/// seconds, the world stepped in frames of a tenth of a second. Prints progress by the hour on the first day, then by
/// the day, and the milestones at the end.
/// </summary>
static class AutoplayRun
{
    const double TurnEvery = 10, Awake = 16 * 3600, Asleep = 8 * 3600;

    public static int Run(int seed, double days, double hours, float frame, string? keep, TextWriter output)
    {
        var watch = Stopwatch.StartNew();
        var total = hours > 0 ? hours * 3600 : days * 86400;
        using var play = new Playthrough(seed);
        var events = new Dictionary<string, int>();
        var marks = new Milestones();
        var player = new Player(play.Host, what =>
        {
            var kind = what.Split(' ')[0];
            events[kind] = events.GetValueOrDefault(kind) + 1;
            marks.Action(play.Elapsed);
        });
        output.WriteLine(string.Format(CultureInfo.InvariantCulture, "seed {0}: {1:0.#} h", seed, total / 3600));
        // The waits count turns of ten seconds: a level-up short of soul, research short of gold, no research open.
        output.WriteLine("time      wave  best  lv  mem        gold      soul   dia  opened          events");
        var nextReport = 3600.0;
        var dayStart = 0.0;
        while (play.Elapsed < total)
        {
            play.Play(TurnEvery, frame);
            player.Turn();
            marks.Watch(play.Elapsed);
            if (play.Elapsed >= nextReport)
            {
                foreach (var (what, turns) in player.Waits) events[what] = turns;
                player.Waits.Clear();
                Line(output, play.Elapsed, marks, events);
                events.Clear();
                if (keep != null && play.Elapsed >= 86400) Keep(keep, play.Elapsed);
                nextReport += play.Elapsed < 86400 ? 3600 : 86400;
            }
            if (play.Elapsed - dayStart >= Awake && play.Elapsed < total)
            {
                play.Away(TimeSpan.FromSeconds(Asleep));
                dayStart = play.Elapsed;
                marks.Watch(play.Elapsed);
            }
        }
        marks.End(play.Elapsed);
        if (events.Count > 0) Line(output, play.Elapsed, marks, events);
        output.WriteLine();
        foreach (var name in Milestones.Names)
            output.WriteLine("{0,-12} {1}", name, marks.Reached.TryGetValue(name, out var at) ? Milestones.Clock(at) : "not reached");
        output.WriteLine(string.Format(CultureInfo.InvariantCulture, "first half hour: {0} actions, longest wait {1:0} s",
            marks.ActionsEarly, marks.LongestIdleEarly));
        output.WriteLine("longest wall from the first hour on: {0} from {1}", Milestones.Clock(marks.LongestWall.Seconds),
            Milestones.Clock(marks.LongestWall.From));
        output.WriteLine(string.Format(CultureInfo.InvariantCulture, "ran in {0:0.0} s", watch.Elapsed.TotalSeconds));
        return 0;
    }

    /// <summary>The record as saved, for <see cref="WaveCurve"/>: the guild on the morning of the day.</summary>
    static void Keep(string folder, double at)
    {
        Directory.CreateDirectory(folder);
        var name = string.Format(CultureInfo.InvariantCulture, "day{0}.json", (int)(at / 86400));
        File.WriteAllText(Path.Combine(folder, name), User.data.ToJson());
    }

    static void Line(TextWriter output, double at, Milestones marks, Dictionary<string, int> events)
    {
        var d = User.data;
        var said = string.Join(" ", events.OrderBy(e => e.Key).Select(e => e.Key + ":" + e.Value));
        output.WriteLine(string.Format(CultureInfo.InvariantCulture, "{0,-9} {1,4} {2,5} {3,3} {4,4} {5,11:n0} {6,9:n0} {7,5}  {8,-15} {9}",
            Milestones.Clock(at), d.wave, d.highestWave, d.lv, d.members.Count, d.gold, d.soul, d.dia, marks.Opened(), said));
    }
}
