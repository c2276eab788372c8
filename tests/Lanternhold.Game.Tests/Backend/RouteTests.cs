/*
 * Sends requests through NetworkMng to the real server and checks their answers, the order and
 * numbering of saves, the loading overlay and the wording of failures. A test usually signs in
 * with Connect, sends with Req, and steps frames with Settle or StepUntil, since callbacks run
 * only as frames go by. Saves depend on a counter that a load takes over from the stored record,
 * and counted requests share cnt_loading, which holds the overlay up until it is back at zero.
 */
using System.Text.Json;
using Lanternhold.Game.Backend;
using Lanternhold.Game.Toolkit;
using Lanternhold.Protocol;

namespace Lanternhold.Game.Tests.Backend;

public class RouteTests : ServerFixture
{
    static DataLogin Parse(string body) => JsonSerializer.Deserialize<DataLogin>(body)!;

    /// <summary>
    /// Builds the form of a save; Record("Ember", 42) sends {"name":"Ember","gold":42} in the data
    /// field.
    /// </summary>
    static KeyValuePair<string, string>[] Record(string name, int gold) =>
        [new(Fields.Data, $$"""{"name":"{{name}}","gold":{{gold}}}""")];

    /// <summary>
    /// Loads the account and waits for the answer. A refused load never runs the callback, so it
    /// ends in StepUntil's TimeoutException instead of a null result.
    /// </summary>
    DataLogin Load()
    {
        DataLogin? login = null;
        NetworkMng.inst.Req(Routes.Load, b => login = Parse(b), isCount: true);
        StepUntil(() => login != null);
        return login!;
    }

    [Fact]
    public void A_new_account_loads_no_record_and_a_save_is_loaded_back()
    {
        Connect();
        var first = Load();
        Assert.Null(first.User);
        Assert.Equal(0, first.Seq);

        string? saved = null;
        NetworkMng.inst.Req(Routes.Save, b => saved = b, Record("Ember", 42));
        StepUntil(() => saved != null);
        var second = Load();
        Assert.Equal("Ember", second.User!.Value.GetProperty("name").GetString());
        Assert.Equal(1, second.Seq);
        // The game's own counter has to agree with the stored one after a save.
        Assert.Equal(1, NetworkMng.inst.SaveSeq);
    }

    [Fact]
    public void Saves_go_one_at_a_time_and_the_newest_waiting_one_wins()
    {
        Connect();
        Load();
        var answered = new List<string>();
        for (var gold = 1; gold <= 4; gold++)
        {
            // A for loop has one variable for all its rounds, so without this copy each callback
            // would report "save 5".
            var g = gold;
            NetworkMng.inst.Req(Routes.Save, _ => answered.Add("save " + g), Record("Ember", g));
        }
        Settle();
        // The first went at once; of the three that waited only the last was sent, and its answer is theirs too.
        Assert.Equal(["save 1", "save 2", "save 3", "save 4"], answered);
        var login = Load();
        Assert.Equal(4, login.User!.Value.GetProperty("gold").GetInt32());
        // Four requests but two saves sent, gold 1 and gold 4, so the stored counter stands at 2.
        Assert.Equal(2, login.Seq);
    }

    [Fact]
    public void A_replaced_waiting_save_hears_the_refusal_of_the_save_that_replaced_it()
    {
        Connect();
        Load();
        var heard = new List<string>();
        NetworkMng.inst.Req(Routes.Save, _ => heard.Add("first saved"), Record("Ember", 1), failed: _ => heard.Add("first failed"));
        NetworkMng.inst.Req(Routes.Save, _ => heard.Add("second saved"), Record("Ember", 2), failed: _ => heard.Add("second failed"));
        // Without its record the newest save is refused.
        NetworkMng.inst.Req(Routes.Save, _ => heard.Add("third saved"), [], failed: _ => heard.Add("third failed"));
        Settle();
        Assert.Equal(["first saved", "second failed", "third failed"], heard);
        // The refused save changed nothing: the record of the first one is still stored.
        Assert.Equal(1, Load().User!.Value.GetProperty("gold").GetInt32());
    }

    [Fact]
    public void A_later_load_continues_the_counter_from_the_stored_one()
    {
        Connect();
        Load();
        NetworkMng.inst.Req(Routes.Save, null, Record("Ember", 1));
        // Waits behind the first save with nothing after it to replace it, so both are sent and
        // the stored counter reaches 2.
        NetworkMng.inst.Req(Routes.Save, null, Record("Ember", 2));
        Settle();
        // A game whose counter fell behind the stored one (another device saved) picks it up from its load.
        BackendMng.inst.saveSeq = 0;
        Load();
        Assert.Equal(2, NetworkMng.inst.SaveSeq);
        var ok = false;
        NetworkMng.inst.Req(Routes.Save, _ => ok = true, Record("Ember", 3));
        Settle();
        Assert.True(ok);
    }

    [Fact]
    public void Two_counted_requests_hold_the_loading_overlay_until_both_have_finished()
    {
        Connect();
        var replies = 0;
        NetworkMng.inst.Req(Routes.Load, _ => replies++, isCount: true);
        NetworkMng.inst.Req(Routes.Load, _ => replies++, isCount: true);
        // Checked before any frame has run: the count and the overlay go up within Req itself.
        Assert.Equal(2, NetworkMng.inst.cnt_loading);
        Assert.True(Loading.inst._go!.ActiveSelf);
        StepUntil(() => replies > 0);
        // Both replies may be handled in the same frame, so the expected state depends on how many
        // have come: one leaves a count of 1 and the overlay up, two leave 0 and hide it.
        Assert.Equal(replies == 2 ? 0 : 1, NetworkMng.inst.cnt_loading);
        Assert.Equal(replies < 2, Loading.inst._go!.ActiveSelf);
        Settle();
        Assert.Equal(0, NetworkMng.inst.cnt_loading);
        Assert.False(Loading.inst._go!.ActiveSelf);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_refused_counted_request_shows_the_servers_text_and_a_silent_one_shows_nothing(bool isCount, bool shown)
    {
        Connect();
        var called = false;
        // One character is below the minimum length, so the server refuses; isCount alone decides
        // whether the player sees its text.
        NetworkMng.inst.Req(Routes.ChangeName, _ => called = true, [new(Fields.NewName, "x")], isCount);
        Settle();
        Assert.False(called);
        var refusal = $"The guild name is too short ({Limits.NameMin} to {Limits.NameMax} characters).";
        Assert.Equal(shown ? 1 : 0, Alerts(refusal).Length);
    }

    [Fact]
    public void A_failure_without_a_body_shows_the_connection_hint()
    {
        var backend = Connect();
        // Changed only after Connect, so that sign-in and configuration have succeeded and just
        // this request meets a dead address.
        BackendMng.Settings = Good with { Root = Nowhere() };
        var called = false;
        NetworkMng.inst.Req(Routes.Load, _ => called = true, isCount: true);
        Settle();
        Assert.False(called);
        Assert.Single(Alerts("Need_Check_Internet".Localize()));
        Assert.True(backend.didFetchConfig);
    }

    [Fact]
    public void A_route_asked_for_before_the_configuration_never_reaches_the_network()
    {
        BackendMng.Settings = Good with { Root = Nowhere() };
        var called = false;
        NetworkMng.inst.Req(Routes.Load, _ => called = true, isCount: true);
        // Read without stepping a frame: the request was dropped inside Req, before it could raise
        // either count.
        Assert.Equal(0, NetworkMng.inst.InFlight);
        Assert.Equal(0, NetworkMng.inst.cnt_loading);
        Host.Step();
        Assert.False(called);
    }

    [Fact]
    public void A_stale_token_is_renewed_once_and_the_request_sent_again()
    {
        var backend = Connect();
        backend.token = "stale";
        DataLogin? login = null;
        NetworkMng.inst.Req(Routes.Load, b => login = Parse(b), isCount: true);
        StepUntil(() => login != null);
        Assert.NotEqual("stale", backend.token);
        Assert.Equal(0, NetworkMng.inst.cnt_loading);
    }

    [Fact]
    public void Losing_the_network_shows_the_hint_over_the_loading_overlay_and_finding_it_hides_it()
    {
        NetworkMng.inst.Nothing();
        // No request is under way here, so the overlay follows from the lost network alone.
        Host.Platform.IsReachable = false;
        Host.Step();
        Assert.True(Loading.inst._go!.ActiveSelf);
        Assert.Equal("Need_Check_Internet".Localize(), Loading.inst._txt!.Text);
        Host.Platform.IsReachable = true;
        Host.Step();
        Assert.False(Loading.inst._go!.ActiveSelf);
    }

    [Fact]
    public void A_stale_token_that_cannot_be_renewed_ends_the_request_and_frees_the_overlay()
    {
        var backend = Connect();
        backend.token = "stale";
        // The token is renewed by signing in with the current settings, so a wrong password makes
        // the renewal fail.
        BackendMng.Settings = Good with { Password = "changed meanwhile" };
        var called = false;
        NetworkMng.inst.Req(Routes.Load, _ => called = true, isCount: true);
        Settle();
        Assert.False(called);
        // The count has to come down although the callback never ran, or the overlay would block
        // the game for good.
        Assert.Equal(0, NetworkMng.inst.cnt_loading);
        Assert.False(Loading.inst._go!.ActiveSelf);
    }

    /// <summary>
    /// A null in the last column stands for the connection hint. A body of nothing but white space
    /// counts as empty, as the 503 row shows, and a real sentence is trimmed before it is shown.
    /// </summary>
    [Theory]
    [InlineData(0, "", null)]
    [InlineData(502, "", null)]
    [InlineData(503, "  \n", null)]
    [InlineData(409, " A newer save is stored. ", "A newer save is stored.")]
    public void A_failure_reads_as_the_servers_sentence_or_the_connection_hint_when_it_has_none(int status, string body, string? shown) =>
        Assert.Equal(shown ?? "Need_Check_Internet".Localize(), NetworkMng.Reason(new Reply(status, body)));
}
