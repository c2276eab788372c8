/*
 * Works the member window from the roster, with Open and Equip as the common path into it. Equip
 * leads through the inventory and back, so the window must be open already and the item must be in
 * the inventory. The tests compare members and items by identity, and read both the record and the
 * roster rows, because an action has to change the data and redraw what shows it. Expected
 * balances start from the fixture's 100 diamonds and 1,000,000 soul. A member whose hiredAt is 0
 * is treated as a candidate and not as one of the guild.
 */
using Lanternhold.Game.Data;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Tests.Ui;

/// <summary>The member window by pointer: equipping through the inventory, the stamina refill, dismissal and hiring.</summary>
public sealed class MemberWindowTests : GuildFixture
{
    /// <summary>Opens the window from the member's roster row, as the player does.</summary>
    void Open(int i)
    {
        OpenMembers();
        Click(Members.members[i].Node.Find("icon")!);
        // The icon's own opening belongs to the member icon; the roster row opens the window for its member.
        if (!Window.Node.ActiveSelf) Window.Show(record.members[i]);
        Host.Step();
    }

    /// <summary>Picks <paramref name="item"/> for the window's slot <paramref name="slot"/> and equips it.</summary>
    void Equip(int slot, DataItem item)
    {
        // Tapping a slot opens the inventory for picking, and the equip button then puts the
        // selected item into that slot.
        Click(Window.equip[slot]);
        Assert.True(Inventory.Node.ActiveSelf);
        Click(SlotOf(item));
        Click(Inventory.info_selected!.btn_equip!);
    }

    [Fact]
    public void Equipping_redraws_the_row_of_that_member_not_of_its_namesake()
    {
        // Two members now share a name, so code that looked up the row by name would redraw row 0
        // instead of row 2.
        record.members[2].nick = record.members[0].nick;
        Members.Init();
        var dagger = Item("dagger_3");
        Open(2);
        Equip(0, dagger);

        Assert.Same(dagger, record.members[2].equips[0]);
        Assert.Same(dagger, Members.members[2].equip[0].data);
        Assert.Empty(Members.members[0].equip[0].data.key);
        Assert.DoesNotContain(dagger, record.inventory);
        Assert.False(Inventory.Node.ActiveSelf);
        Assert.True(Window.Node.ActiveSelf);
        // The comparison of stats before and after shows itself on equipping and must be gone
        // again 3.1 seconds later.
        Assert.True(Window.go_beforeAfter!.ActiveSelf);
        Host.Run(3.1f);
        Assert.False(Window.go_beforeAfter.ActiveSelf);
    }

    [Fact]
    public void Equipping_over_a_piece_sends_the_old_one_back_and_unequip_all_may_overfill()
    {
        var old = Item("dagger_1");
        var better = Item("dagger_3");
        Open(0);
        Equip(0, old);
        // The slot is already taken, so this is a swap: the first dagger has to come back to the
        // inventory.
        Equip(0, better);
        Assert.Contains(old, record.inventory);
        Assert.Same(better, record.members[0].equips[0]);

        while (record.inventory.Count < Def.INVENTORY_MAX) Item("robe_1");
        Click(Window.btn_unEquip!);
        Assert.Contains(better, record.inventory);
        // The inventory was filled to its limit, and taking off the gear still succeeds, ending
        // one above it.
        Assert.Equal(Def.INVENTORY_MAX + 1, record.inventory.Count);
        OpenInventory();
        Assert.Equal($"{Def.INVENTORY_MAX + 1} / {Def.INVENTORY_MAX}", Inventory.txt_status!.Text);
    }

    [Fact]
    public void Auto_equip_takes_only_strictly_stronger_pieces()
    {
        var worn = Item("dagger_3");
        var m = record.members[1];
        m.Use(worn);
        // The same row with the same quality is exactly as strong as the worn dagger, so it must
        // stay in the inventory. The robe goes on because its slot is empty.
        var same = Item("dagger_3");
        var armour = Item("robe_2");
        Open(1);
        Click(Window.btn_autoEquip!);

        Assert.Same(worn, m.equips[0]);
        Assert.Same(armour, m.equips[1]);
        Assert.Equal([same], record.inventory);
    }

    [Theory]
    [InlineData(Def.STAMINA_MAX, 0)]
    [InlineData(0, 10)]
    [InlineData(14400, 5)]
    [InlineData(28000, 1)]
    public void The_refill_costs_a_tenth_of_ten_diamonds_per_missing_tenth(int st, int price)
    {
        // The price is checked first by itself and then through the window, so a failure shows
        // whether the sum or the payment is off.
        Assert.Equal(price, PanelMember.RecoveryPrice(st));
        var m = record.members[0];
        m.st = st;
        Open(0);
        Click(Window.btn_recovery!);
        Click(MessageBox.inst.btn_ok!);
        Assert.Equal(Def.STAMINA_MAX, m.st);
        // An exhausted member costs 10 and leaves 90 diamonds. A rested one costs nothing, yet
        // still goes through the confirmation.
        Assert.Equal(100 - price, record.dia);
    }

    [Fact]
    public void A_full_inventory_stops_a_dismissal_and_the_member_keeps_its_gear()
    {
        var m = record.members[0];
        // The worn dagger needs a place when its owner leaves, and the loop below takes the last
        // one.
        m.Use(Item("dagger_3"));
        while (record.inventory.Count < Def.INVENTORY_MAX) Item("robe_1");
        Open(0);
        Click(Window.btn_fire!);
        Click(MessageBox.inst.btn_ok!);

        // Unlike unequipping, a dismissal may not overfill the inventory. The refusal comes after
        // the confirmation and leaves the member and the gear untouched.
        Assert.Contains(m, record.members);
        Assert.NotNull(m.equips[0]);
        Assert.Contains("인벤토리의 공간이 부족합니다.".Localize(), Notices());
    }

    [Fact]
    public void A_dismissal_returns_the_gear_and_a_fifth_of_the_level_up_soul()
    {
        var m = record.members[1];
        var dagger = Item("dagger_3");
        m.Use(dagger);
        // Worked out while the member is still on the roster, to compare with the soul credited
        // afterwards.
        var refund = PanelMember.Refund(m);
        Assert.True(refund > 0);
        Open(1);
        Click(Window.btn_fire!);
        Click(MessageBox.inst.btn_ok!);

        Assert.DoesNotContain(m, record.members);
        Assert.Contains(dagger, record.inventory);
        Assert.Equal(1_000_000 + refund, record.soul);
        Assert.Contains($"soul {refund}", rewards);
        Assert.False(Window.Node.ActiveSelf);
        // Rows are hidden and not removed, so only the active ones are counted.
        Assert.Equal(2, Members.members.Count(r => r.Node.ActiveSelf));
    }

    [Fact]
    public void A_locked_member_and_the_last_member_stay()
    {
        record.members[0].noFire = true;
        Open(0);
        Click(Window.btn_fire!);
        // The lock is checked before the question is asked: no box opens.
        Assert.False(Box?.ActiveSelf ?? false);
        // Leaves one member and then lifts its lock, so that being the last is the only reason
        // left to refuse.
        record.members.RemoveRange(1, 2);
        record.members[0].noFire = false;
        Window.Show(record.members[0]);
        Host.Step();
        Click(Window.btn_fire!);
        Assert.False(Box?.ActiveSelf ?? false);
        Assert.Single(record.members);
    }

    [Fact]
    public void A_candidate_is_hired_onto_the_roster_unless_it_is_full()
    {
        var candidate = Member("Newcomer");
        // The helper makes members who are already hired; zero turns this one into an applicant.
        candidate.hiredAt = 0;
        record.tempMembers.Add(candidate);
        Window.Show(candidate);
        Host.Step();
        Assert.Equal("Applicant", Window.txt_title!.Text);
        Assert.False(Window.btn_recovery!.Node.ActiveSelf);
        Click(Window.btn_hire!);

        Assert.Contains(candidate, record.members);
        Assert.Empty(record.tempMembers);
        // Hiring moves the candidate from one list to the other and stamps the hiring time, which
        // ends its applicant state.
        Assert.True(candidate.hiredAt > 0);
        Assert.Equal(4, Members.members.Count(r => r.Node.ActiveSelf));

        while (record.members.Count < Def.MEMBER_MAX) record.members.Add(Member("Extra" + record.members.Count));
        var late = Member("Latecomer");
        late.hiredAt = 0;
        record.tempMembers.Add(late);
        Window.Show(late);
        Host.Step();
        Click(Window.btn_hire!);
        Assert.DoesNotContain(late, record.members);
        // A refused hire loses nobody: the applicant is still waiting in its own list.
        Assert.Contains(late, record.tempMembers);
    }

    [Theory]
    [InlineData(49, 3)]
    [InlineData(50, 4)]
    [InlineData(60, 5)]
    [InlineData(29, 1)]
    public void Stars_follow_the_potential_sum_and_read_as_a_number_too(int sum, int stars)
    {
        var m = record.members[0];
        // The three fixed tens make 30, so the first value carries the rest: a sum of 49 is 19,
        // 10, 10 and 10. The rows for 49 and 50 stand on either side of the step from three stars
        // to four.
        m.pot_stat = [sum - 30, 10, 10, 10];
        Open(0);
        Assert.Equal($"{stars} / 5", Window.txt_stars!.Text);
        // The lit stars are counted by colour, so the picture has to agree with the number beside
        // it.
        Assert.Equal(stars, Window.stars.Count(s => s.Get<Engine.Widgets.Image>()!.Color == Game.Toolkit.Ui.Theme.StarOn));
    }

    [Fact]
    public void Renaming_refuses_a_name_in_use_and_takes_twenty_diamonds_for_a_free_one()
    {
        Open(1);
        Click(Window.btn_changeName!);
        Click(MessageBox.inst.btn_ok!);
        // This is the member's own present name, and it counts as in use too. No diamonds are
        // taken.
        Host.Type("Bram");
        Host.Key(Engine.Input.Key.Enter);
        Host.Step();
        Assert.Equal(100, record.dia);
        // The prompt is still open after the refusal, and the new name must arrive whole, without
        // the rejected text in front of it.
        Host.Type("Lanternwick");
        Host.Key(Engine.Input.Key.Enter);
        Host.Step();

        Assert.Equal("Lanternwick", record.members[1].nick);
        Assert.Equal(80, record.dia);
        // The new name has to reach the roster row and the window's own list item, not just the
        // record.
        Assert.Equal("Lanternwick", Members.members[1].txt_name!.Text);
        Assert.Equal("Lanternwick", Window.listItem!.txt_name!.Text);
    }

    [Fact]
    public void Previous_and_next_wrap_round_the_roster()
    {
        Open(0);
        Click(Window.arrows!.Find("btn_left")!);
        // There is no member before the first, so left goes to the last of the three, and right
        // from there returns to the first.
        Assert.Same(record.members[2], Window.data);
        Click(Window.arrows.Find("btn_right")!);
        Assert.Same(record.members[0], Window.data);
    }

    [Fact]
    public void The_ability_sheet_marks_values_raised_by_bonuses()
    {
        var m = record.members[0];
        DataHooks.WorldBuff = () => new DataStats { atk = 50 };
        // The members were built before the hook was set, so their stats must be computed again to
        // take in the bonus.
        m.UpdateStat(null);
        Open(0);
        var sheet = Window.ability!;
        Assert.Equal(UIAbility.Above, sheet.txt_atk!.Color);
        // The bonus raises attack alone, so defence has to stay in the plain colour.
        Assert.Equal(Engine.Drawing.Color.White, sheet.txt_def!.Color);

        // The stats are not computed again here; only the hired state changes. The raised attack
        // is still in them, yet an applicant's sheet shows it unmarked.
        m.hiredAt = 0;
        sheet.Init(m);
        Assert.Equal(Engine.Drawing.Color.White, sheet.txt_atk.Color);
    }
}
