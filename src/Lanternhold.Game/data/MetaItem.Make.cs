using System.Text.Json;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Data;

public partial class MetaItem
{
    /// <summary>
    /// A random equipment item: a row up to <paramref name="level"/> of the kind (ALL: any but runes and consumables),
    /// lower rows likelier (a larger bonus weight flattens that), quality in [30, 100), then rareness and magic.
    /// A <paramref name="rareness"/> of -1 keeps the row's own. Null when no row fits.
    /// </summary>
    public static DataItem? MakeEquipRandomly(int level, ItemType type, int rareness, float bonusWeight)
    {
        var rows = ItemRows.All.Where(r => r.lv <= level
            && (type == ItemType.ALL ? r.type is not (ItemType.RUNE or ItemType.ETC) : r.type == type)).ToList();
        if (rows.Count == 0) return null;
        var row = rows.SampleLight(r => 1 + bonusWeight + r.lv);
        var item = row.ToData();
        if (row.type != ItemType.ETC) item.q = 100.Random(30);
        if (rareness != -1) item.rare = rareness;
        switch (row.type)
        {
            case ItemType.RUNE:
                item.rare = rareness < 2 ? 1 : rareness;
                break;
            case ItemType.ETC:
                item.rare = 0;
                return item;
        }
        for (var i = 0; i < item.rare; i++) item.AddMagic();
        if (DataHooks.IsMobile && item.rare > 2 && row.lv > 34)
            DataHooks.ServerLog("item", DataHooks.GuildName() + " : " + JsonSerializer.Serialize(item, RecordJson.Options));
        return item;
    }

    /// <summary>
    /// A random consumable up to <paramref name="level"/>: with <paramref name="isMisc"/> a rare row of the stage,
    /// rarer rows less likely; otherwise any common row. Null when no row fits.
    /// </summary>
    public static DataItem? MakeETCRandomly(int level, int stage, bool isMisc)
    {
        var rows = ItemRows.All.Where(r => r.type == ItemType.ETC && r.lv <= level).ToList();
        if (isMisc)
        {
            var misc = rows.Where(r => r.rare > 0 && r.stage == stage).ToList();
            return misc.Count == 0 ? null : misc.SampleLight(r => r.rare).ToData();
        }
        var common = rows.Where(r => r.rare == 0).ToList();
        return common.Count == 0 ? null : common.Sample().ToData();
    }
}
