/*
 * Drives the main screen's tab bar with simulated clicks and checks which overlay, panel, lit mark
 * and alarm dot is on afterwards. The tests work on the um screen inherited from the fixture and
 * read the open panels from its _showingWindows list. Presses go through Host, while the hooks in
 * Game.Player.UserHooks are called directly to see the screen answer them. The last test leaves
 * the scene, after which the same hooks must do without a screen.
 */
using Lanternhold.Game.Flow;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Tests.Ui;

public class MenuTests : MainScreenFixture
{
    /// <summary>
    /// Reads the tab's own flag through ActiveSelf, so a hidden parent does not make a lit tab look
    /// dark.
    /// </summary>
    bool Lit(E_Menu tab) => Tab(tab).Find("on")!.ActiveSelf;

    [Fact]
    public void The_screen_opens_on_the_world_tab_with_the_first_four_dots_off()
    {
        Assert.True(um.pn_world!.Node.ActiveInHierarchy);
        Assert.True(Lit(E_Menu.WORLD));
        Assert.Empty(um._showingWindows);
        // A new bar, before any screen has looked for news, has every dot dark (the panels' start may light some).
        var fresh = Um.Layout(Canvas.CreateChild("another"));
        // Checks each entry of alarms, not just the first four.
        Assert.All(fresh.pn_menus!.alarms, dot => Assert.False(dot!.ActiveSelf));
    }

    [Theory]
    [InlineData(E_Menu.INVENTORY)]
    [InlineData(E_Menu.MEMBERS)]
    [InlineData(E_Menu.MANAGEMENT)]
    [InlineData(E_Menu.SHOP)]
    public void Another_tab_hides_the_world_overlay_and_its_press_on_the_world_tab_only_comes_back(E_Menu tab)
    {
        Host.Click(Tab(tab));
        Assert.False(um.pn_world!.Node.ActiveInHierarchy);
        Assert.True(Lit(tab));
        Assert.False(Lit(E_Menu.WORLD));

        Host.Click(Tab(E_Menu.WORLD));
        Assert.True(um.pn_world.Node.ActiveInHierarchy);
        // Coming back from another tab must not open the stage list; that needs a press while the
        // world tab is already current.
        Assert.False(um.pn_stages!.Node.ActiveSelf);
        Assert.False(Lit(tab));
    }

    [Fact]
    public void A_second_press_on_the_world_tab_opens_the_stage_list_and_blocks_the_map()
    {
        Host.Click(Tab(E_Menu.WORLD));
        Assert.True(um.pn_stages!.Node.ActiveInHierarchy);
        // Compares the whole list, so a second registered window would fail here as well as a
        // missing one.
        Assert.Equal([um.pn_stages.Node], um._showingWindows);

        // A tab switch empties the list and hides every panel, the stage list among them.
        Host.Click(Tab(E_Menu.SHOP));
        Assert.False(um.pn_stages.Node.ActiveSelf);
        Assert.Empty(um._showingWindows);
    }

    [Fact]
    public void Outside_normal_play_a_tab_press_is_refused_with_a_notice_and_nothing_moves()
    {
        // The state is changed before the press because the tab is refused or accepted when it is
        // clicked.
        GM.inst.state = GameState.ARENA;
        Host.Click(Tab(E_Menu.SHOP));
        Assert.Equal(["Not right now."], Notices());
        Assert.True(um.pn_world!.Node.ActiveInHierarchy);
        Assert.True(Lit(E_Menu.WORLD));
    }

    [Fact]
    public void Alarm_dots_follow_the_player_state_and_the_stage_list_clears_the_world_dot()
    {
        Game.Player.UserHooks.MenuAlarm(E_Menu.WORLD);
        // The dots are indexed by the numeric value of E_Menu, so the order of the array and that
        // of the enum must stay in step.
        Assert.True(um.pn_menus!.alarms[(int)E_Menu.WORLD]!.ActiveSelf);
        Host.Click(um.pn_world!.Node.Find("stage")!);
        Assert.True(um.pn_stages!.Node.ActiveSelf);
        Assert.False(um.pn_menus.alarms[(int)E_Menu.WORLD]!.ActiveSelf);
    }

    [Theory]
    [InlineData("btn_gamesService", "frame/body/btn_achievement", "frame/body/btn_leaderboard")]
    [InlineData("btn_option", "frame/body/buttons/btn_gamesAchievements", "frame/body/buttons/btn_gamesLeaderboards")]
    public void The_games_service_shortcut_and_the_options_open_the_achievements_and_the_boards(string opener, string feats, string ranks)
    {
        var top = um.pn_world!.menu_top!;
        Assert.All(new[] { "btn_gamesService", "btn_mail", "btn_quest", "btn_daily", "btn_leaderboards" },
            b => Assert.True(top.Child(b)!.ActiveInHierarchy));
        // One opener sits in the top menu and the other under the head panel, so the lookup falls
        // back to the second when the first has no such child.
        var open = top.Child(opener) ?? um.pn_head!.Node.Child(opener)!;
        var window = opener == "btn_option" ? um.pn_option!.Node : um.pn_gamesService!.Node;

        Host.Click(open);
        Assert.True(window.ActiveSelf);
        Host.Click(window.Find(feats)!);
        Assert.False(window.ActiveSelf);
        Assert.True(um.pn_quest!.pn_achievement!.Node.ActiveInHierarchy);
        // Closes the quest window that the first shortcut brought up, so the second opening starts
        // from the plain screen.
        um.pn_quest.ESC();

        Host.Click(open);
        Host.Click(window.Find(ranks)!);
        Assert.False(window.ActiveSelf);
        Assert.True(um.pn_leaderboards!.Node.ActiveSelf);
    }

    [Fact]
    public void Building_the_windows_again_under_the_canvas_leaves_the_ones_the_layout_built()
    {
        var before = um.Panels!.Children.Count;
        MainWindows.BuildInto(Canvas);
        Assert.Equal(before, um.Panels.Children.Count);
        // Hidden panels are counted too; otherwise an inactive duplicate of the stage list would
        // go unnoticed.
        Assert.Single(Canvas.GetAllInChildren<PanelStages>(includeInactive: true));
    }

    [Fact]
    public void Leaving_the_scene_takes_the_screen_hooks_back()
    {
        // A non-null answer first proves that the screen had installed its hook, which gives the
        // nulls below their meaning.
        Assert.NotNull(Game.Player.UserHooks.CounterText(Game.Toolkit.ResourceType.Gold));
        Host.Director.LoadSceneNow("test");
        Host.Step();
        Assert.Null(Game.Player.UserHooks.CounterText(Game.Toolkit.ResourceType.Gold));
        Assert.Null(Game.Player.UserHooks.StageWindow());
        // No assertion follows these two calls: they pass by not throwing while no screen is there
        // to receive them.
        Game.Player.UserHooks.MenuAlarm(E_Menu.WORLD);
        Game.Player.UserHooks.OpenShop(1);
        Assert.Null(UmCore.inst);
    }
}
