using Lanternhold.Game.Data;
using Lanternhold.Game.Player;
using Lanternhold.Protocol;

namespace Lanternhold.Game.Backend;

/// <summary>Points the records' and the player state's outward calls at the backend and the server routes.</summary>
public static class BackendHooks
{
    public static void Connect()
    {
        DataHooks.Analytics = e => BackendMng.inst.Log(e);
        DataHooks.ServerLog = (key, value) => NetworkMng.inst.Log(key, value);
        DataHooks.CrashKey = (key, value) => BackendMng.inst.LogE(key + " = " + value);
        DataHooks.CrashLine = line => BackendMng.inst.LogE(line);
        UserHooks.LogNumber = (e, key, value) => BackendMng.inst.Log(e, key, value);
        UserHooks.LogText = (e, key, value) => BackendMng.inst.Log(e, key, value);
        UserHooks.RequestRename = (name, done) =>
            NetworkMng.inst.Req(Routes.ChangeName, _ => done(true), [new(Fields.NewName, name)], isCount: true);
    }
}
