using Lanternhold.Game.Modes;

namespace Lanternhold.Game.Flow;

public sealed partial class GM
{
    public ChaosMng? chaos;
    public ArenaMng? arena;
    public MissionMng? mission;
    public AbyssMng? abyss;
    public DuelMng? duel;

    /// <summary>The manager of a side mode's state; null in normal play.</summary>
    public ModeMng? ManagerOf(GameState s) => s switch
    {
        GameState.CHAOS => chaos,
        GameState.ARENA => arena,
        GameState.MISSION => mission,
        GameState.ABYSS => abyss,
        GameState.DUEL => duel,
        _ => null,
    };
}
