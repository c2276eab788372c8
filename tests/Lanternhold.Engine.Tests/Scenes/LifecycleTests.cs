/*
 * Steps a headless host frame by frame to pin down when component hooks run, what survives a scene
 * load, how nodes are found and cloned, and what a throwing hook does. Each test takes a fresh
 * scene from NewHost and builds its nodes by hand. Activation hooks run inside Add or SetActive,
 * so they are asserted at once, while start, update, destruction and a queued scene load need
 * host.Step. Recorder components append to one shared list, which lets a test compare the order of
 * hooks across several nodes.
 */
using Lanternhold.Engine.Scenes;

namespace Lanternhold.Engine.Tests.Scenes;

public class LifecycleTests
{
    /// <summary>
    /// Id and Log must be set in the object initializer, because OnCreate runs inside Add when the
    /// node is active and would otherwise write to the default list.
    /// </summary>
    sealed class Recorder : Component
    {
        public List<string> Log { get; set; } = [];
        public string Id { get; set; } = "";
        void Add(string hook) => Log.Add($"{Id}.{hook}");
        protected internal override void OnCreate() => Add("create");
        protected internal override void OnEnable() => Add("enable");
        protected internal override void OnStart() => Add("start");
        protected internal override void OnUpdate() => Add("update");
        protected internal override void OnLateUpdate() => Add("late");
        protected internal override void OnDisable() => Add("disable");
        protected internal override void OnDestroy() => Add("destroy");
    }

    /// <summary>
    /// Loads synchronously, so the scene handed out is already the current one and no frame has
    /// run. The caller owns the host and must dispose it.
    /// </summary>
    static HeadlessHost NewHost(out Scene scene)
    {
        var host = new HeadlessHost();
        host.Director.RegisterScene("s", _ => { });
        host.Director.LoadSceneNow("s");
        scene = host.Director.Scene;
        return host;
    }

    [Fact]
    public void Hooks_run_in_the_documented_order()
    {
        using var host = NewHost(out var scene);
        var log = new List<string>();
        var node = scene.CreateRoot("a");
        node.Add(new Recorder { Id = "a", Log = log });
        Assert.Equal(["a.create", "a.enable"], log);

        // Start waits for the first frame and runs just before that frame's update.
        host.Step();
        Assert.Equal(["a.create", "a.enable", "a.start", "a.update", "a.late"], log);

        // Toggling repeats only disable and enable; create and start run once per component, so
        // neither appears again.
        log.Clear();
        node.SetActive(false);
        node.SetActive(true);
        host.Step();
        Assert.Equal(["a.disable", "a.enable", "a.update", "a.late"], log);

        log.Clear();
        // Destroy only queues the node. It still gets update and late in the next frame, and then
        // disable and destroy, so IsDestroyed stays false until the step is over.
        node.Destroy();
        Assert.False(node.IsDestroyed);
        host.Step();
        Assert.Equal(["a.update", "a.late", "a.disable", "a.destroy"], log);
        Assert.True(node.IsDestroyed);
        Assert.False(node.Exists());
    }

    [Fact]
    public void An_inactive_object_is_created_at_its_first_activation_parents_first()
    {
        using var host = NewHost(out var scene);
        var log = new List<string>();
        var parent = new Node("p");
        // The parent is switched off before anything is added, which keeps even OnCreate from
        // running when the tree joins the scene.
        parent.SetActive(false);
        parent.Add(new Recorder { Id = "p", Log = log });
        parent.CreateChild("c").Add(new Recorder { Id = "c", Log = log });
        var hidden = parent.CreateChild("h");
        // This child is inactive in its own right, so activating the parent passes it by and no
        // "h" entry may appear in the log.
        hidden.SetActive(false);
        hidden.Add(new Recorder { Id = "h", Log = log });
        scene.Add(parent);
        Assert.Empty(log);

        parent.SetActive(true);
        Assert.Equal(["p.create", "p.enable", "c.create", "c.enable"], log);
    }

    [Fact]
    public void Scene_load_destroys_all_but_kept_objects()
    {
        using var host = NewHost(out var scene);
        var log = new List<string>();
        var kept = scene.CreateRoot("kept");
        kept.Add(new Recorder { Id = "k", Log = log });
        // Registered before the load is requested; the kept node then moves into the new scene,
        // where Find returns the same instance.
        host.Director.KeepAcrossLoads(kept);
        var gone = scene.CreateRoot("gone");
        gone.Add(new Recorder { Id = "g", Log = log });

        host.Director.RegisterScene("next", s => s.CreateRoot("fresh"));
        // Unlike LoadSceneNow, this only queues the load, which takes place during the following
        // step.
        host.Director.LoadScene("next");
        host.Step();

        Assert.True(gone.IsDestroyed);
        Assert.False(kept.IsDestroyed);
        Assert.Same(kept, host.Director.Scene.Find("kept"));
        Assert.NotNull(host.Director.Scene.Find("fresh"));
        Assert.Null(host.Director.Scene.Find("gone"));
        Assert.Contains("g.destroy", log);
        Assert.DoesNotContain("k.destroy", log);
    }

    [Fact]
    public void Lookup_by_name_path_and_tag_sees_only_active_objects()
    {
        using var host = NewHost(out var scene);
        var canvas = scene.CreateRoot("Canvas");
        var panels = canvas.CreateChild("panels");
        var shop = panels.CreateChild("shop");
        shop.Tag = "Panel";
        Assert.Same(shop, scene.Find("shop"));
        Assert.Same(shop, scene.Find("Canvas/panels/shop"));
        Assert.Same(shop, scene.FindWithTag("Panel"));
        Assert.Same(shop, canvas.Find("panels/shop"));
        // The shop's own flag is untouched, but an inactive ancestor hides it from scene-wide
        // lookup. A path search starting at a node still finds it.
        panels.SetActive(false);
        Assert.Null(scene.Find("shop"));
        Assert.Same(shop, canvas.Find("panels/shop"));
    }

    sealed class Clicker : Component
    {
        public Signal OnClick { get; set; } = new();
        public Node? Inside;
        public int Clicks;
        public void Count() => Clicks++;
    }

    [Fact]
    public void A_copy_keeps_bound_handlers_and_points_inner_references_at_the_copies()
    {
        using var host = NewHost(out var scene);
        var panel = scene.CreateRoot("panel");
        var counter = panel.Add<Clicker>();
        var button = panel.CreateChild("btn");
        var inner = button.CreateChild("label");
        var own = button.Add<Clicker>();
        // The label lies inside the cloned subtree, so the copy must point at its own label. The
        // counter sits on the panel, outside the subtree, so its binding must keep pointing at the
        // original.
        own.Inside = inner;
        own.OnClick.Bind(counter.Count);
        own.OnClick.Bind(own.Count);
        own.OnClick.Add(() => throw new InvalidOperationException("run-time handlers are not copied"));

        var copy = button.Clone(scene.CreateRoot("Canvas"));
        var dup = copy.Get<Clicker>()!;
        Assert.Equal("btn(Clone)", copy.Name);
        Assert.NotSame(own, dup);
        Assert.Same(copy.Child("label"), dup.Inside);
        Assert.NotSame(own.OnClick, dup.OnClick);

        // One click on the copy reaches the shared counter and the copy's own Count, giving 1 and
        // 1, while the source button stays at 0.
        dup.OnClick.Invoke(host.Director);
        Assert.Equal(1, counter.Clicks);
        Assert.Equal(1, dup.Clicks);
        Assert.Equal(0, own.Clicks);
    }

    [Fact]
    public void Sibling_order_changes_with_set_as_last()
    {
        using var host = NewHost(out var scene);
        var root = scene.CreateRoot("r");
        var a = root.CreateChild("a");
        root.CreateChild("b");
        a.SetAsLastSibling();
        Assert.Equal(["b", "a"], root.Children.Select(c => c.Name));
        Assert.Equal(1, a.SiblingIndex);
    }

    sealed class Thrower : Component
    {
        protected internal override void OnUpdate() => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void A_throwing_component_fails_the_headless_frame_but_is_only_logged_otherwise()
    {
        using var host = NewHost(out var scene);
        scene.CreateRoot("t").Add<Thrower>();
        // The headless host starts with FailOnException on, so the hook's error surfaces from Step
        // wrapped in a ComponentException. With it off, Step returns and the message goes to the
        // log.
        Assert.Throws<ComponentException>(() => host.Step());
        host.Director.FailOnException = false;
        host.Step();
        Assert.Contains(host.Director.Log.Recent(), l => l.Level == LogLevel.Error && l.Text.Contains("boom"));
    }

    /// <summary>
    /// Passes its own activation on to another subtree from within the hook, so a second SetActive
    /// walk starts while the first is still under way.
    /// </summary>
    sealed class Toggles : Component
    {
        public Node? Other;
        public int Shown, Hidden;
        protected internal override void OnEnable()
        {
            Shown++;
            Other?.SetActive(true);
        }
        protected internal override void OnDisable()
        {
            Hidden++;
            Other?.SetActive(false);
        }
    }

    [Fact]
    public void Hiding_and_showing_a_subtree_allocates_nothing_even_when_a_hook_toggles_another()
    {
        using var host = NewHost(out var scene);
        var floater = scene.CreateRoot("floater");
        var label = floater.CreateChild("label");
        var linked = scene.CreateRoot("linked");
        var inner = new Toggles();
        linked.CreateChild("inner").Add(inner);
        var outer = new Toggles { Other = linked };
        label.Add(outer);
        // Warm-up rounds, so that allocations made on first use fall outside the measured stretch.
        for (var i = 0; i < 3; i++)
        {
            floater.SetActive(false);
            floater.SetActive(true);
            host.Step();
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            floater.SetActive(false);
            floater.SetActive(true);
            host.Step();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The nested walk ran in the middle of the outer one and both reached every component.
        Assert.Equal((104, 103), (outer.Shown, outer.Hidden));
        // Both components are enabled once when added, then once in each of 3 warm-up and 100
        // measured rounds: 104 shown, 103 hidden. Adding outer also activates linked, but that is
        // already active and adds no extra call.
        Assert.Equal((104, 103), (inner.Shown, inner.Hidden));
    }
}
