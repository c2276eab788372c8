using Lanternhold.Game.Data;
using Lanternhold.Game.WorldMap;

namespace Lanternhold.Game.Modes;

/// <summary>
/// The roster states a fight (Arena, Duel) sets aside: while held, each unit's <see cref="WorldMember.xState"/> keeps
/// its member's real state, and a save in the meantime stores those, never the fight's temporary roster, nor more hit
/// points than a member's normal maximum.
/// </summary>
public static class FightRoster
{
    static readonly Dictionary<DataMember, RosterState> held = [];
    static readonly Dictionary<DataMember, int> maxHp = [];
    static World? heldOn;

    /// <summary>True while the running world's fight holds the roster aside.</summary>
    public static bool IsHeld => heldOn != null && heldOn == World.inst;

    /// <summary>Keeps every unit's real state in <c>xState</c> and puts every member to rest for the fight's picks.</summary>
    public static void Hold()
    {
        if (World.inst is not { } world) return;
        held.Clear();
        foreach (var unit in world.members)
        {
            if (unit.data is not { } m) continue;
            unit.xState = m.state;
            held[m] = m.state;
            maxHp[m] = m.stat.hp;
        }
        heldOn = world;
        DataHooks.StoredState = Stored;
        DataHooks.StoredHpCap = m => IsHeld && maxHp.TryGetValue(m, out var hp) ? hp : null;
        foreach (var unit in world.members)
            if (unit.data is { } m) m.state = RosterState.REST;
    }

    /// <summary>Gives every member its real state back (the units' <c>xState</c>).</summary>
    public static void Release()
    {
        if (World.inst is { } world)
            foreach (var unit in world.members)
                if (unit.data is { } m) m.state = held.TryGetValue(m, out var s) ? s : unit.xState;
        Forget();
    }

    /// <summary>Drops what is held without giving it back (the scene is going).</summary>
    public static void Forget()
    {
        held.Clear();
        maxHp.Clear();
        heldOn = null;
        DataHooks.StoredState = _ => null;
        DataHooks.StoredHpCap = _ => null;
    }

    static RosterState? Stored(DataMember m) => IsHeld && held.TryGetValue(m, out var s) ? s : null;
}
