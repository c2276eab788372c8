using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lanternhold.Protocol;

/// <summary>Reply of <see cref="Routes.SignIn"/>.</summary>
public sealed record SignInReply(
    [property: JsonPropertyName("id")] string Id,
    [property: JsonPropertyName("token")] string Token);

/// <summary>
/// Reply of "load": the stored record (null for an account that has none yet), the server's time in milliseconds
/// since 1970 UTC, and the stored save counter the client's next save must exceed.
/// </summary>
public sealed record DataLogin(
    [property: JsonPropertyName("user")] JsonElement? User,
    [property: JsonPropertyName("time")] ulong Time,
    [property: JsonPropertyName("seq")] long Seq);

/// <summary>A chat message as stored and pushed.</summary>
public sealed record ChatMessage(
    [property: JsonPropertyName("n")] string N,
    [property: JsonPropertyName("m")] string M);

/// <summary>A mail under "mails/" + account id.</summary>
public sealed record Mail(
    [property: JsonPropertyName("type")] string Type,
    [property: JsonPropertyName("count")] int Count,
    [property: JsonPropertyName("title")] string Title,
    [property: JsonPropertyName("detail")] string Detail);

/// <summary>One census row.</summary>
public sealed record Ranker(
    [property: JsonPropertyName("rank")] int Rank,
    [property: JsonPropertyName("name")] string Name,
    [property: JsonPropertyName("emblem")] string? Emblem,
    [property: JsonPropertyName("value")] long Value,
    [property: JsonPropertyName("message")] string? Message,
    [property: JsonPropertyName("members")] JsonElement? Members);

/// <summary>The opponent record "findMatch" and "findMatchDuel" answer: only these members of another guild.</summary>
public sealed record Opponent(
    [property: JsonPropertyName("name")] string Name,
    [property: JsonPropertyName("emblem")] string? Emblem,
    [property: JsonPropertyName("slogan")] string? Slogan,
    [property: JsonPropertyName("mmr")] int Mmr,
    [property: JsonPropertyName("duel")] int Duel,
    [property: JsonPropertyName("members")] JsonElement Members);
