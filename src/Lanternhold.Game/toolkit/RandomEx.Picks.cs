namespace Lanternhold.Game.Toolkit;

public static partial class RandomEx
{
    const string NoPick = "Collection count and weights must be greater than 0";

    /// <summary>A uniformly drawn element of a list or array.</summary>
    public static T Sample<T>(this IList<T> me)
    {
        if (me.Count == 0) throw new InvalidOperationException("Sample of an empty collection");
        return me[me.Count.Random(0)];
    }

    /// <summary>A uniformly drawn element of any other collection, in its enumeration order.</summary>
    public static T Sample<T>(this IEnumerable<T> me)
    {
        if (me is IList<T> list) return list.Sample();
        var items = me.ToArray();
        return ((IList<T>)items).Sample();
    }

    /// <summary>The value of a uniformly drawn entry, in the dictionary's enumeration order.</summary>
    public static V Sample<K, V>(this IDictionary<K, V> me) => me.Values.Sample();

    /// <summary>A uniformly drawn declared value of the enumeration; the argument only names the type.</summary>
    public static T SampleEnum<T>(this T me) where T : struct, Enum => Enum.GetValues<T>().Sample();

    /// <summary>
    /// The first element whose running chance total exceeds a roll in [0, <paramref name="max"/>); the default value when
    /// none does, so a <paramref name="max"/> above the total leaves room for no pick.
    /// </summary>
    public static T? SampleByChance<T>(this IList<T> list, Func<T, int> chance, int max)
    {
        var roll = max.Random(0);
        var sum = 0;
        foreach (var item in list)
        {
            sum += chance(item);
            if (sum > roll) return item;
        }
        return default;
    }

    /// <summary>An element drawn with probability proportional to its weight.</summary>
    public static T SampleWeighted<T>(this IList<T> list, Func<T, int> weight)
    {
        var sum = 0;
        foreach (var item in list) sum += weight(item);
        var roll = Side.Next(sum);
        var running = 0;
        foreach (var item in list)
        {
            running += weight(item);
            if (running > roll) return item;
        }
        throw new InvalidOperationException(NoPick);
    }

    /// <summary>
    /// An element drawn with probability inversely proportional to its weight. The roll spans the integer shares, the
    /// walk adds the exact ones, so the lightest elements can be out of reach; the game's tables rely on that.
    /// </summary>
    public static T SampleLight<T>(this IList<T> list, Func<T, int> weight)
    {
        var total = 0;
        foreach (var item in list) total += weight(item);
        var shareSum = 0;
        foreach (var item in list)
        {
            var w = weight(item);
            shareSum += w == 0 ? 0 : total / w;
        }
        var roll = Side.Next(shareSum);
        var running = 0f;
        foreach (var item in list)
        {
            running += total / (float)weight(item);
            if (running > roll) return item;
        }
        throw new InvalidOperationException(NoPick);
    }

    /// <summary>An element drawn with probability inversely proportional to its float weight.</summary>
    public static T SampleLight<T>(this IList<T> list, Func<T, float> weight)
    {
        var total = 0f;
        foreach (var item in list) total += weight(item);
        if (list.Count == 0 || !(total > 0)) throw new InvalidOperationException(NoPick);
        var shareSum = 0f;
        foreach (var item in list) shareSum += total / weight(item);
        var roll = shareSum.Random(0f);
        var running = 0f;
        foreach (var item in list)
        {
            running += total / weight(item);
            if (running > roll) return item;
        }
        // A roll at the very top of the range can pass a running sum that rounding left just below it.
        return list[^1];
    }

    /// <summary>
    /// <paramref name="count"/> distinct elements in the order drawn; logs "count error" and gives null when the list
    /// holds fewer distinct elements than that.
    /// </summary>
    public static List<T>? SampleNoDuplicated<T>(this IList<T> me, int count)
    {
        if (me.Count < count || me.Distinct().Count() < count)
        {
            Ambient.LogError("count error");
            return null;
        }
        var result = new List<T>(Math.Max(count, 0));
        while (result.Count < count)
        {
            var item = me[me.Count.Random(0)];
            if (!result.Contains(item)) result.Add(item);
        }
        return result;
    }

    /// <summary>Shuffles an array or list in place (Fisher and Yates, from the end).</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        var n = list.Count;
        while (n > 1)
        {
            var k = Side.Next(n);
            n--;
            (list[k], list[n]) = (list[n], list[k]);
        }
    }
}
