using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Timing;
using Lanternhold.Game.Backend;
using Lanternhold.Game.Data;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;
using Lanternhold.Game.WorldMap;

namespace Lanternhold.Game.Flow;

public sealed partial class GM
{
    /// <summary>Builds the static tables once the remote configuration is in (tests put their own tables here).</summary>
    public static Action LoadTables { get; set; } = InitByRemoteConfig;

    /// <summary>Asks for the player's record (the route "load"); the start waits until a named record exists.</summary>
    public static Action LoadRecord { get; set; } = () => User.inst.NewOrLoad();

    /// <summary>Reads the leaderboard census; the start waits until the census says it is done.</summary>
    public static Action ReadCensus { get; set; } = DefaultReadCensus;

    /// <summary>Which start step the sequence has reached (1 to 8, 9 once it has ended).</summary>
    public int startStep { get; private set; }

    /// <summary>
    /// The tables from the remote configuration: the document under "v" and the game's version ("v1.0"), then the
    /// configuration's "coupons" in place of the document's own, and the links it names.
    /// </summary>
    public static void InitByRemoteConfig()
    {
        var config = BackendMng.inst.Config;
        var version = Ambient.Director?.Platform.AppVersion ?? "";
        if (!(config.TryGetValue("v" + version, out var json) && GameData.Init(json)))
        {
            // Without a table document in the configuration, the shipped tables are the ones the server would send.
            if (Ambient.Director?.ContentRoot is { } root) GameData.InitFromContent(Path.Combine(root, "content", "tables"));
        }
        if (config.TryGetValue("coupons", out var coupons)) GameData.meta.ReplaceCoupons(coupons);
        WindowOption.TakeLinks(config);
    }

    /// <summary>
    /// The census document from the server; without a server to ask, or when the read is refused or lost, the boards
    /// start empty.
    /// </summary>
    static void DefaultReadCensus()
    {
        if (!BackendMng.HasInstance || BackendMng.inst.Root == null)
        {
            GameData.inst.InitCensus(new Dictionary<string, string?>());
            return;
        }
        BackendMng.inst.Get(Protocol.Routes.Document(Protocol.Documents.Meta, Protocol.Documents.Census), json =>
        {
            Dictionary<string, string?>? doc = null;
            try { doc = System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, string?>>(json); }
            catch (System.Text.Json.JsonException e) { Ambient.LogError("census: " + e.Message); }
            GameData.inst.InitCensus(doc ?? new Dictionary<string, string?>());
        }, () => GameData.inst.InitCensus(null, "the server did not answer"));
    }

    IEnumerator<Wait> Co_Start()
    {
        startStep = 1;
        Director!.Platform.TargetFrameRate = Settings.FrameRate;
        Fade.inst.Dim(Color.Black);
        NetworkMng.inst.cnt_loading++;
        Settings.Load();
        Director.Platform.KeepScreenOn = true;
        _ = SFXManager.inst;
        BGMManager.inst.Play(BGMManager.track_main);
        AdsMng.inst.Init();

        startStep = 2;
        yield return Wait.Until(() => BackendMng.inst.didFetchConfig);
        LoadTables();
        startStep = 3;
        yield return Wait.Until(() => BackendMng.inst.user != null);
        startStep = 4;
        yield return Wait.Until(() => BackendMng.inst.token.IsFilled());
        LoadRecord();
        startStep = 5;
        yield return Wait.Until(() => User.HasData && User.data.name.IsFilled());
        ReadCensus();
        startStep = 6;
        yield return Wait.Until(() => GameData.inst.isFinCensus);

        World.inst?.Init();
        (UmCore.inst as Um)?.Init();
        ModeHooks.InitMissions();
        StartSequence(Co_01s());
        StartSequence(Co_1s());
        StartSequence(Co_Date());
        StartSequence(Co_Dilemma());
        NetworkMng.inst.cnt_loading--;
        // Without a tutorial in the game there is nothing to wait for: the cover lifts as for a finished one.
        var tutorial = User.inst.IsFinishTutorial() ? null : ModeHooks.Tutorial();
        if (tutorial != null) StartSequence(tutorial);

        startStep = 7;
        while (tutorial != null && !User.inst.IsFinishTutorial()) yield return Wait.Frame;
        ModeHooks.DestroyTutorial();
        yield return Wait.Frame;

        startStep = 8;
        Fade.inst.FadeOut(Color.Black, 2);
        startStep = 9;
    }
}
