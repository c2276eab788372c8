/*
 * Exercises the inventory, the roster and the hooks through which other code reads the player
 * state. The constructor lays down one stackable row, one weapon row and two research rows that
 * set the inventory room to 3 at level 0 and 5 at level 1. Tests then act through User or the data
 * objects and check the record along with the order of lines in sent.
 */
using Lanternhold.Game.Data;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Tests.Player;

public class RosterAndItemTests : UserFixture
{
    readonly MetaItem potion, sword;

    public RosterAndItemTests()
    {
        potion = ItemRow("potion", ItemType.ETC);
        sword = ItemRow("sword", ItemType.WEAPON, lv: 3);
        Research(Def.up_inventory, 0, 3);
        Research(Def.up_inventory, 1, 5);
    }

    [Fact]
    public void A_held_consumable_raises_its_first_stack_by_one_whatever_count_it_carries()
    {
        // The first potion opens a stack with its own count of 4; the next two add one each
        // despite carrying 9, giving 6. Swords take a new entry every time.
        record.inventory.Add(new DataItem { key = "sword", cnt = 1 });
        User.AddItem(new DataItem { key = "potion", cnt = 4 });
        User.AddItem(new DataItem { key = "potion", cnt = 9 });
        User.AddItem(new DataItem { key = "potion", cnt = 9 });
        User.AddItem(new DataItem { key = "sword", cnt = 1 });
        Assert.Equal(["sword:1", "potion:6", "sword:1"], record.inventory.Select(i => $"{i.key}:{i.cnt}"));
    }

    [Fact]
    public void A_stack_stops_at_its_limit()
    {
        record.inventory.Add(new DataItem { key = "potion", cnt = int.MaxValue });
        User.AddItem(new DataItem { key = "potion", cnt = 1 });
        Assert.Equal(int.MaxValue, record.inventory[0].cnt);
    }

    /// <summary>
    /// With room for 3, two items leave the tab dark and the third lights it; at research level 1
    /// the same happens at the fifth.
    /// </summary>
    [Theory]
    [InlineData(0, 2, false)]
    [InlineData(0, 3, true)]
    [InlineData(1, 3, false)]
    [InlineData(1, 5, true)]
    public void The_inventory_tab_lights_once_the_researched_room_is_full(int research, int items, bool lit)
    {
        record.upgrade[Def.up_inventory] = new RunUpgrade { key = Def.up_inventory, level = research };
        var changed = 0;
        User.InventoryChanged += () => changed++;
        for (var i = 0; i < items; i++) User.AddItem(new DataItem { key = "sword" });
        Assert.Equal(lit, sent.Contains("alarm INVENTORY"));
        Assert.Equal(items, changed);
    }

    /// <summary>
    /// The inventory is empty and the room is 3, so 3 more still fit and 4 do not. A failed check
    /// also raises the alarm, so calling it is not free of side effects.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    [InlineData(int.MaxValue, false)]
    public void Vacancy_counts_the_entries_to_come(int add, bool fits)
    {
        Assert.Equal(fits, User.CheckInventoryVacancy(add));
        Assert.Equal(!fits, sent.Contains("alarm INVENTORY"));
    }

    [Fact]
    public void Hiring_and_firing_go_through_the_roster_the_map_and_its_listeners()
    {
        // The hooks write into the same list as analytics, which lets one assertion pin the order:
        // report, map unit, then listeners, who already see the new member count.
        UserHooks.SpawnMemberUnit = m => sent.Add("spawn " + m.name);
        UserHooks.DespawnMemberUnit = m => sent.Add("despawn " + m.name);
        User.RosterChanged += () => sent.Add("roster " + record.members.Count);
        // Firing returns worn equipment to the inventory and must step over the empty slots.
        var m = new DataMember { name = 7, equips = [new DataItem { key = "sword" }, null, null, null, null] };
        m.Hire();
        Assert.Equal([m], record.members);
        m.Fire();
        Assert.Empty(record.members);
        Assert.Equal(["addMember", "spawn 7", "roster 1", "removeMember", "despawn 7", "roster 0"], sent);
        Assert.Equal(["sword"], record.inventory.Select(i => i.key));
    }

    [Fact]
    public void The_records_reach_the_player_state_through_their_seams()
    {
        Research(Def.up_anatomy, 0, 0);
        // There is no level 1 row, so the value 35 can only come from a lookup by type and exact
        // level.
        Research(Def.up_anatomy, 2, 35);
        record.upgrade[Def.up_anatomy] = new RunUpgrade { key = Def.up_anatomy, level = 2 };
        record.lv = 7;
        Assert.Same(User, Purse.Current);
        Assert.Equal((30, "Ember", 7, 35), (DataHooks.Dia(), DataHooks.GuildName(), DataHooks.GuildLevel(), DataHooks.Anatomy()));
        Assert.Equal(Def.GoldByLevel(7), DataHooks.GoldByLevel(7));
        Assert.Same(sword, ItemRows.Find("sword"));
        Assert.Equal(35, User.GetCurrentMetaUpgrade(Def.up_anatomy).value);
        // The record has no entry for this research, so it reads as level 0 with its value of 3. A
        // type without a table row throws instead.
        Assert.Equal(3, User.GetCurrentMetaUpgrade(Def.up_inventory).value);
        Assert.Throws<KeyNotFoundException>(() => User.GetCurrentMetaUpgrade(Def.up_magnet));

        // Selling a stacked consumable pays its price and leaves one fewer.
        potion.price = 40;
        var held = new DataItem { key = "potion", cnt = 2 };
        record.inventory.Add(held);
        // The first sale takes the stack from 2 to 1, the second removes the entry; 40 each makes
        // 80.
        held.Sell();
        held.Sell();
        Assert.Equal(80, record.gold);
        Assert.Empty(record.inventory);
        DataHooks.Notice("Saved.");
        Assert.Equal(["Saved."], Notices());
    }

    [Fact]
    public void The_level_table_is_read_in_stored_order_and_follows_new_tables()
    {
        // GetNext counts rows from zero, so 1 gives the second row, 250. Replacing GameData.meta
        // must also drop whatever was read from the old table, or the 7 below would not be seen.
        Levels(100, 250, 500);
        Assert.Equal(250, MetaLevel.GetNext(1).exp);
        GameData.meta = new MetaData();
        Levels(7);
        Assert.Equal(7, MetaLevel.GetNext(0).exp);
        Assert.False(MetaLevel.HasNext(1));
    }
}
