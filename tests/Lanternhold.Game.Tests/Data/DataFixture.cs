using Lanternhold.Engine;
using Lanternhold.Game.Data;
using Lanternhold.Game.Tests.Toolkit;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Tests.Data;

/// <summary>
/// The toolkit fixture with the records' hooks and tables reset, a clock in a chosen zone, the shipped content at hand,
/// and small builders of rows and members.
/// </summary>
public abstract class DataFixture : ToolkitFixture
{
    public static readonly string ContentRoot = Engine.Drawing.Sprites.FindContentRoot(AppContext.BaseDirectory)!;
    public static readonly string TablesFolder = Path.Combine(ContentRoot, "content", "tables");
    protected const int UnitTop = 1 << 24;

    protected DataFixture()
    {
        GameData.meta = new MetaData();
        Def.ResearchLevel = null;
        SetNow(new DateTime(2026, 7, 21, 11, 0, 0), "Asia/Seoul");
        DataHooks.Reset();
        UseItems();
        UseLevels();
    }

    /// <summary>Sets the wall clock to a local time in a zone.</summary>
    protected static void SetNow(DateTime local, string zone = "Etc/UTC")
    {
        var tz = TimeZoneInfo.FindSystemTimeZoneById(zone);
        TimeEx.Clock = new ManualTimeProvider(new DateTimeOffset(local, tz.GetUtcOffset(local)), tz);
    }

    /// <summary>Every line logged so far.</summary>
    protected string[] LogLines() => [.. Host.Director.Log.Recent().Select(l => l.Text)];

    /// <summary>The tables of the shipped content.</summary>
    protected static MetaData ShippedTables() => MetaData.Parse(TableDocument.Load(TablesFolder)!)!;

    /// <summary>Makes the shared generator hand out exactly these values; returns it to check what is left.</summary>
    protected static ScriptedRandom Script(params int[] values)
    {
        var r = new ScriptedRandom(values);
        RandomEx.Shared = r;
        return r;
    }

    /// <summary>Tables holding only these research rows.</summary>
    protected static MetaData Research(params MetaUpgrade[] rows) =>
        new() { upgrade = rows.ToDictionary(r => MetaUpgrade.KeyOf(r.type, r.lv)) };

    protected static MetaUpgrade Step(string type, int lv, int value, int conditionLv = 1) =>
        new() { key = MetaUpgrade.KeyOf(type, lv), type = type, lv = lv, value = value, conditionLv = conditionLv };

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
