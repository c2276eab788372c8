/*
 * Pins the login chain from the server's "load" reply to a playable record. Reply feeds a record
 * and a server time to User.OnLoadReply, which may start a new guild, pay for offline time, handle
 * a change of day, repair old data, prefer the device's own copy, or turn the player away. Stored
 * builds the usual record, and a test alters its fields before replying, since the chain runs
 * during that call. Results are read from User.data, `saves`, `backups`, `sent` and the message
 * box.
 */
using Lanternhold.Game.Data;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Tests.Player;

public class LoadTests : LoadFixture
{
    /// <summary>
    /// The defaults, 100 stamina and 10 health, are the base to which the offline test adds its
    /// expected gains.
    /// </summary>
    static DataMember Member(RosterState state, int st = 100, int hp = 10) =>
        new() { state = state, st = st, hp_cur = hp, vit = 50 };

    [Fact]
    public void A_reply_without_a_record_starts_a_new_guild_held_by_this_device_and_saves_it()
    {
        // A null user together with a server time means that the account has no record yet. The
        // same null without a time counts as an unreadable reply and must not start a guild.
        Reply(null);
        var r = User.data;
        Assert.Equal((30, 1, 0, Account, Account, Emblem, "headless-device"), (r.dia, r.lv, r.tut, r.id, r.name, r.emblem, r.device));
        Assert.DoesNotContain(sent, s => s.StartsWith("reward", StringComparison.Ordinal));
        Assert.Empty(backups);
        var first = Sent(Assert.Single(saves));
        Assert.Equal("headless-device", first.device);
        Assert.Equal(ServerNow, first.lastLogin);
        Assert.Equal(TimeEx.Now, first.dt_saved);
        Assert.Equal(0, listens); // the tutorial is not done yet
        // The ban entry is asked for once, even for an account that was only just created.
        Assert.Equal(1, banReads);
    }

    /// <summary>
    /// Two minutes give 120 stamina and 60 health, so a minute is worth 60 and 30. Half a minute
    /// gives nothing, and a negative span must not take anything away.
    /// </summary>
    [Theory]
    [InlineData(2, 120, 60)]
    [InlineData(0.5, 0, 0)]
    // A device clock ahead of the server's: the save looks 30 minutes in the future, which counts as no time at all.
    [InlineData(-30, 0, 0)]
    public void Offline_minutes_refill_stamina_and_heal_and_never_go_below_zero(double minutesAgo, int stamina, int hp)
    {
        var stored = Stored(minutesAgo);
        stored.members.Add(Member(RosterState.REST));
        Reply(stored);
        var m = User.data.members[0];
        Assert.Equal((100 + stamina, 10 + hp), (m.st, m.hp_cur));
        Assert.DoesNotContain(sent, s => s.StartsWith("reward", StringComparison.Ordinal));
    }

    [Fact]
    public void Long_offline_time_pays_gold_soul_and_battle_experience_up_to_the_research_limit()
    {
        // The limit is 480 minutes and the rate 10 gold a minute, so 500 minutes away pay as 480
        // and give 4800 gold.
        Research(Def.up_offline_time, 0, 480);
        Research(Def.up_offline_gold, 0, 10);
        Levels(100_000, 100_000);
        var stored = Stored(500);
        stored.members.Add(Member(RosterState.BATTLE));
        stored.members.Add(Member(RosterState.REST));
        Reply(stored);
        Assert.Equal((4800, 720), (User.data.gold, User.data.soul));
        // Only the member in battle earns experience, 240 for the 480 paid minutes; the resting
        // one stays at 0.
        Assert.Equal([240L, 0L], User.data.members.Select(m => m.exp));
        Assert.Equal(["reward Offline earnings|gold|4800", "reward Offline earnings|soul|720",
            "reward Experience earned by members in battle|" + "|240"],
            sent.Where(s => s.StartsWith("reward", StringComparison.Ordinal)));
        Assert.Contains("offline time=480", sent);
    }

    [Theory]
    [InlineData(0, 110)]
    [InlineData(399, 3750)]
    public void A_load_on_a_new_day_pays_attendance_clears_the_quests_and_backs_up_once(int attendance, int soul)
    {
        var stored = Stored(10);
        // Exactly 24 hours back, which puts the last login on the previous day at whatever hour
        // the host's clock stands. The save time stays ten minutes old, so the offline span
        // remains short.
        stored.lastLogin = ServerNow - 86_400_000;
        stored.attendance = attendance;
        stored.isGetAtt = true;
        stored.dailyQuest["killEnemy"] = new DataDailyQuest { value = 5 };
        var days = 0;
        User.DayChanged += () => days++;
        Reply(stored);
        Assert.Equal(1, days);
        // The day counter goes up by one, the claimed flag is cleared and the quest progress is
        // dropped, so the new day starts fresh.
        Assert.Equal((attendance + 1, false, 0), (User.data.attendance, User.data.isGetAtt, User.data.dailyQuest.Count));
        Assert.Equal(soul, User.data.soul);
        Assert.Single(backups);
        Assert.Contains($"attendance day={attendance + 1}", sent);
        Assert.Equal(ServerNow, User.data.lastLogin);
    }

    [Fact]
    public void A_load_later_the_same_day_changes_nothing_of_the_calendar()
    {
        // The host's clock stands at noon, so a login ten minutes earlier has no midnight in
        // between.
        Reply(Stored(10));
        Assert.Equal(0, User.data.attendance);
        Assert.Empty(backups);
    }

    [Fact]
    public void A_never_bought_timed_product_starts_long_expired_and_only_owned_ones_pay_at_the_day_change()
    {
        GameData.meta.iaps["goods_buff"] = new DataIAP { key = "goods_buff", duration = 7, buff_gold = 30 };
        GameData.meta.iaps["goods_old"] = new DataIAP { key = "goods_old", duration = 7, buff_gold = 30 };
        GameData.meta.iaps["goods_never"] = new DataIAP { key = "goods_never", duration = 7, dia = 100 };
        GameData.meta.iaps["wait_box"] = new DataIAP { key = "wait_box", price_type = DataIAP.KEY_PRICETYPE_TIME };
        var stored = Stored(10);
        stored.lastLogin = ServerNow - 86_400_000;
        var previous = TimeEx.ToDateTime(stored.lastLogin);
        // Measured from the previous login, goods_buff still has three days to run and goods_old
        // ended a day before. goods_never has no entry at all.
        stored.dts["goods_buff"] = previous.AddDays(3);
        stored.dts["goods_old"] = previous.AddDays(-1);
        Reply(stored);
        // Missing end times are filled with the earliest date, so later code finds an entry and
        // reads it as expired.
        Assert.Equal(DateTime.MinValue, User.data.dts["goods_never"]);
        Assert.Equal(DateTime.MinValue, User.data.dts["wait_box"]);
        // The 30 of goods_buff become 1800, a factor of 60. Had goods_old paid as well, the total
        // would be 3600. The diamonds stay at 30, so the 100 of goods_never were not paid.
        Assert.Equal(1800, User.data.buff_gold);
        Assert.Equal(30, User.data.dia);
    }

    [Fact]
    public void Repair_keeps_undecided_recruits_five_equipment_slots_and_an_entry_for_every_research_type()
    {
        Research("member", 0, 5);
        Research("member", 1, 6);
        Research("inven", 0, 50);
        var stored = Stored(10);
        // Only "member" has an entry beforehand. Its level 1 must survive the repair, while the
        // missing "inven" is added at level 0.
        stored.upgrade["member"] = new RunUpgrade { key = "member", level = 1 };
        stored.tempMembers.Add(new DataMember { hiredAt = 0 });
        stored.tempMembers.Add(new DataMember { hiredAt = -1 });
        // One array is too long and one too short; the repair must cut the 7 slots and extend the
        // 3, so both end at 5.
        stored.members.Add(new DataMember { equips = new DataItem?[7] });
        stored.members.Add(new DataMember { equips = new DataItem?[3] });
        Reply(stored);
        Assert.Single(User.data.tempMembers);
        Assert.All(User.data.members, m => Assert.Equal(5, m.equips.Length));
        Assert.Equal([("member", 1), ("inven", 0)], User.data.upgrade.Values.Select(u => (u.key, u.level)));
    }

    [Fact]
    public void Another_devices_record_quits_after_a_notice_that_stays_to_be_read_and_nothing_is_saved()
    {
        Reply(Stored(10, device: "someone-else"));
        Assert.True(User.isForceQuit);
        Assert.Empty(saves);
        Assert.True(BoxShows("Simultaneouslogin".Localize()));
        // One second before the notice ends the game must still be open. The next 1.5 seconds pass
        // the end by half a second, and by then the quit is requested.
        Host.Run(User.QuitNoticeSeconds - 1);
        Assert.False(Host.Platform.QuitRequested);
        Host.Run(1.5f);
        Assert.True(Host.Platform.QuitRequested);

        // Pausing afterwards sends nothing either.
        User.OnApplicationPause();
        Assert.Empty(saves);
    }

    /// <summary>
    /// A ban can come with the loaded record, in `black`, or from a separate read that answers
    /// later. The two use different opening texts before the reason.
    /// </summary>
    [Theory]
    [InlineData("record", "Wicked banned")]
    [InlineData("node", "Wicked banned")]
    public void A_banned_account_is_told_why_and_the_game_quits(string where, string reason)
    {
        var stored = Stored(10);
        if (where == "record") stored.black = reason;
        Reply(stored);
        if (where == "node")
        {
            // The record itself is clean in this case, so no box may show until the ban read
            // answers.
            Assert.False(BoxOpen);
            banDone!(reason);
        }
        var prefix = where == "record" ? User.NoPermission : User.NoPermissionNode;
        Assert.True(BoxShows(prefix.Localize() + reason));
        Host.Run(User.QuitNoticeSeconds + 0.5f);
        Assert.True(Host.Platform.QuitRequested);
    }

    /// <summary>
    /// The rows are an empty body, text that is not JSON, a field of the wrong type, a missing
    /// time, and a null that stands for a failed request.
    /// </summary>
    [Theory]
    [InlineData("", User.LoadEmpty)]
    [InlineData("<html>gateway</html>", User.LoadUnreadable)]
    [InlineData("""{"user":{"gold":"a lot"},"time":5}""", User.LoadUnreadable)]
    [InlineData("""{"user":null}""", User.LoadUnreadable)]
    [InlineData(null, User.LoadFailed)]
    public void A_load_that_fails_or_answers_nothing_usable_says_why_goes_back_to_the_title_and_makes_no_record(
        string? body, string why)
    {
        UserHooks.RequestLoad = (reply, failed) =>
        {
            if (body == null) failed("The server is resting.");
            else reply(body);
        };
        // Goes through NewOrLoad and not Reply, because the failure callback of the request is
        // part of what is tested.
        User.NewOrLoad();
        Host.Step();
        Assert.Equal("title", Host.Director.Scene.Name);
        // A failed load must not pass for an account without a record: that would start a new
        // guild and save it over the real one.
        Assert.False(User.HasData);
        Assert.Empty(saves);
        Assert.True(BoxShows(body == null ? why.LocalizeFormat("The server is resting.") : why.Localize()));
    }

    [Fact]
    public void A_newer_device_copy_of_the_same_guild_is_played_on_and_the_servers_name_kept()
    {
        var stored = Stored(30);
        stored.gold = 100;
        // Set only so that SaveToClient has something to write. This copy is 5 minutes old and the
        // server's record 30, so its 900 gold wins over 100, but the name is taken from the
        // server.
        User.data = Stored(5);
        User.data.gold = 900;
        User.data.name = "Old name";
        User.SaveToClient();
        stored.name = "Ember";
        Reply(stored);
        Assert.Equal((900L, "Ember"), (User.data.gold, User.data.name));
    }

    /// <summary>
    /// Each row breaks one condition for using the copy: a foreign account, a released server
    /// record, or a copy of 60 minutes against the server's 30. The server's 100 gold must remain.
    /// </summary>
    [Theory]
    [InlineData("another-account", null, 100)]
    [InlineData(Account, null, 100)]
    [InlineData(Account, "older", 100)]
    public void A_device_copy_of_another_account_or_an_older_one_or_one_after_a_release_is_ignored(string copyId, string? older, long gold)
    {
        var stored = Stored(30);
        stored.gold = 100;
        var live = Stored(older == null ? 5 : 60);
        live.id = copyId;
        live.gold = 900;
        User.data = live;
        User.SaveToClient();
        // The time is set again and the copy written by hand, so that it has the age this row
        // needs whatever time SaveToClient stored.
        live.dt_saved = TimeEx.Now.AddMinutes(older == null ? -5 : -60);
        Ambient.Prefs.SetString(User.key_deviceCopy, DeviceCopyCipher.Encrypt(live.ToJson()));
        // The second case: the server's record was released (a clean quit), so its text is the latest.
        if (copyId == Account && older == null) stored.device = null;
        Reply(stored);
        Assert.Equal(gold, User.data.gold);
    }

    [Theory]
    // The host's clock says Thursday 2026-01-01, noon.
    [InlineData(5, false, false)] // Saturday: a Sunday and a new month lie between
    [InlineData(3, true, false)] // Monday of the same week, last month
    [InlineData(0, true, true)] // earlier today
    public void Weekly_and_monthly_products_may_be_bought_again_after_their_boundary(int daysAgo, bool weeklyKept, bool monthlyKept)
    {
        GameData.meta.iaps["pack_w"] = new DataIAP { key = "pack_w", weekly = true };
        GameData.meta.iaps["pack_m"] = new DataIAP { key = "pack_m", monthly = true };
        var stored = Stored(1);
        // The extra 60,000 milliseconds put the login a minute further back, so zero days means
        // 11:59 on the same day.
        stored.lastLogin = ServerNow - (ulong)daysAgo * 86_400_000 - 60_000;
        stored.records_etc.AddRange(["pack_w", "pack_m", "met_1"]);
        Reply(stored);
        Assert.Equal(weeklyKept, User.data.records_etc.Contains("pack_w"));
        Assert.Equal(monthlyKept, User.data.records_etc.Contains("pack_m"));
        // met_1 is not the key of a product, so the clearing of weekly and monthly purchases must
        // leave it alone.
        Assert.Contains("met_1", User.data.records_etc);
        // One notice for each product that returned: two in the first row, one in the second and
        // none in the third.
        Assert.Equal((weeklyKept ? 0 : 1) + (monthlyKept ? 0 : 1), Notices().Count(n => n.EndsWith("is back on the shelf.", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 500)]
    public void The_new_record_switch_works_only_in_the_development_environment(bool development, long gold)
    {
        // The hook turns both switches on in either row, so only the environment decides. In
        // development the 500 gold give way to a new record; elsewhere they stay.
        Host.Platform.IsDevelopment = development;
        UserHooks.DevelopmentSwitches = () => (true, true);
        var stored = Stored(1);
        stored.gold = 500;
        Reply(stored);
        // The tutorial counts as finished in both rows, unlike the 0 that a new guild gets after a
        // reply without a record.
        Assert.Equal((gold, -1), (User.data.gold, User.data.tut));
    }
}
