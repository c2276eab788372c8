/*
 * Tests finding an opponent and crediting a referral, both through form posts by signed-in
 * players. Each test starts its own server and saves records first, because matching and referral
 * look guilds up by what was saved. Match and Refer build the forms and return the raw reply, so
 * that refusals can be checked by status.
 */
using System.Net;
using System.Text.Json;
using Lanternhold.Protocol;

namespace Lanternhold.Server.Tests;

public class MatchTests
{
    [Theory]
    [InlineData(Routes.FindMatch, "mmr")]
    [InlineData(Routes.FindMatchDuel, "duel")]
    public async Task A_match_is_another_real_guild_near_the_rating_with_only_the_opponent_fields(string route, string rating)
    {
        await using var s = await TestServer.Start();
        var me = await s.Join();
        await me.Save(Records.Make("Me", mmr: 500, duel: 500));
        // With no other guild saved the answer is an empty body, not JSON, so it is read as text.
        Assert.Equal("", await (await Match(me, route, 500)).Content.ReadAsStringAsync());

        var near = await s.Join();
        var far = await s.Join();
        var empty = await s.Join();
        await near.Save(Records.Make("Near", mmr: 520, duel: 520, members: 3));
        await far.Save(Records.Make("Far", mmr: 5000, duel: 5000));
        // Nobody has exactly the rating asked for, but no members. Near is 20 away and Far 4500,
        // so getting Near shows both that empty guilds are passed over and that closeness counts.
        await empty.Save(Records.Make("Nobody", mmr: 500, duel: 500, members: 0));

        var reply = await Match(me, route, 500);
        Assert.Equal(HttpStatusCode.OK, reply.StatusCode);
        var opponent = JsonDocument.Parse(await reply.Content.ReadAsStringAsync()).RootElement;
        Assert.Equal("Near", opponent.GetProperty("name").GetString());
        Assert.Equal(520, opponent.GetProperty(rating).GetInt32());
        Assert.Equal(3, opponent.GetProperty("members").GetArrayLength());
        // Compares names in the order they stand in the reply, so an added, missing or moved field
        // fails here.
        Assert.Equal(["name", "emblem", "slogan", "mmr", "duel", "members"], opponent.EnumerateObject().Select(m => m.Name));
        Assert.Equal("for Near", opponent.Deserialize<Opponent>()!.Slogan);

        // The caller is whoever the token says: naming another account in the form changes nothing.
        var spoofed = await near.Post(route, (Fields.Id, me.Id), (Fields.Mmr, "520"), (Fields.Name, "Me"));
        // Had the form's id counted, the caller would have been taken for Me and not been offered
        // Me as an opponent.
        Assert.Equal("Me", JsonDocument.Parse(await spoofed.Content.ReadAsStringAsync()).RootElement.GetProperty("name").GetString());
    }

    static Task<HttpResponseMessage> Match(Player p, string route, int rating) =>
        p.Post(route, (Fields.Id, p.Id), (Fields.Mmr, rating.ToString(System.Globalization.CultureInfo.InvariantCulture)), (Fields.Name, "Me"));

    [Fact]
    public async Task A_referral_counts_once_never_for_oneself_and_mails_the_referrer_ten_diamonds()
    {
        await using var s = await TestServer.Start();
        var referrer = await s.Join();
        var newcomer = await s.Join();
        await referrer.Save(Records.Make("Mentor"));
        await newcomer.Save(Records.Make("Rookie"));

        // The two refused attempts come first on purpose: the OK that follows shows that they
        // don't use up the newcomer's one referral.
        Assert.Equal(HttpStatusCode.BadRequest, (await Refer(newcomer, "Rookie")).StatusCode);
        Assert.Equal(HttpStatusCode.NotFound, (await Refer(newcomer, "Ghost")).StatusCode);
        Assert.Equal(HttpStatusCode.OK, (await Refer(newcomer, "Mentor")).StatusCode);
        Assert.Equal(HttpStatusCode.Conflict, (await Refer(newcomer, "Mentor")).StatusCode);

        var mails = JsonDocument.Parse(await (await referrer.Get(Routes.Node(Nodes.Of(Nodes.Mails, referrer.Id)))).Content.ReadAsStringAsync()).RootElement;
        // Single also proves that the repeated, refused referral sent no second mail.
        var mail = Assert.Single(mails.EnumerateObject()).Value;
        Assert.Equal("dia", mail.GetProperty("type").GetString());
        Assert.Equal(Limits.ReferrerDiamonds, mail.GetProperty("count").GetInt32());
        Assert.Equal("null", await (await newcomer.Get(Routes.Node(Nodes.Of(Nodes.Mails, newcomer.Id)))).Content.ReadAsStringAsync());
    }

    /// <summary>
    /// The user field is fixed to Rookie, so this fits only a player who saved under that name.
    /// </summary>
    static Task<HttpResponseMessage> Refer(Player p, string recommender) =>
        p.Post(Routes.FillRecommender, (Fields.Recommender, recommender), (Fields.User, "Rookie"));
}
