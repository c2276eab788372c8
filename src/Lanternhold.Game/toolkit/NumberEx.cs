using System.Globalization;

namespace Lanternhold.Game.Toolkit;

/// <summary>Percentage raises, powers, safe division and number texts.</summary>
public static class NumberEx
{
    /// <summary>
    /// <paramref name="me"/> raised by <paramref name="percent"/> percent, rounded up. Computed in single precision on
    /// purpose: 50 raised by 20 gives 61 (60.0000038), as every stat raise in the game does.
    /// </summary>
    public static int IncreasePercent(this int me, int percent) => IncreasePercent(me, (float)percent);

    public static int IncreasePercent(this int me, float percent)
    {
        float f = percent * 0.01f;
        f += 1f;
        f *= me;
        return Ceil(f);
    }

    /// <summary><paramref name="me"/> raised by <paramref name="percent"/> percent in single precision, not rounded.</summary>
    public static float IncreasePercent(this float me, float percent)
    {
        float f = percent * 0.01f;
        f += 1f;
        return f * me;
    }

    /// <summary>The ceiling as an integer; a value out of the 32-bit range (or not a number) gives int.MinValue.</summary>
    public static int Ceil(this float me)
    {
        var c = MathF.Ceiling(me);
        // The runtime saturates out-of-range conversions; the game's rules were written against the wrapping kind.
        return c is >= -2147483648f and < 2147483648f ? (int)c : int.MinValue;
    }

    /// <summary><paramref name="me"/> to the power <paramref name="pow"/> by squaring, wrapping in 32 bits; 1 for a negative power.</summary>
    public static int Pow(this int me, int pow)
    {
        if (pow == 0) return 1;
        if (pow == 1) return me;
        var result = 1;
        unchecked
        {
            while (pow > 0)
            {
                if ((pow & 1) == 1) result *= me;
                pow >>= 1;
                me *= me;
            }
        }
        return result;
    }

    public static float Pow(this int me, float pow) => MathF.Pow(me, pow);
    public static float Pow(this float me, float pow) => MathF.Pow(me, pow);

    /// <summary>The quotient, or 0 when either side is 0.</summary>
    public static float DivideSafe(int numerator, int denominator) =>
        numerator == 0 || denominator == 0 ? 0 : numerator / (float)denominator;

    public static float DivideSafe(float numerator, float denominator) =>
        numerator == 0 || denominator == 0 ? 0 : numerator / denominator;

    public static float DivideSafe(int numerator, float denominator) => DivideSafe((float)numerator, denominator);
    public static float DivideSafe(float numerator, int denominator) => DivideSafe(numerator, (float)denominator);

    /// <summary>The number with its English ordinal suffix (1st, 12th, 22nd); numbers below 1 have none.</summary>
    public static string ToOrdinal(this int number)
    {
        var text = number.ToString(CultureInfo.InvariantCulture);
        if (number < 1) return text;
        var r = number % 100;
        if (r is >= 11 and <= 13) return text + "th";
        return text + (number % 10) switch { 1 => "st", 2 => "nd", 3 => "rd", _ => "th" };
    }

    /// <summary>A short magnitude text: 1.5K, 2.25M, 3.125B; plain below a thousand.</summary>
    public static string ToKMB(this decimal num)
    {
        var c = CultureInfo.InvariantCulture;
        var size = Math.Abs(num);
        if (size > 999_999_999) return num.ToString("0,,,.###B", c);
        if (size > 999_999) return num.ToString("0,,.##M", c);
        if (size > 999) return num.ToString("0,.#K", c);
        return num.ToString(c);
    }
}
