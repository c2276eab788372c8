/*
 * Drives the title scene on simulated time with no server: Open loads the scene and Answer fills
 * in the backend's fields when a test chooses. The path runs from the prologue, if not yet seen,
 * through the burn-in of the art to waiting for the backend, and then to the start button or an
 * update notice. A watchdog reloads the scene if the answer is late. Tests that set static Def
 * addresses put them back in a finally block, since those outlive the test.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Backend;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Tests.Flow;

public class TitleTests : TitleFixture
{
    /// <summary>
    /// Each prologue page is a child of the prologue node, and its alpha tells how far it has faded
    /// in.
    /// </summary>
    float Page(int i) => Title.prologue!.Children[i].Get<CanvasGroup>()!.Alpha;

    /// <summary>
    /// The second value is the time between pages: 3 seconds, or a tenth of that while the screen
    /// is held. Unheld, the checks fall at 1.5 seconds, with page 0 half shown, and at 4.5, with
    /// page 0 full and page 1 begun.
    /// </summary>
    [Theory]
    [InlineData(false, 3f)]
    [InlineData(true, 0.3f)]
    public void The_first_start_shows_the_prologue_pages_one_after_another_then_the_title_burns_in(bool held, float apart)
    {
        var title = Open(seenPrologue: false);
        if (held) Host.Press(HeadlessHost.CentreOf(Title.prologue!));
        Host.Run(apart / 2);
        Assert.InRange(Page(0), 0.2f, 0.8f);
        Assert.Equal(0, Page(1));
        Host.Run(apart);
        Assert.True(Page(1) > 0);
        Assert.Equal(1, Page(0));
        Assert.Equal(held ? MngTitle.HeldTimeScale : 1, Host.Director.Time.Scale);

        Host.RunUntil(() => title.IsPrologueFinished, 30);
        if (held) Host.Release(HeadlessHost.CentreOf(Title.prologue!));
        Assert.Equal(1, Host.Director.Prefs.GetInt(MngTitle.PrefPrologue, 0));
        Host.RunUntil(() => title.IsWaitingForBackend, 5);
        Assert.Equal(0, title._fx!.amount_burn);
        Assert.False(title.prologue!.ActiveSelf);
        // The faster clock must end with the prologue, or the rest of the title would run at that
        // speed too.
        Assert.Equal(1, Host.Director.Time.Scale);
    }

    [Fact]
    public void A_second_start_skips_the_prologue_and_burns_the_art_in_over_two_and_a_half_seconds()
    {
        var title = Open();
        Assert.False(title.prologue!.ActiveSelf);
        // A burn of 1 hides the art entirely and 0 shows it whole.
        Assert.Equal(1, title._fx!.amount_burn);
        Assert.Equal(Color.White, Fade.inst.image!.Color.WithAlpha(1));
        // The burn starts after 0.3 seconds, and 1.25 is half of its 2.5, so the amount should be
        // near 0.5. The 1.4 seconds below bring the total to 2.95, past the end at 2.8.
        Host.Run(0.3f + 1.25f);
        Assert.InRange(title._fx.amount_burn, 0.4f, 0.6f);
        Assert.False(title.IsWaitingForBackend);
        Host.Run(1.4f);
        Assert.Equal(0, title._fx.amount_burn);
        Assert.True(title.IsWaitingForBackend);
        Assert.False(StartButton.ActiveSelf);
    }

    /// <summary>
    /// The minute counts from when the title starts to wait, not from the scene's load, so the test
    /// reaches that state before it runs 59 or 61 seconds.
    /// </summary>
    [Theory]
    [InlineData(59, true)]
    [InlineData(61, false)]
    public void The_watchdog_reloads_the_title_when_the_backend_takes_over_a_minute(float answerAfter, bool starts)
    {
        var first = Open();
        Host.RunUntil(() => first.IsWaitingForBackend, 5);
        Host.Run(answerAfter);
        Answer();
        Host.Run(0.5f);
        // A reload creates a new MngTitle, so comparing the objects tells whether the watchdog
        // struck.
        Assert.Equal(starts, Title == first);
        if (starts) Assert.True(StartButton.ActiveSelf);
        else
        {
            Assert.False(StartButton.ActiveSelf);
            Assert.Contains("need_to_Restart", File.ReadAllText(Path.Combine(Host.DataFolder, "logs", BackendMng.CrashFile)));
        }
    }

    /// <summary>
    /// The minimum itself is still accepted: 1.5 starts with a minimum of 1.5 but not with 1.6.
    /// </summary>
    [Theory]
    [InlineData("1.5", 1.5f, true)]
    [InlineData("1.5", 1.6f, false)]
    [InlineData("2.0", 1.6f, true)]
    public void A_version_below_the_minimum_asks_for_an_update_and_opens_the_store(string version, float min, bool starts)
    {
        Host.Platform.AppVersion = version;
        Def.url_market = "https://store.example/lanternhold";
        try
        {
            var title = Open();
            Answer(min);
            Host.Run(6);
            Assert.Equal(starts, StartButton.ActiveSelf);
            Assert.Equal("v" + version, title.txt_test!.Text);
            Assert.Equal(starts ? [] : ["NEED_UPDATE".Localize()], Notices());
            // Nothing is clicked here, so the store page must open on its own along with the
            // notice.
            Assert.Equal(starts ? [] : [Def.url_market], Host.Platform.OpenedLinks);
        }
        finally { Def.url_market = ""; }
    }

    [Theory]
    [InlineData("ko-KR", true)]
    [InlineData("en-US", false)]
    public void The_start_button_leads_to_main_through_the_terms_only_on_a_korean_device(string system, bool asks)
    {
        Host.Platform.SystemLanguage = system;
        var title = Open();
        Answer();
        Host.RunUntil(() => StartButton.ActiveSelf, 10);
        Host.Run(1);
        Host.Click(StartButton);
        Host.Step();
        Assert.Equal(asks ? MngTitle.SceneName : MngTitle.MainScene, Host.Director.Scene.Name);
        // Without the terms the click has already led to main, and there is no panel left to
        // examine.
        if (!asks) return;

        var term = title.pn_term!;
        Assert.True(term.Node.ActiveSelf);
        Assert.False(term.btn_ok!.Interactable);
        // A click on the disabled button must leave the scene unchanged; ticking the toggle is
        // what enables it.
        Host.Click(term.btn_ok.Node);
        Assert.Equal(MngTitle.SceneName, Host.Director.Scene.Name);
        Host.Click(term.toggle!.Node);
        Assert.True(term.btn_ok.Interactable);
        Host.Click(term.btn_ok.Node);
        Host.Step();
        Assert.Equal(MngTitle.MainScene, Host.Director.Scene.Name);
        // The stored 1 is what lets the next start skip the terms, as the following test shows.
        Assert.Equal(1, Host.Director.Prefs.GetInt(MngTitle.PrefTerm, 0));
    }

    [Fact]
    public void A_device_that_agreed_once_is_not_asked_again()
    {
        Host.Platform.SystemLanguage = "ko-KR";
        Host.Director.Prefs.SetInt(MngTitle.PrefTerm, 1);
        Open();
        Answer();
        Host.RunUntil(() => StartButton.ActiveSelf, 10);
        Host.Click(StartButton);
        Host.Step();
        Assert.Equal(MngTitle.MainScene, Host.Director.Scene.Name);
    }

    [Theory]
    [InlineData("")]
    [InlineData("https://lanternhold.example/terms")]
    public void The_full_terms_button_shows_only_when_a_page_is_configured_and_opens_it(string url)
    {
        Def.url_terms = url;
        try
        {
            var term = Open().pn_term!;
            // Opens the panel directly, which spares the test the backend's answer and the start
            // button.
            term.Node.SetActive(true);
            Host.Step();
            Assert.Equal(url.Length > 0, term.btn_show!.ActiveInHierarchy);
            if (url.Length == 0) return;
            Host.Click(term.btn_show);
            Assert.Equal([url], Host.Platform.OpenedLinks);
        }
        finally { Def.url_terms = ""; }
    }

    [Fact]
    public void Twenty_taps_on_the_hidden_switch_do_nothing_and_the_twenty_first_wakes_the_log()
    {
        var title = Open();
        var wake = BootStage.Canvas(Host.Director).Find("btn_wake")!;
        // Exactly WakeTaps clicks must leave the log hidden; only the one after them opens it.
        for (var i = 0; i < MngTitle.WakeTaps; i++) Host.Click(wake);
        Assert.False(title.reporter!.ActiveSelf);
        Host.Click(wake);
        Assert.True(title.reporter.ActiveSelf);
        Assert.NotNull(title.reporter.Get<LogViewer>());
    }

    /// <summary>
    /// The checks fall at about 1 second, with the logo half faded in, at 2.5, fully shown but
    /// still on its own scene, and at 3.1, just after the change to the title.
    /// </summary>
    [Fact]
    public void The_logo_fades_in_over_two_seconds_and_the_title_follows_after_three()
    {
        Host.Director.LoadSceneNow(InitScene.SceneName);
        var logo = Host.Director.Scene.FindFirst<InitScene>()!.logo!;
        Host.Step();
        Assert.True(logo.Color.A < 0.05f);
        Host.Run(1);
        Assert.InRange(logo.Color.A, 0.4f, 0.6f);
        Host.Run(1.5f);
        Assert.Equal(1, logo.Color.A);
        Assert.Equal(InitScene.SceneName, Host.Director.Scene.Name);
        Host.Run(0.6f);
        Assert.Equal(MngTitle.SceneName, Host.Director.Scene.Name);
    }
}
