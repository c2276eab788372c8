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
public sealed partial class ChaosMng : ModeMng
{
    public const int COOLTIME = 28800, MAX_CHANCE = 3;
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

    Action<DataMember, int>? outerDamage;

    // Every hit reaches the hook through the member's damage record, and a hit in Chaos once more directly: the score
    // is twice the damage dealt, as stored scores have always counted it.
    protected override void OnCreate()
    {
        outerDamage = DataHooks.DamageDealt;
        DataHooks.DamageDealt = (member, v) =>
        {
            outerDamage?.Invoke(member, v);
            if (IsRunning && !IsFinished && GM.HasInstance && GM.inst.state == GameState.CHAOS) ReportDMG(v);
        };
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (outerDamage != null) DataHooks.DamageDealt = outerDamage;
    }

    public override PanelAskMode? Ask => pn_ask ??= Director?.Scene.FindAll<PanelAskChaos>(true).FirstOrDefault();

    public override PanelModeOverlay? Overlay => pn_chaos ??= Director?.Scene.FindAll<PanelChaos>(true).FirstOrDefault();

    PanelChaos? Field => Overlay as PanelChaos;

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
        Field?.SetScore(score);
    }

    /// <summary>Starts a run: the guild on the Chaos field, a chance spent, the overlay and the spawner.</summary>
    public override void Try()
    {
        if (IsRunning || !GM.IsNormal || GetChance() <= 0 || World.inst == null) return;
        User.inst.RecordAccrued(User.key_record_chaos, 1);
        Overlay?.pn_back?.SetActive(false);
        RiftRun.PlaceBattlers();
        BeginRun();
        Ask?.ESC();
        // The score starts again with the spawner; the overlay shows 0 until then.
        score = 0;
        Field?.Show();
        StopAllSequences();
        StartSequence(Co_Wave());
        Analytics.Log("chaos", "level", User.data.lv);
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
        if (!ClaimFinish()) return;
        StopAllSequences();
        Field?.ShowEnd(EndLine.LocalizeFormat(score));
        HideAllUnits();
    }

    /// <summary>The guild's fall or the quit button: both end the run the same way.</summary>
    public override void FinishFromWorld(bool won) => Finish();

    /// <summary>Back to normal play: the result line, the best score kept, and the soul stones the score buys; once.</summary>
    public override void BackToXStage()
    {
        if (!ClaimReturn()) return;
        ReturnToNormal();
        Overlay?.Hide();
        ResultLine(EndLine.LocalizeFormat(score));
        // A desktop has no platform games service: the best score goes to the census with the saved record.
        if (score > User.data.chaos) User.data.chaos = score;
        var soul = RewardOf(score);
        if (soul <= 0) return;
        User.inst.AddSoul(soul);
        UserHooks.QueueReward(Title.Localize(), "soul", soul);
    }
}
