using Lanternhold.Server;
using Lanternhold.Server.Operator;

namespace Lanternhold.Server.Tests;

/// <summary>A real server on a free loopback port with its database in a fresh temporary folder.</summary>
sealed class TestServer : IAsyncDisposable
{
    int accounts;

    TestServer(GameServer server, string dir)
    {
        Server = server;
        DataDir = dir;
    }

    public GameServer Server { get; private set; }
    public string DataDir { get; }
    public Uri Url => Server.BaseUrl;
    public OperatorActions Operator => new(DataDir);

    public static async Task<TestServer> Start(Func<string, ServerOptions>? options = null, string? dir = null)
    {
        dir ??= Directory.CreateTempSubdirectory("lanternhold-server-").FullName;
        var server = await GameServer.StartAsync(options?.Invoke(dir) ?? new ServerOptions { DataDir = dir }, CancellationToken.None);
        return new TestServer(server, dir);
    }

    /// <summary>A new account, signed in.</summary>
    public async Task<Player> Join(string? email = null)
    {
        email ??= $"player{Interlocked.Increment(ref accounts)}@test.invalid";
        Operator.AddAccount(email, Player.Password);
        return await Player.SignIn(Url, email, Player.Password);
    }

    /// <summary>Stops this server and starts another on the same folder.</summary>
    public async Task Restart(Func<string, ServerOptions>? options = null)
    {
        await Server.DisposeAsync();
        Server = await GameServer.StartAsync(options?.Invoke(DataDir) ?? new ServerOptions { DataDir = DataDir }, CancellationToken.None);
    }

    public async ValueTask DisposeAsync()
    {
        await Server.DisposeAsync();
        try
        {
            Directory.Delete(DataDir, recursive: true);
        }
        catch (IOException)
        {
            // A file still held by a closing handle only leaves a temporary folder behind.
        }
    }
}
