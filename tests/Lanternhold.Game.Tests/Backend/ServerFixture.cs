using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Lanternhold.Game.Backend;
using Lanternhold.Game.Tests.Toolkit;
using Lanternhold.Server;

namespace Lanternhold.Game.Tests.Backend;

/// <summary>
/// A headless game beside the real server, started in this process on loopback with its database in a temporary
/// folder, and the local account's settings ready for <see cref="BackendMng"/>.
/// </summary>
public abstract class ServerFixture : SceneFixture, IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("lanternhold-server-").FullName;

    /// <summary>The server's data folder, for the operator's commands.</summary>
    protected string ServerFolder => folder;

    /// <param name="sharedClock">The server runs on the host's manual clock, so that a test can move both a day on.</param>
    /// <param name="tables">The folder the server's remote configuration is built from, in place of the shipped tables.</param>
    protected ServerFixture(bool sharedClock = false, string? tables = null)
    {
        var options = new ServerOptions
        {
            DataDir = folder,
            TablesDir = tables,
            Time = sharedClock ? new HostClock(() => Host.Clock) : TimeProvider.System,
        };
        Server = GameServer.StartAsync(options, CancellationToken.None).GetAwaiter().GetResult();
        var account = Server.PrepareLocalAccountAsync().GetAwaiter().GetResult();
        Good = new BackendSettings(Server.BaseUrl, account.Email, account.Password);
        BackendMng.Settings = Good;
    }

    protected GameServer Server { get; }
    protected BackendSettings Good { get; }

    /// <summary>The running host's manual clock, which stays the server's when the game is relaunched on a new host.</summary>
    sealed class HostClock(Func<TimeProvider> host) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => host().GetUtcNow();
    }

    /// <summary>A loopback address where nothing listens.</summary>
    protected static Uri Nowhere()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return new Uri($"http://127.0.0.1:{port}/");
    }

    /// <summary>Signs in and fetches the configuration, stepping frames until both have come back.</summary>
    protected BackendMng Connect()
    {
        var backend = BackendMng.inst;
        StepUntil(() => backend.token.Length > 0 && backend.didFetchConfig);
        return backend;
    }

    /// <summary>
    /// Steps frames until a real network completion has been handled; fails after a few seconds of wall time. Frames of
    /// no time at all (<paramref name="frame"/> 0) let an answer come without the game's clock moving on.
    /// </summary>
    protected void StepUntil(Func<bool> done, double seconds = 5, float frame = Engine.HeadlessHost.DefaultFrame)
    {
        var clock = Stopwatch.StartNew();
        while (!done())
        {
            if (clock.Elapsed.TotalSeconds > seconds) throw new TimeoutException("the server's answer did not come back");
            Host.Step(frame);
            Thread.Yield();
        }
    }

    /// <summary>Steps until every route request has been answered.</summary>
    protected void Settle() => StepUntil(() => NetworkMng.inst.InFlight == 0);

    protected string[] Alerts(params string[] among) =>
        [.. Host.Director.Log.Recent().Select(l => l.Text).Where(among.Contains)];

    public new void Dispose()
    {
        if (BackendMng.HasInstance) BackendMng.inst.StopListening();
        BackendMng.Settings = null;
        Server.DisposeAsync().AsTask().GetAwaiter().GetResult();
        base.Dispose();
        try { Directory.Delete(folder, true); }
        catch (IOException) { }
    }
}
