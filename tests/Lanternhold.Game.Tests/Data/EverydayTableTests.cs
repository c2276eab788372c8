/*
 * Covers the tables behind missions, quests, rewards, town events and dilemmas. One test checks
 * how a mission's target text is resolved, one that the shipped content offers enough variety, and
 * one that ContentCheck reports many planted faults in a single run. The last starts from the
 * shipped tables and texts, so each fault is a small change to otherwise real content.
 */
using Lanternhold.Game.Data;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Tests.Data;

public class EverydayTableTests : DataFixture
{
    static IReadOnlyDictionary<Language, IReadOnlyDictionary<string, string>> ShippedTexts() =>
        Enum.GetValues<Language>().ToDictionary(l => l, l => (IReadOnlyDictionary<string, string>)LocalizationMng.ReadTable(
            File.ReadAllText(Path.Combine(ContentRoot, "content", "text", l.Code() + ".json"))));

    /// <summary>
    /// "0:1" fits both wolf and wolf_twin, and the earlier row wins. A plain key is kept, and so is
    /// a pair that matches no enemy or is not made of valid numbers.
    /// </summary>
    [Theory]
    [InlineData("0:1", "wolf")]
    [InlineData("0:9", "ogre")]
    [InlineData("slime", "slime")]
    [InlineData("7:3", "7:3")]
    [InlineData("x:1", "x:1")]
    [InlineData("0:-1", "0:-1")]
    public void A_target_written_as_stage_and_order_becomes_the_enemy_a_wave_would_spawn(string written, string key)
    {
        const string document = """
            {"enemies_raw": {
                "slime": {"key": "slime", "stage": 0, "order": 0},
                "wolf": {"key": "wolf", "stage": 0, "order": 1},
                "wolf_twin": {"key": "wolf_twin", "stage": 0, "order": 1},
                "ogre": {"key": "ogre", "stage": 0, "order": 9}},
             "raw_missions": {"m": {"level": 0, "target0": "slime", "target3": "TARGET"}}}
            """;
        var meta = MetaData.Parse(document.Replace("TARGET", written))!;

        // The unset target1 and target2 are skipped, so two targets remain.
        Assert.Equal(["slime", key], meta.raw_missions["m"].Targets());
    }

    [Fact]
    public void The_shipped_missions_and_town_offer_every_level_stage_effect_and_person()
    {
        var meta = ShippedTables();
        // A mission's stage is that of its last target. The lookup throws if that target is not an
        // enemy key, so an unresolved one fails here too.
        var stages = meta.raw_missions.Values.Select(m => meta.enemies_raw[m.Targets().Last()].stage).Distinct();
        Assert.Equal([0, 1, 2, 3, 4], stages.Order());
        Assert.All(Enumerable.Range(0, 10), level => Assert.Contains(meta.raw_missions.Values, m => m.level == level));
        Assert.True(meta.raw_missions.Count >= 30);
        Assert.True(meta.events.Count >= 40);
        // Both sides are compared as whole sets: a type no event uses fails, and so does an event
        // with an unknown type.
        Assert.Equal(TownEvent.Types.Order(), meta.events.Values.Select(e => e.type).Distinct().Order());
        Assert.Equal(TownEvent.People.Order(), meta.events.Values.Select(e => e.whom).Where(w => w != TownEvent.Nobody).Distinct().Order());
        Assert.True(meta.dilemma.Count >= 20);
        Assert.Contains(meta.dilemma.Values, d => d.isPrivate && !d.hasBlank);
        Assert.Contains(meta.dilemma.Values, d => d.hasBlank && !d.isPrivate);
    }

    [Fact]
    public void The_everyday_checks_list_every_fault_at_once()
    {
        var meta = ShippedTables();
        meta.dailyQuest["wave"] = new TableMission { key = "wave", requirement = 10, dia = 5 };
        // One row can give several problems: "meet" is an unknown record and also has no reward.
        meta.dailyQuest["meet"] = new TableMission { key = "meet", requirement = 1 };
        meta.raw_achievements["gold_0"] = new TableAchievement { key = "gold_0", type = "gold", requirement = 5 };
        meta.dailyReward[3].count = 0;
        // Two faults in one coupon, the leading space in its code and the count of 0, which is why
        // two coupon problems are counted below.
        meta.coupons[" SPACED"] = new DataReward { type = "dia", count = 0 };
        meta.raw_missions["m_far"] = new RawMission { level = 10, target0 = "3:11" };
        // All of the smith's events must drop to 0, since one with a chance left would still bring
        // him.
        foreach (var e in meta.events.Values.Where(e => e.whom == "smith")) e.chance = 0;
        meta.events["event_market_coin"].chance = -1;
        var stray = meta.dilemma["stray_dog"];
        // A private dilemma needs {0} in its agenda for the member's name, which this one's
        // English text lacks.
        stray.isPrivate = true;
        stray.a_gold = stray.a_buff_exp = 0;
        // The outer map and the English table are copied before being altered; the other languages
        // keep their shipped texts.
        var texts = new Dictionary<Language, IReadOnlyDictionary<string, string>>(ShippedTexts());
        texts[Language.English] = new Dictionary<string, string>(texts[Language.English])
        {
            ["dilemma_agenda_bridge"] = "The bridge fell on {0}.",
            ["dilemma_arr_blank_statue"] = "cook//goat",
        };

        // Pictures are answered by this predicate instead of the disk, so only the priest's icon
        // counts as missing.
        var problems = ContentCheck.Run(meta, texts, path => path != "Illust/icon_priest");

        string[] expected =
        [
            "dailyQuest/wave: \"wave\" is a lifetime best, so the quest would be done every day",
            "dailyQuest/meet: unknown record \"meet\"",
            "dailyQuest/meet: pays nothing",
            "raw_achievements/gold_0: unknown record \"gold\"",
            "dailyReward/3: pays nothing",
            "raw_missions/m_far: level 10 is never offered (0 to 9)",
            "raw_missions/m_far: no enemy 3:11",
            "people/smith: can never be met: no town event brings them",
            "people/priest: no picture Illust/icon_priest",
            "events/event_market_coin: has a negative chance",
            "dilemma/stray_dog: the en agenda has no {0} for the name or the blank",
            "dilemma/stray_dog: answer A changes nothing",
            "dilemma/bridge: the en agenda has a {0} that nothing fills",
            "dilemma/statue: the en blank list has an empty word",
        ];
        // Checks only that these lines are present; their order and any further problems are left
        // open.
        Assert.All(expected, line => Assert.Contains(line, problems));
        Assert.Equal(2, problems.Count(p => p.StartsWith("coupons #", StringComparison.Ordinal)));
        // Coupon problems are listed by number, and the code itself must not appear in the output.
        Assert.DoesNotContain(problems, p => p.Contains("SPACED"));
    }
}
