/*
 * Builds the item info pane's nodes, attaches the component and hands it the widgets it works on.
 * Build must finish before the pane is shown, since Draw uses these fields without null checks.
 * From then on Draw changes only texts, switch states and visibility, while PanelInventory.Arrange
 * sets the pane's width and position.
 */
using System.Numerics;
using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit.Ui;
using static Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Ui;

public sealed partial class UiItemInfo
{
    /// <summary>
    /// PanelInventory.Arrange reads these too: a lone pane becomes 2 * 340 + 8 = 688 wide, and a
    /// pair stays at 340 each.
    /// </summary>
    public const float Width = 340, Height = 460;
    /// <summary>
    /// Head is the 88-wide slot plus a gap of 8, so the name and the kind start clear of the slot.
    /// </summary>
    const float Pad = 2 * Theme.Unit, Head = 96;

    /// <summary>
    /// A pane: the slot and the name at the top, the kind, the stats and the description, what dismantling pays, the keep
    /// mark and the before-enhancement switch, and the action buttons along the bottom. Everything but the slot follows
    /// the pane's width, so one pane can stand alone across the window or beside the equipped one.
    /// </summary>
    public static Node Build(string name)
    {
        var slot = UiItemItem.Build("itemSlot", 88).TopLeft(Pad, Pad);
        var title = Across(Label("txt_name", size: Theme.TextBody, align: TextAlignment.TopLeft, bold: true), Pad + Head, Pad, 56);
        var kind = Across(Label("txt_available", size: Theme.TextSmall, align: TextAlignment.TopLeft, color: Theme.ParchmentDim),
            Pad + Head, Pad + 60, 28);
        kind.Get<Label>()!.Wrap = false;
        kind.Get<Label>()!.MinSize = 16;
        // The rows are placed by hand from the top: stats 108 to 244, description 248 to 292,
        // price 298 to 330, switches from 338. Making one taller means moving those below it.
        var stats = Across(Label("txt_stats", size: Theme.TextSmall, align: TextAlignment.TopLeft), Pad, 108, 136);
        stats.Get<Label>()!.MinSize = 16;
        var desc = Across(Label("txt_desc", size: Theme.TextSmall, align: TextAlignment.TopLeft, color: Theme.ParchmentDim), Pad, 248, 44);
        desc.Get<Label>()!.MinSize = 16;
        var price = Row("price", Theme.Unit,
            Picture("icon", "Icons/icon_gold").Sized(28, 28),
            Label("txt_price", size: Theme.TextSmall, align: TextAlignment.Left, color: Theme.Amber, bold: true).Sized(260, 28)
        ).Sized(296, 32).TopLeft(Pad, 298);
        price.Get<Engine.Widgets.Row>()!.ChildAlignment = Alignment.MiddleLeft;
        var keep = RosterParts.Switch("tg_notSell", "분해 방지", null, 150).TopLeft(Pad, 338);
        var before = RosterParts.Switch("tg_beforeEnhance", "강화 전", null, 150).TopRight(Pad, 338);
        // Four buttons of 96 would need 384, more than the pane's 340, but Draw shows three at
        // most (enhance, dismantle and equip in EQUIP mode), which take 288 plus gaps.
        var buttons = Row("buttons", Theme.Unit,
            Small(Button("btn_enhance", "강화")),
            Small(Button("btn_sell", "분해", style: ButtonStyle.Danger)),
            Small(Button("btn_equip", "장착", style: ButtonStyle.Primary)),
            Small(Button("btn_unEquip", "해제"))
        ).Sized(Width - 2 * Pad, 56).Bottom(Theme.Unit);

        var node = Panel(name, slot, title, kind, stats, desc, price, keep, before, buttons).Sized(Width, Height);
        var pane = node.Add<UiItemInfo>();
        pane.itemSlot = slot.Get<UiItemItem>();
        pane.slotHolder = slot;
        pane.txt_name = title.Get<Label>();
        pane.txt_available = kind.Get<Label>();
        pane.txt_stats = stats.Get<Label>();
        pane.txt_desc = desc.Get<Label>();
        pane.go_price = price;
        pane.txt_price = price.Find("txt_price")!.Get<Label>();
        pane.tg_notSell = keep.Get<Toggle>();
        pane.tg_beforeEnhance = before.Get<Toggle>();
        pane.btn_enhance = buttons.Find("btn_enhance")!.Get<Button>();
        pane.btn_sell = buttons.Find("btn_sell")!.Get<Button>();
        pane.btn_equip = buttons.Find("btn_equip")!.Get<Button>();
        pane.btn_unEquip = buttons.Find("btn_unEquip")!.Get<Button>();
        pane.btn_enhance!.OnClick.Bind(pane.Enhance);
        pane.btn_sell!.OnClick.Bind(pane.Sell);
        pane.btn_equip!.OnClick.Bind(pane.Use);
        pane.btn_unEquip!.OnClick.Bind(pane.UnEquip);
        // Draw sets both switches' neighbours and texts anew, and writes the keep mark without
        // notifying, so showing an item does not run this handler.
        pane.tg_notSell!.OnValueChanged.Bind(pane.OnToggleNotSellChanged);
        pane.tg_beforeEnhance!.OnValueChanged.Bind(pane.OnToggleBeforeEnhance);
        return node;
    }

    /// <summary>Across the pane from <paramref name="left"/> to the right padding, <paramref name="top"/> down.</summary>
    static Node Across(Node n, float left, float top, float height)
    {
        n.AnchorMin = new Vector2(0, 1);
        n.AnchorMax = new Vector2(1, 1);
        n.Pivot = new Vector2(0, 1);
        // With the anchors at both sides, the width is an offset from the parent's: a left of 96 +
        // Pad leaves 340 - 96 - 2 * Pad in a narrow pane and 688 - 96 - 2 * Pad in a wide one.
        n.Size = new Vector2(-left - Pad, height);
        n.Position2 = new Vector2(left, -top);
        return n;
    }

    static Node Small(Node button)
    {
        button.Size = new(96, 56);
        return button.Compact();
    }
}
