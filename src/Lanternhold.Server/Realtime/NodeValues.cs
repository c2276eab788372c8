/*
 * Turns database rows into the JSON text that the node routes and the event stream send. Read
 * picks the source by node name, and an empty node becomes the four letters null, not a C# null.
 * AddMail writes a mail and notes the change, and Mails later joins the stored mails into one
 * object. Chat takes the newest messages above a number and returns them in ascending order.
 */
using System.Globalization;
using System.Text.Json;
using Lanternhold.Protocol;
using Lanternhold.Server.Records;
using Lanternhold.Server.Storage;
using Microsoft.Data.Sqlite;

namespace Lanternhold.Server.Realtime;

/// <summary>The current JSON value of each per-account node and of the account document; "null" when empty.</summary>
public static class NodeValues
{
    public static bool IsPerAccount(string node) => Nodes.PerAccount.Contains(node) || node == Documents.Users;

    /// <summary>
    /// A name added to Nodes.PerAccount needs an arm here too, or IsPerAccount accepts it while
    /// this throws. A mute time of 0 reads as null, but a repaid amount of 0 reads as 0, because
    /// only a missing value counts as empty there.
    /// </summary>
    public static string Read(SqliteConnection c, string node, string account) => node switch
    {
        Documents.Users => RecordStore.Document(c, account),
        Nodes.Mutes => c.Scalar<long>("SELECT muted_until_ms FROM accounts WHERE id = $a", ("$a", account)) is var ms and > 0
            ? ms.ToString(CultureInfo.InvariantCulture) : "null",
        Nodes.Black => Bans.Reason(c, account) is { } why ? JsonSerializer.Serialize(why, Json.Options) : "null",
        Nodes.Repay => c.Scalar<long?>("SELECT value FROM repay WHERE account_id = $a", ("$a", account)) is { } v
            ? v.ToString(CultureInfo.InvariantCulture) : "null",
        Nodes.Mails => Mails(c, account),
        _ => throw new ArgumentException($"'{node}' is not a per-account node.", nameof(node)),
    };

    static string Mails(SqliteConnection c, string account)
    {
        // Keys are stored as text, so the cast gives number order: 9 comes before 10.
        var rows = c.Query("SELECT key, json FROM mails WHERE account_id = $a ORDER BY CAST(key AS INTEGER)",
            r => (r.GetString(0), r.GetString(1)), ("$a", account));
        if (rows.Count == 0) return "null";
        // Only the key is serialized; the mail is already JSON text, and serializing it again
        // would turn it into a quoted string.
        return "{" + string.Join(",", rows.Select(r => JsonSerializer.Serialize(r.Item1) + ":" + r.Item2)) + "}";
    }

    /// <summary>Puts a mail under "mails/" + account, keyed by the current time in milliseconds (later when taken).</summary>
    public static string AddMail(SqliteConnection c, string account, Mail mail, long nowMs)
    {
        var key = nowMs;
        // With 1000 and 1001 taken, a mail added at 1000 gets key 1002. The check and the insert
        // are separate statements, so no other writer may come between them.
        while (c.Scalar<long>("SELECT COUNT(*) FROM mails WHERE account_id = $a AND key = $k", ("$a", account), ("$k", key.ToString(CultureInfo.InvariantCulture))) > 0)
            key++;
        var text = key.ToString(CultureInfo.InvariantCulture);
        c.Exec("INSERT INTO mails(account_id, key, json) VALUES($a, $k, $j)", ("$a", account), ("$k", text), ("$j", JsonSerializer.Serialize(mail, Json.Options)));
        Changes.Note(c, Nodes.Mails, account);
        return text;
    }

    /// <summary>The last chat messages, oldest first, with their numbers.</summary>
    public static List<(long Id, ChatMessage Message)> Chat(SqliteConnection c, long afterId, int count) =>
        c.Query("SELECT id, n, m FROM (SELECT id, n, m FROM chat WHERE id > $after ORDER BY id DESC LIMIT $count) ORDER BY id",
            r => (r.GetInt64(0), new ChatMessage(r.GetString(1), r.GetString(2))), ("$after", afterId), ("$count", count));
}
