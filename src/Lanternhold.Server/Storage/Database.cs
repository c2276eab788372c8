using Microsoft.Data.Sqlite;

namespace Lanternhold.Server.Storage;

/// <summary>
/// The server's SQLite file in the data folder: write-ahead log, full sync on commit, pooled connections for reading
/// and one <see cref="Writer"/> for every change.
/// </summary>
public sealed class Database : IAsyncDisposable
{
    public const string FileName = "lanternhold.db";

    readonly string connectionString;
    Checkpointer? checkpointer;

    Database(string path)
    {
        Path = path;
        connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = true,
            DefaultTimeout = 30,
        }.ToString();
    }

    public string Path { get; }

    /// <summary>The single writer; null for a database opened by an operator's command, which writes directly.</summary>
    public Writer? Writer { get; private set; }

    /// <summary>Opens (creating and migrating when needed) the database of a data folder.</summary>
    public static Database Open(string dataDir, bool withWriter)
    {
        Directory.CreateDirectory(dataDir);
        var db = new Database(System.IO.Path.Combine(dataDir, FileName));
        using (var c = db.OpenWriting())
        {
            c.Exec("PRAGMA journal_mode = WAL");
            Schema.Migrate(c);
        }
        if (withWriter)
        {
            var writing = db.OpenWriting();
            // Room for the records being rewritten: replacing a large row walks its old overflow pages.
            writing.Exec("PRAGMA cache_size = -65536");
            writing.Exec("PRAGMA wal_autocheckpoint = 0");
            writing.Exec("PRAGMA journal_size_limit = 67108864");
            Sql.KeepPrepared(writing);
            db.Writer = new Writer(writing);
            db.checkpointer = new Checkpointer(db.OpenWriting());
        }
        return db;
    }

    /// <summary>A pooled connection for reads.</summary>
    public SqliteConnection OpenReader()
    {
        var c = new SqliteConnection(connectionString);
        c.Open();
        return c;
    }

    /// <summary>A connection whose commits reach the disk before they return.</summary>
    public SqliteConnection OpenWriting()
    {
        var c = OpenReader();
        c.Exec("PRAGMA synchronous = FULL");
        return c;
    }

    /// <summary>Runs a read on a pooled connection.</summary>
    public T Read<T>(Func<SqliteConnection, T> read)
    {
        using var c = OpenReader();
        return read(c);
    }

    /// <summary>Runs <paramref name="work"/> in one immediate transaction on a fresh connection (operator's commands).</summary>
    public T WriteDirect<T>(Func<SqliteConnection, T> work)
    {
        using var c = OpenWriting();
        using var tx = c.BeginTransaction(deferred: false);
        Sql.Current.Value = tx;
        try
        {
            var result = work(c);
            tx.Commit();
            return result;
        }
        finally
        {
            Sql.Current.Value = null;
        }
    }

    public async ValueTask DisposeAsync()
    {
        if (Writer is { } w) await w.DisposeAsync();
        checkpointer?.Dispose();
        SqliteConnection.ClearAllPools();
    }
}
