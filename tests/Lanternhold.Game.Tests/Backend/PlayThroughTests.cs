using Lanternhold.Engine.Input;
using Lanternhold.Game.Backend;
using Lanternhold.Game.Data;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Tests.Backend;

/// <summary>The player state and the backend adapters against the real server, sharing the host's manual clock.</summary>
public class PlayThroughTests : ServerFixture, IDisposable
{
    const string Emblem = "10_20_30_40_50_60_7";

    public PlayThroughTests() : base(sharedClock: true)
    {
        DataHooks.Reset();
        UserHooks.Reset();
        BackendHooks.ConnectRecord();
        UserHooks.NewEmblem = () => Emblem;
        Assert.True(GameData.InitFromContent(Path.Combine(Host.Director.ContentRoot!, "content", "tables")));
        Canvas.Add(new CommonKeyActivity());
    }

    DataUser Load()
    {
        User.inst.NewOrLoad();
        StepUntil(() => User.HasData);
        Settle();
        return User.data;
    }

    /// <summary>The back key's question, answered yes; the game quits once the server has stored the released record.</summary>
    void QuitByBackKey()
    {
        Host.Key(Key.Escape);
        Host.Step(0);
        Host.Click(MessageBox.inst.btn_ok!.Node);
        StepUntil(() => Host.Platform.QuitRequested, frame: 0);
        Assert.False(MessageBox.inst.box!.ActiveSelf);
    }

    /// <summary>What a new run of the game would be: a fresh player state and a fresh sign-in.</summary>
    void Restart()
    {
        User.inst.Node.Destroy();
        BackendMng.inst.StopListening();
        BackendMng.inst.Node.Destroy();
        Host.Step();
        Connect();
    }

    public new void Dispose()
    {
        DataHooks.Reset();
        UserHooks.Reset();
        CommonKeyActivity.SaveBeforeQuit = null;
        GameData.meta = new MetaData();
        base.Dispose();
    }

    [Fact]
    public void Load_day_change_save_quit_and_load_again_through_the_real_server()
    {
        Connect();
        var first = Load();
        Assert.Equal((30, 1, Emblem, "headless-device"), (first.dia, first.lv, first.emblem, first.device));
        first.tut = -1;
        first.gold = 500;
        User.inst.SaveToServer(true);
        Settle();
        Assert.Contains(Notices(), n => n == User.SavedNotice.Localize());
        QuitByBackKey();

        Host.Clock.Advance(TimeSpan.FromDays(1));
        Restart();
        var offline = Math.Min(24 * 60, Def.OFFLINE_TIME);
        var second = Load();
        Assert.Equal(1, second.attendance);
        Assert.Equal(500 + (long)offline * Def.OFFLINE_GOLD, second.gold);
        Assert.Equal(110 + (long)Math.Ceiling(offline * 1.5), second.soul);
        Assert.Equal("headless-device", second.device);

        // The account is followed now; the echoes of this game's own saves name no other device.
        User.inst.SaveImmediately();
        Settle();
        StepUntil(() => User.inst.isListening);
        Host.Step(0);
        Assert.False(User.inst.isForceQuit);
        User.inst.Leave(() => { });
        var savedAt = second.dt_saved;
        StepUntil(() => !NetworkMng.inst.IsSaving, frame: 0);

        Restart();
        var third = Load();
        // The same day: no second attendance; only the few minutes the sign-in took count as time away.
        var away = User.OfflineMinutes(User.inst.loggedInAt, savedAt);
        var paid = away < 3 ? 0 : Math.Min(away, Def.OFFLINE_TIME);
        Assert.Equal(1, third.attendance);
        Assert.Equal(second.gold + (long)paid * Def.OFFLINE_GOLD, third.gold);
        Assert.Equal(second.soul + (long)Math.Ceiling(paid * 1.5), third.soul);
    }

    [Fact]
    public void After_a_crash_the_progress_since_the_last_stored_save_comes_back_from_the_device_copy()
    {
        Connect();
        var first = Load();
        first.gold = 1234;
        Host.Run(User.DeviceCopyEvery + 1);
        // The game ends without a way out: the server still holds the record of the load.
        Restart();
        Assert.Equal(1234, Load().gold);
    }

    [Fact]
    public void Another_device_taking_the_released_account_ends_this_game_and_nothing_more_is_saved()
    {
        Connect();
        Load();
        User.inst.ReportFinishTutorial();
        User.inst.SaveImmediately();
        Settle();
        StepUntil(() => User.inst.isListening);

        // Sent to the background, this game gives the account up; another device loads it and saves.
        User.inst.OnApplicationPause();
        Settle();
        var theirs = User.data.ToJson().Replace("\"device\":null", "\"device\":\"another-device\"", StringComparison.Ordinal);
        using var http = new HttpClient();
        using var save = new HttpRequestMessage(HttpMethod.Post, Protocol.Routes.Address(Server.BaseUrl, Protocol.Routes.Save))
        {
            Content = new FormUrlEncodedContent([new(Protocol.Fields.Data, theirs), new(Protocol.Fields.Device, "another-device")]),
        };
        save.Headers.TryAddWithoutValidation("Authorization", BackendMng.inst.token);
        Assert.True(http.Send(save).IsSuccessStatusCode);

        StepUntil(() => User.inst.isForceQuit);
        Assert.Equal("SimultaneousLogin".Localize(), MessageBox.inst.txt_text!.Text);
        User.inst.OnApplicationFocus();
        User.inst.SaveToServer(true);
        Assert.Equal(0, NetworkMng.inst.InFlight);
        Host.Run(User.QuitNoticeSeconds + 0.5f);
        Assert.True(Host.Platform.QuitRequested);
    }

    [Fact]
    public void The_title_loading_again_tries_a_failed_sign_in_again()
    {
        BackendMng.Settings = Good with { Root = Nowhere() };
        var backend = BackendMng.inst;
        StepUntil(() => backend.Problem != null);
        Assert.Equal("Need_Check_Internet".Localize(), backend.Problem);
        BackendMng.Settings = Good;
        Host.Director.RegisterScene(BackendMng.TitleScene, s => s.CreateRoot("Canvas"));
        Host.Director.LoadScene(BackendMng.TitleScene);
        StepUntil(() => backend.token.Length > 0 && backend.didFetchConfig);
        Assert.Null(backend.Problem);
    }
}
