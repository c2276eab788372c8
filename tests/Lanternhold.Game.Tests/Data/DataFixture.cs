using Lanternhold.Game.Data;
using Lanternhold.Game.Tests.Toolkit;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Tests.Data;

/// <summary>The toolkit fixture with the records' hooks and tables reset, and small builders of rows and members.</summary>
public abstract class DataFixture : ToolkitFixture
{
    protected const int UnitTop = 1 << 24;

    protected DataFixture()
    {
        DataHooks.Reset();
        UseItems();
        UseLevels();
    }

    /// <summary>Makes the shared generator hand out exactly these values; returns it to check what is left.</summary>
    protected static ScriptedRandom Script(params int[] values)
    {
        var r = new ScriptedRandom(values);
        RandomEx.Shared = r;
        return r;
    }

    protected static void UseItems(params MetaItem[] rows)
    {
        var map = rows.ToDictionary(r => r.key);
        ItemRows.Source = () => map;
    }

    /// <summary>A level table whose row L needs <paramref name="needs"/>[L].</summary>
    protected static void UseLevels(params long[] needs)
    {
        var rows = needs.Select((e, i) => new MetaLevel { key = i.ToString(), exp = e }).ToList();
        MetaLevel.Source = () => rows;
    }

    protected static MetaItem Row(string key, ItemType type, int lv = 1, string role = "", int price = 0) =>
        new() { key = key, type = type, lv = lv, role = role, price = price };

    protected static DataItem Owned(MetaItem row, int q = 100, int rare = 0, int ehc = 0, int mana = 0, int cnt = 1) =>
        new() { key = row.key, q = q, rare = rare, ehc = ehc, mana = mana, cnt = cnt };

    protected static DataMember Member(int vit = 5, int str = 5, int dex = 5, int wis = 5, int lv = 1)
    {
        var m = new DataMember { sex = "m", pot_stat = [vit, str, dex, wis], lv = lv, st = Def.STAMINA_MAX };
        m.UpdateStat(null);
        m.hp_cur = m.stat.hp;
        return m;
    }
}
