namespace Lanternhold.Game.Data;

/// <summary>
/// Conversions from floating point that stop at the integer type's limits instead of wrapping: deep Chaos runs and long
/// play push stats, costs and counters far past what the base tables hold, and a wrapped value turns a huge number
/// negative. Integer sums and products are <see cref="Saturating"/>'s.
/// </summary>
public static class Clamped
{
    /// <summary>The value truncated toward zero; out of range it stops at the limit, NaN gives 0.</summary>
    public static int ToInt(double v) =>
        double.IsNaN(v) ? 0 : v >= int.MaxValue ? int.MaxValue : v <= int.MinValue ? int.MinValue : (int)v;

    public static long ToLong(double v) =>
        double.IsNaN(v) ? 0 : v >= long.MaxValue ? long.MaxValue : v <= long.MinValue ? long.MinValue : (long)v;

    /// <summary>The ceiling as an integer, held at the 32-bit limits.</summary>
    public static int Ceil(float v) => ToInt(MathF.Ceiling(v));

    public static int Ceil(double v) => ToInt(Math.Ceiling(v));

    /// <summary>
    /// <paramref name="v"/> raised by <paramref name="percent"/> percent and rounded up, in the same single-precision
    /// steps as the toolkit's percent raise, but held at the 32-bit limits.
    /// </summary>
    public static int RaisePercent(int v, float percent)
    {
        float f = percent * 0.01f;
        f += 1f;
        f *= v;
        return Ceil(f);
    }
}
