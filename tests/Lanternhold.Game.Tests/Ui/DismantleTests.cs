/*
 * Dismantles a single item from the inventory's info pane and checks the balances against the
 * fixture's round starting sums. The path depends on the item: a stack opens the number prompt, a
 * piece of gear opens the message box, and a kept item opens neither. Each test selects a slot
 * first, since the pane and its sell button act on the selected item.
 */
using System.Globalization;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Tests.Ui;

/// <summary>Dismantling one item from the inventory by pointer: the keep mark, the count prompt, and what the box shows.</summary>
public sealed class DismantleTests : GuildFixture
{
    static string Sold => "아이템을 분해하였습니다.".Localize();

    /// <summary>
    /// A new probe is made on each use, so it reads the pane as it is at that moment.
    /// </summary>
    UiItemInfoProbe Pane => new(Inventory.info_selected!);

    readonly record struct UiItemInfoProbe(Game.Ui.UiItemInfo Info)
    {
        public Engine.Scenes.Node Sell => Info.btn_sell!.Node;
    }

    [Theory]
    [InlineData(5)]
    [InlineData(1)]
    public void A_kept_item_is_refused_stack_or_not(int count)
    {
        var potion = Item("potion_small", cnt: count, keep: true);
        OpenInventory();
        Click(SlotOf(potion));
        Click(Pane.Sell);

        // Both boxes are checked because a stack and a single item would ask through different
        // ones. A box that does not exist yet counts as closed.
        Assert.False(PopNumberInput.inst.box?.ActiveSelf ?? false);
        Assert.False(Box?.ActiveSelf ?? false);
        Assert.Equal(count, potion.cnt);
        Assert.Contains(potion, record.inventory);
        Assert.Equal(1_000_000, record.gold);
    }

    [Fact]
    public void Confirming_a_count_of_zero_sells_nothing_and_says_nothing()
    {
        var potion = Item("potion_small", cnt: 5);
        OpenInventory();
        Click(SlotOf(potion));
        Click(Pane.Sell);
        Assert.True(PopNumberInput.inst.box!.ActiveSelf);

        // The prompt opens at zero, so confirming at once asks for no items.
        Click(PopNumberInput.inst.box.Find("frame/btn_ok")!);

        Assert.Equal(5, potion.cnt);
        Assert.Equal(1_000_000, record.gold);
        Assert.DoesNotContain(Sold, Notices());
    }

    [Fact]
    public void The_prompt_sells_the_chosen_count_for_the_row_price_each()
    {
        var potion = Item("potion_small", cnt: 5);
        OpenInventory();
        Click(SlotOf(potion));
        Click(Pane.Sell);
        var up = PopNumberInput.inst.box!.Find("frame/Contents/btn_up")!;
        Click(up);
        Click(up);
        Click(up);
        Click(PopNumberInput.inst.box.Find("frame/btn_ok")!);

        Assert.Equal(2, potion.cnt);
        // Three taps up from zero sell 3 of the 5 potions, each at the full price of its row.
        Assert.Equal(1_000_000 + 3 * potion.Meta.price, record.gold);
        Assert.Single(Notices(), n => n == Sold);
    }

    [Theory]
    [InlineData("dagger_3", 0, 0)]
    [InlineData("plate_5", 2, 4)]
    [InlineData("ring_3", 3, 1)]
    public void The_box_shows_what_the_dismantling_pays(string key, int rare, int ehc)
    {
        var item = Item(key, rare, ehc, q: 73);
        var gold = item.GetGoldWhenSell();
        var soul = item.GetSoulWhenSell();
        var dust = item.GetManadustWhenSell();
        // Guards the test itself: if the payout equalled the row price, a box that showed the
        // wrong one of the two would still pass.
        Assert.NotEqual(item.Meta.price, gold);
        OpenInventory();
        Click(SlotOf(item));
        Assert.Contains(gold.ToString("n0", CultureInfo.InvariantCulture), Inventory.info_selected!.txt_price!.Text);
        Click(Pane.Sell);

        Assert.Contains(gold.ToString("n0", CultureInfo.InvariantCulture), BoxText);
        Click(MessageBox.inst.btn_ok!);

        Assert.DoesNotContain(item, record.inventory);
        Assert.Equal(1_000_000 + gold, record.gold);
        Assert.Equal(1_000_000 + soul, record.soul);
        // Dust piles are indexed by rareness minus one, so a piece of rareness 2 pays into index
        // 1. A common piece has no pile.
        if (rare > 0) Assert.Equal(100_000 + dust, record.manaDust[rare - 1]);
    }
}
