namespace Lanternhold.Game.Data;

public static partial class DataHooks
{
    /// <summary>The player's diamonds.</summary>
    public static Func<int> Dia { get; set; } = () => 0;

    /// <summary>Adds (or with a negative amount takes) diamonds.</summary>
    public static Action<int> AddDia { get; set; } = _ => { };

    public static Action<long> AddGold { get; set; } = _ => { };

    public static Action<long> AddSoul { get; set; } = _ => { };

    /// <summary>Adds mana dust of a grade (index 0 from MAGIC, 1 RARE, 2 UNIQUE items).</summary>
    public static Action<int, int> AddManaDust { get; set; } = (_, _) => { };

    /// <summary>Puts an item into the inventory (stacking consumables).</summary>
    public static Action<DataItem> AddItem { get; set; } = _ => { };

    /// <summary>Takes an item out of the inventory.</summary>
    public static Action<DataItem> RemoveItem { get; set; } = _ => { };

    static void ResetPlayer()
    {
        Dia = () => 0;
        AddDia = _ => { };
        AddGold = _ => { };
        AddSoul = _ => { };
        AddManaDust = (_, _) => { };
        AddItem = _ => { };
        RemoveItem = _ => { };
    }
}
