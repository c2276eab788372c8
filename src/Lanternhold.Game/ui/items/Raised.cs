using Lanternhold.Game.Data;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Ui;

/// <summary>What follows a raise of an item: the stats of whoever wears it, and the screens that show it.</summary>
static class Raised
{
    /// <summary>Recomputes the stats of the inventory's member and of any roster member wearing <paramref name="item"/>.</summary>
    public static void Restat(DataItem item)
    {
        Ambient.Find<PanelInventory>()?.target?.UpdateStat(null);
        if (!User.HasData) return;
        foreach (var m in User.data.members)
            if (Array.IndexOf(m.equips, item) >= 0) m.UpdateStat(null);
    }

    /// <summary>The inventory (when open) and the roster rows are drawn again after a raise window closes.</summary>
    public static void RefreshScreens()
    {
        if (Ambient.Find<PanelInventory>() is { } inventory && inventory.Node.ActiveSelf) inventory.Refresh();
        Ambient.Find<PanelMembers>()?.Refresh();
    }
}
