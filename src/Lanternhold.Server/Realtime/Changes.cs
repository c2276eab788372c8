using Lanternhold.Server.Storage;
using Microsoft.Data.Sqlite;

namespace Lanternhold.Server.Realtime;

/// <summary>
/// The change log: every write that alters something a client listens to notes the node in the same transaction,
/// whether the server or an operator's command made it, and the running server pushes the node's new value.
/// </summary>
public static class Changes
{
    public static void Note(SqliteConnection c, string node, string? account) =>
        c.Exec("INSERT INTO changes(node, account_id) VALUES($n, $a)", ("$n", node), ("$a", account));
}
