namespace Lanternhold.Game.Data;

/// <summary>A shop product (a row of "iaps"): how it is sold and what it delivers.</summary>
public sealed partial class DataIAP
{
    public const string KEY_PRICETYPE_ADS = "ads";
    public const string KEY_PRICETYPE_TIME = "time";
    public const string KEY_GOLD = "gold";
    public const string KEY_DIA = "dia";
    public const string KEY_SOUL = "soul";

    /// <summary>The bonus weight of equipment drawn from the shop.</summary>
    public const float BONUS_WEIGHT_GACHA = 0.01f;

    /// <summary>The price types a product may have.</summary>
    public static readonly string[] PriceTypes = [KEY_DIA, KEY_PRICETYPE_ADS, KEY_PRICETYPE_TIME];

    /// <summary>Product key; also the term of its name and its entry in the record's <c>dts</c>.</summary>
    public string key = "";
    public string type = "";
    public string icon = "";
    public string category = "";
    public bool isOn;

    /// <summary>Days a timed product lasts; -1 permanent; 0 not timed.</summary>
    public int duration;
    public string price_type = "";

    /// <summary>Diamonds, or minutes of waiting for a "time" product.</summary>
    public int price;
    public bool limited;

    /// <summary>Above 0: once per account.</summary>
    public int limit;
    public bool weekly;
    public bool monthly;
    public int equip;
    public int gold;
    public int soul;
    public int dia;
    public int buff_gold;
    public int buff_exp;

    /// <summary>True for products whose entry in <c>dts</c> the player state keeps.</summary>
    public bool HasTimedEntry => duration != 0 || price_type == KEY_PRICETYPE_TIME;

    /// <summary>The kind of equipment the key sells ("equip_weapon" and so on), or null for none.</summary>
    public ItemType? EquipType =>
        key.StartsWith("equip_weapon", StringComparison.Ordinal) ? ItemType.WEAPON
        : key.StartsWith("equip_armor", StringComparison.Ordinal) ? ItemType.ARMOR
        : key.StartsWith("equip_sub", StringComparison.Ordinal) ? ItemType.SUB
        : key.StartsWith("equip_acc", StringComparison.Ordinal) ? ItemType.ACC
        : key.StartsWith("equip_rune", StringComparison.Ordinal) ? ItemType.RUNE
        : null;
}
