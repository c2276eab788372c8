namespace Lanternhold.Protocol;

/// <summary>
/// The game's routes under the server's root. A route's address is the root, the name and a slash; each is a GET
/// without fields or a form POST, and carries the raw token in the "Authorization" header.
/// </summary>
public static class Routes
{
    public const string Load = "load";
    public const string Save = "save";
    public const string Backup = "backup";
    public const string ChangeName = "changeName";
    public const string FindMatch = "findMatch";
    public const string FindMatchDuel = "findMatchDuel";
    public const string FillRecommender = "fillRecommender";
    public const string Log = "log";

    /// <summary>Form POST of <see cref="Fields.Email"/> and <see cref="Fields.Password"/>; answers a <see cref="SignInReply"/>.</summary>
    public const string SignIn = "signIn";

    /// <summary>GET: the remote configuration, one JSON object of text values.</summary>
    public const string Config = "config";

    /// <summary>GET: the server-sent event stream of the caller's own nodes, its account document and the chat.</summary>
    public const string Events = "events";

    /// <summary>The eight game routes, in the order the client's table lists them.</summary>
    public static readonly IReadOnlyList<string> Game =
        [Load, Save, Backup, ChangeName, FindMatch, FindMatchDuel, FillRecommender, Log];

    /// <summary>Root + route + "/", unless the route already ends with a slash.</summary>
    public static Uri Address(Uri root, string route) =>
        new(root, route.EndsWith('/') ? route : route + "/");

    /// <summary>The path of a document: "doc/" + collection + "/" + document.</summary>
    public static string Document(string collection, string document) => $"doc/{collection}/{document}";

    /// <summary>The path of a realtime node: "db/" + node, for example "db/mutes/ACCOUNT".</summary>
    public static string Node(string node) => "db/" + node;
}
