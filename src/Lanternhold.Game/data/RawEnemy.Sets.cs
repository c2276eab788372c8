namespace Lanternhold.Game.Data;

public partial class RawEnemy
{
    /// <summary>Stage sets of normal play, each with orders 0 to <see cref="BossOrder"/>.</summary>
    public const int StageSets = 5;

    /// <summary>The order of a stage set's boss, the one enemy of its hundredth wave.</summary>
    public const int BossOrder = 9;

    /// <summary>The enemy class that counts as a boss.</summary>
    public const int BossType = 3;

    /// <summary>The term of a stage set's name (a mode's field uses its stage code).</summary>
    public static string StageNameTerm(int stage) => "stageName_" + stage.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The full picture, shown in the enemy window.</summary>
    public static string SpritePathOf(string key) => "Enemies/" + key;

    /// <summary>The picture on the battle map.</summary>
    public static string IconPathOf(string key) => "Enemies/Icons/" + key;
}
