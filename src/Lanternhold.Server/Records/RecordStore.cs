using System.Globalization;
using Lanternhold.Protocol;
using Lanternhold.Server.Accounts;
using Lanternhold.Server.Realtime;
using Lanternhold.Server.Storage;
using Lanternhold.Server.Web;
using Microsoft.Data.Sqlite;

namespace Lanternhold.Server.Records;

/// <summary>The live record of each account, its backups, and the account document clients listen to.</summary>
public sealed class RecordStore(Database db, Clock clock)
{
    /// <summary>Stores a save. A save whose counter is not above the stored one, or from a device other than the
    /// one holding the account (or from no device while one holds it), is refused and the stored record stays as it was.</summary>
    public Task Save(string account, string json, long? seq, string? device)
    {
        var facts = RecordShape.Read(json);
        return db.Writer!.Run(c =>
        {
            // One read for every check, since the writer runs this for every save.
            var state = c.Query("""
                SELECT a.banned, r.seq, r.device, (SELECT name FROM names WHERE account_id = $a)
                FROM accounts a LEFT JOIN records r ON r.account_id = a.id WHERE a.id = $a
                """,
                r => (Banned: r.TextOrNull(0), Seq: r.IsDBNull(1) ? (long?)null : r.GetInt64(1), Device: r.TextOrNull(2), Name: r.TextOrNull(3)),
                ("$a", account)).Single();
            if (state.Banned is { } why) throw Bans.Refusal(why);
            var storedSeq = state.Seq ?? 0;
            if (seq is { } s && state.Seq is not null && s <= storedSeq)
                throw RouteException.Conflict("A newer save of this guild is already stored, so this older one was ignored.");
            // The sender is the device that says it sends, else the one the record names; a save that releases the
            // account names no holder, so only the sending device tells whether it was this account's holder.
            var sender = string.IsNullOrEmpty(device) ? facts.Device : device;
            if (!string.IsNullOrEmpty(state.Device) && sender != state.Device)
                throw RouteException.Conflict("This account is being played on another device.");
            if (state.Name != facts.Name) Names.Claim(c, account, facts.Name);
            Store(c, account, json, facts, seq ?? storedSeq + 1, device ?? facts.Device, clock.NowMs);
            return 0;
        });
    }

    /// <summary>Keeps a copy apart from the live record; only the last few per account are kept.</summary>
    public Task Backup(string account, string json)
    {
        RecordShape.Read(json);
        return db.Writer!.Run(c =>
        {
            Bans.Refuse(c, account);
            c.Exec("INSERT INTO backups(account_id, json, saved_ms) VALUES($a, $j, $now)", ("$a", account), ("$j", json), ("$now", clock.NowMs));
            return c.Exec("DELETE FROM backups WHERE account_id = $a AND id NOT IN (SELECT id FROM backups WHERE account_id = $a ORDER BY id DESC LIMIT $n)",
                ("$a", account), ("$n", Limits.Backups));
        });
    }

    /// <summary>Renames the guild: the name must follow the naming rules and be free, or be the guild's own.</summary>
    public Task ChangeName(string account, string name)
    {
        if (GuildNames.Problem(name) is { } problem) throw RouteException.BadRequest(problem);
        return db.Writer!.Run(c =>
        {
            Names.Claim(c, account, name);
            if (c.Scalar<string>("SELECT json FROM records WHERE account_id = $a", ("$a", account)) is { } json)
            {
                c.Exec("UPDATE records SET json = $j, name = $n WHERE account_id = $a", ("$a", account), ("$n", name), ("$j", Json.With(json, ("name", name))));
                Changes.Note(c, Documents.Users, account);
            }
            return 0;
        });
    }

    /// <summary>The reply of "load": the stored record with the server's ban reason, the time and the save counter.</summary>
    public string Load(string account) => db.Read(c =>
    {
        var row = c.Query("SELECT json, seq FROM records WHERE account_id = $a", r => (Json: r.GetString(0), Seq: r.GetInt64(1)), ("$a", account));
        var user = row.Count == 0 ? "null" : Json.With(row[0].Json, ("black", Bans.Reason(c, account)));
        var seq = row.Count == 0 ? 0 : row[0].Seq;
        return string.Create(CultureInfo.InvariantCulture, $$"""{"user":{{user}},"time":{{clock.NowMs}},"seq":{{seq}}}""");
    });

    /// <summary>The account document: the stored record with the ban reason, the save counter and the saving device; "null" before a save.</summary>
    public static string Document(SqliteConnection c, string account)
    {
        var row = c.Query("SELECT json, seq, saved_by FROM records WHERE account_id = $a",
            r => (Json: r.GetString(0), Seq: r.GetInt64(1), By: r.TextOrNull(2)), ("$a", account));
        if (row.Count == 0) return "null";
        return Json.With(row[0].Json, ("black", Bans.Reason(c, account)), (Documents.Seq, row[0].Seq), (Documents.SavedBy, row[0].By));
    }

    /// <summary>Replaces the live record with one of its backups (an operator's restore).</summary>
    public static void Restore(SqliteConnection c, string account, long backupId)
    {
        var json = c.Scalar<string>("SELECT json FROM backups WHERE id = $id AND account_id = $a", ("$id", backupId), ("$a", account))
            ?? throw new ArgumentException($"The account has no backup number {backupId}.");
        var facts = RecordShape.Read(json);
        var seq = (c.Scalar<long?>("SELECT seq FROM records WHERE account_id = $a", ("$a", account)) ?? 0) + 1;
        Names.Claim(c, account, facts.Name);
        // The restored record is held by no device, so that whichever device loads it next may claim it.
        Store(c, account, Json.With(json, ("device", null)), facts with { Device = null }, seq, null, DateTimeOffset.UtcNow.ToUnixTimeMilliseconds());
    }

    /// <summary>Writes the live record and the facts read from it, and tells the account's listeners.</summary>
    static void Store(SqliteConnection c, string account, string json, RecordFacts facts, long seq, string? savedBy, long now)
    {
        c.Exec("""
            INSERT INTO records(account_id, json, seq, saved_by, saved_ms, name, emblem, slogan, device, members, mmr, duel, wave, chaos, repay_w)
            VALUES($a, $json, $seq, $by, $now, $name, $emblem, $slogan, $device, $members, $mmr, $duel, $wave, $chaos, $repay)
            ON CONFLICT(account_id) DO UPDATE SET json = $json, seq = $seq, saved_by = $by, saved_ms = $now, name = $name,
                emblem = $emblem, slogan = $slogan, device = $device, members = $members, mmr = $mmr, duel = $duel,
                wave = $wave, chaos = $chaos, repay_w = $repay
            """,
            ("$a", account), ("$json", json), ("$seq", seq), ("$by", savedBy), ("$now", now),
            ("$name", facts.Name), ("$emblem", facts.Emblem), ("$slogan", facts.Slogan), ("$device", facts.Device),
            ("$members", facts.Members), ("$mmr", facts.Mmr), ("$duel", facts.Duel), ("$wave", facts.Wave),
            ("$chaos", facts.Chaos), ("$repay", facts.RepayW));
        Changes.Note(c, Documents.Users, account);
    }
}
