using System.Text.Json.Serialization;
using Lanternhold.Game.Toolkit;
using R3;

namespace Lanternhold.Game.Data;

/// <summary>The player's state of one research type: its level and the end of the research that runs, if any.</summary>
public sealed class RunUpgrade
{
    /// <summary>The research type.</summary>
    public string key = "";
    int _level;
    [JsonConverter(typeof(MirrorJson))] public readonly ReactiveProperty<int> rx_level = new(0);

    /// <summary>The end of the running research; null when none runs.</summary>
    public DateTime? endAt;

    public int level { get => _level; set { _level = value; rx_level.Value = value; } }

    /// <summary>Raised after a research finished (the notice, and the member count for "member").</summary>
    public static event Action<RunUpgrade>? Finished;

    /// <summary>A new state at level 0 with nothing running.</summary>
    public static RunUpgrade Construct(string key) => new() { key = key };

    /// <summary>The table row of the current level.</summary>
    public MetaUpgrade Meta()
    {
        var rowKey = MetaUpgrade.KeyOf(key, level);
        if (GameData.meta.upgrade.TryGetValue(rowKey, out var row)) return row;
        Ambient.LogError("meta <color=blue>" + key + "</color>");
        throw new KeyNotFoundException("no research row " + rowKey);
    }

    /// <summary>The first row of the research.</summary>
    public MetaUpgrade? GetFirst() => GameData.meta.upgrade.GetValueOrDefault(MetaUpgrade.KeyOf(key, 0));

    /// <summary>Locked while the guild is below the row's condition, or at the last row.</summary>
    public bool IsLock(int guildLevel)
    {
        var row = Meta();
        return guildLevel < row.conditionLv || row.IsMaxLevel();
    }

    /// <summary>Diamonds that finish the running research now: whole minutes left / 5 + 1.</summary>
    public int GetSkipDia()
    {
        var minutes = (long)((endAt ?? TimeEx.Now) - TimeEx.Now).TotalMinutes;
        return Saturating.Clamp(minutes / 5 + 1);
    }

    /// <summary>One level up and nothing running.</summary>
    public void FinishUpgrade()
    {
        level += 1;
        endAt = null;
        Finished?.Invoke(this);
    }
}
