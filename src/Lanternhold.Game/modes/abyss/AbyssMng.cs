using System.Globalization;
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
/// The Abyss: a 60-second hunt on its own field, where mana pickups appear one by one and every one a member touches
/// pays dust at once and counts for the score. A run finishes once, whatever ends it, and returns once.
/// </summary>
public sealed partial class AbyssMng : ModeMng
{
    public const int COOLTIME = 28800, MAX_CHANCE = 3, TIME_LIMIT = 60, LOOT_POOL = 15;
    public const string EndLine = "MSG_End_Abyss";

    public PanelAskAbyss? pn_ask;
    public PanelAbyss? pn_abyss;
    public readonly WorldLootMana?[] loots = new WorldLootMana?[LOOT_POOL];
    /// <summary>Pickups collected in the current (or last) run.</summary>
    public long score;
    /// <summary>Seconds left in the run.</summary>
    public float time;
    /// <summary>The pool index of the next pickup; kept from run to run.</summary>
    public int idx_loot;

    Action? outerScore;

    protected override void OnCreate()
    {
        outerScore = WorldLootMana.AddScore;
        WorldLootMana.AddScore = () =>
        {
            if (IsRunning && !IsFinished) score++;
        };
    }

    protected override void OnStart() => MakeLoots();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (outerScore != null) WorldLootMana.AddScore = outerScore;
    }

    void MakeLoots()
    {
        if (loots[0] != null || World.inst is not { } w || Director == null) return;
        var parent = w.bg?.Node ?? w.Node;
        for (var i = 0; i < LOOT_POOL; i++)
        {
            var node = Director.Templates.Instantiate(ManaLootTemplate.Path, parent);
            if (node == null) continue;
            node.Position = default;
            node.SetActive(false);
            loots[i] = node.Get<WorldLootMana>();
        }
    }

    public override PanelAskMode? Ask => pn_ask ??= Director?.Scene.FindAll<PanelAskAbyss>(true).FirstOrDefault();

    public override PanelModeOverlay? Overlay => pn_abyss ??= Director?.Scene.FindAll<PanelAbyss>(true).FirstOrDefault();

    PanelAbyss? Field => Overlay as PanelAbyss;

    /// <summary>Starts a run: the guild on the Abyss field, a chance spent, the overlay, the timer, pickups and enemies.</summary>
    public override void Try()
    {
        if (IsRunning || !GM.IsNormal || GetChance() <= 0 || World.inst == null) return;
        MakeLoots();
        Overlay?.pn_back?.SetActive(false);
        RiftRun.PlaceBattlers();
        ClearManaLoot();
        BeginRun();
        Ask?.ESC();
        Field?.Show();
        time = TIME_LIMIT;
        score = 0;
        StopAllSequences();
        StartSequence(Co_Timer());
        StartSequence(Co_GenerateLoot());
        StartSequence(Co_Wave());
    }

    IEnumerator<Wait> Co_Timer()
    {
        while (time > 0)
        {
            yield return Wait.Game(0.1f);
            time -= 0.1f;
            Field?.SetTime(time / TIME_LIMIT);
        }
        Finish();
    }

    IEnumerator<Wait> Co_GenerateLoot()
    {
        while (time > 0)
        {
            yield return Wait.Real(3.5f);
            if (loots[idx_loot] is not { } loot || loot.Node.ActiveSelf) continue;
            loot.Node.Position = World.inst?.RandomPosition() ?? default;
            loot.Node.SetActive(true);
            idx_loot = (idx_loot + 1) % LOOT_POOL;
        }
    }

    IEnumerator<Wait> Co_Wave()
    {
        while (time > 0)
        {
            yield return Wait.Game(SpawnWait(RiftRun.ActiveEnemies()));
            RiftRun.Spawn(1.3f, User.data.highestWave / 11 + 1);
        }
    }

    /// <summary>The spawner's pause: short on a thin field, long on a crowded one.</summary>
    public static float SpawnWait(int active) => active < 3 ? 0.5f : active > 10 ? 4.9f : 2.6f;

    /// <summary>Ends the run (time out, the quit button, or the guild's fall) with the end panel; only once per run.</summary>
    public void Finish()
    {
        if (!ClaimFinish()) return;
        ClearManaLoot();
        StopAllSequences();
        Field?.ShowEnd(EndLine.LocalizeFormat(score));
        HideAllUnits();
    }

    /// <summary>The world's report (time-out is the timer's, the quit button the overlay's): all end the same way.</summary>
    public override void FinishFromWorld(bool won) => Finish();

    /// <summary>Back to normal play on the player's stage, with the result line; the dust was paid at each pickup.</summary>
    public override void BackToXStage()
    {
        if (!ClaimReturn()) return;
        ReturnToNormal();
        Overlay?.Hide();
        ResultLine(EndLine.LocalizeFormat(score));
        Analytics.Log("abyss", "score", score);
    }

    /// <summary>Hides every pickup of the pool.</summary>
    public void ClearManaLoot()
    {
        foreach (var l in loots) l?.Node.SetActive(false);
    }
}
