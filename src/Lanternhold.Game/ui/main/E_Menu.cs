namespace Lanternhold.Game.Ui;

/// <summary>The tabs of the main screen's bottom menu, in their order on the bar.</summary>
public enum E_Menu
{
    INVENTORY = 0,
    MEMBERS = 1,
    WORLD = 2,
    MANAGEMENT = 3,
    SHOP = 4,

    /// <summary>The number of tabs.</summary>
    Count = 5,
}
