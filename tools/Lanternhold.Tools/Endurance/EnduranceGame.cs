using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Lanternhold.Engine;
using Lanternhold.Engine.Drawing;
using Lanternhold.Game;
using Lanternhold.Game.Backend;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Player;
using Lanternhold.Game.Ui;
using Lanternhold.Protocol;
using Lanternhold.Server;

namespace Lanternhold.Tools.Endurance;

/// <summary>
/// The real game on the headless host beside the real server, started in this process on a fixed loopback port with
/// its database in a temporary folder, both on the host's manual clock. The server can be stopped and started again on
/// the same port and folder; the game can be quit and started again on the same account.
/// </summary>
public sealed class EnduranceGame : IDisposable
{
    readonly string serverFolder = Directory.CreateTempSubdirectory("lanternhold-endurance-server-").FullName;
    readonly string url;
    GameServer? server;

    public EnduranceGame(int seed)
    {
        Host = new HeadlessHost(seed: seed);
        Host.Director.FailOnException = false;
        Host.Director.Log.ConsoleLevel = (LogLevel)99;
        Host.Director.ContentRoot = Sprites.FindContentRoot(AppContext.BaseDirectory) ?? Sprites.FindContentRoot(Environment.CurrentDirectory);
        GameEntry.Register(Host.Director);
        Host.Director.RegisterScene(SceneName, s => s.CreateRoot("Canvas").Size = s.CanvasSize);
        Host.Director.LoadSceneNow(SceneName);
        url = "http://127.0.0.1:" + FreePort();
        StartServer();
        var account = server!.PrepareLocalAccountAsync().GetAwaiter().GetResult();
        BackendMng.Settings = new BackendSettings(server.BaseUrl, account.Email, account.Password);
    }

    public HeadlessHost Host { get; }

    /// <summary>The server's database file, for reading the stored records.</summary>
    public string DatabaseFolder => serverFolder;

    public bool ServerUp => server != null;

    public void StartServer()
    {
        if (server != null) return;
        server = GameServer.StartAsync(new ServerOptions { DataDir = serverFolder, Time = Host.Clock, Urls = url, SignInsPerMinute = 100_000 },
            CancellationToken.None).GetAwaiter().GetResult();
    }

    public void StopServer()
    {
        if (server == null) return;
        server.DisposeAsync().AsTask().GetAwaiter().GetResult();
        server = null;
    }

    /// <summary>Stores the guild as the account's record, before the game's first start.</summary>
    public void Store(DataUser guild)
    {
        var tables = Path.Combine(Host.Director.ContentRoot!, "content", "tables");
        GM.LoadTables = () => GameData.InitFromContent(tables);
        GM.LoadRecord = () => User.inst.NewOrLoad();
        StepUntil(() => BackendMng.inst.token.Length > 0 && BackendMng.inst.didFetchConfig, "sign-in");
        var saved = false;
        NetworkMng.inst.Req(Routes.Save, _ => saved = true, [new(Fields.Data, guild.ToJson())]);
        StepUntil(() => saved, "first save");
        Quit();
    }

    /// <summary>Loads "main" and steps until the start has lifted its cover.</summary>
    public void Start()
    {
        Host.Director.LoadSceneNow(MainScene.Name);
        var gm = Host.Director.Scene.FindFirst<GM>()!;
        try { StepUntil(() => gm.startStep >= 9, "start", 30); }
        catch (TimeoutException) { throw new TimeoutException($"the start stopped at its step {gm.startStep}"); }
        Host.Run(2.5f);
    }

    /// <summary>
    /// Leaves the game as a player closing it would: the record is sent, its answer awaited, then everything the run
    /// made is taken down so that the next start begins from the stored record. The items the guild held as it was
    /// sent, and whether the server took it.
    /// </summary>
    public (Dictionary<string, int>? Items, bool Saved) Quit()
    {
        Dictionary<string, int>? items = null;
        if (User.HasData)
        {
            items = ItemLedger.ByContent(User.data);
            User.inst.lastSaveProblem = "unanswered";
            User.inst.SaveImmediately();
        }
        StepUntil(() => !NetworkMng.HasInstance || (!NetworkMng.inst.IsSaving && NetworkMng.inst.InFlight == 0), "save before quitting", 15, 0);
        var saved = items != null && User.inst.lastSaveProblem == null;
        Host.Director.LoadSceneNow(SceneName);
        Host.Step();
        if (User.HasInstance) User.inst.Node.Destroy();
        if (BackendMng.HasInstance)
        {
            BackendMng.inst.StopListening();
            BackendMng.inst.Node.Destroy();
        }
        Host.Step();
        Host.Platform.QuitRequested = false;
        return (items, saved);
    }

    /// <summary>An empty scene between two runs of the game.</summary>
    const string SceneName = "endurance-between";

    /// <summary>Steps frames until a real network completion has come; gives up after some seconds of wall time.</summary>
    public void StepUntil(Func<bool> done, string what, double seconds = 10, float frame = HeadlessHost.DefaultFrame)
    {
        var clock = Stopwatch.StartNew();
        while (!done())
        {
            if (clock.Elapsed.TotalSeconds > seconds) throw new TimeoutException(what + " did not come back");
            Host.Step(frame);
            Thread.Yield();
        }
    }

    static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    public void Dispose()
    {
        if (BackendMng.HasInstance) BackendMng.inst.StopListening();
        // The game's singletons outlive a host unless their objects go: the next game in this process makes its own.
        foreach (var root in Host.Director.Scene.RootNodes.ToList()) root.Destroy();
        Host.Step();
        BackendMng.Settings = null;
        StopServer();
        Host.Dispose();
        try { Directory.Delete(serverFolder, true); }
        catch (IOException) { }
    }
}
