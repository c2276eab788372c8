using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit.Ui;
using static Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Ui;

public sealed partial class UiItemInfo
{
    public const float Width = 340, Height = 408;

    /// <summary>
    /// A pane: the slot and the name at the top, the kind, the stats and the description, what dismantling pays, the keep
    /// mark and the before-enhancement switch, and the action buttons along the bottom.
    /// </summary>
    public static Node Build(string name)
    {
        const float inner = Width - 4 * Theme.Unit;
        var slot = UiItemItem.Build("itemSlot", 88).TopLeft(Theme.U(2), Theme.U(2));
        slot.Pivot = new(0, 1);
        var title = Label("txt_name", size: Theme.TextBody, align: TextAlignment.TopLeft, bold: true)
            .Sized(inner - 96, 56).TopLeft(Theme.U(2) + 96, Theme.U(2));
        title.Pivot = new(0, 1);
        var kind = Label("txt_available", size: Theme.TextSmall, align: TextAlignment.TopLeft, color: Theme.ParchmentDim)
            .Sized(inner - 96, 28).TopLeft(Theme.U(2) + 96, Theme.U(2) + 60);
        kind.Pivot = new(0, 1);
        var stats = Label("txt_stats", size: Theme.TextSmall, align: TextAlignment.TopLeft).Sized(inner, 112).Top(112);
        stats.Pivot = new(0.5f, 1);
        var desc = Label("txt_desc", size: Theme.TextSmall, align: TextAlignment.TopLeft, color: Theme.ParchmentDim)
            .Sized(inner, 48).Top(228);
        desc.Pivot = new(0.5f, 1);
        var price = Row("price", Theme.Unit,
            Picture("icon", "Icons/icon_gold").Sized(28, 28),
            Label("txt_price", size: Theme.TextSmall, align: TextAlignment.Left, color: Theme.Amber, bold: true).Sized(inner / 2 - 36, 28)
        ).Sized(inner / 2, 32).TopLeft(Theme.U(2), 284);
        price.Pivot = new(0, 1);
        var keep = RosterParts.Switch("tg_notSell", "분해 방지", null, inner / 2).TopRight(Theme.U(2), 282);
        keep.Pivot = new(1, 1);
        var before = RosterParts.Switch("tg_beforeEnhance", "강화 전", null, inner / 2).TopLeft(Theme.U(2), 318);
        before.Pivot = new(0, 1);
        var buttons = Row("buttons", Theme.Unit,
            Small(Button("btn_enhance", "강화")),
            Small(Button("btn_sell", "분해", style: ButtonStyle.Danger)),
            Small(Button("btn_equip", "장착", style: ButtonStyle.Primary)),
            Small(Button("btn_unEquip", "해제"))
        ).Sized(inner, 56).Bottom(Theme.U(2));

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
        pane.tg_notSell!.OnValueChanged.Bind(pane.OnToggleNotSellChanged);
        pane.tg_beforeEnhance!.OnValueChanged.Bind(pane.OnToggleBeforeEnhance);
        foreach (var l in stats.GetAllInChildren<Label>(true)) l.ShrinkToFit = true;
        return node;
    }

    static Node Small(Node button)
    {
        button.Size = new(96, 56);
        var text = button.Find("Text")!.Get<Label>()!;
        text.FontSize = Theme.TextSmall;
        text.Node.Stretch(4);
        return button;
    }
}
