using System.Diagnostics.CodeAnalysis;
using Lanternhold.Game.Data;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Player;

/// <summary>
/// The player state: owns the live record and every operation that changes it in play (currencies, balance tests,
/// guild level, roster, items, rewards, quest and achievement progress, counters, waves, ratings, the guild rename). It
/// survives scene loads; everything runs on the main thread and nothing blocks.
/// </summary>
public sealed partial class User : PersistentSingleton<User>, IPurse
{
    public const string key_record_gacha = "gacha";
    public const string key_record_watchAds = "watchAds";
    public const string key_record_enhance = "enhance";
    public const string key_record_loot = "loot";
    public const string key_record_memberLv = "memberLvUp";
    public const string key_record_hire = "hire";
    public const string key_record_killBoss = "killBoss";
    public const string key_record_killEnemy = "killEnemy";
    public const string key_record_chaos = "chaos";
    public const string key_record_arena = "arena";
    /// <summary>Kept as a maximum.</summary>
    public const string key_record_memberLvMax = "memberLvMax";
    /// <summary>Kept as a maximum.</summary>
    public const string key_record_enhancement = "enhancement";

    DataUser? record;

    /// <summary>The raw body of the last "load" reply.</summary>
    public string? loadedData;

    /// <summary>Server time of this login, milliseconds since 1970 UTC; the largest value until a login.</summary>
    public ulong loggedInAt = ulong.MaxValue;

    /// <summary>The account-document listener has delivered at least once.</summary>
    public bool isListening;

    /// <summary>Another device took the account: the game is quitting and sends no server save any more.</summary>
    public bool isForceQuit;

    /// <summary>
    /// The live record of the running player. It may be set to null (from the start of a load until its reply is
    /// handled); reading it then throws, so test <see cref="HasData"/> first where that can happen.
    /// </summary>
    [AllowNull]
    public static DataUser data
    {
        get => inst.record ?? throw new InvalidOperationException("the player's record is not loaded");
        set => inst.record = value;
    }

    /// <summary>True when the player state exists and holds a record.</summary>
    public static bool HasData => HasInstance && inst.record != null;

    /// <summary>A server save is due (one frame after a diamond change).</summary>
    public event Action? SaveRequested;

    /// <summary>Members were hired or removed: the members tab, the top bar's count and expense and the world follow.</summary>
    public event Action? RosterChanged;

    /// <summary>The inventory changed: the inventory window refreshes when open.</summary>
    public event Action? InventoryChanged;

    /// <summary>Guild experience changed: the top bar's experience bar redraws.</summary>
    public event Action? ExpChanged;

    /// <summary>The guild got its new name: the top bar redraws it.</summary>
    public event Action? NameChanged;

    /// <summary>Progress of a quest or achievement type changed: the quest window's rows of that type re-check their alarm.</summary>
    public event Action<string>? RecordChanged;

    /// <summary>Points the records' seams, the research lookup and the row sources at this player state.</summary>
    public override void Init()
    {
        Purse.Current = this;
        Wire();
        WatchScenes();
    }

    protected override void OnDestroy()
    {
        if (Purse.Current == this) Purse.Current = null;
        StopWatchingScenes();
    }
}
