using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit.Ui;
using static Lanternhold.Game.Toolkit.Ui.Theme;
using Kit = Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Ui;

/// <summary>The frame the guild's windows share: a dimmed hall, a slate panel with a title bar and a close cross.</summary>
static class WindowFrame
{
    /// <summary>The window root named <paramref name="name"/>, hidden; its panel is "frame", the space under the title "frame/body".</summary>
    public static Node Build(string name, string titleTerm, float width, float height, out Node body, params Node[] content)
    {
        var title = Kit.Box("title",
            Kit.Label("txt_title", titleTerm, TextTitle, color: Amber, bold: true).Fill(U(1)).Sized(-U(18), -U(2)),
            Kit.IconButton("btn_esc", "Icons/icon_close").Right(U(2))).TopBar(U(10));
        body = Kit.Box("body", content).Fill(U(2));
        body.Size = new(-U(4), -U(13));
        body.Position2 = new(0, -U(5));
        var frame = Kit.Panel("frame", title, body).Sized(width, height);
        var root = Kit.Dim(name);
        root.AddChild(frame);
        return root.Hidden();
    }

    /// <summary>Binds the close cross and the dimmed hall to the window's <see cref="Toolkit.UIWindow.ESC"/>.</summary>
    public static void BindClose(Toolkit.UIWindow window)
    {
        window.Node.Find("frame/title/btn_esc")?.Get<Button>()?.OnClick.Add(window.ESC);
        window.Node.Get<Button>()?.OnClick.Add(window.ESC);
    }
}
