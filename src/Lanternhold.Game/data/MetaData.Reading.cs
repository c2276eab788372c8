using System.Text.Json;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Data;

public sealed partial class MetaData
{
    /// <summary>
    /// The tables read from the combined document and prepared, or null (with an error line) when the text is not a
    /// readable document. The log gets the tables' sizes, never their contents.
    /// </summary>
    public static MetaData? Parse(string json)
    {
        MetaData? meta;
        try
        {
            meta = JsonSerializer.Deserialize<MetaData>(json, RecordJson.Options);
        }
        catch (JsonException e)
        {
            Ambient.LogError("Static tables unreadable: " + e.Message);
            return null;
        }
        if (meta == null)
        {
            Ambient.LogError("Static tables unreadable: the document is null");
            return null;
        }
        meta.Init();
        Ambient.LogInfo(meta.Summary());
        return meta;
    }

    /// <summary>Replaces the coupons with a map of code to reward; false (and the old map kept) when unreadable.</summary>
    public bool ReplaceCoupons(string json)
    {
        try
        {
            coupons = JsonSerializer.Deserialize<Dictionary<string, DataReward>>(json, RecordJson.Options) ?? [];
        }
        catch (JsonException)
        {
            Ambient.LogError("Coupons unreadable");
            return false;
        }
        Ambient.LogInfo($"coupons: {coupons.Count}");
        return true;
    }

    /// <summary>"Static tables: iaps 3, upgrade 4, ..., coupons 2": sizes only.</summary>
    public string Summary() =>
        "Static tables: " + string.Join(", ", new (string Name, int Count)[]
        {
            ("enemies_raw", enemies_raw.Count), ("prices", prices.Count), ("level", level.Count), ("upgrade", upgrade.Count),
            ("events", events.Count), ("item", item.Count), ("supporter", supporter.Count), ("dilemma", dilemma.Count),
            ("iaps", iaps.Count), ("dailyReward", dailyReward.Count), ("dailyQuest", dailyQuest.Count),
            ("raw_achievements", raw_achievements.Count), ("raw_missions", raw_missions.Count), ("coupons", coupons.Count),
        }.Select(t => $"{t.Name} {t.Count}"));
}
