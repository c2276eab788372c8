using System.Numerics;
using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit.Ui;
using Build = Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Toolkit;

public sealed partial class Radio
{
    const float BarHeight = 6 * Theme.Unit;
    const float IconSpace = 6 * Theme.Unit;
    // The text's frame starts 130 units left of where a line begins and is wide enough for a line of FitWidth.
    const float PaneLeft = 130, PaneWidth = 320;

    /// <summary>
    /// Adds a ticker under <paramref name="parent"/>: a slate bar with a lantern at its left, and the line's text in a
    /// clipped pane. The bar and the text are the ticker's children, so hiding them leaves the ticker running.
    /// </summary>
    public static Radio AddTo(Node parent)
    {
        var root = new Node("Radio").Sized(IconSpace + PaneWidth + Theme.Unit, BarHeight);
        var bar = Build.Panel("image").Fill();
        bar.Get<Image>()!.CornerRadius = BarHeight / 2;
        var icon = bar.AddChild(Build.Picture("icon").Sized(Theme.U(3), Theme.U(5)).Left(Theme.U(2)));
        root.AddChild(bar);

        var pane = new Node("pane") { AnchorMin = new Vector2(0, 0.5f), AnchorMax = new Vector2(0, 0.5f) };
        pane.Pivot = new Vector2(PaneLeft / PaneWidth, 0.5f);
        pane.Size = new Vector2(PaneWidth, BarHeight);
        pane.Position = new Vector3(IconSpace + PaneLeft, 0, 0);
        pane.Add<RectMask>();
        var text = Build.Label("Text", "", Theme.TextSmall, TextAlignment.Left);
        // Anchored at the pane's pivot, so the text's x is measured from where the pane's lines begin.
        text.AnchorMin = text.AnchorMax = pane.Pivot;
        text.Pivot = new Vector2(0, 0.5f);
        text.Size = new Vector2(FitWidth, BarHeight);
        var label = text.Get<Label>()!;
        label.ShrinkToFit = false;
        pane.AddChild(text);
        root.AddChild(pane);

        parent.AddChild(root);
        icon.Get<Image>()!.SetSprite("Showcase/lantern");
        var radio = root.Add<Radio>();
        radio._image = bar.Get<Image>();
        radio._text = label;
        return radio;
    }
}
