namespace Lanternhold.Game.Data;

/// <summary>Kinds of items; the equipment kinds share their numbers with <see cref="EquipType"/>.</summary>
public enum ItemType
{
    WEAPON = 0,
    ARMOR = 1,
    SUB = 2,
    ACC = 3,
    RUNE = 4,

    /// <summary>A consumable.</summary>
    ETC = 5,

    /// <summary>Filter value only.</summary>
    ALL = 6,
}

/// <summary>How many magic options an item carries.</summary>
public enum ItemRareness
{
    NORMAL = 0,
    MAGIC = 1,
    RARE = 2,
    UNIQUE = 3,
}
