namespace Lanternhold.Game.WorldMap;

/// <summary>What a member's unit is doing on the map.</summary>
public enum MemberState
{
    IDLE = 0,
    DEATH = 1,
    ORDER = 2,
    CHASE = 3,
    WANDER = 4,
    ATTACK = 5,
}
