using System.Text.Json;
using Lanternhold.Engine;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Timing;
using Lanternhold.Game.Data;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Player;

public sealed partial class User
{
    public const string NoPermission = "No permission : ";
    public const string NoPermissionNode = "No permissionb : ";

    /// <summary>Real seconds a notice before a forced quit stays up unless the player closes it first.</summary>
    public const float QuitNoticeSeconds = 8;

    /// <summary>The account document's member naming the device whose save it shows.</summary>
    const string SavedByMember = "savedBy";

    bool listenRequested, quitting;
    string? pendingProblem;
    Director? watched;

    /// <summary>The stored repaid amount changed on the server: the repayment window refreshes.</summary>
    public event Action? RepayChanged;

    /// <summary>
    /// Follows the account's document once the tutorial is done and the record has been saved: another device taking
    /// the account ends this game, and the server's ratings, repayment and Chaos score are adopted.
    /// </summary>
    public void ListenDB()
    {
        if (!HasData || data.tut >= 0 || data.dt_saved == DateTime.MinValue || isListening || listenRequested) return;
        listenRequested = true;
        UserHooks.ListenAccount();
    }

    /// <summary>
    /// One snapshot of the account document. A snapshot of this device's own save (its echo, which may arrive after a
    /// newer change here) neither names another device nor rolls back the four values the server keeps.
    /// </summary>
    public void OnAccountDocument(string json)
    {
        isListening = true;
        if (!HasData || isForceQuit) return;
        DataUser doc;
        string? savedBy;
        try
        {
            doc = DataUser.FromJson(json);
            using var parsed = JsonDocument.Parse(json);
            savedBy = parsed.RootElement.TryGetProperty(SavedByMember, out var by) && by.ValueKind == JsonValueKind.String ? by.GetString() : null;
        }
        catch (JsonException)
        {
            return; // no record stored yet ("null"), or not one
        }
        if (IsAnotherDevice(doc.device))
        {
            ForceQuit("SimultaneousLogin");
            return;
        }
        if (savedBy == DeviceId) return;
        var live = data;
        if (live.mmr != doc.mmr) live.mmr = Adopted("mmr", live.mmr, doc.mmr);
        if (live.duel != doc.duel) live.duel = Adopted("duel", live.duel, doc.duel);
        if (live.chaos != doc.chaos) live.chaos = Adopted("chaos", live.chaos, doc.chaos);
        if (live.repay != doc.repay)
        {
            live.repay = Adopted("repay", live.repay, doc.repay);
            RepayChanged?.Invoke();
        }
    }

    static T Adopted<T>(string what, T old, T now)
    {
        Ambient.LogInfo($"{what} {old} -> {now}");
        return now;
    }

    /// <summary>The account's ban node, read once at load.</summary>
    void OnBanRead(string? reason)
    {
        if (!HasData) return;
        data.black = string.IsNullOrEmpty(reason) ? null : reason;
        if (data.black != null) QuitWithNotice(NoPermissionNode.Localize() + data.black);
    }

    /// <summary>Another device holds the account: no save leaves this one any more, and the game ends after the notice.</summary>
    void ForceQuit(string term)
    {
        isForceQuit = true;
        QuitWithNotice(term.Localize());
    }

    /// <summary>Shows why the game ends and quits when the player closes the box, or after a few seconds.</summary>
    void QuitWithNotice(string text)
    {
        if (quitting) return;
        quitting = true;
        MessageBox.inst.Show(MessageBoxType.OK, text, callback: _ => Quit());
        StartSequence(Co_QuitLater());
    }

    IEnumerator<Wait> Co_QuitLater()
    {
        yield return Wait.Real(QuitNoticeSeconds);
        Quit();
    }

    void Quit() => Director?.Platform.Quit();

    void WatchScenes()
    {
        watched = Director;
        if (watched != null) watched.SceneLoaded += OnSceneLoaded;
    }

    void StopWatchingScenes()
    {
        if (watched != null) watched.SceneLoaded -= OnSceneLoaded;
        watched = null;
    }

    /// <summary>Why the last load was given up, shown on the scene it went back to.</summary>
    void OnSceneLoaded(Scene _)
    {
        if (pendingProblem is not { } why) return;
        pendingProblem = null;
        MessageBox.inst.Show(MessageBoxType.OK, why);
    }
}
