using System.Text.Json;
using Lanternhold.Protocol;
using Lanternhold.Server.Records;
using Lanternhold.Server.Storage;
using Microsoft.Data.Sqlite;

namespace Lanternhold.Server.Matching;

/// <summary>Finds another real guild near a rating for the Arena or the Duel.</summary>
public sealed class Matchmaker(Database db, ServerOptions options)
{
    const int Nearest = 3;

    public enum Board { Arena, Duel }

    /// <summary>The opponent record of a guild near <paramref name="rating"/>, or null when none is near enough.</summary>
    public string? Find(string account, Board board, int rating) => db.Read(c =>
    {
        Bans.Refuse(c, account);
        var column = board == Board.Arena ? "mmr" : "duel";
        var candidates = Side(c, account, column, rating, above: true).Concat(Side(c, account, column, rating, above: false))
            .Where(o => Math.Abs(Rating(o, board) - rating) <= options.MatchDistance)
            .OrderBy(o => Math.Abs(Rating(o, board) - rating))
            .Take(Nearest)
            .ToList();
        return candidates.Count == 0 ? null : JsonSerializer.Serialize(candidates[Random.Shared.Next(candidates.Count)], Json.Options);
    });

    static int Rating(Opponent o, Board board) => board == Board.Arena ? o.Mmr : o.Duel;

    // One side of the rating on the column's index, so a large table is not scanned.
    static List<Opponent> Side(SqliteConnection c, string account, string column, int rating, bool above) =>
        c.Query($"""
            SELECT r.name, r.emblem, r.slogan, r.mmr, r.duel, json_extract(r.json, '$.members')
            FROM records r JOIN accounts a ON a.id = r.account_id
            WHERE r.account_id <> $me AND a.banned IS NULL AND r.members > 0 AND r.{column} {(above ? ">=" : "<")} $rating
            ORDER BY r.{column} {(above ? "ASC" : "DESC")} LIMIT {Nearest}
            """,
            r => new Opponent(r.GetString(0), r.TextOrNull(1), r.TextOrNull(2), r.GetInt32(3), r.GetInt32(4),
                JsonDocument.Parse(r.GetString(5)).RootElement),
            ("$me", account), ("$rating", rating));
}
