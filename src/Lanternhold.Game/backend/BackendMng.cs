using System.Globalization;
using System.Text.Json;
using Lanternhold.Engine;
using Lanternhold.Game.Toolkit;
using Lanternhold.Protocol;

namespace Lanternhold.Game.Backend;

/// <summary>
/// The game's link to its server: signs the player in with the configured e-mail account, keeps the current token,
/// fetches the remote configuration, follows the account's document and nodes over the event stream, and writes the
/// analytics and crash logs. Every completion runs on the main thread. A failed step is reported through
/// <see cref="Problem"/> and <see cref="Failed"/> and is tried again by <see cref="Retry"/>.
/// </summary>
public sealed partial class BackendMng : PersistentSingleton<BackendMng>
{
    /// <summary>Where and as whom to sign in; the host sets it before the title starts.</summary>
    public static BackendSettings? Settings { get; set; }

    public bool inited;
    public bool didFetchConfig;
    public float min_ver;
    public string token = "";

    /// <summary>The signed-in account's id, or null until signed in.</summary>
    public string? user;

    public bool fetchingToken;

    /// <summary>Development switches: the next load starts a new record (without the tutorial); ignored outside development.</summary>
    public bool willNewData, noTutorial;

    /// <summary>The save counter: kept here so that it only ever rises, across scenes.</summary>
    public long saveSeq;
    bool signingIn;
    bool fetchingConfig;

    // A retry asked for while the step is still under way runs as soon as that attempt has failed.
    bool signInAgain;
    bool configAgain;

    /// <summary>The remote configuration's text values, once fetched.</summary>
    public IReadOnlyDictionary<string, string> Config { get; private set; } = new Dictionary<string, string>();

    /// <summary>Why the last sign-in or configuration fetch failed, for the title to show; null when none did.</summary>
    public string? Problem { get; private set; }

    /// <summary>Raised on the main thread with the reason when signing in or fetching the configuration fails.</summary>
    public event Action<string>? Failed;

    /// <summary>Raised on the main thread whenever <see cref="token"/> takes a new value.</summary>
    public event Action<string>? TokenChanged;

    public Uri? Root => Settings?.Root;

    MainThreadQueue? mainThread;
    Director? watched;

    /// <summary>The scene whose load tries failed steps again.</summary>
    public const string TitleScene = "title";

    public override void Init()
    {
        if (inited) return;
        inited = true;
        mainThread = Director?.MainThread;
        watched = Director;
        if (watched != null) watched.SceneLoaded += OnSceneLoaded;
        if (Settings is not { } s)
        {
            Fail("No server is configured.");
            return;
        }
        if (ServerRoots.Problem(s.Root) is { } refused)
        {
            Fail(refused);
            return;
        }
        SignIn();
        FetchConfig();
    }

    /// <summary>Tries again whatever has failed: the sign-in when no account is signed in, the configuration when not fetched.</summary>
    public void Retry()
    {
        if (Settings is null || ServerRoots.Problem(Settings.Root) != null) return;
        Problem = null;
        if (user == null)
        {
            if (signingIn) signInAgain = true;
            else SignIn();
        }
        if (!didFetchConfig)
        {
            if (fetchingConfig) configAgain = true;
            else FetchConfig();
        }
    }

    /// <summary>Asks for a fresh token; it reaches <see cref="token"/> and <see cref="TokenChanged"/> when it comes.</summary>
    public void TokenAsync()
    {
        if (fetchingToken) return;
        fetchingToken = true;
        SignIn();
    }

    void SignIn()
    {
        if (signingIn || Settings is not { } s) return;
        signingIn = true;
        var address = Routes.Address(s.Root, Routes.SignIn);
        var request = Http.Make(address, [new(Fields.Email, s.Email), new(Fields.Password, s.Password)], null);
        Complete(Http.Send(request), reply =>
        {
            signingIn = false;
            fetchingToken = false;
            if (!reply.Ok)
            {
                if (Again(ref signInAgain, SignIn)) return;
                Fail(Reason(reply));
                return;
            }
            SignInReply? answer = null;
            try { answer = JsonSerializer.Deserialize<SignInReply>(reply.Body); }
            catch (JsonException) { }
            if (answer == null || string.IsNullOrEmpty(answer.Token))
            {
                Fail("Signing in: the server's answer was not understood.");
                return;
            }
            user = answer.Id;
            SetToken(answer.Token);
        });
    }

    /// <summary>Fetches the remote configuration afresh; <see cref="didFetchConfig"/> and <see cref="min_ver"/> follow it.</summary>
    public void FetchConfig()
    {
        if (fetchingConfig || Settings is not { } s) return;
        fetchingConfig = true;
        Complete(Http.Send(Http.Make(Routes.Address(s.Root, Routes.Config), null, null)), reply =>
        {
            fetchingConfig = false;
            Dictionary<string, string>? values = null;
            if (reply.Ok)
            {
                try { values = JsonSerializer.Deserialize<Dictionary<string, string>>(reply.Body); }
                catch (JsonException) { }
            }
            if (values == null)
            {
                if (Again(ref configAgain, FetchConfig)) return;
                Fail(Reason(reply));
                return;
            }
            Ambient.LogInfo("fetched config");
            Config = values;
            min_ver = values.TryGetValue("min_ver", out var v) && float.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) ? f : 0;
            didFetchConfig = true;
        });
    }

    static bool Again(ref bool wanted, Action step)
    {
        if (!wanted) return false;
        wanted = false;
        step();
        return true;
    }

    void SetToken(string value)
    {
        token = value;
        TokenChanged?.Invoke(value);
        OnSignedIn();
    }

    void Fail(string reason)
    {
        Problem = reason;
        LogE(reason);
        Ambient.LogError(reason);
        Failed?.Invoke(reason);
    }

    /// <summary>A sentence for the player: the server's own text, or the connection hint when the failure has none.</summary>
    static string Reason(Reply reply) => NetworkMng.Reason(reply);

    /// <summary>Runs <paramref name="then"/> on the main thread once <paramref name="work"/> has finished.</summary>
    internal void Complete<T>(Task<T> work, Action<T> then)
    {
        var queue = mainThread ?? Director?.MainThread ?? throw new InvalidOperationException("BackendMng has no director");
        work.ContinueWith(t => queue.Post(() => then(t.Result)), TaskScheduler.Default);
    }

    /// <summary>The title scene loaded again: whatever failed before is tried again, so one failure never holds the title.</summary>
    void OnSceneLoaded(Engine.Scenes.Scene scene)
    {
        if (scene.Name == TitleScene && Problem != null) Retry();
    }

    protected override void OnDestroy()
    {
        if (watched != null) watched.SceneLoaded -= OnSceneLoaded;
        watched = null;
        StopListening();
        TokenChanged = null;
    }
}
