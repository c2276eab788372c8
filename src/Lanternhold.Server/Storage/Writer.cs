using System.Threading.Channels;
using Microsoft.Data.Sqlite;

namespace Lanternhold.Server.Storage;

/// <summary>
/// The one writer: units of work queue up and run on one connection, as many as are waiting in one transaction, each
/// inside its own savepoint so that a refused one leaves the others alone. A unit's task completes only after the
/// transaction holding it was committed to disk.
/// </summary>
public sealed class Writer : IAsyncDisposable
{
    const int MaxBatch = 256;

    readonly SqliteConnection connection;
    readonly Channel<Unit> queue = Channel.CreateUnbounded<Unit>(new UnboundedChannelOptions { SingleReader = true });
    readonly Task loop;

    internal Writer(SqliteConnection connection)
    {
        this.connection = connection;
        loop = Task.Run(Loop);
    }

    /// <summary>Raised on the writer's thread after each commit.</summary>
    public event Action? Committed;

    /// <summary>Queues a unit of work; an exception it throws undoes only its own changes and fails only its task.</summary>
    public Task<T> Run<T>(Func<SqliteConnection, T> work)
    {
        var unit = new Unit<T>(work);
        if (!queue.Writer.TryWrite(unit)) throw new ObjectDisposedException(nameof(Writer));
        return unit.Task;
    }

    async Task Loop()
    {
        var batch = new List<Unit>(MaxBatch);
        var done = new List<Unit>(MaxBatch);
        while (await queue.Reader.WaitToReadAsync().ConfigureAwait(false))
        {
            batch.Clear();
            done.Clear();
            while (batch.Count < MaxBatch && queue.Reader.TryRead(out var u)) batch.Add(u);
            try
            {
                using var tx = connection.BeginTransaction(deferred: false);
                Sql.Current.Value = tx;
                foreach (var unit in batch)
                {
                    connection.Exec("SAVEPOINT unit");
                    try
                    {
                        unit.Execute(connection);
                        connection.Exec("RELEASE unit");
                        done.Add(unit);
                    }
                    catch (Exception e)
                    {
                        connection.Exec("ROLLBACK TO unit");
                        connection.Exec("RELEASE unit");
                        unit.Fail(e);
                    }
                }
                tx.Commit();
            }
            catch (Exception e)
            {
                // Nothing of this batch reached the disk: every unit fails, including those that ran.
                foreach (var unit in batch) unit.Fail(e);
                done.Clear();
            }
            finally
            {
                Sql.Current.Value = null;
            }
            foreach (var unit in done) unit.Complete();
            if (done.Count > 0) Committed?.Invoke();
        }
    }

    public async ValueTask DisposeAsync()
    {
        queue.Writer.TryComplete();
        await loop.ConfigureAwait(false);
        connection.Dispose();
    }

    abstract class Unit
    {
        public abstract void Execute(SqliteConnection c);
        public abstract void Complete();
        public abstract void Fail(Exception e);
    }

    sealed class Unit<T>(Func<SqliteConnection, T> work) : Unit
    {
        readonly TaskCompletionSource<T> source = new(TaskCreationOptions.RunContinuationsAsynchronously);
        T result = default!;

        public Task<T> Task => source.Task;
        public override void Execute(SqliteConnection c) => result = work(c);
        public override void Complete() => source.TrySetResult(result);
        public override void Fail(Exception e) => source.TrySetException(e);
    }
}
