/*
 * Checks the tween runner as a whole: how coroutines wait on tweens, what counts as active, how
 * shakes, punches and hops move, and that running tweens allocate nothing. Most tests step the
 * headless host, which advances the clock and the tweens together. The allocation test calls Tick
 * on the runner directly, so that only the runner's own work is measured.
 */
using System.Numerics;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Timing;
using Lanternhold.Engine.Tweens;

namespace Lanternhold.Engine.Tests.Tweens;

public class TweenRunnerTests
{
    sealed class Waiter : Component
    {
        public readonly List<string> Log = [];

        /// <summary>
        /// Logs the game time on both sides of the wait, which shows the frame in which the routine
        /// resumes.
        /// </summary>
        public IEnumerator<Wait> MoveThenMark(Tween tween)
        {
            Log.Add($"start@{Time.GameTime:0.00}");
            yield return Wait.For(tween);
            Log.Add($"moved@{Time.GameTime:0.00} x={Node.Position.X}");
        }
    }

    [Fact]
    public void A_sequence_waits_for_a_tween_to_end_whether_it_completes_or_is_killed()
    {
        using var f = new TweenFixture();
        var waiter = f.Node.Add<Waiter>();
        waiter.StartSequence(waiter.MoveThenMark(f.Node.MoveXTo(4, 0.5f)));
        f.Host.Run(1, 0.125f);
        // Ten seconds long, so only the Kill below can end it during the test.
        var killed = f.Node.MoveXTo(9, 10);
        waiter.StartSequence(waiter.MoveThenMark(killed));
        f.Host.Step(0.125f);
        killed.Kill();
        f.Host.Step(0.125f);
        // The routine resumes in the frame after the tween ends: the move is over at 0.5 and the
        // log says 0.625, printed as 0.63. The second tween is killed after the frame at 1.125 and
        // noticed at 1.25, with X left wherever the kill stopped it.
        Assert.Equal(["start@0.00", "moved@0.63 x=4", "start@1.00", $"moved@1.25 x={f.Node.Position.X}"], waiter.Log);
    }

    [Fact]
    public void Active_count_shows_running_tweens_until_they_end()
    {
        using var f = new TweenFixture();
        var tweens = f.Director.Tweens;
        f.Node.MoveXTo(1, 0.5f);
        tweens.Sequence().Append(f.Node.ScaleTo(2, 0.5f)).Append(f.Box.FadeTo(0, 0.5f));
        var forever = f.Node.RotateTo(90, 1).WithLoops(-1);
        f.Host.Step();
        // The sequence counts as one, whatever it holds, next to the move and the endless
        // rotation.
        Assert.Equal(3, tweens.ActiveCount);
        f.Host.Run(2, 0.1f);
        Assert.Equal(1, tweens.ActiveCount);
        forever.Kill();
        // A kill lowers the count at once, without another frame.
        Assert.Equal(0, tweens.ActiveCount);
    }

    [Fact]
    public void Shakes_repeat_with_the_same_random_seed_and_stay_within_their_strength()
    {
        float[] Run(int seed)
        {
            using var f = new TweenFixture();
            f.Node.ShakePosition(0.5f, new Vector2(3, 3), random: new Random(seed));
            var xs = new List<float>();
            for (var i = 0; i < 30; i++)
            {
                f.Host.Step();
                // The object starts at the origin, so its position is the shake's offset. A
                // strength of 3 on both axes allows a length of 3 * sqrt(2), about 4.24, plus a
                // little for rounding.
                Assert.InRange(f.Node.Position.Length(), 0, 3 * MathF.Sqrt(2) + 1e-4f);
                xs.Add(f.Node.Position.X);
            }
            return [.. xs];
        }
        Assert.Equal(Run(3), Run(3));
        Assert.NotEqual(Run(3), Run(4));
    }

    [Fact]
    public void Punches_swing_past_the_start_by_their_elasticity()
    {
        // With elasticity 0 the punch never goes below its start; with 1 it swings back to half
        // its strength, -5 for a punch of 10.
        foreach (var (elasticity, lowest) in new[] { (0f, 0f), (1f, -5f) })
        {
            using var f = new TweenFixture();
            f.Node.PunchPosition(new Vector3(10, 0, 0), 1, vibrato: 2, elasticity: elasticity).WithEase(Ease.Linear);
            // Both begin at the start position, so a minimum of 0 means that no frame went below
            // it.
            var min = 0f;
            var max = 0f;
            for (var i = 0; i < 100; i++)
            {
                f.Host.Step(0.01f);
                min = Math.Min(min, f.Node.Position.X);
                max = Math.Max(max, f.Node.Position.X);
            }
            Assert.Equal(10, max, 1);
            Assert.Equal(lowest, min, 1);
        }
    }

    [Fact]
    public void Hops_lift_by_their_power_between_landings()
    {
        using var f = new TweenFixture();
        // Two hops in one second last 0.5 each. At 0.25 the first is at its top, a quarter of the
        // way along, at (10, 7); at 0.5 it has landed at (20, 0). This needs the linear ease.
        f.Node.JumpTo(new Vector3(40, 0, 0), 7, 2, 1).WithEase(Ease.Linear);
        f.Host.Run(0.25f, 0.125f);
        Assert.Equal(new Vector3(10, 7, 0), f.Node.Position);
        f.Host.Run(0.25f, 0.125f);
        Assert.Equal(new Vector3(20, 0, 0), f.Node.Position);
    }

    [Fact]
    public void Running_tweens_allocate_nothing_per_frame()
    {
        using var f = new TweenFixture();
        var other = f.Director.Scene.CreateRoot("other");
        var value = 0f;
        f.Node.MoveTo(new Vector3(100, 0, 0), 50).WithEase(Ease.OutElastic);
        f.Node.ShakeScale(50, 0.2f, 40);
        f.Node.PunchRotation(10, 50);
        other.JumpTo(new Vector3(5, 5, 0), 3, 20, 50);
        f.Box.ColorTo(new Engine.Drawing.Color(1, 0, 0), 50).WithLoops(-1, LoopMode.Yoyo);
        f.Director.Tweens.To(() => value, v => value = v, 10, 50).InRealTime();
        f.Director.Tweens.Sequence()
            .Append(other.ScaleTo(2, 1))
            .AppendCallback(() => value += 0)
            .Append(f.Group.FadeTo(0, 1))
            .WithLoops(-1, LoopMode.Restart);
        // Warms up first, so that one-time work such as reading start values and compiling methods
        // falls outside the measurement.
        for (var i = 0; i < 10; i++) f.Director.Tweens.Tick(0.1f, 0.1f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Twenty seconds pass here. The 50 second tweens keep running, while the two second
        // sequence loops about ten times, so restarts and callbacks are measured too.
        for (var i = 0; i < 200; i++) f.Director.Tweens.Tick(0.1f, 0.1f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Six single tweens and one sequence. If any had ended early, the zero above would prove
        // less.
        Assert.Equal(7, f.Director.Tweens.ActiveCount);
    }
}
