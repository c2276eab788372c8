/*
 * Pits each squad preset against the wave at Def.MAX_WAVE and prints one row per fight. Run gives
 * each squad three consecutive seeds, and Fight opens a fresh game for each, with Member building
 * the fighters. Fight then steps frames and reads the result from the global User.data: the
 * boss-kill record and the current wave.
 */
using System.Globalization;
using Lanternhold.Engine;
using Lanternhold.Game.Data;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.WorldMap;

namespace Lanternhold.Tools.Autoplay;

/// <summary>
/// The last wave in the real battle against two squads of six: one at the game's limits (level 90, full potentials,
/// the deepest row of every slot as a unique at +20 with full injection) and one of a guild near level 60 (members
/// level 60, potentials 55, rows up to level 60 as rare pieces at +10 with injection 5).
/// </summary>
static class LimitsRun
{
    const float Frame = 0.1f, Limit = 330;

    sealed record Squad(string Name, int Level, int Potential, int RowLevel, int Rareness, int Enhance, int Mana);

    static readonly Squad[] squads =
    [
        new("limits", Def.MAX_LEVEL, Def.MAX_STAT, 100, 3, DataItemEx.MAX_LEVEL, DataItemEx.MAX_LEVEL),
        new("level 60", 60, 55, 60, 2, 10, 5),
        new("60 plain", 60, 55, 60, 0, 0, 0),
    ];

    public static int Run(int seed, TextWriter output)
    {
        output.WriteLine("squad      seed  outcome   time  boss hp left  members standing");
        foreach (var squad in squads)
            for (var s = seed; s < seed + 3; s++) output.WriteLine(Fight(squad, s));
        return 0;
    }

    static string Fight(Squad squad, int seed)
    {
        using var host = Screens.NewGame();
        host.Director.Log.ConsoleLevel = LogLevel.Error;
        // Reseeding comes before the stage opens, so the rolls made from there on follow this
        // fight's seed.
        RandomEx.Reseed(seed);
        var world = BattleStage.Open(host, members: 6, wave: Def.MAX_WAVE, make: () => Member(squad));
        if (GameData.meta.enemies_raw.Count == 0) throw new InvalidOperationException("the tables do not load");
        var kills = BossKills();
        var boss = 1f;
        var t = 0f;
        for (; t < Limit && User.data.wave == Def.MAX_WAVE && BossKills() == kills; t += Frame)
        {
            host.Step(Frame);
            // Keeps the lowest health share seen, so the figure outlasts the boss object; it stays
            // at 1 (100%) if no boss appears.
            foreach (var e in world.enemies)
                if (e?.data is { type: RawEnemy.BossType } d) boss = Math.Min(boss, (float)d.hp_cur / Math.Max(d.stat.hp, 1));
        }
        var won = BossKills() > kills;
        // Without a kill, a drop in wave at 120 s reads "fell" and one at 299 s or later "time
        // out"; an unchanged wave at Limit is also "time out".
        var outcome = won ? "won" : User.data.wave < Def.MAX_WAVE ? (t >= 299 ? "time out" : "fell") : "time out";
        var standing = User.data.members.Count(m => m.hp_cur > 0);
        return string.Format(CultureInfo.InvariantCulture, "{0,-10} {1,4}  {2,-8} {3,4:0}s  {4,12:P0}  {5}",
            squad.Name, seed, outcome, t, won ? 0 : boss, standing);
    }

    /// <summary>
    /// A missing record counts as 0, so a first kill still shows as a rise.
    /// </summary>
    static int BossKills() => User.data.achievements.TryGetValue(User.key_record_killBoss, out var a) ? a.value : 0;

    static DataMember Member(Squad squad)
    {
        var m = DataMember.MakeRandom(1);
        Array.Fill(m.pot_stat, squad.Potential);
        while (m.lv < squad.Level) m.LevelUp();
        for (var type = 0; type < 5; type++)
        {
            // Picks the highest-level row not above RowLevel; a type with none leaves its slot as
            // MakeRandom made it.
            var row = ItemRows.All.Where(r => (int)r.type == type && r.lv <= squad.RowLevel).MaxBy(r => r.lv);
            if (row == null) continue;
            var item = row.ToData();
            item.q = 100;
            item.rare = squad.Rareness;
            for (var i = 0; i < item.rare; i++) item.AddMagic();
            item.ehc = squad.Enhance;
            item.mana = squad.Mana;
            m.equips[type] = item;
        }
        // Stats must be recomputed after levels, potentials and equipment are set, because the
        // next line fills health from them.
        m.UpdateStat(null);
        m.hp_cur = m.stat.hp;
        m.st = Def.STAMINA_MAX;
        return m;
    }
}
