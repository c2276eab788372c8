/*
 * Checks how random goals are drawn and how the level table answers inside and past its end.
 * Script queues the numbers that DataGoal.Random takes, in order, and Left tells how many were not
 * taken. The level tests fill the table with UseLevels before they call MetaLevel or a member's
 * AddExp. Guild level, gold and the crash log are reached through DataHooks, so a test replaces
 * the hook it depends on before the call.
 */
using Lanternhold.Game.Data;

namespace Lanternhold.Game.Tests.Data;

public class GoalAndLevelTests : DataFixture
{
    /// <summary>
    /// In the type 3 rows the goal ends 12 above the draw, equal to the guild level set here: 90
    /// gives 102 and 119 gives 131. The other rows take the draw as the goal.
    /// </summary>
    [Theory]
    // type, a, b, goal draw; guild level 12, difficulty 1
    [InlineData(3, 8, 0, 90, 102, 10)]
    [InlineData(3, 11, 2, 119, 131, 15)]
    [InlineData(0, 8, 0, 139, 139, 10)]
    [InlineData(1, 8, 0, 16, 16, 10)]
    [InlineData(2, 8, 0, 7, 7, 10)]
    public void A_random_goal_draws_type_reward_and_target_in_order(int type, int a, int b, int draw, int goal, int reward)
    {
        DataHooks.GuildLevel = () => 12;
        var left = Script(type, a, b, draw);
        var g = DataGoal.Random(1);
        Assert.Equal(0, left.Left);
        Assert.Equal(((GoalType)type, goal, reward, 0), (g.type, g.goal, g.reward, g.now));
    }

    [Fact]
    public void A_gold_goal_is_difficulty_gold_units_and_draws_nothing_more()
    {
        DataHooks.GuildLevel = () => 10;
        DataHooks.GoldByLevel = lv => lv * 1900;
        var left = Script(4, 8, 0);
        Assert.Equal(2 * 19000, DataGoal.Random(2).goal);
        Assert.Equal(0, left.Left);
        // A huge unit stops at the target's limit.
        DataHooks.GoldByLevel = _ => long.MaxValue / 2;
        // Three times half of long.MaxValue does not fit in 64 bits, so the product must not wrap
        // before it is cut down to an int.
        Script(4, 8, 0);
        Assert.Equal(int.MaxValue, DataGoal.Random(3).goal);
    }

    /// <summary>
    /// The values 11 and 2 pass in the first test, so the pair 12 and 8 lies beyond both of them
    /// and must be refused.
    /// </summary>
    [Theory]
    [InlineData(12, 8)]
    [InlineData(3, 3)]
    public void Goal_draws_stay_in_their_ranges(int a, int b)
    {
        Script(0, a, b, 90);
        Assert.ThrowsAny<Exception>(() => DataGoal.Random(1));
    }

    [Fact]
    public void Goal_progress_stops_at_its_limit()
    {
        // A plain int addition would wrap to a negative number here and a finished goal would look
        // unfinished.
        var g = new DataGoal { goal = 100, now = int.MaxValue - 3 };
        g.Progress(10);
        Assert.Equal(int.MaxValue, g.now);
        Assert.True(g.IsComplete);
        g.now = 0;
        g.Progress(99);
        Assert.False(g.IsComplete);
    }

    [Fact]
    public void GetNext_reads_the_table_by_position()
    {
        UseLevels(10, 20, 30);
        Assert.Equal([10, 20, 30], Enumerable.Range(0, 3).Select(l => MetaLevel.GetNext(l).exp));
        Assert.Equal(("1 / 20", 0.05f), MetaLevel.Draw(1, 1));
    }

    [Fact]
    public void Past_the_last_row_the_need_is_unreachable_and_the_crash_log_hears_once()
    {
        UseLevels(10, 20, 30);
        var keys = new List<(string, string)>();
        var lines = new List<string>();
        DataHooks.CrashKey = (k, v) => keys.Add((k, v));
        DataHooks.CrashLine = lines.Add;
        Assert.Same(MetaLevel.Beyond, MetaLevel.GetNext(3));
        // The second lookup returns the same shared row but adds no second report, which keeps a
        // screen that asks repeatedly from flooding the log.
        Assert.Same(MetaLevel.Beyond, MetaLevel.GetNext(3));
        Assert.Equal([("bug", "error member")], keys);
        Assert.Equal(["level 3"], lines);
        Assert.False(MetaLevel.HasNext(3));
        Assert.Equal("MAX", MetaLevel.Draw(3, 0).text);
    }

    [Fact]
    public void A_guild_at_the_end_of_the_table_stays_at_its_level()
    {
        UseLevels(10, 20, 30);
        var lines = new List<string>();
        DataHooks.CrashLine = lines.Add;
        var (lv, exp) = (0, 0L);
        for (var i = 0; i < 10; i++)
        {
            // The first three additions each raise the level and clear exp. The other seven pile
            // up at level 3: four quarters come to 3 below long.MaxValue, and the fifth saturates.
            exp = Saturating.Add(exp, long.MaxValue / 4);
            if (!MetaLevel.ReachesNext(lv, exp)) continue;
            exp = 0;
            lv++;
        }
        Assert.Equal((3, long.MaxValue), (lv, exp));
        // ReachesNext must answer at the end of the table without going through the reporting path
        // of GetNext.
        Assert.Empty(lines);
    }

    [Fact]
    public void A_member_past_the_end_of_the_table_earns_without_a_failure()
    {
        // Two rows cover levels 0 and 1, so a member at lv 2 has no row of its own and its gain of
        // 500 is not cut.
        UseLevels(10, 20);
        var m = Member(lv: 2);
        m.AddExp(500);
        Assert.Equal(500, m.exp);
    }
}
