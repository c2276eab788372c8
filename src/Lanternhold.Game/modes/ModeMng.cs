using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;
using Lanternhold.Game.WorldMap;

namespace Lanternhold.Game.Modes;

/// <summary>
/// The base of the five side-mode managers (fields of <see cref="GM"/>): the mode's chances, its start on the battle
/// field, the guard that lets a run finish once and return once, the fight roster held aside while a fight overrides
/// the members' roster states, and the return to normal play with its result line and rewards.
/// </summary>
public abstract partial class ModeMng : Component
{
    public const string RefillAsk = "도전 횟수를 충전합니다.";

    bool running, finished, returning, covered;

    /// <summary>The mode's row of the shared table.</summary>
    public virtual ModeRow modeRow => ModeTable.Of(this);

    /// <summary>The entry pop-up (its own typed field <c>pn_ask</c> on each manager).</summary>
    public virtual PanelAskMode? Ask => null;

    /// <summary>The overlay shown over the field while the mode runs.</summary>
    public virtual PanelModeOverlay? Overlay => null;

    /// <summary>Starts the mode (after the entry pop-up's gate).</summary>
    public virtual void Try() { }

    /// <summary>The battle world decided the fight: won when every enemy is down, lost when every battler is.</summary>
    public virtual void FinishFromWorld(bool won) { }

    /// <summary>Back to normal play and pay (the overlay's <c>Back()</c> calls it).</summary>
    public virtual void BackToXStage() { }

    /// <summary>Chances held now.</summary>
    public int GetChance() => modeRow.Chance;

    /// <summary>True between a run's start and its return.</summary>
    public bool IsRunning => running;

    /// <summary>True once the running fight has finished (the end panel is up or the return is under way).</summary>
    public bool IsFinished => finished;

    /// <summary>
    /// The refill box: an OK box with the price in diamonds, which it tests and takes; on OK the clock is full, the
    /// pop-up's count follows and the mode's event is sent.
    /// </summary>
    public virtual void Charge()
    {
        MessageBox.inst.Show(MessageBoxType.OK, RefillAsk.Localize(), new DataResourceMsg(ResourceType.Dia, modeRow.refillDia, false),
            callback: r =>
            {
                if (r != MessageBoxResult.OK) return;
                modeRow.Refill();
                Ask?.RefreshChance();
                if (modeRow.chargeEvent.Length > 0) Analytics.Log(modeRow.chargeEvent);
            });
    }

    /// <summary>
    /// A run begins: spends a chance, sets the game state and moves the field to the mode's stage (a mission passes its
    /// targets' stage). Every later finish and return of this run is guarded to happen once.
    /// </summary>
    protected void BeginRun(int? stage = null)
    {
        running = true;
        finished = false;
        returning = false;
        modeRow.Spend();
        GM.inst.state = modeRow.state;
        World.inst?.ChangeStage(stage ?? modeRow.stage);
    }

    /// <summary>
    /// Claims the run's one finish: true the first time after <see cref="BeginRun"/>, false for every later report
    /// (a last kill and a wipe-out in one frame, a time-out after the quit button, a give-up just after a win).
    /// A fight decided while the screen is still black lifts the black.
    /// </summary>
    protected bool ClaimFinish()
    {
        if (!running || finished) return false;
        finished = true;
        Uncover();
        return true;
    }

    /// <summary>Claims the run's one return: true once per run, after its finish.</summary>
    protected bool ClaimReturn()
    {
        if (!running || returning) return false;
        returning = true;
        finished = true;
        return true;
    }

    /// <summary>Covers the field in black over <paramref name="seconds"/> while a fight is set up.</summary>
    protected void Cover(float seconds)
    {
        covered = true;
        Fade.inst.FadeIn(Color.Black, seconds);
    }

    /// <summary>Lifts the black cover over <paramref name="seconds"/>, when the run put one up.</summary>
    protected void Uncover(float seconds = 1)
    {
        if (!covered) return;
        covered = false;
        Fade.inst.FadeOut(Color.Black, seconds);
    }

    /// <summary>
    /// The common return: with a held fight roster, gives every member its real state back while the mode still
    /// holds the field (so no switch to rest can read as a fallen guild); then normal play on the player's stage,
    /// nobody above their maximum hp, the units standing at random points. The wave never changes.
    /// </summary>
    protected void ReturnToNormal()
    {
        var world = World.inst;
        if (FightRoster.IsHeld) FightRoster.Release();
        if (world != null) world.limitTime = World.LIMIT_TIME;
        GM.inst.state = GameState.NORMAL;
        running = false;
        if (User.HasData)
            foreach (var m in User.data.members)
            {
                m.UpdateStat(null);
                if (m.hp_cur > m.stat.hp) m.hp_cur = m.stat.hp;
            }
        if (world == null) return;
        world.ChangeStage(User.data.wave / 100 % 5);
        foreach (var unit in world.members)
        {
            if (unit.data is not { state: RosterState.BATTLE }) continue;
            unit.Activate();
            unit.Node.Position = world.RandomPosition();
        }
    }

    /// <summary>The result line in the guide pop-up, beside a random member's portrait.</summary>
    protected static void ResultLine(string text)
    {
        if (!User.HasData || User.data.members.Count == 0) return;
        UserHooks.Guide()?.Show(User.inst.GetMemberIconAny(), text);
    }

    /// <summary>One reward pop-up: title, icon word ("gold", "exp", "soul", "rbox"...), count.</summary>
    protected static void Reward(string title, string icon, int count) => RewardMsg.inst.Enqueue(title, icon, count);

    /// <summary>Closes the stage list window, when it is open.</summary>
    public static void CloseStageList()
    {
        var stages = Um.inst?.pn_stages ?? Ambient.Director?.Scene.FindFirst<PanelStages>();
        if (stages is { Node.ActiveSelf: true }) stages.ESC();
    }

    /// <summary>Hides every unit of the guild (battling or not).</summary>
    protected static void HideAllUnits()
    {
        if (World.inst is not { } world) return;
        foreach (var unit in world.members) unit.Node.SetActive(false);
    }

    /// <summary>The units whose members are in battle.</summary>
    protected static IEnumerable<WorldMember> Battlers() =>
        World.inst?.members.Where(u => u.data is { state: RosterState.BATTLE }) ?? [];

    /// <summary>True when some unit's member is in battle.</summary>
    public static bool AnyBattler() => Battlers().Any();

    protected override void OnDestroy()
    {
        if (FightRoster.IsHeld) FightRoster.Forget();
    }
}
