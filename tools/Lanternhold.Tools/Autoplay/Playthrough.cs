using System.Diagnostics;
using Lanternhold.Engine;
using Lanternhold.Game;
using Lanternhold.Game.Backend;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Protocol;
using Lanternhold.Server;

namespace Lanternhold.Tools.Autoplay;

/// <summary>
/// The real game on the headless host beside the real server, started in this process on the host's manual clock: a
/// guild whose first start is over, scene "main" with its game manager, and the way out and back in after time away.
/// </summary>
sealed class Playthrough : IDisposable
{
    const string Empty = "autoplay-away";

    readonly string folder = Directory.CreateTempSubdirectory("lanternhold-autoplay-").FullName;
    readonly GameServer server;

    public Playthrough(int seed)
    {
        Host = new HeadlessHost(seed: seed);
        Host.Director.Log.ConsoleLevel = LogLevel.Error;
        Host.Platform.SystemLanguage = "en-US";
        GameEntry.Register(Host.Director);
        Host.Director.RegisterScene(Empty, s => s.CreateRoot("Canvas").Size = s.CanvasSize);
        server = GameServer.StartAsync(new ServerOptions { DataDir = folder, Time = Host.Clock }, CancellationToken.None).GetAwaiter().GetResult();
        var account = server.PrepareLocalAccountAsync().GetAwaiter().GetResult();
        BackendMng.Settings = new BackendSettings(server.BaseUrl, account.Email, account.Password);
        var tables = Path.Combine(Host.Director.ContentRoot!, "content", "tables");
        GM.LoadTables = () =>
        {
            if (!GameData.InitFromContent(tables)) throw new InvalidOperationException("the tables under " + tables + " do not load");
        };
        GM.LoadRecord = () => User.inst.NewOrLoad();
        // A new record as the first load makes it, then named with its lessons over, as the first start leaves it.
        Host.Director.LoadSceneNow(Empty);
        Connect();
        User.inst.NewOrLoad();
        StepUntil(() => User.HasData, frame: 0);
        Settle();
        var d = User.data;
        (d.name, d.slogan, d.emblem, d.tut) = ("Autoplay", "Lanterns up", "50_0_100_100_100_0_7", -1);
        Leave();
        Connect();
        Start();
        Elapsed = 0;
    }

    public HeadlessHost Host { get; }

    /// <summary>Seconds of game time since the guild was founded, away time included.</summary>
    public double Elapsed { get; private set; }

    /// <summary>Runs the game for <paramref name="seconds"/> in frames of <paramref name="frame"/>.</summary>
    public void Play(double seconds, float frame)
    {
        for (var t = 0.0; t < seconds; t += frame)
        {
            Host.Step(frame);
            Elapsed += frame;
        }
    }

    /// <summary>The player saves and leaves; the clock moves on; the game starts again and pays the time away.</summary>
    public void Away(TimeSpan span)
    {
        Leave();
        Host.Clock.Advance(span);
        Elapsed += span.TotalSeconds;
        Connect();
        Start();
    }

    /// <summary>Saves, waits for the server to store it, and ends this run of the game.</summary>
    void Leave()
    {
        User.inst.SaveImmediately();
        Settle();
        StepUntil(() => !NetworkMng.inst.IsSaving, frame: 0);
        Host.Director.LoadSceneNow(Empty);
        Host.Step();
        User.inst.Node.Destroy();
        BackendMng.inst.StopListening();
        BackendMng.inst.Node.Destroy();
        Host.Step();
    }

    void Connect()
    {
        var backend = BackendMng.inst;
        StepUntil(() => backend.token.Length > 0 && backend.didFetchConfig, frame: 0);
    }

    void Start()
    {
        Host.Director.LoadSceneNow(MainScene.Name);
        var gm = Host.Director.Scene.FindFirst<GM>()!;
        StepUntil(() => gm.startStep >= 9, 15);
        Play(2.5, HeadlessHost.DefaultFrame);
        Settle();
    }

    void Settle() => StepUntil(() => NetworkMng.inst.InFlight == 0, frame: 0);

    /// <summary>
    /// Steps frames until a network answer has been handled; frames of no time (<paramref name="frame"/> 0) let it come
    /// without the game's clock racing ahead while the server answers in real time.
    /// </summary>
    void StepUntil(Func<bool> done, double seconds = 10, float frame = HeadlessHost.DefaultFrame)
    {
        var clock = Stopwatch.StartNew();
        while (!done())
        {
            if (clock.Elapsed.TotalSeconds > seconds) throw new TimeoutException("the server's answer did not come back");
            Host.Step(frame);
            Elapsed += frame;
            Thread.Yield();
        }
    }

    public void Dispose()
    {
        if (BackendMng.HasInstance) BackendMng.inst.StopListening();
        BackendMng.Settings = null;
        server.DisposeAsync().AsTask().GetAwaiter().GetResult();
        Host.Dispose();
        try { Directory.Delete(folder, true); }
        catch (IOException) { }
    }
}
