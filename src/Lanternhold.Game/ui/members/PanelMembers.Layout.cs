/*
 * Builds the members tab and connects its nodes to a PanelMembers component. The rows are not made
 * here: Build leaves one hidden template in pf_row and an empty scroll content in tr_contents, and
 * Init pools the rows from these. The switch handlers are bound after the component is added, and
 * the tab is returned inactive.
 */
using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit.Ui;
using static Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Ui;

public sealed partial class PanelMembers
{
    /// <summary>
    /// The tab: a title strip with the close cross; the counts and the world's bonuses side by side with the two
    /// automatic switches; the scrolling list of rows.
    /// </summary>
    [MainWindow(MainWindowAttribute.Panel)]
    static Node Build()
    {
        var title = Box("title",
            Label("txt_title", "길드원", Theme.TextTitle, TextAlignment.Left, bold: true).Sized(300, 56).Left(Theme.U(3)),
            IconButton("btn_esc", "Icons/icon_close", size: 56).Right(Theme.U(2))
        ).TopBar(72);
        // Starts 12 below the 72-high title bar and has room for the three lines RefreshRoster
        // writes.
        var present = Label("txt_present", size: Theme.TextSmall, align: TextAlignment.TopLeft).Sized(200, 104).TopLeft(24, 84);
        var buffsTitle = Label("buffs_title", "길드 버프", Theme.TextSmall, TextAlignment.TopLeft, Theme.ParchmentDim).Sized(220, 28)
            .TopLeft(232, 84);
        var buffs = Label("txt_buffs", size: Theme.TextSmall, align: TextAlignment.TopLeft, color: Theme.Good).Sized(220, 72).TopLeft(232, 112);
        var autolv = RosterParts.Switch("tg_autolv", "자동 레벨업", null, 220).TopRight(16, 88);
        var autoStamina = RosterParts.Switch("tg_autoStamina", "자동 스태미너", null, 220).TopRight(16, 136);

        var list = Scroll("scroll", out var content, Theme.U(1.5f));
        content.Get<Column>()!.Padding = new Engine.Drawing.Edges(0, 8, 0, 8);
        // The list begins at 196, below the counts (84 + 104 = 188) and the bonuses (112 + 72 =
        // 184).
        list.Inset(16, 196, 16, 16);
        // The template hangs under the root, not in the scroll content, because Init takes the
        // content's children as the roster rows.
        var row = MemberListItem.Build();
        row.SetActive(false);

        var root = Panel("PanelMembers", title, present, buffsTitle, buffs, autolv, autoStamina, list, row);
        // Uses the inventory panel's insets, so both cover the same area and change together.
        root.Inset(0, PanelInventory.TopInset, 0, PanelInventory.BottomInset);
        var me = root.Add<PanelMembers>();
        me.tr_contents = content;
        me.pf_row = row;
        me.scroll = list.Get<ScrollView>();
        me.txt_present = present.Get<Label>();
        me.txt_buffs = buffs.Get<Label>();
        me.tg_autolv = autolv.Get<Toggle>();
        me.tg_autoStamina = autoStamina.Get<Toggle>();
        // Init restores the saved switch states without notifying, so these handlers do not write
        // the settings back at start.
        me.tg_autolv!.OnValueChanged.Bind(me.OnAutoLevelChanged);
        me.tg_autoStamina!.OnValueChanged.Bind(me.OnAutoStaminaChanged);
        // ESC closes the tab and also moves the menu to the world tab.
        title.Find("btn_esc")!.Get<Button>()!.OnClick.Bind(me.ESC);
        root.SetActive(false);
        return root;
    }
}
