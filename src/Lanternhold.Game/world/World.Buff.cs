using Lanternhold.Game.Data;
using Lanternhold.Game.Player;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.WorldMap;

public sealed partial class World
{
    public const int MAX_WORLD_BUFFS = 10;

    /// <summary>Re-sums the world bonus from every member's skills and the timed bonuses, then every member's stats.</summary>
    public void RefreshBuff()
    {
        var sum = new DataStats();
        var roster = User.HasData ? User.data.members : [];
        foreach (var m in roster)
            foreach (var skill in m.skills) sum += DataStats.FromSkill(skill);
        foreach (var entry in worldBuffs) sum += entry.Value;
        buff = sum;
        (UmCore.inst as Um)?.pn_members?.RefreshBuffText();
        foreach (var m in roster) m.UpdateStat(null);
    }

    /// <summary>A timed world bonus for some minutes; the eleventh drops the earliest added.</summary>
    public void AddBuff(int min, DataStats add)
    {
        worldBuffs.Add(new(Time.Now.AddMinutes(min), add));
        if (worldBuffs.Count > MAX_WORLD_BUFFS) worldBuffs.RemoveAt(0);
        RefreshBuff();
    }

    /// <summary>Drops the bonuses that expired before <paramref name="now"/> and re-sums when any went.</summary>
    public void RemoveExpiredBuffs(DateTime now)
    {
        if (worldBuffs.RemoveAll(e => e.Key < now) > 0) RefreshBuff();
    }

    /// <summary>The roster changed: the roster screen and the world bonus follow.</summary>
    public void OnChangeRoster()
    {
        (UmCore.inst as Um)?.pn_members?.RefreshRoster();
        RefreshBuff();
    }
}
