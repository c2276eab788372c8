/*
 * Builds the reveal window's node tree and stores the parts that the reveal later drives in the
 * panel's and the slots' fields. Layout creates the frame, the seal, eleven slots and the buttons,
 * with Slot and MemberCard making each card. Slots, bonus caption and buttons start hidden, and
 * the reveal sequence turns them on in its own order. Layout also registers the panel as the place
 * where draw results are shown, then leaves the window inactive.
 */
using System.Numerics;
using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit.Ui;
using Build = Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Ui;

public sealed partial class PanelGatchaResult
{
    /// <summary>
    /// Sized to fit the frame: columns centred at -170 and 170 leave 8 between the cards and 8 to
    /// each edge of the 688 frame.
    /// </summary>
    public const float CardWidth = 332, CardHeight = 136;
    const float FrameWidth = 688, FrameHeight = 1168;

    /// <summary>The reveal window: a dimmed screen, the title, ten cards in two columns, the bonus card and two buttons.</summary>
    [MainWindow(MainWindowAttribute.Window)]
    public static Node Layout()
    {
        var root = new Node("pn_gatchaResult").Fill();
        var panel = root.Add<PanelGatchaResult>();
        root.AddChild(Build.Dim());

        var title = Build.Label("title", "결과", Theme.TextTitle, color: Theme.Amber, bold: true).Sized(600, 56).Top(Theme.U(3));
        var frame = Build.Panel("frame", title).Sized(FrameWidth, FrameHeight);
        panel.frame = frame;

        // Stands at the same point as LoneSlotAt, so a lone card opens where the seal was.
        // StartSuspense unhides it.
        var glow = Build.Picture("seal", "Icons/icon_star").Sized(220, 220).At(0, 40).Hidden();
        var sealImg = glow.Get<Image>()!;
        sealImg.Color = Theme.Amber;
        panel.seal = glow;
        frame.AddChild(glow);

        for (var i = 0; i < SlotCount; i++)
        {
            // The first ten fill rows of two, 152 apart: slot 3 goes to x 170, y 420 - 152 = 268.
            // Slot 10 is centred below them, and PlaceLoneSlot moves it to the middle when it is
            // the only result.
            var slot = Slot("slot" + i).At(i < LoneSlot ? (i % 2 == 0 ? -170 : 170) : 0, i < LoneSlot ? 420 - 152 * (i / 2) : LastSlotAt.Y);
            panel.slots[i] = slot.Get<UIGatchaItem>()!;
            frame.AddChild(slot.Hidden());
        }

        // Fills the gap between the fifth row, which ends at -256, and the last slot, which starts
        // at -304.
        var bonus = Build.Label("tr_bonusText", "보너스!", Theme.TextBody, color: Theme.Amber, bold: true).Sized(400, 40).At(0, -284);
        panel.tr_bonusText = bonus;
        frame.AddChild(bonus.Hidden());

        // Stays hidden after a draw of items: the reveal shows it only when the first opened slot
        // has its member card active.
        var remove = Build.Button("btn_remove", "모두 돌려보내기", panel.RemoveMembers, ButtonStyle.Danger).Sized(300, Theme.ButtonHeight)
            .At(-168, -504);
        var close = Build.Button("btn_esc", "닫기", panel.ESC, ButtonStyle.Primary).Sized(300, Theme.ButtonHeight).At(168, -504);
        panel.btn_remove = remove;
        panel.btn_esc = close;
        frame.AddChild(remove.Hidden());
        frame.AddChild(close.Hidden());

        root.AddChild(frame);
        // A plain assignment, so another Layout call would redirect draws to its own panel. The
        // spread makes the array that ShowResult takes.
        UserHooks.ShowDrawResult = items => panel.ShowResult([.. items]);
        root.SetActive(false);
        return root;
    }

    /// <summary>One card: the item widget with its caption, or the member card, over a flash and a burst of sparks.</summary>
    static Node Slot(string name)
    {
        var node = new Node(name).Sized(CardWidth, CardHeight);
        var slot = node.Add<UIGatchaItem>();

        // Each slot carries both an item card and a member card in the same space, so one set of
        // slots serves every kind of draw.
        var itemCard = Build.Well("item_card").Fill();
        var item = UiItemItem.Build("item", 100).Left(Theme.U(1.5f));
        slot.item = item.Get<UiItemItem>();
        var caption = Build.Label("txt_caption", "", Theme.TextBody, TextAlignment.BottomLeft, bold: true).Sized(200, 64).TopLeft(124, 8);
        caption.Get<Label>()!.Wrap = true;
        slot.txt_caption = caption.Get<Label>();
        var detail = Build.Label("txt_detail", "", Theme.TextSmall, TextAlignment.Left, Theme.ParchmentDim).Sized(200, 40).TopLeft(124, 76);
        detail.Get<Label>()!.Wrap = false;
        slot.txt_detail = detail.Get<Label>();
        itemCard.AddChild(item);
        itemCard.AddChild(caption);
        itemCard.AddChild(detail);
        slot.itemCard = itemCard;
        node.AddChild(itemCard);

        var card = MemberCard();
        slot.member = card.Get<MemberSlot>();
        // Must start hidden: the reveal reads this node's active state to decide whether to offer
        // sending the candidates away.
        node.AddChild(card.Hidden());

        var flash = new Node("flash").Fill();
        var flashImg = flash.Add<Image>();
        flashImg.Color = Theme.Parchment.WithAlpha(0);
        flashImg.CornerRadius = Theme.Corner;
        // The flash covers the whole card, so it must let taps through to the member button. It is
        // transparent until Celebrate lights it.
        flashImg.RaycastTarget = false;
        slot.flash = flashImg;
        node.AddChild(flash);

        var fx = OfficeUi.Burst("fx", 40);
        // Clears the helper's burst of 24; Celebrate sets the count by tier, from 12 at tier 0 to
        // 42 at tier 3, before it plays.
        fx.Get<Particles>()!.Burst = 0;
        slot.fx = fx;
        node.AddChild(fx);
        return node;
    }

    /// <summary>The member card: a button over the whole card, portrait at the left, name, stars and bonuses at the right.</summary>
    static Node MemberCard()
    {
        var node = Build.Button("member", "").Sized(CardWidth, CardHeight);
        var ms = node.Add<MemberSlot>();
        node.Get<Button>()!.OnClick.Bind(ms.Show);
        // The card has its own labels, so the button's caption node is removed.
        node.Child("Text")!.Destroy();
        // The button's own image doubles as the frame: MemberSlot.Init colours its border by star
        // tier, which shows only because the border has a width.
        var face = node.Get<Image>()!;
        face.Color = Theme.Slate;
        face.BorderWidth = 4;
        ms.img_frame = face;

        // The tier colour shows as a rim around the portrait, 100 against 88. Raycasts are off so
        // that a tap here still reaches the button.
        var grade = new Node("img_grade").Sized(100, 100).Left(Theme.U(1));
        var gradeImg = grade.Add<Image>();
        gradeImg.CornerRadius = Theme.CornerSmall;
        gradeImg.RaycastTarget = false;
        ms.img_grade = gradeImg;
        var icon = Build.Picture("img_icon").Sized(88, 88);
        ms.img_icon = icon.Get<Image>();
        grade.AddChild(icon);
        // A badge-sized diamond: the shape alone, its numbers are in the member window.
        var polygon = StatsPolygon.Build("polygon", 40).TopRight(-2, -2);
        // The labels are switched off, not destroyed, because StatsPolygon.Init still writes to
        // them.
        foreach (var label in new[] { "txt_overall", "txt_str", "txt_dex", "txt_wis", "txt_vit" }) polygon.Find(label)!.SetActive(false);
        ms.polygon = polygon.Get<StatsPolygon>();
        grade.AddChild(polygon);
        node.AddChild(grade);

        // Two lines hold the longest name at the smallest size.
        var name = Build.Label("txt_name", "", Theme.TextBody, TextAlignment.Left, bold: true).Sized(208, 56).TopLeft(116, 6);
        ms.txt_name = name.Get<Label>();
        ms.txt_name!.LineSpacing = 0.9f;
        node.AddChild(name);

        var starRow = Build.Row("stars", 2).Sized(132, 24).TopLeft(116, 66);
        starRow.Get<Row>()!.ChildAlignment = Engine.Widgets.Alignment.MiddleLeft;
        // The count must match the length of MemberSlot.stars. Five stars of 24 with gaps of 2
        // take 128 of the row's 132.
        for (var i = 0; i < 5; i++)
        {
            var star = Build.Picture("star" + i, "Icons/icon_star").Sized(24, 24);
            ms.stars[i] = star.Get<Image>();
            starRow.AddChild(star);
        }
        node.AddChild(starRow);
        var count = Build.Label("txt_stars", "", Theme.TextSmall, TextAlignment.Right, Theme.Amber, bold: true).Sized(56, 28).TopRight(8, 64);
        ms.txt_stars = count.Get<Label>();
        node.AddChild(count);

        // The last of three bands in the 136-high card: name 6 to 62, stars 66 to 90, bonuses 94
        // to 132. Making one taller means moving those below it.
        var buff = Build.Label("txt_buff", "", Theme.TextSmall, TextAlignment.TopLeft, Theme.ParchmentDim).Sized(208, 38).TopLeft(116, 94);
        buff.Get<Label>()!.Wrap = false;
        ms.txt_buff = buff.Get<Label>();
        node.AddChild(buff);
        return node;
    }
}
