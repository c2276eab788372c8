using Lanternhold.Engine.Drawing;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Data;

public partial class DataStats
{
    /// <summary>Colour of a hit whose magical part is at least its physical part.</summary>
    public static readonly Color MagicHit = new(0, 1, 1, 1);

    /// <summary>Colour of a mostly physical hit.</summary>
    public static readonly Color PhysicalHit = new(1, 0.5f, 0, 1);

    /// <summary>Colour of a critical hit.</summary>
    public static readonly Color CriticalHit = new(1, 0, 0, 1);

    /// <summary>
    /// Whether this attacker hits the defender <paramref name="o"/>: (acc x 100) / eva percent, 0 for an evasion of 0.
    /// A negative evasion gives a negative chance, which never hits.
    /// </summary>
    public bool IsHit(DataStats o)
    {
        // The product is taken in 64 bits: a deep enemy's accuracy times 100 leaves the 32-bit range.
        var chance = o.eva == 0 ? 0 : Saturating.Clamp(acc * 100L / o.eva);
        return RandomEx.Chance(chance, 100);
    }

    /// <summary>The damage of one hit on <paramref name="o"/> and its colour: cyan magical, orange physical, red critical.</summary>
    public int CalcDamage(DataStats o, out Color colour)
    {
        var (phys, mag) = BaseDamage(o);
        colour = mag >= phys ? MagicHit : PhysicalHit;
        var critical = RandomEx.Chance(5, 100);
        if (critical) colour = CriticalHit;
        return Finish(phys, mag, critical);
    }

    /// <summary>The same damage without the colour: the critical chance is drawn first, the divisor second.</summary>
    public int CalcDamage(DataStats o)
    {
        var (phys, mag) = BaseDamage(o);
        return Finish(phys, mag, RandomEx.Chance(5, 100));
    }

    (float phys, float mag) BaseDamage(DataStats o)
    {
        float a = atk, m = matk;
        var phys = MathF.Min(a * a / ((long)o.def + 1), a * 1.2f);
        var mag = MathF.Min(m * m / ((long)o.mdef + 1), m * 1.2f);
        return (phys, mag);
    }

    static int Finish(float phys, float mag, bool critical)
    {
        if (critical)
        {
            phys *= 3;
            mag *= 3;
        }
        var r = 3f.Random(1.5f);
        var damage = (phys + mag) / r;
        // A defence of -1 divides by zero; whatever comes of it, a hit deals at least 1.
        return damage >= 1 ? Clamped.ToInt(damage) : 1;
    }
}
