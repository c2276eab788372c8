namespace Lanternhold.Game.Data;

/// <summary>The four potentials, in the order of <see cref="DataMember.pot_stat"/>.</summary>
public enum StatType
{
    VIT = 0,
    STR = 1,
    DEX = 2,
    WIS = 3,
}

/// <summary>Where a member stands: fighting on the map or resting.</summary>
public enum RosterState
{
    BATTLE = 0,
    REST = 1,
}

/// <summary>Equipment slots; the same numbers as <see cref="ItemType"/>.</summary>
public enum EquipType
{
    WEAPON = 0,
    ARMOR = 1,
    SUB = 2,
    ACC = 3,
    RUNE = 4,
}

/// <summary>One hit's damage and when it landed.</summary>
public struct TimeInt
{
    public DateTime date;
    public int value;
}

/// <summary>Members by text key.</summary>
public class StringDataMember : Dictionary<string, DataMember>;
