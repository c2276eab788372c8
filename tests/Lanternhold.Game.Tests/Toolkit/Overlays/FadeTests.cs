/*
 * Checks the fade overlay against a button that lies beneath it: the click counter tells whether a
 * tap got through, and the alpha of the overlay's image tells what the player sees. The tests
 * change the time scale and run the host for set times to tell game time from real time.
 */
using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Toolkit;
using Kit = Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Tests.Toolkit.Overlays;

public class FadeTests : SceneFixture
{
    static readonly Color Black = new(0, 0, 0, 0.8f);
    int clicks;
    readonly Node under;

    public FadeTests()
    {
        // A button under the overlay tells whether taps get through it.
        under = Kit.Button("under", "", () => clicks++);
        Canvas.AddChild(under);
    }

    Fade Overlay => Fade.inst;
    float Shown => Overlay.image!.Color.A;

    [Fact]
    public void A_fade_out_lets_taps_through_at_once_and_hides_after_its_time_in_game_time()
    {
        Host.Director.Time.Scale = 0.5f;
        Overlay.FadeOut(Black, 2);
        Host.Click(under);
        Assert.Equal(1, clicks);
        Assert.InRange(Shown, 0.7f, 0.8f);

        // At half speed 3.5 real seconds are 1.75 of the 2 game seconds, so a linear fade has
        // about 0.8 * 0.125 = 0.1 left. The next 0.6 brings game time to 2.05, past the end.
        Host.Run(3.5f);
        Assert.True(Overlay.go!.ActiveSelf);
        Assert.InRange(Shown, 0.05f, 0.3f);
        Host.Run(0.6f);
        Assert.False(Overlay.go!.ActiveSelf);
        Assert.Equal(0, Overlay.FadeAlpha);
    }

    [Fact]
    public void A_dim_after_a_finished_fade_out_catches_taps_unseen_and_on_a_new_overlay_shows_at_once()
    {
        Overlay.Dim(Black);
        Assert.Equal(0.8f, Shown, 3);
        Assert.Same(Overlay.go, Canvas.Children[^1]);

        Overlay.FadeOut(Black, 1);
        Host.Run(1.1f);
        // The finished fade left the alpha at 0 and this call does not raise it, so the overlay
        // blocks taps while nothing is seen.
        Overlay.Dim(Black);
        Assert.True(Overlay.go!.ActiveSelf);
        Assert.Equal(0, Shown);
        Host.Click(under);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_fade_in_runs_on_real_time_and_catches_taps()
    {
        // With game time stopped, only a fade on real time can reach 0.8.
        Host.Director.Time.Scale = 0;
        Overlay.FadeIn(Black, 1);
        Assert.Equal(0, Shown);
        Host.Run(1.1f);
        Assert.Equal(0.8f, Shown, 3);
        Host.Click(under);
        Assert.Equal(0, clicks);
        Assert.Equal(new System.Numerics.Vector2(720, 1280), Overlay.go!.Size);
    }
}
