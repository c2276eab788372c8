/*
 * Migrate brings a database up to date by comparing its user_version with the number of steps and
 * running the missing ones. Each step commits together with its new version number, so an
 * interrupted migration resumes at the first step that did not finish. Database.Open calls it
 * before it creates the writer, so queued work finds the tables in place.
 */
using Microsoft.Data.Sqlite;

namespace Lanternhold.Server.Storage;

/// <summary>The database's schema, versioned with SQLite's user_version; each step runs once, in order.</summary>
static class Schema
{
    /// <summary>
    /// The index of a step is the version it upgrades from, so new steps go at the end; a change to
    /// an existing step never reaches a database that is already past it. NOCASE makes e-mail
    /// addresses and names that differ only in ASCII case collide.
    /// </summary>
    static readonly string[] steps =
    [
        """
        CREATE TABLE accounts(
            id TEXT PRIMARY KEY, email TEXT NOT NULL UNIQUE COLLATE NOCASE, password_hash TEXT NOT NULL,
            created_ms INTEGER NOT NULL, banned TEXT, muted_until_ms INTEGER NOT NULL DEFAULT 0);
        CREATE TABLE tokens(hash BLOB PRIMARY KEY, account_id TEXT NOT NULL, expires_ms INTEGER NOT NULL);
        CREATE INDEX tokens_account ON tokens(account_id);
        CREATE TABLE records(
            account_id TEXT PRIMARY KEY, json TEXT NOT NULL, seq INTEGER NOT NULL, saved_by TEXT, saved_ms INTEGER NOT NULL,
            name TEXT NOT NULL, emblem TEXT, slogan TEXT, device TEXT, members INTEGER NOT NULL,
            mmr INTEGER NOT NULL, duel INTEGER NOT NULL, wave INTEGER NOT NULL, chaos INTEGER NOT NULL, repay_w INTEGER NOT NULL);
        CREATE INDEX records_mmr ON records(mmr);
        CREATE INDEX records_duel ON records(duel);
        CREATE INDEX records_wave ON records(wave);
        CREATE INDEX records_chaos ON records(chaos);
        CREATE INDEX records_repay ON records(repay_w);
        CREATE TABLE names(name TEXT PRIMARY KEY COLLATE NOCASE, account_id TEXT NOT NULL UNIQUE);
        CREATE TABLE backups(id INTEGER PRIMARY KEY AUTOINCREMENT, account_id TEXT NOT NULL, json TEXT NOT NULL, saved_ms INTEGER NOT NULL);
        CREATE INDEX backups_account ON backups(account_id, id);
        CREATE TABLE mails(account_id TEXT NOT NULL, key TEXT NOT NULL, json TEXT NOT NULL, PRIMARY KEY(account_id, key));
        CREATE TABLE repay(account_id TEXT PRIMARY KEY, value INTEGER NOT NULL);
        CREATE TABLE chat(id INTEGER PRIMARY KEY AUTOINCREMENT, account_id TEXT, n TEXT NOT NULL, m TEXT NOT NULL, at_ms INTEGER NOT NULL);
        CREATE TABLE referrals(account_id TEXT PRIMARY KEY, referrer_id TEXT NOT NULL, at_ms INTEGER NOT NULL);
        CREATE TABLE logs(id INTEGER PRIMARY KEY AUTOINCREMENT, account_id TEXT NOT NULL, key TEXT NOT NULL, text TEXT NOT NULL, at_ms INTEGER NOT NULL);
        CREATE TABLE changes(id INTEGER PRIMARY KEY AUTOINCREMENT, node TEXT NOT NULL, account_id TEXT);
        """,
    ];

    /// <summary>The version a fully migrated database has.</summary>
    public static int Version => steps.Length;

    /// <summary>Runs the steps the database has not had yet; refuses a database from a newer server.</summary>
    public static void Migrate(SqliteConnection c)
    {
        // A new file reports 0. With one step, version 0 runs steps[0] and becomes 1, version 1
        // runs nothing, and version 2 is refused.
        var version = c.Scalar<long>("PRAGMA user_version");
        if (version > steps.Length)
            throw new InvalidOperationException($"The database has schema version {version}, newer than this server's {steps.Length}. Use a newer server.");
        for (var v = (int)version; v < steps.Length; v++)
        {
            using var tx = c.BeginTransaction();
            // Exec takes its transaction from here; SQLite's provider rejects a command that does
            // not carry the connection's open transaction.
            Sql.Current.Value = tx;
            try
            {
                c.Exec(steps[v]);
                c.Exec($"PRAGMA user_version = {v + 1}");
                tx.Commit();
            }
            finally
            {
                // Also runs on failure, so later commands in this flow do not see a finished
                // transaction; disposing tx then rolls back whatever was not committed.
                Sql.Current.Value = null;
            }
        }
    }
}
