/*
 * Pins what shop products hand out and how timed research, quests, achievements and supporters
 * keep their state. The product tests build a DataIAP, call Reward with a recording Receiver, and
 * compare the calls it logged and the player record it carries. The research tests drive a
 * RunUpgrade against rows placed in the static GameData.meta, which has to be filled before
 * Construct and Meta look a row up. Times are worked out from Now, so the fixture's clock must
 * stand at that same moment.
 */
using Lanternhold.Game.Data;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Tests.Data;

public class ShopAndResearchTests : DataFixture
{
    static readonly DateTime Now = new(2026, 7, 21, 11, 0, 0);

    /// <summary>
    /// Stands in for the game side of a purchase. Calls keeps the order of the steps as text, while
    /// AddGold and AddSoul only overwrite their fields and leave no entry, so a test must check
    /// those amounts separately.
    /// </summary>
    sealed class Receiver(int guildLevel) : IProductReceiver
    {
        public DataUser Record { get; } = new();
        public int GuildLevel => guildLevel;
        public List<string> Calls { get; } = [];
        public long Gold, Soul;

        public void AddEquipment(ItemType type, int count) => Calls.Add($"equip {type} {count}");
        public void Count(string recordKey, int amount) => Calls.Add($"count {recordKey} {amount}");
        public void AddDia(int amount) => Calls.Add($"dia {amount}");
        public void AddSoul(long amount) => Soul = amount;
        public void AddGold(long amount) => Gold = amount;
        public void ShowReward(string title, string type, long amount) => Calls.Add($"show {type} {amount}");
        public void Delivered(DataIAP product, bool limitTaken) => Calls.Add($"done {limitTaken}");
    }

    /// <summary>
    /// The word in the key picks the item type. A rune draw counts five times towards gacha (3 x 5
    /// = 15), a weapon draw once, and a product priced in time not at all.
    /// </summary>
    [Theory]
    [InlineData("equip_rune_box", "dia", 3, "equip RUNE 3|count gacha 15|done False")]
    [InlineData("equip_weapon_box", "dia", 2, "equip WEAPON 2|count gacha 2|done False")]
    [InlineData("equip_armor_free", "time", 1, "equip ARMOR 1|done False")]
    public void Equipment_products_count_their_draws_unless_waited_for(string key, string priceType, int equip, string calls)
    {
        var to = new Receiver(1);
        new DataIAP { key = key, price_type = priceType, equip = equip }.Reward(to);
        Assert.Equal(calls, string.Join("|", to.Calls));
    }

    [Fact]
    public void A_product_pays_in_units_of_the_guild_level_and_marks_a_once_only_purchase()
    {
        var to = new Receiver(10);
        new DataIAP { key = "starter_pack", dia = 200, soul = 5, gold = 3, buff_gold = 30, limit = 1 }.Reward(to);
        // At guild level 10 a unit of gold is 19,000 (3 x 19,000) and a unit of soul is 10 / 2 +
        // 200 = 205 (5 x 205). buff_gold is multiplied by 60 whatever the level: 30 x 60 = 1800.
        Assert.Equal((57000L, 1025L), (to.Gold, to.Soul));
        Assert.Equal(1800, to.Record.buff_gold);
        // A product with limit 1 leaves its key in records_etc, and Delivered is told that the
        // limit was taken.
        Assert.Equal(["starter_pack"], to.Record.records_etc);
        Assert.Equal("dia 200|show dia 200|show soul 1025|show gold 57000|show buff_gold 1800|done True", string.Join("|", to.Calls));
    }

    [Fact]
    public void Amounts_handed_to_a_reward_stop_at_their_limit()
    {
        var to = new Receiver(int.MaxValue);
        to.Record.buff_gold = int.MaxValue - 10;
        new DataIAP { key = "huge", gold = int.MaxValue, soul = int.MaxValue, buff_gold = int.MaxValue, equip = int.MaxValue }
            .Reward(to);
        // Gold would leave the 64-bit range and is held at its top. The soul product, about
        // 2.3e18, still fits and must come out exact, so the multiplication has to be done in 64
        // bits.
        Assert.Equal(long.MaxValue, to.Gold);
        Assert.Equal(((long)int.MaxValue / 2 + 200) * int.MaxValue, to.Soul);
        Assert.Equal(int.MaxValue, to.Record.buff_gold);

        var runes = new Receiver(1);
        // Five times this count is about 5.4e9, past the 32-bit range, so the gacha count stops at
        // the maximum instead of wrapping.
        new DataIAP { key = "equip_rune_lot", equip = int.MaxValue / 2 }.Reward(runes);
        Assert.Contains($"count gacha {int.MaxValue}", runes.Calls);
    }

    /// <summary>
    /// Time left is extended (2 + 7 = 9 days), while an end already past counts from now, so the 3
    /// lost days are not deducted. NaN marks the case with no stored end at all.
    /// </summary>
    [Theory]
    [InlineData(7, 2.0, 9.0)]
    [InlineData(7, -3.0, 7.0)]
    [InlineData(30, double.NaN, 30.0)]
    public void A_timed_product_runs_on_from_the_later_of_now_and_its_end(int days, double remainingDays, double expectedDays)
    {
        var to = new Receiver(1);
        if (!double.IsNaN(remainingDays)) to.Record.dts["goods_buff2x"] = Now.AddDays(remainingDays);
        new DataIAP { key = "goods_buff2x", duration = days }.Reward(to);
        Assert.Equal(Now.AddDays(expectedDays), to.Record.dts["goods_buff2x"]);
    }

    /// <summary>
    /// A duration of -1 means no end. The spare day matters when the date is written with an
    /// offset: in a zone behind UTC the largest date itself would overflow.
    /// </summary>
    [Fact]
    public void A_permanent_product_ends_a_day_before_the_largest_date()
    {
        var to = new Receiver(1);
        new DataIAP { key = "goods_autolv", duration = -1 }.Reward(to);
        Assert.Equal(DateTime.MaxValue.AddDays(-1), to.Record.dts["goods_autolv"]);
        Assert.Contains("\"goods_autolv\":\"9999-12-30T23:59:59.9999999+09:00\"", to.Record.ToJson());
    }

    /// <summary>
    /// Whole blocks of 300 seconds plus one: 599 / 300 = 1, so 2 diamonds. An overdue research
    /// still costs 1; rounding -30 / 300 down to -1 would make it free.
    /// </summary>
    [Theory]
    [InlineData(299, 1)]
    [InlineData(300, 2)]
    [InlineData(599, 2)]
    [InlineData(600, 3)]
    [InlineData(-30, 1)]
    public void Skipping_a_research_costs_a_diamond_per_five_whole_minutes_plus_one(int secondsLeft, int dia) =>
        Assert.Equal(dia, new RunUpgrade { key = "member", endAt = Now.AddSeconds(secondsLeft) }.GetSkipDia());

    [Fact]
    public void A_research_runs_through_its_rows_and_locks_at_the_last()
    {
        GameData.meta = Research(Step("member", 0, 8), Step("member", 1, 10, conditionLv: 5));
        var run = RunUpgrade.Construct("member");
        Assert.Equal("", run.Meta().GetLevelString());
        Assert.True(run.IsLock(0));
        Assert.False(run.IsLock(1));

        RunUpgrade? finished = null;
        void Seen(RunUpgrade r) => finished = r;
        // Finished is a static event, so the handler has to come off again or it would go on
        // hearing of upgrades finished in other tests.
        RunUpgrade.Finished += Seen;
        run.endAt = Now;
        run.FinishUpgrade();
        RunUpgrade.Finished -= Seen;
        Assert.Same(run, finished);
        Assert.Equal((1, 1, (DateTime?)null), (run.level, run.rx_level.Value, run.endAt));
        Assert.Equal("MAX", run.Meta().GetLevelString());
        // Being on the last row locks the research by itself: 99 is far above that row's condition
        // of 5.
        Assert.True(run.IsLock(99));

        // A second finish steps past the last row. Looking the row up then throws and also logs an
        // error naming the key.
        run.FinishUpgrade();
        Assert.Throws<KeyNotFoundException>(() => run.Meta());
        Assert.Contains("meta <color=blue>member</color>", Errors());
    }

    /// <summary>
    /// Both ends are held: two below the maximum plus 5 stays at the maximum, and one above the
    /// minimum minus 5 stays at the minimum, where plain addition would wrap to the other sign.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue - 2, 5, int.MaxValue)]
    [InlineData(10, 5, 15)]
    [InlineData(int.MinValue + 1, -5, int.MinValue)]
    public void Quest_and_achievement_progress_stops_at_its_limit(int value, int add, int expected)
    {
        var quest = new DataDailyQuest { value = value };
        var achievement = new DataAchievement { value = value };
        quest.Add(add);
        achievement.Add(add);
        Assert.Equal((expected, expected), (quest.value, achievement.value));
    }

    [Fact]
    public void Supporters_are_met_first_at_level_one_without_experience()
    {
        var run = new MetaSuppoter { key = "cat" }.GetRun();
        Assert.True(run.IsFirst());
        run.exp = 1;
        Assert.False(run.IsFirst());
    }

    [Fact]
    public void A_research_describes_its_value_in_lime()
    {
        // GetDesc builds the text key from the type (member gives up_member_desc) and reads it
        // through the static inst, which therefore has to be in place before the call.
        LocalizationMng.inst = new LocalizationMng(
            new Dictionary<Language, IReadOnlyDictionary<string, string>>
            {
                [Language.English] = new Dictionary<string, string> { ["up_member_desc"] = "Room for {0} members." },
            }, Host.Director.Prefs, "en-US");
        Assert.Equal("Room for <color=lime>8</color> members.", new MetaUpgrade { type = "member", value = 8 }.GetDesc());
    }
}
