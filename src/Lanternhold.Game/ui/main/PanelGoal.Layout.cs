/*
 * Builds the goal strip as a node tree: a row of three identical cards, with a PanelGoal on the
 * strip and a UIItemGoal on each card. Card makes the widgets and stores them in its item's
 * fields, while Layout hands the row to PanelGoal. PanelGoal.Init then walks the row's children to
 * give each card its goal, so the tree must exist before Init runs.
 */
using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit.Ui;
using static Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Ui;

public sealed partial class PanelGoal
{
    public const float CardWidth = 28 * Theme.Unit, CardHeight = 14 * Theme.Unit;
    /// <summary>
    /// Leaves 1.5 units free at each side of a card: 28 - 3 = 25.
    /// </summary>
    const float Inner = CardWidth - 3 * Theme.Unit;

    /// <summary>The strip: three goal cards side by side, each what to do, a bar with the count, the reward and "Claim".</summary>
    internal static Node Layout()
    {
        // Child order sets the difficulty: PanelGoal.Init gives the first card 1 and the last 3,
        // and reads no more than Count children.
        var items = Row("tr_items", Theme.Unit, Card(), Card(), Card()).Sized(3 * CardWidth + 2 * Theme.Unit, CardHeight);
        var node = Box("pn_goal", items).Sized(items.Size.X, CardHeight);
        node.Add<PanelGoal>().tr_items = items;
        return node;
    }

    static Node Card()
    {
        var fx = Box("fx").Fill(-Theme.U(0.5f));
        var ring = fx.Add<Image>();
        ring.Color = Engine.Drawing.Color.Clear;
        ring.BorderColor = Theme.Amber;
        ring.BorderWidth = Theme.Border + 1;
        ring.CornerRadius = Theme.Corner + 4;
        // The ring is the card's last child and lies over the claim button, so it must not catch
        // the button's clicks.
        ring.RaycastTarget = false;
        var target = Label("txt_target", "", Theme.TextSmall, TextAlignment.Left, bold: true).Sized(Inner, Theme.U(3.5f)).TopLeft(Theme.U(1.5f), Theme.U(1.25f));
        target.Get<Label>()!.Wrap = false;
        var bar = MainParts.Bar("bar", Theme.Good, Inner, Theme.U(3.5f)).Top(Theme.U(5.25f));
        var progress = Label("txt_progress", "", Theme.TextSmall, bold: true).Fill();
        progress.Get<Label>()!.Effect = TextEffect.Outline;
        progress.Get<Label>()!.EffectColor = Theme.Night;
        bar.AddChild(progress);
        var reward = MainParts.Number("txt_reward", Theme.U(7), Theme.U(4), Theme.TextSmall);
        reward.Get<Label>()!.Color = Theme.Amber;
        var soul = Box("reward", Picture("img", "Icons/icon_soul").Sized(Theme.U(4), Theme.U(4)).Left(0), reward.Left(Theme.U(4.5f)))
            .Sized(Theme.U(12), Theme.U(4)).Bottom(Theme.U(1.25f));
        // The offset is from the card's middle: -12.5 + 6 = -6.5 units puts the left edge of the
        // 12-unit box at -12.5, in line with the bar.
        soul.Position2 = new(-Inner / 2 + Theme.U(6), soul.Position2.Y);
        var claim = Button("button", "수령", style: ButtonStyle.Primary).Sized(Theme.U(11), Theme.U(4.5f)).Bottom(Theme.U(1));
        claim.Find("Text")!.Get<Label>()!.FontSize = Theme.TextSmall;
        claim.Position2 = new(Inner / 2 - Theme.U(5.5f) + Theme.U(0.5f), claim.Position2.Y);
        var card = Panel("goal", target, bar, soul, claim, fx).Sized(CardWidth, CardHeight);
        card.Get<Image>()!.Color = Theme.Slate.WithAlpha(0.9f);
        // Must sit on the card's own node, since Init looks for it on the row's direct children.
        var item = card.Add<UIItemGoal>();
        item.img_bg = card.Get<Image>();
        item.txt_target = target.Get<Label>();
        item.txt_progress = progress.Get<Label>();
        item.img_fill = bar.Find("fill")!.Get<Image>();
        item.txt_reward = reward.Get<Label>();
        item.button = claim.Get<Button>();
        item.button!.OnClick.Bind(item.OnButton);
        item.fx = fx;
        fx.SetActive(false);
        return card;
    }
}
