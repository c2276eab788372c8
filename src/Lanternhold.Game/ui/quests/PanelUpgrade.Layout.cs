/*
 * Builds the research window in code: Build makes the view card and the list, puts them in a
 * window frame, adds the PanelUpgrade component and hands it the nodes it will drive. View and
 * PriceButton make the card for the selected research, while Slot makes one hidden row that Init
 * later passes to Pool to fill the list. Texts, prices and visibility are set afterwards by the
 * component's other methods, so the tree starts out blank and inactive. Nesting and node names
 * matter, because the component shows and hides some parts through their parent and Build finds
 * the price labels by name.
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

public sealed partial class PanelUpgrade
{
    /// <summary>
    /// ViewHeight sizes the card, the list below it and the offset of the button groups, so
    /// changing it moves all three. RowWidth comes to 680 - 48 = 632.
    /// </summary>
    const float Width = 680, Height = 1120, RowWidth = Width - 48, RowHeight = 128, ViewHeight = 360;

    /// <summary>
    /// The research window: the selected research on a card at the top (picture, name, effect now and next, condition,
    /// time, and the start or finish-now button), and below it the scrolling list of every research.
    /// </summary>
    [MainWindow(MainWindowAttribute.Window)]
    public static Node Build()
    {
        // The frame needs its close handler before the component can exist, so Close captures this
        // variable and reads it only when called; it must be assigned before anything can close
        // the window.
        PanelUpgrade? w = null;
        void Close() => w!.ESC();
        var view = View(out var parts);
        var scroll = Kit.Scroll("scroll", out var content, U(1.5f));
        scroll.Anchor(new(0.5f, 0));
        scroll.Pivot = new(0.5f, 0);
        // The U(6) is three gaps of U(2): strip to card, card to list, and list to the window's
        // bottom edge.
        scroll.Size = new(Width - U(4), Height - PromptParts.StripHeight - ViewHeight - U(6));
        scroll.Position2 = new(0, U(2));
        content.Get<Column>()!.Padding = new Edges(0, U(1), 0, U(1));
        var slot = Slot().Hidden();
        var root = WindowFrame.Build("PanelUpgrade", "연구", Width, Height, Close, view, scroll);
        // The template hangs on the root and not in the list's content, because Init takes the
        // content's children by index as rows.
        root.AddChild(slot);
        w = root.Add<PanelUpgrade>();
        w.tr_contents = content;
        w.template_slot = slot;
        (w.icon, w.txt_name, w.txt_desc, w.txt_next, w.txt_condition, w.txt_time) =
            (parts.icon, parts.name, parts.desc, parts.next, parts.condition, parts.time);
        w.btn_upgrade = parts.upgrade.Get<Button>();
        w.btn_skip = parts.skip.Get<Button>();
        // These names must match the ones View passes to PriceButton; a rename on one side only
        // fails here, while the window is being built.
        w.txt_upgrade_price = parts.upgrade.FindDeep("txt_upgrade_price")!.Get<Label>();
        w.txt_skip_price = parts.skip.FindDeep("txt_skip_price")!.Get<Label>();
        w.go_max = parts.max;
        w.btn_upgrade!.OnClick.Bind(w.Upgrade);
        w.btn_skip!.OnClick.Bind(w.Skip);
        root.SetActive(false);
        return root;
    }

    /// <summary>
    /// Here upgrade and skip are the buttons themselves, not the boxes around them; the component
    /// reaches those boxes through Node.Parent.
    /// </summary>
    record struct ViewParts(Image icon, Label name, Label desc, Label next, Label condition, Label time, Node upgrade, Node skip, Node max);

    static Node View(out ViewParts parts)
    {
        var icon = Kit.Picture("icon").Sized(U(16), U(16)).TopLeft(U(3), U(3));
        var name = Kit.Label("txt_name", size: TextTitle, align: TextAlignment.Left, bold: true).OneLine().Sized(U(56), U(6)).TopLeft(U(22), U(3));
        var desc = Kit.Label("txt_desc", size: TextBody, align: TextAlignment.Left).Rich().Sized(U(56), U(8)).TopLeft(U(22), U(10));
        var next = Note("txt_next").Rich().Sized(U(56), U(7)).TopLeft(U(22), U(19));
        var condition = Kit.Label("txt_condition", size: TextBody, align: TextAlignment.Left, color: Danger, bold: true).OneLine().Sized(U(56), U(4)).TopLeft(U(22), U(27));
        var max = Kit.Label("go_max", "최고 단계에 도달했습니다", TextBody, color: Amber, bold: true).OneLine().Sized(U(72), U(7)).Bottom(U(4));
        var time = Kit.Label("txt_time", size: TextBody, align: TextAlignment.Left, bold: true).OneLine().Sized(U(18), U(5)).Left(U(6));
        // The clock picture and the time share this box so that ShowLevel can hide both at the top
        // level by switching off the label's parent.
        var timeRow = Kit.Box("time", Kit.Picture("img_time", "Icons/icon_time").Sized(U(5), U(5)).Left(), time)
            .Sized(U(24), U(6));
        timeRow.Anchor(new(0, 0));
        timeRow.Pivot = new(0, 0.5f);
        // Measured from the card's bottom left corner, this puts the row's middle on the same line
        // as the middle of the buttons.
        timeRow.Position2 = new(U(3), U(3) + Theme.ButtonHeight / 2);
        var upgrade = PriceButton("btn_upgrade", "연구 시작", "txt_upgrade_price", "Icons/icon_gold", ButtonStyle.Primary);
        var skip = PriceButton("btn_skip", "즉시 완료", "txt_skip_price", "Icons/icon_dia", ButtonStyle.Secondary);
        // Each button gets a box of its own because the component toggles the button's parent.
        // Placed directly on the card, hiding a button would hide the whole card.
        var startGroup = Kit.Box("upgrade", upgrade).Sized(U(42), Theme.ButtonHeight).Bottom(U(3)).Right(U(3));
        var skipGroup = Kit.Box("skip", skip).Sized(U(42), Theme.ButtonHeight).Bottom(U(3)).Right(U(3)).Hidden();
        // Both groups take the same spot, since only one shows at a time. The height counts from
        // the card's middle: 360 / 2 = 180 down to the bottom edge, then up by U(3) and half a
        // button.
        foreach (var g in new[] { startGroup, skipGroup }) g.Position2 = new(-U(3), U(3) + Theme.ButtonHeight / 2 - ViewHeight / 2);
        var card = Card("view", icon, name, desc, next, condition, max, timeRow, startGroup, skipGroup).Sized(Width - U(4), ViewHeight);
        card.Top(PromptParts.StripHeight + U(2));
        parts = new(icon.Get<Image>()!, name.Get<Label>()!, desc.Get<Label>()!, next.Get<Label>()!, condition.Get<Label>()!,
            time.Get<Label>()!, upgrade, skip, max);
        return card;
    }

    /// <summary>A button with its verb on the right and a price (icon and number) on the left.</summary>
    static Node PriceButton(string name, string verbTerm, string priceName, string priceIcon, ButtonStyle style)
    {
        var button = Kit.Button(name, verbTerm, style: style).Sized(U(42), Theme.ButtonHeight);
        var ink = style == ButtonStyle.Primary ? Ink : Parchment;
        // Moves the button's own label to the right edge, leaving the left for the price. It stays
        // on one line, so a longer verb would run toward the number.
        var verb = button.Find("Text")!;
        verb.Anchor(new(1, 0.5f));
        verb.Pivot = new(1, 0.5f);
        verb.Size = new(U(19), U(6));
        verb.Position2 = new(-U(1), 0);
        verb.With<Label>(l => l.Wrap = false);
        // Icon U(4.5), gap U(1) and number U(16) add up to the U(21.5) given to the row below.
        var price = Kit.Row("price", U(1),
            Kit.Picture("img_price", priceIcon).Sized(U(4.5f), U(4.5f)),
            Kit.Label(priceName, size: TextBody, align: TextAlignment.Left, color: ink, bold: true).OneLine().Sized(U(16), U(5)));
        price.Get<Row>()!.ChildAlignment = Alignment.MiddleLeft;
        // Room for a seven-figure price; the verb is right-aligned and short.
        price.Sized(U(21.5f), U(6)).Left(U(1.5f));
        price.Anchor(new(0, 0.5f));
        price.Pivot = new(0, 0.5f);
        price.Position2 = new(U(1.5f), 0);
        button.AddChild(price);
        return button;
    }

    /// <summary>One research row: picture, name and level, effect, status, and the running, lock and selection marks.</summary>
    static Node Slot()
    {
        // The -2 here and the + 2 on the corner radius belong together: the outline sits 2 outside
        // the row and its corners are rounder by as much.
        var selected = new Node("selected").Fill(-2);
        var mark = selected.Add<Image>();
        mark.Color = Amber.WithAlpha(0.08f);
        mark.BorderColor = Amber;
        mark.BorderWidth = Border;
        mark.CornerRadius = CornerSmall + 2;
        // The mark covers the row as its last child, so it must not catch the pointer meant for
        // the row's button.
        mark.RaycastTarget = false;
        var icon = Kit.Picture("icon").Sized(U(11), U(11)).Left(U(1.5f));
        var name = Kit.Label("txt_name", size: TextBody, align: TextAlignment.Left, bold: true).Sized(U(44), U(5)).TopLeft(U(14.5f), U(1.5f));
        // Ends U(6.5) from the right edge to clear the lock, which reaches from U(1) to U(5.5).
        var level = Kit.Label("txt_level", size: TextBody, align: TextAlignment.Right, color: Amber, bold: true).Sized(U(12), U(5)).TopRight(U(6.5f), U(1.5f));
        var desc = Note("txt_desc").Rich().Sized(U(60), U(6)).TopLeft(U(14.5f), U(6.25f));
        var status = Kit.Label("txt_status", size: TextSmall, align: TextAlignment.Left).Rich().OneLine().Sized(U(56), U(3.5f));
        var ing = Kit.Picture("img_ing", "Icons/icon_time").Sized(U(3.5f), U(3.5f));
        // The running mark goes before the status; without it the status starts at the row's text edge.
        var statusLine = Kit.Row("status", U(1), ing, status).Sized(U(60), U(3.5f)).TopLeft(U(14.5f), U(12.25f));
        statusLine.Get<Row>()!.ChildAlignment = Alignment.MiddleLeft;
        var lockMark = Kit.Picture("img_lock", "Icons/icon_lock").Sized(U(4.5f), U(4.5f)).TopRight(U(1), U(1));
        var row = Card("slot", icon, name, level, desc, statusLine, lockMark, selected).Sized(RowWidth, RowHeight);
        var button = row.Add<Button>();
        // The resting tint is slightly below white so that hovering can still brighten the row.
        button.NormalColor = new Color(0.92f, 0.92f, 0.92f);
        button.HoverColor = Color.White;
        button.PressedColor = new Color(0.74f, 0.74f, 0.74f);
        // Only the parts inside the row are linked here; Init gives each pooled row its window and
        // its research.
        var item = row.Add<UiItemUpgrade>();
        item.btn = button;
        item.icon = icon.Get<Image>();
        item.img_ing = ing;
        item.img_lock = lockMark;
        item.selected = selected;
        item.txt_name = name.Get<Label>();
        item.txt_level = level.Get<Label>();
        item.txt_desc = desc.Get<Label>();
        item.txt_status = status.Get<Label>();
        button.OnClick.Bind(item.Select);
        return row;
    }
}
