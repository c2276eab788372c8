using System.Text.Json;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Data;

public sealed partial class DataUser
{
    /// <summary>
    /// A new player's record: the given guild name (the games-service name, else the account id) and emblem, 30
    /// diamonds, guild level 1; everything else as constructed.
    /// </summary>
    public static DataUser Default(string? name, string emblem)
    {
        Ambient.LogInfo("default data");
        return new DataUser { name = name, emblem = emblem, dia = 30, lv = 1, attendance = 0 };
    }

    /// <summary>The stored JSON text of the record.</summary>
    public string ToJson()
    {
        var held = members.Select(DataHooks.StoredState).ToArray();
        if (held.All(s => s == null)) return JsonSerializer.Serialize(this, RecordJson.Options);
        // A fight holds its own roster: what is stored is every member's real state.
        var node = JsonSerializer.SerializeToNode(this, RecordJson.Options)!;
        var stored = node[nameof(members)]!.AsArray();
        for (var i = 0; i < held.Length; i++)
        {
            if (held[i] is { } s)
            {
                // The plain value is what a reading takes; the mirror is written beside it to match.
                stored[i]![nameof(DataMember.state)] = (int)s;
                stored[i]![nameof(DataMember.rx_state)]!["Value"] = (int)s;
            }
            if (DataHooks.StoredHpCap(members[i]) is { } cap && members[i].hp_cur > cap)
            {
                stored[i]![nameof(DataMember.hp_cur)] = cap;
                stored[i]![nameof(DataMember.rx_hp_cur)]!["Value"] = cap;
            }
        }
        return node.ToJsonString(RecordJson.Options);
    }

    /// <summary>A record read from its stored text; absent members keep a new record's values.</summary>
    public static DataUser FromJson(string json) =>
        JsonSerializer.Deserialize<DataUser>(json, RecordJson.Options) ?? throw new JsonException("the record is null");
}
