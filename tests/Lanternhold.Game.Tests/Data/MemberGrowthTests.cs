/*
 * Checks how a member grows: derived stats, experience, stamina, level-up bonuses, soul costs and
 * stars. The constructor collects notices and gives levels 0 to 2 a need of 100 each; a test may
 * load another table over it. Stats are derived values, so after equipment or a buff changes,
 * UpdateStat has to run before they are read. AddExp brings together the level table, stamina and
 * the diamond hooks, while LevelUp takes random numbers for its bonuses.
 */
using Lanternhold.Game.Data;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Tests.Data;

public class MemberGrowthTests : DataFixture
{
    readonly List<string> notices = [];

    public MemberGrowthTests()
    {
        DataHooks.Notice = notices.Add;
        UseLevels(100, 100, 100);
    }

    [Fact]
    public void Stats_come_from_the_potentials_the_equipment_and_the_world_buff()
    {
        var sword = Row("sword", ItemType.WEAPON);
        sword.atk = 20;
        sword.spd = 1.5f;
        UseItems(sword);
        var m = Member(vit: 10, str: 20, dex: 30, wis: 40, lv: 10);
        // At lv 10 each potential doubles. At lv 1 it grows by a tenth rounded up, which is how
        // vit 5 becomes 6 in the drinking test.
        Assert.Equal((20, 40, 60, 80), (m.vit, m.str, m.dex, m.wis));
        Assert.Equal((20, 40, 60, 80), (m.rx_vit.Value, m.rx_str.Value, m.rx_dex.Value, m.rx_wis.Value));
        var s = m.stat;
        // hp 500 is 100 plus 20 for each of the 20 vit, the same rule that gives 220 hp from 6
        // vit.
        Assert.Equal((500, 40, 40, 80, 80, 60, 60), (s.hp, s.atk, s.def, s.matk, s.mdef, s.acc, s.eva));
        Assert.Equal((21f, 40f, 1f, 0f), (s.spd, s.range, s.aspd, s.threat));

        m.equips[(int)EquipType.WEAPON] = Owned(sword);
        // An item without a key in a slot must add nothing, so def stays at 40.
        m.equips[(int)EquipType.ARMOR] = new DataItem();
        DataHooks.WorldBuff = () => new DataStats { atk = 50 };
        m.UpdateStat(null);
        // Equipment and world buff multiply one after the other: 40 raised by 20 percent is 48,
        // and 48 raised by 50 percent is 72. Speed is added flat, 21 + 1.5.
        Assert.Equal((72, 40, 22.5f), (m.stat.atk, m.stat.def, m.stat.spd));
        // A buff passed in takes the place of the hook's, so an empty one leaves only the sword's
        // 48.
        m.UpdateStat(new DataStats());
        Assert.Equal(48, m.stat.atk);
    }

    [Fact]
    public void Experience_stops_at_the_need_and_resets_at_the_top_level()
    {
        var m = Member(lv: 1);
        m.AddExp(60);
        // The sum would be 120, but AddExp holds at the need of 100 and does not raise the level
        // itself.
        m.AddExp(60);
        Assert.Equal(100, m.exp);
        var top = Member(lv: 90);
        top.exp = 5;
        // Even a gain of 0 clears old experience at level 90.
        top.AddExp(0);
        Assert.Equal(0, top.exp);
    }

    [Fact]
    public void Experience_near_the_64_bit_limit_stops_there()
    {
        UseLevels(long.MaxValue, long.MaxValue);
        var m = Member(lv: 1);
        m.exp = long.MaxValue - 5;
        // The sum passes the 64-bit limit, so a plain addition would turn negative and slip under
        // the need.
        m.AddExp(10);
        Assert.Equal(long.MaxValue, m.exp);
    }

    /// <summary>
    /// Without the automatic refill a roll of 4 gives the notice and 5 gives none. With it no roll
    /// is taken: the refill takes 10 diamonds, and 10 in hand is too few while 11 is enough. A roll
    /// of -1 means that nothing is queued.
    /// </summary>
    [Theory]
    [InlineData(false, 50, 4, 0, 0, "SHORT_OF_STAMINA")]
    [InlineData(false, 50, 5, 0, 0, null)]
    [InlineData(true, 10, -1, 0, 0, "SHORT_OF_DIA_FOR_STAMINA")]
    [InlineData(true, 11, -1, 30, -10, "RECOVERED_AUTO")]
    public void An_exhausted_member_gains_only_when_refilled_for_diamonds(
        bool auto, int dia, int roll, long gained, int diaChange, string? notice)
    {
        DataHooks.AutoStamina = () => auto;
        DataHooks.Dia = () => dia;
        var taken = 0;
        DataHooks.AddDia = d => taken += d;
        var events = new List<string>();
        Analytics.Sink = (e, pairs, _) => events.Add(Analytics.Line(e, pairs));
        var left = Script(roll < 0 ? [] : [roll]);
        var m = Member(lv: 1);
        m.nick = "Bram";
        m.st = 0;
        m.AddExp(30);
        Assert.Equal(0, left.Left);
        Assert.Equal(gained, m.exp);
        Assert.Equal(diaChange, taken);
        Assert.Equal(notice == null ? [] : [notice], notices);
        // A refilled member ends at the full maximum, so this gain itself takes nothing from st.
        Assert.Equal(gained > 0 ? Def.STAMINA_MAX : 0, m.st);
        Assert.Equal(gained > 0 ? ["recovery_auto"] : [], events);
    }

    [Fact]
    public void Levels_10_and_20_grant_a_bonus_while_the_member_has_fewer_than_2_or_3()
    {
        var m = Member(lv: 9);
        m.skills.Add(new DataSkill());
        m.exp = 40;
        // Two numbers are queued for one bonus, the one at level 10. The later level-ups must draw
        // nothing.
        Script(1, 1);
        m.LevelUp();
        Assert.Equal((10, 0L, 2), (m.lv, m.exp, m.skills.Count));
        m.LevelUp();
        Assert.Equal(2, m.skills.Count);
        m.lv = 19;
        m.skills.Add(new DataSkill());
        // The member reaches 20 with three skills already, so no bonus is added and the notice
        // from level 10 stays the only one.
        m.LevelUp();
        Assert.Equal(3, m.skills.Count);
        Assert.Equal(["GET_NEW_RETENTION_BONUS"], notices);
    }

    /// <summary>
    /// The share for a sum of 60 is 6 at levels 1 and 59, 7 at 65, 8 at 70, 20 at 79 and 30 at 80.
    /// So level 65 costs 65 x 49 = 3185 and level 80 costs 80 x 900 = 72000.
    /// </summary>
    [Theory]
    [InlineData(60, 1, 36)]
    [InlineData(60, 59, 2124)]
    [InlineData(60, 65, 3185)]
    [InlineData(60, 70, 4480)]
    [InlineData(45, 73, 8833)]
    [InlineData(60, 79, 31600)]
    [InlineData(60, 80, 72000)]
    public void Soul_for_a_level_up_is_level_times_the_squared_share(int sum, int level, int soul)
    {
        var m = Member(vit: sum - 15, str: 5, dex: 5, wis: 5);
        Assert.Equal(soul, m.GetReqSoulForLevelUp(level));
    }

    /// <summary>
    /// Stars change at 30, 40, 50 and 60. The subtraction of 15 covers the other three potentials,
    /// which Member fills by default.
    /// </summary>
    [Theory]
    [InlineData(20, 1)]
    [InlineData(29, 1)]
    [InlineData(30, 2)]
    [InlineData(39, 2)]
    [InlineData(40, 3)]
    [InlineData(50, 4)]
    [InlineData(59, 4)]
    [InlineData(60, 5)]
    public void Stars_follow_the_potential_sum(int sum, int stars) =>
        Assert.Equal(stars, Member(vit: sum - 15).GetStars());

    [Fact]
    public void Names_battlers_and_bonus_lines()
    {
        var m = new DataMember { sex = "f", name = 4, family = 9 };
        Assert.Equal("name_f_4 familyName_9", m.FullName);
        m.nick = "Wren";
        Assert.Equal("Wren", m.FullName);
        m.skills.Add(new DataSkill { stat = 1, value = 3 });
        m.skills.Add(new DataSkill { stat = 8, value = 2 });
        Assert.Equal("물리공격력 <color=lime>+3</color>%\n공격속도 <color=lime>+2</color>%\n", m.GetBuffsString());

        var resting = new DataMember { state = RosterState.REST };
        var switching = new DataMember { state = RosterState.REST };
        // A member still changing state counts as a battler although its state says REST, which
        // makes 4 + 1 = 5.
        switching.rx_remainChangingState.Value = 0.5f;
        List<DataMember> roster = [.. Enumerable.Range(0, 4).Select(_ => new DataMember()), resting, switching];
        DataHooks.Members = () => roster;
        Assert.Equal(5, DataMember.CountBattler());
        Assert.True(DataMember.IfRemainRosterVacancy());
        resting.state = RosterState.BATTLE;
        Assert.False(DataMember.IfRemainRosterVacancy());
    }
}
