using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Data;

public sealed partial class ContentCheck
{
    static readonly string[] Roles = ["A", "D", ""];

    /// <summary>Products whose effects the battle and the stamina clock look up by key; each must be a timed product.</summary>
    static readonly string[] TimedGoods = ["goods_autolv", "goods_buff2x", "goods_soul2x"];

    /// <summary>The shopkeeper's lines per shop tab: the shop draws one of this many every few seconds.</summary>
    static readonly (string Prefix, int Count)[] ShopkeeperLines = [("chat_equipment_", 14), ("chat_currencies_", 17), ("chat_church_", 8)];

    void ItemsAndShop()
    {
        Items();
        ShopCards();
    }

    void Items()
    {
        foreach (var (k, row) in meta.item)
        {
            var at = "item/" + k;
            KeyMatches(at, k, row.key);
            Term(at, row.key);
            Term(at, row.key + "_desc");
            if (row.SpritePath is { } path) Picture(at, path);
            else Problem(at, "unknown kind " + (int)row.type);
            OneOf(at, "role", row.role, Roles);
            if (row.lv < 1) Problem(at, "needs a level of 1 or more");
            if (row.price <= 0) Problem(at, "needs a sale price above 0");
            if (row.type == ItemType.ETC) Consumable(at, row);
            else if (row.heal != 0 || row.duration != 0) Problem(at, "equipment neither heals nor lasts");
            // The info text lists only positive stats, and a rune's own stats not at all.
            if (row.hp < 0 || row.atk < 0 || row.def < 0 || row.matk < 0 || row.mdef < 0 || row.acc < 0 || row.eva < 0)
                Problem(at, "a negative percent would never be shown");
            if (row.type == ItemType.RUNE && !row.SameStats(new DataStats())) Problem(at, "a rune's own stats are never shown");
        }
        // Drops from the first waves draw rows of level 1.
        foreach (var kind in new[] { ItemType.WEAPON, ItemType.ARMOR, ItemType.SUB, ItemType.ACC, ItemType.RUNE, ItemType.ETC })
            if (!meta.item.Values.Any(r => r.type == kind && r.lv <= 1)) Problem("item", "no level-1 row of kind " + kind);
    }

    void Consumable(string at, MetaItem row)
    {
        if (row.heal is < 1 or > 100) Problem(at, "a consumable heals 1 to 100 percent");
        // A drink's buff is kept but never applied, so no row may promise one.
        if (row.duration != 0 || !row.SameStats(new DataStats())) Problem(at, "promises a buff that drinking does not give");
    }

    void ShopCards()
    {
        foreach (var (k, p) in meta.iaps)
        {
            var at = "iaps/" + k;
            Term(at, p.key + "_desc");
            Picture(at, "Icons/" + p.icon);
            if (p.price_type != DataIAP.KEY_PRICETYPE_ADS) Picture(at, "Icons/" + Util_UI.IconName(p.price_type));
            if (p.price_type is DataIAP.KEY_DIA or DataIAP.KEY_PRICETYPE_TIME && p.price <= 0) Problem(at, "needs a price above 0");
            if (p.price_type == DataIAP.KEY_PRICETYPE_ADS && p.price != 0) Problem(at, "an advertisement has no price");
            Delivers(at, p);
        }
        ProfitBase("shop_gold0", p => p.type == DataIAP.KEY_GOLD, p => p.gold);
        ProfitBase("shop_soul0", p => p.type == DataIAP.KEY_SOUL, p => p.soul);
        ProfitBase("goods_buffGold0", p => IsBuffCard(p) && p.buff_gold >= 1, p => p.buff_gold);
        ProfitBase("goods_buffExp0", p => IsBuffCard(p) && p.buff_gold < 1 && p.buff_exp >= 1, p => p.buff_exp);
        Term("iaps", "상점이득메세지");
        foreach (var (tab, lines) in ShopkeeperLines)
            for (var i = 0; i < lines; i++) Term("iaps", tab + i);
        foreach (var key in TimedGoods)
            if (!meta.iaps.TryGetValue(key, out var p) || p.duration == 0) Problem("iaps/" + key, "needs a timed product");
    }

    /// <summary>What a card's title promises must be what the product gives, and the other way round.</summary>
    void Delivers(string at, DataIAP p)
    {
        var gives = p.type switch
        {
            DataIAP.KEY_GOLD => p.gold > 0,
            DataIAP.KEY_SOUL => p.soul > 0,
            DataIAP.KEY_DIA => p.dia > 0,
            "equip" => p.equip > 0,
            "package" => p.dia > 0 || p.soul > 0 || p.buff_exp > 0 || p.buff_gold > 0,
            _ => p.duration != 0 || p.buff_gold > 0 || p.buff_exp > 0,
        };
        if (!gives) Problem(at, $"a \"{p.type}\" product that gives none of it");
        // Only an "equip" card checks the inventory for room first.
        if (p.equip > 0 && p.type != "equip") Problem(at, "draws equipment without checking for room");
        if (p.type == "package" && p.gold > 0) Problem(at, "a package's card lists no gold");
    }

    static bool IsBuffCard(DataIAP p) => p.type is not (DataIAP.KEY_GOLD or DataIAP.KEY_SOUL or DataIAP.KEY_DIA or "package");

    void ProfitBase(string key, Func<DataIAP, bool> kind, Func<DataIAP, int> amount)
    {
        if (!meta.iaps.Values.Any(kind)) return;
        if (!meta.iaps.TryGetValue(key, out var b) || !kind(b) || amount(b) <= 0 || b.price <= 0
            || b.price_type != DataIAP.KEY_DIA)
            Problem("iaps/" + key, "the cards' profit needs this base product, sold for diamonds");
    }
}
