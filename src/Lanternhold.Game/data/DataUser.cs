using System.Text.Json.Serialization;
using R3;

namespace Lanternhold.Game.Data;

/// <summary>
/// The player's one stored record: guild, currencies, chance clocks, roster, inventory, research, quests and scores.
/// The members stand in their stored order; currencies and levels are plain fields with an observable mirror each
/// (<c>rx_</c>), kept equal by the properties at the end.
/// </summary>
public sealed partial class DataUser
{
    public string? id;
    public string? name;
    public string? emblem;
    public string? slogan;
    public string? black;
    public string? device;
    public bool active;

    int _dia;
    [JsonConverter(typeof(MirrorJson))] public readonly ReactiveProperty<int> rx_dia = new(0);
    long _gold;
    [JsonConverter(typeof(MirrorJson))] public readonly ReactiveProperty<long> rx_gold = new(0);
    long _soul;
    [JsonConverter(typeof(MirrorJson))] public readonly ReactiveProperty<long> rx_soul = new(0);
    int _buff_gold;
    [JsonConverter(typeof(MirrorJson))] public readonly ReactiveProperty<int> rx_buff_gold = new(0);
    int _buff_exp;
    [JsonConverter(typeof(MirrorJson))] public readonly ReactiveProperty<int> rx_buff_exp = new(0);
    int _rbox;
    [JsonConverter(typeof(MirrorJson))] public readonly ReactiveProperty<int> rx_rbox = new(0);

    /// <summary>Mana dust by grade: magic, rare, unique.</summary>
    public int[] manaDust = [0, 0, 0];
    public int attendance;
    public bool isGetAtt;
    public DateTime metAt = DateTime.MinValue;
    public DateTime dt_chaos = DateTime.MinValue;
    public DateTime dt_arena = DateTime.MinValue;
    public DateTime dt_recruited = DateTime.MinValue;
    public DateTime dt_mission = DateTime.MinValue;
    public DateTime dt_abyss = DateTime.MinValue;
    public DateTime dt_duel = DateTime.MinValue;
    public DateTime dt_ads = DateTime.MinValue;

    /// <summary>Server time of the previous completed load, milliseconds since 1970 UTC.</summary>
    public ulong lastLogin;
    public DateTime dt_saved = DateTime.MinValue;

    /// <summary>Per shop product: the end of ownership, or when a waiting product is free again.</summary>
    public Dictionary<string, DateTime> dts = [];

    int _lv;
    [JsonConverter(typeof(MirrorJson))] public readonly ReactiveProperty<int> rx_lv = new(0);
    long _guild_exp;
    [JsonConverter(typeof(MirrorJson))] public readonly ReactiveProperty<long> rx_guild_exp = new(0);

    public int missionLv;
    public List<DataMember> members = [];
    public List<DataMember> tempMembers = [];
    public Dictionary<string, RunUpgrade> upgrade = [];
    public List<DataItem> inventory = [];
    public Dictionary<string, DataDailyQuest> dailyQuest = [];
    public Dictionary<string, DataAchievement> achievements = [];

    /// <summary>Once-only things done: limited products bought, town people met.</summary>
    public List<string> records_etc = [];
    public List<string> coupons = [];
    public Dictionary<string, int> records = [];
    public int cntRecruit;
    public int vip_exp;
    public bool isFillRecommender;
    public int tut;
    public long repay;
    public long repayW;
    public long chaos;
    public int mmr;
    public int duel;
    public int highestWave;
    public int wave;

    public int dia { get => _dia; set { _dia = value; rx_dia.Value = value; } }
    public long gold { get => _gold; set { _gold = value; rx_gold.Value = value; } }
    public long soul { get => _soul; set { _soul = value; rx_soul.Value = value; } }
    public int buff_gold { get => _buff_gold; set { _buff_gold = value; rx_buff_gold.Value = value; } }
    public int buff_exp { get => _buff_exp; set { _buff_exp = value; rx_buff_exp.Value = value; } }
    public int rbox { get => _rbox; set { _rbox = value; rx_rbox.Value = value; } }
    public int lv { get => _lv; set { _lv = value; rx_lv.Value = value; } }
    public long guild_exp { get => _guild_exp; set { _guild_exp = value; rx_guild_exp.Value = value; } }
}
