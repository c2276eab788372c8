using Lanternhold.Server.Storage;
using Lanternhold.Server.Web;
using Microsoft.Data.Sqlite;

namespace Lanternhold.Server.Records;

/// <summary>A banned account may load, to be told why, but not save, chat or be matched.</summary>
public static class Bans
{
    public static string? Reason(SqliteConnection c, string account) =>
        c.Scalar<string>("SELECT banned FROM accounts WHERE id = $a", ("$a", account));

    public static void Refuse(SqliteConnection c, string account)
    {
        if (Reason(c, account) is { } why) throw Refusal(why);
    }

    public static RouteException Refusal(string why) => RouteException.Forbidden($"This account is banned: {why}");
}
