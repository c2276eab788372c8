namespace Lanternhold.Game.Data;

public static partial class DataHooks
{
    /// <summary>The guild's roster, in hiring order.</summary>
    public static Func<IReadOnlyList<DataMember>> Members { get; set; } = () => [];

    /// <summary>Adds a hired member to the roster (and its unit to the map).</summary>
    public static Action<DataMember> AddMember { get; set; } = _ => { };

    /// <summary>Removes a member from the roster.</summary>
    public static Action<DataMember> RemoveMember { get; set; } = _ => { };

    /// <summary>Reads and writes the game day (1 to 29) that hiring stamps.</summary>
    public static Func<int> Today { get; set; } = () => 1;

    public static Action<int> SetToday { get; set; } = _ => { };

    /// <summary>The roster screen's automatic-stamina toggle: refill an exhausted member for diamonds.</summary>
    public static Func<bool> AutoStamina { get; set; } = () => false;

    /// <summary>The world's current buff, applied when a member's stats are derived without one.</summary>
    public static Func<DataStats?> WorldBuff { get; set; } = () => null;

    /// <summary>A member's equipment changed: the row bound to this very member redraws.</summary>
    public static Action<DataMember> EquipmentChanged { get; set; } = _ => { };

    /// <summary>A member dealt damage (the Chaos score counts it while that mode runs).</summary>
    public static Action<DataMember, int> DamageDealt { get; set; } = (_, _) => { };

    /// <summary>The roster state a member is stored with while a fight holds another; null: its own.</summary>
    public static Func<DataMember, RosterState?> StoredState { get; set; } = _ => null;

    /// <summary>The most hit points a member is stored with while a fight holds it (a duel triples them); null: no cap.</summary>
    public static Func<DataMember, int?> StoredHpCap { get; set; } = _ => null;

    static void ResetRoster()
    {
        Members = () => [];
        AddMember = _ => { };
        RemoveMember = _ => { };
        Today = () => 1;
        SetToday = _ => { };
        AutoStamina = () => false;
        WorldBuff = () => null;
        EquipmentChanged = _ => { };
        DamageDealt = (_, _) => { };
        StoredState = _ => null;
        StoredHpCap = _ => null;
    }
}
