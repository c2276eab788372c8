using System.Globalization;
using System.Text.Json;
using Lanternhold.Protocol;
using Lanternhold.Server.Accounts;
using Lanternhold.Server.Records;
using Lanternhold.Server.Storage;

namespace Lanternhold.Server.Realtime;

/// <summary>
/// GET events/: a server-sent event stream of the caller's account document, its own nodes and the chat. It opens
/// with the current value of each node and the last chat messages; a client that reconnects with "Last-Event-ID"
/// gets the messages it missed instead of the last hundred.
/// </summary>
static class EventStream
{
    static readonly TimeSpan keepAlive = TimeSpan.FromSeconds(15);

    public static void Map(WebApplication app) => app.MapGet(Routes.Events, Stream);

    static async Task Stream(HttpContext ctx, Database db, Hub hub, IHostApplicationLifetime lifetime)
    {
        var account = ctx.Id();
        var resumeAfter = LastEventId(ctx);
        using var subscription = hub.Subscribe(account);
        var (nodes, chat) = db.Read(c => (
            Nodes.PerAccount.Prepend(Documents.Users).Select(n => new ServerEvent(n, NodeValues.Read(c, n, account))).ToList(),
            resumeAfter is { } after ? NodeValues.Chat(c, after, 1000) : NodeValues.Chat(c, 0, Limits.ChatReplay)));

        var response = ctx.Response;
        response.ContentType = "text/event-stream";
        response.Headers.CacheControl = "no-cache";
        response.Headers["X-Accel-Buffering"] = "no";
        // Streams end when the server stops, so that stopping never waits on a client that stays connected.
        using var ending = CancellationTokenSource.CreateLinkedTokenSource(ctx.RequestAborted, lifetime.ApplicationStopping);
        var ct = ending.Token;
        foreach (var e in nodes) await Write(response, e, ct);
        var sentChat = resumeAfter ?? 0;
        foreach (var (id, message) in chat)
        {
            await Write(response, new ServerEvent(Events.Chat, JsonSerializer.Serialize(message, Json.Options), id), ct);
            sentChat = id;
        }
        await response.Body.FlushAsync(ct);

        try
        {
            await Follow(response, subscription.Events.Reader, sentChat, ct);
        }
        catch (OperationCanceledException) when (ct.IsCancellationRequested)
        {
            // The client left or the server is stopping: the stream simply ends.
        }
    }

    static async Task Follow(HttpResponse response, System.Threading.Channels.ChannelReader<ServerEvent> reader, long sentChat, CancellationToken ct)
    {
        while (!ct.IsCancellationRequested)
        {
            using var wait = CancellationTokenSource.CreateLinkedTokenSource(ct);
            wait.CancelAfter(keepAlive);
            bool more;
            try
            {
                more = await reader.WaitToReadAsync(wait.Token);
            }
            catch (OperationCanceledException) when (!ct.IsCancellationRequested)
            {
                await response.WriteAsync(": keep-alive\n\n", ct);
                await response.Body.FlushAsync(ct);
                continue;
            }
            if (!more) break;
            while (reader.TryRead(out var e))
            {
                // A message already sent in the opening replay can arrive again from the live feed.
                if (e.Id is { } id && id <= sentChat) continue;
                await Write(response, e, ct);
                if (e.Id is { } sent) sentChat = sent;
            }
            await response.Body.FlushAsync(ct);
        }
    }

    static long? LastEventId(HttpContext ctx)
    {
        var text = ctx.Request.Headers["Last-Event-ID"].ToString();
        if (text.Length == 0) text = ctx.Request.Query["lastEventId"].ToString();
        return long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) && id >= 0 ? id : null;
    }

    static Task Write(HttpResponse response, ServerEvent e, CancellationToken ct)
    {
        var head = e.Id is { } id ? string.Create(CultureInfo.InvariantCulture, $"id: {id}\n") : "";
        return response.WriteAsync($"{head}event: {e.Name}\ndata: {e.Data.Replace("\n", "\ndata: ", StringComparison.Ordinal)}\n\n", ct);
    }
}
