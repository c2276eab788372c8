using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit.Ui;
using Lanternhold.Game.Ui;
using static Lanternhold.Game.Toolkit.Ui.Theme;
using Kit = Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Modes;

public abstract partial class PanelVersus
{
    public const string VersusTerm = "VS";

    const float BannerWidth = 640, BannerHeight = 168, HudTop = 176;

    /// <summary>
    /// The overlay's tree on the shell's (dim, quit button, end panel): the clock and the life bar along the top of the
    /// field, and inside the dim the opponent's banner above the "VS" and the guild's below.
    /// </summary>
    protected static Node Build<T>(string name) where T : PanelVersus, new()
    {
        var time = Kit.Label("txt_time", "", TextTitle, color: Amber, bold: true).Sized(U(12), U(6)).TopLeft(U(2), HudTop + U(1));
        var life = LifeBar().Sized(U(50), U(3)).TopLeft(U(15), HudTop + U(2.5f));
        var w = ModeUi.BuildOverlay<T>(name, out var root, time, life);
        var oppo = Banner("oppo").At(0, BannerHeight / 2 + U(8));
        var mine = Banner("me").At(0, -BannerHeight / 2 - U(8));
        var vs = Kit.Label("txt_vs", VersusTerm, TextTitle * 2, color: Amber, bold: true).Sized(U(20), U(12));
        w.dim!.AddChild(vs);
        w.dim.AddChild(oppo);
        w.dim.AddChild(mine);
        // The intro only shows the two guilds: the quit button and the field stay within reach under it.
        if (w.dim.Get<Image>() is { } shade) shade.RaycastTarget = false;
        w.txt_time = time.Get<Label>();
        w.slider_life = life.Get<Slider>();
        w.oppo = oppo;
        w.me = mine;
        (w.txt_oppo, w.txt_oppo_slogan, w.txt_oppo_score, w.emblem_oppo) = Parts(oppo);
        (w.txt_me, w.txt_my_slogan, w.txt_me_score, w.emblem_me) = Parts(mine);
        w.txt_back = root.FindDeep("txt_back")?.Get<Label>();
        return root;
    }

    static (Label?, Label?, Label?, GuildEmblem?) Parts(Node banner) =>
        (banner.Find("words/name")?.Get<Label>(), banner.Find("words/slogan")?.Get<Label>(),
            banner.Find("score")?.Get<Label>(), banner.Find("emblem")?.Get<GuildEmblem>());

    // A guild's banner: its emblem, its name over its slogan, and its score.
    static Node Banner(string name)
    {
        var emblem = GuildEmblem.MakeBlank("emblem", U(14)).Left(U(2));
        var guild = Kit.Label("name", "", TextTitle, TextAlignment.Left, bold: true).With<Label>(OneLine).Sized(U(44), U(6));
        var slogan = Kit.Label("slogan", "", TextSmall, TextAlignment.Left, ParchmentDim).With<Label>(OneLine).Sized(U(44), U(4));
        var words = Kit.Column("words", U(0.5f), guild, slogan).Sized(U(44), U(11)).TopLeft(U(18), U(3));
        var score = Kit.Label("score", "", TextTitle, TextAlignment.Right, Amber, bold: true).With<Label>(OneLine)
            .Sized(U(30), U(6)).Bottom(U(1.5f));
        score.Position2 = new(U(14), score.Position2.Y);
        return Kit.Panel(name, emblem, words, score).Sized(BannerWidth, BannerHeight);
    }

    static void OneLine(Label l)
    {
        l.Wrap = false;
        l.Overflow = TextOverflow.Clip;
    }

    // The share of the field's hit points still on the guild's side: green over an ember-red track.
    static Node LifeBar()
    {
        var fill = new Node("fill");
        var fillImage = fill.Add<Image>();
        fillImage.Color = Good;
        fillImage.CornerRadius = CornerSmall / 2;
        var bar = Kit.Box("slider_life", fill);
        var track = bar.Add<Image>();
        track.Color = Danger;
        track.CornerRadius = CornerSmall / 2;
        var slider = bar.Add<Slider>();
        slider.Interactable = false;
        slider.Fill = fill;
        slider.Value = 0.5f;
        return bar;
    }
}
