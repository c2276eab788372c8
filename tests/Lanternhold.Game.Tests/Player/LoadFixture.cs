using System.Globalization;
using Lanternhold.Game.Data;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Tests.Player;

/// <summary>
/// The player state with its backend calls written down: loads answer what a test hands to <see cref="Reply"/>,
/// saves are answered by <see cref="Answer"/> (stored, refused, or left waiting), and the title is a scene of its own.
/// </summary>
public abstract class LoadFixture : UserFixture
{
    protected const string Account = "acct-1";
    protected const string Emblem = "50_0_99_99_99_0_7";

    /// <summary>The texts of the saves sent, oldest first.</summary>
    protected readonly List<string> saves = [];
    protected readonly List<string> backups = [];

    /// <summary>How the next saves are answered: null stores them, a text refuses them with it; <see cref="Hold"/> leaves them unanswered.</summary>
    protected string? Answer;
    protected bool Hold;
    protected int banReads, listens;
    protected Action<string?>? banDone;

    protected LoadFixture()
    {
        UserHooks.AccountId = () => Account;
        UserHooks.NewEmblem = () => Emblem;
        UserHooks.RequestSave = (json, _, stored, failed) =>
        {
            saves.Add(json);
            if (Hold) return;
            if (Answer == null) stored();
            else failed(Answer);
        };
        UserHooks.RequestBackup = backups.Add;
        UserHooks.ReadBan = done =>
        {
            banReads++;
            banDone = done;
        };
        UserHooks.ListenAccount = () => listens++;
        Host.Director.RegisterScene("title", s => s.CreateRoot("Canvas").Size = s.CanvasSize);
        UserHooks.ReturnToTitle = () => Host.Director.LoadScene("title");
        Ambient.Prefs.DeleteAll();
    }

    /// <summary>Milliseconds since 1970 of the host's clock now, as the server would answer.</summary>
    protected ulong ServerNow => (ulong)Host.Clock.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>A finished-tutorial record of this account, saved <paramref name="minutesAgo"/> before now.</summary>
    protected DataUser Stored(double minutesAgo = 10, string? device = "headless-device")
    {
        var r = new DataUser { id = Account, name = "Ember", emblem = Emblem, lv = 1, dia = 30, tut = -1, device = device };
        r.dt_saved = TimeEx.ToDateTime(ServerNow).AddMinutes(-minutesAgo);
        r.lastLogin = ServerNow - (ulong)(minutesAgo * 60_000);
        return r;
    }

    /// <summary>Runs the login chain over a "load" reply carrying <paramref name="user"/> (none when null).</summary>
    protected void Reply(DataUser? user, ulong? time = null) =>
        User.OnLoadReply(string.Create(CultureInfo.InvariantCulture,
            $$"""{"user":{{user?.ToJson() ?? "null"}},"time":{{time ?? ServerNow}},"seq":0}"""));

    protected static DataUser Sent(string json) => DataUser.FromJson(json);

    protected static bool BoxOpen => MessageBox.inst.box is { IsDestroyed: false, ActiveSelf: true };

    protected static bool BoxShows(string text) => BoxOpen && MessageBox.inst.txt_text!.Text == text;
}
