/*
 * Checks how timed coroutines on a component behave when a headless host steps frames by hand.
 * Each test gets a loaded scene and one Holder from Setup, starts a routine or a delayed call on
 * it, runs a stretch of time and then reads Ticks or a log. Time.Scale is changed to tell game
 * time from real time.
 */
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Timing;

namespace Lanternhold.Engine.Tests.Timing;

public class SequenceTests
{
    sealed class Holder : Component
    {
        public int Ticks;
        /// <summary>
        /// Ticks rises only after a wait has ended, so it counts finished waits, not started ones.
        /// </summary>
        public IEnumerator<Wait> Every(float seconds, bool real = false)
        {
            while (true)
            {
                yield return real ? Wait.Real(seconds) : Wait.Game(seconds);
                Ticks++;
            }
        }
        public void Ping() => Ticks++;
    }

    /// <summary>
    /// The scene must be loaded before Director.Scene can take a root object. The caller owns the
    /// host and has to dispose it.
    /// </summary>
    static (HeadlessHost, Holder) Setup()
    {
        var host = new HeadlessHost();
        host.Director.RegisterScene("s", _ => { });
        host.Director.LoadSceneNow("s");
        var holder = host.Director.Scene.CreateRoot("h").Add<Holder>();
        return (host, holder);
    }

    [Theory]
    [InlineData(1f / 60, 1f)]
    [InlineData(0.1f, 1f)]
    [InlineData(0.1f, 8f)]
    [InlineData(1f / 60, 8f)]
    public void Game_waits_keep_their_pace_at_any_frame_rate_and_scale(float frame, float scale)
    {
        var (host, holder) = Setup();
        using var _ = host;
        host.Director.Time.Scale = scale;
        holder.StartSequence(holder.Every(0.1f));
        host.Run(10, frame);
        // Ten seconds at scale 8 must give about 800 ticks. With 0.1 second frames that is eight
        // waits ended per frame, so time left over from one wait has to count towards the next.
        Assert.InRange(holder.Ticks, 100 * scale - 1, 100 * scale + 1);
    }

    [Fact]
    public void Real_waits_ignore_the_scale_and_a_long_stall_advances_one_capped_step()
    {
        var (host, holder) = Setup();
        using var _ = host;
        host.Director.Time.Scale = 0;
        holder.StartSequence(holder.Every(1f, real: true));
        host.Run(5, 0.1f);
        Assert.InRange(holder.Ticks, 4, 5);

        var before = holder.Ticks;
        var gameBefore = host.Director.Time.RealTime;
        host.Step(3600);
        // An hour-long frame moves the clock by MaxStep only, so at most one more wait can end.
        Assert.Equal(FrameClock.MaxStep, (float)(host.Director.Time.RealTime - gameBefore), 3);
        Assert.InRange(holder.Ticks - before, 0, 1);
    }

    [Fact]
    public void A_sequence_stops_when_its_object_is_hidden()
    {
        var (host, holder) = Setup();
        using var _ = host;
        var seq = holder.StartSequence(holder.Every(0.1f));
        host.Run(1);
        holder.Node.SetActive(false);
        Assert.False(seq.IsRunning);
        var ticks = holder.Ticks;
        // Showing the object again must not revive the sequence; a new one would have to be
        // started.
        holder.Node.SetActive(true);
        host.Run(1);
        Assert.Equal(ticks, holder.Ticks);
    }

    [Fact]
    public void Nested_routines_and_conditions_resume_in_order()
    {
        var (host, holder) = Setup();
        using var _ = host;
        var log = new List<string>();
        var flag = false;
        IEnumerator<Wait> Inner()
        {
            log.Add("inner");
            yield return Wait.Game(0.5f);
            log.Add("inner done");
        }
        IEnumerator<Wait> Outer()
        {
            log.Add("start");
            yield return Wait.For(Inner());
            log.Add("after inner");
            yield return Wait.Until(() => flag);
            log.Add("flag");
        }
        holder.StartSequence(Outer());
        // StartSequence runs the routine at once up to its first wait, going into Inner, before
        // any frame is stepped.
        Assert.Equal(["start", "inner"], log);
        host.Run(1);
        Assert.Equal(["start", "inner", "inner done", "after inner"], log);
        flag = true;
        host.Step();
        Assert.Equal("flag", log[^1]);
    }

    [Fact]
    public void Delayed_calls_run_in_game_time_and_cancel_by_method()
    {
        var (host, holder) = Setup();
        using var _ = host;
        holder.Invoke(holder.Ping, 1);
        holder.Invoke(holder.Ping, 2);
        holder.Invoke(holder.Ping, 3);
        host.Run(1.5f);
        Assert.Equal(1, holder.Ticks);
        // One cancel removes both pending calls, due at 2 and 3 seconds. Each use of holder.Ping
        // may create a new delegate, so the match can't rest on reference identity.
        holder.CancelInvoke(holder.Ping);
        host.Run(3);
        Assert.Equal(1, holder.Ticks);

        // At scale 0 the call stays pending through two real seconds, then falls due half a game
        // second after the scale returns to 1.
        host.Director.Time.Scale = 0;
        holder.Invoke(holder.Ping, 0.5f);
        host.Run(2);
        Assert.Equal(1, holder.Ticks);
        host.Director.Time.Scale = 1;
        host.Run(1);
        Assert.Equal(2, holder.Ticks);
    }
}
