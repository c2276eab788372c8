namespace Lanternhold.Game.Data;

/// <summary>The item table's rows by key. The game points <see cref="Source"/> at its static tables once they are read.</summary>
public static class ItemRows
{
    static readonly Dictionary<string, MetaItem> none = [];

    /// <summary>The rows, keyed by item key, in table order.</summary>
    public static Func<IReadOnlyDictionary<string, MetaItem>> Source { get; set; } = () => none;

    /// <summary>The row of <paramref name="key"/>; a key without a row is a data error.</summary>
    public static MetaItem Find(string key) =>
        Source().TryGetValue(key, out var row) ? row : throw new KeyNotFoundException("no item row " + key);

    public static IEnumerable<MetaItem> All => Source().Values;
}
