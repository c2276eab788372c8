using System.Text.Json.Serialization;
using R3;

namespace Lanternhold.Game.Data;

/// <summary>
/// What members and enemies share: the derived combat block and the current hit points. In the stored form the
/// mirror comes after the derived type's fields and the hit points last (orders 100 and 200; derived types number
/// their fields below 100 and their properties between).
/// </summary>
public abstract class DataCharacter
{
    int _hp_cur;

    /// <summary>The derived combat block; recomputed, never stored.</summary>
    [JsonIgnore]
    public DataStats stat = new();

    /// <summary>Mirror of <see cref="hp_cur"/>.</summary>
    [JsonConverter(typeof(MirrorJson)), JsonPropertyOrder(100)]
    public readonly ReactiveProperty<int> rx_hp_cur = new(0);

    /// <summary>Current hit points; the setter also writes <see cref="rx_hp_cur"/>.</summary>
    [JsonPropertyOrder(200)]
    public int hp_cur
    {
        get => _hp_cur;
        set
        {
            _hp_cur = value;
            rx_hp_cur.Value = value;
        }
    }
}
