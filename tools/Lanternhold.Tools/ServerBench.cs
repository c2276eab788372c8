/*
 * Compares the save rate of the game server over HTTP with the rate at which one SQLite connection
 * can commit the same record. Run makes one record and gives it first to BareLoop and then to
 * Served, one after the other, so the two never compete for the disk. Served starts a server on a
 * temporary folder, signs in its accounts and calls Saves twice, once to warm up and once to
 * measure. Both halves delete their folder in a finally block, even when a save fails.
 */
using System.Diagnostics;
using System.Globalization;
using System.Net.Http.Json;
using Lanternhold.Protocol;
using Lanternhold.Server;
using Lanternhold.Server.Operator;
using Microsoft.Data.Sqlite;

namespace Lanternhold.Tools;

/// <summary>
/// Acknowledged saves per second of the real server (Kestrel on loopback, durable SQLite) with 64 clients saving a
/// late-game record, beside a bare loop of the same durable writes in the same run.
/// </summary>
static class ServerBench
{
    /// <summary>
    /// Sets the number of accounts and of save loops alike. A loop waits for its reply before it
    /// sends again, so at most 64 saves are in flight.
    /// </summary>
    const int Clients = 64;
    /// <summary>
    /// Shared by the bare loop and the measured server run, so both rates come from the same length
    /// of time.
    /// </summary>
    static readonly TimeSpan span = TimeSpan.FromSeconds(5);

    /// <summary>
    /// The body is an iterator, so nothing is measured until the caller enumerates the result. The
    /// argument is ignored.
    /// </summary>
    public static IEnumerable<(string, double)> Run(int _)
    {
        var record = LateGameRecord.Make("Benchmark");
        var bare = BareLoop(record);
        var (perSecond, p99) = Served(record).GetAwaiter().GetResult();
        yield return ("record_bytes", record.Length);
        yield return ("bare_writes_per_s", bare);
        yield return ("server_saves_per_s", perSecond);
        yield return ("server_over_bare", perSecond / bare);
        yield return ("save_p99_ms", p99);
        // Sixty seconds of saves, at one save a minute for each player: 500 saves a second would
        // carry 30,000 players.
        yield return ("players_at_one_save_a_minute", perSecond * 60);
    }

    /// <summary>One durable transaction per write, each replacing the same row, as fast as one connection can.</summary>
    static double BareLoop(string record)
    {
        var dir = Directory.CreateTempSubdirectory("lanternhold-bench-bare-").FullName;
        try
        {
            // Without pooling, disposing the connection closes the file, which lets the folder be
            // deleted afterwards.
            using var c = new SqliteConnection($"Data Source={Path.Combine(dir, "bare.db")};Pooling=False");
            c.Open();
            // In WAL mode, synchronous FULL syncs the log at each commit, so a counted write has
            // reached the disk.
            Exec(c, "PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; CREATE TABLE records(id TEXT PRIMARY KEY, json TEXT NOT NULL, seq INTEGER NOT NULL)");
            using var insert = c.CreateCommand();
            // The first pass inserts row 'a' and later passes update it, so the table stays at one
            // row however long the loop runs.
            insert.CommandText = "INSERT INTO records(id, json, seq) VALUES('a', $j, $s) ON CONFLICT(id) DO UPDATE SET json = $j, seq = $s";
            var json = insert.Parameters.AddWithValue("$j", record);
            var seq = insert.Parameters.AddWithValue("$s", 0L);
            var clock = Stopwatch.StartNew();
            long writes = 0;
            while (clock.Elapsed < span)
            {
                using var tx = c.BeginTransaction();
                // The provider refuses to run a command during an open transaction unless the
                // command carries that transaction, so it is set again on each pass.
                insert.Transaction = tx;
                seq.Value = ++writes;
                insert.ExecuteNonQuery();
                tx.Commit();
            }
            // Divides by the time really taken, since the last write may end after the span.
            return writes / clock.Elapsed.TotalSeconds;
        }
        finally
        {
            SqliteConnection.ClearAllPools();
            Directory.Delete(dir, true);
        }
    }

    static async Task<(double PerSecond, double P99Ms)> Served(string record)
    {
        var dir = Directory.CreateTempSubdirectory("lanternhold-bench-server-").FullName;
        try
        {
            var ops = new OperatorActions(dir);
            const string password = "benchmark password";
            var emails = Enumerable.Range(0, Clients).Select(i => $"bench{i}@bench.invalid").ToArray();
            // The accounts are written to the data folder before the server starts on it, so each
            // sign-in below finds its account.
            foreach (var e in emails) ops.AddAccount(e, password);
            await using var server = await GameServer.StartAsync(new ServerOptions { DataDir = dir, SignInsPerMinute = 10_000 }, CancellationToken.None);
            // Allows 128 connections, twice the number of clients, so no save waits in the client
            // for a free one.
            using var http = new HttpClient(new SocketsHttpHandler { MaxConnectionsPerServer = Clients * 2 }) { BaseAddress = server.BaseUrl };
            // WhenAll keeps the order of its inputs, so tokens[i] belongs to the same client as
            // records[i].
            var tokens = await Task.WhenAll(emails.Select(async e =>
            {
                var reply = await http.PostAsync(Routes.SignIn + "/", Form((Fields.Email, e), (Fields.Password, password)));
                return (await reply.Content.ReadFromJsonAsync<SignInReply>())!.Token;
            }));
            // Each client's form is encoded once: the run measures the server, not the encoding of the clients' forms.
            var records = Enumerable.Range(0, Clients).Select(i => Form((Fields.Data, record.Replace("\"Benchmark\"", $"\"Bench{i}\"", StringComparison.Ordinal))))
                .Select(f => f.ReadAsByteArrayAsync().Result).ToArray();

            // A short warm-up, then the measured run.
            await Saves(http, tokens, records, TimeSpan.FromSeconds(1), seqBase: 0);
            var clock = Stopwatch.StartNew();
            // The higher base keeps each client's sequence numbers above those it used in the
            // warm-up.
            var latencies = await Saves(http, tokens, records, span, seqBase: 1_000_000);
            var elapsed = clock.Elapsed.TotalSeconds;
            latencies.Sort();
            // The index needs a sorted list with at least one save. With 10,000 latencies it picks
            // index 9,900, which leaves 99 slower ones.
            return (latencies.Count / elapsed, latencies[(int)(latencies.Count * 0.99)]);
        }
        finally
        {
            SqliteConnection.ClearAllPools();
            Directory.Delete(dir, true);
        }
    }

    /// <summary>Every client saves in a loop for the span; the milliseconds of each acknowledged save.</summary>
    static async Task<List<double>> Saves(HttpClient http, string[] tokens, byte[][] forms, TimeSpan length, long seqBase)
    {
        // One deadline for all the loops. It is checked before a request starts, so a save already
        // under way is finished and counted.
        var until = Stopwatch.GetTimestamp() + (long)(length.TotalSeconds * Stopwatch.Frequency);
        var all = await Task.WhenAll(tokens.Select((token, i) => Task.Run(async () =>
        {
            var mine = new List<double>();
            for (var seq = seqBase + 1; Stopwatch.GetTimestamp() < until; seq++)
            {
                // The number is the only part of the form that changes between saves, and its
                // digits need no URL escaping, so it is appended to the encoded bytes.
                var counter = System.Text.Encoding.ASCII.GetBytes(string.Create(CultureInfo.InvariantCulture, $"&{Fields.Seq}={seq}"));
                var content = new ByteArrayContent([.. forms[i], .. counter]);
                // ByteArrayContent sets no content type of its own, so the form type has to be
                // named here.
                content.Headers.ContentType = new("application/x-www-form-urlencoded");
                using var request = new HttpRequestMessage(HttpMethod.Post, Routes.Save + "/") { Content = content };
                request.Headers.TryAddWithoutValidation("Authorization", token);
                var t0 = Stopwatch.GetTimestamp();
                using var reply = await http.SendAsync(request);
                // One refused save ends the whole benchmark with the server's text, so the rate
                // counts acknowledged saves only.
                if (!reply.IsSuccessStatusCode) throw new InvalidOperationException(await reply.Content.ReadAsStringAsync());
                // SendAsync by default returns once the body is buffered, so the time covers the
                // complete reply.
                mine.Add(Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
            }
            return mine;
        })));
        return [.. all.SelectMany(l => l)];
    }

    static FormUrlEncodedContent Form(params (string Key, string Value)[] fields) =>
        new(fields.Select(f => new KeyValuePair<string, string>(f.Key, f.Value)));

    static void Exec(SqliteConnection c, string sql)
    {
        using var cmd = c.CreateCommand();
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }
}
