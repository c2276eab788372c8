namespace Lanternhold.Protocol;

/// <summary>How a player points the game at a shared server.</summary>
public static class Connection
{
    /// <summary>The game's option naming the server's root; without it the game starts its own server.</summary>
    public const string ServerOption = "--server";

    /// <summary>Environment variables holding the account's e-mail address and password for a shared server.</summary>
    public const string EmailVariable = "LANTERNHOLD_EMAIL";

    public const string PasswordVariable = "LANTERNHOLD_PASSWORD";
}
