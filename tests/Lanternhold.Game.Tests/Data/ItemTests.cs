/*
 * Checks items from the draw to the sale: stats and power, random options, costs, stacking and
 * info texts. A DataItem holds only a key and its own values, so UseItems must put its row in the
 * table before a calculation needs it. Script queues random numbers in the order the code takes
 * them; a leftover or refused number shows that the order or a range has changed. Sales are
 * observed through DataHooks, which the tests point at local lists and counters.
 */
using Lanternhold.Game.Data;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Tests.Data;

public class ItemTests : DataFixture
{
    [Fact]
    public void Calc_scales_the_row_by_quality_and_enhances_row_and_magic()
    {
        var row = Row("blade", ItemType.WEAPON);
        (row.atk, row.hp, row.spd) = (20, 10, 2);
        UseItems(row);
        var item = Owned(row, q: 50, ehc: 1, mana: 1);
        item.magic.atk = 5;
        var s = item.Calc();
        // Row: atk 10 at q 50, 12 with ehc 1. Magic: 5 raised 40 percent by ehc and mana, 7.
        Assert.Equal((19, 6), (s.atk, s.hp));
        Assert.Equal(2.02f, s.spd, 5);
    }

    [Theory]
    [InlineData(0f, 0f, 38)]
    [InlineData(35f, 0.5f, 55)]
    [InlineData(70f, 2f, 121)]
    public void Power_sums_the_stats_and_adds_shares_for_reach_and_attack_speed(float range, float aspd, int power)
    {
        var row = Row("blade", ItemType.WEAPON);
        (row.atk, row.hp, row.spd, row.range, row.aspd) = (20, 10, range == 0 ? 2 : 0, range, aspd);
        UseItems(row);
        Assert.Equal(power, Owned(row).GetPower());
    }

    [Fact]
    public void An_attack_item_of_unique_rareness_gets_three_different_attack_options()
    {
        var row = Row("blade", ItemType.WEAPON, lv: 10, role: "A");
        UseItems(row);
        var item = Owned(row, q: 80, rare: 3);
        // def refused (attack item), atk 79 (values in [10, 80)), atk again refused, aspd 0.2, matk 10
        var left = Script(4, 0, 79, 0, 3, 50, 1, 10);
        for (var i = 0; i < 3; i++) item.AddMagic();
        Assert.Equal(0, left.Left);
        Assert.Equal((79, 10, 0.2f), (item.magic.atk, item.magic.matk, item.magic.aspd));
        Assert.Equal((0, 0, 0, 0, 0), (item.magic.def, item.magic.mdef, item.magic.eva, item.magic.hp, item.magic.acc));
        // The value range ends below lv x q / 10.
        Script(2, 80);
        Assert.ThrowsAny<Exception>(item.AddMagic);
    }

    [Fact]
    public void A_role_item_with_all_its_options_set_draws_no_more()
    {
        var row = Row("shield", ItemType.SUB, lv: 10, role: "D");
        UseItems(row);
        var item = Owned(row, q: 80);
        (item.magic.def, item.magic.mdef, item.magic.eva, item.magic.hp) = (10, 10, 10, 10);
        var left = Script(0);
        item.AddMagic();
        // The one queued number is still there, so the check comes before the draw.
        Assert.Equal(1, left.Left);
    }

    [Fact]
    public void A_rune_drawn_at_rareness_0_becomes_magic_with_one_option()
    {
        UseItems(Row("rune", ItemType.RUNE));
        // pick, quality in [30, 100), option hp, value in [1, 5)
        var left = Script(0, 50, 7, 4);
        var item = MetaItem.MakeEquipRandomly(1, ItemType.RUNE, 0, 0)!;
        Assert.Equal(0, left.Left);
        Assert.Equal(("rune", 1, 50, 4, 1, true), (item.key, item.rare, item.q, item.magic.hp, item.cnt, item.isNew));
    }

    [Fact]
    public void A_drawn_consumable_gets_no_quality_and_no_options()
    {
        var etc = Row("tea", ItemType.ETC);
        // Neither the row's own rareness of 2 nor the requested 3 may reach the drawn item.
        etc.rare = 2;
        UseItems(etc);
        // Only the pick is queued, so a draw for quality or options would find the queue empty.
        var left = Script(0);
        var item = MetaItem.MakeEquipRandomly(1, ItemType.ETC, 3, 0)!;
        Assert.Equal(0, left.Left);
        Assert.Equal((0, 0), (item.rare, item.q));
    }

    [Fact]
    public void Any_kind_draws_no_runes_or_consumables_and_respects_the_level()
    {
        var sword = Row("sword", ItemType.WEAPON);
        sword.rare = 1;
        // The plate stands after the sword, so the top roll would land on it if its level 50 were
        // not above the requested 10.
        UseItems(Row("rune", ItemType.RUNE), Row("tea", ItemType.ETC), sword, Row("plate", ItemType.ARMOR, lv: 50));
        var left = Script(UnitTop, 30, 3, 1);
        var item = MetaItem.MakeEquipRandomly(10, ItemType.ALL, -1, 0)!;
        Assert.Equal(0, left.Left);
        // Rareness -1 keeps the row's own, with one option.
        Assert.Equal(("sword", 1, 30), (item.key, item.rare, item.q));
        // No row of kind ACC is in the table, and the answer is null rather than an exception, so
        // callers must check for it.
        Assert.Null(MetaItem.MakeEquipRandomly(10, ItemType.ACC, 0, 0));
    }

    [Theory]
    [InlineData(0, "low")]
    [InlineData(UnitTop / 2, "low")]
    [InlineData(UnitTop / 10 * 9, "high")]
    public void Lower_rows_are_likelier(int unit, string key)
    {
        // Weights 2 and 10 give shares 6 and 1.2 of a roll over 7.2.
        UseItems(Row("low", ItemType.WEAPON, lv: 1), Row("high", ItemType.WEAPON, lv: 9));
        // Each share is the weight total of 12 divided by the row's weight. The low row covers the
        // first 6 of 7.2: a roll of half gives 3.6 and stays low, nine tenths gives 6.48 and
        // reaches the high row. The 30 is the lowest quality.
        Script(unit, 30);
        Assert.Equal(key, MetaItem.MakeEquipRandomly(10, ItemType.WEAPON, 0, 0)!.key);
    }

    /// <summary>
    /// Gold is price times q in percent, raised by half for each rare step and by a tenth for each
    /// ehc step: 100 at q 50 gives 50, rare 2 makes it 100 and ehc 10 makes it 200. An ETC item
    /// pays its plain price. A dust index of -1 stands for no dust call, otherwise it is rare less
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(ItemType.WEAPON, 1, 100, 50, 0, 0, 0, 50, 0, -1, 0)]
    [InlineData(ItemType.WEAPON, 1, 100, 50, 2, 10, 0, 200, 1, 1, 2)]
    // Dust: ceil(0.5 x 2 injections x lv 10 x rare 2 x rate 4) + 2 x lv 10
    [InlineData(ItemType.WEAPON, 10, 100, 50, 2, 0, 2, 100, 0, 1, 100)]
    [InlineData(ItemType.ARMOR, 10, 10, 100, 1, 0, 0, 15, 0, 0, 20)]
    [InlineData(ItemType.ETC, 1, 30, 0, 0, 0, 0, 30, 0, -1, 0)]
    public void Selling_pays_gold_soul_and_dust(
        ItemType type, int lv, int price, int q, int rare, int ehc, int mana, long gold, int soulCalls, int dustIndex, int dust)
    {
        var row = Row("thing", type, lv: lv, price: price);
        UseItems(row);
        var paid = new List<long>();
        var souls = new List<long>();
        var dusts = new List<(int, int)>();
        var removed = new List<DataItem>();
        DataHooks.AddGold = paid.Add;
        DataHooks.AddSoul = souls.Add;
        DataHooks.AddManaDust = (i, n) => dusts.Add((i, n));
        DataHooks.RemoveItem = removed.Add;
        var item = Owned(row, q: q, rare: rare, ehc: ehc, mana: mana);
        item.Sell();
        Assert.Equal([gold], paid);
        // Only the number of soul payments is checked here; the amount has its own test below.
        Assert.Equal(soulCalls, souls.Count);
        Assert.Equal(dustIndex < 0 ? [] : [(dustIndex, dust)], dusts);
        Assert.Equal([item], removed);
    }

    [Fact]
    public void Selling_from_a_stack_takes_one()
    {
        var tea = Row("tea", ItemType.ETC, price: 5);
        UseItems(tea);
        var removed = 0;
        DataHooks.RemoveItem = _ => removed++;
        var item = Owned(tea, cnt: 3);
        item.Sell();
        // The item itself leaves the inventory only when its last piece is sold, so the hook stays
        // silent here.
        Assert.Equal((2, 0), (item.cnt, removed));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 3)]
    [InlineData(2, 17)]
    public void Soul_back_from_a_sale_is_half_the_enhancement_soul(int ehc, long soul)
    {
        var row = Row("blade", ItemType.WEAPON, lv: 10);
        // Half of 7 is cut to 3, and half of 7 + 28 = 35 is cut to 17, so the player never gets
        // the odd soul back.
        UseItems(row);
        // Steps from 0 and 1 cost ceil(7) = 7 and ceil(27.05) = 28.
        Assert.Equal(soul, Owned(row, ehc: ehc).GetSoulWhenSell());
    }

    [Fact]
    public void Costs_follow_their_formulas_and_stop_at_their_limits()
    {
        var blade = Row("blade", ItemType.WEAPON, lv: 10);
        var rune = Row("rune", ItemType.RUNE, lv: 10);
        UseItems(blade, rune);
        Assert.Equal(7, DataItem.RequiredSoulForEnhance(10, 0, 0));
        // One step of rareness multiplies the enhancement price by 8, from 20 to 160.
        Assert.Equal((20L, 160L), (Owned(blade).RequiredGoldForEnhance(), Owned(blade, rare: 1).RequiredGoldForEnhance()));
        // A rune costs ten times as much as a blade of the same level. For the third price,
        // rareness takes 200 to 1600 and one earlier injection multiplies it by 8 again.
        Assert.Equal((200L, 2000L, 12800L),
            (Owned(blade).RequiredGoldToInject(), Owned(rune).RequiredGoldToInject(), Owned(blade, rare: 1, mana: 1).RequiredGoldToInject()));
        Assert.Equal((20, 180), (Owned(blade, rare: 2).RequiredBaseDustToMana(), Owned(rune, rare: 2).RequiredBaseDustToMana()));
        // Huge inputs must end at int.MaxValue; a wrapped result could turn a cost into a negative
        // number.
        Assert.Equal(int.MaxValue, DataItem.RequiredSoulForEnhance(int.MaxValue, 19, 3));
        var stack = Owned(Row("tea", ItemType.ETC), cnt: int.MaxValue - 1);
        stack.AddCount(5);
        Assert.Equal(int.MaxValue, stack.cnt);
    }

    [Theory]
    [InlineData(0, 0, 100f)]
    [InlineData(19, 0, 5f)]
    [InlineData(19, 3, 5.3f)]
    [InlineData(10, 10, 51f)]
    public void Attempts_succeed_at_100_less_5_per_level_plus_a_tenth_per_failure(int level, int failures, float chance)
    {
        // For level 19 with 3 failures this is 100 - 95 + 0.3 = 5.3. The same expectations run
        // against both chance tables, so the two must stay equal at these levels.
        Assert.Equal(chance, DataItemEx.AttemptChance(DataItemEx.CHANCES_ENHANCE, level, failures), 4);
        Assert.Equal(chance, DataItemEx.AttemptChance(DataItemEx.CHANCES_INJECT, level, failures), 4);
    }

    [Fact]
    public void Quality_draws_have_their_ranges()
    {
        Script(99, 59, 39);
        Assert.Equal((99, 59, 39), (DataItem.QualityFromGatcha(), DataItem.QualityFromTreasure(), DataItem.QualityFromEnemy()));
        // The value 39 passed for an enemy drop just above, so 19 is refused for being too low.
        Script(19);
        Assert.ThrowsAny<Exception>(() => DataItem.QualityFromEnemy());
    }

    [Fact]
    public void Filters_stacking_and_new_items()
    {
        var tea = Row("tea", ItemType.ETC);
        var blade = Row("blade", ItemType.WEAPON);
        blade.rare = 2;
        UseItems(tea, blade);
        List<DataItem> items = [Owned(tea), Owned(blade), Owned(blade)];
        // ALL returns the very list it was given, not a copy, so changing the result changes the
        // source too.
        Assert.Same(items, items.Filter(ItemType.ALL));
        Assert.Equal(2, items.Filter(ItemType.WEAPON).Count);
        Assert.Single(items.ToArray().Filter(ItemType.ETC));
        Assert.True(Owned(tea).IsStackable(items));
        // The list holds two blades of the same key, yet equipment still gets a slot of its own.
        Assert.False(Owned(blade).IsStackable(items));
        // A plain conversion keeps the row's rareness and draws no quality, so q stays 0.
        var made = blade.ToData();
        Assert.Equal(("blade", 2, 1, 0, true), (made.key, made.rare, made.cnt, made.q, made.isNew));
    }

    [Fact]
    public void Info_texts_of_a_consumable_and_of_equipment()
    {
        var tea = Row("tea", ItemType.ETC);
        (tea.heal, tea.duration, tea.atk) = (30, 120, 5);
        var blade = Row("blade", ItemType.WEAPON);
        blade.atk = 20;
        UseItems(tea, blade);
        Assert.Equal("체력 회복 +30%\n<size=20><color=lime>지속시간 120 초</color></size>\n"
            + "<size=20><color=orange>물리공격력 +5%\n</color></size>", Owned(tea).ToStringInfo(true));
        var item = Owned(blade, q: 50, ehc: 1);
        item.magic.def = 3;
        // With enhancement counted, atk 20 at q 50 goes from 10 to 12, and the magic def of 3
        // becomes 3.6, shown as 4. Passing false below leaves enhancement out and shows 10 and 3.
        Assert.Equal("물리공격력 <color=lime>+12</color>%\n<size=18><color=cyan>물리방어력 <color=lime>+4</color>%</color></size>",
            item.ToStringInfo(true));
        Assert.Equal("물리공격력 <color=lime>+10</color>%\n<size=18><color=cyan>물리방어력 <color=lime>+3</color>%</color></size>",
            item.ToStringInfo(false));
    }

    [Fact]
    public void A_table_row_reads_its_stats_through_the_hit_point_property()
    {
        // Setting hp must also fill its rx_hp mirror. The unknown field extra is there to show
        // that a row with surplus columns still loads.
        var row = DataEx.Cast<MetaItem>("{\"key\":\"tea\",\"type\":5,\"hp\":12,\"atk\":3,\"spd\":1.5,\"heal\":40,\"extra\":1}");
        Assert.Equal(("tea", ItemType.ETC, 12, 12, 3, 1.5f, 40), (row.key, row.type, row.hp, row.rx_hp.Value, row.atk, row.spd, row.heal));
    }
}
