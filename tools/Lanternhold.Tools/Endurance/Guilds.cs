/*
 * Builds the record an endurance run begins with: guild figures picked by stage name, then
 * members, then an inventory. EnduranceRun stores the result on the server before the game first
 * starts. The item and member generators draw on GameData, so the tables must be loaded before
 * Make is called.
 */
using Lanternhold.Game.Data;

namespace Lanternhold.Tools.Endurance;

/// <summary>The guilds a run starts from: new (one member, a few things), mid (a working roster) and late (a full hall).</summary>
public static class Guilds
{
    /// <summary>
    /// EnduranceCommand checks names against this list and plays "all" in its order; a name added
    /// here needs its own case in Make, which otherwise throws.
    /// </summary>
    public static readonly string[] Names = ["new", "mid", "late"];

    /// <summary>A guild of the named stage, drawn from the loaded tables with the game's own generators.</summary>
    public static DataUser Make(string stage)
    {
        var (lv, members, items, wave, gold, dia) = stage switch
        {
            "new" => (1, 1, 3, 0, 500L, 100),
            "mid" => (25, 8, 40, 300, 2_000_000L, 3000),
            "late" => (60, 20, 100, 2400, 900_000_000_000L, 40_000),
            _ => throw new ArgumentException("no guild stage " + stage + "; the stages are " + string.Join(", ", Names)),
        };
        ItemRows.Source = () => GameData.meta.item;
        var guild = new DataUser
        {
            name = "Ember",
            slogan = "Lanterns up",
            emblem = "50_0_100_100_100_0_7",
            lv = lv,
            dia = dia,
            gold = gold,
            soul = gold / 10,
            tut = -1,
            wave = wave,
            highestWave = wave,
            manaDust = [lv * 10, lv * 3, lv],
        };
        for (var i = 0; i < members; i++)
        {
            var m = DataMember.MakeRandom(Math.Max(2, lv));
            m.hiredAt = 1 + i;
            m.isCap = i == 0;
            // Members of a "new" guild keep what MakeRandom gave them. For the others the slot
            // index is cast to the item type, so the order of equips has to match the ItemType
            // values from 0.
            if (stage != "new")
                for (var slot = 0; slot < m.equips.Length; slot++)
                    m.equips[slot] = MetaItem.MakeEquipRandomly(lv, (ItemType)slot, i % 4, 0);
            // Stats are refreshed after equipping because the next line copies the resulting hp as
            // current health.
            m.UpdateStat(null);
            m.hp_cur = m.stat.hp;
            m.st = Def.STAMINA_MAX;
            guild.members.Add(m);
        }
        // Counts draws, not inventory rows: a null draw is skipped and a stackable one adds 3 to
        // the row with its key.
        for (var i = 0; i < items; i++)
        {
            // Every fifth draw (i = 4, 9, ...) is an ETC item: 8 of 40 for "mid", none of the 3
            // for "new".
            var item = i % 5 == 4 ? MetaItem.MakeETCRandomly(lv, 0, false) : MetaItem.MakeEquipRandomly(lv, ItemType.ALL, i % 4, 0);
            if (item == null) continue;
            if (item.IsStackable(guild.inventory)) guild.inventory.First(o => o.key == item.key).AddCount(3);
            else
            {
                if (item.cnt == 0) item.cnt = 1;
                guild.inventory.Add(item);
            }
        }
        return guild;
    }
}
