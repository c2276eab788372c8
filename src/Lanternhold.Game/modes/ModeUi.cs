using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Toolkit.Ui;
using Lanternhold.Game.Ui;
using static Lanternhold.Game.Toolkit.Ui.Theme;
using Kit = Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Modes;

/// <summary>
/// The pieces the side modes' screens share: the entry pop-up (banner, chance card with the refill button, score line,
/// leaderboard, start button) and the overlay over the field (dim, quit button, end panel with its countdown).
/// </summary>
public static class ModeUi
{
    public const float AskWidth = 660, AskHeight = 1120, BannerHeight = 240;
    public const string ChanceCaption = "도전 횟수", RefillLabel = "충전", GoLabel = "도전하기", QuitLabel = "포기",
        BackLabel = "돌아가기", BoardCaption = "순위";

    /// <summary>
    /// An entry pop-up named <paramref name="name"/> with component <typeparamref name="T"/> bound: the banner picture,
    /// a line of flavour, the chance card, the score line (<paramref name="scoreName"/> "txt_myScore" or "txt_record",
    /// under <paramref name="scoreTerm"/>; none when null), <paramref name="boardRows"/> leaderboard rows and the start
    /// button. <paramref name="extra"/> goes in the space of the board when there is none.
    /// </summary>
    public static T BuildAsk<T>(string name, string titleTerm, string banner, string flavourTerm, string? scoreName,
        string scoreTerm, int boardRows, out Node root, params Node[] extra) where T : PanelAskMode, new()
    {
        T? w = null;
        void Close() => w!.ESC();
        var top = PromptParts.StripHeight + U(1);
        var picture = Kit.Picture("img_banner", banner, preserveAspect: false).Sized(AskWidth - U(4), BannerHeight).Top(top);
        picture.Get<Image>()!.CornerRadius = CornerSmall;
        var flavour = Kit.Label("txt_flavour", flavourTerm, TextSmall, TextAlignment.Center, ParchmentDim)
            .With<Label>(l => l.Wrap = true).Sized(AskWidth - U(8), U(8)).Top(top + BannerHeight + U(1));
        var y = top + BannerHeight + U(10);
        var chance = ChanceCard().Top(y);
        y += U(12);
        var parts = new List<Node> { picture, flavour, chance };
        if (scoreName != null)
        {
            parts.Add(Kit.Row("score", U(1),
                Kit.Label("caption", scoreTerm, TextBody, TextAlignment.Right, ParchmentDim).Sized(U(36), U(6)),
                Kit.Label(scoreName, "", TextTitle, TextAlignment.Left, Amber, bold: true).Sized(U(36), U(6))).Sized(AskWidth - U(4), U(6)).Top(y));
            y += U(7);
        }
        Node? content = null;
        if (boardRows > 0)
        {
            parts.Add(Kit.Label("txt_board", BoardCaption, TextBody, bold: true).Sized(AskWidth - U(6), U(5)).Top(y));
            y += U(5);
            var scroll = Kit.Scroll("scroll", out content, U(1));
            scroll.Anchor(new(0.5f, 1));
            scroll.Pivot = new(0.5f, 1);
            scroll.Size = new(AskWidth - U(4), AskHeight - y - ButtonHeight - U(6));
            scroll.Position2 = new(0, -y);
            for (var i = 0; i < boardRows; i++)
                if (Ambient.Director?.Templates.Build("Prefabs/UI/item_leader") is { } row) content.AddChild(row);
            parts.Add(scroll);
        }
        foreach (var e in extra) parts.Add(e.Top(y));
        var glow = Kit.Picture("fx_go", "UI/glow_amber", preserveAspect: false).Sized(U(44), ButtonHeight + U(4));
        var go = Kit.Button("btn_go", GoLabel, style: ButtonStyle.Primary).Sized(U(40), ButtonHeight);
        parts.Add(Kit.Box("go", glow, go).Sized(U(44), ButtonHeight + U(4)).Bottom(U(2)));
        root = WindowFrame.Build(name, titleTerm, AskWidth, AskHeight, Close, [.. parts]);
        w = root.Add<T>();
        w.txt_chance = chance.FindDeep("txt_chance")!.Get<Label>();
        w.btn_charge = chance.FindDeep("btn_charge")!.Get<Button>();
        w.btn_go = go.Get<Button>();
        w.fx_go = glow;
        var score = scoreName == null ? null : root.FindDeep(scoreName)?.Get<Label>();
        if (scoreName == "txt_record") w.txt_record = score;
        else w.txt_myScore = score;
        w.leaders_contents = content;
        w.CollectLeaders();
        w.btn_go!.OnClick.Bind(w.Try);
        w.btn_charge!.OnClick.Bind(w.Charge);
        root.SetActive(false);
        return w;
    }

    /// <summary>The card with the chance count (or the wait) and the refill button with its diamond price.</summary>
    static Node ChanceCard()
    {
        var card = Kit.Well("chance",
            Kit.Picture("icon", "Icons/icon_time").Sized(U(5), U(5)).Left(U(2)),
            Kit.Label("caption", ChanceCaption, TextBody, TextAlignment.Left, ParchmentDim).Sized(U(24), U(6)).Left(U(8)),
            Kit.Label("txt_chance", "", TextTitle, TextAlignment.Center, Parchment, bold: true).Sized(U(24), U(6)).At(U(4), 0),
            RefillButton().Right(U(1.5f))).Sized(AskWidth - U(4), U(10));
        return card;
    }

    static Node RefillButton()
    {
        var button = Kit.Button("btn_charge", RefillLabel, style: ButtonStyle.Secondary).Sized(U(20), U(7));
        var text = button.Find("Text")!;
        text.Size = new(-U(5), 0);
        text.Position2 = new(U(2.5f), 0);
        button.AddChild(Kit.Picture("icon", "Icons/icon_dia").Sized(U(4), U(4)).Left(U(1.5f)));
        return button;
    }

    /// <summary>
    /// An overlay named <paramref name="name"/> with component <typeparamref name="T"/> bound: a full-field object that
    /// lets taps through, the opening dim, the quit button at the top right and the end panel (result word
    /// "txt_back", countdown, back button). <paramref name="extra"/> are the mode's own widgets.
    /// </summary>
    public static T BuildOverlay<T>(string name, out Node root, params Node[] extra) where T : PanelModeOverlay, new()
    {
        T? w = null;
        var dim = new Node("dim").Fill(-2000);
        dim.Add<Image>().Color = Color.Black.WithAlpha(0.85f);
        dim.SetActive(false);
        var quit = Kit.Button("btn_quit", QuitLabel, () => w!.Quit(), ButtonStyle.Danger).Sized(U(18), U(8)).TopRight(U(2), U(22));
        var result = Kit.Label("txt_back", "", 72, color: Amber, bold: true).Sized(U(60), U(12)).Top(U(4));
        var countdown = Kit.Label("txt_state_autoBack", "", TextBody, color: ParchmentDim).Sized(U(60), U(5)).Top(U(17));
        var back = Kit.Button("btn_back", BackLabel, () => w!.Back(), ButtonStyle.Primary).Sized(U(36), ButtonHeight).Bottom(U(3));
        var end = Kit.Panel("pn_back", result, countdown, back).Sized(U(66), U(36));
        var parts = new List<Node> { dim };
        parts.AddRange(extra);
        parts.Add(quit);
        root = Kit.Box(name, [.. parts]).Fill();
        root.AddChild(end);
        w = root.Add<T>();
        w.dim = dim;
        w.pn_back = end;
        w.txt_state_autoBack = countdown.Get<Label>();
        w.btn_quit = quit.Get<Button>();
        w.btn_back = back.Get<Button>();
        end.SetActive(false);
        root.SetActive(false);
        return w;
    }
}
