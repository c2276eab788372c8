namespace Lanternhold.Game.Data;

/// <summary>The item chance tables and filters.</summary>
public static class DataItemEx
{
    /// <summary>Highest enhancement and injection level.</summary>
    public const int MAX_LEVEL = 20;

    /// <summary>Seconds a consumable's buff lasts.</summary>
    public const int BUFF_SECONDS = 120;

    /// <summary>Rareness weights of shop draws, by <see cref="ItemRareness"/>.</summary>
    public static readonly int[] chance_rarenessFromGacha = [30, 50, 16, 4];

    /// <summary>Rareness weights of treasure and random boxes.</summary>
    public static readonly int[] chance_rarenessFromTreasure = [50, 40, 7, 3];

    /// <summary>Rareness weights of enemy drops.</summary>
    public static readonly int[] chance_rarenessFromEnemy = [70, 24, 5, 1];

    /// <summary>Success percent of an enhancement from level i: 100 - 5i.</summary>
    public static readonly int[] CHANCES_ENHANCE = Steps();

    /// <summary>Success percent of a mana injection from level i: 100 - 5i.</summary>
    public static readonly int[] CHANCES_INJECT = Steps();

    /// <summary>Mana dust exchanged per unit of injection need, by rareness: MAGIC 16, RARE 4, UNIQUE 1.</summary>
    public static readonly int[] EXCHANGE_RATE = [16, 4, 1];

    /// <summary>The success percent of an attempt from <paramref name="level"/>: each failure since the last success adds 0.1.</summary>
    public static float AttemptChance(int[] table, int level, int failures) => table[level] + 0.1f * failures;

    /// <summary>The items of one kind; <see cref="ItemType.ALL"/> gives the input itself.</summary>
    public static DataItem[] Filter(this DataItem[] items, ItemType type) =>
        type == ItemType.ALL ? items : [.. items.Where(i => i.Meta.type == type)];

    public static List<DataItem> Filter(this List<DataItem> items, ItemType type) =>
        type == ItemType.ALL ? items : [.. items.Where(i => i.Meta.type == type)];

    static int[] Steps() => [.. Enumerable.Range(0, MAX_LEVEL).Select(i => 100 - 5 * i)];
}
