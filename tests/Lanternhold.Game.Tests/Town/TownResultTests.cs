/*
 * Applies town events straight to the record, without opening a window, and checks both what
 * changed and what was announced. Apply builds a one-off event of the given type and takes its
 * result. The announcements gather in the list sent as "reward title|type|amount", so a test can
 * read the amount back after the last bar. The fixture puts the guild at level 1 with three
 * members, and tests that need another level or other stamina set it before applying.
 */
using Lanternhold.Game.Data;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Tests.Town;

public sealed class TownResultTests : TownFixture
{
    static void Apply(string type) => new TownEvent { key = "k", where = "town_0", type = type, chance = 1 }.GetResult();

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 1)]
    public void Guild_experience_is_drawn_below_half_the_level(int lv, int gained)
    {
        // Level 1 gains nothing, yet the visit is still announced with an amount of 0.
        record.lv = lv;
        Apply("exp");
        Assert.Equal(gained, record.guild_exp);
        Assert.Contains($"reward Guild XP|exp|{gained}", sent);
    }

    [Theory]
    [InlineData("buffExp")]
    [InlineData("buffGold")]
    public void A_boost_adds_whole_minutes_up_to_59(string type)
    {
        for (var i = 0; i < 40; i++) Apply(type);
        // The amount is what follows the last bar, so a line ending in "|120" gives 120 seconds,
        // or two minutes. Any other announcement in the list would break the count of 40 below.
        var added = sent.Select(s => int.Parse(s[(s.LastIndexOf('|') + 1)..], System.Globalization.CultureInfo.InvariantCulture)).ToList();
        Assert.Equal(40, added.Count);
        Assert.All(added, s => Assert.True(s % 60 == 0 && s is >= 60 and <= 59 * 60, s.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        // Forty boosts in a row must add up on the clock; one that replaced the time left would
        // leave only the last amount.
        Assert.Equal(added.Sum(), type == "buffExp" ? record.buff_exp : record.buff_gold);
    }

    [Fact]
    public void Resets_free_the_clocks_they_name()
    {
        // The clocks are all set to now first, so a clock at MinValue afterwards can only have
        // been freed by a reset.
        record.dt_chaos = record.dt_arena = record.dt_recruited = TimeEx.Now;
        foreach (var k in GameData.meta.iaps.Keys) record.dts[k] = TimeEx.Now;
        Apply("resetChaos");
        Apply("resetArena");
        Apply("resetRecruit");
        Apply("resetEquip");
        Apply("resetCurrency");
        Assert.Equal(DateTime.MinValue, record.dt_chaos);
        Assert.Equal(DateTime.MinValue, record.dt_arena);
        Assert.Equal(DateTime.MinValue, record.dt_recruited);
        var freed = record.dts.Where(p => p.Value == DateTime.MinValue).Select(p => GameData.meta.iaps[p.Key]).ToList();
        // Of the shop clocks only two may be freed: resetEquip takes the timed equip offer and
        // resetCurrency the timed soul offer.
        Assert.Equal(2, freed.Count);
        Assert.Contains(freed, p => p.type == "equip" && p.price_type == "time");
        Assert.Contains(freed, p => p.type == "soul" && p.price_type == "time");
    }

    [Fact]
    public void Stamina_goes_to_the_tired_member_or_when_all_are_rested_to_any_of_them()
    {
        foreach (var m in record.members) m.st = Def.STAMINA_MAX;
        // With the other two members full, this one is the only tired choice, so the name in the
        // message is certain.
        var tired = record.members[1];
        tired.st = 10;
        Apply("stamina");
        Assert.Equal(Def.STAMINA_MAX, tired.st);
        Assert.Equal($"reward {"Event_Stamina".LocalizeFormat(tired.FullName)}||0", sent[^1]);

        // Everyone is rested: a member is still named and the visit goes on.
        Apply("stamina");
        Assert.Contains(record.members, m => sent[^1] == $"reward {"Event_Stamina".LocalizeFormat(m.FullName)}||0");
        Assert.All(record.members, m => Assert.Equal(Def.STAMINA_MAX, m.st));
    }

    [Fact]
    public void A_blessing_names_its_minutes_and_its_stats_in_plain_text()
    {
        Apply("buffStat");
        var title = sent.Single();
        Assert.StartsWith("reward The whole guild is stronger for 30 minutes\n", title);
        Assert.EndsWith("|buff|0", title);
        Assert.DoesNotContain("<", title);
        Assert.Contains("%", title);
    }

    [Fact]
    public void Gold_lost_at_level_one_is_fifty()
    {
        record.gold = 30;
        Apply("subGold");
        Apply("addGold");
        // The balance passes through -20 and ends at 80. A loss that stopped at zero would end at
        // 100 instead.
        Assert.Equal(30 - 50 + 100, record.gold);
        Assert.Equal(["reward Gold lost|gold|-50", "reward Gold found|gold|100"], sent);
    }
}
