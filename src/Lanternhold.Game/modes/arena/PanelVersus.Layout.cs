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
    public const string QuitTerm = "포기", BackTerm = "돌아가기", VersusTerm = "VS";

    const float BannerWidth = 640, BannerHeight = 168, HudTop = 120;

    /// <summary>
    /// The overlay's tree: the clock, the life bar and the quit button along the top of the field; the dimmed intro
    /// with the opponent's banner above the "VS" and the guild's below; and the end panel with the result.
    /// </summary>
    public static Node Build<T>(string name) where T : PanelVersus, new()
    {
        var time = Kit.Label("txt_time", "", TextTitle, color: Amber, bold: true).Sized(U(12), U(6)).TopLeft(U(3), HudTop);
        var life = LifeBar().Sized(U(52), U(3)).Top(HudTop + U(1.5f));
        T? me = null;
        var quit = Kit.Button("btn_quit", QuitTerm, () => me!.Quit(), ButtonStyle.Danger).Sized(U(14), U(6)).TopRight(U(3), HudTop);

        var oppo = Banner("oppo").At(0, BannerHeight / 2 + U(7));
        var mine = Banner("me").At(0, -BannerHeight / 2 - U(7));
        var vs = Kit.Label("txt_vs", VersusTerm, TextTitle * 2, color: Amber, bold: true).Sized(U(20), U(12));
        var dim = new Node("dim").Fill(-2000);
        var dimImage = dim.Add<Image>();
        dimImage.Color = Dim;
        // The intro only shows the two guilds: the quit button and the field stay within reach under it.
        dimImage.RaycastTarget = false;
        dim.AddChild(vs);
        dim.AddChild(oppo);
        dim.AddChild(mine);
        dim.SetActive(false);

        var result = Kit.Label("txt_back", "", TextTitle * 1.5f, color: Amber, bold: true).Sized(U(60), U(10)).Top(U(4));
        var countdown = Kit.Label("txt_state_autoBack", "", TextBody, color: ParchmentDim).With<Label>(l => l.Wrap = true)
            .Sized(U(60), U(8)).Top(U(15));
        var back = Kit.Button("btn_back", BackTerm, () => me!.Back(), ButtonStyle.Primary).Sized(U(30), ButtonHeight).Bottom(U(4));
        var end = Kit.Panel("pn_back", result, countdown, back).Sized(U(68), U(38));
        end.SetActive(false);

        var root = Kit.Box(name, time, life, quit, dim, end).Fill();
        me = root.Add<T>();
        me.txt_time = time.Get<Label>();
        me.slider_life = life.Get<Slider>();
        me.dim = dim.Get<Image>();
        me.oppo = oppo;
        me.me = mine;
        (me.txt_oppo, me.txt_oppo_slogan, me.txt_oppo_score, me.emblem_oppo) = Parts(oppo);
        (me.txt_me, me.txt_my_slogan, me.txt_me_score, me.emblem_me) = Parts(mine);
        me.pn_back = end;
        me.txt_back = result.Get<Label>();
        me.txt_state_autoBack = countdown.Get<Label>();
        root.SetActive(false);
        return root;
    }

    static (Label?, Label?, Label?, GuildEmblem?) Parts(Node banner) =>
        (banner.Find("words/name")?.Get<Label>(), banner.Find("words/slogan")?.Get<Label>(),
            banner.Find("score")?.Get<Label>(), banner.Find("emblem")?.Get<GuildEmblem>());

    // A guild's banner: its emblem, its name over its slogan, and its score.
    static Node Banner(string name)
    {
        var emblem = Kit.Picture("emblem").Sized(U(14), U(14)).Left(U(2));
        emblem.Get<Image>()!.Color = Night;
        var icon = Kit.Picture("icon").Fill(U(1.5f));
        icon.Get<Image>()!.Color = Engine.Drawing.Color.Clear;
        emblem.AddChild(icon);
        emblem.Add<GuildEmblem>();
        var guild = Kit.Label("name", "", TextTitle, TextAlignment.Left, bold: true).With<Label>(OneLine).Sized(U(44), U(6));
        var slogan = Kit.Label("slogan", "", TextSmall, TextAlignment.Left, ParchmentDim).With<Label>(OneLine).Sized(U(44), U(4));
        var words = Kit.Column("words", U(0.5f), guild, slogan).Sized(U(44), U(11)).TopLeft(U(18), U(3));
        var score = Kit.Label("score", "", TextTitle, TextAlignment.Right, Amber, bold: true).With<Label>(OneLine)
            .Sized(U(30), U(6)).Bottom(U(1.5f));
        score.Position2 = new(U(14), score.Position2.Y);
        var banner = Kit.Panel(name, emblem, words, score).Sized(BannerWidth, BannerHeight);
        return banner;
    }

    static void OneLine(Label l)
    {
        l.Wrap = false;
        l.Overflow = TextOverflow.Clip;
    }

    // The share of the field's hit points still on the guild's side: a night track, a green fill.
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
