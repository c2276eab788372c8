/*
 * Builds the node tree of one item slot and wires it to its component, while binding an item to it
 * is left to the Init overloads. Build scales offsets and sizes by the ratio of the wanted side to
 * Side, then stores the finished nodes in the component's fields, which Init dereferences without
 * null checks. What an empty slot hides in one step sits under the frame node; the lock, the new
 * mark and the selection ring are its siblings and are switched separately. Corner, Pip and
 * Outline are shared styling helpers.
 */
using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Toolkit.Ui;
using static Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Ui;

public sealed partial class UiItemItem
{
    /// <summary>The side of a slot at full size.</summary>
    public const float Side = 112;

    /// <summary>
    /// A slot of side <paramref name="side"/>: a frame in the rareness colour, the picture, the row level at the top, the
    /// enhancement at the bottom, the count at the bottom right, rareness pips at the left, the lock and the new mark.
    /// </summary>
    public static Node Build(string name = "item_item", float side = Side)
    {
        // Side 56 gives k = 0.5, so the picture's margin is 7. Text sizes and the marks have
        // floors, as plain scaling would make them unreadable in small slots.
        var k = side / Side;
        var back = new Node("img_frame").Fill();
        var backImg = back.Add<Image>();
        backImg.CornerRadius = Theme.CornerSmall;
        backImg.Color = ColorPreset.dark;

        var grade = new Node("img_grade").Fill(4 * k);
        var gradeImg = grade.Add<Image>();
        gradeImg.CornerRadius = Theme.CornerSmall - 2;
        gradeImg.RaycastTarget = false;
        var icon = Picture("img_icon").Fill(14 * k);
        var power = Corner(Label("txt_power", size: 19 * Math.Max(k, 0.8f), bold: true), 0.5f, 1, side - 44 * k, 24 * k);
        var ehc = Corner(Label("txt_enhancement", size: Theme.TextSmall * Math.Max(k, 0.85f), bold: true), 0.5f, 0, side, Math.Max(24 * k, 20));
        var count = Corner(Label("txt_count", size: Theme.TextSmall * Math.Max(k, 0.8f), align: TextAlignment.Right, bold: true), 1, 0, side - 8 * k, 24 * k);
        // Replaces the offset Corner set, lifting the count to 20 at full size, where the
        // enhancement sits at 2.
        count.Position2 = new(-4 * k, 20 * k);
        // ShowPips lights the first children up to the rareness, so 2 shows two pips and anything
        // from 3 up shows all three.
        var pips = Column("pips", 3 * k, Pip(k), Pip(k), Pip(k)).Sized(10 * k, 40 * k).Left(6 * k);
        var frame = Box("frame", grade, icon, power, ehc, count, pips).Fill();
        foreach (var l in frame.GetAllInChildren<Label>(true)) Outline(l);

        // Side 56 would give 10, so the floor of 16 applies.
        var mark = Math.Max(20 * k, 16);
        var lockMark = Picture("go_lock", "Icons/icon_lock").Sized(mark, mark).TopRight(2, 2);
        var newMark = Label("go_new", "", mark * 0.7f, color: Theme.Ink, bold: true).With<Label>(l => l.Text = "N").Sized(mark, mark).TopLeft(2, 2);
        var newImg = newMark.Add<Image>();
        newImg.Color = Theme.Amber;
        newImg.CornerRadius = mark / 2;
        newImg.BorderColor = Theme.Ink;
        newImg.BorderWidth = 2;
        // The negative margin puts the ring 4 outside the slot, and with raycasts off it leaves
        // clicks to the button.
        var selected = new Node("go_selected").Fill(-4);
        var selImg = selected.Add<Image>();
        selImg.Color = Color.Clear;
        selImg.BorderColor = Theme.Amber;
        selImg.BorderWidth = 4;
        selImg.CornerRadius = Theme.CornerSmall + 2;
        selImg.RaycastTarget = false;

        var node = Box(name, back, frame, lockMark, newMark, selected).Sized(side, side);
        var button = node.Add<Button>();
        button.TargetGraphic = backImg;
        // Init disables the button when it gets no callback; a white tint keeps the rareness
        // colour undimmed.
        button.DisabledColor = Color.White;
        var slot = node.Add<UiItemItem>();
        slot.btn = button;
        slot.frame = frame;
        slot.img_frame = backImg;
        slot.img_grade = gradeImg;
        slot.img_icon = icon.Get<Image>();
        slot.txt_power = power.Get<Label>();
        slot.txt_enhancement = ehc.Get<Label>();
        slot.txt_count = count.Get<Label>();
        slot.go_lock = lockMark;
        slot.go_new = newMark;
        slot.go_selected = selected;
        slot.pips = pips;
        // Init then hides the level and leaves out the injection.
        slot.compact = side < 80;
        return node;
    }

    /// <summary>
    /// Uses one point as both anchor and pivot, so the label grows inward from its edge: (0.5, 1)
    /// hangs from the top centre, 2 below the edge.
    /// </summary>
    static Node Corner(Node label, float ax, float ay, float width, float height)
    {
        label.Anchor(new(ax, ay));
        label.Pivot = new(ax, ay);
        label.Size = new(width, height);
        label.Position2 = new(0, ay == 0 ? 2 : -2);
        var l = label.Get<Label>()!;
        l.Wrap = false;
        l.MinSize = 16;
        return label;
    }

    static Node Pip(float k)
    {
        // The radius is half the side, which makes the pip a circle.
        var pip = new Node("pip").Sized(10 * k, 10 * k);
        var img = pip.Add<Image>();
        img.Color = Theme.Parchment;
        img.CornerRadius = 5 * k;
        img.BorderColor = Theme.Ink;
        img.BorderWidth = 2;
        img.RaycastTarget = false;
        return pip;
    }

    static void Outline(Label l)
    {
        l.Effect = TextEffect.Outline;
        l.EffectColor = new Color(0, 0, 0, 0.85f);
    }
}
