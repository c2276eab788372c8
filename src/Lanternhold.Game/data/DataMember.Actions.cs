using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Data;

public partial class DataMember
{
    /// <summary>
    /// Puts a candidate (hiredAt 0) on the roster, stamped with the game day, in battle while there is room. A failure
    /// is reported to the crash log and the server log, then raised again.
    /// </summary>
    public void Hire()
    {
        if (hiredAt != 0) return;
        try
        {
            if (DataHooks.Today() == 0)
            {
                DataHooks.SetToday(DataHooks.Today() + 1);
                DataHooks.CrashLine("today_is_0");
            }
            hiredAt = DataHooks.Today();
            state = CountBattler() > Def.MAX_ROSTER - 1 ? RosterState.REST : RosterState.BATTLE;
            DataHooks.AddMember(this);
        }
        catch (Exception e)
        {
            DataHooks.CrashLine(e.ToString());
            DataHooks.ServerLog("hireBug", DataHooks.GuildName() + " : " + e.Message);
            throw;
        }
    }

    /// <summary>Equipment back to the inventory, then off the roster.</summary>
    public void Fire()
    {
        for (var i = 0; i < equips.Length; i++)
        {
            if (!IsFilled(equips[i])) continue;
            DataHooks.AddItem(equips[i]!);
            equips[i] = null;
        }
        DataHooks.RemoveMember(this);
    }

    /// <summary>hp_cur moved by <paramref name="value"/>, kept within 0 and the maximum.</summary>
    public void AddHp(int value) => hp_cur = Math.Clamp(Saturating.Add(hp_cur, value), 0, Math.Max(stat.hp, 0));

    /// <summary>Replaces the buff with the same key, or appends it; then recomputes the stats.</summary>
    public void AddBuff(DataBuff buff)
    {
        var i = buffs.FindIndex(b => b.key == buff.key);
        if (i >= 0) buffs[i] = buff;
        else buffs.Add(buff);
        UpdateStat(null);
    }

    /// <summary>Drinks a consumable (one of the stack) or equips an item, sending the slot's old item back.</summary>
    public void Use(DataItem item)
    {
        item.isNew = false;
        var row = item.Meta;
        if (row.type == ItemType.ETC)
        {
            AddBuff(item.ToBuff());
            AddHp(Clamped.ToInt(row.heal * 0.01 * stat.hp));
            if (item.cnt <= 1) DataHooks.RemoveItem(item);
            else item.cnt--;
        }
        else
        {
            var slot = (int)row.type;
            if (IsFilled(equips[slot])) DataHooks.AddItem(equips[slot]!);
            equips[slot] = item;
            UpdateStat(null);
            DataHooks.RemoveItem(item);
        }
        DataHooks.EquipmentChanged(this);
    }

    /// <summary>Empties the slot of the item's kind, sending its item back to the inventory; consumables are ignored.</summary>
    public void UnEquip(DataItem? item)
    {
        if (!IsFilled(item) || item!.Meta.type == ItemType.ETC) return;
        var slot = (int)item.Meta.type;
        if (IsFilled(equips[slot])) DataHooks.AddItem(equips[slot]!);
        equips[slot] = null;
        UpdateStat(null);
        DataHooks.EquipmentChanged(this);
    }

    /// <summary>Logs one hit's damage.</summary>
    public void ReportDMG(int v)
    {
        list_dmg.Add(new TimeInt { date = TimeEx.Now, value = v });
        DataHooks.DamageDealt(this, v);
    }
}
