using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using Lanternhold.Server.Storage;

namespace Lanternhold.Server.Accounts;

/// <summary>
/// Sign-in tokens: random, stored only as their SHA-256 hash, valid for a set time. A token is never written to a
/// log; only its hash leaves memory.
/// </summary>
public sealed class Tokens(Database db, Clock clock, ServerOptions options)
{
    readonly ConcurrentDictionary<string, (string Account, long ExpiresMs)> known = new();

    public async Task<string> Issue(string accountId)
    {
        var token = Base64Url(RandomNumberGenerator.GetBytes(32));
        var hash = Hash(token);
        var expires = clock.NowMs + (long)options.TokenLifetime.TotalMilliseconds;
        await db.Writer!.Run(c =>
        {
            c.Exec("DELETE FROM tokens WHERE account_id = $a AND expires_ms < $now", ("$a", accountId), ("$now", clock.NowMs));
            return c.Exec("INSERT INTO tokens(hash, account_id, expires_ms) VALUES($h, $a, $x)", ("$h", hash), ("$a", accountId), ("$x", expires));
        });
        Forget();
        known[Convert.ToHexString(hash)] = (accountId, expires);
        return token;
    }

    /// <summary>The account a token belongs to while it is valid, or null.</summary>
    public string? Resolve(string token)
    {
        if (token.Length is 0 or > 200) return null;
        var hash = Hash(token);
        var key = Convert.ToHexString(hash);
        if (!known.TryGetValue(key, out var entry))
        {
            var row = db.Read(c => c.Query("SELECT account_id, expires_ms FROM tokens WHERE hash = $h",
                r => (r.GetString(0), r.GetInt64(1)), ("$h", hash)).FirstOrDefault());
            if (row.Item1 is null) return null;
            entry = row;
            known[key] = entry;
        }
        if (entry.ExpiresMs > clock.NowMs) return entry.Account;
        known.TryRemove(key, out _);
        return null;
    }

    // Expired tokens leave memory now and then; the database rows go at the account's next sign-in.
    void Forget()
    {
        if (known.Count < 10_000) return;
        var now = clock.NowMs;
        foreach (var (key, entry) in known)
            if (entry.ExpiresMs <= now) known.TryRemove(key, out _);
    }

    static byte[] Hash(string token) => SHA256.HashData(Encoding.UTF8.GetBytes(token));

    static string Base64Url(byte[] bytes) => Convert.ToBase64String(bytes).TrimEnd('=').Replace('+', '-').Replace('/', '_');
}
