/*
 * Lays out the mission list window from the top down, wraps it in the common window frame and
 * attaches the panel to the finished root. The panel then receives the nodes that change at run
 * time: the list's content, the ticket count, the wait and its icon.
 */
using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Toolkit.Ui;
using Lanternhold.Game.Ui;
using static Lanternhold.Game.Toolkit.Ui.Theme;
using Kit = Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Modes;

public sealed partial class PanelAskMission
{
    const float Width = ModeUi.AskWidth, Height = ModeUi.AskHeight;

    /// <summary>
    /// The mission list: a banner of the hunting grounds, the tickets held with the wait to the next, and the day's ten
    /// orders in a scroll.
    /// </summary>
    [MainWindow(MainWindowAttribute.Window)]
    public static Node Build()
    {
        PanelAskMission? w = null;
        // The frame needs its close handler before the panel exists; the lambda reads w only when
        // called, by which time it is set.
        void Close() => w!.ESC();
        var top = PromptParts.StripHeight + U(1);
        var banner = Kit.Picture("img_banner", "BG/2 (10)", preserveAspect: false).Sized(Width - U(4), U(20)).Top(top);
        banner.Get<Image>()!.CornerRadius = CornerSmall;
        var flavour = Kit.Label("txt_flavour", "마을 게시판에 오늘의 토벌 의뢰가 붙었습니다.", TextSmall, TextAlignment.Center, ParchmentDim)
            .With<Label>(l => l.Wrap = true).Sized(Width - U(8), U(7)).Top(top + U(21));
        var tickets = Kit.Well("tickets",
            Kit.Picture("icon", "Icons/icon_ticket").Sized(U(6), U(6)).Left(U(2)),
            Kit.Label("caption", "입장권", TextBody, TextAlignment.Left, ParchmentDim).Sized(U(18), U(6)).Left(U(9)),
            Kit.Label("txt_mission_count", "", TextTitle, TextAlignment.Left, Amber, bold: true).Sized(U(12), U(6)).Left(U(27)),
            Kit.Picture("icon_time", "Icons/icon_time").Sized(U(4), U(4)).Right(U(24)),
            Kit.Label("txt_mission_time", "", TextBody, TextAlignment.Right, Parchment).Sized(U(20), U(6)).Right(U(2))
        ).Sized(Width - U(4), U(10)).Top(top + U(29));
        // Offsets add up from top: the tickets start at U(29) and are U(10) tall, so the list at
        // U(40) leaves a U(1) gap.
        var listTop = top + U(40);
        var scroll = Kit.Scroll("scroll", out var content, U(1));
        // Anchor and pivot both sit at the top centre, so the negative y below moves the scroll
        // down, and its height stops U(2) short of the window's foot.
        scroll.Anchor(new(0.5f, 1));
        scroll.Pivot = new(0.5f, 1);
        scroll.Size = new(Width - U(4), Height - listTop - U(2));
        scroll.Position2 = new(0, -listTop);
        var root = WindowFrame.Build("PanelAskMission", "토벌 의뢰", Width, Height, Close, banner, flavour, tickets, scroll);
        w = root.Add<PanelAskMission>();
        w.tr_contents = content;
        // Looked up by name, so these strings must match the ones given to the labels above.
        w.txt_mission_count = tickets.Find("txt_mission_count")!.Get<Label>();
        w.txt_mission_time = tickets.Find("txt_mission_time")!.Get<Label>();
        w.img_time = tickets.Find("icon_time");
        // Starts hidden, which is why MissionMng.FindPanels searches inactive nodes as well.
        root.SetActive(false);
        return root;
    }
}
