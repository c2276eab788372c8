/*
 * Sends the server one faulty request at a time and checks that it is refused with the right
 * status and a readable sentence, while the player's stored record stays as it was. The test
 * starts a server, joins, saves a good record, lets Build make the request for the named case,
 * sends it and loads the record again. The case name is the link between the data rows and Build,
 * so a new case needs an entry in both.
 */
using System.Net;
using System.Text;
using Lanternhold.Protocol;

namespace Lanternhold.Server.Tests;

public class BadInputTests
{
    [Theory]
    [InlineData("no token", 401)]
    [InlineData("a made-up token", 401)]
    [InlineData("wrong verb", 405)]
    [InlineData("unknown route", 404)]
    [InlineData("missing field", 400)]
    [InlineData("not a form", 415)]
    [InlineData("not JSON", 400)]
    [InlineData("a JSON list", 400)]
    [InlineData("no guild name", 400)]
    [InlineData("rating as text", 400)]
    [InlineData("rating out of range", 400)]
    [InlineData("members not a list", 400)]
    [InlineData("a member that is not an object", 400)]
    [InlineData("diamonds as text", 400)]
    [InlineData("body over 2 MB", 413)]
    [InlineData("save counter not a number", 400)]
    [InlineData("reserved name", 400)]
    [InlineData("backup of the wrong shape", 400)]
    [InlineData("log of an unknown kind", 400)]
    [InlineData("match rating not a number", 400)]
    public async Task Bad_input_gets_a_readable_4xx_and_leaves_the_record_alone(string what, int status)
    {
        await using var s = await TestServer.Start();
        var p = await s.Join();
        // This name and rating appear in none of the bad saves, so a bad one that got through
        // would show in the load at the end.
        var stored = Records.Make("Keeper", mmr: 10);
        await p.Save(stored);

        using var request = Build(what, p.Http.BaseAddress!);
        // The player's token goes on every other case, so that these fail for their own fault and
        // not with 401. The made-up token was already added in Build, and a second value would
        // spoil it.
        if (what is not ("no token" or "a made-up token"))
            request.Headers.TryAddWithoutValidation("Authorization", p.Token);
        // A new client has no default headers, so the server sees only what the request itself
        // carries.
        using var plain = new HttpClient();
        var reply = await plain.SendAsync(request);

        Assert.Equal(status, (int)reply.StatusCode);
        var sentence = await reply.Content.ReadAsStringAsync();
        Assert.StartsWith("text/plain", reply.Content.Headers.ContentType?.ToString());
        // The reply must be one sentence for a reader: a capital, at least ten more characters,
        // then a full stop or an exclamation mark. An empty body or bare JSON does not match.
        Assert.Matches(@"^[A-Z].{10,}[.!]$", sentence);
        var load = await p.Load();
        Assert.Equal("Keeper", load.GetProperty("user").GetProperty("name").GetString());
        Assert.Equal(10, load.GetProperty("user").GetProperty("mmr").GetInt32());
    }

    /// <summary>
    /// Makes the request for one case. Apart from the named fault the requests are kept well
    /// formed, so that the status answers that fault alone; a rating of 99999, for instance, comes
    /// with a proper name. An unknown case name throws, so a misspelt row fails instead of testing
    /// nothing.
    /// </summary>
    static HttpRequestMessage Build(string what, Uri root)
    {
        // Sends the fields as a form, as the server expects; the "not a form" case builds its own
        // content to get round this.
        HttpRequestMessage Post(string route, params (string, string)[] fields) =>
            new(HttpMethod.Post, Routes.Address(root, route)) { Content = Player.Form(fields) };
        HttpRequestMessage Save(string data) => Post(Routes.Save, (Fields.Data, data));
        // Only the matching arm runs, so the very large body is built for its own case alone. That
        // body is a good record followed by as many spaces as the limit allows, so it is too long
        // by the length of the record and still valid JSON, which leaves size as the only reason
        // to refuse it.
        return what switch
        {
            "no token" => Save(Records.Make("Intruder")),
            "a made-up token" => WithToken(Save(Records.Make("Intruder")), "not-a-token"),
            "wrong verb" => new HttpRequestMessage(HttpMethod.Get, Routes.Address(root, Routes.Save)),
            "unknown route" => Post("saveEverything", (Fields.Data, Records.Make("Other"))),
            "missing field" => Post(Routes.Save, ("other", "x")),
            "not a form" => new HttpRequestMessage(HttpMethod.Post, Routes.Address(root, Routes.Save))
            {
                Content = new StringContent(Records.Make("Json"), Encoding.UTF8, "application/json"),
            },
            "not JSON" => Save("{\"name\": \"Broken\""),
            "a JSON list" => Save("[1, 2, 3]"),
            "no guild name" => Save("{\"mmr\": 3}"),
            "rating as text" => Save("{\"name\": \"Texty\", \"mmr\": \"high\"}"),
            "rating out of range" => Save("{\"name\": \"Huge\", \"mmr\": 99999}"),
            "members not a list" => Save("{\"name\": \"Odd\", \"members\": {\"a\": 1}}"),
            "a member that is not an object" => Save("{\"name\": \"Odd\", \"members\": [{}, 3]}"),
            "diamonds as text" => Save("{\"name\": \"Rich\", \"dia\": \"lots\"}"),
            "body over 2 MB" => Save(Records.Make("Big") + new string(' ', Limits.MaxBodyBytes)),
            "save counter not a number" => Post(Routes.Save, (Fields.Data, Records.Make("Counter")), (Fields.Seq, "soon")),
            "reserved name" => Save(Records.Make("Admin")),
            "backup of the wrong shape" => Post(Routes.Backup, (Fields.Data, "\"just text\"")),
            "log of an unknown kind" => Post(Routes.Log, ("secrets", "x")),
            "match rating not a number" => Post(Routes.FindMatch, (Fields.Id, "x"), (Fields.Mmr, "lots"), (Fields.Name, "Keeper")),
            _ => throw new ArgumentException(what),
        };
    }

    /// <summary>
    /// The token is added without the client's format check, since it is sent bare. The same
    /// message is returned so that the call fits in a switch arm.
    /// </summary>
    static HttpRequestMessage WithToken(HttpRequestMessage m, string token)
    {
        m.Headers.TryAddWithoutValidation("Authorization", token);
        return m;
    }
}
