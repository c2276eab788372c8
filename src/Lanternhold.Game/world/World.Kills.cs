using System.Globalization;
using Lanternhold.Engine.Timing;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.WorldMap;

public sealed partial class World
{
    public const string NextWaveNotice = "다음 웨이브로 이동합니다.", WipedOutNotice = "모든 길드원이 쓰러졌습니다.",
        TimeOutNotice = "임무 실패", PrevWaveNotice = "{0} 웨이브 전으로 이동합니다.";

    // Set when the guild's fall has been reported; cleared when a unit stands up again. A hit on units that are
    // already down must not report the same fall twice.
    bool wipedOut;

    /// <summary>True from the report of a wipe-out until a unit is revived.</summary>
    public bool IsWipedOut => wipedOut;

    static PanelStages? Stages => (UmCore.inst as Um)?.pn_stages;

    /// <summary>An enemy died (after paying): counts the kill; in a mode, tells whether the fight is won.</summary>
    public void OnEnemyDied()
    {
        var state = GM.HasInstance ? GM.inst.state : GameState.NORMAL;
        switch (state)
        {
            case GameState.NORMAL:
                killed++;
                if (killed != patterns[pattern].Length) return;
                var d = User.data;
                User.inst.AddWave(WonStep(d.wave, ref d.highestWave, Stages?.tg_repeat is { IsOn: true }));
                Toast.inst.Show(NextWaveNotice.Localize());
                UserHooks.ReportGoal(GoalType.WAVE, 1);
                StopWave();
                co_wave = StartSequence(Co_Wave());
                break;
            case GameState.ARENA or GameState.DUEL:
                if (!AnyEnemyAlive()) ModeHooks.Finish(state, true);
                break;
            case GameState.MISSION:
                if (ModeHooks.MissionSpawnedAll() && !AnyEnemyAlive()) ModeHooks.Finish(state, true);
                break;
        }
    }

    /// <summary>
    /// The step of the wave counter when a wave is won: +1, or with repeat on at a stage's last wave back to its first
    /// (−99), which also opens the next stage when it was the best wave yet, never past the last wave.
    /// </summary>
    public static int WonStep(int wave, ref int highestWave, bool repeat)
    {
        if (wave % 100 != 99 || !repeat) return 1;
        if (wave == highestWave) highestWave = Math.Min(highestWave + 1, Def.MAX_WAVE);
        return -99;
    }

    /// <summary>True when some slot still holds an enemy record with hit points left.</summary>
    public bool AnyEnemyAlive()
    {
        foreach (var e in enemies)
            if (e?.data is { hp_cur: > 0 }) return true;
        return false;
    }

    /// <summary>A unit fainted: when no battling unit stands, the guild has fallen (reported once per fall).</summary>
    public void CheckMemberDiedAll()
    {
        if (wipedOut) return;
        foreach (var unit in members)
            if (unit.data is { state: RosterState.BATTLE, hp_cur: > 0 }) return;
        wipedOut = true;
        var state = GM.HasInstance ? GM.inst.state : GameState.NORMAL;
        if (state != GameState.NORMAL)
        {
            ModeHooks.Finish(state, false);
            return;
        }
        Toast.inst.Show(WipedOutNotice.Localize());
        PrevStage();
        Analytics.Log("died_all", "level", User.data.lv);
    }

    /// <summary>A unit stands again: a later fall is a new one.</summary>
    internal void OnMemberStood() => wipedOut = false;

    /// <summary>Back to the start of the previous block of ten waves, never above the highest block reached.</summary>
    public static int PrevBlockWave(int wave, int highestWave) => Math.Clamp(wave / 10 * 10 - 10, 0, highestWave / 10 * 10);

    /// <summary>The stage list's step back ten waves (the list does it when it exists).</summary>
    public void PrevStage()
    {
        if (Stages is { } stages) stages.PrevStage();
        else SetWave(PrevBlockWave(User.data.wave, User.data.highestWave));
    }

    /// <summary>Moves back a number of waves, with a notice.</summary>
    public void PrevWave(int howMuch)
    {
        Toast.inst.Show(PrevWaveNotice.LocalizeFormat(howMuch));
        SetWave(User.data.wave - howMuch);
    }

    /// <summary>The wave time limit: 300 seconds of game time, then the wave fails and the guild steps back.</summary>
    IEnumerator<Wait> Co_CheckFreezing()
    {
        limitTime = LIMIT_TIME;
        ShowLimit();
        while (true)
        {
            yield return Wait.Game(1);
            limitTime--;
            if (limitTime < 0 && GM.IsNormal)
            {
                Toast.inst.Show(TimeOutNotice.Localize());
                PrevStage();
                Analytics.Log("FreezingWave");
            }
            ShowLimit();
        }
    }

    void ShowLimit()
    {
        if (Panel?.txt_limit is { } txt) txt.Text = string.Format(CultureInfo.InvariantCulture, "{0}s", limitTime);
    }
}
