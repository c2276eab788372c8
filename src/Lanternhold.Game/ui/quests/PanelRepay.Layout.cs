using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Toolkit.Ui;
using static Lanternhold.Game.Toolkit.Ui.Theme;
using static Lanternhold.Game.Ui.WindowParts;
using Kit = Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Ui;

public sealed partial class PanelRepay
{
    const float Width = 680, Height = 1120, RowWidth = Width - 48, RowHeight = 88;

    /// <summary>How many board rows the window prepares.</summary>
    public const int BoardRows = 20;

    /// <summary>
    /// The repayment window: the remaining debt large at the top, the sums repaid in all and by the guild side by side,
    /// the board of top repayers (or a line saying it is empty), and the amber repay button.
    /// </summary>
    [MainWindow(MainWindowAttribute.Window)]
    public static Node Build()
    {
        PanelRepay? w = null;
        void Close() => w!.ESC();
        var top = PromptParts.StripHeight + U(2);
        var remain = Kit.Label("txt_remain", size: TextTitle, color: Amber, bold: true).Sized(Width - U(10), U(6)).Top(U(6.5f));
        var debt = Card("debt",
            Note("txt_remain_label", "남은 빚", TextAlignment.Center).Sized(Width - U(10), U(4)).Top(U(2)),
            remain,
            Note("txt_flavour", "빚은 날마다 불어납니다.", TextAlignment.Center).Sized(Width - U(10), U(4)).Top(U(13.5f))
        ).Sized(Width - U(4), U(19)).Top(top);
        var total = Figure("total", "총 상환액", "txt_total").Left(U(2));
        var mine = Figure("mine", "내 상환액", "txt_mine").Right(U(2));
        var figures = Kit.Box("figures", total, mine).Sized(Width, U(13)).Top(top + U(20));

        var boardTop = top + U(34);
        var boardTitle = Kit.Label("txt_board", "상환 순위", TextBody, bold: true).Sized(Width - U(6), U(5)).Top(boardTop);
        var scroll = Kit.Scroll("scroll", out var content, U(1));
        scroll.Anchor(new(0.5f, 0));
        scroll.Pivot = new(0.5f, 0);
        scroll.Size = new(Width - U(4), Height - boardTop - U(6) - ButtonHeight - U(6));
        scroll.Position2 = new(0, ButtonHeight + U(4));
        content.Get<Column>()!.Padding = new Edges(0, U(1), 0, U(1));
        for (var i = 0; i < BoardRows; i++) content.AddChild(LeaderRow());
        var empty = Empty("txt_empty", "아직 순위에 오른 길드가 없습니다.").Sized(Width - U(12), U(12)).Bottom(ButtonHeight + U(20)).Hidden();
        var repay = Kit.Button("btn_repay", "상환하기", style: ButtonStyle.Primary).Sized(U(40), ButtonHeight).Bottom(U(2.5f));
        var root = WindowFrame.Build("PanelRepay", "빚 상환", Width, Height, Close, debt, figures, boardTitle, scroll, empty, repay);

        w = root.Add<PanelRepay>();
        w.txt_remain = remain.Get<Label>();
        w.txt_total = total.FindDeep("txt_total")!.Get<Label>();
        w.txt_mine = mine.FindDeep("txt_mine")!.Get<Label>();
        w.leaders_contents = content;
        w.txt_empty = empty;
        w.leaders = [.. content.Children.Select(c => c.Get<UIItemLeader>()!)];
        foreach (var row in content.Children) row.SetActive(false);
        repay.Get<Button>()!.OnClick.Bind(w.BtnRepay);
        w.FollowRepay();
        root.SetActive(false);
        return root;
    }

    /// <summary>A card with a caption and a gold figure.</summary>
    static Node Figure(string name, string captionTerm, string valueName) => Card(name,
        Note("caption", captionTerm, TextAlignment.Center).Sized((Width - U(5)) / 2 - U(2), U(4)).Top(U(1.5f)),
        Kit.Row("value", U(1),
            Kit.Picture("img_gold", "Icons/icon_gold").Sized(U(4), U(4)),
            Kit.Label(valueName, size: TextBody, align: TextAlignment.Left, bold: true).Sized((Width - U(5)) / 2 - U(9), U(5))
        ).Sized((Width - U(5)) / 2 - U(2), U(5)).Bottom(U(1.5f))
    ).Sized((Width - U(5)) / 2, U(12));

    /// <summary>Where the leaderboards' own row is kept; this board uses it when the game has it.</summary>
    public const string LeaderRowPath = "Prefabs/UI/item_leader";

    /// <summary>A board row: the leaderboards' row, or one of the same parts when the game has none.</summary>
    static Node LeaderRow() => Ambient.Director?.Templates.Build(LeaderRowPath) ?? OwnLeaderRow();

    /// <summary>A board row: rank, emblem, guild name over its message, and the sum repaid.</summary>
    static Node OwnLeaderRow()
    {
        var rank = Kit.Label("txt_rank", size: TextTitle, color: Amber, bold: true).Sized(U(7), U(6)).Left(U(1));
        var emblem = GuildEmblem.MakeBlank("emblem", U(8)).Left(U(9));
        var name = Kit.Label("txt_name", size: TextBody, align: TextAlignment.Left, bold: true).Sized(U(30), U(4.5f)).TopLeft(U(18.5f), U(1.5f));
        var message = Note("txt_message").Sized(U(30), U(4)).TopLeft(U(18.5f), U(6));
        var score = Kit.Label("txt_score", size: TextBody, align: TextAlignment.Right, color: Amber, bold: true).Sized(U(25), U(5)).Right(U(2));
        var row = Card("item_leader", rank, emblem, name, message, score).Sized(RowWidth, RowHeight);
        var item = row.Add<UIItemLeader>();
        item.txt_rank = rank.Get<Label>();
        item.txt_name = name.Get<Label>();
        item.txt_message = message.Get<Label>();
        item.txt_score = score.Get<Label>();
        item.emblem = emblem.Get<GuildEmblem>();
        return row;
    }
}
