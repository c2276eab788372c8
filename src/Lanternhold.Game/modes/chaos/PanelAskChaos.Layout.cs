/*
 * Builds the Chaos entry pop-up from the top down: the picture with the best score, the scrolling
 * reward table, then the leading guilds. RiftLayouts.Ask puts these blocks into a window and
 * returns its component, which receives the labels it writes to before WriteTable runs. The
 * table's length comes from ChaosMng.tables, and the positions below it are worked out from the
 * size of its view.
 */
using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit.Ui;
using Lanternhold.Game.Ui;
using static Lanternhold.Game.Toolkit.Ui.Theme;
using Kit = Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Modes;

public sealed partial class PanelAskChaos
{
    public const int LeaderRows = 3;
    /// <summary>
    /// Each table column is a single label holding all its rows, so TableLine has to match the line
    /// height that TextSmall gives at TableSpacing. If one changes alone, the text no longer fits
    /// the scrolled height.
    /// </summary>
    const float TableLine = 25, TableSpacing = 0.85f, TableView = 160;

    /// <summary>
    /// The pop-up: a view of the rift with the best score on it, the reward table in two columns, the three leading guilds,
    /// chances and buttons.
    /// </summary>
    [MainWindow(MainWindowAttribute.Window)]
    static Node Build()
    {
        var view = Kit.Picture("img_view", "BG/100 (1)", false).Sized(U(76), U(12)).Top(0);
        view.Get<Image>()!.CornerRadius = CornerSmall;
        var recordCaption = Kit.Label("txt_recordCaption", "최고 기록", TextSmall, TextAlignment.Left, ParchmentDim).Sized(U(30), U(4)).TopLeft(U(3), U(2.5f));
        var record = Kit.Label("txt_record", "", TextTitle, TextAlignment.Left, Amber, bold: true).With<Label>(l => l.Wrap = false)
            .Sized(U(40), U(6)).TopLeft(U(3), U(5.5f));
        var shade = Kit.Picture("shade", null, false).Sized(U(46), U(10)).TopLeft(U(1), U(1.5f));
        var shadeImg = shade.Get<Image>()!;
        shadeImg.Color = Night.WithAlpha(0.7f);
        shadeImg.CornerRadius = CornerSmall;
        // The shade is added before the caption and the record so that it lies under them and sets
        // the text off from the picture.
        view.AddChild(shade);
        view.AddChild(recordCaption);
        view.AddChild(record);

        // Fifteen rows of 25 give 375. A row added to the table lengthens the scrolled content by
        // itself, while the view stays 160 high.
        var tableHeight = ChaosMng.tables.Length * TableLine;
        var headScore = Kit.Label("txt_headScore", "점수", TextSmall, TextAlignment.Right, ParchmentDim).Sized(U(24), U(4)).TopLeft(U(4), U(1));
        var headSoul = Kit.Label("txt_headSoul", "영혼석", TextSmall, TextAlignment.Right, ParchmentDim).Sized(U(20), U(4)).TopLeft(U(34), U(1));
        var conditions = TableColumn("txt_rewardCondition", Parchment, U(24), tableHeight).TopLeft(U(2), 0);
        var rewards = TableColumn("txt_reward", Amber, U(20), tableHeight).TopLeft(U(32), 0);
        var lines = Kit.Box("lines", conditions, rewards).Sized(U(56), tableHeight);
        // The two columns are placed by hand, so the box states its own height for the scroll
        // content's layout.
        lines.Add<LayoutItem>().PreferredHeight = tableHeight;
        // The fifteen rows scroll in a window of about six; the first rows are the ones a new guild reaches.
        var scroll = Kit.Scroll("scroll_table", out var scrollContent, 0).Sized(U(56), TableView).TopLeft(U(2), U(5.5f));
        scrollContent.AddChild(lines);
        var soulIcon = Kit.Picture("icon_soul", "Icons/icon_soul").Sized(U(12), U(12)).TopRight(U(8), U(9));
        var table = Kit.Well("table", headScore, headSoul, scroll, soulIcon).Sized(U(74), TableView + U(7)).Top(U(13));

        // The table starts at U(13) and is TableView + U(7) high, so this leaves a gap of U(1)
        // under it.
        var rowsTop = U(13) + TableView + U(8);
        var leadersTitle = Kit.Label("txt_leaders", "혼돈의 틈새 순위", TextBody, TextAlignment.Left, Amber, bold: true).Sized(U(74), U(5)).Top(rowsTop);
        var contents = Kit.Column("leaders_contents", U(1)).Sized(U(78), LeaderRows * U(11)).Top(rowsTop + U(5.5f));
        for (var i = 0; i < LeaderRows; i++) contents.AddChild(UIItemLeader.Build());

        // Adds up the leaders' top, their three rows of U(11), and U(32) for what lies below them.
        // More leader rows make the window taller through LeaderRows.
        var height = rowsTop + U(5.5f) + LeaderRows * U(11) + U(32);
        var me = RiftLayouts.Ask<PanelAskChaos>(nameof(PanelAskChaos), ChaosMng.Title, height, [view, table, leadersTitle, contents]);
        me.txt_record = record.Get<Label>();
        me.txt_rewardCondition = conditions.Get<Label>();
        me.txt_reward = rewards.Get<Label>();
        me.leaders_contents = contents;
        // Runs only after the label fields are assigned; keep this order.
        me.WriteTable();
        return me.Node;
    }

    static Node TableColumn(string name, Engine.Drawing.Color colour, float width, float height) =>
        Kit.Label(name, "", TextSmall, TextAlignment.TopRight, colour).With<Label>(l =>
        {
            // Shrinking could give the two columns different text sizes, and a threshold would no
            // longer stand level with its reward.
            l.ShrinkToFit = false;
            l.LineSpacing = TableSpacing;
        }).Sized(width, height);
}
