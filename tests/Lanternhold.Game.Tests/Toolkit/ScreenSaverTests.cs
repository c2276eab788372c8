/*
 * Checks the power-saving cover that comes on after two idle minutes and goes away after five
 * quick taps. While it is on, the layers beneath stop drawing and the frame rate drops from 30 to
 * 10, and AssertOn checks these together with the dimmed cover. Tests reach that state either by
 * letting time pass or by calling SetActive, which skips the wait.
 */
using System.Numerics;
using Lanternhold.Engine.Drawing;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Tests.Toolkit;

public class ScreenSaverTests : SceneFixture
{
    readonly ScreenSaver saver;

    public ScreenSaverTests()
    {
        Canvas.Add<DrawLayer>();
        // The test scene has only a Canvas, so the second layer that the saver switches off is
        // added here.
        Host.Director.Scene.CreateRoot("WorldCanvas").Add<DrawLayer>();
        // Setting and platform start at the same 30, so AssertOn can tell the lowered rate of 10
        // from the restored one.
        Settings.FrameRate = Host.Platform.TargetFrameRate = 30;
        saver = ScreenSaver.AddTo(Host.Director.Scene);
        Host.Step();
    }

    bool LayersDrawn => Canvas.Get<DrawLayer>()!.Enabled && Host.Director.Scene.Find("WorldCanvas")!.Get<DrawLayer>()!.Enabled;

    void Tap(int times)
    {
        for (var i = 0; i < times; i++) Host.Click(new Vector2(10, 10));
    }

    void AssertOn(bool on)
    {
        Assert.Equal(on, saver.isActive);
        Assert.Equal(on, saver.dim!.ActiveSelf);
        Assert.Equal(!on, LayersDrawn);
        Assert.Equal(on ? 10 : 30, Host.Platform.TargetFrameRate);
    }

    [Fact]
    public void Two_idle_minutes_turn_it_on_and_five_quick_taps_wake_it()
    {
        Host.Run(119.5f);
        Assert.False(saver.isActive);
        Host.Run(1);
        AssertOn(true);

        Tap(4);
        // Four taps light all the markers, and the fifth wakes the game.
        Assert.All(saver.gos_click, m => Assert.True(m.ActiveSelf));
        Tap(1);
        AssertOn(false);
    }

    [Fact]
    public void The_main_scene_has_it_over_everything_and_its_cover_stops_drawing_the_map_and_the_screens()
    {
        Host.Director.RegisterScene(Game.Flow.MainScene.Name, Game.Flow.MainScene.Build);
        Host.Director.LoadSceneNow(Game.Flow.MainScene.Name);
        var scene = Host.Director.Scene;
        Assert.Equal("ScreenSaver", scene.RootNodes[^1].Name);
        scene.RootNodes[^1].Get<ScreenSaver>()!.SetActive(true);
        // In the main scene the map's layer is on World, not on WorldCanvas as in the test scene,
        // so both names have to work.
        Assert.All(new[] { "World", "Canvas" }, name => Assert.False(scene.Find(name)!.Get<DrawLayer>()!.Enabled));
    }

    [Fact]
    public void Taps_three_seconds_apart_are_forgotten()
    {
        saver.SetActive(true);
        Tap(4);
        Host.Run(3);
        Assert.All(saver.gos_click, m => Assert.False(m.ActiveSelf));
        // The pause has cleared the four earlier taps, so this one counts as the first and the
        // saver stays on.
        Tap(1);
        AssertOn(true);
    }

    [Fact]
    public void With_the_setting_it_never_starts_by_itself_but_the_button_still_starts_it()
    {
        // The setting stops only the idle timer: 300 seconds pass without effect, yet SetActive
        // still works.
        Settings.NoScreenSaver = true;
        Host.Run(300, 0.25f);
        AssertOn(false);
        Host.Director.Scene.Find("ScreenSaver")!.Get<ScreenSaver>()!.SetActive(true);
        AssertOn(true);
    }

    [Fact]
    public void A_tap_while_idle_restarts_the_two_minutes_and_extra_taps_are_harmless()
    {
        Host.Run(100, 0.25f);
        // 200 seconds pass in all, but only 100 since these taps, so the saver is still off. 21
        // more make 121 and turn it on. The sixth tap goes beyond the five that wake it and must
        // do no harm.
        Tap(6);
        Host.Run(100, 0.25f);
        AssertOn(false);
        Host.Run(21, 0.25f);
        AssertOn(true);
    }
}
