/*
 * Checks the shipped item and shop tables, both by breaking them on purpose and by testing rules
 * the real rows must keep. The first test damages loaded tables and compares the report of
 * ContentCheck.Run with the expected lines. The others read the tables as they are, and those that
 * go through ItemRows, MetaItem or DataItem must call UseShippedItems first, because these look
 * rows up through ItemRows.Source. The picture test takes its paths straight from the tables.
 */
using Lanternhold.Engine.Drawing;
using Lanternhold.Game.Data;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Tests.Data;

public class ItemContentTests : DataFixture
{
    [Fact]
    public void The_content_check_lists_every_broken_item_and_shop_row()
    {
        var meta = ShippedTables();
        // Every edit below matches one or more expected lines, so a new breakage needs its line
        // added to the list and is counted by the last assertion.
        meta.item["sword_2"].role = "X";
        meta.item["potion_small"].atk = 10;
        meta.item["rune_ward_2"].def = 5;
        meta.item["dagger_3"].eva = -4;
        meta.item["axe_1"].heal = 5;
        // Both rows have to go before the report says that no level-1 ARMOR row is left; together
        // they give one line.
        meta.item.Remove("robe_1");
        meta.item.Remove("leather_1");
        // A row with a new key has neither texts nor a picture, so this single row causes several
        // lines.
        meta.item["ghost_1"] = new MetaItem { key = "ghost_1", type = ItemType.WEAPON, lv = 3, price = 10 };
        meta.iaps["shop_gold1"].gold = 0;
        meta.iaps["pack_weekly"].gold = 3;
        // This one change gives two lines: one about room for the equipment, one about a key that
        // names no kind.
        meta.iaps["shop_soul1"].equip = 2;
        meta.iaps["gold_bag"].icon = "nothing";
        meta.iaps["pack_daily"].price = 0;
        meta.iaps.Remove("shop_soul0");
        meta.iaps.Remove("goods_soul2x");

        // The outer map is copied and English is filtered into a new map, so the collections
        // returned by ShippedTexts stay unchanged.
        var texts = new Dictionary<Language, IReadOnlyDictionary<string, string>>(TableTests.ShippedTexts());
        texts[Language.English] = texts[Language.English].Where(t => t.Key != "chat_church_7").ToDictionary();

        var problems = ContentCheck.Run(meta, texts, TableTests.ShippedPicture);

        string[] expected =
        [
            "item/sword_2: unknown role \"X\"",
            "item/potion_small: promises a buff that drinking does not give",
            "item/rune_ward_2: a rune's own stats are never shown",
            "item/dagger_3: a negative percent would never be shown",
            "item/axe_1: equipment neither heals nor lasts",
            "item: no level-1 row of kind ARMOR",
            "item/ghost_1: no en text for ghost_1",
            "item/ghost_1: no ja text for ghost_1_desc",
            "item/ghost_1: no picture Items/Weapon/ghost_1",
            "iaps/shop_gold1: a \"gold\" product that gives none of it",
            "iaps/pack_weekly: a package's card lists no gold",
            "iaps/shop_soul1: draws equipment without checking for room",
            "iaps/shop_soul1: sells equipment but its key names no kind",
            "iaps/gold_bag: no picture Icons/nothing",
            "iaps/pack_daily: needs a price above 0",
            "iaps/shop_soul0: the cards' profit needs this base product, sold for diamonds",
            "iaps/goods_soul2x: needs a timed product",
            "iaps: no en text for chat_church_7",
        ];
        // Order does not matter here. The count below then catches any extra line, where four
        // allow for the ghost text lines that are not spelled out above.
        Assert.All(expected, line => Assert.Contains(line, problems));
        // Only the broken rows are named: the ghost row lacks its texts in every language, nothing else is wrong.
        Assert.Equal(expected.Length + 4, problems.Count);
    }

    [Fact]
    public void Each_line_of_the_item_table_climbs_in_level_price_and_power()
    {
        UseShippedItems();
        // A line is the key without its last part, so sword_1 and sword_2 both fall under sword.
        // GroupBy keeps the table's order within a group, so the rows of a line must stand in the
        // table from weakest to strongest.
        var lines = ItemRows.All.Where(r => r.type != ItemType.ETC).GroupBy(r => r.key[..r.key.LastIndexOf('_')]);
        Assert.All(lines, line =>
        {
            var tiers = line.ToList();
            for (var i = 1; i < tiers.Count; i++)
            {
                Assert.True(tiers[i].lv > tiers[i - 1].lv && tiers[i].price > tiers[i - 1].price, tiers[i].key);
                // Runes must still climb in level and price, but their power is not compared.
                if (tiers[i].type != ItemType.RUNE) Assert.True(Power(tiers[i]) > Power(tiers[i - 1]), tiers[i].key);
            }
        });
    }

    [Fact]
    public void Reach_speed_and_threat_trade_off_across_the_weapon_and_shield_lines()
    {
        UseShippedItems();
        // Find reads through ItemRows.Source, so this helper works only after the line above has
        // set it.
        MetaItem At(string key) => ItemRows.Find(key);
        Assert.True(At("spear_1").range > At("sword_1").range && At("spear_1").aspd < At("sword_1").aspd);
        Assert.True(At("dagger_1").aspd > At("sword_1").aspd && At("dagger_1").range < At("sword_1").range);
        Assert.True(At("bow_1").range > At("spear_1").range && At("bow_1").def == 0);
        Assert.True(At("tower_1").threat > 0 && At("tower_1").spd < 0 && At("buckler_1").threat == 0);
        Assert.True(At("leather_1").threat < 0 && At("plate_1").threat > 0 && At("plate_1").def > At("leather_1").def);
    }

    /// <summary>
    /// MakeEquipRandomly returns null when no row fits the kind and level. Level 1 is the tightest
    /// case, as it admits the fewest rows, and 999 shows that a level far up still finds one.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(999)]
    public void Every_draw_level_has_a_row_of_every_kind(int level)
    {
        UseShippedItems();
        foreach (var kind in new[] { ItemType.WEAPON, ItemType.ARMOR, ItemType.SUB, ItemType.ACC, ItemType.RUNE, ItemType.ALL })
            Assert.NotNull(MetaItem.MakeEquipRandomly(level, kind, 1, DataIAP.BONUS_WEIGHT_GACHA));
    }

    [Fact]
    public void Every_item_and_product_picture_reads_through_the_sprite_lookup()
    {
        var meta = ShippedTables();
        var sprites = new Sprites(null, ContentRoot);
        // Items carry their whole path, while products carry an icon name that needs the Icons
        // folder in front.
        var paths = meta.item.Values.Select(r => r.SpritePath!).Concat(meta.iaps.Values.Select(p => "Icons/" + p.icon)).ToList();
        Assert.All(paths, path => Assert.True(sprites.Get(path) is { Size.X: > 0 }, path));
    }

    static void UseShippedItems()
    {
        // The tables are loaded once and the hook hands out that same instance, so repeated
        // lookups do not load them again.
        var rows = ShippedTables().item;
        ItemRows.Source = () => rows;
    }

    /// <summary>
    /// Fixing q at 100 makes two rows differ by their own stats and not by the quality of the item
    /// built on them.
    /// </summary>
    static int Power(MetaItem row) => new DataItem { key = row.key, q = 100 }.GetPower();
}
