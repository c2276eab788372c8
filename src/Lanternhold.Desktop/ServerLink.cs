using Lanternhold.Game.Backend;
using Lanternhold.Protocol;
using Lanternhold.Server;
using Lanternhold.Server.Storage;

namespace Lanternhold.Desktop;

/// <summary>
/// Which server the game plays on: the shared one given with --server and the account in the environment, or else
/// its own, started in this process on a free loopback port with the database in the data folder.
/// </summary>
public sealed class ServerLink : IAsyncDisposable
{
    ServerLink(BackendSettings settings, GameServer? own)
    {
        Settings = settings;
        Own = own;
    }

    public BackendSettings Settings { get; }

    /// <summary>The server this process runs, or null on a shared one.</summary>
    public GameServer? Own { get; }

    /// <summary>The link, or the sentence telling the player why the game cannot start.</summary>
    public static async Task<(ServerLink? Link, string? Problem)> Open(LaunchOptions options, Func<string, string?> env,
        CancellationToken ct = default)
    {
        if (options.Server is { } shared)
        {
            if (ServerRoots.Problem(shared) is { } refused) return (null, refused);
            var email = env(Connection.EmailVariable);
            var password = env(Connection.PasswordVariable);
            if (string.IsNullOrEmpty(email) || string.IsNullOrEmpty(password))
                return (null, $"Playing on a shared server needs {Connection.EmailVariable} and {Connection.PasswordVariable} set.");
            return (new ServerLink(new BackendSettings(ServerRoots.Normalise(shared), email, password), null), null);
        }
        GameServer server;
        try { server = await GameServer.StartAsync(options.DataFolder, ct); }
        catch (DataFolderInUseException)
        {
            return (null, $"Lanternhold is already running on the data folder {options.DataFolder}. "
                + "Close the other copy first, or choose another folder with --data-dir.");
        }
        catch (Exception e) when (e is Microsoft.Data.Sqlite.SqliteException or IOException or UnauthorizedAccessException)
        {
            // A damaged database, a folder that cannot be written or a full disk: say so and leave the files as they are.
            return (null, $"Lanternhold could not open its saves in {options.DataFolder} ({e.Message}). "
                + "Nothing there was changed; free some space, make the folder writable, or choose another with --data-dir.");
        }
        var account = await server.PrepareLocalAccountAsync();
        return (new ServerLink(new BackendSettings(server.BaseUrl, account.Email, account.Password), server), null);
    }

    public ValueTask DisposeAsync() => Own?.DisposeAsync() ?? ValueTask.CompletedTask;
}

/// <summary>Stops the game's own server when the window loop ends.</summary>
sealed class ServerStop(ServerLink link) : IDisposable
{
    // On the thread pool: the main thread's hand-over queue no longer runs, so continuations must not come back to it.
    public void Dispose() => Task.Run(() => link.DisposeAsync().AsTask()).GetAwaiter().GetResult();
}
