/*
 * Checks where the Arena's opponents come from: replies read by DataArenaOpponent.Read, the
 * built-in names and slogans, and the bots made from the player's own roster. Guild builds a sound
 * reply from a real serialized member, and the bad cases spoil it in one place at a time. The bots
 * take no arguments and work from User.data, so a test must set that first.
 */
using System.Text.Json.Nodes;
using Lanternhold.Game.Data;
using Lanternhold.Game.Modes;
using Lanternhold.Game.Player;
using Lanternhold.Game.Tests.Data;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Tests.Modes;

public class OpponentTests : DataFixture
{
    /// <summary>
    /// Serializes the member with the record's own options, so the reply has the shape of a saved
    /// one; spoil changes the member before it is wrapped. A case built this way can fail only by
    /// its single change.
    /// </summary>
    static string Guild(Action<JsonObject>? spoil = null)
    {
        var m = DataMember.MakeRandom(2);
        var member = JsonNode.Parse(System.Text.Json.JsonSerializer.Serialize(m, RecordJson.Options))!.AsObject();
        spoil?.Invoke(member);
        return new JsonObject { ["name"] = "Tide", ["slogan"] = "Hi", ["mmr"] = 5, ["duel"] = 5, ["members"] = new JsonArray(member) }.ToJsonString();
    }

    public static TheoryData<string, string> Unfieldable => new()
    {
        { "empty object", "{}" },
        { "no members", "{\"name\":\"Tide\",\"members\":[]}" },
        { "not JSON", "<html>busy</html>" },
        { "unknown item key", Guild(m => m["equips"] = new JsonArray(new JsonObject { ["key"] = "no_such_sword" }, null, null, null, null)) },
        { "absent potentials", Guild(m => m["pot_stat"] = null) },
        { "three potentials", Guild(m => m["pot_stat"] = new JsonArray(5, 5, 5)) },
        { "absurd level", Guild(m => m["lv"] = 5000) },
        { "level zero", Guild(m => m["lv"] = 0) },
    };

    [Theory, MemberData(nameof(Unfieldable))]
    public void A_reply_that_cannot_take_the_field_reads_as_none(string why, string reply)
    {
        Assert.Null(DataArenaOpponent.Read(reply, out _));
        // The label only names the case in the test output.
        _ = why;
    }

    /// <summary>
    /// Null alone does not tell why a reply was turned down; the out value does. It stays null for
    /// a sound guild and is set for text that is not JSON.
    /// </summary>
    [Fact]
    public void A_sound_reply_reads_as_the_guild_and_only_unreadable_text_is_an_error()
    {
        Assert.NotNull(DataArenaOpponent.Read(Guild(), out var none));
        Assert.Null(none);
        DataArenaOpponent.Read("<html>busy</html>", out var error);
        Assert.NotNull(error);
    }

    [Fact]
    public void The_built_in_lists_have_124_names_and_73_slogans_of_which_26_are_silent()
    {
        Assert.Equal(124, DataArenaOpponent.arr_guildName.Length);
        Assert.Equal(73, DataArenaOpponent.arr_slogans.Length);
        Assert.Equal(26, DataArenaOpponent.arr_slogans.Count(s => s.Length == 0));
        // Together with the count above, this proves that the 26 empty slogans are the first 26
        // entries, with none further on.
        Assert.Equal(26, DataArenaOpponent.arr_slogans.TakeWhile(s => s.Length == 0).Count());
    }

    /// <summary>
    /// The levels 2, 5 and 30 reach both limits. For the newbie bot, 2 less two to four would fall
    /// below 1 and is held at 1, while 30 gives 26 to 28. For the rival, 2 and 5 are raised to 20,
    /// while 30 gives 30 to 32.
    /// </summary>
    [Fact]
    public void A_newbie_bot_is_the_roster_two_to_four_levels_lower_and_the_rival_at_twenty_or_more()
    {
        var d = new DataUser { mmr = 10, duel = 3 };
        foreach (var level in new[] { 2, 5, 30 })
        {
            var m = DataMember.MakeRandom(2);
            while (m.lv < level) m.LevelUp();
            d.members.Add(m);
        }
        User.data = d;
        // The levels and ratings vary from call to call, so the ranges are tried twenty times.
        for (var i = 0; i < 20; i++)
        {
            var bot = DataArenaOpponent.BotForNewbie();
            Assert.Equal(1, bot.members[0].lv);
            Assert.InRange(bot.members[2].lv, 26, 28);
            Assert.InRange(bot.mmr, 0, 10);
            Assert.InRange(bot.duel, 0, 3);
            Assert.All(bot.members, m => Assert.Equal(0, m.exp));
            var rival = DataArenaOpponent.BotBlackSands();
            Assert.Equal([20, 20], rival.members.Take(2).Select(m => m.lv));
            Assert.InRange(rival.members[2].lv, 30, 32);
            Assert.All(rival.members, m => Assert.Equal("f", m.sex));
            Assert.Equal(110, rival.mmr);
        }
        // The bot must have members of its own; with shared ones, lowering its levels would lower
        // the player's roster.
        Assert.NotSame(d.members[0], DataArenaOpponent.BotForNewbie().members[0]);
    }
}
