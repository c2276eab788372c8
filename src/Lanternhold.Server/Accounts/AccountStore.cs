using System.Security.Cryptography;
using Lanternhold.Server.Storage;
using Microsoft.AspNetCore.Identity;
using Microsoft.Data.Sqlite;

namespace Lanternhold.Server.Accounts;

/// <summary>Accounts: an id, an e-mail address and a password hash made by the framework's hasher.</summary>
public sealed class AccountStore(Database db)
{
    static readonly PasswordHasher<string> hasher = new();

    // Verified against when the address is unknown, so that a miss costs as long as a wrong password.
    static readonly string decoy = hasher.HashPassword("", RandomNumberGenerator.GetHexString(32));

    public const int PasswordMin = 8;

    /// <summary>Creates an account and returns its id; refuses a taken address or a short password.</summary>
    public static string Create(SqliteConnection c, string email, string password, long nowMs)
    {
        email = CheckEmail(email);
        CheckPassword(password);
        if (FindId(c, email) is not null) throw new InvalidOperationException($"An account with the address {email} already exists.");
        var id = Guid.NewGuid().ToString("N");
        c.Exec("INSERT INTO accounts(id, email, password_hash, created_ms) VALUES($id, $email, $hash, $now)",
            ("$id", id), ("$email", email), ("$hash", hasher.HashPassword(id, password)), ("$now", nowMs));
        return id;
    }

    public static void SetPassword(SqliteConnection c, string id, string password)
    {
        CheckPassword(password);
        c.Exec("UPDATE accounts SET password_hash = $hash WHERE id = $id", ("$id", id), ("$hash", hasher.HashPassword(id, password)));
    }

    /// <summary>The account id for these credentials, or null.</summary>
    public string? Verify(string email, string password)
    {
        var row = db.Read(c => c.Query("SELECT id, password_hash FROM accounts WHERE email = $e",
            r => (Id: r.GetString(0), Hash: r.GetString(1)), ("$e", email.Trim())).FirstOrDefault());
        if (row.Id is null)
        {
            hasher.VerifyHashedPassword("", decoy, password);
            return null;
        }
        var result = hasher.VerifyHashedPassword(row.Id, row.Hash, password);
        if (result == PasswordVerificationResult.SuccessRehashNeeded && db.Writer is { } w)
            _ = w.Run(c => { SetPassword(c, row.Id, password); return 0; });
        return result == PasswordVerificationResult.Failed ? null : row.Id;
    }

    /// <summary>The id of the account with this address or id.</summary>
    public static string? FindId(SqliteConnection c, string emailOrId) =>
        c.Scalar<string>("SELECT id FROM accounts WHERE email = $k OR id = $k", ("$k", emailOrId.Trim()));

    static string CheckEmail(string email)
    {
        email = email.Trim();
        if (email.Length is < 3 or > 254 || !email.Contains('@') || email.Any(char.IsWhiteSpace))
            throw new ArgumentException($"'{email}' is not an e-mail address.");
        return email;
    }

    static void CheckPassword(string password)
    {
        if (password.Length < PasswordMin) throw new ArgumentException($"A password needs at least {PasswordMin} characters.");
    }
}
