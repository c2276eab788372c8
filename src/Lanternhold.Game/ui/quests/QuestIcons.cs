namespace Lanternhold.Game.Ui;

/// <summary>The badge of each quest and achievement type (Icons/quest_TYPE).</summary>
public static class QuestIcons
{
    /// <summary>The types that have a badge: every type of the quest and achievement tables.</summary>
    public static readonly string[] Types =
        ["killEnemy", "killBoss", "chaos", "arena", "wave", "loot", "place", "watchAds", "gacha", "enhance", "enhancement", "hire", "memberLvUp", "memberLvMax"];

    /// <summary>The resource path of a type's badge; the guild's banner for a type without one.</summary>
    public static string Of(string type) => Array.IndexOf(Types, type) >= 0 ? "Icons/quest_" + type : "Icons/icon_guildExp";
}
