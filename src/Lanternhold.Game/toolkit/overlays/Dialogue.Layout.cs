/*
 * Builds the tree that Dialogue.Init instantiates and then searches by node path, such as
 * "name/text" or "dialog/next". Renaming or moving a node leaves its field null there, and without
 * the root button or the line's label Dialogue.Show returns at once. Children are listed back to
 * front, so the text box covers the portraits' feet and the name plate lies over the box.
 */
using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit.Ui;
using static Lanternhold.Game.Toolkit.Ui.Theme;
using Kit = Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Toolkit;

/// <summary>
/// The story box as a page of a picture book: the blurred background, portraits standing on it, and a parchment text
/// box on slate at the bottom with the speaker's plate on its edge and the "go on" mark in its corner.
/// The whole box is the next button.
/// </summary>
static class DialogueLayout
{
    public const string Path = "Prefabs/dialog";
    public const float BackgroundBlur = 6;
    static readonly float BoxHeight = U(30), PortraitWidth = U(44), PortraitHeight = U(60), Gap = U(3);

    [Template(Path)]
    static Node Build()
    {
        var root = Kit.Box("dialog",
            Background(),
            Portrait("left", -U(22)),
            Portrait("mid", 0),
            Portrait("right", U(22)),
            Box(),
            NamePlate()).Fill();
        // A line without a background path hides "bg", and this tint then stands between the scene
        // and the portraits.
        root.Add<Image>().Color = Dim.WithAlpha(0.45f);
        var next = root.Add<Button>();
        next.NormalColor = next.HoverColor = next.PressedColor = Engine.Drawing.Color.White;
        return root;
    }

    static Node Background()
    {
        var bg = Kit.Picture("bg", preserveAspect: false).Fill();
        var img = bg.Get<Image>()!;
        img.Blur = BackgroundBlur;
        return bg;
    }

    /// <summary>
    /// The foot sits at 3 + 30 - 4 = 29 units, 4 below the box's top edge.
    /// </summary>
    static Node Portrait(string name, float x) =>
        Kit.Picture(name).Sized(PortraitWidth, PortraitHeight).Bottom().At(x, Gap + BoxHeight - U(4));

    static Node Box()
    {
        var paper = new Node("paper").Fill(U(1.5f));
        var face = paper.Add<Image>();
        face.Color = Parchment;
        face.CornerRadius = CornerSmall;
        var text = Kit.Label("text", size: TextBody, align: TextAlignment.TopLeft, color: Ink).Fill(U(4));
        text.With<Label>(l => l.ShrinkToFit = false);
        // Taking 10 units off the height and moving up 1 leaves 4 above the text and 6 below,
        // where the mark goes.
        text.Size = new(-U(8), -U(10));
        text.Position2 = new(0, U(1));
        var mark = Kit.Picture("next", "Icons/icon_next").Sized(U(4), U(3.5f));
        mark.Anchor(new(1, 0));
        mark.Position2 = new(-U(3), U(2.5f));
        // Bob swings around the height it finds when enabled, so the position is set first.
        mark.Add<Bob>();
        // The negative width is an inset: with the anchors stretched below, it leaves one Gap at
        // each side.
        var box = Kit.Panel("dialog", paper, text, mark).Sized(-2 * Gap, BoxHeight).Bottom(Gap);
        box.AnchorMin = new(0, 0);
        box.AnchorMax = new(1, 0);
        return box;
    }

    static Node NamePlate()
    {
        // Dialogue hides the plate through this label's parent, so the label must stay its direct
        // child.
        var text = Kit.Label("text", size: TextBody, color: Parchment, bold: true).Fill(U(1));
        var plate = Kit.Panel("name", text).Sized(U(30), U(7));
        plate.Anchor(new(0, 0));
        plate.Position2 = new(Gap + U(3), Gap + BoxHeight - U(3.5f));
        var img = plate.Get<Image>()!;
        img.Color = SlateLight;
        img.BorderColor = Amber;
        return plate;
    }
}
