/*
 * Checks when the player record is saved to the device and to the server, and which copy wins when
 * they are read again. Each test finishes a load first, then moves simulated time or calls the
 * save methods and inspects what reached the server. The last tests feed account documents back in
 * and check whether they are ignored, adopted or treated as a second login.
 */
using Lanternhold.Game.Data;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Tests.Player;

public class SaveTests : LoadFixture
{
    /// <summary>
    /// Clears what the load itself saved, so that counts in the tests start from zero.
    /// </summary>
    void Loaded()
    {
        Reply(Stored(1));
        saves.Clear();
        backups.Clear();
    }

    [Fact]
    public void The_device_copy_is_written_every_three_minutes_and_the_server_save_comes_twenty_minutes_after_the_last_stored_one()
    {
        Loaded();
        // The extra second carries the run past the first device copy.
        Host.Run(User.DeviceCopyEvery + 1);
        var copy = DataUser.FromJson(DeviceCopyCipher.Decrypt(Ambient.Prefs.GetString(User.key_deviceCopy)));
        Assert.Equal("Ember", copy.name);
        Assert.Empty(saves);

        // The device copies go on stamping the record, but the server save counts from the last one it stored.
        Host.Run(User.AutoSaveAfter - User.DeviceCopyEvery - 16);
        Assert.Empty(saves);
        // The two runs add up to AutoSaveAfter minus 15 seconds, so these 30 cross the threshold
        // and leave 15 for the periodic check to notice. The half period that follows must bring
        // no second save.
        Host.Run(30);
        Assert.Single(saves);
        Host.Run(User.AutoSaveAfter / 2);
        Assert.Single(saves);
    }

    [Fact]
    public void A_clock_set_back_cannot_make_an_earlier_device_copy_win_over_a_later_server_save()
    {
        Loaded();
        User.data.gold = 100;
        User.SaveToClient();
        // The device copy with 100 gold now carries a later wall-clock time than the server save
        // with 900 will get. Picking the winner by raw clock time would bring the 100 back.
        Host.Clock.SetWallClock(Host.Clock.GetUtcNow().AddHours(-5));
        User.data.gold = 900;
        User.SaveToServer(false);
        Host.Step();
        var stored = Sent(saves[^1]);
        Assert.Equal(900, stored.gold);
        // The next start reads both: the server's record is the later save, whatever the clock said.
        Reply(stored);
        Assert.Equal(900, User.data.gold);
    }

    [Fact]
    public void A_refused_server_save_does_not_count_and_the_next_check_sends_again()
    {
        Loaded();
        Answer = "The server is resting.";
        Host.Run(User.AutoSaveAfter + 15);
        var refused = saves.Count;
        // One or two attempts fit into the run, depending on where the periodic checks fall, so
        // the count is kept and compared relatively below.
        Assert.InRange(refused, 1, 2);
        Answer = null;
        Host.Run(User.AutoSaveCheckEvery + 0.5f);
        Assert.Equal(refused + 1, saves.Count);
        // Six more check intervals send nothing, because the stored save restarted the wait.
        Host.Run(User.AutoSaveCheckEvery * 6);
        Assert.Equal(refused + 1, saves.Count);
    }

    [Fact]
    public void A_diamond_change_saves_one_frame_later_and_a_record_without_emblem_is_never_saved()
    {
        Loaded();
        User.AddDia(5);
        Assert.Empty(saves);
        // The change only requests a save; the step lets it go out with 35, the 30 held plus 5.
        Host.Step();
        Assert.Equal(35, Sent(Assert.Single(saves)).dia);

        User.data.emblem = null;
        User.SaveToServer(true);
        User.SaveToClient();
        Assert.Single(saves);
    }

    [Theory]
    [InlineData(null, "Saved.")]
    [InlineData("The server is resting.", "The server is resting.")]
    public void The_shown_save_says_saved_only_once_the_server_stored_it_and_otherwise_why(string? refusal, string shown)
    {
        Loaded();
        // While the answer is held back, neither message may appear; the second save gets its
        // answer and shows it.
        Hold = true;
        User.SaveToServer(true);
        Host.Step();
        Assert.DoesNotContain(shown, Host.Director.Log.Recent().Select(l => l.Text.Replace("toast : ", "")));
        Hold = false;
        Answer = refusal;
        User.SaveToServer(true);
        Host.Step();
        Assert.Contains(shown, Host.Director.Log.Recent().Select(l => l.Text.Replace("toast : ", "")));
    }

    [Fact]
    public void The_echo_of_an_own_save_rolls_nothing_back_and_names_no_other_device()
    {
        Loaded();
        var repays = 0;
        User.RepayChanged += () => repays++;
        // The echo is older than the live record: mmr 100 against 120. Because savedBy names this
        // device it is ignored; the same values with savedBy null are taken over and raise
        // RepayChanged once.
        var echo = Stored(1);
        echo.mmr = 100;
        echo.repay = 5;
        User.data.mmr = 120;
        User.OnApplicationPause(); // the live record holds no device now, the snapshot still names this one
        User.OnAccountDocument(Document(echo, savedBy: "headless-device"));
        Assert.False(User.isForceQuit);
        Assert.Equal((120, 0L, 0), (User.data.mmr, User.data.repay, repays));

        // A change made elsewhere (an operator, a restore) is adopted.
        User.OnAccountDocument(Document(echo, savedBy: null));
        Assert.Equal((100, 5L, 1), (User.data.mmr, User.data.repay, repays));

        echo.device = "someone-else";
        User.OnAccountDocument(Document(echo, savedBy: "someone-else"));
        Assert.True(User.isForceQuit);
        Assert.True(BoxShows("SimultaneousLogin".Localize()));
    }

    /// <summary>
    /// Cuts the closing brace off the record's JSON and appends savedBy as the last property, so
    /// the record must have at least one property for the comma to be valid.
    /// </summary>
    static string Document(DataUser r, string? savedBy) =>
        r.ToJson()[..^1] + (savedBy == null ? ",\"savedBy\":null}" : $",\"savedBy\":\"{savedBy}\"}}");

    [Fact]
    public void The_account_is_followed_after_the_tutorial_once_the_record_was_saved()
    {
        var fresh = Stored(1);
        // A record still inside the tutorial is not followed on load. Finishing it starts one
        // listener, and reporting it again must not start a second.
        fresh.tut = 3;
        Reply(fresh);
        Assert.Equal(0, listens);
        User.ReportFinishTutorial();
        User.ReportFinishTutorial();
        Assert.Equal(1, listens);
    }
}
