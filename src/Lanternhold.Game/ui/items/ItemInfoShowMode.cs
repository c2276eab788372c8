namespace Lanternhold.Game.Ui;

/// <summary>What an item info pane offers: nothing, the equipped item's, browsing the inventory, or picking for a member.</summary>
public enum ItemInfoShowMode
{
    NONE = 0,
    EQUIPPED = 1,
    CHECK = 2,
    EQUIP = 3,
}
