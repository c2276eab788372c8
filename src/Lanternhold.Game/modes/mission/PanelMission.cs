using System.Globalization;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Timing;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Modes;

/// <summary>
/// The mission window over the battle field: the briefing with its start button, the give-up button while the
/// mission runs, and the result (clear or failed) with the automatic retry and the way back to normal play.
/// </summary>
public sealed partial class PanelMission : Component
{
    public const int SEC_AUTO_RETRY = 7;
    public const string RetryFormat = "{0}초 후 임무에 참여합니다.";

    public Node? dim, frame, go_pre, go_ing, go_result, go_failed, go_clear;

    /// <summary>The briefing's close cross (the briefing may have no start button when no ticket is left).</summary>
    public Node? btn_esc_pre;

    /// <summary>The portraits of the mission's distinct targets, in order of first appearance.</summary>
    public Node? tr_targets;

    public const int TargetIcons = 6;
    public Label? txt_detail, txt_reward, txt_rewardExp, txt_retry_state;
    public Toggle? tg_retry;
    public int retry_remain;

    static MissionMng? Mng => GM.HasInstance ? GM.inst.mission : null;

    /// <summary>The briefing: reward, experience and targets; the start button only while a ticket is there.</summary>
    public void Show_Pre()
    {
        if (Mng is not { data: { } d } mng) return;
        StopAllSequences();
        Node.SetActive(true);
        Node.SetAsLastSibling();
        dim?.SetActive(true);
        frame?.SetActive(true);
        mng.chance = ModeTable.Mission.Chance;
        go_pre?.SetActive(mng.chance > 0);
        btn_esc_pre?.SetActive(true);
        go_ing?.SetActive(false);
        go_result?.SetActive(false);
        if (txt_retry_state != null) txt_retry_state.Text = "";
        if (txt_reward != null) txt_reward.Text = d.reward.ToString("n0", CultureInfo.InvariantCulture);
        if (txt_rewardExp != null) txt_rewardExp.Text = d.GetExp().ToString(CultureInfo.InvariantCulture);
        if (txt_detail != null) txt_detail.Text = StringEx.Literal(mng.mission_name);
        tg_retry?.SetIsOnWithoutNotify(false);
        ShowTargets(d);
    }

    void ShowTargets(Data.DataMission d)
    {
        if (tr_targets == null) return;
        var keys = d.targets.Select(t => t.key).Distinct().ToList();
        for (var i = 0; i < tr_targets.Children.Count; i++)
        {
            var slot = tr_targets.Children[i];
            slot.SetActive(i < keys.Count);
            if (i < keys.Count) slot.Find("img")?.Get<Image>()?.SetSprite(Data.RawEnemy.IconPathOf(keys[i]));
        }
    }

    /// <summary>The briefing's close: only while no mission runs.</summary>
    public void ESC_Pre()
    {
        if (GM.IsNormal) Node.SetActive(false);
    }

    /// <summary>The mission starts: a second with the frame, then only the give-up button over the field.</summary>
    public void Show()
    {
        StopAllSequences();
        Node.SetActive(true);
        Node.SetAsLastSibling();
        go_pre?.SetActive(false);
        btn_esc_pre?.SetActive(false);
        go_result?.SetActive(false);
        StartSequence(Co_Show());
    }

    IEnumerator<Wait> Co_Show()
    {
        yield return Wait.Game(1);
        dim?.SetActive(false);
        frame?.SetActive(false);
        go_ing?.SetActive(true);
    }

    /// <summary>The result: a second, the frame, a second, the clear or failed mark, then the retry countdown.</summary>
    public void ShowResult(bool isWin)
    {
        StopAllSequences();
        Node.SetActive(true);
        go_ing?.SetActive(false);
        btn_esc_pre?.SetActive(false);
        StartSequence(Co_Result(isWin));
    }

    IEnumerator<Wait> Co_Result(bool isWin)
    {
        yield return Wait.Game(1);
        dim?.SetActive(true);
        frame?.SetActive(true);
        go_result?.SetActive(true);
        go_ing?.SetActive(false);
        go_clear?.SetActive(false);
        go_failed?.SetActive(false);
        yield return Wait.Game(1);
        (isWin ? go_clear : go_failed)?.SetActive(true);
        if (!isWin) tg_retry?.SetIsOnWithoutNotify(false);
        retry_remain = SEC_AUTO_RETRY;
        while (true)
        {
            if (tg_retry is { IsOn: true })
            {
                if (retry_remain == 0)
                {
                    Retry();
                    yield break;
                }
                Refresh_RetryStateText();
                retry_remain--;
            }
            else if (txt_retry_state != null) txt_retry_state.Text = "";
            yield return Wait.Game(1);
        }
    }

    /// <summary>"In n seconds..." while the retry is on and a ticket is there; else empty.</summary>
    public void Refresh_RetryStateText()
    {
        if (txt_retry_state == null) return;
        var on = tg_retry is { IsOn: true } && ModeTable.Mission.Chance > 0;
        txt_retry_state.Text = on ? RetryFormat.LocalizeFormat(retry_remain) : "";
    }

    /// <summary>The retry toggle changed: the countdown starts over.</summary>
    public void OnToggle_AutoTry()
    {
        retry_remain = SEC_AUTO_RETRY;
        Refresh_RetryStateText();
    }

    /// <summary>The give-up button: the mission is lost (nothing when it was already decided).</summary>
    public void GiveUp()
    {
        go_ing?.SetActive(false);
        Mng?.Finish(false);
    }

    /// <summary>The briefing's start and the automatic retry: the lists close and the mission starts.</summary>
    public void Retry()
    {
        StopAllSequences();
        ModeMng.CloseStageList();
        Mng?.pn_ask?.ESC();
        Mng?.Try();
    }

    /// <summary>The result's close: the window goes and normal play comes back.</summary>
    public void ESC()
    {
        StopAllSequences();
        Node.SetActive(false);
        if (GM.IsNormal) return;
        Mng?.BackToXStage();
    }
}
