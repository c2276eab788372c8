using System.Text.Json;
using Lanternhold.Game.Data;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Tools.Endurance;

/// <summary>
/// Keeps count of every item the guild holds, in the inventory or a member's slot. Between two checks an item may
/// leave only by the game's own taking (the seam every sale, use and equip goes through), a taken item never comes
/// back, and no item is held twice. Across a save and a fresh load the items are compared by content.
/// </summary>
public sealed class ItemLedger
{
    HashSet<DataItem> held = new(ReferenceEqualityComparer.Instance);
    readonly HashSet<DataItem> takenSinceCheck = new(ReferenceEqualityComparer.Instance);
    readonly HashSet<DataItem> takenEver = new(ReferenceEqualityComparer.Instance);
    Action<DataItem>? wrapped, original;
    DataUser? record;

    /// <summary>Items the guild held at the last check.</summary>
    public int Held => held.Count;

    /// <summary>Items the game took (sold, used, equipped) over the run.</summary>
    public long Taken { get; private set; }

    /// <summary>Compares the guild's items with the last check; the first fault found, or null.</summary>
    public string? Check(DataUser? now)
    {
        Watch();
        if (now == null) return null;
        if (!ReferenceEquals(now, record))
        {
            // Another record was adopted (a fresh load): references start again.
            record = now;
            held = Holdings(now, out _);
            takenSinceCheck.Clear();
            takenEver.Clear();
            return null;
        }
        var current = Holdings(now, out var twice);
        var members = new HashSet<DataMember>(ReferenceEqualityComparer.Instance);
        foreach (var m in now.members)
            if (!members.Add(m)) return $"member {m.FullName} twice on the roster";
        string? fault = twice != null ? "item held twice: " + Describe(twice) + " in " + Places(now, twice) : null;
        foreach (var item in held)
            if (fault == null && !current.Contains(item) && !takenSinceCheck.Contains(item))
                fault = "item lost without being sold or used: " + Describe(item);
        foreach (var item in current)
            if (fault == null && !held.Contains(item) && takenEver.Contains(item) && !takenSinceCheck.Contains(item))
                fault = "item came back after the game took it: " + Describe(item);
        held = current;
        takenSinceCheck.Clear();
        return fault;
    }

    /// <summary>Routes the game's item-taking seam through the ledger; the player state sets it anew on each start.</summary>
    void Watch()
    {
        if (DataHooks.RemoveItem == wrapped) return;
        original = DataHooks.RemoveItem;
        var inner = original;
        wrapped = item =>
        {
            var inInventory = record?.inventory.Contains(item) == true;
            inner(item);
            if (!inInventory) return;
            Taken++;
            takenSinceCheck.Add(item);
            takenEver.Add(item);
        };
        DataHooks.RemoveItem = wrapped;
    }

    static HashSet<DataItem> Holdings(DataUser record, out DataItem? twice)
    {
        twice = null;
        var set = new HashSet<DataItem>(ReferenceEqualityComparer.Instance);
        foreach (var item in All(record))
            if (!set.Add(item)) twice ??= item;
        return set;
    }

    static IEnumerable<DataItem> All(DataUser record)
    {
        foreach (var item in record.inventory) yield return item;
        foreach (var m in record.members)
            foreach (var item in m.equips)
                if (item is { key.Length: > 0 }) yield return item;
    }

    /// <summary>The guild's items by content (each with its count), for comparing a record before and after it was stored.</summary>
    public static Dictionary<string, int> ByContent(DataUser record)
    {
        var counts = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var item in All(record))
        {
            var key = JsonSerializer.Serialize(item, RecordJson.Options);
            counts[key] = counts.GetValueOrDefault(key) + 1;
        }
        return counts;
    }

    /// <summary>What <paramref name="before"/> holds that <paramref name="after"/> does not, at most a few, or null when nothing.</summary>
    public static string? Missing(Dictionary<string, int> before, Dictionary<string, int> after)
    {
        var missing = before.Where(kv => after.GetValueOrDefault(kv.Key) < kv.Value).Select(kv => kv.Key).Take(2).ToList();
        return missing.Count == 0 ? null : string.Join("; ", missing);
    }

    /// <summary>Where the guild holds an item: inventory places and members' slots.</summary>
    static string Places(DataUser record, DataItem item)
    {
        var places = new List<string>();
        for (var i = 0; i < record.inventory.Count; i++)
            if (ReferenceEquals(record.inventory[i], item)) places.Add("inventory " + i);
        for (var m = 0; m < record.members.Count; m++)
            for (var slot = 0; slot < record.members[m].equips.Length; slot++)
                if (ReferenceEquals(record.members[m].equips[slot], item)) places.Add($"member {m} slot {slot}");
        return string.Join(", ", places);
    }

    static string Describe(DataItem item) => $"{item.key} (quality {item.q}, rareness {item.rare}, +{item.ehc}, count {item.cnt})";
}
