/*
 * Lays out the leaderboard window and connects its parts to the panel's fields. Build makes the
 * hidden tree, with tabs, row lists and score labels all generated from Boards, and Bind later
 * finds them again by the same generated names. Init, Tab and OnEnable each call Bind first, so
 * whichever runs first does the wiring. Rows are made once here and only filled or hidden by Init.
 */
using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Toolkit.Ui;
using Lanternhold.Protocol;
using static Lanternhold.Game.Toolkit.Ui.Theme;
using Kit = Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Ui;

public sealed partial class PanelLeaderboards
{
    public const string TitleTerm = "명예의 전당";
    public const string EmptyTerm = "아직 이 게시판에 이름을 올린 길드가 없습니다.";
    public const string MineTerm = "우리 길드";

    /// <summary>The leaderboards: a tab per board, its prepared rows, and the guild's own score under them.</summary>
    [MainWindow(MainWindowAttribute.Window)]
    public static Node Build()
    {
        var menus = Kit.Row("menus", U(1), [.. Boards.Select((b, i) =>
            Kit.Button("tab_" + i, b.Term, null).Sized(U(15), U(7)))]).TopBar(U(7));
        var boards = Kit.Box("boards", [.. Boards.Select((b, i) => Board(i))]).Fill();
        // Taking 18 units off the height leaves 9 above and below; moving down by 1 makes that 10
        // and 8, which clears the 7-unit tabs and the 8-unit score strip.
        boards.Size = new(0, -U(18));
        boards.Position2 = new(0, -U(1));
        // The score labels lie on top of each other, and the tab group shows the one for the
        // chosen board.
        var mine = Kit.Well("mine",
            Kit.Label("txt_mine", MineTerm, TextBody, TextAlignment.Left, ParchmentDim).Left(U(2)).Sized(U(30), U(6)),
            Kit.Box("scores", [.. Boards.Select(b =>
                Kit.Label("txt_" + b.Board, "", TextTitle, TextAlignment.Right, Amber, bold: true).Fill())]).Right(U(2)).Sized(U(40), U(6)));
        mine.Find("txt_mine")!.Pivot = new(0, 0.5f);
        mine.Find("scores")!.Pivot = new(1, 0.5f);
        mine.AnchorMin = new(0, 0);
        mine.AnchorMax = new(1, 0);
        mine.Pivot = new(0.5f, 0);
        mine.Size = new(0, U(8));
        var root = WindowFrame.Build("PanelLeaderboards", TitleTerm, U(86), U(140), null, WindowFrame.Body(menus, boards, mine)).Hidden();
        root.Add<PanelLeaderboards>();
        return root;
    }

    static Node Board(int i)
    {
        var scroll = Kit.Scroll("scroll", out var content, U(1)).Fill();
        for (var r = 0; r < Limits.BoardSize; r++) content.AddChild(UIItemLeader.Build());
        // Init reaches the empty note by climbing three parents from the scroll content to this
        // box, so the nesting must stay as it is.
        return Kit.Box("board_" + i, scroll,
            Kit.Label("txt_empty", EmptyTerm, TextBody, color: ParchmentDim).With<Label>(l => l.Wrap = true).Fill(U(4))).Fill();
    }

    /// <summary>
    /// Guards against a second wiring, which would add every tab's click handler twice.
    /// </summary>
    bool bound;

    // The window is built hidden, so its parts are found on first use rather than on creation.
    void Bind()
    {
        if (bound) return;
        bound = true;
        var body = Node.Find("frame/body")!;
        tabs = Node.Add<UITabs>();
        tabs.tabs = [.. Boards.Select((b, i) => new UITab
        {
            objects = [body.Find("boards/board_" + i)!, body.Find("mine/scores/txt_" + b.Board)!],
        })];
        for (var i = 0; i < Boards.Length; i++)
        {
            // Each handler needs its own copy; capturing i would make every tab pass 5, its value
            // after the loop.
            var order = i;
            body.Find("menus/tab_" + i)?.Get<Button>()?.OnClick.Add(() => Tab(order));
        }
        // Content is found by position and scores by key. Region has to stay at index 0, because
        // Init writes that board's scores as stage labels.
        Node Content(int i) => body.Find("boards/board_" + i + "/scroll/Viewport/Content")!;
        (tr_wave, tr_arena, tr_duel, tr_repay, tr_chaos) = (Content(0), Content(1), Content(2), Content(3), Content(4));
        Label Score(string b) => body.Find("mine/scores/txt_" + b)!.Get<Label>()!;
        (txt_wave, txt_arena, txt_duel, txt_repay, txt_chaos) = (Score("wave"), Score("arena"), Score("duel"), Score("repay"), Score("chaos"));
        WindowFrame.BindClose(this);
    }
}
