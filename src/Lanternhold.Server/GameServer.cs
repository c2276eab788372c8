using System.Security.Cryptography;
using Lanternhold.Server.Accounts;
using Lanternhold.Server.Storage;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;

namespace Lanternhold.Server;

/// <summary>An e-mail address and password the in-process server made for the local player.</summary>
public sealed record LocalAccount(string Email, string Password);

/// <summary>
/// A running server. The desktop client starts one in-process when playing alone; <c>serve</c> runs one for
/// everyone. Only one server can use a data folder at a time.
/// </summary>
public sealed class GameServer : IAsyncDisposable
{
    public const string LocalEmail = "player@local.invalid";

    readonly WebApplication app;
    readonly Database db;
    readonly DataFolderLock folderLock;
    int disposed;

    GameServer(WebApplication app, Database db, DataFolderLock folderLock, Uri baseUrl)
    {
        this.app = app;
        this.db = db;
        this.folderLock = folderLock;
        BaseUrl = baseUrl;
    }

    /// <summary>The root every route is under, ending with "/".</summary>
    public Uri BaseUrl { get; }

    internal IServiceProvider Services => app.Services;

    /// <summary>Starts a server on a free 127.0.0.1 port with its database in <paramref name="dataDir"/>.</summary>
    public static Task<GameServer> StartAsync(string dataDir, CancellationToken ct) =>
        StartAsync(new ServerOptions { DataDir = dataDir }, ct);

    /// <summary>Starts a server; throws <see cref="DataFolderInUseException"/> when another holds the folder.</summary>
    public static async Task<GameServer> StartAsync(ServerOptions options, CancellationToken ct)
    {
        var folderLock = DataFolderLock.Take(options.DataDir);
        Database? db = null;
        try
        {
            db = Database.Open(options.DataDir, withWriter: true);
            var app = ServerApp.Build(options, db);
            await app.StartAsync(ct);
            var address = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();
            return new GameServer(app, db, folderLock, new Uri(address.TrimEnd('/') + "/"));
        }
        catch
        {
            if (db is not null) await db.DisposeAsync();
            folderLock.Dispose();
            throw;
        }
    }

    /// <summary>
    /// The local player's account, created on first use, with a new random password for this run. Only the password's
    /// hash is stored; the password itself lives in the returned value.
    /// </summary>
    public async Task<LocalAccount> PrepareLocalAccountAsync()
    {
        var password = Convert.ToBase64String(RandomNumberGenerator.GetBytes(24));
        var now = app.Services.GetRequiredService<Clock>().NowMs;
        await db.Writer!.Run(c =>
        {
            if (AccountStore.FindId(c, LocalEmail) is { } id) AccountStore.SetPassword(c, id, password);
            else AccountStore.Create(c, LocalEmail, password, now);
            return 0;
        });
        return new LocalAccount(LocalEmail, password);
    }

    /// <summary>Completes when the server is asked to stop (Ctrl+C for <c>serve</c>).</summary>
    public Task WaitForShutdownAsync(CancellationToken ct = default) => app.WaitForShutdownAsync(ct);

    public async ValueTask DisposeAsync()
    {
        if (Interlocked.Exchange(ref disposed, 1) == 1) return;
        await app.StopAsync();
        await app.DisposeAsync();
        await db.DisposeAsync();
        folderLock.Dispose();
    }
}
