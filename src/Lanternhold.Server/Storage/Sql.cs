using System.Runtime.CompilerServices;
using Microsoft.Data.Sqlite;

namespace Lanternhold.Server.Storage;

/// <summary>Parameterised commands on a connection, inside its current transaction when there is one.</summary>
public static class Sql
{
    // The writer's connection keeps its commands prepared: it runs the same few statements for every save.
    static readonly ConditionalWeakTable<SqliteConnection, Dictionary<string, SqliteCommand>> prepared = new();

    /// <summary>Keeps the commands of this connection prepared from now on (for a connection only one thread uses).</summary>
    public static void KeepPrepared(SqliteConnection c) => prepared.AddOrUpdate(c, []);

    /// <summary>A command with these parameters; dispose it when done (a kept command stays prepared).</summary>
    public static Lease Command(this SqliteConnection c, string sql, params (string Name, object? Value)[] args)
    {
        SqliteCommand cmd;
        var kept = prepared.TryGetValue(c, out var cache);
        if (!kept || !cache!.TryGetValue(sql, out cmd!))
        {
            cmd = c.CreateCommand();
            cmd.CommandText = sql;
            if (kept) cache![sql] = cmd;
        }
        cmd.Transaction = Current.Value is { } tx && tx.Connection == c ? tx : null;
        cmd.Parameters.Clear();
        foreach (var (name, value) in args) cmd.Parameters.AddWithValue(name, value ?? DBNull.Value);
        return new Lease(cmd, kept);
    }

    public static int Exec(this SqliteConnection c, string sql, params (string, object?)[] args)
    {
        using var cmd = c.Command(sql, args);
        return cmd.Value.ExecuteNonQuery();
    }

    public static T? Scalar<T>(this SqliteConnection c, string sql, params (string, object?)[] args)
    {
        using var cmd = c.Command(sql, args);
        var v = cmd.Value.ExecuteScalar();
        if (v is null or DBNull) return default;
        return (T)Convert.ChangeType(v, Nullable.GetUnderlyingType(typeof(T)) ?? typeof(T), System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Reads every row through <paramref name="row"/>.</summary>
    public static List<T> Query<T>(this SqliteConnection c, string sql, Func<SqliteDataReader, T> row, params (string, object?)[] args)
    {
        using var cmd = c.Command(sql, args);
        using var r = cmd.Value.ExecuteReader();
        var list = new List<T>();
        while (r.Read()) list.Add(row(r));
        return list;
    }

    public static string? TextOrNull(this SqliteDataReader r, int i) => r.IsDBNull(i) ? null : r.GetString(i);

    /// <summary>The writer's open transaction, so commands made in a unit of work join it.</summary>
    internal static readonly AsyncLocal<SqliteTransaction?> Current = new();

    /// <summary>A command in use; disposing it frees a one-off command and keeps a prepared one.</summary>
    public readonly struct Lease(SqliteCommand command, bool kept) : IDisposable
    {
        public SqliteCommand Value => command;

        public void Dispose()
        {
            if (kept) command.Parameters.Clear();
            else command.Dispose();
        }
    }
}
