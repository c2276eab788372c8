using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Ui;

/// <summary>
/// The games-service window: its two buttons open the achievements and the leaderboards. On the desktop the games
/// service is the game's own, so they open the quest window's achievement tab and the leaderboard window.
/// </summary>
public sealed partial class PanelGamesService : UIWindow
{
    /// <summary>The quest window's tab that lists the achievements.</summary>
    public const int AchievementTab = 1;

    public void Show_GamesAchievement() => ShowAchievements(this);

    public void Show_GamesLeaderboard() => ShowLeaderboards(this);

    /// <summary>Closes <paramref name="from"/> for the quest window at its achievement tab; nothing where there is none.</summary>
    public static void ShowAchievements(UIWindow from)
    {
        if (Um.inst?.pn_quest is not { } quests) return;
        from.ESC();
        quests.Show();
        quests.Tab(AchievementTab);
    }

    /// <summary>Closes <paramref name="from"/> for the leaderboard window; nothing where there is none.</summary>
    public static void ShowLeaderboards(UIWindow from)
    {
        if (Um.inst?.pn_leaderboards is not { } boards) return;
        from.ESC();
        boards.Show();
    }
}
