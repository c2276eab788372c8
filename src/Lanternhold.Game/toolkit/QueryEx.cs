namespace Lanternhold.Game.Toolkit;

/// <summary>Searches in arrays with a predicate.</summary>
public static class QueryEx
{
    public static bool Exists<T>(this T[] me, Predicate<T> pred) => Array.Exists(me, pred);

    /// <summary>The first match in array order, else the default value.</summary>
    public static T? Find<T>(this T[] me, Predicate<T> pred) => Array.Find(me, pred);

    /// <summary>A new array of all matches, in array order.</summary>
    public static T[] FindAll<T>(this T[] we, Predicate<T> pred) => Array.FindAll(we, pred);
}
