using System.Text.Json;
using Lanternhold.Protocol;
using Lanternhold.Server.Records;
using Lanternhold.Server.Storage;

namespace Lanternhold.Server.Realtime;

/// <summary>
/// Follows the change log and pushes each changed node's value. The server's own commits wake it at once; changes
/// made by an operator's command from another process are found by a short poll.
/// </summary>
public sealed class ChangeFeed(Database db, Hub hub, ILogger<ChangeFeed> log) : BackgroundService
{
    static readonly TimeSpan poll = TimeSpan.FromMilliseconds(250);

    readonly SemaphoreSlim wake = new(0);
    long lastChange = -1, lastChat;

    /// <summary>Asks the feed to look for changes now.</summary>
    public void Signal()
    {
        if (wake.CurrentCount == 0) wake.Release();
    }

    protected override async Task ExecuteAsync(CancellationToken stop)
    {
        db.Writer!.Committed += Signal;
        (lastChange, lastChat) = db.Read(c => (c.Scalar<long>("SELECT COALESCE(MAX(id), 0) FROM changes"), c.Scalar<long>("SELECT COALESCE(MAX(id), 0) FROM chat")));
        while (!stop.IsCancellationRequested)
        {
            try
            {
                await wake.WaitAsync(poll, stop);
            }
            catch (OperationCanceledException)
            {
                break;
            }
            try
            {
                Pump();
            }
            catch (Microsoft.Data.Sqlite.SqliteException e)
            {
                // A busy or failing read is tried again on the next wake; the changes stay in the log.
                log.LogWarning(e, "Reading the change log failed");
            }
        }
        db.Writer.Committed -= Signal;
    }

    /// <summary>Publishes every change noted since the last call.</summary>
    internal void Pump()
    {
        using var c = db.OpenReader();
        var rows = c.Query("SELECT id, node, account_id FROM changes WHERE id > $last ORDER BY id LIMIT 5000",
            r => (Id: r.GetInt64(0), Node: r.GetString(1), Account: r.TextOrNull(2)), ("$last", lastChange));
        if (rows.Count == 0) return;
        lastChange = rows[^1].Id;
        foreach (var (node, account) in rows.Select(r => (r.Node, r.Account)).Distinct())
        {
            if (node == Nodes.Chat)
            {
                foreach (var (id, message) in NodeValues.Chat(c, lastChat, 1000))
                {
                    hub.Publish(null, new ServerEvent(Events.Chat, JsonSerializer.Serialize(message, Json.Options), id));
                    lastChat = id;
                }
            }
            else if (account is not null && NodeValues.IsPerAccount(node) && hub.Listens(account))
                hub.Publish(account, new ServerEvent(node, NodeValues.Read(c, node, account)));
        }
        if (lastChange % 1000 < rows.Count)
            _ = db.Writer!.Run(w => w.Exec("DELETE FROM changes WHERE id < $keep", ("$keep", lastChange - 10_000)));
    }
}
