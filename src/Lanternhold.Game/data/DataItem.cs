using System.Text.Json.Serialization;
using R3;

namespace Lanternhold.Game.Data;

/// <summary>
/// An owned item, in the inventory or a member's slot: its row's stats at a quality, a rareness with magic options,
/// an enhancement level and a mana-injection level.
/// </summary>
public partial class DataItem
{
    int _cnt, _ehc;

    /// <summary>Row key.</summary>
    public string key = "";

    /// <summary>Quality in percent; scales the row's stats.</summary>
    public int q;

    [JsonConverter(typeof(MirrorJson))] public readonly ReactiveProperty<int> rx_cnt = new(0);
    [JsonConverter(typeof(MirrorJson))] public readonly ReactiveProperty<int> rx_ehc = new(0);

    /// <summary>Mana-injection level, 0 to <see cref="DataItemEx.MAX_LEVEL"/>.</summary>
    public int mana;

    /// <summary>An <see cref="ItemRareness"/>: one magic option per step.</summary>
    public int rare;

    public DataStats magic = new();

    /// <summary>Sale lock; auto-sell skips the item.</summary>
    public bool notSell;

    /// <summary>Failed enhancement attempts since the last success.</summary>
    public int cnt_ehc;

    /// <summary>Failed injection attempts since the last success.</summary>
    public int cnt_mana;

    /// <summary>New mark in the inventory.</summary>
    [JsonIgnore] public bool isNew;

    /// <summary>Stack count: consumables stack, equipment is 1.</summary>
    public int cnt { get => _cnt; set => rx_cnt.Value = _cnt = value; }

    /// <summary>Enhancement level, 0 to <see cref="DataItemEx.MAX_LEVEL"/>.</summary>
    public int ehc { get => _ehc; set => rx_ehc.Value = _ehc = value; }

    /// <summary>The item's row.</summary>
    [JsonIgnore] public MetaItem Meta => ItemRows.Find(key);

    /// <summary>Adds to the stack, stopping at the count's limit.</summary>
    public void AddCount(int n) => cnt = Saturating.Add(cnt, n);

    /// <summary>A consumable whose key the inventory already holds: it joins that stack.</summary>
    public bool IsStackable(IEnumerable<DataItem> inventory) =>
        Meta.type == ItemType.ETC && inventory.Any(i => i.key == key);
}
