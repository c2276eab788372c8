/*
 * Arithmetic, comparison and conversion for numbers held as a mantissa and a power of 1000. Sums
 * and quotients first bring both operands to a common power, then normalise the result into a new
 * object, leaving the operands unchanged. Comparisons rely on that normal form.
 */
namespace Lanternhold.Game.Toolkit;

public sealed partial class BigNumber
{
    // Beyond this many powers of 1000 apart, the smaller operand cannot show in a sum.
    const int Negligible = 7;

    public static implicit operator BigNumber(int value) => new(value);
    public static implicit operator BigNumber(decimal value) => new(value);
    /// <summary>
    /// Goes through decimal, so NaN, infinity or a value beyond about 7.9e28 throws
    /// OverflowException.
    /// </summary>
    public static implicit operator BigNumber(double value) => new(value);
    public static implicit operator BigNumber(float value) => new(value);

    /// <summary>
    /// Throws OverflowException when the product leaves decimal's range, for example mantissa 100
    /// at index 9.
    /// </summary>
    public static explicit operator decimal(BigNumber value)
    {
        var result = value.num;
        for (var i = 0; i < value.suffixIdx; i++) result *= 1000;
        return result;
    }

    /// <summary>
    /// Works in double, so a value too large for float becomes infinity instead of throwing.
    /// </summary>
    public static explicit operator float(BigNumber value) => (float)((double)value.num * Math.Pow(1000, value.suffixIdx));

    public static BigNumber operator +(BigNumber a, BigNumber b) => Combine(a, b, subtract: false);
    public static BigNumber operator -(BigNumber a, BigNumber b) => Combine(a, b, subtract: true);

    static BigNumber Combine(BigNumber a, BigNumber b, bool subtract)
    {
        // A gap of exactly 7 is still computed; from 8 on, a copy of the larger operand is
        // returned.
        if (b.suffixIdx + Negligible < a.suffixIdx) return new BigNumber(a);
        // Normalising is skipped because it would take the negative mantissa as below 1 and
        // multiply it all the way down to index 0.
        if (a.suffixIdx + Negligible < b.suffixIdx) return subtract ? new BigNumber(-b.num, b.suffixIdx, normalize: false) : new BigNumber(b);
        var idx = Math.Min(a.suffixIdx, b.suffixIdx);
        var x = Scale(a.num, a.suffixIdx - idx);
        var y = Scale(b.num, b.suffixIdx - idx);
        // 1.5K + 600 is 1500 + 600 at index 0, normalised to 2.1K. A negative result ends at index
        // 0: 1K - 3K gives -2000.
        return new BigNumber(subtract ? x - y : x + y, idx, normalize: true);
    }

    static decimal Scale(decimal mantissa, int steps)
    {
        for (var i = 0; i < steps; i++) mantissa *= 1000;
        return mantissa;
    }

    public static BigNumber operator *(BigNumber a, decimal d) => new(a.num * d, a.suffixIdx, normalize: true);

    public static BigNumber operator /(BigNumber a, BigNumber b)
    {
        // 6M / 3K has n = 1, so 6000 / 3 = 2000 becomes 2K; 3 / 2K has n = -1 and gives 0.0015. A
        // zero divisor throws.
        var n = a.suffixIdx - b.suffixIdx;
        var x = n >= 0 ? Scale(a.num, n) : a.num;
        var y = n >= 0 ? b.num : Scale(b.num, -n);
        return new BigNumber(x / y, 0, normalize: true);
    }

    /// <summary>
    /// Compares fields, so equal amounts match only when both have the same power; two nulls are
    /// equal.
    /// </summary>
    public static bool operator ==(BigNumber? a, BigNumber? b) =>
        ReferenceEquals(a, b) || (a is not null && b is not null && a.num == b.num && a.suffixIdx == b.suffixIdx);

    public static bool operator !=(BigNumber? a, BigNumber? b) => !(a == b);

    /// <summary>
    /// The higher power wins before mantissas are looked at, so 2K exceeds 900. Null operands
    /// throw.
    /// </summary>
    public static bool operator <(BigNumber a, BigNumber b) =>
        a.suffixIdx != b.suffixIdx ? a.suffixIdx < b.suffixIdx : a.num < b.num;

    public static bool operator >(BigNumber a, BigNumber b) => b < a;
    public static bool operator <=(BigNumber a, BigNumber b) => a < b || a == b;
    public static bool operator >=(BigNumber a, BigNumber b) => a > b || a == b;
}
