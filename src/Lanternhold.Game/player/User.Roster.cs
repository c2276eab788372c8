using Lanternhold.Engine.Drawing;
using Lanternhold.Game.Data;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Player;

public sealed partial class User
{
    /// <summary>Hires a member: onto the roster, its unit onto the map.</summary>
    public void AddMember(DataMember m)
    {
        Analytics.Log("addMember");
        data.members.Add(m);
        UserHooks.SpawnMemberUnit(m);
        RosterChanged?.Invoke();
    }

    /// <summary>Takes a member off the map and the roster.</summary>
    public void RemoveMember(DataMember m)
    {
        Analytics.Log("removeMember");
        UserHooks.DespawnMemberUnit(m);
        data.members.Remove(m);
        RosterChanged?.Invoke();
    }

    /// <summary>
    /// Puts an item into the inventory. A consumable whose key is already held adds one to the first such stack,
    /// whatever count the item carries; anything else is appended. A full inventory lights its tab.
    /// </summary>
    public void AddItem(DataItem item)
    {
        var inventory = data.inventory;
        if (item.IsStackable(inventory)) inventory.First(i => i.key == item.key).AddCount(1);
        else inventory.Add(item);
        CheckInventoryVacancy(1);
        InventoryChanged?.Invoke();
    }

    /// <summary>True when <paramref name="add"/> more entries fit in the inventory; when not, its tab lights up.</summary>
    public bool CheckInventoryVacancy(int add)
    {
        var fits = Def.INVENTORY_MAX >= (long)add + data.inventory.Count;
        if (!fits) UserHooks.MenuAlarm(E_Menu.INVENTORY);
        return fits;
    }

    /// <summary>The portrait of a member drawn at random; the roster must not be empty.</summary>
    public Sprite? GetMemberIconAny() => data.members.Sample().GetIcon();
}
