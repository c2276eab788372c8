/*
 * Builds the story pages that Co_Prologue plays on a first start. That sequence treats each direct
 * child of the container as a page, in child order, and gives each PageSeconds, so the four pages
 * take 12 game seconds, or about 1.2 real seconds while the pointer is held.
 */
using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit.Ui;
using static Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Flow;

public sealed partial class MngTitle
{
    const float CardWidth = 624, CardHeight = 352, PictureHeight = 236;

    /// <summary>
    /// The prologue: story cards laid over one another down the screen, each a painted scene with its caption, and a
    /// closing line. Each child of the container is one page, faded in on its turn.
    /// </summary>
    static Node Prologue()
    {
        // The card centres, 430, 74 and -282, are 356 apart against a height of 352, which leaves
        // 4 units between cards before their tilt.
        var container = Box("prologue",
            Card("page_0", "Boot/prologue_0", null, "prologue_0", 430, -24, -2),
            Card("page_1", "Boot/prologue_1", "Illust/illust_loveta", "prologue_1", 74, 24, 1.5f),
            Card("page_2", "Boot/prologue_2", "Illust/illust_rival", "prologue_2", -282, -16, -1),
            Label("page_3", "prologue_3", Theme.TextBody, bold: true).Sized(Theme.U(80), Theme.U(12)).Bottom(Theme.U(4))).Fill();
        // The backdrop is a component of the container itself; as a child node it would be counted
        // as a page.
        var back = container.Add<Image>();
        back.Color = Theme.Night;
        back.RaycastTarget = true;
        // Relies on the closing line being the last child.
        container.Children[^1].Get<Label>()!.Wrap = true;
        return container;
    }

    static Node Card(string name, string picture, string? person, string caption, float y, float x, float turn)
    {
        var frame = Picture("picture", picture, preserveAspect: false).Sized(CardWidth - Theme.U(4), PictureHeight).Top(Theme.U(2));
        if (person != null)
            frame.AddChild(Picture("person", person).Sized(Theme.U(18), Theme.U(27)).Right(-Theme.U(1)).At(-Theme.U(10), -Theme.U(1)));
        var text = Label("caption", caption, Theme.TextSmall + 2, TextAlignment.Center, Theme.Ink)
            .Sized(CardWidth - Theme.U(6), CardHeight - PictureHeight - Theme.U(4)).Bottom(Theme.U(1));
        text.Get<Label>()!.Wrap = true;
        var card = Box(name, frame, text).Sized(CardWidth, CardHeight).At(x, y);
        card.Rotation = turn;
        var paper = card.Add<Image>();
        paper.Color = Theme.Parchment;
        paper.CornerRadius = Theme.CornerSmall;
        paper.BorderColor = Theme.AmberDeep;
        paper.BorderWidth = Theme.Border;
        return card;
    }
}
