/*
 * Plays the chosen guilds one after another, each in a fresh EnduranceRun with the same seed and
 * action count, and turns the results into report lines and an exit code: 0 when no rule broke, 1
 * at the first fault, 2 for an unknown guild. Summaries and progress go to output, faults and bad
 * names to error. A fault ends the command, so later guilds are not played and the closing total
 * is not printed.
 */
using System.Globalization;

namespace Lanternhold.Tools.Endurance;

/// <summary>The <c>endurance</c> command: random play on each guild asked for, or a long battle with <c>--soak</c>.</summary>
public static class EnduranceCommand
{
    /// <summary>Runs each guild in turn for <paramref name="actions"/> actions; 1 on the first broken rule, with how to repeat it.</summary>
    public static int Run(int seed, int actions, string guild, TextWriter output, TextWriter error)
    {
        var guilds = guild == "all" ? Guilds.Names : [guild];
        // Names are matched exactly, case included, before a run starts, so a typing error costs
        // no server or game start.
        if (guilds.Except(Guilds.Names).FirstOrDefault() is { } unknown)
        {
            error.WriteLine($"no guild '{unknown}'; the guilds are: all, {string.Join(", ", Guilds.Names)}");
            return 2;
        }
        long total = 0;
        double seconds = 0;
        foreach (var g in guilds)
        {
            var r = new EnduranceRun(seed, actions, g) { Progress = output }.Run();
            total += r.Actions;
            seconds += r.Seconds;
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{g} seed {seed}: {r.Actions} actions in {r.Seconds:0.0} s ({r.Actions / Math.Max(r.Seconds, 1e-9):0} actions/s), " +
                $"{r.GameHours:0.0} game hours, {r.ServerStops} server stops, {r.ClockJumps} clock jumps, {r.Restarts} restarts, " +
                $"{r.WaysHome} walks home, {r.RecordsLoaded} stored records loaded, {r.ItemsTaken} items taken by the game, " +
                $"{r.ItemsHeld} held at the end, {r.ErrorLines} error lines"));
            // The four most frequent kinds, printed before the fault test so that a broken run
            // shows them too. A kind is the start of a log text and may hold line breaks, which
            // become spaces to keep one line each.
            foreach (var (kind, n) in r.ErrorKinds.OrderByDescending(k => k.Value).Take(4))
                output.WriteLine($"  {n} error lines like: {kind.ReplaceLineEndings(" ")}");
            if (r.Fault != null)
            {
                error.WriteLine($"BROKEN at step {r.FaultStep} of {g} (after: {r.FaultAction}): {r.Fault}");
                // Steps count from 1, so a fault at step 812 within the play is reached again with
                // 812 actions.
                error.WriteLine($"repeat with: lanternhold-tools endurance --seed {seed} --actions {r.FaultStep} --guild {g}");
                return 1;
            }
        }
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"all: {total} actions in {seconds:0.0} s ({total / Math.Max(seconds, 1e-9):0} actions/s), no rule broken"));
        return 0;
    }
}
