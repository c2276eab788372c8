/*
 * Pins the level formulas of Def to known results and checks that its research-backed limits are
 * looked up in GameData.meta by the level that Def.ResearchLevel reports.
 */
using Lanternhold.Game.Data;

namespace Lanternhold.Game.Tests.Data;

public class DefTests : DataFixture
{
    [Theory]
    [InlineData(1, 1000)]
    [InlineData(10, 19000)]
    [InlineData(0, 0)]
    [InlineData(-5, 0)]
    public void Gold_by_level_takes_the_whole_part_of_the_single_precision_power(int lv, long gold) =>
        Assert.Equal(gold, Def.GoldByLevel(lv));

    /// <summary>
    /// The rows fit 200 plus half the level with the fraction dropped: level 7 gives 200 + 3.
    /// </summary>
    [Theory]
    [InlineData(7, 203)]
    [InlineData(1, 200)]
    [InlineData(30, 215)]
    public void Soul_by_level(int lv, long soul) => Assert.Equal(soul, Def.SoulByLevel(lv));

    [Fact]
    public void Research_backed_values_follow_the_players_level_of_each_research()
    {
        // With no ResearchLevel hook the level 0 rows apply; a limit without a row, as LOOT_RAD
        // below, is 0.
        GameData.meta = Research(Step("member", 0, 8), Step("member", 1, 10), Step("inven", 0, 40));
        Assert.Equal((8, 40), (Def.MEMBER_MAX, Def.INVENTORY_MAX));
        Def.ResearchLevel = type => type == Def.up_memberMax ? 1 : 0;
        Assert.Equal((10, 40, 0), (Def.MEMBER_MAX, Def.INVENTORY_MAX, Def.LOOT_RAD));
    }
}
