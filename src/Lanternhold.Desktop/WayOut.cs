using Lanternhold.Game.Player;

namespace Lanternhold.Desktop;

/// <summary>
/// Closing the window and a termination signal leave the game the way its quit button does: the account is released
/// and the record saved, and the window stays until the server answered (or a failure was said). A second request
/// while that is under way leaves at once; after a signal the game never waits longer than <see cref="SignalDeadline"/>.
/// </summary>
public sealed class WayOut(Action quit)
{
    public static readonly TimeSpan SignalDeadline = TimeSpan.FromSeconds(User.LeaveWaitSeconds * 2);

    DateTime? deadline;

    /// <summary>
    /// The window was asked to close (<paramref name="signal"/> false) or the process to end: starts leaving and answers
    /// false while the game saves, or true when the loop should end now (nothing to save, or asked twice).
    /// </summary>
    public bool Request(bool signal, DateTime utcNow)
    {
        if (!User.HasInstance) return true;
        var user = User.inst;
        if (user.IsLeaving) return true;
        if (!user.Leave(quit, ask: !signal)) return true;
        if (signal) deadline = utcNow + SignalDeadline;
        return false;
    }

    /// <summary>A signal's leaving has taken longer than it may.</summary>
    public bool Overdue(DateTime utcNow) => deadline is { } d && utcNow > d;

    /// <summary>Why the last way out left without its save reaching the server, or null.</summary>
    public static string? Problem => User.HasInstance ? User.inst.LeaveProblem : null;
}
