using Lanternhold.Game.Data;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Tests.Data;

/// <summary>
/// The shipped enemy rows against the squads the pacing plan expects, in a plain exchange of blows: members strike the
/// first enemy standing, the engaged enemies (five at most, as many as a wave sends at once) strike the first member
/// standing, each at its own attack speed, with the real hit and damage rules. Walking and area attacks are left out,
/// so a win must leave room for them.
/// </summary>
public class PacingTests : DataFixture
{
    const float Tick = 0.05f, Limit = 300;

    static (bool won, float hpLeft) Fight(List<DataMember> squad, List<DataEnemy> foes, int seed)
    {
        RandomEx.Reseed(seed);
        var full = squad.Sum(m => m.stat.hp);
        var memberWait = new float[squad.Count];
        var foeWait = new float[foes.Count];
        for (var t = 0f; t < Limit; t += Tick)
        {
            var target = foes.FirstOrDefault(f => f.hp_cur > 0);
            if (target == null) return (true, squad.Sum(m => m.hp_cur) / (float)full);
            var victim = squad.FirstOrDefault(m => m.hp_cur > 0);
            if (victim == null) return (false, 0);
            for (var i = 0; i < squad.Count; i++)
                if (squad[i].hp_cur > 0 && (memberWait[i] -= Tick) <= 0)
                {
                    memberWait[i] = 1 / squad[i].stat.aspd;
                    if (squad[i].stat.IsHit(target.stat)) target.AddHp(-squad[i].stat.CalcDamage(target.stat));
                }
            var engaged = 0;
            for (var i = 0; i < foes.Count && engaged < 5; i++)
            {
                if (foes[i].hp_cur <= 0) continue;
                engaged++;
                if ((foeWait[i] -= Tick) > 0) continue;
                foeWait[i] = 1 / foes[i].stat.aspd;
                if (foes[i].stat.IsHit(victim.stat)) victim.hp_cur = Math.Max(victim.hp_cur - foes[i].stat.CalcDamage(victim.stat), 0);
            }
        }
        return (false, 0);
    }

    static List<DataEnemy> Wave(MetaData meta, string key, int count, int wave) =>
        [.. Enumerable.Range(0, count).Select(_ => meta.enemies_raw[key].ToData((wave + 1) / 10, 0))];

    static List<DataMember> Squad(int count, int pot, int lv) =>
        [.. Enumerable.Range(0, count).Select(_ => Member(pot, pot, pot, pot, lv))];

    [Fact]
    public void The_weakest_first_recruit_wins_the_first_wave_with_room_to_spare()
    {
        var meta = ShippedTables();
        for (var seed = 0; seed < 10; seed++)
        {
            var (won, left) = Fight(Squad(1, 5, 1), Wave(meta, "slime", 8, 0), seed);
            Assert.True(won && left > 0.3f, $"seed {seed}: won {won}, hp left {left:P0}");
        }
    }

    [Theory]
    [InlineData(4, 6, 18, true)]
    [InlineData(4, 6, 10, false)]
    public void The_first_boss_needs_a_grown_squad(int members, int pot, int lv, bool wins)
    {
        var meta = ShippedTables();
        var won = Enumerable.Range(0, 10).Count(seed => Fight(Squad(members, pot, lv), Wave(meta, "ogre", 1, 99), seed).won);
        Assert.True(wins ? won >= 8 : won <= 2, $"{won} of 10 won");
    }

    /// <summary>A member with every slot holding the deepest row up to <paramref name="rows"/>, at full quality.</summary>
    static DataMember Geared(int lv, int pot, int rows, int rare, int ehc, int mana)
    {
        var m = Member(pot, pot, pot, pot, lv);
        for (var type = 0; type < 5; type++)
        {
            var item = ItemRows.All.Where(r => (int)r.type == type && r.lv <= rows).MaxBy(r => r.lv)!.ToData();
            (item.q, item.rare, item.ehc, item.mana) = (100, rare, ehc, mana);
            for (var i = 0; i < rare; i++) item.AddMagic();
            m.equips[type] = item;
        }
        m.UpdateStat(null);
        m.hp_cur = m.stat.hp;
        return m;
    }

    [Theory]
    [InlineData(Def.MAX_LEVEL, Def.MAX_STAT, 100, 3, DataItemEx.MAX_LEVEL, DataItemEx.MAX_LEVEL, true)]
    [InlineData(60, 55, 60, 2, 10, 5, false)]
    public void The_last_boss_falls_to_a_guild_at_its_limits_and_not_to_a_level_60_one(int lv, int pot, int rows, int rare, int ehc, int mana, bool wins)
    {
        var meta = ShippedTables();
        UseItems([.. meta.item.Values]);
        var won = Enumerable.Range(0, 10).Count(seed =>
        {
            RandomEx.Reseed(seed);
            var squad = Enumerable.Range(0, 6).Select(_ => Geared(lv, pot, rows, rare, ehc, mana)).ToList();
            return Fight(squad, Wave(meta, "frost_giant", 1, Def.MAX_WAVE), seed).won;
        });
        Assert.True(wins ? won >= 8 : won <= 2, $"{won} of 10 won");
    }
}
