namespace Lanternhold.Game.Data;

public static partial class Def
{
    /// <summary>Stamina seconds a member holds at most.</summary>
    public const int STAMINA_MAX = 28800;

    /// <summary>The highest member level.</summary>
    public const int MAX_LEVEL = 90;

    /// <summary>Members in battle at most.</summary>
    public const int MAX_ROSTER = 6;

    /// <summary>A member's base movement speed, attack speed and reach.</summary>
    public const int WORLD_SPEED = 20;
    public const float ATK_SPD = 1.0f;
    public const int ATK_RANGE = 40;
}
