/*
 * Adds empty partial declarations that merge with same-named classes in this namespace, and item
 * kinds.
 */
namespace Lanternhold.Game.Data;

public partial class DataMember { }

public partial class DataItem { }

public partial class MetaItem { }

public partial class RawEnemy { }

public partial class MetaLevel { }

/// <summary>
/// Values follow position, WEAPON 0 to ETC 5, so reordering renumbers them.
/// </summary>
public enum ItemType { WEAPON, ARMOR, SUB, ACC, RUNE, ETC }
