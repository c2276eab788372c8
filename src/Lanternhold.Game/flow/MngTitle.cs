using System.Globalization;
using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Timing;
using Lanternhold.Engine.Tweens;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Backend;
using Lanternhold.Game.Data;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Toolkit.Behaviours;

namespace Lanternhold.Game.Flow;

/// <summary>
/// The title scene: the prologue on the first start, the title art burning in, the wait for the backend under a
/// watchdog, the version check, then the start button that leads to "main" (through the terms on Korean devices). A
/// failed sign-in or configuration fetch is shown with a way to try again; reloading the title tries again too.
/// </summary>
public sealed partial class MngTitle : Component
{
    public const string SceneName = "title";
    /// <summary>The scene the start button leads to.</summary>
    public const string MainScene = "main";
    public const string PrefPrologue = "prolog", PrefTerm = "term";
    public const float StuckSeconds = 60, BurnSeconds = 2.5f, PageSeconds = 3, HeldTimeScale = 10;
    /// <summary>Taps on the hidden switch before the log viewer wakes.</summary>
    public const int WakeTaps = 20;

    public Node? prologue;
    public BurnEffect? _fx;
    public Label? txt_autoStart;
    public MoveByAccel? accel;
    public Label? txt_test;
    public Toggle? toggle;
    public PanelTerm? pn_term;
    /// <summary>Why the backend could not be reached, with the retry button beside it; hidden while all is well.</summary>
    public Label? txt_problem;
    public Node? btn_retry;
    /// <summary>The on-screen log the hidden switch wakes.</summary>
    public Node? reporter;
    /// <summary>The turning ring beside the status while the backend is awaited.</summary>
    public Node? img_loading;

    bool isPrologueFinished;
    bool stateStuck;
    float stuckTime;
    int _countWake;

    Node? btn_start;
    Label? txt_start;

    public bool IsPrologueFinished => isPrologueFinished;
    public bool IsWaitingForBackend => stateStuck;

    /// <summary>Sets the scene up (status, settings, hidden art and panels) and starts the title's sequence.</summary>
    public void Begin()
    {
        if (txt_test != null) txt_test.Text = "Loading...".Localize();
        Settings.Load();
        if (_fx != null) _fx.amount_burn = 1;
        if (txt_autoStart != null) txt_autoStart.Text = "";
        pn_term?.Node.SetActive(false);
        var backend = BackendMng.inst;
        backend.Failed += ShowProblem;
        // A failure of an earlier visit is tried again now that the title has come back.
        if (backend.Problem != null) backend.Retry();
        ShowProblem(backend.Problem);
        StartSequence(Co_Start());
    }

    protected override void OnDestroy()
    {
        if (BackendMng.HasInstance) BackendMng.inst.Failed -= ShowProblem;
    }

    protected override void OnUpdate()
    {
        var d = Director!;
        d.Time.Scale = !isPrologueFinished && d.Input.IsPointerHeld ? HeldTimeScale : 1;
        // A retry that has since got through takes its failure line away at once.
        if (btn_retry is { ActiveSelf: true } && IsConnected(BackendMng.inst)) ShowProblem(null);
        if (!stateStuck) return;
        stuckTime += Time.Delta;
        if (stuckTime <= StuckSeconds) return;
        stateStuck = false;
        BackendMng.inst.LogE("need_to_Restart");
        d.LoadScene(SceneName);
    }

    IEnumerator<Wait> Co_Start()
    {
        if (txt_test != null) txt_test.Text = "Start".Localize();
        btn_start = Director!.Scene.Find("Canvas")?.Find("Button_start");
        txt_start = btn_start?.Child("Text")?.Get<Label>();
        btn_start?.SetActive(false);
        if (txt_start != null) txt_start.Color = txt_start.Color.WithAlpha(0);
        yield return Wait.Frame;

        if (Ambient.Prefs.GetInt(PrefPrologue, 0) == 0)
        {
            StartSequence(Co_Prologue());
            yield return Wait.Until(() => isPrologueFinished);
        }

        prologue?.SetActive(false);
        Fade.inst.Dim(Color.White);
        Fade.inst.FadeOut(Color.White, 0.3f);
        if (Director.Scene.Find("bg") is { } bg) bg.Position2 = default;
        isPrologueFinished = true;
        yield return Wait.Game(0.3f);

        for (var t = 0f; t < BurnSeconds; t += Time.Delta)
        {
            if (_fx != null) _fx.amount_burn -= Time.Delta / BurnSeconds;
            yield return Wait.Frame;
        }
        if (_fx != null) _fx.amount_burn = 0;
        stateStuck = true;
        img_loading?.SetActive(true);
        if (txt_test != null) txt_test.Text = "Loading...".Localize();

        var backend = BackendMng.inst;
        while (!backend.didFetchConfig) yield return Wait.Frame;
        while (string.IsNullOrEmpty(backend.token)) yield return Wait.Frame;
        while (backend.user == null) yield return Wait.Frame;

        stateStuck = false;
        img_loading?.SetActive(false);
        ShowProblem(null);
        var version = Director.Platform.AppVersion;
        if (txt_test != null) txt_test.Text = "v" + version;
        if (IsSupported(version, backend.min_ver))
        {
            btn_start?.SetActive(true);
            txt_start?.FadeTo(1, 1);
            Ambient.LogInfo("title ready");
            yield break;
        }
        Toast.inst.Show("NEED_UPDATE".Localize());
        yield return Wait.Game(1.5f);
        if (Def.url_market.Length > 0) Director.Platform.OpenLink(Def.url_market);
    }

    static bool IsConnected(BackendMng b) => b.didFetchConfig && !string.IsNullOrEmpty(b.token) && b.user != null;

    /// <summary>Whether an installed version (a plain decimal such as "1.5") is at least the configured minimum.</summary>
    public static bool IsSupported(string version, float min_ver) =>
        !decimal.TryParse(version, NumberStyles.Number, CultureInfo.InvariantCulture, out var v) || v >= (decimal)min_ver;

    IEnumerator<Wait> Co_Prologue()
    {
        if (prologue == null)
        {
            Finish();
            yield break;
        }
        prologue.SetActive(true);
        var pages = prologue.Children.Select(c => c.GetOrAdd<CanvasGroup>()).ToArray();
        foreach (var page in pages) page.Alpha = 0;
        foreach (var page in pages)
        {
            page.FadeTo(1, PageSeconds);
            yield return Wait.Game(PageSeconds);
        }
        Fade.inst.FadeIn(Color.White, 0.5f);
        yield return Wait.Game(1);
        Finish();
    }

    void Finish()
    {
        isPrologueFinished = true;
        Ambient.Prefs.SetInt(PrefPrologue, 1);
        Ambient.Prefs.Save();
    }

    /// <summary>The start button: to "main", or first to the terms on a Korean device that has not yet agreed.</summary>
    public void OnClick_Start()
    {
        Analytics.Log("onclick_start");
        StopAllSequences();
        if (txt_autoStart != null) txt_autoStart.Text = "";
        var korean = LanguageCodes.FromCode(Director!.Platform.SystemLanguage) == Language.Korean;
        if (Ambient.Prefs.GetInt(PrefTerm, 0) != 0 || !korean)
        {
            Analytics.Log("go_to_main");
            Director.LoadScene(MainScene);
            return;
        }
        if (pn_term == null) return;
        pn_term.Node.SetActive(true);
        pn_term.OnAgreed(() =>
        {
            Ambient.Prefs.SetInt(PrefTerm, 1);
            Ambient.Prefs.Save();
            Analytics.Log("term_ok");
            Director.LoadScene(MainScene);
        });
    }

    /// <summary>The hidden switch: from the 21st tap on, each tap wakes the on-screen log.</summary>
    public void WakeReporter()
    {
        _countWake++;
        if (_countWake <= WakeTaps) return;
        reporter?.SetActive(true);
        Analytics.Log("wake_reporter", "count", _countWake);
    }

    /// <summary>The retry button under a failure: the title comes again, and with it a new attempt.</summary>
    public void Btn_Retry() => Director!.LoadScene(SceneName);

    void ShowProblem(string? reason)
    {
        if (txt_problem != null)
        {
            txt_problem.Text = reason ?? "";
            (txt_problem.Node.Parent ?? txt_problem.Node).SetActive(reason != null);
        }
        btn_retry?.SetActive(reason != null);
    }
}
