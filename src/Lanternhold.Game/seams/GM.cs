/*
 * Keeps the current mode in a scene singleton, where NORMAL is the starting state because its
 * value is zero.
 */
using Lanternhold.Game.Toolkit;
using R3;

namespace Lanternhold.Game.Flow;

// Seam: built by world.
public enum GameState
{
    NORMAL = 0,
    CHAOS = 1,
    ARENA = 2,
    MISSION = 3,
    ABYSS = 4,
    DUEL = 5,
}

// Seam: built by world.
public sealed partial class GM : SceneSingleton<GM>
{
    public GameState state;
    public readonly ReactiveProperty<int> rx_sec = new(0);

    /// <summary>
    /// With no instance the answer is true; that check comes first so inst is not read then.
    /// </summary>
    public static bool IsNormal => !HasInstance || inst.state == GameState.NORMAL;

    public static bool IsHotTime() => default;
}
