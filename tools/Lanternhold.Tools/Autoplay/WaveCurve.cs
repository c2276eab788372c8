using System.Globalization;
using Lanternhold.Engine;
using Lanternhold.Game.Data;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Tools.Autoplay;

/// <summary>
/// How hard each wave is for one guild: its squad from a kept record (<c>autoplay --keep</c>) fights each wave in the
/// real battle, its battlers' levels moved together, and the fewest extra levels (-40 to +40) with which it wins two
/// fights of three is printed. The whole roster stays in the guild, so its members' bonuses count as in play.
/// </summary>
static class WaveCurve
{
    const int Tries = 3, Lowest = -40, Highest = 40;
    const float Frame = 0.1f, Limit = 320;

    public static int Run(string record, IEnumerable<int> waves, TextWriter output)
    {
        var json = File.ReadAllText(record);
        output.WriteLine("wave  levels needed");
        foreach (var wave in waves)
        {
            int lo = Lowest, hi = Highest;
            while (lo < hi)
            {
                var mid = (lo + hi) >> 1;
                var won = Enumerable.Range(1, Tries).Count(seed => Wins(json, wave, seed, mid));
                if (won * 3 >= Tries * 2) hi = mid;
                else lo = mid + 1;
            }
            var note = lo == Lowest ? " or fewer" : lo == Highest ? " or more" : "";
            output.WriteLine(string.Format(CultureInfo.InvariantCulture, "{0,4}  {1:+0;-0;0}{2}", wave, lo, note));
        }
        return 0;
    }

    static bool Wins(string json, int wave, int seed, int extra)
    {
        using var host = Screens.NewGame();
        host.Director.Log.ConsoleLevel = LogLevel.Error;
        RandomEx.Reseed(seed);
        var saved = DataUser.FromJson(json);
        var roster = saved.members;
        foreach (var m in roster.Where(m => m.state == RosterState.BATTLE)) m.lv = Math.Clamp(m.lv + extra, 1, Def.MAX_LEVEL);
        var next = 0;
        BattleStage.Open(host, roster.Count, wave, make: () => roster[next++]);
        User.data.lv = saved.lv;
        foreach (var m in roster.Where(m => m.state == RosterState.BATTLE))
        {
            m.UpdateStat(null);
            m.hp_cur = m.stat.hp;
            m.st = Def.STAMINA_MAX;
        }
        for (var t = 0f; t < Limit && User.data.wave == wave; t += Frame) host.Step(Frame);
        return User.data.wave > wave;
    }
}
