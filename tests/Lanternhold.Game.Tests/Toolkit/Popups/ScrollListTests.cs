/*
 * Checks the shared scroll list window: showing it again, closing it, and showing it after a scene
 * load. The UmCore component on the canvas keeps the list of showing windows, which the tests
 * compare with what is on screen. Each Show hands over a title, ready-made row nodes and whether
 * there is a close button.
 */
using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Tests.Toolkit.Popups;

public class ScrollListTests : SceneFixture
{
    readonly UmCore root;

    public ScrollListTests()
    {
        root = Canvas.Add<Root>();
    }

    static List<Node> Rows(params string[] names) => [.. names.Select(n => new Node(n) { Size = new(400, 64) })];

    Common_ScrollView List => Common_ScrollView.inst;

    [Fact]
    public void Showing_it_again_while_open_replaces_the_rows_and_lists_it_once()
    {
        List.Show("Members", Rows("a", "b", "c"), true);
        Host.Step();
        List.Show("Rivals", Rows("x", "y"), false);
        Host.Step();
        Assert.Equal(["x", "y"], List._tr_content!.Children.Select(c => c.Name));
        // Two Show calls must leave one entry, since a second one would stay behind when the
        // window closes.
        Assert.Equal([List._go!], root._showingWindows);
        Assert.Equal("Rivals", List._go!.Find("frame/title/txt")!.Get<Engine.Widgets.Label>()!.Text);
        Assert.False(List._go!.Find("frame/title/btn_esc")!.ActiveSelf);
    }

    [Theory]
    [InlineData("frame/title/btn_esc")]
    [InlineData("")]
    public void The_close_button_or_a_tap_on_the_background_closes_it(string target)
    {
        List.Show("Members", Rows("a"), true);
        Host.Step();
        // An empty target stands for the background: the tap goes to a point near the top of the
        // screen instead of to a node.
        if (target.Length > 0) Host.Click(List._go!.Find(target)!);
        else Host.Click(new System.Numerics.Vector2(0, 600));
        Assert.False(List._go!.ActiveSelf);
        Assert.Empty(root._showingWindows);
    }

    [Fact]
    public void A_new_scene_gets_a_new_window_on_the_first_show()
    {
        List.Show("Members", Rows("a"), true);
        var first = List._go!;
        // The window is a child of the old canvas and dies with it, so the next Show has to build
        // another under the new canvas rather than use the destroyed node.
        Host.Director.LoadSceneNow("test");
        Host.Step();
        List.Show("Members", Rows("b"), true);
        Assert.True(first.IsDestroyed);
        Assert.Same(Canvas, List._go!.Parent);
        Assert.Same(List, Common_ScrollView.inst);
    }

    sealed class Root : UmCore { }
}
