/*
 * Most of these tests create an item, reach its raise window through OpenRaise, press the button
 * and run host time past a wait that ends between 0.9 and 1.1 seconds. Costs are read from the
 * item before the press and compared with what is left in the shared record, where gold and soul
 * start at 1,000,000 and the dust at 100,000. Some tests change the record or hide the window
 * during the wait to show what is decided at its end. The chance formulas are checked directly,
 * without a window.
 */
using Lanternhold.Game.Data;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Tests.Ui;

/// <summary>Enhancement and mana injection by pointer: what is paid and when, the wait, and what an attempt marks.</summary>
public sealed class RaiseTests : GuildFixture
{
    /// <summary>Opens the item's pane in the inventory and picks an entry of its raise menu.</summary>
    void OpenRaise(DataItem item, int entry)
    {
        // The order matters: pressing the slot fills info_selected, whose button then opens the
        // little menu. Entry 0 leads to enhancement and entry 1 to mana, but only for items
        // offering both; a magic rune has a single entry, so index 1 would fail there.
        OpenInventory();
        Click(SlotOf(item));
        Click(Inventory.info_selected!.btn_enhance!);
        var menu = Common_LittleMenu.inst.go!.Find("Image_grid")!;
        Click(menu.Children[entry]);
    }

    [Fact]
    public void An_injection_is_paid_only_when_its_wait_ends()
    {
        var ring = Item("ring_3", rare: 2);
        OpenRaise(ring, 1);
        var window = Find<PanelManaEnhance>();
        var gold = ring.RequiredGoldToInject();
        var dust = PanelManaEnhance.DustNeed(ring, 1);

        // The button index is the rarity less one, and it also picks the dust: a ring of rarity 2
        // uses button 1 and manaDust[1].
        Click(window.btns_inject[1]);
        Host.Run(0.9f);
        Assert.Equal(1_000_000, record.gold);
        Assert.Equal(100_000, record.manaDust[1]);
        // A success raises mana and a failure cnt_mana, so the sum counts attempts whichever way
        // the roll goes.
        Assert.Equal(0, ring.mana + ring.cnt_mana);

        Host.Run(0.2f);
        Assert.Equal(1_000_000 - gold, record.gold);
        Assert.Equal(100_000 - dust, record.manaDust[1]);
        Assert.Equal(1, ring.mana + ring.cnt_mana);
        Assert.True(ring.notSell);
    }

    [Fact]
    public void A_paid_injection_is_attempted_even_when_the_window_goes_away()
    {
        var ring = Item("ring_3", rare: 3);
        OpenRaise(ring, 1);
        var window = Find<PanelManaEnhance>();
        var gold = ring.RequiredGoldToInject();
        Click(window.btns_inject[2]);
        // Hiding the window during the wait must not cancel it: payment and attempt still follow,
        // and the fade still has to be taken down.
        window.Node.SetActive(false);
        Host.Run(1.1f);

        Assert.Equal(1_000_000 - gold, record.gold);
        Assert.Equal(1, ring.mana + ring.cnt_mana);
        Assert.False(Fade.inst.go!.ActiveSelf);
    }

    [Fact]
    public void Dust_spent_during_the_wait_stops_the_injection_with_nothing_paid()
    {
        var ring = Item("ring_3", rare: 1);
        OpenRaise(ring, 1);
        Click(Find<PanelManaEnhance>().btns_inject[0]);
        // The dust is gone after the press was accepted, so the cost must be checked again when
        // the wait ends.
        record.manaDust[0] = 0;
        Host.Run(1.1f);

        Assert.Equal(1_000_000, record.gold);
        Assert.Equal(0, ring.mana + ring.cnt_mana);
    }

    [Theory]
    [InlineData(0, 0, 100f)]
    [InlineData(19, 10, 6f)]
    [InlineData(5, 3, 75.3f)]
    public void The_chance_falls_with_the_level_and_rises_with_each_failure(int level, int failures, float chance)
    {
        // One item carries the same numbers in its enhancement and mana fields, so both panels
        // must agree on the result.
        var item = new DataItem { key = "dagger_1", ehc = level, cnt_ehc = failures, mana = level, cnt_mana = failures };
        Assert.Equal(chance, PanelEnhance.Chance(item), 3);
        Assert.Equal(chance, PanelManaEnhance.Chance(item), 3);
    }

    [Fact]
    public void An_enhancement_flashes_waits_then_pays_and_rises()
    {
        var dagger = Item("dagger_3");
        var soul = dagger.RequiredSoulForEnhance();
        var gold = dagger.RequiredGoldForEnhance();
        OpenRaise(dagger, 0);
        var window = Find<PanelEnhance>();
        // At level 0 without failures the attempt is certain, which lets the test demand a rise
        // below.
        Assert.Equal("100%", window.txt_chance!.Text);

        Click(window.btn_enhance!);
        Host.Step();
        Assert.True(Fade.inst.go!.ActiveSelf);
        Assert.Equal(1_000_000, record.soul);
        Host.Run(1.1f);

        Assert.False(Fade.inst.go.ActiveSelf);
        // The outcome has random parts: the level may rise by one or two, and the price may be
        // whole or half. The test accepts each, but gold must be halved exactly when soul is.
        Assert.InRange(dagger.ehc, 1, 2);
        Assert.True(dagger.notSell);
        var paidSoul = 1_000_000 - record.soul;
        Assert.True(paidSoul == soul || paidSoul == soul / 2, $"paid {paidSoul} of {soul}");
        Assert.Equal(paidSoul == soul ? gold : gold / 2, 1_000_000 - record.gold);
    }

    [Fact]
    public void Soul_spent_during_the_wait_pays_nothing_and_counts_as_a_failure()
    {
        var dagger = Item("dagger_3");
        OpenRaise(dagger, 0);
        Click(Find<PanelEnhance>().btn_enhance!);
        record.soul = 0;
        Host.Run(1.1f);

        Assert.Equal(0, dagger.ehc);
        // Unlike an injection stopped for lack of dust, this still counts as a failed attempt and
        // marks the item notSell, though no gold is taken.
        Assert.Equal(1, dagger.cnt_ehc);
        Assert.Equal(1_000_000, record.gold);
        Assert.True(dagger.notSell);
    }

    [Fact]
    public void Short_materials_make_the_enhance_button_say_so_and_pay_nothing()
    {
        var dagger = Item("dagger_3");
        // Soul is emptied before the window opens, so the window is already short of materials
        // when it first shows.
        record.soul = 0;
        OpenRaise(dagger, 0);
        var window = Find<PanelEnhance>();
        Assert.False(window.btn_repeat!.Enabled);
        Host.Click(window.btn_enhance!.Node);
        Host.Step();
        Assert.Contains(Host.Director.Log.Recent(), l => l.Text.Contains(PanelEnhance.Short.Localize(), StringComparison.Ordinal));
        // Runs past the usual wait to show that the refused press did not start an attempt that
        // would finish later.
        Host.Run(1.1f);
        Assert.Equal(0, dagger.ehc);
        Assert.Equal(1_000_000, record.gold);
    }

    [Fact]
    public void A_normal_rune_offers_no_raise_and_a_magic_one_only_mana()
    {
        var plain = Item("rune_ember_1");
        var magic = Item("rune_ember_2", rare: 1);
        OpenInventory();
        Click(SlotOf(plain));
        Click(Inventory.info_selected!.btn_enhance!);
        Assert.Empty(Common_LittleMenu.inst.go!.Find("Image_grid")!.Children);
        // Closes the plain rune's menu first, so the count below belongs to the magic rune.
        Common_LittleMenu.inst.Hide();
        Click(SlotOf(magic));
        Click(Inventory.info_selected!.btn_enhance!);
        Assert.Single(Common_LittleMenu.inst.go!.Find("Image_grid")!.Children);
    }
}
