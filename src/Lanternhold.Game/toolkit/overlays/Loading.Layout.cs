/*
 * Builds the overlay that Loading instantiates for each scene, where it finds "image" and "txt" by
 * name and adds the tip change to the root's button, so those names and the button's place must
 * stay.
 */
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit.Ui;
using static Lanternhold.Game.Toolkit.Ui.Theme;
using Kit = Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Toolkit;

/// <summary>The loading overlay: the hall gone dark, a lantern with a turning ring of sparks, and the tip below it.</summary>
static class LoadingLayout
{
    public const string Path = "Prefabs/Library/Loading";

    [Template(Path)]
    static Node Build()
    {
        var ring = Kit.Picture("ring", "Icons/icon_loading_ring").Fill();
        ring.Add<Spinner>();
        var lantern = Kit.Picture("image", "Icons/icon_loading").Sized(U(24), U(24)).At(0, U(6));
        lantern.AddChild(ring);
        ring.SetAsFirstSibling();
        // The width is relative to the anchors stretched below, leaving 6 units at each side.
        var tip = Kit.Label("txt", size: TextBody, color: Parchment).Sized(-U(12), U(20)).Bottom(U(28));
        tip.AnchorMin = new(0, 0);
        tip.AnchorMax = new(1, 0);
        var root = Kit.Box("Loading", lantern, tip).Fill();
        root.Add<Image>().Color = Night.WithAlpha(0.94f);
        var button = root.Add<Button>();
        // White in these states keeps the dark backdrop from changing colour under a tap.
        button.NormalColor = button.HoverColor = button.PressedColor = Engine.Drawing.Color.White;
        return root;
    }
}
