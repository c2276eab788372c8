/*
 * Feeds Census.Read raw board texts, or none with an error message, and checks what each board
 * holds afterwards. In both cases the census must count as finished, because a failed read is
 * logged and does not hold up the start.
 */
using Lanternhold.Game.Data;

namespace Lanternhold.Game.Tests.Data;

public class CensusTests : DataFixture
{
    /// <summary>
    /// The second row leaves out emblem and message, and neither row has members, so optional
    /// fields are covered too.
    /// </summary>
    const string Board = "[{\"rank\":1,\"name\":\"등불\",\"emblem\":\"1_2_3_4_5\",\"value\":3200,\"message\":\"hi\"},{\"rank\":2,\"name\":\"B\",\"value\":10}]";

    [Fact]
    public void A_census_is_read_board_by_board_and_a_bad_board_stays_empty()
    {
        var census = new Census();
        census.Read(new Dictionary<string, string?> { ["arena"] = Board, ["wave"] = "{\"not\":\"rows\"}", ["duel"] = null, ["chaos"] = Board });

        Assert.True(census.isFinCensus);
        Assert.Equal([3200L, 10L], census.leaders_arena!.Select(r => r.value));
        Assert.Null(census.leaders_arena![1].members);
        Assert.Empty(census.leaders_wave!);
        Assert.Empty(census.leaders_duel!);
        // A board missing from the input stays null, whereas one that arrived as null or
        // unreadable text becomes an empty list.
        Assert.Null(census.leaders_repay);
        Assert.Contains(Errors(), e => e == "Census board unreadable: wave");
    }

    [Fact]
    public void A_census_that_cannot_be_read_leaves_every_board_empty_and_the_start_goes_on()
    {
        var census = new Census();
        census.Read(null, "permission denied");
        Assert.True(census.isFinCensus);
        Assert.All(Census.Boards, b => Assert.Empty(census.Get(b)!));
        Assert.Contains(Errors(), e => e.Contains("permission denied"));
    }
}
