namespace Lanternhold.Game.Data;

/// <summary>One daily quest (a row of "dailyQuest"): the progress needed and its reward.</summary>
public sealed class TableMission
{
    /// <summary>Quest key: the map key and the record key that counts its progress.</summary>
    public string key = "";
    public int requirement;

    /// <summary>Diamonds; when 0 or less the quest pays <see cref="exp"/> instead.</summary>
    public int dia;

    /// <summary>Guild experience.</summary>
    public int exp;

    /// <summary>The term of the quest's name.</summary>
    public string NameTerm => key + "_quest";
}

/// <summary>One tier of an achievement (a row of "raw_achievements").</summary>
public sealed class TableAchievement
{
    public string key = "";

    /// <summary>The achievement type: the record key that counts its progress.</summary>
    public string type = "";

    /// <summary>The tier's number within its type.</summary>
    public int level;
    public int requirement;

    /// <summary>Diamonds.</summary>
    public int reward;

    /// <summary>The term of the achievement's name.</summary>
    public string NameTerm => type + "_quest";

    /// <summary>The tier at position <paramref name="level"/> of the type, or null when every tier is claimed.</summary>
    public static TableAchievement? GetValue(string type, int level) =>
        GameData.meta.achievements.TryGetValue(type, out var tiers) && level >= 0 && level < tiers.Count ? tiers[level] : null;
}

/// <summary>A reward of a type word and a count: attendance days, coupons, mail.</summary>
public class DataReward
{
    /// <summary>The type words a reward may have.</summary>
    public static readonly string[] Types = ["dia", "buff", "soul", "gold", "equip", "rbox"];

    public string type = "";

    /// <summary>Amount; minutes of both buffs for "buff", a number of items for "equip".</summary>
    public int count;
}
