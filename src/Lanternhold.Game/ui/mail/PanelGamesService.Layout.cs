/*
 * Lays out the games-service window and connects its two buttons to the instance methods that
 * close it and open the quest or leaderboard window. The window is returned hidden, with its
 * handlers already bound.
 */
using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Toolkit.Ui;
using static Lanternhold.Game.Toolkit.Ui.Theme;
using Kit = Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Ui;

public sealed partial class PanelGamesService
{
    public const string TitleTerm = "업적과 순위";

    /// <summary>The window: two wide buttons, achievements above the leaderboards.</summary>
    [MainWindow(MainWindowAttribute.Window)]
    public static Node Build()
    {
        var root = WindowFrame.Build("PanelGamesService", TitleTerm, U(72), U(40), null, WindowFrame.Body(Kit.Button("btn_achievement", "업적", style: ButtonStyle.Primary).Sized(U(56), U(10)).At(0, U(6)),
            Kit.Button("btn_leaderboard", "순위", style: ButtonStyle.Secondary).Sized(U(56), U(10)).At(0, -U(7)))).Hidden();
        var me = root.Add<PanelGamesService>();
        WindowFrame.BindClose(me);
        // The path must match the button's name given above, since a failed lookup is dereferenced
        // here.
        root.Find("frame/body/btn_achievement")!.Get<Engine.Widgets.Button>()!.OnClick.Bind(me.Show_GamesAchievement);
        root.Find("frame/body/btn_leaderboard")!.Get<Engine.Widgets.Button>()!.OnClick.Bind(me.Show_GamesLeaderboard);
        return root;
    }
}
