/*
 * Fills static delegate slots on the analytics, data, player and quit-key classes with lambdas
 * that forward to BackendMng and NetworkMng. Connect sets the logging and rename slots, then calls
 * ConnectRecord for the rest. The lambdas look the managers up when they run, not when they are
 * bound, and binding again just replaces them.
 */
using Lanternhold.Game.Data;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Protocol;

namespace Lanternhold.Game.Backend;

/// <summary>Points the records' and the player state's outward calls at the backend and the server routes.</summary>
public static class BackendHooks
{
    public static void Connect()
    {
        Analytics.Sink = (e, pairs, timed) => BackendMng.inst.Write(e, pairs, timed);
        DataHooks.ServerLog = (key, value) => NetworkMng.inst.Log(key, value);
        DataHooks.CrashKey = (key, value) => BackendMng.inst.LogE(key + " = " + value);
        DataHooks.CrashLine = line => BackendMng.inst.LogE(line);
        UserHooks.RequestRename = (name, done) =>
            NetworkMng.inst.Req(Routes.ChangeName, _ => done(true), [new(Fields.NewName, name)], isCount: true);
        ConnectRecord();
    }

    /// <summary>Loading, saving, the account's document and its ban node, and the ways out.</summary>
    public static void ConnectRecord()
    {
        // The instance check comes first, so asking for the id does not touch inst when there is
        // none.
        UserHooks.AccountId = () => BackendMng.HasInstance ? BackendMng.inst.user : null;
        UserHooks.RequestLoad = (reply, failed) => NetworkMng.inst.Req(Routes.Load, reply, null, isCount: true, failed: failed);
        // The reply's body is dropped; stored only signals success.
        UserHooks.RequestSave = (json, counted, stored, failed) => NetworkMng.inst.Req(Routes.Save, _ => stored(),
            [new(Fields.Data, json), new(Fields.Device, Ambient.Director?.Platform.DeviceId ?? "")], counted, failed);
        UserHooks.RequestBackup = json => NetworkMng.inst.Req(Routes.Backup, null, [new(Fields.Data, json)]);
        UserHooks.ReadBan = done =>
        {
            // Without a signed-in account, done is not called at all.
            if (BackendMng.inst.user is not { } id) return;
            BackendMng.inst.Get(Routes.Node(Nodes.Of(Nodes.Black, id)), json => done(BanText(json)));
        };
        UserHooks.ListenAccount = () =>
        {
            // The account's own document is not read here but arrives over the event stream; the
            // registration stays until BackendMng stops listening.
            if (BackendMng.inst.user is { } id) BackendMng.inst.ListenDB(Documents.Users, id, json => User.inst.OnAccountDocument(json));
        };
        UserHooks.DevelopmentSwitches = () => BackendMng.HasInstance ? (BackendMng.inst.willNewData, BackendMng.inst.noTutorial) : (false, false);
        // Gives false when no player state exists; otherwise Leave decides.
        CommonKeyActivity.SaveBeforeQuit = quit => User.HasInstance && User.inst.Leave(quit);
    }

    /// <summary>The ban node's value as text: null when the node is empty.</summary>
    static string? BanText(string json)
    {
        try
        {
            using var doc = System.Text.Json.JsonDocument.Parse(json);
            // A body of "spam" in quotes gives spam, while null, a number or an object gives null,
            // as does text that is not JSON.
            return doc.RootElement.ValueKind == System.Text.Json.JsonValueKind.String ? doc.RootElement.GetString() : null;
        }
        catch (System.Text.Json.JsonException) { return null; }
    }
}
