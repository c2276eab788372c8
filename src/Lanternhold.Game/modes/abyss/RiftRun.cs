using Lanternhold.Game.Data;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.WorldMap;

namespace Lanternhold.Game.Modes;

/// <summary>What the two field runs without an opponent (Chaos and the Abyss) do alike on the field: placing the guild and spawning.</summary>
public static class RiftRun
{
    /// <summary>Every battling unit drops its target and stands at a random point of the field.</summary>
    public static void PlaceBattlers()
    {
        if (World.inst is not { } w) return;
        foreach (var u in w.members)
        {
            if (u.data is not { state: RosterState.BATTLE }) continue;
            u.target = null;
            u.Node.Position = w.RandomPosition();
        }
    }

    /// <summary>Enemy slots whose object is active.</summary>
    public static int ActiveEnemies() => World.inst?.enemies.Count(e => e != null && e.Node.ActiveSelf) ?? 0;

    /// <summary>The first enemy slot whose object is inactive, or null when the field is full.</summary>
    public static WorldEnemy? FreeSlot() => World.inst?.enemies.FirstOrDefault(e => e != null && !e.Node.ActiveSelf);

    /// <summary>
    /// Fills the first free slot with a row of the whole enemy table drawn by inverse weight (type + <paramref name="bias"/>),
    /// so rows of higher type are rarer, scaled to <paramref name="level"/>; false when no slot is free.
    /// </summary>
    public static bool Spawn(float bias, int level)
    {
        var rows = GameData.meta.enemies_raw.Values.ToList();
        if (FreeSlot() is not { } slot || rows.Count == 0) return false;
        var row = rows.SampleLight(r => r.type + bias);
        slot.Init(row.ToData(level));
        return true;
    }
}
