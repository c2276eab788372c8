/*
 * Checks what a member does and what is done to it: hiring, equipping, drinking, firing, healing
 * and damage reports. The constructor points the DataHooks at the lists of this class, so roster
 * and inventory stand in for the game's state and redrawn and crash record the calls. xUnit builds
 * a new instance for each test case, so the lists start empty. A test that needs another reaction
 * replaces a hook before it acts.
 */
using Lanternhold.Game.Data;

namespace Lanternhold.Game.Tests.Data;

public class MemberActionTests : DataFixture
{
    readonly List<DataMember> roster = [];
    readonly List<DataItem> inventory = [];
    readonly List<DataMember> redrawn = [];
    readonly List<string> crash = [];
    readonly MetaItem sword = Row("sword", ItemType.WEAPON), axe = Row("axe", ItemType.WEAPON), potion = Row("potion", ItemType.ETC);

    public MemberActionTests()
    {
        sword.atk = 50;
        potion.heal = 50;
        potion.atk = 10;
        UseItems(sword, axe, potion);
        DataHooks.Members = () => roster;
        DataHooks.AddMember = roster.Add;
        DataHooks.AddItem = inventory.Add;
        // Remove returns a bool while the hook returns nothing, so it needs a lambda where the Add
        // hooks take the method directly.
        DataHooks.RemoveItem = i => inventory.Remove(i);
        DataHooks.EquipmentChanged = redrawn.Add;
        DataHooks.CrashLine = crash.Add;
    }

    /// <summary>
    /// A candidate has hiredAt 0. Both a negative and a positive day must leave the roster alone.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(5)]
    public void Hire_does_nothing_unless_the_member_is_a_candidate(int hiredAt)
    {
        new DataMember { hiredAt = hiredAt }.Hire();
        Assert.Empty(roster);
    }

    /// <summary>
    /// Six battlers fill the team: with 5 the new member becomes the sixth, with 6 it has to rest.
    /// </summary>
    [Theory]
    [InlineData(5, RosterState.BATTLE)]
    [InlineData(6, RosterState.REST)]
    public void Hire_stamps_the_day_and_joins_the_battle_while_there_is_room(int battlers, RosterState state)
    {
        roster.AddRange(Enumerable.Range(0, battlers).Select(_ => new DataMember { hiredAt = 1 }));
        DataHooks.Today = () => 17;
        var m = new DataMember();
        m.Hire();
        Assert.Same(m, roster[^1]);
        Assert.Equal((17, state), (m.hiredAt, m.state));
    }

    [Fact]
    public void Hire_on_day_0_moves_the_day_on_and_notes_it()
    {
        var today = 0;
        DataHooks.Today = () => today;
        // The hook has to write the day back, because Hire stamps the member from the moved day.
        DataHooks.SetToday = d => today = d;
        var m = new DataMember();
        m.Hire();
        // Since hiredAt 0 marks a candidate, a stamp of 0 would leave the hired member open to
        // being hired again.
        Assert.Equal((1, 1), (today, m.hiredAt));
        Assert.Equal(["today_is_0"], crash);
    }

    [Fact]
    public void A_failing_hire_is_reported_and_raised_again()
    {
        DataHooks.GuildName = () => "Lamplight";
        DataHooks.AddMember = _ => throw new InvalidOperationException("full");
        var logged = new List<(string, string)>();
        DataHooks.ServerLog = (k, t) => logged.Add((k, t));
        // The exception must still reach the caller after the report, so that a failed hire is not
        // taken for a successful one.
        Assert.Throws<InvalidOperationException>(new DataMember().Hire);
        Assert.Equal([("hireBug", "Lamplight : full")], logged);
        Assert.Single(crash);
    }

    [Fact]
    public void Equipping_sends_the_old_item_back_and_redraws_the_row_of_that_very_member()
    {
        // Two members of the same name: the row to redraw is the one of the member that equipped.
        var first = Member();
        var second = Member();
        first.nick = second.nick = "Twin";
        var old = Owned(axe);
        // The slot is filled directly, without Use, so no redraw is recorded before the step under
        // test.
        second.equips[0] = old;
        var item = Owned(sword);
        item.isNew = true;
        inventory.Add(item);

        second.Use(item);

        Assert.Same(item, second.equips[0]);
        Assert.Equal([old], inventory);
        Assert.False(item.isNew);
        // The sword's atk of 50 acts as a percentage on top of str, not as a flat amount, and the
        // stats must already be up to date when Use returns.
        Assert.Equal(Clamped.RaisePercent(second.str, 50), second.stat.atk);
        Assert.Same(second, Assert.Single(redrawn));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 2)]
    public void Drinking_takes_one_of_the_stack_heals_and_buffs(int count, int leftCount)
    {
        var m = Member(vit: 5);
        m.hp_cur = 10;
        var drink = Owned(potion, cnt: count);
        inventory.Add(drink);
        m.Use(drink);
        // The last drink leaves the inventory altogether; a larger stack stays there as the same
        // object with a lower count.
        Assert.Equal(leftCount == 0 ? [] : [drink], inventory);
        if (leftCount > 0) Assert.Equal(leftCount, drink.cnt);
        // vit 5 + ceil(0.5) = 6 gives 220 hp; 50 percent of that heals 110 on top of 10.
        Assert.Equal(120, m.hp_cur);
        var buff = Assert.Single(m.buffs);
        Assert.Equal(("potion", 10, 50, 120f), (buff.key, buff.atk, buff.heal, buff.duration));
        Assert.Same(m, Assert.Single(redrawn));
    }

    [Fact]
    public void Buffs_of_the_same_key_replace_each_other()
    {
        var m = Member();
        m.AddBuff(new DataBuff { key = "a", atk = 1 });
        m.AddBuff(new DataBuff { key = "b" });
        m.AddBuff(new DataBuff { key = "a", atk = 2 });
        // The newer buff takes the place of the old one, so a stays ahead of b and the effects do
        // not add up.
        Assert.Equal([("a", 2), ("b", 0)], m.buffs.Select(b => (b.key, b.atk)));
    }

    [Fact]
    public void UnEquip_empties_the_slot_and_ignores_what_is_not_equipment()
    {
        var m = Member();
        var item = Owned(sword);
        m.equips[0] = item;
        // The slot was filled by hand, so the stats must be computed once with the sword for the
        // later drop to plain str to mean anything.
        m.UpdateStat(null);
        m.UnEquip(null);
        // An item without a key counts as an empty slot and must not cause a lookup failure, a
        // move or a redraw.
        m.UnEquip(new DataItem());
        m.UnEquip(Owned(potion));
        Assert.Empty(redrawn);

        m.UnEquip(item);
        Assert.Null(m.equips[0]);
        Assert.Equal([item], inventory);
        Assert.Equal(m.str, m.stat.atk);
        Assert.Same(m, Assert.Single(redrawn));
    }

    [Fact]
    public void Fire_returns_the_equipment_and_leaves_the_roster()
    {
        var m = Member();
        roster.Add(m);
        m.equips[0] = Owned(sword);
        // This placeholder must not be handed back: only the sword may arrive in the inventory.
        m.equips[1] = new DataItem();
        DataHooks.RemoveMember = x => roster.Remove(x);
        m.Fire();
        Assert.Single(inventory);
        Assert.Empty(roster);
    }

    /// <summary>
    /// The maximum is 220 at vit 5. In the last row 100 + int.MaxValue would wrap below zero, and
    /// the limit would then wrongly leave the member at 0.
    /// </summary>
    [Theory]
    [InlineData(100, -30, 70)]
    [InlineData(100, -300, 0)]
    [InlineData(100, 500, 220)]
    [InlineData(100, int.MaxValue, 220)]
    public void AddHp_keeps_hit_points_between_0_and_the_maximum(int start, int delta, int end)
    {
        var m = Member(vit: 5);
        m.hp_cur = start;
        m.AddHp(delta);
        Assert.Equal(end, m.hp_cur);
    }

    [Fact]
    public void Damage_reports_are_logged_with_the_time_and_passed_on()
    {
        var m = Member();
        var dealt = new List<(DataMember, int)>();
        DataHooks.DamageDealt = (x, v) => dealt.Add((x, v));
        m.ReportDMG(42);
        Assert.Equal(42, Assert.Single(m.list_dmg).value);
        Assert.Equal([(m, 42)], dealt);
    }
}
