using Lanternhold.Server.Storage;
using Lanternhold.Server.Web;
using Microsoft.Data.Sqlite;

namespace Lanternhold.Server.Records;

/// <summary>Who holds which guild name: one name per account, no name held by two (letter case aside).</summary>
public static class Names
{
    /// <summary>Gives the account this name, refusing a reserved one or one another guild holds.</summary>
    public static void Claim(SqliteConnection c, string account, string name)
    {
        if (GuildNames.IsReserved(name)) throw RouteException.BadRequest("That guild name cannot be used.");
        var owner = c.Scalar<string>("SELECT account_id FROM names WHERE name = $n", ("$n", name));
        if (owner is not null && owner != account)
            throw RouteException.Conflict($"The guild name {name} belongs to another guild.");
        if (owner == account && Of(c, account) == name) return;
        c.Exec("DELETE FROM names WHERE account_id = $a", ("$a", account));
        c.Exec("INSERT INTO names(name, account_id) VALUES($n, $a)", ("$n", name), ("$a", account));
    }

    public static string? Of(SqliteConnection c, string account) =>
        c.Scalar<string>("SELECT name FROM names WHERE account_id = $a", ("$a", account));

    public static string? Owner(SqliteConnection c, string name) =>
        c.Scalar<string>("SELECT account_id FROM names WHERE name = $n", ("$n", name));
}
