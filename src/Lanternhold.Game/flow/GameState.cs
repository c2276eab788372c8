namespace Lanternhold.Game.Flow;

/// <summary>The main mode of play: normal waves or one of the side modes that take the battle field over.</summary>
public enum GameState
{
    NORMAL = 0,
    CHAOS = 1,
    ARENA = 2,
    MISSION = 3,
    ABYSS = 4,
    DUEL = 5,
}
