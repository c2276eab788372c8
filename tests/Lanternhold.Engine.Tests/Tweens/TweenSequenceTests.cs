/*
 * Checks how sequences lay out tweens, gaps and callbacks on one timeline, and how they replay
 * them when looped or nested. Timeline supplies number slots to ramp and a log that stamps each
 * callback with the game time. A test builds the sequence in full, steps the host to chosen
 * moments to compare slots and log, then runs it out. Frames are mostly 0.125 seconds, which
 * binary floats hold exactly, so most comparisons need no tolerance.
 */
using Lanternhold.Engine.Tweens;

namespace Lanternhold.Engine.Tests.Tweens;

public class TweenSequenceTests
{
    /// <summary>A sequence of linear tweens on plain numbers, with a log of callbacks by time.</summary>
    sealed class Timeline : IDisposable
    {
        public readonly TweenFixture F = new();
        public readonly float[] V = new float[4];
        public readonly List<string> Log = [];

        /// <summary>
        /// Goes from the slot's current value to 1. From 0, the slot then reads as the fraction of
        /// the duration that has passed.
        /// </summary>
        public Tween Ramp(int i, float duration) => F.Director.Tweens.To(() => V[i], v => V[i] = v, 1, duration).WithEase(Ease.Linear);
        /// <summary>
        /// The time is read when the callback runs, not when Mark is called.
        /// </summary>
        public Action Mark(string name) => () => Log.Add($"{name}@{F.Director.Time.GameTime:0.00}");
        public void Dispose() => F.Dispose();
    }

    [Fact]
    public void Append_join_insert_and_intervals_place_tweens_on_one_timeline()
    {
        using var t = new Timeline();
        var seq = t.F.Director.Tweens.Sequence()
            .Append(t.Ramp(0, 1))          // 0 .. 1
            .Join(t.Ramp(1, 0.5f))         // 0 .. 0.5
            .AppendInterval(0.5f)          // 1 .. 1.5
            .AppendCallback(t.Mark("gap")) // 1.5
            .Append(t.Ramp(2, 1))          // 1.5 .. 2.5
            .Insert(0.25f, t.Ramp(3, 0.5f).WithDelay(0.25f)); // 0.5 .. 1
        // The length is the latest end on the timeline, here that of the third ramp: 1 + 0.5 + 1.
        Assert.Equal(2.5f, seq.Duration);

        t.F.Host.Run(0.75f, 0.125f);
        // The last ramp is inserted at 0.25 and delayed by another 0.25, so at 0.75 it is halfway
        // through its half second.
        Assert.Equal([0.75f, 1, 0, 0.5f], t.V);
        t.F.Host.Run(1.25f, 0.125f);
        Assert.Equal(["gap@1.50"], t.Log);
        Assert.Equal(0.5f, t.V[2]);
        t.F.RunOut(seq, 0.125f);
        Assert.Equal([1f, 1, 1, 1], t.V);
        Assert.Equal(0, t.F.Director.Tweens.ActiveCount);
    }

    [Fact]
    public void Prepend_moves_what_was_placed_back_by_its_length()
    {
        using var t = new Timeline();
        var seq = t.F.Director.Tweens.Sequence()
            .Append(t.Ramp(0, 1))
            .InsertCallback(0, t.Mark("first"))
            .Prepend(t.Ramp(1, 0.5f))
            .PrependInterval(0.25f);
        // Each prepend shifts everything already placed, callbacks included. The first ramp and
        // its callback move from 0 to 0.5 and then to 0.75, ending at 1.75, while the prepended
        // ramp runs from 0.25 to 0.75.
        Assert.Equal(1.75f, seq.Duration);
        t.F.Host.Run(0.5f, 0.125f);
        Assert.Equal(0.5f, t.V[1]);
        Assert.Equal(0, t.V[0]);
        t.F.RunOut(seq, 0.125f);
        Assert.Equal(["first@0.75"], t.Log);
    }

    [Fact]
    public void Child_tweens_run_in_order_on_one_value_so_each_starts_where_the_last_ended()
    {
        using var f = new TweenFixture();
        var seq = f.Director.Tweens.Sequence()
            .Append(f.Node.MoveXTo(10, 0.5f))
            .Append(f.Node.MoveXTo(4, 0.5f).WithEase(Ease.Linear))
            .WithLoops(2, LoopMode.Yoyo);
        f.Host.Run(0.75f, 0.05f);
        // The second move takes its start when its turn comes, at 10, so halfway to 4 it stands at
        // 7.
        Assert.Equal(7, f.Node.Position.X, 3);
        f.Host.Run(0.5f, 0.05f);     // 0.25 into the backward pass
        Assert.Equal(7, f.Node.Position.X, 3);
        f.RunOut(seq, 0.05f);
        // The backward pass undoes both moves in reverse order, down to the first one's start.
        Assert.Equal(0, f.Node.Position.X);
    }

    [Fact]
    public void A_nested_looping_sequence_replays_its_callbacks_each_pass_and_its_children_from_their_start()
    {
        using var t = new Timeline();
        var inner = t.F.Director.Tweens.Sequence()
            .AppendCallback(t.Mark("in"))
            .Append(t.Ramp(0, 0.5f))
            .WithLoops(3);
        var outer = t.F.Director.Tweens.Sequence()
            .Append(inner)
            .AppendCallback(t.Mark("out"))
            .WhenComplete(t.Mark("done"));
        // A nested sequence takes up all its passes: three times 0.5.
        Assert.Equal(1.5f, outer.Duration);

        t.F.Host.Run(0.75f, 0.125f);
        // Halfway through the second pass. Had the ramp read its start again, it would run from 1
        // to 1 and show 1 here.
        Assert.Equal(0.5f, t.V[0]);
        t.F.RunOut(outer, 0.125f);
        // A callback at 0 runs in the sequence's first frame; the others in the frame that reaches their time.
        Assert.Equal(["in@0.13", "in@0.50", "in@1.00", "out@1.50", "done@1.50"], t.Log);
        Assert.Equal(1, t.V[0]);
    }

    [Fact]
    public void A_looping_outer_sequence_replays_a_nested_sequence_from_its_start()
    {
        using var t = new Timeline();
        var inner = t.F.Director.Tweens.Sequence()
            .AppendCallback(t.Mark("in"))
            .Append(t.Ramp(0, 0.5f));
        var outer = t.F.Director.Tweens.Sequence()
            .Append(inner)
            .Join(t.Ramp(1, 0.25f))
            .WithLoops(2);
        t.F.Host.Run(0.625f, 0.125f);
        // The outer pass lasts 0.5, so this is 0.125 into the second one: a quarter of the nested
        // ramp and half of the joined one.
        Assert.Equal([0.25f, 0.5f], t.V[..2]);
        t.F.RunOut(outer, 0.125f);
        // The callback at the start of each outer pass runs in that pass's first frame, 0.125 and
        // 0.625, printed as 0.13 and 0.63.
        Assert.Equal(["in@0.13", "in@0.63"], t.Log);
        Assert.Equal([1f, 1], t.V[..2]);
    }

    [Fact]
    public void A_sequence_is_built_before_it_begins_and_takes_only_fresh_tweens()
    {
        using var t = new Timeline();
        // Once appended, the tween belongs to its sequence. It can't join another, be killed by
        // itself or have its loops changed.
        var a = t.Ramp(0, 1);
        var seq = t.F.Director.Tweens.Sequence().Append(a);
        Assert.Throws<InvalidOperationException>(() => t.F.Director.Tweens.Sequence().Append(a));
        // An endless tween has no end after which a later item could be placed.
        Assert.Throws<InvalidOperationException>(() => seq.Append(t.Ramp(1, 1).WithLoops(-1)));
        Assert.Throws<InvalidOperationException>(() => a.Kill());
        Assert.Throws<InvalidOperationException>(() => a.WithLoops(2));
        // The first frame begins the sequence, and from then on its timeline is closed.
        t.F.Host.Step();
        Assert.Throws<InvalidOperationException>(() => seq.Append(t.Ramp(1, 1)));
    }
}
