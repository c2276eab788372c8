/*
 * Builds the mission window's nodes in code and hands them to a PanelMission component, whose
 * methods then fill them and switch them on and off. The briefing (go_pre) and the outcome
 * (go_result) are boxes inside the frame, while go_ing stands beside it. Show_Pre, Show and
 * ShowResult choose between them, and the buttons lead back into the component. Build returns the
 * window hidden, so one of those three has to open it.
 */
using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit.Ui;
using Lanternhold.Game.Ui;
using static Lanternhold.Game.Toolkit.Ui.Theme;
using Kit = Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Modes;

public sealed partial class PanelMission
{
    const float Width = 600, Height = 600;

    /// <summary>
    /// The mission window: over a dim, a frame with the order's targets and rewards, then either the briefing's start
    /// and close, or the result's clear or failed seal with the retry switch and the way back; while the mission runs
    /// only the give-up button stays, at the top of the field.
    /// </summary>
    // Above the windows: the briefing opens over the mission list, which stays behind it until the start.
    [MainWindow(MainWindowAttribute.Window + 50)]
    public static Node Build()
    {
        // The click handlers capture this variable, not its value, so they can be written before
        // the component exists; one run before the assignment below would fail on null.
        PanelMission? w = null;
        var dim = Kit.Dim(onClick: () => w!.ESC_Pre());
        var cross = Kit.IconButton("btn_esc_pre", "Icons/icon_close", () => w!.ESC_Pre()).TopRight(U(1), U(1));
        var heading = Kit.Label("txt_heading", "토벌 의뢰", TextTitle, color: Amber, bold: true).Sized(Width - U(4), U(6)).Top(U(2));
        var detail = Kit.Label("txt_detail", "", TextBody).With<Label>(l => l.Wrap = true).Sized(Width - U(8), U(16)).Top(U(9));
        var rewards = Kit.Row("rewards", U(2),
            Kit.Picture("icon_gold", "Icons/icon_gold").Sized(U(5), U(5)),
            Kit.Label("txt_reward", "", TextTitle, TextAlignment.Left, Amber, bold: true).Sized(U(24), U(6)),
            Kit.Picture("icon_exp", "Icons/icon_guildExp").Sized(U(5), U(5)),
            Kit.Label("txt_rewardExp", "", TextTitle, TextAlignment.Left, Good, bold: true).Sized(U(10), U(6))).Sized(U(50), U(7)).Top(U(26));
        var targets = Kit.Row("tr_targets", U(1)).Sized(Width - U(6), U(9)).Top(U(33));
        targets.Get<Row>()!.ChildAlignment = Alignment.MiddleCenter;
        // ShowTargets reuses these wells by position and adds none: with three distinct keys,
        // wells 0 to 2 show and 3 to 5 stay hidden, and a seventh key gets no portrait. It finds
        // the picture by the name "img".
        for (var i = 0; i < TargetIcons; i++)
        {
            var icon = Kit.Well("target" + i, Kit.Picture("img", preserveAspect: true).Fill(U(0.5f))).Sized(U(9), U(9));
            targets.AddChild(icon.Hidden());
        }
        // Show_Pre hides this whole box when no ticket is left, its close button included, so the
        // cross hangs on the frame instead. Start calls Retry, the path the countdown also takes.
        var pre = Kit.Box("go_pre",
            Kit.Label("txt_pre", "입장권 한 장으로 출발합니다.", TextSmall, color: ParchmentDim).Sized(Width - U(8), U(5)).Top(0),
            Kit.Row("buttons", U(3),
                Kit.Button("btn_close", "닫기", () => w!.ESC_Pre()).Sized(U(26), ButtonHeight),
                Kit.Button("btn_start", "출발", () => w!.Retry(), ButtonStyle.Primary).Sized(U(26), ButtonHeight)
            ).Sized(U(55), ButtonHeight).Bottom(U(3))).Sized(Width, U(20)).Bottom(0);
        // Both marks share one spot in the seal, so Co_Result hides the two before it shows the
        // one that applies.
        var clear = Kit.Label("go_clear", "임무 완료!", 60, color: Good, bold: true).Sized(Width - U(8), U(9));
        var failed = Kit.Label("go_failed", "임무 실패", 60, color: Danger, bold: true).Sized(Width - U(8), U(9));
        // The handler drops the new value because OnToggle_AutoTry reads the switch through
        // tg_retry.
        var retry = RosterParts.Switch("tg_retry", "자동 재도전", _ => w!.OnToggle_AutoTry(), U(30));
        var result = Kit.Box("go_result",
            Kit.Box("seal", clear, failed).Sized(Width, U(9)).Top(0),
            retry.Top(U(9.5f)),
            Kit.Label("txt_retry_state", "", TextSmall, color: ParchmentDim).Sized(Width - U(8), U(4)).Top(U(15.5f)),
            Kit.Button("btn_esc", "돌아가기", () => w!.ESC(), ButtonStyle.Primary).Sized(U(30), ButtonHeight).Bottom(U(2))
        ).Sized(Width, U(33)).Bottom(0);
        var frame = Kit.Panel("frame", heading, detail, rewards, targets, pre, result, cross).Sized(Width, Height);
        var giveUp = Kit.Button("btn_giveup", "포기", () => w!.GiveUp(), ButtonStyle.Danger).Sized(U(18), U(8));
        // Kept outside the frame because Co_Show hides dim and frame just as it shows this box.
        var ing = Kit.Box("go_ing",
            Kit.Well("bar",
                Kit.Picture("icon", "Icons/icon_ticket").Sized(U(5), U(5)).Left(U(2)),
                Kit.Label("txt_ing", "토벌 중", TextBody, TextAlignment.Left, Parchment, bold: true).Sized(U(30), U(6)).Left(U(8)),
                giveUp.Right(U(1))).Sized(U(60), U(10))).Sized(U(60), U(10)).Top(U(22));
        var root = Kit.Box("PanelMission", dim, frame, ing).Fill();
        w = root.Add<PanelMission>();
        w.dim = dim;
        w.frame = frame;
        // The names given to Find below must match those given to the labels above, or the lookup
        // fails here.
        w.txt_detail = detail.Get<Label>();
        w.txt_reward = rewards.Find("txt_reward")!.Get<Label>();
        w.txt_rewardExp = rewards.Find("txt_rewardExp")!.Get<Label>();
        w.tr_targets = targets;
        w.go_pre = pre;
        w.btn_esc_pre = cross;
        w.go_ing = ing;
        w.go_result = result;
        w.go_clear = clear;
        w.go_failed = failed;
        w.txt_retry_state = result.Find("txt_retry_state")!.Get<Label>();
        w.tg_retry = retry.Get<Toggle>();
        ing.SetActive(false);
        result.SetActive(false);
        root.SetActive(false);
        return root;
    }
}
