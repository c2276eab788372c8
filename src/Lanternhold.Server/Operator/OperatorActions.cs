using System.Globalization;
using Lanternhold.Protocol;
using Lanternhold.Server.Accounts;
using Lanternhold.Server.Realtime;
using Lanternhold.Server.Records;
using Lanternhold.Server.Storage;
using Microsoft.Data.Sqlite;

namespace Lanternhold.Server.Operator;

/// <summary>
/// What the operator's commands do. Each opens the data folder's database directly, so they work whether or not a
/// server runs on it; a running server sees their changes through the change log and pushes them to its clients.
/// </summary>
public sealed class OperatorActions(string dataDir)
{
    readonly Clock clock = new(TimeProvider.System);

    public string AddAccount(string email, string password) =>
        Write(c => AccountStore.Create(c, email, password, clock.NowMs));

    public void SetPassword(string account, string password) =>
        Write(c => { AccountStore.SetPassword(c, Resolve(c, account), password); return 0; });

    /// <summary>Frees the account's device claim, so that another device may load it.</summary>
    public void Release(string account) => Write(c =>
    {
        var id = Resolve(c, account);
        if (c.Scalar<string>("SELECT json FROM records WHERE account_id = $a", ("$a", id)) is { } json)
        {
            c.Exec("UPDATE records SET json = $j, device = NULL WHERE account_id = $a", ("$a", id), ("$j", Json.With(json, ("device", null))));
            Changes.Note(c, Documents.Users, id);
        }
        return 0;
    });

    public void Ban(string account, string? reason) => Write(c =>
    {
        var id = Resolve(c, account);
        c.Exec("UPDATE accounts SET banned = $r WHERE id = $a", ("$a", id), ("$r", reason));
        Changes.Note(c, Nodes.Black, id);
        Changes.Note(c, Documents.Users, id);
        return 0;
    });

    /// <summary>Mutes the account until the given time (0 lifts the mute).</summary>
    public void Mute(string account, long untilMs) => Write(c =>
    {
        var id = Resolve(c, account);
        c.Exec("UPDATE accounts SET muted_until_ms = $u WHERE id = $a", ("$a", id), ("$u", untilMs));
        Changes.Note(c, Nodes.Mutes, id);
        return 0;
    });

    public string Mail(string account, Mail mail) => Write(c => NodeValues.AddMail(c, Resolve(c, account), mail, clock.NowMs));

    /// <summary>An administrator notice in the chat: its text is a text key the clients translate.</summary>
    public long Notice(string key) => Write(c => ChatRoutes.Insert(c, null, Limits.AdminSender, key, clock.NowMs));

    public List<(long Id, DateTimeOffset Saved, int Bytes)> Backups(string account) =>
        Write(c => c.Query("SELECT id, saved_ms, length(json) FROM backups WHERE account_id = $a ORDER BY id DESC",
            r => (r.GetInt64(0), DateTimeOffset.FromUnixTimeMilliseconds(r.GetInt64(1)), r.GetInt32(2)), ("$a", Resolve(c, account))));

    /// <summary>Makes a backup the live record; without a number, the latest backup.</summary>
    public long Restore(string account, long? backupId) => Write(c =>
    {
        var id = Resolve(c, account);
        var which = backupId ?? c.Scalar<long?>("SELECT MAX(id) FROM backups WHERE account_id = $a", ("$a", id))
            ?? throw new ArgumentException("The account has no backups.");
        RecordStore.Restore(c, id, which);
        return which;
    });

    /// <summary>A consistent copy of the whole database, safe to take while the server runs.</summary>
    public void CopyDatabase(string file)
    {
        if (File.Exists(file)) throw new ArgumentException($"{file} already exists.");
        using var c = Open();
        c.Exec("VACUUM INTO $f", ("$f", Path.GetFullPath(file)));
    }

    /// <summary>Replaces the database with a copy; only while no server runs on the folder.</summary>
    public void RestoreDatabase(string file)
    {
        if (!File.Exists(file)) throw new ArgumentException($"{file} does not exist.");
        using var hold = DataFolderLock.Take(dataDir);
        SqliteConnection.ClearAllPools();
        var live = Path.Combine(dataDir, Database.FileName);
        foreach (var side in new[] { "-wal", "-shm" }) File.Delete(live + side);
        File.Copy(file, live, overwrite: true);
        using var c = Open();
        c.Exec("PRAGMA integrity_check");
    }

    SqliteConnection Open() => Database.Open(dataDir, withWriter: false).OpenWriting();

    T Write<T>(Func<SqliteConnection, T> work)
    {
        var db = Database.Open(dataDir, withWriter: false);
        try
        {
            return db.WriteDirect(work);
        }
        finally
        {
            SqliteConnection.ClearAllPools();
        }
    }

    static string Resolve(SqliteConnection c, string account) =>
        AccountStore.FindId(c, account) ?? throw new ArgumentException($"No account has the address or id {account}.");

    public static long MinutesFromNow(double minutes) =>
        DateTimeOffset.UtcNow.AddMinutes(minutes).ToUnixTimeMilliseconds();

    public static string Format(DateTimeOffset t) => t.ToString("yyyy-MM-dd HH:mm:ss 'UTC'", CultureInfo.InvariantCulture);
}
