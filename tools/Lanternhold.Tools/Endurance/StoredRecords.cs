using Lanternhold.Game.Data;
using Microsoft.Data.Sqlite;

namespace Lanternhold.Tools.Endurance;

/// <summary>Reads what the server stored: every record and every backup, each of which must load as a guild.</summary>
public static class StoredRecords
{
    const string FileName = "lanternhold.db";

    /// <summary>The stored texts, each with where it was found.</summary>
    public static List<(string Where, string Json)> Read(string serverFolder)
    {
        var builder = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(serverFolder, FileName),
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
        };
        using var c = new SqliteConnection(builder.ToString());
        c.Open();
        var found = new List<(string, string)>();
        foreach (var (table, id) in new[] { ("records", "account_id"), ("backups", "id") })
        {
            using var cmd = c.CreateCommand();
            cmd.CommandText = $"SELECT {id}, json FROM {table}";
            using var r = cmd.ExecuteReader();
            while (r.Read()) found.Add((table + " " + r.GetValue(0), r.GetString(1)));
        }
        return found;
    }

    /// <summary>Loads every stored text; the first that does not load as a named guild, or null. Counts what it read.</summary>
    public static string? Check(string serverFolder, out int count)
    {
        var stored = Read(serverFolder);
        count = stored.Count;
        foreach (var (where, json) in stored)
        {
            try
            {
                var guild = DataUser.FromJson(json);
                if (string.IsNullOrEmpty(guild.name)) return where + " loads without a guild name";
            }
            catch (Exception e) { return where + " does not load: " + e.Message; }
        }
        return null;
    }

    /// <summary>The account's stored record (the one account of the run), or null when none is stored.</summary>
    public static DataUser? Current(string serverFolder) =>
        Read(serverFolder).FirstOrDefault(r => r.Where.StartsWith("records ", StringComparison.Ordinal)).Json is { } json
            ? DataUser.FromJson(json)
            : null;
}
