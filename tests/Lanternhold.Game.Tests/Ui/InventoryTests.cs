/*
 * Drives the inventory grid through filters, marks, scrolling and picking, and reads the result
 * from the slots. Items go straight into the record and are drawn when the inventory opens, so
 * each test adds them first. The slots are a fixed array: a slot without an item stays in it and
 * holds data with an empty key. SlotOf finds a slot by the identity of its item, which keeps the
 * tests free of sorting order.
 */
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Data;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Tests.Ui;

/// <summary>The inventory grid by pointer: filters, slot marks, scrolling, and the limit on shown slots.</summary>
public sealed class InventoryTests : GuildFixture
{
    [Fact]
    public void The_consumables_filter_shows_stacks_with_their_counts()
    {
        // The dagger is here to be filtered out; without it the first slot would hold a potion
        // under any filter.
        Item("dagger_1");
        var five = Item("potion_small", cnt: 5);
        var one = Item("potion_medium", cnt: 1);
        OpenInventory();
        Click(Inventory.toggle!.Find("ETC")!);

        Assert.Same(five, Inventory.inven[0].data);
        Assert.Same(one, Inventory.inven[1].data);
        Assert.Empty(Inventory.inven[2].data.key);
        Assert.True(Inventory.inven[0].txt_count!.Node.ActiveSelf);
        Assert.Equal("x5", Inventory.inven[0].txt_count!.Text);
        // A stack of one hides its count, so "x1" is not shown.
        Assert.False(Inventory.inven[1].txt_count!.Node.ActiveSelf);
        Assert.True(Inventory.toggle.Find("ETC/check")!.ActiveSelf);
        Assert.False(Inventory.toggle.Find("ALL/check")!.ActiveSelf);
    }

    [Fact]
    public void A_slot_shows_enhancement_then_injection_in_cyan_and_rareness_as_pips()
    {
        var item = Item("dagger_3", rare: 2, ehc: 3);
        item.mana = 2;
        OpenInventory();
        var slot = SlotOf(item);
        // Enhancement 3 comes first in the slot's own colour, then injection 2 in cyan. Rareness 2
        // lights two pips.
        Assert.Equal("+3<color=cyan>+2</color>", slot.txt_enhancement!.Text);
        Assert.Equal(2, slot.pips!.Children.Count(p => p.ActiveSelf));
        Click(slot);
        Assert.Contains("RARE".Localize(), Inventory.info_selected!.txt_name!.Text);
    }

    [Fact]
    public void Selecting_an_item_clears_its_new_mark()
    {
        var item = Item("dagger_1");
        item.isNew = true;
        OpenInventory();
        var slot = SlotOf(item);
        Assert.True(slot.go_new!.ActiveSelf);
        Click(slot);
        // The mark is cleared on the item itself as well as on the slot, so it does not return at
        // the next redraw.
        Assert.False(item.isNew);
        Assert.False(slot.go_new.ActiveSelf);
        Assert.True(slot.go_selected!.ActiveSelf);
    }

    [Fact]
    public void Only_as_many_slots_as_the_inventory_holds_are_shown()
    {
        // Writing to the record directly passes over the size limit, which is how the guild comes
        // to hold five too many.
        for (var i = 0; i < Def.INVENTORY_MAX + 5; i++) Item("robe_1");
        OpenInventory();
        Assert.Equal(PanelInventory.Slots, Inventory.inven.Length);
        Assert.Equal(Def.INVENTORY_MAX, Inventory.inven.Count(s => s.Node.ActiveSelf));
        // The status line gives the true count, so the player can tell that five items are not
        // shown.
        Assert.Equal($"{Def.INVENTORY_MAX + 5} / {Def.INVENTORY_MAX}", Inventory.txt_status!.Text);
    }

    [Fact]
    public void The_grid_scrolls_by_wheel_and_drag_and_a_drag_selects_nothing()
    {
        // Enough items to make the grid taller than its view, or there would be nothing to scroll.
        for (var i = 0; i < 25; i++) Item("robe_1");
        OpenInventory();
        var content = Inventory.scroll!.Content!;
        var start = content.Position2.Y;
        var first = Inventory.inven[6];
        var from = HeadlessHost.CentreOf(first.Node);
        Host.Drag(from, from + new Vector2(0, 160));
        Host.Run(1);
        // The drag began on a filled slot, so a press that counted as a tap would have selected
        // its item.
        Assert.Null(Inventory.selected);

        Host.Wheel(HeadlessHost.CentreOf(Inventory.scroll.Node), -4);
        Host.Run(1);
        Assert.True(content.Position2.Y > start);
        Host.Drag(from, from + new Vector2(0, -300));
        Host.Run(1);
        Assert.Null(Inventory.selected);
    }

    [Fact]
    public void Picking_for_a_member_locks_the_filters_and_looks_it()
    {
        Item("dagger_1");
        Window.Show(record.members[0]);
        Host.Step();
        // Slot 1 is the armour slot, which is why the inventory opens with the ARMOR filter set.
        Click(Window.equip[1]);

        Assert.All(Inventory.toggle!.Children, f => Assert.False(f.Get<Engine.Widgets.Button>()!.Interactable));
        Assert.True(Inventory.toggle.Find("ARMOR/check")!.ActiveSelf);
        Assert.False(Inventory.btn_autoSell!.Node.ActiveSelf);
        // Leaving a pick goes back to the member window that asked for it and closes the
        // inventory.
        Click(Inventory.Node.Find("title/btn_esc")!);
        Assert.True(Window.Node.ActiveSelf);
        Assert.False(Inventory.Node.ActiveSelf);
    }
}
