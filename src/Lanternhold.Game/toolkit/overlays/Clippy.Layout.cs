/*
 * Builds the guide pop-up as a hidden node tree and hands its Clippy component the nodes it
 * drives. Clippy has a fallback only for tr and passes over a null image or txt, so a part left
 * unwired here goes missing without an error.
 */
using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit.Ui;
using static Lanternhold.Game.Toolkit.Ui.Theme;
using Kit = Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Toolkit;

/// <summary>
/// The guide pop-up that the main screen places: the guide's round face at the left and a parchment speech bubble
/// pointing at her, with a small close button on the bubble's corner.
/// </summary>
static class ClippyLayout
{
    public const string Path = "Prefabs/UI/Clippy";
    public const string Guide = "Illust/icon_loveta";
    static readonly float Face = U(16), Width = U(80), Height = U(18);

    [Template(Path)]
    static Node Build()
    {
        var face = Kit.Picture("image", Guide).Sized(Face, Face).Left();
        var text = Kit.Label("txt", size: TextBody, align: TextAlignment.Left, color: Ink).Fill(U(2));
        text.Size = new(-U(6), -U(3));
        // The 80-unit width less the 16-unit face leaves 61 for the bubble and a 3-unit gap, which
        // the tail reaches across.
        var bubble = Kit.Box("bubble", text).Sized(Width - Face - U(3), Height).Right();
        var paper = bubble.Add<Image>();
        paper.Color = Parchment;
        paper.CornerRadius = Corner;
        paper.BorderColor = SlateEdge;
        paper.BorderWidth = Border;
        var tail = Kit.Picture("tail", "Icons/bubble_tail").Sized(U(4), U(5)).Left(-U(3.5f));
        bubble.AddChild(tail);
        tail.SetAsFirstSibling();
        var close = Kit.IconButton("btn", "Icons/icon_close", size: U(6)).TopRight(-U(1.5f), -U(1.5f));
        bubble.AddChild(close);

        // This offset becomes the pop-up's home: Clippy.OnCreate copies it to pos_origin, and Open
        // returns there when given no position.
        var root = Kit.Box("Clippy", face, bubble).Sized(Width, Height).At(0, -U(52)).Hidden();
        var clippy = root.Add<Clippy>();
        clippy.tr = root;
        clippy.image = face.Get<Image>();
        clippy.txt = text.Get<Label>();
        clippy.btn = close.Get<Button>();
        // Closing by hand goes through Hide too, so it also runs the callback.
        clippy.btn!.OnClick.Bind(clippy.Hide);
        return root;
    }
}
