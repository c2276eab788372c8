/*
 * Checks that a save the server has answered with OK is still there after its process is killed.
 * StartChild runs the server as a separate process, eight players save numbered records in
 * parallel, and the process is killed once 300 saves are acknowledged. A second server, started
 * inside the test on the same folder, then shows what was stored.
 */
using System.Diagnostics;
using System.Net;
using System.Text.Json;
using Lanternhold.Protocol;

namespace Lanternhold.Server.Tests;

public class KillTests
{
    const int Streams = 8;

    [Fact]
    public async Task Every_acknowledged_save_survives_killing_the_server_mid_stream()
    {
        var dir = Directory.CreateTempSubdirectory("lanternhold-kill-").FullName;
        var ops = new Operator.OperatorActions(dir);
        var emails = Enumerable.Range(0, Streams).Select(i => $"stream{i}@test.invalid").ToArray();
        foreach (var e in emails) ops.AddAccount(e, Player.Password);

        using var child = StartChild(dir, out var url);
        var players = await Task.WhenAll(emails.Select(e => Player.SignIn(url, e, Player.Password)));
        // One slot per stream, holding the last number the server answered with OK. Stream i
        // writes only slot i.
        var acknowledged = new long[Streams];
        var enough = new TaskCompletionSource();
        var total = 0;
        var streams = players.Select((p, i) => Task.Run(async () =>
        {
            for (long seq = 1; ; seq++)
            {
                HttpResponseMessage reply;
                try
                {
                    reply = await p.SaveReply(Records.Make($"Stream{i}", members: 5, items: 20, stamp: seq), seq);
                }
                catch (HttpRequestException)
                {
                    return; // the server is gone
                }
                if (reply.StatusCode != HttpStatusCode.OK) return;
                Volatile.Write(ref acknowledged[i], seq);
                // Increments are atomic, so exactly one save sees 300 and releases the kill; the
                // streams keep saving meanwhile.
                if (Interlocked.Increment(ref total) == 300) enough.TrySetResult();
            }
        })).ToArray();

        await enough.Task.WaitAsync(TimeSpan.FromSeconds(60));
        child.Kill(entireProcessTree: true);
        await child.WaitForExitAsync();
        // The writers end when their next request fails, and only then are the acknowledged
        // numbers final.
        await Task.WhenAll(streams);
        var stdout = child.StandardOutput.ReadToEnd() + child.StandardError.ReadToEnd();
        Assert.All(players, p => Assert.DoesNotContain(p.Token, stdout));

        await using var restarted = await GameServer.StartAsync(dir, CancellationToken.None);
        for (var i = 0; i < Streams; i++)
        {
            var p = await Player.SignIn(restarted.BaseUrl, emails[i], Player.Password);
            var load = await p.Load();
            var stamp = load.GetProperty("user").GetProperty("records").GetProperty("stamp").GetInt64();
            // Stored may be ahead of acknowledged, since the kill can fall between storing and
            // replying. With 40 acknowledged, 41 passes and 39 fails.
            Assert.True(stamp >= acknowledged[i], $"stream {i}: acknowledged {acknowledged[i]}, stored {stamp}");
            // Each save used the same number as stamp and counter, so a difference would mean that
            // record and counter were stored apart.
            Assert.Equal(stamp, load.GetProperty("seq").GetInt64());
        }
        Assert.True(acknowledged.Sum() >= 300);
    }

    /// <summary>The built server program, started as <c>dotnet Lanternhold.Server.dll serve</c> on a free port.</summary>
    static Process StartChild(string dir, out Uri url)
    {
        var dll = Path.Combine(AppContext.BaseDirectory, "Lanternhold.Server.dll");
        var info = new ProcessStartInfo("dotnet")
        {
            ArgumentList = { dll, "serve", "--data-dir", dir, "--urls", "http://127.0.0.1:0" },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        var child = Process.Start(info)!;
        // Port 0 lets the system pick, so the address is known only from this line. Reading it
        // also waits until the server listens; if the process ends without a line, its error
        // output becomes the exception.
        var line = child.StandardOutput.ReadLine() ?? throw new InvalidOperationException(child.StandardError.ReadToEnd());
        const string prefix = "Lanternhold server listening on ";
        Assert.StartsWith(prefix, line);
        url = new Uri(line[prefix.Length..]);
        return child;
    }
}
