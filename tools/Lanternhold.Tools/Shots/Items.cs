/*
 * Stages pictures of the item windows over the guild made by LateRoster.Open. Each method opens
 * that guild, then shows a window directly or reaches it by clicking as a player would. Slots and
 * items are picked by position or by a condition, so the pictures depend on what LateRoster puts
 * in the inventory.
 */
using Lanternhold.Engine;
using Lanternhold.Game.Data;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;

namespace Lanternhold.Tools.Shots;

/// <summary>The inventory, the item info pop-up, the two raise windows and auto-sell, with a late-game guild.</summary>
static class Items
{
    /// <summary>
    /// Opens the guild and the inventory, and steps one frame so that the slots can be clicked when
    /// it returns.
    /// </summary>
    static PanelInventory Inventory(HeadlessHost host)
    {
        LateRoster.Open(host);
        var inventory = Ambient.Find<PanelInventory>()!;
        inventory.Btn_Show();
        host.Step();
        return inventory;
    }

    [Shot("items_inventory")]
    static void Browse(HeadlessHost host)
    {
        var inventory = Inventory(host);
        host.Click(inventory.inven[2].Node);
    }

    [Shot("items_inventory_equip")]
    static void Equip(HeadlessHost host)
    {
        var user = LateRoster.Open(host);
        var window = Ambient.Find<PanelMember>()!;
        window.Show(user.members[1]);
        host.Step();
        // Clicking the member's first equipment slot leads to the inventory, where the second slot
        // is then picked.
        host.Click(window.equip[0].Node);
        host.Step();
        var inventory = Ambient.Find<PanelInventory>()!;
        host.Click(inventory.inven[1].Node);
    }

    [Shot("items_info")]
    static void Info(HeadlessHost host)
    {
        var user = LateRoster.Open(host);
        ItemInfoSingleton.Show(user.members[0].equips[0]);
    }

    [Shot("items_enhance")]
    static void Enhance(HeadlessHost host)
    {
        var user = LateRoster.Open(host);
        // Takes the first weapon below level 20. LateRoster rolls 0 to 20, so one already at 20 is
        // passed over.
        Ambient.Find<PanelEnhance>()!.Show(user.inventory.First(i => i.Meta.type == ItemType.WEAPON && i.ehc < 20));
    }

    [Shot("items_inject")]
    static void Inject(HeadlessHost host)
    {
        var user = LateRoster.Open(host);
        // Needs a piece with some rareness, as LateRoster leaves mana at 0 on the plain ones.
        Ambient.Find<PanelManaEnhance>()!.Show(user.inventory.First(i => i.rare > 0 && i.mana < 20));
    }

    [Shot("items_autosell")]
    static void AutoSell(HeadlessHost host)
    {
        Inventory(host);
        Ambient.Find<PanelAutoSell>()!.Show();
    }

    [Shot("items_dismantle_box")]
    static void Box(HeadlessHost host)
    {
        var inventory = Inventory(host);
        // The pattern also rejects empty slots, whose data is null. What remains is a sellable
        // piece of rareness 3 that is not ETC. FindIndex gives -1 when there is none, and the next
        // line would then throw.
        var index = inventory.inven.ToList().FindIndex(s => s.data is { notSell: false, rare: 3 } d && d.Meta.type != ItemType.ETC);
        host.Click(inventory.inven[index].Node);
        host.Step();
        // The sell button belongs to the info of the selected item, so the slot is clicked and a
        // frame stepped first.
        host.Click(inventory.info_selected!.btn_sell!.Node);
    }
}
