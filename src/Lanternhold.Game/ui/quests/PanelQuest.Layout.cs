/*
 * Builds the quest window: two tab buttons, two pages laid over the same area, and one hidden
 * template row for each page. Build creates the nodes first, then adds the components and hands
 * them their parts, so the page components receive their template, list and alarm dot before their
 * Init uses them. Row makes the layout both kinds of quest share; DailyRow and AchievementRow
 * attach the component that fills it. UITabs holds, for each tab, the page and the amber bar that
 * belong together.
 */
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

public sealed partial class PanelQuest
{
    const float Width = 680, Height = 1120, RowWidth = Width - 48, RowHeight = 128, TabsHeight = 72;

    /// <summary>
    /// The quest window: two tabs under the title (daily quests, achievements), each with its alarm dot, and each tab's
    /// page: a line on how it works and the scrolling list of its rows.
    /// </summary>
    [MainWindow(MainWindowAttribute.Window)]
    public static Node Build()
    {
        // The close and tab actions are created before the window component, so they capture this
        // variable and read it only when clicked, after it has been assigned.
        PanelQuest? w = null;
        void Close() => w!.ESC();
        var dailyTab = TabButton("tab_daily", "일일 퀘스트", () => w!.Tab(0), out var dailyDot, out var dailyOn).Left(U(3));
        var achievementTab = TabButton("tab_achievement", "업적", () => w!.Tab(1), out var achievementDot, out var achievementOn).Right(U(3));
        var tabs = Kit.Box("tabs", dailyTab, achievementTab).Sized(Width, TabsHeight).Top(PromptParts.StripHeight + U(2));

        var daily = Page("pn_daily", "일일 퀘스트는 매일 새로 시작됩니다.", DailyRow(), out var dailyList, out var dailyTemplate);
        var achievement = Page("pn_achievement", "업적은 단계마다 보상이 있습니다.", AchievementRow(), out var achievementList, out var achievementTemplate);
        var root = WindowFrame.Build("PanelQuest", "퀘스트", Width, Height, Close, tabs, daily, achievement);

        w = root.Add<PanelQuest>();
        // The dot sits on the tab button but is handed to the page, whose ShowNotify switches it.
        // It can therefore signal a reward while the other tab is open.
        var pd = w.pn_daily = daily.Add<PanelDailyQuest>();
        (pd._template, pd._tr_contents, pd._icon_notify) = (dailyTemplate, dailyList, dailyDot);
        var pa = w.pn_achievement = achievement.Add<PanelAchievement>();
        (pa._template, pa._tr_contents, pa._icon_notify) = (achievementTemplate, achievementList, achievementDot);
        var t = w._tabs = root.Add<UITabs>();
        // The order must agree with Tab(0) and Tab(1) in the click actions above: index 0 is the
        // daily page, index 1 the achievements.
        t.tabs = [new UITab { objects = [daily, dailyOn] }, new UITab { objects = [achievement, achievementOn] }];
        root.SetActive(false);
        return root;
    }

    /// <summary>A tab button with its dot at the corner and an amber bar shown while it is the current tab.</summary>
    static Node TabButton(string name, string term, Action onClick, out Node dot, out Node on)
    {
        var button = Kit.Button(name, term, onClick).Sized(U(39), TabsHeight);
        on = new Node("on").Sized(U(33), U(0.75f)).Bottom(U(0.75f));
        var bar = on.Add<Image>();
        bar.Color = Amber;
        bar.CornerRadius = U(0.375f);
        bar.RaycastTarget = false;
        // Negative offsets push the dot one unit past the button's top right corner.
        dot = Dot("noti").TopRight(-U(1), -U(1)).Hidden();
        button.AddChild(on);
        button.AddChild(dot);
        return button;
    }

    /// <summary>The red alarm dot.</summary>
    internal static Node Dot(string name)
    {
        var dot = new Node(name).Sized(U(3), U(3));
        var img = dot.Add<Image>();
        img.Color = Danger;
        // Half of the 3-unit side, which turns the square into a circle.
        img.CornerRadius = U(1.5f);
        img.BorderColor = Parchment;
        img.BorderWidth = 2;
        // The dot overlaps the tab button and must not take its clicks.
        img.RaycastTarget = false;
        return dot;
    }

    /// <summary>
    /// Makes one tab's page. The rows' parent and the hidden template are returned for the page
    /// component, which passes both to QuestRows. The template hangs beside the scroll list, not in
    /// it, so it is not counted among the rows.
    /// </summary>
    static Node Page(string name, string hintTerm, Node template, out Node contents, out Node rowTemplate)
    {
        // Measured from the window's top edge: title strip, 2 units, the tabs, then 1 more. The
        // hint line starts here.
        var top = PromptParts.StripHeight + U(2) + TabsHeight + U(1);
        var hint = Note("txt_hint", hintTerm, TextAlignment.Center).Sized(Width - U(6), U(5)).Top(top);
        var scroll = Kit.Scroll("scroll", out contents, U(1.5f));
        scroll.Anchor(new(0.5f, 0));
        scroll.Pivot = new(0.5f, 0);
        // The list is anchored by its foot, 2 units above the page's bottom edge, and grows
        // upward. In a page Height tall, the 10 units subtracted besides top make it start 8 units
        // below top, which is 3 under the 5-unit hint.
        scroll.Size = new(Width - U(4), Height - top - U(6) - U(4));
        scroll.Position2 = new(0, U(2));
        contents.Get<Column>()!.Padding = new Edges(0, U(1), 0, U(1));
        rowTemplate = template.Hidden();
        return Kit.Box(name, hint, scroll, rowTemplate).Fill();
    }

    /// <summary>
    /// Carries the pieces of a finished row to the two builders, which take different ones: the
    /// daily item needs the reward's icon, the achievement item the whole reward node.
    /// </summary>
    record struct RowParts(Node row, Image icon, Label title, Image fill, Label progress, Node reward, Image rewardIcon, Label rewardText, Node button, Node done);

    /// <summary>The parts of a quest row: picture, title, progress bar and numbers, reward, claim button and its stamp.</summary>
    static RowParts Row(string name, string doneTerm)
    {
        var icon = Kit.Picture("icon").Sized(U(11), U(11)).Left(U(1.5f));
        // One line that shrinks: the progress bar sits right under it.
        var title = Kit.Label("txt_title", size: TextBody, align: TextAlignment.Left, bold: true).OneLine().Sized(U(42), U(5)).TopLeft(U(14.5f), U(2));
        var bar = Bar("progress", U(42), U(3)).TopLeft(U(14.5f), U(8.5f));
        var progress = Note("txt_progress").Sized(U(42), U(4)).TopLeft(U(14.5f), U(12));
        var rewardIcon = Kit.Picture("icon_reward").Sized(U(4), U(4));
        var rewardText = Kit.Label("txt_reward", size: TextBody, align: TextAlignment.Left, color: Amber, bold: true).Sized(U(10), U(4));
        var reward = Kit.Row("reward", U(1), rewardIcon, rewardText).Sized(U(16), U(5)).TopRight(U(2), U(2));
        var button = Kit.Button("btn_reward", "받기", style: ButtonStyle.Primary).Sized(U(16), U(7)).Bottom(U(2)).Right(U(2));
        // Replaces the position left by the two calls above with an offset from the row's middle.
        // Half the button's height, 3.5 units, plus a margin of 2 puts its centre 5.5 units above
        // the row's foot; subtracting half of RowHeight, 64, expresses that from the middle.
        button.Position2 = new(-U(2), U(2) + U(3.5f) - RowHeight / 2);
        var done = Kit.Box("go_completed", Kit.Label("txt", doneTerm, TextSmall, color: Good, bold: true).Fill(U(0.5f))).Sized(U(16), U(8)).Hidden();
        done.Anchor(new(1, 0.5f));
        done.Pivot = new(1, 0.5f);
        // The same centre as the claim button, so the stamp takes its place on the row. Being 8
        // units tall instead of 7, it reaches half a unit further up and down.
        done.Position2 = new(-U(2), U(2) + U(3.5f) - RowHeight / 2);
        var stamp = done.Add<Image>();
        stamp.Color = Good.WithAlpha(0.15f);
        stamp.BorderColor = Good;
        stamp.BorderWidth = 2;
        stamp.CornerRadius = CornerSmall;
        var row = Card(name, icon, title, bar, progress, reward, button, done).Sized(RowWidth, RowHeight);
        // The bar's moving part is its child "fill"; the items need that image, not the bar around
        // it.
        return new(row, icon.Get<Image>()!, title.Get<Label>()!, bar.Find("fill")!.Get<Image>()!, progress.Get<Label>()!, reward,
            rewardIcon.Get<Image>()!, rewardText.Get<Label>()!, button, done);
    }

    static Node DailyRow()
    {
        var p = Row("item_daily", "수령 완료");
        var item = p.row.Add<UIItemDailyQuest>();
        (item._icon, item._txt_title, item._img_progress, item._txt_progress) = (p.icon, p.title, p.fill, p.progress);
        (item._icon_reward, item._txt_reward, item._btn_reward, item._go_completed) = (p.rewardIcon, p.rewardText, p.button.Get<Button>(), p.done);
        // The click goes to the item on this same row, so the handler claims that item's quest.
        p.button.Get<Button>()!.OnClick.Bind(item.GetReward);
        return p.row;
    }

    static Node AchievementRow()
    {
        var p = Row("item_achievement", "모든 단계 달성");
        // Achievement rows show a fixed diamond picture, as their item is given no reward icon to
        // set. Daily rows hand theirs over instead.
        p.rewardIcon.SetSprite("Icons/icon_dia");
        var item = p.row.Add<UIItemAchievement>();
        (item._icon, item._txt_title, item._img_progress, item._txt_progress) = (p.icon, p.title, p.fill, p.progress);
        (item._txt_reward, item._btn_reward, item._go_complete, item._reward) = (p.rewardText, p.button.Get<Button>(), p.done, p.reward);
        p.button.Get<Button>()!.OnClick.Bind(item.GetReward);
        return p.row;
    }
}
