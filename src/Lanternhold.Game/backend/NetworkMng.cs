using System.Globalization;
using System.Text.Json;
using Lanternhold.Game.Toolkit;
using Lanternhold.Protocol;

namespace Lanternhold.Game.Backend;

/// <summary>
/// The game's routes on its server. <see cref="Req"/> sends one, authorised by the current token, and calls back on
/// the main thread with the reply body. Counted requests hold the loading overlay and show their failure as an alert.
/// Saves go one at a time with a rising counter; while one is under way only the newest waiting save is kept.
/// </summary>
public sealed class NetworkMng : SceneSingleton<NetworkMng>
{
    int count;
    bool status;
    bool saving;
    Request? waitingSave;

    /// <summary>Requests holding the loading overlay; setting it shows the overlay above 0 and hides it otherwise.</summary>
    public int cnt_loading
    {
        get => count;
        set
        {
            count = value;
            if (value > 0) Loading.inst.Show("");
            else Loading.inst.Hide();
        }
    }

    /// <summary>The counter the last save was sent with; it continues from the stored one after each "load".</summary>
    public long SaveSeq => BackendMng.inst.saveSeq;

    /// <summary>A save is under way or waiting to be sent.</summary>
    public bool IsSaving => saving || waitingSave != null;

    /// <summary>Requests sent and not yet answered (tests and the quit sequence wait on it).</summary>
    public int InFlight { get; private set; }

    public override void Init() => status = Director?.Platform.IsReachable ?? true;

    /// <summary>
    /// Sends <paramref name="route"/>: a GET when <paramref name="fields"/> is null, else a form POST of them in order.
    /// Dropped silently while the configuration is not fetched. A 401 is answered once by a fresh token and one resend.
    /// When <paramref name="failed"/> is given it hears why a request failed (the server's text, or the connection
    /// hint) and the caller reports it; otherwise a counted request shows it as an alert.
    /// </summary>
    public void Req(string route, Action<string>? callback = null, IReadOnlyList<KeyValuePair<string, string>>? fields = null,
        bool isCount = false, Action<string>? failed = null)
    {
        var backend = BackendMng.inst;
        if (!backend.didFetchConfig || backend.Root is not { } root) return;
        var request = new Request(Routes.Address(root, route), route, callback, fields, isCount, false, failed);
        if (route == Routes.Save && saving)
        {
            // The newest waiting save replaces an older one; its place in the overlay count goes with it, and its
            // caller hears the outcome of the save that carries the newer record.
            if (waitingSave is { } replaced)
            {
                if (replaced.IsCount) cnt_loading--;
                var own = request;
                request = own with { Callback = replaced.Callback + callback, Failed = why => { Fail(replaced, why); Fail(own, why); } };
            }
            waitingSave = request;
            if (isCount) cnt_loading++;
            return;
        }
        if (route == Routes.Save) saving = true;
        if (isCount) cnt_loading++;
        Send(request);
    }

    /// <summary>A line for the server's debug records under one of its log keys.</summary>
    public void Log(string key, string value) => Req(Routes.Log, null, [new(key, value)]);

    void Send(Request r)
    {
        var fields = r.Fields;
        if (r.Route == Routes.Save && !r.Repeat)
        {
            var seq = ++BackendMng.inst.saveSeq;
            fields = [.. fields ?? [], new(Fields.Seq, seq.ToString(CultureInfo.InvariantCulture))];
            r = r with { Fields = fields };
        }
        InFlight++;
        var backend = BackendMng.inst;
        backend.Complete(Http.Send(Http.Make(r.Address, fields, backend.token)), reply => Done(r, reply));
    }

    void Done(Request r, Reply reply)
    {
        InFlight--;
        if (reply.Status == 401 && !r.Repeat)
        {
            // Still under way while the token is renewed.
            InFlight++;
            Renew(r with { Repeat = true }, reply);
            return;
        }
        if (r.IsCount) cnt_loading--;
        if (reply.Ok)
        {
            Ambient.LogInfo($"{r.Address} {reply.Body}");
            if (r.Route == Routes.Load) TakeSeq(reply.Body);
            r.Callback?.Invoke(reply.Body);
        }
        else
        {
            Ambient.LogError($"{r.Address}\n{reply.Body}");
            Fail(r, Reason(reply));
        }
        if (r.Route == Routes.Save) NextSave();
    }

    /// <summary>A failed request's caller hears why; without a listener a counted request shows it as an alert.</summary>
    static void Fail(Request r, string why)
    {
        if (r.Failed != null) r.Failed(why);
        else if (r.IsCount) ToastAlert.inst.Show(why);
    }

    /// <summary>Resends once the backend has stored a new token; when renewing fails the request ends with its refusal.</summary>
    void Renew(Request again, Reply refused)
    {
        var backend = BackendMng.inst;
        void Stop()
        {
            backend.TokenChanged -= Renewed;
            backend.Failed -= Lost;
        }
        void Renewed(string _)
        {
            Stop();
            InFlight--;
            if (!IsDestroyed) Send(again);
        }
        void Lost(string _)
        {
            Stop();
            Done(again, refused);
        }
        backend.TokenChanged += Renewed;
        backend.Failed += Lost;
        backend.TokenAsync();
    }

    void NextSave()
    {
        saving = false;
        if (waitingSave is not { } next) return;
        waitingSave = null;
        saving = true;
        Send(next);
    }

    /// <summary>What a player reads about a failed request: the server's sentence, or the connection hint without one.</summary>
    public static string Reason(Reply reply) => reply.Body.Trim().Length > 0 ? reply.Body.Trim() : "Need_Check_Internet".Localize();

    void TakeSeq(string body)
    {
        try
        {
            if (JsonSerializer.Deserialize<DataLogin>(body) is { } login)
                BackendMng.inst.saveSeq = Math.Max(BackendMng.inst.saveSeq, login.Seq);
        }
        catch (JsonException) { }
    }

    protected override void OnUpdate()
    {
        var reachable = Director?.Platform.IsReachable ?? true;
        if (reachable == status) return;
        if (reachable) Loading.inst.Hide();
        else Loading.inst.Show("Need_Check_Internet".Localize());
        status = reachable;
    }

    sealed record Request(Uri Address, string Route, Action<string>? Callback,
        IReadOnlyList<KeyValuePair<string, string>>? Fields, bool IsCount, bool Repeat, Action<string>? Failed = null);
}
