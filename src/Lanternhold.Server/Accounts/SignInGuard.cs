using System.Collections.Concurrent;

namespace Lanternhold.Server.Accounts;

/// <summary>Counts failed sign-ins per address; after too many within the window the address is refused for a while.</summary>
public sealed class SignInGuard(Clock clock, ServerOptions options)
{
    readonly ConcurrentDictionary<string, (int Count, long SinceMs)> failures = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Whole minutes until the address may try again, or 0 when it may now.</summary>
    public int MinutesBlocked(string email)
    {
        if (!failures.TryGetValue(email, out var f) || f.Count < options.SignInFailures) return 0;
        var left = f.SinceMs + (long)options.SignInFailureWindow.TotalMilliseconds - clock.NowMs;
        return left <= 0 ? 0 : (int)Math.Ceiling(left / 60000.0);
    }

    public void Failed(string email)
    {
        var now = clock.NowMs;
        var window = (long)options.SignInFailureWindow.TotalMilliseconds;
        // Addresses whose window has passed are forgotten, so guessing many addresses cannot fill memory.
        if (failures.Count > 10_000)
            foreach (var (key, f) in failures)
                if (now - f.SinceMs > window) failures.TryRemove(key, out _);
        failures.AddOrUpdate(email, _ => (1, now), (_, f) => now - f.SinceMs > window ? (1, now) : (f.Count + 1, f.SinceMs));
    }

    public void Succeeded(string email) => failures.TryRemove(email, out _);
}
