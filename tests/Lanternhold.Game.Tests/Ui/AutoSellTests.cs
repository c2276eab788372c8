/*
 * Sells in bulk through the auto-sell window and compares the inventory, the balances and the
 * reward lines with what the rules allow. Limits are set in Settings and items are put in the
 * record before Open shows the window, then Sell presses its button. The rewards list comes from
 * the fixture's hook and holds lines such as "gold 120", which lets a test match the report
 * against the change in balance. The last two tests leave selling aside and check how the window's
 * own controls write the settings.
 */
using Lanternhold.Game.Data;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Tests.Ui;

/// <summary>Bulk dismantling from the inventory's auto-sell button: what is sold, what is kept, and what the report says.</summary>
public sealed class AutoSellTests : GuildFixture
{
    /// <summary>
    /// Goes by way of the inventory, because the auto-sell button sits there. The items a test
    /// needs must be in the record by now.
    /// </summary>
    PanelAutoSell Open()
    {
        OpenInventory();
        Click(Inventory.btn_autoSell!);
        return Find<PanelAutoSell>();
    }

    void Sell(PanelAutoSell window) => Click(window.Node.Find("frame/btn_sell")!);

    [Fact]
    public void The_report_shows_exactly_what_the_dismantling_paid()
    {
        Settings.autoSell_level = 99;
        var sold = new[] { Item("dagger_1", q: 90), Item("ring_2", rare: 1, q: 77), Item("potion_small", cnt: 5) };
        var magic = sold[1];
        // Injected mana does not protect an item: this robe is sold with the rest, and its dust
        // counts in the total.
        var injected = Item("robe_2", rare: 1);
        injected.mana = 3;
        // Both pieces have rareness 1, so their dust falls into the same pile, index 0. The sum is
        // taken before the sale to compare with afterwards.
        var dust = magic.GetManadustWhenSell() + injected.GetManadustWhenSell();
        var window = Open();
        var goldBefore = record.gold;
        Sell(window);

        // The gold paid is measured from the balance, so the report is held to what was really
        // credited and not to a second calculation.
        var paid = record.gold - goldBefore;
        Assert.Empty(record.inventory);
        Assert.Contains($"gold {paid}", rewards);
        Assert.Contains($"dust0 {dust}", rewards);
        Assert.Equal(100_000 + dust, record.manaDust[0]);
        Assert.NotEqual(sold.Sum(i => (long)i.Meta.price * i.cnt), paid);
        Assert.False(window.Node.ActiveSelf);
    }

    [Fact]
    public void Kept_and_enhanced_items_and_those_over_the_limits_stay()
    {
        // Only the level limit is set here. The rareness limit keeps its current value, which must
        // be below 2 for the rare dagger to stay.
        Settings.autoSell_level = 30;
        var kept = Item("dagger_1", keep: true);
        var enhanced = Item("dagger_1", ehc: 1);
        var tooHigh = Item("dagger_3");
        var tooRare = Item("dagger_1", rare: 2);
        var keptStack = Item("potion_small", cnt: 4, keep: true);
        var loose = Item("dagger_1");
        Sell(Open());

        // The comparison is by position, so the items left behind must also keep their order.
        Assert.Equal([kept, enhanced, tooHigh, tooRare, keptStack], record.inventory);
        Assert.Equal(4, keptStack.cnt);
        Assert.DoesNotContain(loose, record.inventory);
    }

    [Fact]
    public void With_every_kind_off_nothing_is_sold_and_the_player_is_told()
    {
        var item = Item("dagger_1");
        var window = Open();
        // The kinds start switched on, so one tap each turns them off.
        foreach (var name in new[] { "tg_weapon", "tg_armor", "tg_sub", "tg_acc", "tg_rune", "tg_etc" })
            Click(window.Node.FindDeep(name)!);
        Sell(window);

        Assert.Contains(item, record.inventory);
        Assert.Empty(rewards);
        Assert.Contains("분해할 아이템이 없습니다.".Localize(), Notices());
        // The fallback of 1 means that a missing key would fail here: the off state must really
        // have been stored.
        Assert.All(Settings.AutoSellKeys, k => Assert.Equal(0, Host.Director.Prefs.GetInt(k, 1)));
    }

    [Theory]
    [InlineData("0", 1)]
    [InlineData("100", 1)]
    [InlineData("abc", 1)]
    [InlineData("99", 99)]
    [InlineData("37", 37)]
    public void The_level_field_takes_1_to_99(string typed, int kept)
    {
        var window = Open();
        var field = window.Node.FindDeep("input_level")!;
        Click(field);
        // One Backspace from the end clears a single-character level, so the typed text stands
        // alone and is not joined to the old one.
        Host.Key(Engine.Input.Key.End);
        Host.Key(Engine.Input.Key.Backspace);
        Host.Type(typed);
        Host.Key(Engine.Input.Key.Enter);
        Click(window.Node.Find("frame/title")!);

        // A value out of range falls back to 1 and is not clamped to the nearest end: 100 gives 1,
        // not 99. Text that is no number does the same.
        Assert.Equal(kept, Settings.autoSell_level);
        Assert.Equal(kept.ToString(System.Globalization.CultureInfo.InvariantCulture), window.input_level!.Text);
    }

    [Fact]
    public void The_slider_sets_the_highest_rareness_by_drag()
    {
        var window = Open();
        var track = window.slider_rareness!.Track!;
        var r = track.Rect;
        // The drag starts and ends 2 units inside the track, so both points still hit it while
        // reaching the highest step.
        Host.Drag(track.ToCanvas(new(r.X + 2, 0)), track.ToCanvas(new(r.X + r.Width - 2, 0)));
        Host.Step();
        Assert.Equal(3, Settings.autoSell_rare);
        Assert.Contains("UNIQUE".Localize(), window.txt_rareness!.Text);
    }
}
