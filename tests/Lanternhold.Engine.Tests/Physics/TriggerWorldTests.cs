/*
 * Checks when trigger areas tell each other that they have met or parted, and who hears it. Put
 * makes a root with an area and a Listener, and the listeners share one log, so the order between
 * objects can be compared too. StepPhysics runs a frame in which the world looks for new and ended
 * contacts. Switching an area off sends its exits at once, without waiting for a step.
 */
using System.Numerics;
using Lanternhold.Engine.Physics;
using Lanternhold.Engine.Scenes;

namespace Lanternhold.Engine.Tests.Physics;

public class TriggerWorldTests : IDisposable
{
    sealed class Listener : Component, ITriggerHandler
    {
        public List<string> Log { get; set; } = [];
        /// <summary>
        /// Read "a+b" as: a was told that b came in. With a minus, a was told that b went out.
        /// </summary>
        public void OnAreaEnter(TriggerArea other) => Log.Add($"{Name}+{other.Name}");
        public void OnAreaExit(TriggerArea other) => Log.Add($"{Name}-{other.Name}");
    }

    readonly HeadlessHost host = new();
    readonly List<string> log = [];

    public TriggerWorldTests()
    {
        host.Director.RegisterScene("s", _ => { });
        host.Director.LoadSceneNow("s");
    }

    public void Dispose() => host.Dispose();

    Scene Scene => host.Director.Scene;

    // A frame longer than the fixed step, so that every frame runs at least one step.
    void StepPhysics() => host.Step(0.03f);

    T Put<T>(string name, Vector2 at) where T : TriggerArea, new()
    {
        var node = Scene.CreateRoot(name);
        node.Position2 = at;
        // Replaces the listener's own list with the one the test reads.
        node.Add(new Listener { Log = log });
        return node.Add<T>();
    }

    [Fact]
    public void Both_sides_hear_enter_and_exit_as_objects_move()
    {
        var a = Put<CircleArea>("a", Vector2.Zero);
        var b = Put<CircleArea>("b", new Vector2(500, 0));
        StepPhysics();
        Assert.Empty(log);

        b.Node.Position2 = new Vector2(100, 0); // radii 64 + 64 reach 128
        StepPhysics();
        Assert.Equal(["a+b", "b+a"], log);
        // Asked with b first, though a was the first to be told: the pair has no direction.
        Assert.True(host.Director.Physics.IsTouching(b, a));

        // Areas that stay in touch are not told again.
        StepPhysics();
        Assert.Equal(2, log.Count);

        // One more than the 128 that the two radii reach, so the areas part.
        b.Node.Position2 = new Vector2(129, 0);
        StepPhysics();
        Assert.Equal(["a+b", "b+a", "a-b", "b-a"], log);
    }

    [Fact]
    public void An_area_switched_on_over_another_enters_at_the_next_step()
    {
        Put<BoxArea>("ground", Vector2.Zero);
        var hit = Put<CircleArea>("hit", new Vector2(10, 10));
        hit.Enabled = false;
        StepPhysics();

        hit.Enabled = true;
        // Switching on does not look for contacts by itself. The enters come with the next step.
        Assert.Empty(log);
        StepPhysics();
        Assert.Equal(["ground+hit", "hit+ground"], log);
    }

    [Fact]
    public void Switching_an_area_off_sends_exits_at_once_and_switching_it_on_enters_again()
    {
        Put<CircleArea>("a", Vector2.Zero);
        var b = Put<CircleArea>("b", new Vector2(10, 0));
        StepPhysics();
        log.Clear();

        b.Enabled = false;
        // Checked before any step has run. Both sides hear it, since only the area is off and b's
        // listener still works.
        Assert.Equal(["a-b", "b-a"], log);
        StepPhysics();
        Assert.Equal(2, log.Count);

        b.Enabled = true;
        StepPhysics();
        Assert.Equal(["a-b", "b-a", "a+b", "b+a"], log);
    }

    [Theory]
    [InlineData("destroy")]
    [InlineData("hide")]
    public void An_object_going_away_tells_the_other_side_only(string how)
    {
        Put<CircleArea>("a", Vector2.Zero);
        var b = Put<CircleArea>("b", new Vector2(10, 0));
        StepPhysics();
        log.Clear();

        // Here the whole object goes, its listener with it, so b logs nothing. That differs from
        // switching off the area alone, where both sides are told.
        if (how == "destroy") b.Node.Destroy();
        else b.Node.SetActive(false);
        StepPhysics();
        Assert.Equal(["a-b"], log);
        // A further step must not send the same exit again.
        StepPhysics();
        Assert.Single(log);
    }

    [Fact]
    public void A_handler_that_switches_an_area_off_during_the_enters_gets_consistent_pairs()
    {
        var a = Put<CircleArea>("a", Vector2.Zero);
        Put<CircleArea>("b", new Vector2(10, 0));
        Put<CircleArea>("c", new Vector2(-10, 0));
        // Touching both b and c, a would hear two enters, but it switches its own area off during
        // the first.
        var killer = (Reaction)a.Node.Add(new Reaction(() => a.Enabled = false));
        StepPhysics();

        // Replayed, the log never exits what it did not enter, nor enters twice, and ends with nothing touching a.
        var inside = new HashSet<string>();
        // Enter and exit of one pair give the same key: "a+b" and "a-b" both become "a/b". Add
        // returns false for a second enter and Remove for an exit without an enter, and either one
        // fails the test with that entry as its message.
        foreach (var e in log)
            Assert.True(e.Contains('+') ? inside.Add(e.Replace("+", "/")) : inside.Remove(e.Replace("-", "/")), e);
        // The pairs of b and c may stay, as those two still overlap.
        Assert.DoesNotContain(inside, x => x.Contains('a'));
        Assert.DoesNotContain(host.Director.Physics.Areas, x => x == a);
        Assert.False(host.Director.Physics.IsTouching(a, host.Director.Physics.Areas[0]));
        // The second enter must not be delivered once a is off.
        Assert.Equal(1, killer.Calls);
    }

    sealed class Reaction(Action action) : Component, ITriggerHandler
    {
        public int Calls;
        public void OnAreaEnter(TriggerArea other) { Calls++; action(); }
        public void OnAreaExit(TriggerArea other) { }
    }

    /// <summary>
    /// A mask has one bit for each layer, and -1 has them all set. In the second case a is on layer
    /// 1 and accepts layer 2, and b the reverse, so they meet. In the last two only one side
    /// accepts the other, which is not enough.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 0, -1, true)]
    [InlineData(1, 1 << 2, 2, 1 << 1, true)]
    [InlineData(1, 1 << 2, 2, 1 << 3, false)]
    [InlineData(1, 1 << 3, 2, 1 << 1, false)]
    public void Areas_meet_only_when_each_mask_holds_the_other_layer(int layerA, int maskA, int layerB, int maskB, bool meet)
    {
        var a = Put<CircleArea>("a", Vector2.Zero);
        // Put at the same place as a, so that only layers and masks decide.
        var b = Put<CircleArea>("b", Vector2.Zero);
        (a.Layer, a.Mask, b.Layer, b.Mask) = (layerA, maskA, layerB, maskB);
        StepPhysics();
        Assert.Equal(meet, log.Count == 2);
    }

    [Fact]
    public void Areas_on_one_object_never_meet()
    {
        var a = Put<CircleArea>("a", Vector2.Zero);
        // The circle and the box share a centre and so overlap, but they belong to one node. A
        // contact between them would show in the log as "a+a".
        a.Node.Add<BoxArea>();
        StepPhysics();
        Assert.Empty(log);
    }
}
