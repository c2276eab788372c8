/*
 * Keeps a set of the items that ought to exist and compares it, after each action, with what the
 * record really holds. The first test is one long chain: equipping, supplying, injecting,
 * dismantling and bulk selling each start from the state the step before left behind, so their
 * order matters. When an action destroys items, the set is reduced by the same rule before the
 * next check. At the end the record is saved, read back and put in place of the old one. The
 * second test covers gear that returns to a full inventory.
 */
using Lanternhold.Game.Data;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Tests.Ui;

/// <summary>
/// A long run of item actions by pointer, checking after each that no item was lost or doubled, then the record after a
/// save and a fresh load.
/// </summary>
public sealed class ItemLedgerTests : GuildFixture
{
    /// <summary>Every item the guild holds, in the inventory and on the members, each counted once per place it is in.</summary>
    List<DataItem> Held() => [.. record.inventory, .. record.members.SelectMany(m => m.equips).OfType<DataItem>().Where(i => i.key.Length > 0)];

    /// <summary>
    /// An item found in two places makes the list longer than its distinct count; a lost or
    /// unexpected one breaks the set comparison. The keys are listed on failure, since the sets
    /// alone say little.
    /// </summary>
    void Check(HashSet<DataItem> expected)
    {
        var held = Held();
        Assert.Equal(held.Count, held.Distinct().Count());
        Assert.True(expected.SetEquals(held), "held: " + string.Join(",", held.Select(i => i.key)));
    }

    [Fact]
    public void No_run_of_actions_loses_or_doubles_an_item_and_the_record_survives_a_reload()
    {
        var items = new HashSet<DataItem>
        {
            Item("dagger_1"), Item("dagger_3"), Item("robe_2", rare: 1), Item("buckler_2", rare: 2), Item("ring_3", rare: 3),
            Item("rune_ember_2", rare: 1), Item("potion_small", cnt: 6), Item("sword_1"),
        };
        items.First(i => i.key == "rune_ember_2").magic.atk = 10;
        Check(items);
        var m = record.members[0];

        OpenMembers();
        Window.Show(m);
        Host.Step();
        Click(Window.btn_autoEquip!);
        Check(items);
        // Seven pieces of gear fill five slots, because the two daggers and the sword compete for
        // the weapon slot.
        Assert.Equal(5, m.equips.Count(i => i is { key.Length: > 0 }));

        Click(Window.btn_unEquip!);
        Check(items);
        Assert.All(m.equips, i => Assert.Null(i));

        Click(Window.equip[0]);
        var sword = items.First(i => i.key == "sword_1");
        Click(SlotOf(sword));
        Click(Inventory.info_selected!.btn_equip!);
        Check(items);

        Click(Window.equip[0]);
        Assert.True(Inventory.info_equipped!.Node.ActiveSelf);
        Click(Inventory.info_equipped.btn_unEquip!);
        Check(items);
        Assert.Null(m.equips[0]);

        Click(Window.btn_supply!);
        var potion = items.First(i => i.key == "potion_small");
        Click(SlotOf(potion));
        Click(Inventory.info_selected!.btn_equip!);
        // Supplying uses one potion of the six. The stack stays the same object in the inventory,
        // so the expected set does not change.
        Assert.Equal(5, potion.cnt);
        Check(items);

        Click(Window.Node.Find("frame/title/btn_esc")!);
        OpenInventory();
        var ring = items.First(i => i.key == "ring_3");
        Click(SlotOf(ring));
        Click(Inventory.info_selected!.btn_enhance!);
        Click(Common_LittleMenu.inst.go!.Find("Image_grid")!.Children[1]);
        Click(Find<PanelManaEnhance>().btns_inject[2]);
        // Injection takes time to play out, and the panel is closed only after it has ended.
        Host.Run(1.1f);
        Click(Find<PanelManaEnhance>().Node.Find("frame/title/btn_esc")!);
        Check(items);
        // The ring was created without the keep mark, so the steps above have set it. The bulk
        // sale below relies on it to spare the ring.
        Assert.True(ring.notSell);

        var dagger = items.First(i => i.key == "dagger_1");
        Click(SlotOf(dagger));
        Click(Inventory.info_selected!.btn_sell!);
        Click(MessageBox.inst.btn_ok!);
        items.Remove(dagger);
        Check(items);

        // With both limits at their top, only the keep mark or an enhancement can still save an
        // item.
        Settings.autoSell_level = 99;
        Settings.autoSell_rare = 3;
        Click(Inventory.btn_autoSell!);
        Click(Find<PanelAutoSell>().Node.Find("frame/btn_sell")!);
        // Repeats the selling rule on the expected set: whatever is neither kept nor enhanced is
        // gone, the rest of the potions included.
        items.RemoveWhere(i => i is { notSell: false, ehc: 0 });
        Check(items);
        Assert.Contains(ring, record.inventory);

        // The player state's own device copy, read back as a fresh load reads it.
        record.emblem = "1_2_3_4_5_6_7";
        User.SaveToClient();
        var loaded = DataUser.FromJson(DeviceCopyCipher.Decrypt(Host.Director.Prefs.GetString(User.key_deviceCopy)));
        Assert.Equal(record.ToJson(), loaded.ToJson());
        // The JSON comparison would not notice a field that is missing from both texts, so the
        // items are also compared by their fields.
        Assert.Equal(record.inventory.Select(Describe), loaded.inventory.Select(Describe));
        Assert.Equal(record.members.SelectMany(x => x.equips).Select(Describe), loaded.members.SelectMany(x => x.equips).Select(Describe));

        // The windows still show the old objects, so the roster is started again and the inventory
        // reopened before the slots are read.
        User.data = loaded;
        Members.Init();
        OpenInventory();
        Assert.Equal(loaded.inventory.Count, Inventory.inven.Count(s => s.data.key.Length > 0));
        var keptRing = loaded.inventory.Single(i => i.key == "ring_3");
        Assert.True(keptRing.notSell);
        Assert.True(SlotOf(keptRing).go_lock!.ActiveSelf);
    }

    /// <summary>
    /// A null slot becomes "-", while an item with an empty key still prints its slashes, so the
    /// two do not compare as equal.
    /// </summary>
    static string Describe(DataItem? i) => i == null ? "-" : $"{i.key}/{i.cnt}/{i.ehc}/{i.mana}/{i.cnt_mana}/{i.notSell}";

    [Fact]
    public void A_full_inventory_still_takes_unequipped_gear_and_lights_its_tab()
    {
        var lit = new List<string>();
        // The hook collects the tabs asked to light up; the fixture resets it when the test ends.
        UserHooks.MenuAlarm = t => lit.Add(t.ToString());
        var m = record.members[0];
        var dagger = Item("dagger_3");
        // Using the dagger takes it out of the inventory, so the loop below fills the last place
        // and the unequip has to go one over.
        m.Use(dagger);
        while (record.inventory.Count < Def.INVENTORY_MAX) Item("robe_1");
        Window.Show(m);
        Host.Step();
        Click(Window.equip[0]);
        Click(Inventory.info_equipped!.btn_unEquip!);

        Assert.Contains(dagger, record.inventory);
        Assert.Equal(Def.INVENTORY_MAX + 1, record.inventory.Count);
        Assert.Contains("INVENTORY", lit);
    }
}
