namespace Lanternhold.Game.Ui;

/// <summary>The picture of each quest and achievement type, from the game's art.</summary>
public static class QuestIcons
{
    static readonly Dictionary<string, string> byType = new()
    {
        ["killEnemy"] = "Enemies/Icons/slime",
        ["killBoss"] = "Enemies/Icons/ogre",
        ["wave"] = "Enemies/Icons/mist_hydra",
        ["loot"] = "Icons/shop_gold1",
        ["gacha"] = "Icons/shop_weapon",
        ["enhance"] = "Icons/icon_equip",
        ["enhancement"] = "Icons/icon_star",
        ["hire"] = "Illust/icon_clara",
        ["memberLvUp"] = "Icons/icon_arrow_up",
        ["memberLvMax"] = "Icons/icon_guildExp",
        ["place"] = "Illust/icon_tian",
        ["watchAds"] = "Icons/icon_time",
        ["chaos"] = "Enemies/Icons/ash_wraith",
        ["arena"] = "Illust/icon_rival",
    };

    /// <summary>Every type that has a picture.</summary>
    public static IEnumerable<string> Types => byType.Keys;

    /// <summary>The resource path of a type's picture; the guild's banner for a type without one.</summary>
    public static string Of(string type) => byType.GetValueOrDefault(type, "Icons/icon_guildExp");
}
