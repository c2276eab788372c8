using System.Collections.Concurrent;
using System.Threading.Channels;

namespace Lanternhold.Server.Realtime;

/// <summary>One server-sent event: its name, its JSON data and, for chat messages, its number.</summary>
public readonly record struct ServerEvent(string Name, string Data, long? Id = null);

/// <summary>Hands events to the open streams: an account's own nodes to that account's streams, chat to all.</summary>
public sealed class Hub
{
    const int Backlog = 1024;

    readonly ConcurrentDictionary<Subscription, byte> subscriptions = new();

    public Subscription Subscribe(string account)
    {
        var s = new Subscription(this, account);
        subscriptions[s] = 0;
        return s;
    }

    /// <summary>Whether any stream of this account is open, so that nobody's value is built for no one.</summary>
    public bool Listens(string account)
    {
        foreach (var s in subscriptions.Keys)
            if (s.Account == account) return true;
        return false;
    }

    /// <summary>Sends to the streams of one account, or of everyone when <paramref name="account"/> is null.</summary>
    public void Publish(string? account, ServerEvent e)
    {
        foreach (var s in subscriptions.Keys)
            if (account is null || s.Account == account)
                // A stream too slow to keep up is closed; its client reconnects and resumes.
                if (!s.Events.Writer.TryWrite(e)) s.Dispose();
    }

    public sealed class Subscription : IDisposable
    {
        readonly Hub hub;

        internal Subscription(Hub hub, string account)
        {
            this.hub = hub;
            Account = account;
        }

        public string Account { get; }

        public Channel<ServerEvent> Events { get; } = Channel.CreateBounded<ServerEvent>(
            new BoundedChannelOptions(Backlog) { SingleReader = true, FullMode = BoundedChannelFullMode.DropWrite });

        public void Dispose()
        {
            hub.subscriptions.TryRemove(this, out _);
            Events.Writer.TryComplete();
        }
    }
}
