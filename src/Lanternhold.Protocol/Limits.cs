namespace Lanternhold.Protocol;

/// <summary>Limits both sides keep.</summary>
public static class Limits
{
    /// <summary>Largest request body the server reads.</summary>
    public const int MaxBodyBytes = 2 * 1024 * 1024;

    /// <summary>Chat messages of this many characters or more are refused.</summary>
    public const int ChatLength = 80;

    /// <summary>Messages a new chat stream replays.</summary>
    public const int ChatReplay = 100;

    /// <summary>A chat name is the guild name up to this length, else its first <see cref="ChatNameCut"/> characters.</summary>
    public const int ChatNameMax = 12;

    public const int ChatNameCut = 8;

    public const int NameMin = 2;
    public const int NameMax = 12;

    /// <summary>Rows per census board.</summary>
    public const int BoardSize = 20;

    /// <summary>Backups kept apart per account.</summary>
    public const int Backups = 5;

    public const int RatingMax = 10000;

    /// <summary>Diamonds mailed to a referrer.</summary>
    public const int ReferrerDiamonds = 10;

    /// <summary>The sender name of administrator notices; players can never chat under it.</summary>
    public const string AdminSender = "Admin";

    /// <summary>Guild names nobody may take (exact comparison).</summary>
    public static readonly IReadOnlyList<string> ReservedNames =
        ["ADMIN", "Admin", "운영자", "Lanternhold", "블랙샌즈", "BlackSands", "BLACKSANDS", "///"];

    /// <summary>The chat name of a guild: its name when short enough, else its first characters.</summary>
    public static string ChatName(string guildName) =>
        guildName.Length <= ChatNameMax ? guildName : guildName[..ChatNameCut];
}
