/*
 * Follows live data from the real server: single values, whole documents and added children. Each
 * test signs in through Connect, subscribes, and then steps frames with StepUntil until its
 * callback has filled a local list. Where a test writes something itself, the write goes out by a
 * separate call and is seen only through the subscription.
 */
using Lanternhold.Game.Backend;
using Lanternhold.Protocol;

namespace Lanternhold.Game.Tests.Backend;

public class RealtimeTests : ServerFixture
{
    [Fact]
    public void A_node_change_arrives_through_the_stream_on_the_main_thread()
    {
        var backend = Connect();
        var node = Nodes.Of(Nodes.Repay, backend.user!);
        var thread = Environment.CurrentManagedThreadId;
        var values = new List<(string Value, int Thread)>();
        backend.OnValueChanged(node, v => values.Add((v, Environment.CurrentManagedThreadId)));
        // The value before any write comes first, as "null"; waiting for it makes sure that the
        // next one is the answer to Set.
        StepUntil(() => values.Count > 0);
        Assert.Equal("null", values[0].Value);

        backend.Set(node, [new(Fields.Value, "25")]);
        StepUntil(() => values.Count > 1);
        // Trim accepts the value both bare and as a quoted JSON string.
        Assert.Equal("25", values[^1].Value.Trim('"'));
        // The test's own thread steps the frames, so equal ids mean that the callbacks ran inside
        // a step and not on a network thread.
        Assert.All(values, v => Assert.Equal(thread, v.Thread));
    }

    [Fact]
    public void The_account_document_is_followed_and_other_documents_are_read()
    {
        var backend = Connect();
        var own = new List<string>();
        var census = new List<string>();
        backend.ListenDB(Documents.Users, backend.user!, own.Add);
        backend.ListenDB(Documents.Meta, Documents.Census, census.Add);
        StepUntil(() => own.Count > 0 && census.Count > 0);
        Assert.Equal("null", own[0]);
        Assert.Contains("arena", census[0]);

        NetworkMng.inst.Req(Routes.Save, null, [new(Fields.Data, """{"name":"Ember"}""")]);
        StepUntil(() => own.Count > 1);
        Assert.Contains("Ember", own[^1]);
    }

    [Fact]
    public void A_chat_message_is_pushed_and_comes_back_as_an_added_child_with_its_key()
    {
        var backend = Connect();
        var saved = false;
        NetworkMng.inst.Req(Routes.Save, _ => saved = true, [new(Fields.Data, """{"name":"Ember"}""")]);
        // The name has to be stored before the push, which sends only the text; the message is
        // later expected to carry "Ember".
        StepUntil(() => saved);
        var added = new List<(string Key, string Json)>();
        backend.OnChildAdded(Nodes.Chat, (key, json) => added.Add((key, json)));
        backend.Push(Nodes.Chat, [new(Fields.Message, "hello hall")]);
        StepUntil(() => added.Any(a => a.Json.Contains("hello hall")));
        // Single also fails if the message has been delivered twice by now.
        var message = added.Single(a => a.Json.Contains("hello hall"));
        Assert.True(long.Parse(message.Key, System.Globalization.CultureInfo.InvariantCulture) > 0);
        Assert.Contains("Ember", message.Json);
    }

    [Fact]
    public void A_stream_refused_for_a_stale_token_opens_again_under_a_fresh_one()
    {
        var backend = Connect();
        // Set before subscribing, so the stream is first asked for with this token; a value can
        // arrive only once it has been opened again.
        backend.token = "stale";
        var values = new List<string>();
        backend.OnValueChanged(Nodes.Of(Nodes.Mutes, backend.user!), values.Add);
        StepUntil(() => values.Count > 0);
        Assert.NotEqual("stale", backend.token);
    }
}
