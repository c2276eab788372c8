/*
 * Hands single rewards to User.GetReward and reads back the fixture's record and its sent log.
 * Currency, box and buff rewards change a balance and queue a pop-up, while equipment goes into
 * the inventory and is shown through the draw result hook instead. In both cases the analytics
 * line is the last entry in sent.
 */
using Lanternhold.Game.Data;
using Lanternhold.Game.Player;

namespace Lanternhold.Game.Tests.Player;

public class RewardTests : UserFixture
{
    /// <summary>
    /// Buff counts are minutes stored as seconds: 30 becomes 1800, and int.MaxValue stops at the
    /// int limit instead of wrapping. The unknown type "hat" grants nothing and queues nothing, yet
    /// is still reported.
    /// </summary>
    [Theory]
    [InlineData("dia", 5, "35/0/0/0/0", "reward Mail|dia|5")]
    [InlineData("gold", 900, "30/900/0/0/0", "reward Mail|gold|900")]
    [InlineData("soul", 12, "30/0/12/0/0", "reward Mail|soul|12")]
    [InlineData("rbox", 2, "30/0/0/2/0", "reward Mail|rbox|2")]
    [InlineData("buff", 30, "30/0/0/0/1800", "reward Mail|buff|1800")]
    [InlineData("buff", int.MaxValue, "30/0/0/0/2147483647", "reward Mail|buff|2147483647")]
    [InlineData("hat", 5, "30/0/0/0/0", null)]
    public void A_reward_grants_its_type_and_queues_its_pop_up(string type, int count, string balances, string? popup)
    {
        User.GetReward(new DataReward { type = type, count = count }, "Mail");
        Assert.Equal(record.buff_exp, record.buff_gold);
        Assert.Equal(balances, $"{record.dia}/{record.gold}/{record.soul}/{record.rbox}/{record.buff_exp}");
        Assert.Equal(popup, sent.FirstOrDefault(s => s.StartsWith("reward", StringComparison.Ordinal)));
        Assert.Equal($"get_reward {type}={count}", sent[^1]);
    }

    [Fact]
    public void Buff_minutes_add_to_time_already_left_and_stop_at_the_limit()
    {
        // One minute adds 60 to each timer on its own: the first passes the limit and is capped,
        // the second goes from 100 to 160.
        record.buff_exp = int.MaxValue - 10;
        record.buff_gold = 100;
        User.GetReward(new DataReward { type = "buff", count = 1 }, "Gift");
        Assert.Equal((int.MaxValue, 160), (record.buff_exp, record.buff_gold));
    }

    [Fact]
    public void Equipment_rewards_add_each_item_show_them_together_and_queue_no_pop_up()
    {
        // Room for 50 keeps three items from filling the inventory, which would put an alarm line
        // into sent.
        Research(Def.up_inventory, 0, 50);
        ItemRow("sword", ItemType.WEAPON, lv: 5);
        ItemRow("ring", ItemType.ACC, lv: 900);
        // The ETC and RUNE rows are there to show that the draw passes them over.
        ItemRow("potion", ItemType.ETC);
        ItemRow("rune", ItemType.RUNE);
        var shown = new List<DataItem>();
        UserHooks.ShowDrawResult = shown.AddRange;
        User.GetReward(new DataReward { type = "equip", count = 3 }, "Coupon");
        Assert.Equal(3, record.inventory.Count);
        Assert.Equal(record.inventory, shown);
        Assert.All(shown, i => Assert.Contains(i.key, new[] { "sword", "ring" }));
        Assert.All(shown, i => Assert.InRange(i.q, 30, 99));
        Assert.Equal(["You receive equipment as a reward."], Notices());
        Assert.Equal(["get_reward equip=3"], sent);
    }
}
