using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Timing;
using Lanternhold.Game.Data;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Player;

/// <summary>
/// Where the player state reaches the screens, the battle world and the backend, which set these as they come up. Each
/// default does nothing or finds nothing, so the player state works alone (the title scene, tests). Notifications with
/// several listeners are events on <see cref="User"/> instead.
/// </summary>
public static class UserHooks
{
    /// <summary>The top bar's text of a balance (gold, diamonds, soul stones) that shakes when it changes.</summary>
    public static Func<ResourceType, Node?> CounterText { get; set; } = _ => null;

    /// <summary>Progress for the world goals panel; set while the panel exists.</summary>
    public static Action<GoalType, long> ReportGoal { get; set; } = (_, _) => { };

    /// <summary>Switches the bottom menu to the shop and the shop to a sub-tab (1: currencies).</summary>
    public static Action<int> OpenShop { get; set; } = _ => { };

    /// <summary>Lights the alarm mark of a bottom-menu tab.</summary>
    public static Action<E_Menu> MenuAlarm { get; set; } = _ => { };

    /// <summary>Creates the map unit of a newly hired member.</summary>
    public static Action<DataMember> SpawnMemberUnit { get; set; } = _ => { };

    /// <summary>Removes the map unit of a member leaving the roster.</summary>
    public static Action<DataMember> DespawnMemberUnit { get; set; } = _ => { };

    /// <summary>Sets the battle world's stage (0 to 4).</summary>
    public static Action<int> SetStage { get; set; } = _ => { };

    /// <summary>Queues a reward pop-up of the top bar: title, reward type word, amount.</summary>
    public static Action<string, string, int> QueueReward { get; set; } = (_, _, _) => { };

    /// <summary>Shows items just received in the draw result window.</summary>
    public static Action<IReadOnlyList<DataItem>> ShowDrawResult { get; set; } = _ => { };

    /// <summary>The top bar's level-up effect, run as a timed sequence by the player state; null when there is none.</summary>
    public static Func<IEnumerator<Wait>?> LevelUpEffect { get; set; } = () => null;

    /// <summary>The main screen's guide pop-up, if there is one.</summary>
    public static Func<Clippy?> Guide { get; set; } = () => null;

    /// <summary>The stage list's window object: while it is shown, the guide that points at it goes.</summary>
    public static Func<Node?> StageWindow { get; set; } = () => null;

    /// <summary>
    /// Starts listening to the account's document on the backend; each snapshot goes to
    /// <see cref="User.OnAccountDocument"/> on the main thread.
    /// </summary>
    public static Action ListenAccount { get; set; } = () => { };

    /// <summary>The game manager's running second counter.</summary>
    public static Func<int> PlaySeconds { get; set; } = () => 0;

    /// <summary>
    /// Asks the server to rename the guild; the callback gets true on success. A refusal is the request service's to
    /// show; it answers false or not at all.
    /// </summary>
    public static Action<string, Action<bool>> RequestRename { get; set; } = (_, _) => { };

    /// <summary>The signed-in account's id, or null before signing in.</summary>
    public static Func<string?> AccountId { get; set; } = () => null;

    /// <summary>A new random guild emblem for a new record.</summary>
    public static Func<string> NewEmblem { get; set; } = GuildEmblem.MakeNewEmblemString;

    /// <summary>
    /// Sends the route "load" holding the loading overlay: the first callback gets the reply body, the second the
    /// sentence saying why it failed (the caller reports it).
    /// </summary>
    public static Action<Action<string>, Action<string>> RequestLoad { get; set; } = (_, _) => { };

    /// <summary>
    /// Sends a record's text with the route "save" (one at a time, the newest waiting one wins); counted saves hold
    /// the loading overlay. The callbacks tell that the server stored it, or why not; a save overtaken while it was
    /// still waiting hears neither.
    /// </summary>
    public static Action<string, bool, Action, Action<string>> RequestSave { get; set; } = (_, _, _, _) => { };

    /// <summary>Sends a record's text with the route "backup"; nothing comes back.</summary>
    public static Action<string> RequestBackup { get; set; } = _ => { };

    /// <summary>Reads the account's ban node once; the callback gets its text, or null when there is none.</summary>
    public static Action<Action<string?>> ReadBan { get; set; } = _ => { };

    /// <summary>
    /// Adds a world buff of this stat block for this many minutes (the day's battle buff). The world sets it when it is
    /// created with its scene: the load that may call it runs after the scene was built.
    /// </summary>
    public static Action<DataStats, int> AddWorldBuff { get; set; } = (_, _) => { };

    /// <summary>
    /// The backend's development switches: start from a new record whatever is stored, and without the tutorial.
    /// Honoured only in the development environment.
    /// </summary>
    public static Func<(bool NewData, bool NoTutorial)> DevelopmentSwitches { get; set; } = () => (false, false);

    /// <summary>Loads the title scene (after a load that could not be used).</summary>
    public static Action ReturnToTitle { get; set; } = () => { };

    /// <summary>Puts every hook back to its default (tests).</summary>
    public static void Reset()
    {
        CounterText = _ => null;
        ReportGoal = (_, _) => { };
        OpenShop = _ => { };
        MenuAlarm = _ => { };
        SpawnMemberUnit = _ => { };
        DespawnMemberUnit = _ => { };
        SetStage = _ => { };
        QueueReward = (_, _, _) => { };
        ShowDrawResult = _ => { };
        LevelUpEffect = () => null;
        Guide = () => null;
        StageWindow = () => null;
        ListenAccount = () => { };
        PlaySeconds = () => 0;
        RequestRename = (_, _) => { };
        AccountId = () => null;
        NewEmblem = GuildEmblem.MakeNewEmblemString;
        RequestLoad = (_, _) => { };
        RequestSave = (_, _, _, _) => { };
        RequestBackup = _ => { };
        ReadBan = _ => { };
        AddWorldBuff = (_, _) => { };
        ReturnToTitle = () => { };
        DevelopmentSwitches = () => (false, false);
    }
}
