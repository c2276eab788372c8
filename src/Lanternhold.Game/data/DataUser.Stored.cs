using System.Text.Json;
using System.Text.Json.Nodes;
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

    /// <summary>
    /// The stored JSON text of the record. A member whose roster state a side mode holds for the length of a fight is
    /// written with the state it keeps, so that a save in the middle of a fight never stores the fight's line-up.
    /// </summary>
    public string ToJson()
    {
        var json = JsonSerializer.Serialize(this, RecordJson.Options);
        return members.Exists(m => m.keptState != null) ? WithKeptStates(json) : json;
    }

    string WithKeptStates(string json)
    {
        var root = JsonNode.Parse(json)!;
        var stored = root["members"]!.AsArray();
        for (var i = 0; i < members.Count && i < stored.Count; i++)
        {
            if (members[i].keptState is not { } kept || stored[i] is not JsonObject m) continue;
            m["state"] = (int)kept;
            if (m["rx_state"] is JsonObject mirror) mirror["Value"] = (int)kept;
        }
        return root.ToJsonString(RecordJson.Options);
    }

    /// <summary>A record read from its stored text; absent members keep a new record's values.</summary>
    public static DataUser FromJson(string json) =>
        JsonSerializer.Deserialize<DataUser>(json, RecordJson.Options) ?? throw new JsonException("the record is null");
}
