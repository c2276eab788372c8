using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Toolkit.Ui;
using static Lanternhold.Game.Toolkit.Ui.Theme;
using static Lanternhold.Game.Ui.WindowParts;
using Kit = Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Ui;

public sealed partial class PanelDilemma
{
    const float Width = 660, Height = 780, Inner = Width - 48, AnswerHeight = 184, Portrait = 136;

    /// <summary>
    /// The dilemma pop-up: the member who brings the matter, portrait beside the agenda, then the two answers as large
    /// cards, each with what it would cost or bring; the second answer's card fills as the time runs out.
    /// </summary>
    [MainWindow(MainWindowAttribute.Popup)]
    public static Node Build()
    {
        PanelDilemma? w = null;
        var top = PromptParts.StripHeight + U(2);
        var portrait = Kit.Picture("img_manager").Sized(Portrait - U(2), Portrait - U(2));
        var frame = Card("portrait", portrait).Sized(Portrait, Portrait).TopLeft(0, 0);
        var agenda = Kit.Label("txt_agenda", size: TextBody, align: TextAlignment.Left).Sized(Inner - Portrait - U(2), Portrait + U(4))
            .TopLeft(Portrait + U(2), 0).With<Label>(l => l.Wrap = true).Rich();
        var head = Kit.Box("agenda", frame, agenda).Sized(Inner, Portrait + U(4)).Top(top);

        var answersTop = top + Portrait + U(7);
        var (a, descA, resultA, _) = Answer("btn_a", "A", () => w!.Button_A(), withFill: false);
        var (b, descB, resultB, fill) = Answer("btn_b", "B", () => w!.Button_B(), withFill: true);
        a.Top(answersTop);
        b.Top(answersTop + AnswerHeight + U(2));
        var hint = Note("txt_hint", "답하지 않으면 B로 정합니다.", TextAlignment.Center).Sized(Inner, U(4)).Bottom(U(3));
        var root = WindowFrame.Build("PanelDilemma", "길드 안건", Width, Height, () => w!.ESC(), head, a, b, hint);

        w = root.Add<PanelDilemma>();
        w.img_manager = portrait.Get<Image>();
        w.txt_agenda = agenda.Get<Label>();
        w.btn_a = a.Get<Button>();
        w.btn_b = b.Get<Button>();
        w.txt_a = descA;
        w.txt_b = descB;
        w.txt_a_result = resultA;
        w.txt_b_result = resultB;
        w.fill_b = fill;
        w.Listen();
        root.SetActive(false);
        return root;
    }

    /// <summary>An answer card: its letter in an amber badge, what the guild would do, and the outcome underneath.</summary>
    static (Node card, Label desc, Label result, Image? fill) Answer(string name, string letter, Action answer, bool withFill)
    {
        Image? fillImage = null;
        var children = new List<Node>();
        if (withFill)
        {
            // The countdown: a thin amber bar along the card's foot that fills as the time runs out.
            var bar = Bar("countdown", Inner - U(6), U(1.5f)).Bottom(U(1.5f));
            fillImage = bar.Find("fill")!.Get<Image>();
            bar.Find("fill")!.Name = "fill_b";
            fillImage!.FillAmount = 0;
            children.Add(bar);
        }
        var badge = Kit.Box("badge", Kit.Label("txt_letter", size: TextTitle, color: Ink, bold: true).Fill()
            .With<Label>(l => l.Text = letter)).Sized(U(8), U(8)).TopLeft(U(2), U(2));
        var face = badge.Add<Image>();
        face.Color = Amber;
        face.CornerRadius = U(4);
        children.Add(badge);
        var desc = Kit.Label("txt_" + letter.ToLowerInvariant(), size: TextBody, align: TextAlignment.Left)
            .Sized(Inner - U(14), U(10)).TopLeft(U(12), U(1)).With<Label>(l => l.Wrap = true);
        var result = Kit.Label("txt_" + letter.ToLowerInvariant() + "_result", size: TextSmall, align: TextAlignment.Left, bold: true)
            .Sized(Inner - U(6), U(6)).TopLeft(U(3), U(12)).With<Label>(l => l.Wrap = true);
        children.Add(desc);
        children.Add(result);
        var card = Card(name, [.. children]).Sized(Inner, AnswerHeight).Tappable(answer);
        return (card, desc.Get<Label>()!, result.Get<Label>()!, fillImage);
    }
}
