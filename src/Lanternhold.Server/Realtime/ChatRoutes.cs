/*
 * Replays and accepts chat messages over HTTP. A sent message is checked for length in Send, then
 * Post checks the sender's ban, mute and guild name and stores it through Insert, all in one piece
 * of work on the database's writer. Insert also notes the change, from which ChangeFeed pushes the
 * message to listeners. Operator notices call Insert directly and so skip the sender checks.
 */
using System.Text.Json;
using Lanternhold.Protocol;
using Lanternhold.Server.Accounts;
using Lanternhold.Server.Records;
using Lanternhold.Server.Storage;
using Lanternhold.Server.Web;

namespace Lanternhold.Server.Realtime;

/// <summary>
/// The chat node: GET db/chat replays the last messages; POST db/chat with "m" sends one under the caller's chat name,
/// which the server sets. Mute, ban, length and a flood limit are enforced here.
/// </summary>
static class ChatRoutes
{
    public const string RateLimit = "chat";

    public static void Map(WebApplication app)
    {
        var path = Routes.Node(Nodes.Chat);
        app.MapGet(path, (HttpContext ctx, Database db) =>
        {
            ctx.Id();
            var messages = db.Read(c => NodeValues.Chat(c, 0, Limits.ChatReplay));
            // The body is one JSON object keyed by message id, such as {"41":{...},"42":{...}},
            // and {} when there are no messages.
            var body = "{" + string.Join(",", messages.Select(m => $"\"{m.Id}\":{JsonSerializer.Serialize(m.Message, Json.Options)}")) + "}";
            return Results.Text(body, "application/json");
        });
        // The rate limit policy is attached to sending only; replaying is not counted against it.
        app.MapPost(path, Send).RequireRateLimiting(RateLimit);
    }

    static async Task<IResult> Send(HttpContext ctx, Database db, Clock clock)
    {
        var account = ctx.Id();
        var form = await Forms.Read(ctx);
        var text = form.Required(Fields.Message);
        var length = text.Trim().Length;
        if (length == 0) throw RouteException.BadRequest("The message is empty.");
        if (length >= Limits.ChatLength)
            throw RouteException.BadRequest($"A chat message must be shorter than {Limits.ChatLength} characters; this one has {length}.");
        // The clock is read inside the work, so the mute check and the stored time use the moment
        // the write runs.
        await db.Writer!.Run(c => Post(c, account, text, clock.NowMs));
        return Results.Text("sent");
    }

    static long Post(Microsoft.Data.Sqlite.SqliteConnection c, string account, string text, long now)
    {
        Bans.Refuse(c, account);
        var mutedUntil = c.Scalar<long>("SELECT muted_until_ms FROM accounts WHERE id = $a", ("$a", account));
        // A mute ends by itself once its time has passed, and a stored 0 never blocks.
        if (mutedUntil > now)
            throw RouteException.Forbidden($"You cannot chat until {DateTimeOffset.FromUnixTimeMilliseconds(mutedUntil):yyyy-MM-dd HH:mm} UTC.");
        var name = Names.Of(c, account) ?? throw RouteException.BadRequest("Save your guild before chatting.");
        return Insert(c, account, Limits.ChatName(name), text, now);
    }

    /// <summary>Adds a message and notes the change; only the latest thousand are kept.</summary>
    public static long Insert(Microsoft.Data.Sqlite.SqliteConnection c, string? account, string sender, string text, long now)
    {
        var id = c.Scalar<long>("INSERT INTO chat(account_id, n, m, at_ms) VALUES($a, $n, $m, $now) RETURNING id",
            ("$a", account), ("$n", sender), ("$m", text), ("$now", now));
        // Pruning runs only on ids divisible by 100: id 1200 deletes up to 200 and leaves 201 to
        // 1200. Between prunings the table can therefore hold slightly over a thousand rows.
        if (id % 100 == 0) c.Exec("DELETE FROM chat WHERE id <= $id", ("$id", id - 1000));
        // The account is null because chat goes to everyone; ChangeFeed publishes it without
        // looking at the account.
        Changes.Note(c, Nodes.Chat, null);
        return id;
    }
}
