using Lanternhold.Engine.Drawing;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Data;

/// <summary>
/// A row of the item table. Its stats are the item's at quality 100: integer fields are percent raises for the wearer,
/// float fields flat additions.
/// </summary>
public partial class MetaItem : DataStats
{
    /// <summary>Item key; also its translation key and sprite name.</summary>
    public string key = "";

    public ItemType type;

    /// <summary>"A": magic options only on atk, matk, acc, aspd; "D": only on def, mdef, eva, hp; else any.</summary>
    public string role = "";

    /// <summary>Item level: pools take rows up to a level; costs and magic values scale with it.</summary>
    public int lv;

    /// <summary>Stage of a consumable row.</summary>
    public int stage;

    /// <summary>The row's own rareness.</summary>
    public int rare;

    /// <summary>Base sale price in gold.</summary>
    public int price;

    /// <summary>Consumable: percent of maximum hp restored.</summary>
    public int heal;

    /// <summary>Consumable: seconds shown as the buff's duration.</summary>
    public int duration;

    /// <summary>A new owned item of this row: count 1, marked new, quality 0, no magic.</summary>
    public DataItem ToData() => new() { key = key, rare = rare, cnt = 1, isNew = true };

    /// <summary>The path of the item's picture, by kind ("Items/Weapon/" + key and so on); null for any other kind.</summary>
    public string? SpritePath => type switch
    {
        ItemType.WEAPON => "Items/Weapon/" + key,
        ItemType.ARMOR => "Items/Armor/" + key,
        ItemType.SUB => "Items/Sub/" + key,
        ItemType.ACC => "Items/Acc/" + key,
        ItemType.RUNE => "Items/Rune/" + key,
        ItemType.ETC => "Items/Etc/" + key,
        _ => null,
    };

    /// <summary>The item's picture, by kind.</summary>
    public Sprite? GetSprite()
    {
        if (SpritePath is { } path) return path.GetAsset<Sprite>();
        Ambient.LogError("there is something wrong");
        return null;
    }

    /// <summary>Usable without a member, by a member of level 0 or below, or from the row's level.</summary>
    public bool IsUsable(DataMember? m) => m == null || m.lv <= 0 || m.lv >= lv;
}
