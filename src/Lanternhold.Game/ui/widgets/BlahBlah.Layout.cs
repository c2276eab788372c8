using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit.Ui;
using static Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Ui;

public sealed partial class BlahBlah
{
    /// <summary>How many idle remarks the narrator has ("blah_0" ...).</summary>
    public const int LineCount = 100;

    const float Pad = 2 * Theme.Unit, MaxTextWidth = 52 * Theme.Unit;

    /// <summary>
    /// A narrator: <paramref name="portrait"/> at the bottom left and a parchment bubble above it whose tail points at
    /// the speaker. The bubble grows from its lower-left corner with the text.
    /// </summary>
    public static Node Make(string name, Node portrait)
    {
        portrait.Name = "narrator";
        var text = Label("text", "", Theme.TextBody, TextAlignment.TopLeft, Theme.Ink).Sized(MaxTextWidth, Theme.U(4));
        text.Get<Label>()!.ShrinkToFit = false;
        text.Get<Label>()!.RichText = true;
        text.Anchor(new(0, 1));
        text.Pivot = new(0, 1);
        text.Position2 = new(Pad, -Pad);
        // The shared tail points left; turned a quarter it points down at the speaker, its open side under the bubble.
        var tail = Picture("tail", "Icons/bubble_tail").Sized(Theme.U(4), Theme.U(5));
        tail.Anchor(new(0, 0));
        tail.Rotation = 90;
        tail.Position2 = new(Theme.U(7), -Theme.U(2.25f));
        var bubble = Box("bubble", tail, text);
        var plate = bubble.Add<Image>();
        plate.Color = Theme.Parchment;
        plate.CornerRadius = Theme.Corner;
        plate.BorderColor = Theme.SlateEdge;
        plate.BorderWidth = Theme.Border;
        plate.RaycastTarget = false;
        bubble.Anchor(new(0, 1));
        bubble.Pivot = new(0, 0);
        bubble.Position2 = new(portrait.Size.X * 0.45f, Theme.U(1));
        bubble.Size = new(MaxTextWidth + 2 * Pad, Theme.U(8));
        bubble.SetActive(false);
        var node = Box(name, portrait, bubble).Sized(portrait.Size.X, portrait.Size.Y);
        var blah = node.Add<BlahBlah>();
        blah.narrator = portrait.Get<Image>();
        blah.bubble = bubble;
        blah.text = text.Get<Label>();
        return node;
    }
}
