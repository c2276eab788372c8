namespace Lanternhold.Game.Data;

/// <summary>
/// Arithmetic that stops at the type's limits instead of wrapping: deep Chaos runs and long play push stats, costs and
/// counters far past what the base tables hold, and a wrapped value turns a huge number negative.
/// </summary>
public static class Saturate
{
    public static int ToInt(long v) => v > int.MaxValue ? int.MaxValue : v < int.MinValue ? int.MinValue : (int)v;

    /// <summary>The value truncated toward zero; out of range it stops at the limit, NaN gives 0.</summary>
    public static int ToInt(double v) =>
        double.IsNaN(v) ? 0 : v >= int.MaxValue ? int.MaxValue : v <= int.MinValue ? int.MinValue : (int)v;

    public static long ToLong(double v) =>
        double.IsNaN(v) ? 0 : v >= long.MaxValue ? long.MaxValue : v <= long.MinValue ? long.MinValue : (long)v;

    /// <summary>The ceiling as an integer, held at the 32-bit limits.</summary>
    public static int Ceil(float v) => ToInt(MathF.Ceiling(v));

    public static int Ceil(double v) => ToInt(Math.Ceiling(v));

    public static int Add(int a, int b) => ToInt((long)a + b);

    public static int Mul(int a, int b) => ToInt((long)a * b);

    public static long Add(long a, long b)
    {
        var sum = unchecked(a + b);
        // Overflow happened exactly when both operands share a sign that the sum lost.
        if (((a ^ sum) & (b ^ sum)) < 0) return a < 0 ? long.MinValue : long.MaxValue;
        return sum;
    }

    public static long Mul(long a, long b)
    {
        var product = (Int128)a * b;
        return product > long.MaxValue ? long.MaxValue : product < long.MinValue ? long.MinValue : (long)product;
    }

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
