/*
 * Tests the event stream, the per-account nodes and the chat. A test opens a stream with
 * EventReader, reads the five opening events, then causes a change through a player or an operator
 * and waits for the pushed event. The order matters: a stream is opened before the change it
 * should show, except in the replay test, where the messages come first.
 */
using System.Net;
using System.Text.Json;
using Lanternhold.Protocol;
using Lanternhold.Server.Operator;

namespace Lanternhold.Server.Tests;

public class RealtimeTests
{
    [Fact]
    public async Task The_stream_opens_with_the_own_nodes_and_pushes_the_own_saves_with_the_saving_device()
    {
        await using var s = await TestServer.Start();
        var a = await s.Join();
        var b = await s.Join();
        await using var stream = await EventReader.Open(a);
        var opening = await stream.Opening();
        // Checks the order of the opening events as well as their names. Nothing was saved yet, so
        // each one carries the JSON text null.
        Assert.Equal(["users", "mutes", "black", "mails", "repay"], opening.Keys);
        Assert.All(opening.Values, v => Assert.Equal("null", v));

        await b.Save(Records.Make("Stranger"));
        await a.Save(Records.Make("Mine", device: "desk"), seq: 1, device: "desk");
        var doc = JsonDocument.Parse((await stream.Next()).Data).RootElement;
        // The first push is a's own save: b's never reaches a's stream.
        Assert.Equal("Mine", doc.GetProperty("name").GetString());
        // The pushed document names the device that saved, so a client can tell its own save from
        // one made elsewhere.
        Assert.Equal("desk", doc.GetProperty(Documents.SavedBy).GetString());
        Assert.Equal(1, doc.GetProperty(Documents.Seq).GetInt64());
    }

    [Fact]
    public async Task An_account_reads_and_changes_only_its_own()
    {
        await using var s = await TestServer.Start();
        var a = await s.Join();
        var b = await s.Join("b@test.invalid");
        await b.Save(Records.Make("Bravo"));
        // The key identifies this one mail and is needed in the address to delete it.
        var key = s.Operator.Mail("b@test.invalid", new Mail("dia", 5, "gift", ""));

        // Goes through the protocol's own list, so a per-account node added there is tested here
        // too.
        foreach (var node in Nodes.PerAccount)
            Assert.Equal(HttpStatusCode.Forbidden, (await a.Get(Routes.Node(Nodes.Of(node, b.Id)))).StatusCode);
        Assert.Equal(HttpStatusCode.Forbidden, (await a.Get(Routes.Document(Documents.Users, b.Id))).StatusCode);
        Assert.Equal(HttpStatusCode.Forbidden, (await a.Post(Routes.Node(Nodes.Of(Nodes.Repay, b.Id)), (Fields.Value, "9"))).StatusCode);
        var steal = await a.Http.DeleteAsync(Routes.Address(s.Url, Routes.Node($"{Nodes.Mails}/{b.Id}/{key}")));
        Assert.Equal(HttpStatusCode.Forbidden, steal.StatusCode);

        // The owner now makes the same calls that were refused above, which shows that they failed
        // because of the account and not because of the address or the value.
        Assert.Equal(HttpStatusCode.OK, (await b.Post(Routes.Node(Nodes.Of(Nodes.Repay, b.Id)), (Fields.Value, "9"))).StatusCode);
        Assert.Equal("9", await (await b.Get(Routes.Node(Nodes.Of(Nodes.Repay, b.Id)))).Content.ReadAsStringAsync());
        Assert.Equal(HttpStatusCode.OK, (await b.Http.DeleteAsync(Routes.Address(s.Url, Routes.Node($"{Nodes.Mails}/{b.Id}/{key}")))).StatusCode);
        Assert.Equal("Bravo", JsonDocument.Parse(await (await b.Get(Routes.Document(Documents.Users, b.Id))).Content.ReadAsStringAsync()).RootElement.GetProperty("name").GetString());
    }

    [Fact]
    public async Task Chat_is_sent_under_the_server_s_name_for_the_guild_within_length_and_flood_limits()
    {
        await using var s = await TestServer.Start();
        var a = await s.Join();
        var b = await s.Join();
        // Without a saved guild there is no name to send under, so the message is refused.
        Assert.Equal(HttpStatusCode.BadRequest, (await Chat(a, "before saving")).StatusCode);
        await a.Save(Records.Make("AVeryLongGuildName"));
        await using var stream = await EventReader.Open(b);
        await stream.Opening();

        // The extra field tries to set the sender. The server ignores it and uses the saved guild
        // name, cut to its first eight characters: AVeryLongGuildName becomes AVeryLon.
        var sent = await a.Post(Routes.Node(Nodes.Chat), (Fields.Message, "hello"), ("n", "Admin"));
        Assert.Equal(HttpStatusCode.OK, sent.StatusCode);
        var message = JsonDocument.Parse((await stream.Until(Events.Chat)).Data).RootElement;
        Assert.Equal("AVeryLon", message.GetProperty("n").GetString());
        Assert.Equal("hello", message.GetProperty("m").GetString());

        // A text of exactly the limit is already refused, so the longest message allowed is
        // shorter than Limits.ChatLength.
        Assert.Equal(HttpStatusCode.BadRequest, (await Chat(a, new string('x', Limits.ChatLength))).StatusCode);
        Assert.Equal(HttpStatusCode.BadRequest, (await Chat(a, "   ")).StatusCode);
        var answers = new List<HttpStatusCode>();
        // Sent without a pause. The test asks only that at least one is turned away, not which.
        for (var i = 0; i < 6; i++) answers.Add((await Chat(a, "spam " + i)).StatusCode);
        Assert.Contains(HttpStatusCode.TooManyRequests, answers);
    }

    static Task<HttpResponseMessage> Chat(Player p, string text) => p.Post(Routes.Node(Nodes.Chat), (Fields.Message, text));

    [Fact]
    public async Task Operator_changes_reach_a_running_server_s_streams_and_a_mute_holds()
    {
        await using var s = await TestServer.Start();
        var p = await s.Join("loud@test.invalid");
        await p.Save(Records.Make("Loud"));
        await using var stream = await EventReader.Open(p);
        await stream.Opening();

        // Worked out before the command runs, so the stored time comes out slightly later. The
        // range of 60,000 either way absorbs that.
        var until = OperatorActions.MinutesFromNow(30);
        Assert.Equal(0, await Cli(s, "mute", "loud@test.invalid", "--minutes", "30"));
        var mute = long.Parse((await stream.Until(Nodes.Mutes)).Data, System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(mute, until - 60_000, until + 60_000);
        var refused = await Chat(p, "let me talk");
        Assert.Equal(HttpStatusCode.Forbidden, refused.StatusCode);
        Assert.Contains("cannot chat until", await refused.Content.ReadAsStringAsync());

        Assert.Equal(0, await Cli(s, "mail", "loud@test.invalid", "dia", "50", "--title", "sorry"));
        // Until skips whatever other events arrive first, so the test doesn't depend on their
        // order.
        var mails = JsonDocument.Parse((await stream.Until(Nodes.Mails)).Data).RootElement;
        Assert.Equal(50, Assert.Single(mails.EnumerateObject()).Value.GetProperty("count").GetInt32());

        Assert.Equal(0, await Cli(s, "notice", "Maintenance_Soon"));
        // A notice travels as a chat event and is told apart by its sender name.
        var notice = JsonDocument.Parse((await stream.Until(Events.Chat)).Data).RootElement;
        Assert.Equal(Limits.AdminSender, notice.GetProperty("n").GetString());

        Assert.Equal(0, await Cli(s, "ban", "loud@test.invalid", "spamming", "the", "chat"));
        // The words after the address are joined with spaces into one reason. The event's data is
        // JSON, hence the quotes around it.
        Assert.Equal("\"spamming the chat\"", (await stream.Until(Nodes.Black)).Data);
    }

    [Fact]
    public async Task A_new_stream_replays_the_last_hundred_messages_and_a_resumed_one_only_what_it_missed()
    {
        await using var s = await TestServer.Start();
        var p = await s.Join();
        // Five more than the server replays, so notices 1 to 5 fall out and the replay must begin
        // with notice_6.
        for (var i = 1; i <= Limits.ChatReplay + 5; i++) s.Operator.Notice("notice_" + i);

        long lastSeen;
        await using (var first = await EventReader.Open(p))
        {
            await first.Opening();
            var replay = new List<Sse>();
            // Reads exactly as many as are replayed; one more call would wait for a message that
            // isn't coming.
            for (var i = 0; i < Limits.ChatReplay; i++) replay.Add(await first.Next());
            Assert.All(replay, e => Assert.Equal(Events.Chat, e.Event));
            Assert.Equal("notice_6", JsonDocument.Parse(replay[0].Data).RootElement.GetProperty("m").GetString());
            lastSeen = replay[^1].Id!.Value;
        }
        // Sent while no stream is open, so they can reach the player only through the replay on
        // resuming.
        s.Operator.Notice("while_away_1");
        s.Operator.Notice("while_away_2");

        await using var resumed = await EventReader.Open(p, lastSeen);
        // A resumed stream begins with the full opening snapshot too; only the chat is limited to
        // what was missed.
        await resumed.Opening();
        var missed = new[] { await resumed.Next(), await resumed.Next() };
        Assert.Equal(["while_away_1", "while_away_2"], missed.Select(e => JsonDocument.Parse(e.Data).RootElement.GetProperty("m").GetString()));
        // Ids rise by one per message, so this shows that nothing between the two streams was lost
        // or repeated.
        Assert.Equal(lastSeen + 1, missed[0].Id);
    }

    [Fact]
    public async Task Stopping_the_server_ends_open_streams_instead_of_waiting_for_them()
    {
        await using var s = await TestServer.Start();
        var p = await s.Join();
        await using var stream = await EventReader.Open(p);
        await stream.Opening();
        // The stream is still open at this point. The ten seconds fail the test if stopping waits
        // for the client to leave.
        await s.Server.DisposeAsync().AsTask().WaitAsync(TimeSpan.FromSeconds(10));
        // The kind of exception is left open, because the end can show as a finished stream or as
        // a broken connection.
        await Assert.ThrowsAnyAsync<Exception>(stream.Next);
    }

    /// <summary>
    /// Adds the server's data folder to the arguments and drops the output, so callers see only the
    /// exit code.
    /// </summary>
    static Task<int> Cli(TestServer s, params string[] args) =>
        Commands.Run([.. args, "--data-dir", s.DataDir], new StringReader(""), TextWriter.Null, TextWriter.Null);
}
