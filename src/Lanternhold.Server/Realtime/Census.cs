using System.Text.Json;
using Lanternhold.Protocol;
using Lanternhold.Server.Accounts;
using Lanternhold.Server.Records;
using Lanternhold.Server.Storage;
using Microsoft.Data.Sqlite;

namespace Lanternhold.Server.Realtime;

/// <summary>
/// The leaderboard document: for each of the five boards, the top guilds by their saved records as a JSON text.
/// Banned accounts and guilds without a score are left out; nobody is invented. Rebuilt at most every few seconds.
/// </summary>
public sealed class Census(Database db, Clock clock)
{
    static readonly TimeSpan fresh = TimeSpan.FromSeconds(10);

    // The board keys and the record columns they rank by; fixed names, never taken from a request.
    static readonly (string Board, string Column)[] boards =
        [("arena", "mmr"), ("wave", "wave"), ("duel", "duel"), ("chaos", "chaos"), ("repay", "repay_w")];

    readonly Lock gate = new();
    (string Json, long AtMs)? cached;

    public string Document()
    {
        lock (gate)
        {
            if (cached is { } c && clock.NowMs - c.AtMs < fresh.TotalMilliseconds) return c.Json;
            var json = db.Read(Build);
            cached = (json, clock.NowMs);
            return json;
        }
    }

    /// <summary>Forgets the cached document (after an operator's change in tests and tools).</summary>
    public void Invalidate()
    {
        lock (gate) cached = null;
    }

    static string Build(SqliteConnection c)
    {
        var doc = new Dictionary<string, string>();
        foreach (var (board, column) in boards)
        {
            var rows = c.Query($"""
                SELECT r.name, r.emblem, r.slogan, r.{column}, json_extract(r.json, '$.members')
                FROM records r JOIN accounts a ON a.id = r.account_id
                WHERE a.banned IS NULL AND r.{column} > 0
                ORDER BY r.{column} DESC, r.saved_ms LIMIT $n
                """,
                r => (Name: r.GetString(0), Emblem: r.TextOrNull(1), Slogan: r.TextOrNull(2), Value: r.GetInt64(3), Members: r.TextOrNull(4)),
                ("$n", Limits.BoardSize));
            var rankers = rows.Select((r, i) => new Ranker(i + 1, r.Name, r.Emblem, r.Value, r.Slogan,
                r.Members is null ? null : JsonDocument.Parse(r.Members).RootElement)).ToList();
            doc[board] = JsonSerializer.Serialize(rankers, Json.Options);
        }
        return JsonSerializer.Serialize(doc, Json.Options);
    }
}
