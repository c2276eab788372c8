/*
 * Builds the title scene's node tree and wires it to the MngTitle component on the canvas. Build
 * creates the art, buttons, status and failure lines, prologue, terms panel and log, hands most of
 * them over through fields, and calls Begin last to start the title's sequence. The start button
 * and the art are also looked up by node name while that sequence runs, so the names Canvas,
 * Button_start and bg are part of the contract.
 */
using System.Numerics;
using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit.Behaviours;
using Lanternhold.Game.Toolkit.Ui;
using static Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Flow;

public sealed partial class MngTitle
{
    /// <summary>
    /// The title scene: the title art with its drifting clouds and name ribbon ("bg"), the start button
    /// "Canvas/Button_start", the status line, the failure line with its retry button, the prologue's story cards,
    /// the terms panel, the hidden switch and the on-screen log.
    /// </summary>
    public static void Build(Scene scene)
    {
        var canvas = scene.CreateRoot("Canvas");
        canvas.Size = scene.CanvasSize;
        canvas.Add<Image>().Color = Theme.Night;
        // Made before its fields can be filled, because the buttons below bind to its methods.
        var title = canvas.Add<MngTitle>();

        var bg = TitleArt();
        canvas.AddChild(bg);
        // Begin sets this effect to fully burnt, and Co_Start brings it down to 0 over BurnSeconds
        // to reveal the art.
        title._fx = bg.Add<BurnEffect>();
        title.accel = bg.Add<MoveByAccel>();

        var autoStart = Label("txt_autoStart", "", Theme.TextSmall, color: Theme.ParchmentDim)
            .Sized(Theme.U(70), Theme.U(5)).Bottom(Theme.U(34));
        // No field receives this node: Co_Start finds it by name, hides it, and shows it again
        // only after the backend is ready and the version check passes.
        var start = Button("Button_start", "모험을 시작한다", title.OnClick_Start, ButtonStyle.Primary)
            .Sized(Theme.U(46), Theme.U(11)).Bottom(Theme.U(20));
        var status = Label("txt_test", "", Theme.TextSmall, color: Theme.ParchmentDim)
            .Sized(Theme.U(40), Theme.U(4)).Bottom(Theme.U(3));
        // Turned about its own centre, level with the status text.
        var loading = Picture("img_loading", "Boot/spinner").Sized(Theme.U(3.5f), Theme.U(3.5f)).Bottom().At(-Theme.U(12), Theme.U(5));
        loading.Pivot = new Vector2(0.5f, 0.5f);
        loading.Add<Toolkit.Spinner>();
        var problem = Label("txt_problem", "", Theme.TextSmall, color: Theme.Parchment).Fill(Theme.U(2));
        problem.Get<Label>()!.Wrap = true;
        // ShowProblem switches the label's parent on and off, so the label has to sit inside this
        // well for the backdrop to vanish with it.
        var trouble = Well("trouble", problem).Sized(Theme.U(72), Theme.U(10)).Bottom(Theme.U(34));
        // The button only reloads the title scene; the new attempt comes from Begin, which calls
        // Retry when the backend still holds a problem.
        var retry = Button("btn_retry", "다시 시도", title.Btn_Retry).Sized(Theme.U(30), Theme.U(8)).Bottom(Theme.U(22));
        canvas.AddChild(autoStart);
        canvas.AddChild(start);
        canvas.AddChild(status);
        canvas.AddChild(loading.Hidden());
        canvas.AddChild(trouble);
        canvas.AddChild(retry);

        var wake = new Node("btn_wake").TopLeft().Sized(Theme.U(12), Theme.U(12));
        // The clear image gives the corner an area to press without showing anything.
        wake.Add<Image>().Color = Color.Clear;
        wake.Add<Button>().OnClick.Bind(title.WakeReporter);
        canvas.AddChild(wake);

        var prologue = Prologue();
        // Added after the buttons and the hidden switch, so its full-screen backdrop covers them
        // while the story plays.
        canvas.AddChild(prologue);
        var term = PanelTerm.Build();
        canvas.AddChild(term);

        var reporter = new Node("Reporter").TopBar(Theme.U(60));
        reporter.Position2 = new Vector2(0, -Theme.U(14));
        reporter.Add<LogViewer>().FontSize = Theme.TextSmall;
        canvas.AddChild(reporter.Hidden());

        title.prologue = prologue.Hidden();
        title.txt_autoStart = autoStart.Get<Label>();
        title.txt_test = status.Get<Label>();
        title.txt_problem = problem.Get<Label>();
        title.btn_retry = retry;
        trouble.SetActive(false);
        title.pn_term = term.Get<PanelTerm>();
        title.reporter = reporter;
        title.img_loading = loading;
        // Has to stay last: Begin writes to the labels, hides the terms panel and calls
        // ShowProblem, which also decides whether the retry button, still active here, is shown.
        title.Begin();
    }

    /// <summary>The title art under "bg": the painted hall, clouds that drift across its sky, the name on its ribbon.</summary>
    static Node TitleArt()
    {
        var clouds = Box("clouds",
            Picture("cloud_0", "BG/clouds/cloud_0").Sized(Theme.U(34), Theme.U(14)).At(-Theme.U(20), Theme.U(62)),
            Picture("cloud_1", "BG/clouds/cloud_1").Sized(Theme.U(26), Theme.U(11)).At(Theme.U(28), Theme.U(70)),
            Picture("cloud_2", "BG/clouds/cloud_2").Sized(Theme.U(30), Theme.U(12)).At(Theme.U(10), Theme.U(50))).Fill();
        // Speeds rise with the index, 9, 14 and 19, so the clouds drift apart instead of moving as
        // one block.
        foreach (var (c, i) in clouds.Children.Select((c, i) => (c, i)))
            c.Add<DriftingCloud>().speed = 9 + 5 * i;
        var name = Label("txt_name", "", Theme.TextTitle * 1.9f, bold: true).Sized(Theme.U(70), Theme.U(12)).Top(Theme.U(22));
        var label = name.Get<Label>()!;
        label.Text = "Lanternhold";
        label.Effect = TextEffect.Outline;
        label.EffectColor = Theme.Ink;
        var tagline = Label("txt_tagline", "빚더미 길드, 등불을 다시 켜다", Theme.TextBody, color: Theme.Amber, bold: true)
            .Sized(Theme.U(84), Theme.U(5)).Top(Theme.U(44));
        tagline.Get<Label>()!.Effect = TextEffect.Outline;
        tagline.Get<Label>()!.EffectColor = Theme.Ink;
        return Box("bg",
            Picture("art", "Boot/title_art", preserveAspect: false).Fill(),
            clouds,
            Picture("ribbon", "Boot/title_ribbon").Sized(Theme.U(80), Theme.U(30)).Top(Theme.U(14)),
            name,
            tagline).Fill();
    }
}
