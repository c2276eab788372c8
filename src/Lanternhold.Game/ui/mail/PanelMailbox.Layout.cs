using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Toolkit.Ui;
using static Lanternhold.Game.Toolkit.Ui.Theme;
using Kit = Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Ui;

public sealed partial class PanelMailbox
{
    public const string TitleTerm = "우편함";
    public const string EmptyTerm = "우편함이 비어 있습니다. 좋은 소식은 대개 천천히 옵니다.";

    Node? empty;

    /// <summary>The mailbox window: the list of mails, newest first, or a note that there is none.</summary>
    [MainWindow(MainWindowAttribute.Window)]
    public static Node Build()
    {
        var root = WindowFrame.Build("PanelMailbox", TitleTerm, U(84), U(120), null, WindowFrame.Body(Kit.Scroll("scroll", out _).Fill(),
            Kit.Label("txt_empty", EmptyTerm, TextBody, color: ParchmentDim).With<Engine.Widgets.Label>(l => l.Wrap = true).Fill(U(4)))).Hidden();
        root.Add<PanelMailbox>();
        return root;
    }

    bool bound;

    // The window is built hidden, so its parts are found on first use rather than on creation.
    void Bind()
    {
        if (bound) return;
        bound = true;
        tr_contents = Node.Find("frame/body/scroll/Viewport/Content");
        empty = Node.Find("frame/body/txt_empty");
        WindowFrame.BindClose(this);
        ShowEmpty();
    }

    void ShowEmpty() => empty?.SetActive(mails is not { Count: > 0 });
}
