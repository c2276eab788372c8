using System.Text.Json;
using System.Text.Json.Nodes;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Data;

/// <summary>
/// The static-table document, kept as one file per table (content/tables/iaps.json and so on) and combined here into
/// the one JSON object the tables are read from.
/// </summary>
public static class TableDocument
{
    /// <summary>The tables, in the document's order; each must have its file.</summary>
    public static readonly string[] Tables =
    [
        "enemies_raw", "prices", "level", "upgrade", "events", "item", "supporter", "dilemma", "iaps", "dailyReward",
        "dailyQuest", "raw_achievements", "raw_missions", "coupons",
    ];

    /// <summary>
    /// The combined document, or null when the folder or any table's file is missing or is not a JSON object; each
    /// such table gets an error line naming its file.
    /// </summary>
    public static string? Load(string folder)
    {
        if (!Directory.Exists(folder))
        {
            Ambient.LogError("Static tables missing: no folder " + folder);
            return null;
        }
        var document = new JsonObject();
        var failed = false;
        foreach (var table in Tables)
        {
            var path = Path.Combine(folder, table + ".json");
            if (Read(path) is { } rows) document[table] = rows;
            else failed = true;
        }
        return failed ? null : document.ToJsonString();
    }

    static JsonObject? Read(string path)
    {
        try
        {
            if (JsonNode.Parse(File.ReadAllText(path)) is JsonObject rows) return rows;
            Ambient.LogError("Static table unreadable: " + path + " is not an object of rows");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            Ambient.LogError("Static table " + (e is FileNotFoundException ? "missing: " : "unreadable: ") + path);
        }
        return null;
    }
}
