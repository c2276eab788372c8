using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Timing;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;
using Lanternhold.Game.WorldMap;

namespace Lanternhold.Game.Modes;

/// <summary>
/// Chaos: an endless run against ever stronger enemies until the guild falls or gives up. The guild's damage is the
/// score (each hit counts twice), the best one is kept, and the score buys soul stones by a fixed table on the return.
/// A run finishes once and pays once, whatever comes together.
/// </summary>
public sealed partial class ChaosMng : SceneSingleton<ChaosMng>
{
    public const int COOLTIME = 28800, MAX_CHANCE = 3, PRICE_CHARGE = 30;
    public const string Title = "혼돈의 틈새", EndLine = "MSG_End_Chaos";

    /// <summary>Score thresholds and the soul stones each pays, lowest first.</summary>
    public static readonly (long threshold, int soul)[] tables =
    [
        (100, 50), (500, 100), (1000, 150), (5000, 200), (10000, 250), (50000, 300), (100000, 350), (500000, 400),
        (1000000, 450), (5000000, 500), (10000000, 550), (15000000, 600), (20000000, 650), (25000000, 700), (30000000, 750),
    ];

    public PanelAskChaos? pn_ask;
    public PanelChaos? pn_chaos;
    /// <summary>The current (or last) run's score.</summary>
    public long score;

    bool running, ended;
    Action<GameState, bool>? outerFinish;
    Action<DataMember, int>? outerDamage;

    /// <summary>True from the start of a run until its finish.</summary>
    public bool IsRunning => running;

    public override void Init()
    {
        outerFinish = ModeHooks.Finish;
        ModeHooks.Finish = (s, win) =>
        {
            if (s == GameState.CHAOS && _inst is { } m) m.Finish();
            else outerFinish?.Invoke(s, win);
        };
        outerDamage = DataHooks.DamageDealt;
        DataHooks.DamageDealt = (member, v) =>
        {
            outerDamage?.Invoke(member, v);
            if (_inst is { running: true } m && GM.HasInstance && GM.inst.state == GameState.CHAOS) m.ReportDMG(v);
        };
    }

    protected override void OnDestroy()
    {
        if (_inst != this) return;
        if (outerFinish != null) ModeHooks.Finish = outerFinish;
        if (outerDamage != null) DataHooks.DamageDealt = outerDamage;
    }

    PanelAskChaos? Ask => pn_ask ??= Director?.Scene.FindAll<PanelAskChaos>(true).FirstOrDefault();

    PanelChaos? Overlay => pn_chaos ??= Director?.Scene.FindAll<PanelChaos>(true).FirstOrDefault();

    /// <summary>Chances held now.</summary>
    public static int Chance => User.HasData ? User.data.dt_chaos.GetChance(COOLTIME, MAX_CHANCE) : 0;

    /// <summary>The soul stones a score pays: the highest row it reaches, nothing below the first.</summary>
    public static int RewardOf(long score)
    {
        for (var i = tables.Length - 1; i >= 0; i--)
            if (tables[i].threshold <= score) return tables[i].soul;
        return 0;
    }

    /// <summary>Adds a hit's damage to the score and shows it.</summary>
    public void ReportDMG(long v)
    {
        score = Saturating.Add(score, v);
        Overlay?.SetScore(score);
    }

    /// <summary>Starts a run: the guild on the Chaos field, a chance spent, the overlay and the spawner.</summary>
    public void Try()
    {
        if (running || !GM.IsNormal || Chance <= 0 || World.inst is not { } w) return;
        User.inst.RecordAccrued(User.key_record_chaos, 1);
        Overlay?.pn_back?.SetActive(false);
        RiftRun.PlaceBattlers();
        running = true;
        ended = false;
        GM.inst.state = GameState.CHAOS;
        w.ChangeStage(World.CHAOS);
        User.data.dt_chaos = User.data.dt_chaos.GetTimeUsedChance(COOLTIME, MAX_CHANCE);
        Ask?.ESC();
        // The score starts again with the spawner; the overlay shows 0 until then.
        score = 0;
        Overlay?.Show();
        StopAllSequences();
        StartSequence(Co_Wave());
        UserHooks.LogNumber("chaos", "level", User.data.lv);
    }

    IEnumerator<Wait> Co_Wave()
    {
        score = 0;
        yield return Wait.Game(2.4f);
        var level = -5;
        while (true)
        {
            yield return Wait.Game(RiftRun.ActiveEnemies() < 4 ? 0.4f : 2.4f);
            if (RiftRun.FreeSlot() == null) continue;
            level += 2;
            RiftRun.Spawn(1.1f, level);
        }
    }

    /// <summary>Ends the run (the guild's fall or the quit button) with the end panel; only once per run.</summary>
    public void Finish()
    {
        if (!running) return;
        running = false;
        ended = true;
        StopAllSequences();
        Overlay?.ShowEnd();
        RiftRun.HideGuild();
    }

    /// <summary>Back to normal play: the result line, the best score kept, and the soul stones the score buys; once.</summary>
    public void BackToXStage()
    {
        if (!ended) return;
        ended = false;
        GM.inst.state = GameState.NORMAL;
        World.inst?.ChangeStage(User.data.wave / 100 % 5);
        Overlay?.Node.SetActive(false);
        RiftRun.ShowBattlers();
        RiftRun.ResultLine(EndLine.LocalizeFormat(score));
        // A desktop has no platform games service: the best score goes to the census with the saved record.
        if (score > User.data.chaos) User.data.chaos = score;
        var soul = RewardOf(score);
        if (soul <= 0) return;
        User.inst.AddSoul(soul);
        UserHooks.QueueReward(Title.Localize(), "soul", soul);
    }

    /// <summary>The refill box: 30 diamonds for full chances.</summary>
    public void Charge() => RiftRun.Charge(PRICE_CHARGE, () =>
    {
        User.data.dt_chaos = TimeEx.FullMark;
        Ask?.RefreshChance();
        RiftRun.Log("chaos_charge");
    });

    /// <summary>The manager's object in the main scene.</summary>
    [MainWindow(MainWindowAttribute.Panel)]
    static Node Build()
    {
        var node = new Node(nameof(ChaosMng));
        node.Add<ChaosMng>();
        return node;
    }
}
