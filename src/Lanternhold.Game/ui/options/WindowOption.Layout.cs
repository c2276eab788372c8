/*
 * Builds the options window as a hidden node tree, then ties that tree to the window's handlers.
 * Build is static and gives each part a name; Bind, called by both Init and OnEnable, finds the
 * parts again by path under "frame/body". A node renamed in Build must therefore be renamed in
 * Bind too: the lookups there tolerate null, so a wrong path leaves a control without its handler
 * instead of throwing.
 */
using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Toolkit.Ui;
using static Lanternhold.Game.Toolkit.Ui.Theme;
using Kit = Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Ui;

public sealed partial class WindowOption
{
    public const string TitleTerm = "설정";

    /// <summary>
    /// Each name becomes a row's node name and is looked up again in Bind. The terms are negative,
    /// so a checked box means the feature is off, like the Settings flags behind them.
    /// </summary>
    static readonly (string Name, string Term)[] toggles =
    [
        ("tg_bgm", "배경음 끄기"), ("tg_sfx", "효과음 끄기"), ("tg_vibrate", "진동 끄기"),
        ("tg_burnin", "화면 보호기 끄기"), ("tg_push", "알림 받지 않기"),
    ];

    /// <summary>The options window: the toggles, then the buttons two by two, the quit button, and the version line.</summary>
    [MainWindow(MainWindowAttribute.Window)]
    public static Node Build()
    {
        // Five rows of 6 units and four gaps of 1 make the 34 units given here; the button box
        // starts 3 units lower, at 37.
        var list = Kit.Column("toggles", U(1), [.. toggles.Select(t => Toggle(t.Name, t.Term))]).TopBar(U(34));
        var buttons = Kit.Box("buttons").TopBar(U(56));
        buttons.Position2 = new(0, -U(37));
        var grid = buttons.Add<Grid>();
        // Two cells of 38 and a gap of 2 take 78 of the window's 86 units. Twelve buttons make six
        // rows: 6 x 8 + 5 x 1.5 = 55.5, just within the box's 56.
        grid.CellSize = new(U(38), U(8));
        grid.Spacing = new(U(2), U(1.5f));
        grid.ChildAlignment = Alignment.UpperCenter;
        // The buttons get no click action here because no window instance exists yet; Bind adds
        // the handlers by these names.
        foreach (var (name, term) in new[]
        {
            ("btn_language", "언어"), ("btn_framerate", "프레임레이트"), ("btn_save", "서버에 저장"), ("btn_coupon", "쿠폰 입력"),
            ("btn_recommender", "추천인 등록"), ("btn_share", "친구에게 알리기"), ("btn_inquiry", "문의하기"), ("btn_cafe", "커뮤니티"),
            ("btn_term", "이용약관"), ("btn_recommended", "다른 게임"), ("btn_gamesAchievements", "업적"), ("btn_gamesLeaderboards", "순위"),
        })
            buttons.AddChild(Kit.Button(name, term, null));
        var quit = Kit.Button("btn_quit", "저장하고 종료", null, ButtonStyle.Danger).Bottom(U(5)).Sized(U(50), U(8));
        var version = Kit.Label("txt_version", "", TextSmall, color: ParchmentDim).Bottom(0).Sized(U(30), U(4));
        // The label must receive pointer hits for the Button added to it to be clicked.
        version.Get<Label>()!.RaycastTarget = true;
        var cheat = version.Add<Button>();
        // One colour for all three states, so hovering or pressing shows no change.
        cheat.NormalColor = cheat.HoverColor = cheat.PressedColor = ParchmentDim;
        var root = WindowFrame.Build("WindowOption", TitleTerm, U(86), U(130), null, WindowFrame.Body(list, buttons, quit, version)).Hidden();
        root.Add<WindowOption>();
        return root;
    }

    static Node Toggle(string name, string term)
    {
        var mark = Kit.Picture("check", "Icons/icon_check").Fill(U(0.5f));
        // Smaller than the row and clear of its right edge, so the box sits inside the row's rounded border.
        var box = Kit.Well("box", mark).Right(U(1.5f)).Sized(U(4.5f), U(4.5f));
        box.Pivot = new(1, 0.5f);
        var label = Kit.Label("label", term, TextBody, TextAlignment.Left).Left(U(2)).Sized(U(60), U(6));
        label.Pivot = new(0, 0.5f);
        var row = Kit.Panel(name, label, box).Sized(U(80), U(6));
        row.Get<Image>()!.Color = SlateLight;
        var toggle = row.Add<Toggle>();
        toggle.CheckMark = mark.Get<Image>();
        return row;
    }

    bool bound;

    // The window is built hidden, so its parts are found on first use.
    void Bind()
    {
        // Init and OnEnable both come through here. A second pass would add each click handler
        // again, and one click would then run it twice.
        if (bound) return;
        bound = true;
        var body = Node.Find("frame/body")!;
        Toggle? T(string n) => body.Find("toggles/" + n)?.Get<Toggle>();
        (tg_bgm, tg_sfx, tg_vibrate, tg_burnin, tg_push) = (T("tg_bgm"), T("tg_sfx"), T("tg_vibrate"), T("tg_burnin"), T("tg_push"));
        btn_term = body.Find("buttons/btn_term");
        btn_cafe = body.Find("buttons/btn_cafe");
        void On(string path, Action a) => body.Find(path)?.Get<Button>()?.OnClick.Add(a);
        On("buttons/btn_language", Btn_ChangeLanguage);
        On("buttons/btn_framerate", Btn_FrameRate);
        On("buttons/btn_save", Btn_Save);
        On("buttons/btn_coupon", Btn_Coupon);
        On("buttons/btn_recommender", Btn_Recommender);
        On("buttons/btn_share", Btn_Share);
        On("buttons/btn_inquiry", Btn_Inquiry);
        On("buttons/btn_cafe", Btn_Facebook);
        On("buttons/btn_term", Btn_Terms);
        On("buttons/btn_recommended", Btn_RecommendedGame);
        On("buttons/btn_gamesAchievements", Btn_GamesAchievements);
        On("buttons/btn_gamesLeaderboards", Btn_GamesLeaderboards);
        On("btn_quit", Btn_QuitGame);
        On("txt_version", ButtonCheat);
        // Without a director the text is just "v".
        if (body.Find("txt_version")?.Get<Label>() is { } v) v.Text = "v" + (Ambient.Director?.Platform.AppVersion ?? "");
        WindowFrame.BindClose(this);
    }
}
