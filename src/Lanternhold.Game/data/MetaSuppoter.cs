using System.Text.Json.Serialization;
using R3;

namespace Lanternhold.Game.Data;

/// <summary>A supporter of the guild office (a row of "supporter").</summary>
public sealed class MetaSuppoter
{
    public string key = "";
    public int unlock_level;

    public string IllustPath => "Illust/illust_" + key;
    public string IconPath => "Illust/icon_" + key;

    /// <summary>A new, empty progress with this supporter.</summary>
    public RunSupporter GetRun() => new() { key = key, lv = 1 };
}

/// <summary>Progress with one supporter; no record keeps it.</summary>
public sealed class RunSupporter
{
    public string key = "";
    int _lv;
    [JsonConverter(typeof(MirrorJson))] public readonly ReactiveProperty<int> rx_lv = new(0);
    long _exp;
    [JsonConverter(typeof(MirrorJson))] public readonly ReactiveProperty<long> rx_exp = new(0);

    public int lv { get => _lv; set { _lv = value; rx_lv.Value = value; } }
    public long exp { get => _exp; set { _exp = value; rx_exp.Value = value; } }

    /// <summary>A supporter met for the first time: level 1 and no experience.</summary>
    public bool IsFirst() => lv == 1 && exp == 0;
}
