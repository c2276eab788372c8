namespace Lanternhold.Protocol;

/// <summary>Realtime-database nodes. The per-account ones are the node name + "/" + account id.</summary>
public static class Nodes
{
    /// <summary>Chat messages {"n", "m"}, shared by everyone.</summary>
    public const string Chat = "chat";

    /// <summary>End of the account's chat ban, milliseconds since 1970 UTC.</summary>
    public const string Mutes = "mutes";

    /// <summary>Ban reason text, or nothing.</summary>
    public const string Black = "black";

    /// <summary>Mails keyed by their time in milliseconds, as decimal text.</summary>
    public const string Mails = "mails";

    /// <summary>The account's repaid amount reported to the repayment board.</summary>
    public const string Repay = "repay";

    /// <summary>The four per-account nodes' names, in the order the event stream sends their first values.</summary>
    public static readonly IReadOnlyList<string> PerAccount = [Mutes, Black, Mails, Repay];

    public static string Of(string node, string accountId) => node + "/" + accountId;
}

/// <summary>Document-store names.</summary>
public static class Documents
{
    /// <summary>Collection of account documents, one per account id.</summary>
    public const string Users = "users";

    public const string Meta = "meta";

    /// <summary>The leaderboard document of <see cref="Meta"/>: the five boards as JSON texts.</summary>
    public const string Census = "census3";

    /// <summary>The census boards' keys.</summary>
    public static readonly IReadOnlyList<string> Boards = ["arena", "wave", "duel", "chaos", "repay"];

    /// <summary>Account document member: the id of the device whose save produced this snapshot.</summary>
    public const string SavedBy = "savedBy";

    /// <summary>Account document member: the save counter of the stored record.</summary>
    public const string Seq = "seq";
}

/// <summary>Names of the server-sent events; the data of each is JSON.</summary>
public static class Events
{
    /// <summary>The account document: the stored record with the server's members (null before the first save).</summary>
    public const string Users = Documents.Users;

    /// <summary>One chat message {"n", "m"}; its event id is the message's number, so a stream resumes after it.</summary>
    public const string Chat = Nodes.Chat;

    // The per-account nodes use their node names (mutes, black, mails, repay); the data is the node's value or null.
}
