/*
 * Checks how tweens spend time and how they end: loops, delays, pauses, time scale, kills,
 * destroyed targets and throwing callbacks. Most tests move the fixture's object along X with a
 * linear ease, so its position tells directly how much time the tween has used. Two flags describe
 * an ended tween: IsComplete holds however it ended, RanToEnd only if it reached its end value.
 * WhenComplete and WhenKilled callbacks are told apart in the same way.
 */
using System.Numerics;
using Lanternhold.Engine.Tweens;

namespace Lanternhold.Engine.Tests.Tweens;

public class TweenTimingTests
{
    /// <summary>
    /// The object starts at X = 0, so X is the elapsed fraction times the end value.
    /// </summary>
    static Tween Linear(TweenFixture f, float end = 1, float duration = 1)
        => f.Node.MoveXTo(end, duration).WithEase(Ease.Linear);

    /// <summary>
    /// At 1.25 a restarting tween is 0.25 into its second pass, while a yoyo is 0.25 into the way
    /// back and so at 0.75. A yoyo ends on 1 after an odd number of passes and on 0 after an even
    /// one.
    /// </summary>
    [Theory]
    [InlineData(3, LoopMode.Restart, 1.25f, 0.25f, 1f)]
    [InlineData(3, LoopMode.Yoyo, 1.25f, 0.75f, 1f)]
    [InlineData(2, LoopMode.Yoyo, 1.75f, 0.25f, 0f)]
    [InlineData(2, LoopMode.Yoyo, 0.5f, 0.5f, 0f)]
    public void Loops_restart_or_go_back_and_the_last_pass_decides_the_end(int loops, LoopMode mode, float at, float expectedAt, float end)
    {
        using var f = new TweenFixture();
        var looped = 0;
        var tween = Linear(f).WithLoops(loops, mode).WhenLooped(() => looped++);
        f.Host.Run(at, 0.05f);
        Assert.Equal(expectedAt, f.Node.Position.X, 4);
        f.RunOut(tween, 0.05f);
        Assert.Equal(end, f.Node.Position.X);
        // The loop callback runs between passes, not after the last, so it is called once less
        // than CompletedLoops counts.
        Assert.Equal(loops - 1, looped);
        Assert.Equal(loops, tween.CompletedLoops);
    }

    [Fact]
    public void A_tween_looping_forever_keeps_its_pace_and_never_completes()
    {
        using var f = new TweenFixture();
        var tween = Linear(f, 1, 0.5f).WithLoops(-1, LoopMode.Yoyo);
        f.Host.Run(100.125f, 0.125f);
        Assert.False(tween.IsComplete);
        // 100.125 seconds hold 200.25 passes of half a second. After an even number the next pass
        // runs forward, which puts X at 0.25.
        Assert.Equal(200, tween.CompletedLoops);
        Assert.Equal(0.25f, f.Node.Position.X, 4);
        Assert.Equal(1, f.Director.Tweens.ActiveCount);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(8f)]
    public void Game_time_tweens_follow_the_time_scale_and_real_time_ones_ignore_it(float scale)
    {
        using var f = new TweenFixture();
        f.Director.Time.Scale = scale;
        var game = 0f;
        var real = 0f;
        f.Director.Tweens.To(() => game, v => game = v, 1, 1).WithEase(Ease.Linear);
        f.Director.Tweens.To(() => real, v => real = v, 1, 1).WithEase(Ease.Linear).InRealTime();
        f.Host.Run(0.1f, 0.025f);
        Assert.Equal(0.1f, real, 4);
        // Four frames of 0.025 seconds give 0.1 real seconds, so game time is 0 at scale 0 and 0.8
        // at scale 8.
        Assert.Equal(Math.Min(1, 0.1f * scale), game, 4);
    }

    [Fact]
    public void The_delay_passes_before_start_values_are_read_and_leftover_time_counts()
    {
        using var f = new TweenFixture();
        Linear(f, 10).WithDelay(0.5f);
        f.Host.Run(0.4f, 0.1f);
        // Moved while the delay still runs, so the tween must start from 5, not from 0.
        f.Node.Position = new Vector3(5, 0, 0);
        f.Host.Step(0.15f);
        // The frame crosses the end of the delay at 0.5 and leaves 0.05 seconds for the tween: 5 +
        // 5 * 0.05 = 5.25. A start read at creation would give 0.5.
        Assert.Equal(5 + 5 * 0.05f, f.Node.Position.X, 4);
    }

    [Fact]
    public void A_paused_tween_holds_and_resumes_where_it_was()
    {
        using var f = new TweenFixture();
        var tween = Linear(f);
        f.Host.Run(0.25f, 0.05f);
        tween.Pause();
        f.Host.Run(1, 0.05f);
        Assert.Equal(0.25f, f.Node.Position.X, 4);
        tween.Play();
        f.Host.Run(0.25f, 0.05f);
        // The paused second doesn't count: 0.25 before it and 0.25 after it make half the way.
        Assert.Equal(0.5f, f.Node.Position.X, 4);
    }

    [Fact]
    public void Killing_by_target_ends_only_that_targets_tweens_and_completes_on_request()
    {
        using var f = new TweenFixture();
        var other = f.Director.Scene.CreateRoot("other");
        var log = new List<string>();
        var a = f.Node.MoveXTo(10, 1).WhenComplete(() => log.Add("a done")).WhenKilled(() => log.Add("a killed"));
        var b = f.Node.ScaleTo(3, 1).WhenComplete(() => log.Add("b done"));
        var c = other.MoveXTo(10, 1);
        f.Host.Step(0.1f);

        Assert.True(f.Director.Tweens.IsTweening(f.Node));
        Assert.Equal(2, f.Node.KillTweens(complete: true));
        // With completion, a tween reports being done before it reports being killed, and the
        // tweens end in the order they were made.
        Assert.Equal(["a done", "a killed", "b done"], log);
        Assert.Equal(10, f.Node.Position.X);
        Assert.Equal(new Vector3(3), f.Node.Scale);
        Assert.True(a.IsComplete && b.IsComplete && !c.IsComplete);

        c.Kill();
        // A plain kill leaves the object where it was and doesn't count as running to the end.
        Assert.False(c.RanToEnd);
        Assert.NotEqual(10, other.Position.X);
        f.Host.Step();
        Assert.Equal(0, f.Director.Tweens.ActiveCount);
    }

    [Fact]
    public void A_destroyed_target_kills_its_tweens_before_they_touch_it_again()
    {
        using var f = new TweenFixture();
        var log = new List<string>();
        var move = f.Node.MoveXTo(10, 1).WhenComplete(() => log.Add("done")).WhenKilled(() => log.Add("killed"));
        var fade = f.Box.FadeTo(0, 1);
        var child = f.Node.CreateChild("child").ScaleTo(3, 1);
        var seq = f.Director.Tweens.Sequence()
            .Append(f.Node.RotateTo(90, 0.5f))
            .Join(f.Director.Scene.CreateRoot("other").ScaleTo(2, 0.5f));
        f.Host.Step(0.1f);
        f.Node.Destroy();
        // The first frame after the destruction is where the runner has to notice it and end the
        // tweens on the object, its graphic and its child.
        f.Host.Step(0.1f);
        var x = f.Node.Position.X;
        var rotation = f.Node.Rotation;
        f.Host.Run(1, 0.1f);

        // Destruction counts as a kill without completion, so "done" must not appear.
        Assert.Equal(["killed"], log);
        Assert.True(move.IsComplete && !move.RanToEnd && fade.IsComplete && !fade.RanToEnd && child.IsComplete);
        Assert.Equal(x, f.Node.Position.X);
        Assert.Equal(rotation, f.Node.Rotation);
        // Losing the target of one child doesn't stop the sequence; the joined tween on the other
        // object still reaches scale 2.
        Assert.True(seq.RanToEnd);
        Assert.Equal(new Vector3(2), f.Director.Scene.Find("other")!.Scale);
        Assert.Equal(0, f.Director.Tweens.ActiveCount);
    }

    [Fact]
    public void A_destroyed_graphic_ends_its_colour_tween_while_its_object_lives_on()
    {
        using var f = new TweenFixture();
        var fade = f.Box.FadeTo(0, 1);
        var move = f.Node.MoveXTo(1, 1);
        f.Host.Step(0.1f);
        f.Box.Destroy();
        f.Host.Run(0.2f, 0.1f);
        // Only 0.3 of the fade's 1 second has passed, so it can have ended only because its
        // graphic was destroyed. The move targets the object itself and goes on.
        Assert.True(fade.IsComplete);
        Assert.False(move.IsComplete);
    }

    [Fact]
    public void A_callback_that_throws_is_reported_and_the_other_tweens_go_on()
    {
        using var f = new TweenFixture();
        // Switched off because two of the delegates below throw on purpose.
        f.Director.FailOnException = false;
        f.Node.MoveXTo(1, 0.1f).WhenComplete(() => throw new InvalidOperationException("boom"));
        var broken = f.Director.Tweens.To(() => 0, _ => throw new InvalidOperationException("bad setter"), 1f, 1);
        // Lasts longer than the move, so frames must keep coming after both exceptions for it to
        // finish.
        var other = f.Node.ScaleTo(2, 0.2f);
        f.RunOut(other);
        Assert.True(other.RanToEnd);
        Assert.Equal(1, f.Node.Position.X);
        // A tween whose setter throws is ended early, well before its full second, and doesn't
        // count as having run to its end.
        Assert.True(broken.IsComplete && !broken.RanToEnd);
    }
}
