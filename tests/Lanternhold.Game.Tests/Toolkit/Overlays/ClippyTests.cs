/*
 * Checks the guide bubble from its real prefab: where it opens, and the two ways it closes. One is
 * its own button, the other a watched node, con_active, becoming visible. Both hide the guide and
 * run the callback given to Show, which the tests count in closed.
 */
using System.Numerics;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Toolkit.Ui;

namespace Lanternhold.Game.Tests.Toolkit.Overlays;

public class ClippyTests : SceneFixture
{
    readonly Clippy guide;
    int closed;

    public ClippyTests()
    {
        guide = Prefabs.Instantiate("Prefabs/UI/Clippy")!.Get<Clippy>()!;
        Host.Step();
    }

    [Fact]
    public void It_opens_at_home_or_where_asked_and_its_button_closes_it_with_the_callback()
    {
        guide.Show("Illust/icon_loveta", "Hello", new Vector2(40, 200), () => closed++);
        Assert.Equal(new Vector2(40, 200), guide.Node.Position2);
        Assert.Equal("Hello", guide.txt!.Text);
        Assert.NotNull(guide.image!.Sprite);
        // The first Show moved the guide, so this one, given no position, proves that it returns
        // home and does not stay at the last place. It also replaces the first callback: one click
        // counts one close.
        guide.Show("Illust/icon_loveta", "Again", cb: () => closed++);
        Assert.Equal(guide.pos_origin, guide.Node.Position2);
        Host.Step();

        Host.Click(guide.btn!.Node);
        Assert.False(guide.Node.ActiveSelf);
        Assert.Equal(1, closed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_watched_object_closes_the_guide_once_it_is_visible_and_gives_back_the_button(bool alreadyShown)
    {
        var panel = Canvas.CreateChild("stage_list");
        panel.SetActive(alreadyShown);
        // Hidden beforehand, so that finding it active at the end shows the guide restored it.
        guide.btn!.Node.SetActive(false);
        guide.Show("Illust/icon_loveta", "Open the map", cb: () => closed++);
        // Set after Show, and looked at on the next frame: a panel already visible closes the
        // guide in that single step.
        guide.con_active = panel;

        Host.Step();
        Assert.Equal(alreadyShown, !guide.Node.ActiveSelf);
        if (!alreadyShown)
        {
            Host.Run(0.5f);
            Assert.True(guide.Node.ActiveSelf);
            panel.SetActive(true);
            Host.Step();
        }
        Assert.False(guide.Node.ActiveSelf);
        Assert.Equal(1, closed);
        Assert.Null(guide.con_active);
        Assert.True(guide.btn!.Node.ActiveSelf);
        // The panel is still visible here, but the watch has been cleared, so the callback does
        // not run again.
        Host.Run(0.5f);
        Assert.Equal(1, closed);
    }
}
