/*
 * Pins how the game is left: User.Leave gives up the device's hold on the account, saves, and
 * calls the quit callback once the server has stored the record. A refused or unanswered save
 * leads to a question, or to a log entry when asking is turned off. The tests steer the server
 * through Hold and Answer, which must be set before leaving, and read the outgoing texts from
 * `saves`. Pausing and regaining focus release and claim the account in a similar way.
 */
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Tests.Player;

public class LeaveTests : LoadFixture
{
    int quits;

    void Quit() => quits++;

    /// <summary>
    /// Logs in with a record saved a minute ago, then forgets the saves made so far, so that
    /// Assert.Single counts only those caused by leaving.
    /// </summary>
    void Loaded()
    {
        Reply(Stored(1));
        saves.Clear();
    }

    [Fact]
    public void Leaving_releases_the_device_writes_the_copy_saves_and_quits_once_the_server_stored_it()
    {
        Loaded();
        Hold = true;
        Assert.True(User.Leave(Quit));
        var sentText = Sent(Assert.Single(saves));
        // A null device in the saved text is the release: the account is no longer held by this
        // device.
        Assert.Null(sentText.device);
        Assert.NotEqual("", Ambient.Prefs.GetString(User.key_deviceCopy));
        Host.Run(1);
        Assert.Equal(0, quits);
        // A second request while waiting starts nothing new.
        Assert.True(User.Leave(Quit));
        Assert.Single(saves);
    }

    [Fact]
    public void The_options_quit_button_leaves_the_same_way_and_waits_for_the_server()
    {
        Loaded();
        Hold = true;
        var node = WindowOption.Build();
        Canvas.AddChild(node);
        var options = node.Get<WindowOption>()!;
        options.Init();
        options.Show();
        Host.Step();
        Host.Click(options.Node.Find("frame/body/btn_quit")!);
        Assert.Null(Sent(Assert.Single(saves)).device);
        Host.Run(1);
        // The button ends in the platform's own quit, not in the counter used by the other tests.
        // After one second without an answer it must not have been requested.
        Assert.False(Host.Platform.QuitRequested);
        Host.Run(User.LeaveWaitSeconds);
        Assert.True(BoxShows(User.LeaveUnsaved.LocalizeFormat(User.SaveNoAnswer.Localize())));
    }

    [Fact]
    public void A_stored_save_quits_at_once()
    {
        Loaded();
        User.Leave(Quit);
        Host.Step();
        Assert.Equal(1, quits);
        Assert.False(BoxOpen);
    }

    /// <summary>
    /// A null refusal stands for a server that never answers, any other text for a save refused
    /// with that text.
    /// </summary>
    [Theory]
    [InlineData("The server is resting.", true)]
    [InlineData(null, true)]
    [InlineData("The server is resting.", false)]
    public void A_failed_or_unanswered_save_is_said_and_the_player_chooses_to_quit_anyway_or_stay(string? refusal, bool quitAnyway)
    {
        Loaded();
        Hold = refusal == null;
        Answer = refusal;
        User.Leave(Quit);
        // A refusal arrives at once, so a tenth of a second is enough. Silence is reported only
        // after the full wait, with 0.2 seconds added to get past it.
        Host.Run(refusal == null ? User.LeaveWaitSeconds + 0.2f : 0.1f);
        var why = refusal ?? User.SaveNoAnswer.Localize();
        Assert.True(BoxShows(User.LeaveUnsaved.LocalizeFormat(why)));
        Assert.Equal(0, quits);
        Host.Click((quitAnyway ? MessageBox.inst.btn_ok : MessageBox.inst.btn_cancel)!.Node);
        Assert.Equal(quitAnyway ? 1 : 0, quits);
        // Staying must claim the device again, because the release was already made in memory;
        // quitting anyway leaves it released and IsLeaving set.
        Assert.Equal(!quitAnyway, User.data.device == "headless-device");
        Assert.Equal(quitAnyway, User.IsLeaving);
    }

    [Fact]
    public void Without_asking_a_failed_save_is_logged_and_the_game_quits()
    {
        Loaded();
        Answer = "The server is resting.";
        User.Leave(Quit, ask: false);
        Host.Step();
        Assert.Equal(1, quits);
        Assert.Contains(Errors(), e => e.Contains("The server is resting.", StringComparison.Ordinal));
        Assert.False(BoxOpen);
    }

    [Fact]
    public void With_nothing_loaded_or_the_account_taken_there_is_nothing_to_save()
    {
        // False tells the caller that no save was started. It is returned without a record, and
        // also when the loaded record is held by another device, whose progress must not be
        // overwritten.
        User.data = null;
        Assert.False(User.Leave(Quit));
        Reply(Stored(1, device: "someone-else"));
        Assert.False(User.Leave(Quit));
        Assert.Empty(saves);
    }

    [Fact]
    public void Pausing_releases_the_account_and_saves_and_the_focus_claims_it_again()
    {
        Loaded();
        User.OnApplicationPause();
        Assert.Null(Sent(Assert.Single(saves)).device);
        User.OnApplicationFocus();
        // The claim made on focus is seen through the last text sent, so the test saves explicitly
        // before reading it.
        User.SaveImmediately();
        Assert.Equal("headless-device", Sent(saves[^1]).device);
    }
}
