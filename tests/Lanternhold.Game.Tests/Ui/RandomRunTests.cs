/*
 * Plays 60 random actions per seed on a guild of five members and 24 added items. Each step takes
 * a snapshot with Held, lets Act press its way through one action, takes a second snapshot and
 * compares the two, then calls CloseAll so the next action starts from closed windows. Act returns
 * the items it is allowed to destroy, and the test treats the loss of any other as an error. The
 * choices here are drawn from the one rng field, so adding or moving a draw changes the rest of a
 * seed's run.
 */
using Lanternhold.Game.Data;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Tests.Ui;

/// <summary>
/// Long seeded runs of mixed item and roster actions by pointer. After each action every item is held exactly once,
/// and the only items gone are ones that action could dismantle.
/// </summary>
public sealed class RandomRunTests : GuildFixture
{
    static readonly string[] Keys =
        ["dagger_1", "dagger_3", "sword_1", "robe_1", "robe_2", "buckler_1", "ring_2", "ring_3", "rune_ember_1", "potion_small", "potion_medium"];

    Random rng = new(0);

    /// <summary>
    /// Worn items are filtered because an equipment slot can be null or hold an item with no key;
    /// the inventory is taken whole.
    /// </summary>
    List<DataItem> Held() => [.. record.inventory, .. record.members.SelectMany(m => m.equips).OfType<DataItem>().Where(i => i.key.Length > 0)];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void No_run_of_actions_loses_or_doubles_an_item(int seed)
    {
        rng = new Random(seed);
        record.members.AddRange([Member("Dune"), Member("Elm")]);
        // The roster grew after the fixture set it up, so the panel is bound again before any row
        // is used.
        Members.Init();
        for (var i = 0; i < 24; i++)
        {
            var key = Keys[rng.Next(Keys.Length)];
            // Potions come as plain stacks of 1 to 5, other items singly with rarity 0 to 3. About
            // one item in five is marked to keep, which gives the sale actions something they must
            // leave alone.
            var item = Item(key, rare: key.StartsWith("potion", StringComparison.Ordinal) ? 0 : rng.Next(4),
                cnt: key.StartsWith("potion", StringComparison.Ordinal) ? rng.Next(1, 6) : 1, keep: rng.Next(5) == 0);
            if (item.rare > 0) item.magic.atk = 5;
        }
        Settings.autoSell_level = 30;
        Settings.autoSell_rare = 1;

        var moved = 0;
        for (var step = 0; step < 60; step++)
        {
            var before = Held();
            var mayGo = Act(rng.Next(8));
            var after = Held();
            // A repeated entry means an item is in two places at once, such as the bag and an
            // equipment slot.
            Assert.Equal(after.Count, after.Distinct().Count());
            // The first argument is the allowed superset, so this fails when an action brings in
            // an item that was not held before.
            Assert.Subset(before.ToHashSet(), after.ToHashSet());
            Assert.All(before.Except(after), gone => Assert.Contains(gone, mayGo));
            // SequenceEqual minds the order, so equipping, taking off or re-sorting counts as
            // movement even when the same items are held.
            if (!before.SequenceEqual(after)) moved++;
            CloseAll();
        }
        // The run did things: items changed places or went in many of its steps.
        Assert.True(moved > 15, $"only {moved} steps moved an item");
    }

    /// <summary>Plays one action; answers the items it may dismantle.</summary>
    IReadOnlyCollection<DataItem> Act(int kind)
    {
        // Drawn for each kind, even those that use no member, so the switch starts from the same
        // point in the random sequence.
        var m = record.members[rng.Next(record.members.Count)];
        switch (kind)
        {
            case 0:
                OpenWindow(m);
                Click(Window.equip[rng.Next(5)]);
                // The equip button is hidden for some picks, so it is pressed only when showing.
                // Equipping merely moves items, hence the empty answer.
                if (PickSlot() is { } slot && Inventory.info_selected!.btn_equip!.Node.ActiveInHierarchy)
                    Click(Inventory.info_selected.btn_equip);
                return [];
            case 1:
                OpenWindow(m);
                Click(Window.equip[rng.Next(5)]);
                if (Inventory.info_equipped!.btn_unEquip!.Node.ActiveInHierarchy) Click(Inventory.info_equipped.btn_unEquip);
                return [];
            case 2:
                OpenWindow(m);
                Click(Window.btn_unEquip!);
                return [];
            case 3:
                OpenWindow(m);
                Click(Window.btn_autoEquip!);
                return [];
            case 4:
                OpenInventory();
                if (PickSlot() is not { } picked) return [];
                // Kept before the sale, since the slot may show something else once the item has
                // gone.
                var item = picked.data;
                Click(Inventory.info_selected!.btn_sell!);
                // A sale may ask for a number, ask for confirmation or do neither. In the number
                // prompt the amount is raised 0 to 3 times, so a stack may be sold only in part;
                // the answer permits the item to vanish but does not require it.
                if (PopNumberInput.inst.box is { ActiveSelf: true } prompt)
                {
                    for (var n = rng.Next(0, 4); n > 0; n--) Click(prompt.Find("frame/Contents/btn_up")!);
                    Click(prompt.Find("frame/btn_ok")!);
                }
                else if (Box is { ActiveSelf: true }) Click(MessageBox.inst.btn_ok!);
                return item.notSell ? [] : [item];
            case 5:
                OpenInventory();
                if (PickSlot() is not null) Click(Inventory.info_selected!.tg_notSell!);
                return [];
            case 6:
                OpenInventory();
                Click(Inventory.btn_autoSell!);
                // Must be worked out before the sell button is pressed, because sold items are no
                // longer in the inventory afterwards.
                var sellable = record.inventory.Where(i => !i.notSell && PanelAutoSell.CheckSellable(i)).ToList();
                Click(Find<PanelAutoSell>().Node.Find("frame/btn_sell")!);
                return sellable;
            default:
                // Dismissal needs at least three members, so the roster never falls below two and
                // the draw at the top has someone to pick. The empty answer means a dismissed
                // member's equipment must come back to the inventory.
                if (record.members.Count < 3) return [];
                OpenWindow(m);
                Click(Window.btn_fire!);
                if (Box is { ActiveSelf: true }) Click(MessageBox.inst.btn_ok!);
                return [];
        }
    }

    void OpenWindow(DataMember m)
    {
        Window.Show(m);
        Host.Step();
    }

    /// <summary>Brings a random filled slot of the grid into view and selects it by pointer.</summary>
    UiItemItem? PickSlot()
    {
        var filled = Inventory.inven.Where(s => s.Node.ActiveSelf && s.data.key.Length > 0).ToList();
        if (filled.Count == 0) return null;
        var slot = filled[rng.Next(filled.Count)];
        // The pointer can only hit a slot that is in view, so the grid is scrolled and given a
        // frame before the click.
        Inventory.scroll!.ScrollTo(slot.Node);
        Host.Step();
        Click(slot);
        return slot;
    }

    void CloseAll()
    {
        // Prompts and the little menu go first, then the windows beneath them, so nothing is left
        // over to catch the next action's clicks.
        if (PopNumberInput.inst.box is { ActiveSelf: true }) PopNumberInput.inst.ESC();
        if (Box is { ActiveSelf: true }) MessageBox.inst.ClosePanel();
        Common_LittleMenu.inst.Hide();
        foreach (var w in new UIWindow[] { Find<PanelAutoSell>(), Inventory, Window })
            if (w.Node.ActiveSelf) w.Node.SetActive(false);
        Host.Step();
    }
}
