/*
 * Checks the shared window behaviour: the root's list of showing windows, tab groups and folding
 * sections. Each test calls Scene for a fresh canvas node, builds small nodes under it and checks
 * which are active. Windows report to the UmCore root, so the order in which root and window are
 * added matters.
 */
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Toolkit.Ui;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Tests.Toolkit;

public class WindowTests : ToolkitFixture
{
    sealed class Root : UmCore { }

    Node Scene()
    {
        Host.Director.RegisterScene("w", _ => { });
        Host.Director.LoadSceneNow("w");
        return Host.Director.Scene.CreateRoot("Canvas");
    }

    [Fact]
    public void A_window_is_listed_once_while_shown_and_not_at_all_before_the_root_exists()
    {
        var canvas = Scene();
        var early = canvas.CreateChild("early");
        early.Add<UIWindow>();
        var root = canvas.Add<Root>();
        // The early window was added before there was a root to list it, and the root does not
        // pick it up afterwards.
        Assert.Empty(root._showingWindows);

        // Hidden before the component is added, so the entry checked below comes from Show; the
        // second Show must not add another.
        var window = canvas.CreateChild("window").Hidden();
        var w = window.Add<UIWindow>();
        w.Show();
        w.Show();
        Assert.Equal([window], root._showingWindows);
        Assert.Same(window, canvas.Children[^1]);
        w.ESC();
        Assert.Empty(root._showingWindows);
        w.Toggle();
        Assert.Single(root._showingWindows);
    }

    [Fact]
    public void Tabs_show_one_group_and_an_order_past_the_end_hides_all()
    {
        var canvas = Scene();
        var a = canvas.CreateChild("a");
        var b = canvas.CreateChild("b");
        var tabs = canvas.Add<UITabs>();
        tabs.tabs = [new UITab { objects = [a] }, new UITab { objects = [b] }];
        tabs.Tab(1);
        Assert.False(a.ActiveSelf);
        Assert.True(b.ActiveSelf);
        // With two groups, order 2 is one past the end: it hides both instead of throwing.
        tabs.Tab(2);
        Assert.False(a.ActiveSelf || b.ActiveSelf);
    }

    [Fact]
    public void A_folding_toggle_set_folded_starts_with_its_target_hidden_and_the_folded_icon()
    {
        var canvas = Scene();
        var target = canvas.CreateChild("section");
        var icon = canvas.CreateChild("icon").Add<Image>();
        var folded = Engine.Drawing.Sprite.Record(new(8, 8), _ => { });
        var open = Engine.Drawing.Sprite.Record(new(8, 8), _ => { });
        var node = new Node("fold");
        // The fields are filled in before the node joins the canvas, because the folded state is
        // already applied when AddChild returns.
        node.Add(new UIToggleFolding { isFolding = true, img_toggle = icon, spr_folding = folded, spr_unfolding = open, tr_target = target });
        canvas.AddChild(node);
        Assert.False(target.ActiveSelf);
        Assert.Same(folded, icon.Sprite);
        node.Get<UIToggleFolding>()!.Toggle();
        Assert.True(target.ActiveSelf);
        Assert.Same(open, icon.Sprite);
    }
}
