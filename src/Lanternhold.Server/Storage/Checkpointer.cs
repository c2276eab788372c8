using Microsoft.Data.Sqlite;

namespace Lanternhold.Server.Storage;

/// <summary>
/// Copies the write-ahead log back into the database file on its own connection, now and then, so that the writer's
/// commits never stop to do it (the writer's own automatic checkpoints are off).
/// </summary>
sealed class Checkpointer : IDisposable
{
    static readonly TimeSpan every = TimeSpan.FromMilliseconds(500);

    readonly SqliteConnection connection;
    readonly Timer timer;
    readonly Lock gate = new();
    bool disposed;

    public Checkpointer(SqliteConnection connection)
    {
        this.connection = connection;
        timer = new Timer(_ => Run(), null, every, every);
    }

    void Run()
    {
        lock (gate)
        {
            if (disposed) return;
            try
            {
                // Passive: copies what no reader still needs, never waits on the writer or the readers.
                connection.Exec("PRAGMA wal_checkpoint(PASSIVE)");
            }
            catch (SqliteException)
            {
                // A busy database is checkpointed on the next round.
            }
        }
    }

    public void Dispose()
    {
        timer.Dispose();
        lock (gate)
        {
            disposed = true;
            connection.Dispose();
        }
    }
}
