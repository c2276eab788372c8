using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Data;

/// <summary>
/// A member's retention bonus: <see cref="value"/> percent more of one stat. Stat codes: 0 hp, 1 atk, 2 def, 3 matk,
/// 4 mdef, 5 acc, 6 eva, 7 spd, 8 aspd; any other code raises nothing.
/// </summary>
public class DataSkill
{
    public int stat;
    public int value;

    /// <summary>A new bonus: a stat code in [0, 8) (aspd is never drawn) and 1 to 9 percent.</summary>
    public static DataSkill MakeRandom()
    {
        var stat = 0.Random(8);
        return new DataSkill { stat = stat, value = 1.Random(10) };
    }
}
