namespace Lanternhold.Game.Data;

/// <summary>An event of a town place (a row of "events"), drawn by weight among the place's events.</summary>
public sealed partial class TownEvent
{
    /// <summary>The number of places, "town_0" to "town_4".</summary>
    public const int Places = 5;

    /// <summary>The "whom" of an event without a person.</summary>
    public const string Nobody = "n";

    /// <summary>The town people, in the people window's order.</summary>
    public static readonly string[] People = ["loveta", "clara", "tian", "rival", "dia", "cat", "smith", "priest"];

    /// <summary>The effect words; any other does nothing.</summary>
    public static readonly string[] Types =
    [
        "addGold", "subGold", "buffExp", "buffGold", "buffStat", "resetEquip", "resetCurrency", "resetChaos",
        "resetArena", "resetRecruit", "stamina", "exp",
    ];

    /// <summary>The event's term; its translation is the dialogue.</summary>
    public string key = "";

    /// <summary>The place: "town_" and 0 to 4.</summary>
    public string where = "";

    /// <summary>The person shown, or "n".</summary>
    public string whom = Nobody;
    public string type = "";

    /// <summary>Weight among the place's events.</summary>
    public int chance;

    public static string PlaceOf(int k) => "town_" + k;
    public static string BackgroundOf(string place) => "BG/bg_" + place;
    public static string IllustOf(string person) => "Illust/illust_" + person;
}
