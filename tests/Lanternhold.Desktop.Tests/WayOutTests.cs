/*
 * Tests how the game leaves: WayOut.Request asks for a last save through UserHooks.RequestSave and
 * returns whether the loop may end at once. While the save is pending it returns false, and the
 * quit callback runs later, during a host step. The tests replace the save hook to answer, refuse
 * or stay silent, and count saves and quits. Ambient, UserHooks and User are static, so the
 * constructor sets up the first two and Dispose clears them again.
 */
using Lanternhold.Engine;
using Lanternhold.Game.Data;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Desktop.Tests;

public sealed class WayOutTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly List<string> saves = [];
    int quits;

    public WayOutTests()
    {
        Ambient.Bind(host.Director);
        UserHooks.Reset();
        host.Director.RegisterScene("empty", _ => { });
        host.Director.LoadSceneNow("empty");
    }

    WayOut Loaded(string? refusal)
    {
        // Answers within the call itself: it records the JSON, then reports success, or failure
        // with the refusal text.
        UserHooks.RequestSave = (json, _, stored, failed) =>
        {
            saves.Add(json);
            if (refusal == null) stored();
            else failed(refusal);
        };
        // The device is filled in so that the test can see it cleared in the saved JSON, which is
        // how the account is released.
        User.data = new DataUser { name = "Ember", emblem = "1_2_3_4_5_6_7", device = host.Platform.DeviceId };
        return new WayOut(() => quits++);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("The server is resting.")]
    public void A_termination_signal_releases_the_account_saves_and_quits_saying_when_the_save_failed(string? refusal)
    {
        var wayOut = Loaded(refusal);
        Assert.False(wayOut.Request(signal: true, DateTime.UtcNow));
        // The save has already been answered, but the quit is only carried out when a frame runs.
        host.Step();
        Assert.Equal(1, quits);
        Assert.Null(DataUser.FromJson(Assert.Single(saves)).device);
        Assert.Equal(refusal, WayOut.Problem);
    }

    [Fact]
    public void With_nothing_loaded_or_asked_twice_the_loop_ends_at_once_and_a_signal_never_waits_past_its_deadline()
    {
        Assert.True(new WayOut(() => quits++).Request(signal: false, DateTime.UtcNow));
        var wayOut = Loaded(null);
        // This hook never calls back, so the save stays pending. That leaves only the deadline or
        // a second request to end the wait, and the second request must not save again.
        UserHooks.RequestSave = (json, _, _, _) => saves.Add(json);
        var now = DateTime.UtcNow;
        Assert.False(wayOut.Request(signal: true, now));
        Assert.False(wayOut.Overdue(now + WayOut.SignalDeadline / 2));
        Assert.True(wayOut.Overdue(now + WayOut.SignalDeadline * 2));
        Assert.True(wayOut.Request(signal: true, now));
        Assert.Single(saves);
    }

    /// <summary>
    /// The wake interval, converted from milliseconds to seconds, must stay below 90% of the
    /// longest step the frame clock allows, which leaves a tenth as margin for late wakes.
    /// </summary>
    [Fact]
    public void A_minimised_window_wakes_often_enough_that_the_game_loses_no_time() =>
        Assert.True(GameWindow.HiddenWakeMs / 1000f < Engine.Timing.FrameClock.MaxStep * 0.9f);

    public void Dispose()
    {
        UserHooks.Reset();
        Ambient.Unbind();
        host.Dispose();
    }
}
