using Lanternhold.Game.Data;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Player;

public sealed partial class User
{
    Dictionary<int, MetaLevel>? levelsFrom;
    List<MetaLevel> levels = [];

    /// <summary>The record's seams that the player state owns. Before a record is loaded they read as an empty guild.</summary>
    void Wire()
    {
        DataHooks.Dia = () => record?.dia ?? 0;
        DataHooks.AddDia = AddDia;
        DataHooks.AddGold = AddGold;
        DataHooks.AddSoul = AddSoul;
        DataHooks.AddManaDust = AddManaDust;
        DataHooks.AddItem = AddItem;
        DataHooks.RemoveItem = RemoveItem;
        DataHooks.Members = () => record?.members ?? [];
        DataHooks.AddMember = AddMember;
        DataHooks.RemoveMember = RemoveMember;
        DataHooks.GuildName = () => record?.name ?? "";
        DataHooks.GuildLevel = () => record?.lv ?? 1;
        DataHooks.Anatomy = () => Def.ANATOMY;
        DataHooks.GoldByLevel = Def.GoldByLevel;
        DataHooks.Notice = s => Toast.inst.Show(s);
        Def.ResearchLevel = ResearchLevel;
        ItemRows.Source = () => GameData.meta.item;
        MetaLevel.Source = LevelRows;
    }

    /// <summary>The level of a research type in the record; 0 without an entry or a record.</summary>
    int ResearchLevel(string type) => record != null && record.upgrade.TryGetValue(type, out var run) ? run.level : 0;

    /// <summary>The level table in stored order, listed once per table so that lookups by position stay cheap.</summary>
    IReadOnlyCollection<MetaLevel> LevelRows()
    {
        var table = GameData.meta.level;
        if (levelsFrom != table || levels.Count != table.Count)
        {
            levelsFrom = table;
            levels = [.. table.Values];
        }
        return levels;
    }

    /// <summary>Mana dust of a grade (0 magic, 1 rare, 2 unique) grows, stopping at its limit.</summary>
    public void AddManaDust(int grade, int amount) => data.manaDust[grade] = Saturating.Add(data.manaDust[grade], amount);

    /// <summary>Takes an item out of the inventory.</summary>
    public void RemoveItem(DataItem item)
    {
        if (data.inventory.Remove(item)) InventoryChanged?.Invoke();
    }

    /// <summary>The research row of the record's current level of <paramref name="key"/>; the tables hold one for every level.</summary>
    public MetaUpgrade GetCurrentMetaUpgrade(string key)
    {
        var rowKey = MetaUpgrade.KeyOf(key, ResearchLevel(key));
        return GameData.meta.upgrade.TryGetValue(rowKey, out var row) ? row : throw new KeyNotFoundException("no research row " + rowKey);
    }
}
