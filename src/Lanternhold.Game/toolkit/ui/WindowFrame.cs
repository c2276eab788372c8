using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;

namespace Lanternhold.Game.Toolkit.Ui;

/// <summary>
/// The frame the guild's modal windows share: the dimmed hall, a slate panel "frame" with its title strip
/// "frame/title" and close cross "frame/title/btn_esc", and the window's own parts inside. The root fills the screen
/// and is left active; a window hides it when its template is done.
/// </summary>
public static class WindowFrame
{
    /// <summary>The title text of a window, named <paramref name="name"/>.</summary>
    public static Node Title(string term, string name = "txt_title") => Ui.Label(name, term, Theme.TextTitle, bold: true);

    /// <summary>A window titled <paramref name="titleTerm"/>; the title text is "frame/title/txt_title".</summary>
    public static Node Build(string name, string titleTerm, float width, float height, Action? close, params Node[] content) =>
        Build(name, Title(titleTerm), width, height, close, content);

    /// <summary>
    /// A window of <paramref name="width"/> by <paramref name="height"/> with <paramref name="title"/> in its strip and
    /// <paramref name="content"/> in the panel; the dim and the cross run <paramref name="close"/> when one is given
    /// (or bind them later with <see cref="BindClose(Node, UIWindow, string)"/>).
    /// </summary>
    public static Node Build(string name, Node title, float width, float height, Action? close, params Node[] content)
    {
        var root = Ui.Box(name).Fill();
        Into(root, title, width, height, close, content);
        return root;
    }

    /// <summary>
    /// As <see cref="Build(string, Node, float, float, Action?, Node[])"/>, into a <paramref name="root"/> made first
    /// (a window whose parts bind to its component): adds the dim and the frame and returns the frame.
    /// </summary>
    public static Node Into(Node root, Node title, float width, float height, Action? close, params Node[] content)
    {
        var strip = PromptParts.TitleStrip(title, close: true);
        if (close != null) strip.Find("btn_esc")!.Get<Button>()!.OnClick.Bind(close);
        var frame = Ui.Panel("frame", [strip, .. content]).Sized(width, height);
        root.AddChild(Ui.Dim(onClick: close));
        root.AddChild(frame);
        return frame;
    }

    /// <summary>The dimmed hall, named "dim", with <paramref name="front"/> over it; a tap on the dim runs <paramref name="close"/>.</summary>
    public static Node Modal(string name, Node front, Action? close = null) => Ui.Box(name, Ui.Dim(onClick: close), front).Fill();

    /// <summary>
    /// The space under the title strip, "frame/body", with a margin all round: for windows whose parts are placed
    /// against the body rather than the whole panel.
    /// </summary>
    public static Node Body(params Node[] content)
    {
        var body = Ui.Box("body", content).Fill(Theme.U(2));
        body.Size = new(-Theme.U(4), -Theme.U(13));
        body.Position2 = new(0, -Theme.U(5));
        return body;
    }

    /// <summary>Binds the dim and the close cross at <paramref name="cross"/> to the window's <see cref="UIWindow.ESC"/>.</summary>
    public static void BindClose(Node root, UIWindow window, string cross = "frame/title/btn_esc")
    {
        root.Find("dim")!.Get<Button>()!.OnClick.Bind(window.ESC);
        root.Find(cross)!.Get<Button>()!.OnClick.Bind(window.ESC);
    }

    /// <summary>As <see cref="BindClose(Node, UIWindow, string)"/>, for the window's own object.</summary>
    public static void BindClose(UIWindow window) => BindClose(window.Node, window);
}
