/*
 * Turns the raw text of a server-sent event stream into Sse records that tests can assert on. Open
 * sends the request and returns a reader at the start of the body, Next parses one event from it,
 * and Until and Opening are loops over Next. They share one StreamReader, so calls must follow one
 * another. Opening takes whatever five events come next, so it belongs directly after Open.
 */
using System.Text;

namespace Lanternhold.Server.Tests;

/// <summary>One server-sent event as a test sees it.</summary>
sealed record Sse(string Event, string Data, long? Id);

/// <summary>Reads a server-sent event stream event by event, failing a test that waits too long.</summary>
sealed class EventReader : IAsyncDisposable
{
    static readonly TimeSpan patience = TimeSpan.FromSeconds(20);

    readonly HttpResponseMessage response;
    readonly StreamReader reader;

    EventReader(HttpResponseMessage response, Stream stream)
    {
        this.response = response;
        reader = new StreamReader(stream, Encoding.UTF8);
    }

    public static async Task<EventReader> Open(Player player, long? lastEventId = null)
    {
        var request = new HttpRequestMessage(HttpMethod.Get, Lanternhold.Protocol.Routes.Address(player.Http.BaseAddress!, Lanternhold.Protocol.Routes.Events));
        if (lastEventId is { } id) request.Headers.Add("Last-Event-ID", id.ToString(System.Globalization.CultureInfo.InvariantCulture));
        // Returns once the headers are in. Waiting for the whole body would hang, because the
        // stream stays open for as long as the server pushes.
        var response = await player.Http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead);
        Assert.Equal("text/event-stream", response.Content.Headers.ContentType?.MediaType);
        return new EventReader(response, await response.Content.ReadAsStreamAsync());
    }

    public async Task<Sse> Next()
    {
        // One limit covers the whole call, so comment lines that keep the connection busy don't
        // extend it. Until calls Next afresh, so there the limit applies to each event.
        using var timeout = new CancellationTokenSource(patience);
        string? name = null, id = null;
        var data = new StringBuilder();
        while (true)
        {
            var line = await reader.ReadLineAsync(timeout.Token) ?? throw new EndOfStreamException("the event stream ended");
            if (line.Length == 0)
            {
                // A blank line ends an event, but without an event name there is nothing to
                // return, so reading goes on.
                if (name is null) continue;
                return new Sse(name, data.ToString(), id is null ? null : long.Parse(id, System.Globalization.CultureInfo.InvariantCulture));
            }
            if (line.StartsWith(':')) continue;
            if (line.StartsWith("event: ", StringComparison.Ordinal)) name = line[7..];
            else if (line.StartsWith("id: ", StringComparison.Ordinal)) id = line[4..];
            else if (line.StartsWith("data: ", StringComparison.Ordinal)) data.Append(data.Length > 0 ? "\n" : "").Append(line[6..]);
        }
    }

    /// <summary>The next event of that name that matches, skipping the others.</summary>
    public async Task<Sse> Until(string name, Func<Sse, bool>? match = null)
    {
        while (true)
        {
            var e = await Next();
            if (e.Event == name && (match?.Invoke(e) ?? true)) return e;
        }
    }

    /// <summary>The events of the opening snapshot: the account document and the four nodes.</summary>
    public async Task<Dictionary<string, string>> Opening()
    {
        var opening = new Dictionary<string, string>();
        // Five reads, not five names: a repeated name would overwrite its entry and leave fewer
        // keys.
        for (var i = 0; i < 5; i++)
        {
            var e = await Next();
            opening[e.Event] = e.Data;
        }
        return opening;
    }

    public ValueTask DisposeAsync()
    {
        reader.Dispose();
        response.Dispose();
        return ValueTask.CompletedTask;
    }
}
