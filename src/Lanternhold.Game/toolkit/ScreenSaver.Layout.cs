using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit.Ui;
using Build = Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Toolkit;

public sealed partial class ScreenSaver
{
    /// <summary>
    /// Adds the saver to the scene as the last root, so its cover is drawn over everything: a night-dark cover with a
    /// sleeping lantern, the wake hint and four tap markers.
    /// </summary>
    public static ScreenSaver AddTo(Scene scene)
    {
        var root = scene.CreateRoot("ScreenSaver");
        root.Size = scene.CanvasSize;
        var markers = new Node[WakeTaps - 1];
        for (var i = 0; i < markers.Length; i++) markers[i] = Marker(i);
        var dim = Build.Dim("dim");
        dim.Get<Image>()!.Color = Theme.Night;
        root.AddChild(dim);
        var lantern = dim.AddChild(Build.Picture("lantern").Sized(Theme.U(12), Theme.U(20)).At(0, Theme.U(8)));
        lantern.Get<Image>()!.SetSprite("Showcase/lantern");
        dim.AddChild(Build.Label("hint", "화면을 다섯 번 두드리면 깨어납니다", Theme.TextSmall, color: Theme.ParchmentDim)
            .Sized(Theme.U(70), Theme.U(5)).At(0, -Theme.U(8)));
        dim.AddChild(Build.Row("clicks", Theme.Unit, markers).Sized(Theme.U(16), Theme.U(2)).At(0, -Theme.U(14)));
        dim.SetActive(false);
        var saver = root.Add<ScreenSaver>();
        saver.dim = dim;
        saver.gos_click = markers;
        return saver;
    }

    static Node Marker(int i)
    {
        var node = new Node("click" + i).Sized(Theme.U(2), Theme.U(2));
        var img = node.Add<Image>();
        img.Color = Theme.Amber;
        img.CornerRadius = Theme.Unit;
        node.SetActive(false);
        return node;
    }
}
