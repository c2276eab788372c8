/*
 * Checks which object the two singleton bases store as inst, when Init runs, and what survives a
 * scene load. Each test calls Load first to get a current scene, then adds nodes or reads inst.
 * The Inits counters on the two nested classes show which objects were initialised.
 */
using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Tests.Toolkit;

public class SingletonTests : ToolkitFixture
{
    sealed class Manager : SceneSingleton<Manager>
    {
        public int Inits;
        public override void Init() => Inits++;
    }

    sealed class Keeper : PersistentSingleton<Keeper>
    {
        public int Inits;
        public override void Init() => Inits++;
    }

    void Load(string name)
    {
        // The scene is registered empty, so the only singletons in it are those a test adds or
        // inst makes.
        Host.Director.RegisterScene(name, _ => { });
        Host.Director.LoadSceneNow(name);
    }

    [Fact]
    public void The_first_created_instance_is_stored_and_initialised_and_a_second_is_left_alone()
    {
        Load("a");
        var first = Host.Director.Scene.CreateRoot("one").Add<Manager>();
        var second = Host.Director.Scene.CreateRoot("two").Add<Manager>();
        Assert.Same(first, Manager.inst);
        Assert.Equal(1, first.Inits);
        Assert.Equal(0, second.Inits);
        Assert.False(second.Node.IsDestroyed);
    }

    [Fact]
    public void Asking_with_no_object_makes_exactly_one_named_after_the_class()
    {
        Load("b");
        var made = Manager.inst;
        Assert.Same(made, Manager.inst);
        Assert.Equal("Manager", made.Node.Name);
        Assert.Equal(1, made.Inits);
        Assert.Single(Host.Director.Scene.FindAll<Manager>());
    }

    [Fact]
    public void An_inactive_object_is_not_found_and_stays_uninitialised_when_activated_later()
    {
        Load("c");
        var node = new Node("late");
        node.SetActive(false);
        var late = node.Add<Manager>();
        // The node is switched off before it joins the scene, so the search behind inst passes
        // over it and makes another object. Waking it later must not displace that one or run Init
        // on it.
        Host.Director.Scene.Add(node);
        var made = Manager.inst;
        Assert.NotSame(late, made);
        node.SetActive(true);
        Assert.Same(made, Manager.inst);
        Assert.Equal(0, late.Inits);
    }

    [Fact]
    public void After_a_scene_load_a_scene_singleton_is_new_and_a_persistent_one_is_the_same()
    {
        Load("d");
        var manager = Manager.inst;
        var keeper = Keeper.inst;
        Load("e");
        Assert.NotSame(manager, Manager.inst);
        Assert.True(manager.Node.IsDestroyed);
        Assert.Same(keeper, Keeper.inst);
        Assert.Equal(1, keeper.Inits);
        // With an instance already stored, a second Keeper is left alone: its Init does not run
        // and inst does not move to it.
        var copy = Host.Director.Scene.CreateRoot("copy").Add<Keeper>();
        Assert.Equal(0, copy.Inits);
        Assert.Same(keeper, Keeper.inst);
    }
}
