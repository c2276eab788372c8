using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Data;

/// <summary>
/// Where the records reach the player state, the screens and the backend. The later layers set these at start; each
/// default does nothing (or logs), so the records work alone in tests.
/// </summary>
public static partial class DataHooks
{
    /// <summary>True on a phone or tablet: only there do rare draws go to the server log.</summary>
    public static bool IsMobile { get; set; }

    /// <summary>A short notice on screen.</summary>
    public static Action<string> Notice { get; set; } = _ => { };

    /// <summary>A line for the server's log route, under a key.</summary>
    public static Action<string, string> ServerLog { get; set; } = (_, _) => { };

    /// <summary>A custom key of the crash log.</summary>
    public static Action<string, string> CrashKey { get; set; } = (_, _) => { };

    /// <summary>A line of the crash log.</summary>
    public static Action<string> CrashLine { get; set; } = Ambient.LogError;

    /// <summary>The player's guild name, for log lines.</summary>
    public static Func<string> GuildName { get; set; } = () => "";

    /// <summary>The player's guild level.</summary>
    public static Func<int> GuildLevel { get; set; } = () => 1;

    /// <summary>The research percent of extra gold from enemies.</summary>
    public static Func<int> Anatomy { get; set; } = () => 0;

    /// <summary>The gold unit of a guild level (the constants' level unit).</summary>
    public static Func<int, long> GoldByLevel { get; set; } = _ => 0;

    /// <summary>Puts every hook back to its default (tests).</summary>
    public static void Reset()
    {
        IsMobile = false;
        Notice = _ => { };
        Analytics.Reset();
        ServerLog = (_, _) => { };
        CrashKey = (_, _) => { };
        CrashLine = Ambient.LogError;
        GuildName = () => "";
        GuildLevel = () => 1;
        Anatomy = () => 0;
        GoldByLevel = _ => 0;
        ResetPlayer();
        ResetRoster();
    }
}
