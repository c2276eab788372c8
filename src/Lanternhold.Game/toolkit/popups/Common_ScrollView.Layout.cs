using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit.Ui;
using static Lanternhold.Game.Toolkit.Ui.Theme;
using Kit = Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Toolkit;

/// <summary>The list window: a dimmed hall, a slate frame with a title bar and a close cross, and a scrolling well.</summary>
static class ScrollViewLayout
{
    public const string Path = "Prefabs/Library/Common_ScrollView";

    [Template(Path)]
    static Node Build()
    {
        var title = Kit.Box("title",
            Kit.Label("txt", size: TextTitle, bold: true).Fill(U(1)).Sized(-U(18), -U(2)),
            Kit.IconButton("btn_esc", "Icons/icon_close").Right(U(2))).TopBar(U(10));
        // As wide as a roster row, the widest thing it lists.
        var scroll = Kit.Scroll("scroll", out _).Fill(U(1.5f));
        scroll.Size = new(-U(3), -U(16));
        scroll.Position2 = new(0, -U(5));
        var well = scroll.Add<Image>();
        well.Color = Night.WithAlpha(0.6f);
        well.CornerRadius = CornerSmall;
        var frame = Kit.Panel("frame", title, scroll).Sized(U(87), U(120));
        var root = Kit.Dim("Common_ScrollView");
        root.AddChild(frame);
        return root;
    }
}
