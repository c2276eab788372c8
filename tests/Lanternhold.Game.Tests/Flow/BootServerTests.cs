/*
 * Runs the boot scenes against the real server, once from the logo to main and once with the
 * server out of reach. Title and StartButton look into the current scene on each use, so after a
 * reload they give the new objects while a saved local keeps the old one.
 */
using Lanternhold.Engine;
using Lanternhold.Game.Backend;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Tests.Flow;

public class BootServerTests : BootServerFixture
{
    [Fact]
    public void A_new_game_goes_from_the_logo_through_the_prologue_and_the_title_to_main()
    {
        Host.Director.LoadSceneNow(InitScene.SceneName);
        // The logo gives way after three seconds, so 3.1 lands just inside the title.
        Host.Run(3.1f);
        Assert.Equal(MngTitle.SceneName, Host.Director.Scene.Name);
        var title = Title;
        // Holding the press speeds the prologue up, which lets it finish within the ten seconds
        // allowed.
        Host.Press(HeadlessHost.CentreOf(title.prologue!));
        Host.RunUntil(() => title.IsPrologueFinished, 10);
        Host.Release(HeadlessHost.CentreOf(title.prologue!));
        StepUntil(() => StartButton.ActiveSelf, 10);
        Assert.Null(BackendMng.inst.Problem);
        Assert.False(title.btn_retry!.ActiveSelf);
        Host.Click(StartButton);
        Host.Step();
        Assert.Equal(MngTitle.MainScene, Host.Director.Scene.Name);
        Assert.True(BackendMng.inst.token.Length > 0);
    }

    [Fact]
    public void A_stopped_server_shows_why_and_the_title_tries_again_when_it_reloads()
    {
        BackendMng.Settings = Good with { Root = Nowhere() };
        // Marks the prologue as seen, so the title goes straight on to the backend.
        Host.Director.Prefs.SetInt(MngTitle.PrefPrologue, 1);
        Host.Director.LoadSceneNow(MngTitle.SceneName);
        var title = Title;
        StepUntil(() => title.txt_problem!.Node.ActiveInHierarchy);
        Assert.Equal("Need_Check_Internet".Localize(), title.txt_problem!.Text);
        Assert.True(title.btn_retry!.ActiveSelf);
        Host.Run(4);
        Assert.False(StartButton.ActiveSelf);

        BackendMng.Settings = Good;
        Host.Click(title.btn_retry);
        Host.Step();
        // Retry loads the scene anew, so a different MngTitle must be found.
        Assert.NotSame(title, Title);
        StepUntil(() => StartButton.ActiveSelf, 10);
        Assert.False(Title.txt_problem!.Node.ActiveInHierarchy);
    }
}
