namespace Lanternhold.Game.Backend;

/// <summary>One server-sent event: its name, its id (or null) and its data text.</summary>
public readonly record struct StreamEvent(string Name, string? Id, string Data);

/// <summary>
/// Follows the server's event stream off the main thread, handing each event to <c>deliver</c>. A dropped stream is
/// opened again after a pause, resuming after the last event id seen, until <see cref="Stop"/>. A refused token
/// ends it: <c>unauthorised</c> runs, and a new token starts a new reader.
/// </summary>
sealed class EventStreamReader(Uri address, Func<string> token, Action<StreamEvent> deliver, Action<string> problem,
    Action unauthorised)
{
    static readonly TimeSpan reconnect = TimeSpan.FromSeconds(3);
    readonly CancellationTokenSource stop = new();
    string? lastId;

    public void Start() => _ = Task.Run(Loop);

    public void Stop() => stop.Cancel();

    async Task Loop()
    {
        while (!stop.IsCancellationRequested)
        {
            try { await Follow(stop.Token).ConfigureAwait(false); }
            catch (OperationCanceledException) when (stop.IsCancellationRequested) { return; }
            catch (Exception ex) when (ex is HttpRequestException or IOException or OperationCanceledException)
            {
                problem("event stream: " + ex.Message);
            }
            try { await Task.Delay(reconnect, stop.Token).ConfigureAwait(false); }
            catch (OperationCanceledException) { return; }
        }
    }

    async Task Follow(CancellationToken ct)
    {
        using var request = Http.Make(address, null, token());
        if (lastId != null) request.Headers.TryAddWithoutValidation("Last-Event-ID", lastId);
        using var response = await Http.Streams.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, ct).ConfigureAwait(false);
        if (response.StatusCode == System.Net.HttpStatusCode.Unauthorized)
        {
            stop.Cancel();
            unauthorised();
            return;
        }
        if (!response.IsSuccessStatusCode)
        {
            problem($"event stream: status {(int)response.StatusCode}");
            return;
        }
        using var reader = new StreamReader(await response.Content.ReadAsStreamAsync(ct).ConfigureAwait(false));
        var parser = new Parser();
        while (await reader.ReadLineAsync(ct).ConfigureAwait(false) is { } line)
        {
            if (parser.Feed(line) is not { } e) continue;
            if (e.Id != null) lastId = e.Id;
            deliver(e);
        }
    }

    /// <summary>The line format: "field: value" lines, a blank line ends an event, lines starting ":" are comments.</summary>
    internal sealed class Parser
    {
        string name = "message";
        string? id;
        readonly List<string> data = [];

        public StreamEvent? Feed(string line)
        {
            if (line.Length == 0)
            {
                if (data.Count == 0) return null;
                var e = new StreamEvent(name, id, string.Join('\n', data));
                (name, id) = ("message", null);
                data.Clear();
                return e;
            }
            if (line[0] == ':') return null;
            var colon = line.IndexOf(':');
            var field = colon < 0 ? line : line[..colon];
            var value = colon < 0 ? "" : line[(colon + 1)..];
            if (value.StartsWith(' ')) value = value[1..];
            switch (field)
            {
                case "event": name = value; break;
                case "id": id = value; break;
                case "data": data.Add(value); break;
            }
            return null;
        }
    }
}
