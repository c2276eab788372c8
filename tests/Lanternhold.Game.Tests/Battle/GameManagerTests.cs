/*
 * Drives the GM component through its start and its clocks by meeting one condition at a time and
 * reading startStep. The start waits for the configuration and the account, then the token, then a
 * loaded record, then a finished tutorial, and reaches step 9 with the world built. The loaders
 * are static hooks, replaced before each test because the fixture has already loaded the tables
 * and put a record in place. The last test has another component write the time scale, to show
 * when the manager writes it and when it leaves it alone.
 */
using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Backend;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Player;

namespace Lanternhold.Game.Tests.Battle;

/// <summary>The game manager's start, its clocks and the three writers of the time scale.</summary>
public class GameManagerTests : WorldFixture, IDisposable
{
    public GameManagerTests()
    {
        GM.LoadTables = () => { };
        GM.LoadRecord = () => { };
    }

    void IDisposable.Dispose()
    {
        GM.LoadTables = () => { };
        // The hook is static and would otherwise keep a lambda that belongs to a finished test.
        GM.LoadRecord = () => User.inst.NewOrLoad();
    }

    [Fact]
    public void The_start_waits_for_each_step_then_starts_the_world_and_the_clocks()
    {
        var guild = Hire(2);
        record.tut = -1;
        var loaded = false;
        GM.LoadRecord = () => loaded = true;
        // A blank record holds the start at step 5. Putting the filled one back below lets it go
        // on.
        User.data = new DataUser();
        var gm = Canvas.CreateChild("gm").Add<GM>();
        Host.Run(0.5f);
        Assert.Equal(2, gm.startStep);
        BackendMng.inst.didFetchConfig = true;
        BackendMng.inst.user = "guild-account";
        Host.Run(0.5f);
        Assert.Equal(4, gm.startStep);
        BackendMng.inst.token = "token";
        Host.Step();
        Assert.True(loaded);
        Assert.Equal(5, gm.startStep);
        Assert.False(World.IsInitialised);
        User.data = record;
        Host.Run(0.2f);
        Assert.Equal(9, gm.startStep);
        Assert.True(World.IsInitialised);
        Assert.Equal(guild.Count, World.members.Count);
        var st = guild[0].st;
        // Two full seconds count as two on the clock but take stamina just once, never below zero.
        Host.Run(2.1f);
        Assert.Equal(2, gm.sec);
        Assert.Equal(Math.Max(0, st - GM.DRAIN), guild[0].st);
    }

    /// <summary>
    /// At tut 0 the start runs through to 9 when no tutorial is hooked in, and waits at 7 when one
    /// is, until tut becomes -1.
    /// </summary>
    [Theory]
    [InlineData(false, 9)]
    [InlineData(true, 7)]
    public void An_unfinished_tutorial_holds_the_cover_only_while_there_is_a_tutorial(bool hasTutorial, int step)
    {
        Hire(1);
        record.tut = 0;
        if (hasTutorial) ModeHooks.Tutorial = () => Wait();
        BackendMng.inst.didFetchConfig = true;
        BackendMng.inst.user = "guild-account";
        BackendMng.inst.token = "token";
        var gm = Canvas.CreateChild("gm").Add<GM>();
        Host.Run(1);
        Assert.Equal(step, gm.startStep);
        record.tut = -1;
        Host.Run(0.1f);
        Assert.Equal(9, gm.startStep);

        // Never ends by itself, so only the change of record.tut can release the start.
        static IEnumerator<Engine.Timing.Wait> Wait()
        {
            while (true) yield return Engine.Timing.Wait.Frame;
        }
    }

    [Fact]
    public void The_day_and_stamina_hold_during_a_side_mode()
    {
        var guild = Hire(1);
        record.tut = -1;
        BackendMng.inst.didFetchConfig = true;
        BackendMng.inst.user = "guild-account";
        BackendMng.inst.token = "token";
        var gm = Canvas.CreateChild("gm").Add<GM>();
        Host.Run(0.5f);
        var (day, st) = (gm.today, guild[0].st);
        gm.state = GameState.DUEL;
        // More than twice the two seconds that bring a new day below, so a clock still running in
        // the duel would show.
        Host.Run(4.1f);
        Assert.Equal((day, st), (gm.today, guild[0].st));
        gm.state = GameState.NORMAL;
        Host.Run(2);
        // Days run from 1 to 29 and wrap: 5 becomes 6, and 29 becomes 1.
        Assert.Equal(day % 29 + 1, gm.today);
    }

    sealed class Reveal : Component
    {
        public bool held;

        protected override void OnUpdate()
        {
            if (held) Time.Scale = 7;
        }
    }

    [Fact]
    public void Another_writers_scale_survives_the_managers_frames_and_super_speed_still_wins_when_switched()
    {
        var gm = Canvas.CreateChild("gm").Add<GM>();
        Host.Step();
        Assert.Equal(1, Host.Director.Time.Scale);
        var reveal = Canvas.CreateChild("reveal").Add<Reveal>();
        reveal.held = true;
        Host.Run(0.5f);
        Assert.Equal(7, Host.Director.Time.Scale);
        reveal.held = false;
        Host.Run(0.5f);
        // The reveal no longer writes, yet its 7 remains, because the manager sets the scale when
        // super speed is switched and not in each frame.
        Assert.Equal(7, Host.Director.Time.Scale);
        gm.isSuperSpeed = true;
        Host.Step();
        Assert.Equal(GM.SuperSpeed, Host.Director.Time.Scale);
        gm.isSuperSpeed = false;
        Host.Step();
        // Switching off returns to 1 and does not bring back the 7 that stood before.
        Assert.Equal(1, Host.Director.Time.Scale);
    }
}
