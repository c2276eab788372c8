using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Modes;

/// <summary>What a side mode asks before it starts: nothing, a battling member, or a captain.</summary>
public enum ModeGate
{
    None,
    Battler,
    Captain,
}

/// <summary>
/// One side mode's row of the shared table: its state and field, its chance clock (record date-time, cool-down,
/// maximum), the guild level that unlocks it, the refill's price and event, and its time limit (0: none).
/// </summary>
public sealed record ModeRow(GameState state, int stage, int cooltime, int maxChance, int unlockLevel, int refillDia,
    string chargeEvent, int timeLimit, ModeGate gate, bool chargeAlwaysShown,
    Func<DataUser, DateTime> clock, Action<DataUser, DateTime> setClock)
{
    /// <summary>Chances held now.</summary>
    public int Chance => User.HasData ? clock(User.data).GetChance(cooltime, maxChance) : 0;

    /// <summary>Uses one chance: the clock moves a cool-down on (from full: now minus max − 1 cool-downs).</summary>
    public void Spend() => setClock(User.data, clock(User.data).GetTimeUsedChance(cooltime, maxChance));

    /// <summary>Fills the clock: the minimum date-time reads as the maximum.</summary>
    public void Refill() => setClock(User.data, TimeEx.FullMark);

    /// <summary>The wait to the next chance as shown: one second longer than the exact remainder.</summary>
    public TimeSpan UntilNext => clock(User.data).AddSeconds(cooltime + 1) - TimeEx.Now;

    /// <summary>True once the guild's level has reached the mode.</summary>
    public bool IsUnlocked => User.HasData && User.data.lv >= unlockLevel;
}

/// <summary>The five side modes, in one table.</summary>
public static class ModeTable
{
    public static readonly ModeRow Chaos = new(GameState.CHAOS, 100, 28800, 3, Def.UNLOCK_CHAOS, 30, "chaos_charge", 0,
        ModeGate.Battler, true, d => d.dt_chaos, (d, t) => d.dt_chaos = t);

    public static readonly ModeRow Arena = new(GameState.ARENA, 200, 14400, 3, Def.UNLOCK_ARENA, 30, "arena", 120,
        ModeGate.None, false, d => d.dt_arena, (d, t) => d.dt_arena = t);

    public static readonly ModeRow Mission = new(GameState.MISSION, 400, 10800, 8, Def.UNLOCK_MISSION, 0, "", 0,
        ModeGate.Battler, false, d => d.dt_mission, (d, t) => d.dt_mission = t);

    public static readonly ModeRow Abyss = new(GameState.ABYSS, 300, 28800, 3, Def.UNLOCK_ABYSS, 100, "", 60,
        ModeGate.Battler, true, d => d.dt_abyss, (d, t) => d.dt_abyss = t);

    public static readonly ModeRow Duel = new(GameState.DUEL, 500, 14400, 3, Def.UNLOCK_DUEL, 30, "Duel", 90,
        ModeGate.Captain, false, d => d.dt_duel, (d, t) => d.dt_duel = t);

    public static readonly IReadOnlyList<ModeRow> All = [Chaos, Arena, Mission, Abyss, Duel];

    /// <summary>The row of a manager.</summary>
    public static ModeRow Of(ModeMng mng) => mng switch
    {
        ChaosMng => Chaos,
        ArenaMng => Arena,
        AbyssMng => Abyss,
        DuelMng => Duel,
        _ => Mission,
    };

    /// <summary>The mode whose stage button has this code (100 to 500), or null.</summary>
    public static ModeRow? ByStage(int code) => All.FirstOrDefault(s => s.stage == code);

    /// <summary>The mode of a game state, or null in normal play.</summary>
    public static ModeRow? ByState(GameState state) => All.FirstOrDefault(s => s.state == state);
}
