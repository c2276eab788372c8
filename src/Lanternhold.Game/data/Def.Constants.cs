namespace Lanternhold.Game.Data;

public static partial class Def
{
    public const int cur_version = 1;
    public const string data_version = "0";

    /// <summary>The game's store page; configured, no built-in default.</summary>
    public static string url_market { get; set; } = "";

    public const int POOL_MEMBERS = 20;
    public const int MIN_LEVEL_DILEMMA = 3;
    public const int VISIT_COOL = 14400;
    public const int MAX_WAVE = 3499;
    public const int MAX_ROSTER = 6;
    public const int MAX_LEVEL = 90;
    public const int WORLD_SPEED = 20;
    public const float ATK_SPD = 1.0f;
    public const int ATK_RANGE = 40;
    public const int STAMINA_MAX = 28800;
    public const int VISIT_MAX = 5;
    public const int CNT_MAX_RECRUIT_5STARS = 200;
    public const int UNLOCK_CHAOS = 3;
    public const int UNLOCK_ARENA = 5;
    public const int UNLOCK_MISSION = 10;
    public const int UNLOCK_ABYSS = 15;
    public const int UNLOCK_DUEL = 8;
    public const int MAX_STAT = 70;

    /// <summary>Guild names nobody may choose.</summary>
    public static readonly string[] RESERVED_NAMES =
        ["ADMIN", "Admin", "운영자", "Lanternhold", "블랙샌즈", "BlackSands", "BLACKSANDS", "///"];

    /// <summary>Experience in gold for a level: the whole part of lv^1.3 (single precision) times 1000; 0 when not finite.</summary>
    public static long GoldByLevel(int lv)
    {
        var power = MathF.Pow(lv, 1.3f);
        return float.IsFinite(power) ? (long)power * 1000 : 0;
    }

    /// <summary>The soul-stone unit of a level: lv / 2 + 200.</summary>
    public static long SoulByLevel(int lv) => lv / 2 + 200;

    public const string up_memberMax = "member";
    public const string up_inventory = "inven";
    public const string up_offline_gold = "offGold";
    public const string up_offline_time = "offTime";
    public const string up_magnet = "magnet";
    public const string up_maxStat = "stat";
    public const string up_anatomy = "anatomy";
    public const string up_gather = "gather";
    public const string up_buff = "buff";
    public const string up_buffGold = "buffGold";
    public const string up_buffExp = "buffExp";
    public const string up_exp = "exp";

    /// <summary>Every research type.</summary>
    public static readonly string[] ResearchTypes =
    [
        up_memberMax, up_inventory, up_offline_gold, up_offline_time, up_magnet, up_maxStat, up_anatomy, up_gather,
        up_buff, up_buffGold, up_buffExp, up_exp,
    ];

    /// <summary>The player's research level of a type; set by the player state. Level 0 while unset.</summary>
    public static Func<string, int>? ResearchLevel { get; set; }

    /// <summary>The value of the player's current row of a research type; 0 when the table lacks it.</summary>
    public static int ResearchValue(string type) =>
        GameData.meta.upgrade.TryGetValue(MetaUpgrade.KeyOf(type, ResearchLevel?.Invoke(type) ?? 0), out var row) ? row.value : 0;

    public static int MEMBER_MAX => ResearchValue(up_memberMax);
    public static int INVENTORY_MAX => ResearchValue(up_inventory);
    public static int OFFLINE_GOLD => ResearchValue(up_offline_gold);
    public static int OFFLINE_TIME => ResearchValue(up_offline_time);
    public static int LOOT_RAD => ResearchValue(up_magnet);
    public static int ANATOMY => ResearchValue(up_anatomy);
    public static int GATHER => ResearchValue(up_gather);
    public static int BUFF => ResearchValue(up_buff);
    public static int BUFF_GOLD => ResearchValue(up_buffGold);
    public static int BUFF_EXP => ResearchValue(up_buffExp);
    public static int EXP => ResearchValue(up_exp);
}
