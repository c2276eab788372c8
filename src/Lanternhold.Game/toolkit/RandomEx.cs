using System.Numerics;

namespace Lanternhold.Game.Toolkit;

/// <summary>
/// Random draws, chances and weighted index picks. Draws come from the shared generator (the director's), except the
/// weighted element picks and shuffles, which use <see cref="Side"/> so that they never move the shared stream.
/// </summary>
public static partial class RandomEx
{
    // Steps of the unit draw: 2^24 + 1 evenly spaced values from 0 to 1, both ends reachable.
    const int UnitSteps = 1 << 24;

    static System.Random fallback = new(0);

    /// <summary>The shared generator: the bound director's, else a fixed-seed one. Setting it while bound sets the director's.</summary>
    public static System.Random Shared
    {
        get => Ambient.Director?.Random ?? fallback;
        set
        {
            if (Ambient.Director is { } d) d.Random = value;
            else fallback = value;
        }
    }

    /// <summary>The generator of <c>SampleWeighted</c>, the integer <c>SampleLight</c> and the shuffles.</summary>
    public static System.Random Side { get; set; } = new(1);

    /// <summary>Restarts the shared generator from <paramref name="seed"/>; every later shared draw follows from it.</summary>
    public static void Reseed(int seed) => Shared = new System.Random(seed);

    /// <summary>A value in [0, 1], both ends included.</summary>
    public static float Unit() => Shared.Next(0, UnitSteps + 1) / (float)UnitSteps;

    /// <summary>An integer in [a, b), or a when they are equal; when a is above b, one in (b, a].</summary>
    static int Draw(int a, int b)
    {
        if (a <= b) return Shared.Next(a, b);
        return (int)(b + 1L + Shared.NextInt64(0, (long)a - b));
    }

    /// <summary>A float between the two bounds, both included.</summary>
    static float Draw(float a, float b) => a + (b - a) * Unit();

    /// <summary>True when a float draw in [0, <paramref name="denominator"/>] is at most <paramref name="numerator"/>.</summary>
    public static bool Chance(float numerator, float denominator) => Random(denominator, 0f) <= numerator;

    /// <summary>False for a negative numerator; else true when a draw in [0, <paramref name="denominator"/>) is below it.</summary>
    public static bool Chance(int numerator, int denominator) => numerator >= 0 && Random(denominator, 0) < numerator;

    /// <summary>A coin toss; the argument only selects this form.</summary>
    public static bool Random(this bool me) => Unit() > 0.5f;

    /// <summary>An integer from the smaller argument (included) to the larger (excluded), in either order.</summary>
    public static int Random(this int me, int min) => me < min ? Draw(me, min) : Draw(min, me);

    /// <summary>As the int form: ordered as 64-bit values, then both cut to 32 bits for the draw.</summary>
    public static int Random(this long me, long min)
    {
        var (lo, hi) = me < min ? (me, min) : (min, me);
        return Draw(unchecked((int)lo), unchecked((int)hi));
    }

    /// <summary>A float between the two arguments, both included, in either order.</summary>
    public static float Random(this float me, float min) => me < min ? Draw(me, min) : Draw(min, me);

    /// <summary>Orders the two bounds in the array itself, then draws in [me[0], me[1]).</summary>
    public static int RandomRange(int[] me)
    {
        if (me[0] > me[1]) (me[0], me[1]) = (me[1], me[0]);
        return Draw(me[0], me[1]);
    }

    /// <summary>The first index whose running weight total exceeds a roll in [0, sum); 0 when none does.</summary>
    public static int Gatcha(int[] array) => FirstAbove(array, Sum(array).Random(0));

    /// <summary>The first index whose running weight total exceeds a roll in [0, sum]; 0 when none does.</summary>
    public static int Gatcha(float[] array) => FirstAbove(array, Sum(array).Random(0f));

    static T Sum<T>(T[] weights) where T : INumber<T>
    {
        var sum = T.Zero;
        foreach (var w in weights) sum += w;
        return sum;
    }

    static int FirstAbove<T>(T[] weights, T roll) where T : INumber<T>
    {
        var total = T.Zero;
        for (var i = 0; i < weights.Length; i++)
        {
            total += weights[i];
            if (total > roll) return i;
        }
        return 0;
    }

    /// <summary>The greatest common divisor of two positive numbers; -1 when either is not positive.</summary>
    public static float GreatestCommonDenominator(float a, float b)
    {
        if (a <= 0 || b <= 0) return -1;
        while (b > 0) (a, b) = (b, a % b);
        return a;
    }

    /// <summary>The least common multiple of two positive numbers; -1 when either is not positive.</summary>
    public static float LeastCommonMultiple(float a, float b)
    {
        if (a <= 0 || b <= 0) return -1;
        return a / GreatestCommonDenominator(a, b) * b;
    }
}
