namespace Lanternhold.Server;

/// <summary>How a server runs: where, on which addresses, and the limits an operator may tune.</summary>
public sealed class ServerOptions
{
    /// <summary>The folder holding the database and the lock file.</summary>
    public required string DataDir { get; init; }

    /// <summary>Addresses to listen on; port 0 takes a free one.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    /// <summary>The folder of the remote configuration's tables; null looks for content/tables near the program.</summary>
    public string? TablesDir { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    public TimeSpan TokenLifetime { get; init; } = TimeSpan.FromHours(12);

    /// <summary>Failed sign-ins of one e-mail address within <see cref="SignInFailureWindow"/> before it answers 429.</summary>
    public int SignInFailures { get; init; } = 5;

    public TimeSpan SignInFailureWindow { get; init; } = TimeSpan.FromMinutes(15);

    /// <summary>Sign-in requests one address may make per minute.</summary>
    public int SignInsPerMinute { get; init; } = 120;

    /// <summary>Chat messages one account may send within <see cref="ChatWindow"/>.</summary>
    public int ChatPermits { get; init; } = 5;

    public TimeSpan ChatWindow { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>Largest rating distance at which a guild still counts as an opponent.</summary>
    public int MatchDistance { get; init; } = 1000;

    /// <summary>Write request lines and warnings to the console (the serve command); the in-process server stays quiet.</summary>
    public bool ConsoleLog { get; init; }

    /// <summary>The server is the program (the serve command): it stops on Ctrl+C and termination signals. Inside the
    /// game it leaves those signals to the game, which stops it as it closes.</summary>
    public bool OwnsProcess { get; init; }
}
