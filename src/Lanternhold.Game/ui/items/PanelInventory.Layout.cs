/*
 * Builds the inventory panel's node tree and hands its parts to the component. The title strip and
 * filters hang from the top, the info panes and the auto-sell button stand on the bottom, and the
 * scrolling grid takes the height left between them, so these offsets depend on one another. The
 * Filters table gives the filter buttons their order, and Build binds their handlers by that same
 * order. The panel is returned inactive.
 */
using System.Numerics;
using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Toolkit.Ui;
using static Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Ui;

public sealed partial class PanelInventory
{
    /// <summary>Room left for the top bar and the bottom menu.</summary>
    /// <summary>The tab's edges: clear of the top bar and the bottom menu, which are drawn over the panels.</summary>
    public const float TopInset = Um.HeadHeight, BottomInset = Um.MenuHeight + 4;

    /// <summary>
    /// The inventory: a title strip with the count and the close cross, the kind filters, the scrolling grid of slots,
    /// the two info panes side by side and the auto-sell button.
    /// </summary>
    [MainWindow(MainWindowAttribute.Panel)]
    static Node Build()
    {
        var title = Box("title",
            Label("txt_title", "인벤토리", Theme.TextTitle, TextAlignment.Left, bold: true).Sized(300, 56).Left(Theme.U(3)),
            Label("txt_status", size: Theme.TextBody, align: TextAlignment.Right).Sized(180, 56).Right(Theme.U(11)),
            IconButton("btn_esc", "Icons/icon_close", size: 56).Right(Theme.U(2))
        ).TopBar(72);

        var filters = new List<Node>();
        foreach (var (kind, term) in Filters) filters.Add(Filter(kind.ToString(), term));
        // Seven buttons of 92 with six gaps of 6 take 680 of the 700 width, so another kind needs
        // narrower buttons.
        var toggle = Row("toggle", 6, [.. filters]).Sized(700, 60).Top(80);

        var grid = new Node("Content");
        grid.Anchor(new Vector2(0.5f, 1));
        // Pivoted at its top edge, the grid grows downwards from the viewport's top as rows are
        // added; its height starts at 0 and is set by FitContent.
        grid.Pivot = new Vector2(0.5f, 1);
        grid.Size = new Vector2(640, 0);
        var layout = grid.Add<Grid>();
        layout.CellSize = new Vector2(UiItemItem.Side, UiItemItem.Side);
        layout.Spacing = new Vector2(16, 16);
        layout.Padding = new Edges(8, 8, 8, 8);
        layout.Constraint = GridConstraint.FixedColumnCount;
        layout.ConstraintCount = 5;
        layout.ChildAlignment = Alignment.UpperCenter;
        grid.Add<FitContent>().Vertical = FitMode.Preferred;
        var viewport = Box("Viewport", grid).Fill();
        // Clips the rows that are scrolled out of the viewport.
        viewport.Add<RectMask>();
        var scroll = Well("scroll", viewport);
        var view = scroll.Add<ScrollView>();
        view.Horizontal = false;
        // The top inset clears the filters (80 + 60, and 8 of gap); the bottom one clears the info
        // panes, which stand at 84, with 12 to spare.
        scroll.Inset(24, 148, 24, UiItemInfo.Height + 96);

        var selectedPane = UiItemInfo.Build("info_selected").Bottom(84);
        // The selected item's pane goes right of the centre and the equipped one left, each 4
        // units off it, which leaves a gap of 8. Both stand on their bottom edge, above the
        // auto-sell button's top at 12 + 64 = 76.
        selectedPane.Position2 = new Vector2(UiItemInfo.Width / 2 + 4, 84);
        selectedPane.Pivot = new Vector2(0.5f, 0);
        var equippedPane = UiItemInfo.Build("info_equipped").Bottom(84);
        equippedPane.Position2 = new Vector2(-UiItemInfo.Width / 2 - 4, 84);
        equippedPane.Pivot = new Vector2(0.5f, 0);

        var autoSell = Button("btn_autoSell", "자동 분해").Sized(300, 64).Bottom(12);

        var slot = UiItemItem.Build("item_item");
        var root = Panel("PanelInventory", title, toggle, scroll, equippedPane, selectedPane, autoSell, slot);
        root.Inset(0, TopInset, 0, BottomInset);
        // The slot kept for pf_slot is the root's last child and would be drawn over the panel if
        // left active.
        slot.SetActive(false);

        var me = root.Add<PanelInventory>();
        me.tr_contents = grid;
        me.toggle = toggle;
        me.pf_slot = slot;
        me.scroll = view;
        view.Content = grid;
        view.Viewport = viewport;
        me.txt_status = title.Find("txt_status")!.Get<Label>();
        me.btn_autoSell = autoSell.Get<Button>();
        me.info_selected = selectedPane.Get<UiItemInfo>();
        me.info_equipped = equippedPane.Get<UiItemInfo>();
        title.Find("btn_esc")!.Get<Button>()!.OnClick.Bind(me.ESC);
        me.btn_autoSell!.OnClick.Bind(me.Btn_AutoSell);
        // Handlers meet buttons by position, so this order must be that of Filters: index 4 is
        // RUNE and gets Filter_Rune, and the last, ALL, gets Filter_None. A handler without a
        // button would throw here, and a button without a handler would stay dead.
        Action[] handlers = [me.Filter_Weapon, me.Filter_Armor, me.Filter_Sub, me.Filter_Acc, me.Filter_Rune, me.Filter_Etc, me.Filter_None];
        for (var i = 0; i < handlers.Length; i++) toggle.Children[i].Get<Button>()!.OnClick.Bind(handlers[i]);
        root.SetActive(false);
        return root;
    }

    static readonly (ItemType kind, string term)[] Filters =
    [
        (ItemType.WEAPON, "무기"), (ItemType.ARMOR, "방어구"), (ItemType.SUB, "보조"), (ItemType.ACC, "장신구"),
        (ItemType.RUNE, "룬"), (ItemType.ETC, "소모품"), (ItemType.ALL, "전체"),
    ];

    /// <summary>A filter button named for its kind, with the check bar under its text.</summary>
    static Node Filter(string name, string term)
    {
        var button = Button(name, term).Sized(92, 56).Compact();
        var check = new Node("check").Sized(60, 6).Bottom(4);
        var img = check.Add<Image>();
        img.Color = Theme.Amber;
        img.CornerRadius = 3;
        // Keeps the bar from catching clicks meant for the button beneath it.
        img.RaycastTarget = false;
        check.SetActive(false);
        button.AddChild(check);
        return button;
    }
}
