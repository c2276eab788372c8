/*
 * Pins the player's progress numbers: daily quests, achievements, plain counters, waves and
 * ratings, together with their limits. The constructor fills the mission tables and two
 * achievement entries, and collects RecordChanged in `alarms`, so a test can tell whether a change
 * was announced. RecordAccrued adds to a value while RecordAchieve keeps the larger one. The wave
 * tests also follow the stage hook, the best wave and the wave achievement.
 */
using Lanternhold.Game.Data;
using Lanternhold.Game.Player;

namespace Lanternhold.Game.Tests.Player;

public class ProgressTests : UserFixture
{
    readonly List<string> alarms = [];

    /// <summary>
    /// killEnemy is in both tables, gacha only among the quests and wave only among the
    /// achievements. No quest has an entry in the record yet, so the first progress must create it.
    /// </summary>
    public ProgressTests()
    {
        GameData.meta.dailyQuest["killEnemy"] = new TableMission { key = "killEnemy", requirement = 100 };
        GameData.meta.dailyQuest["gacha"] = new TableMission { key = "gacha", requirement = 5 };
        GameData.meta.achievements["killEnemy"] = [new TableAchievement { type = "killEnemy", requirement = 1000 }];
        GameData.meta.achievements["wave"] = [new TableAchievement { type = "wave", requirement = 500 }];
        record.achievements["killEnemy"] = new DataAchievement { value = 40 };
        record.achievements["wave"] = new DataAchievement { value = 10 };
        User.RecordChanged += alarms.Add;
    }

    /// <summary>
    /// Gives "quest/achievement" and leaves a side empty when the record has no entry: "3/43" for
    /// both, "/12" for an achievement alone.
    /// </summary>
    string Progress(string type) =>
        $"{(record.dailyQuest.TryGetValue(type, out var q) ? q.value : null)}/{(record.achievements.TryGetValue(type, out var a) ? a.value : null)}";

    /// <summary>
    /// An achievement adds to its start, 40 + 3 = 43. A type that neither table knows stores
    /// nothing, yet the change is still announced.
    /// </summary>
    [Theory]
    [InlineData("killEnemy", 3, "3/43")]
    [InlineData("gacha", 2, "2/")]
    [InlineData("wave", 2, "/12")]
    [InlineData("loot", 2, "/")]
    public void Accrued_progress_goes_to_the_tables_that_know_the_type(string type, int add, string expected)
    {
        User.RecordAccrued(type, add);
        Assert.Equal(expected, Progress(type));
        Assert.Equal([type], alarms);
    }

    /// <summary>
    /// 25 is below the achieved 40, which stays, while the missing quest entry takes 25. 60 exceeds
    /// 40 and replaces it.
    /// </summary>
    [Theory]
    [InlineData("killEnemy", 25, "25/40")]
    [InlineData("killEnemy", 60, "60/60")]
    [InlineData("gacha", 7, "7/")]
    public void Achieved_progress_keeps_the_larger_value_and_makes_a_missing_quest_entry(string type, int v, string expected)
    {
        User.RecordAchieve(type, v);
        Assert.Equal(expected, Progress(type));
        Assert.Equal([type], alarms);
    }

    [Fact]
    public void Progress_and_counters_stop_at_their_limit()
    {
        User.RecordAccrued("killEnemy", int.MaxValue);
        // A second addition to a full value would wrap to a negative int, so it must stay at the
        // maximum.
        User.RecordAccrued("killEnemy", int.MaxValue);
        Assert.Equal($"{int.MaxValue}/{int.MaxValue}", Progress("killEnemy"));
        User.Record("mail", int.MaxValue - 1);
        User.Record("mail", 5);
        Assert.Equal(int.MaxValue, record.records["mail"]);
        User.Record("other", -3);
        Assert.Equal(-3, record.records["other"]);
    }

    /// <summary>
    /// 3400 + 200 would be 3600 and stops at 3499, the last wave, in stage 4. With int.MaxValue the
    /// plain int sum would wrap, and the wave would fall to 0 instead.
    /// </summary>
    [Theory]
    [InlineData(3400, 200, 3499, 4)]
    [InlineData(499, 1, 500, 0)]
    [InlineData(20, -50, 0, 0)]
    [InlineData(3400, int.MaxValue, 3499, 4)]
    [InlineData(100, int.MinValue, 0, 0)]
    public void Waves_move_within_the_map_and_the_stage_and_best_wave_follow(int from, int d, int wave, int stage)
    {
        var stages = new List<int>();
        UserHooks.SetStage = stages.Add;
        record.wave = from;
        // Starting the best wave at `from` shows that it rises with the wave but does not fall: 20
        // - 50 ends at wave 0 with a best of 20.
        record.highestWave = from;
        User.AddWave(d);
        Assert.Equal((wave, Math.Max(from, wave)), (record.wave, record.highestWave));
        Assert.Equal([stage], stages);
        Assert.Equal(Math.Max(10, record.highestWave), record.achievements["wave"].value);
    }

    [Fact]
    public void Setting_the_wave_clamps_it_but_reports_the_asked_value_and_skips_the_achievement()
    {
        record.wave = record.highestWave = 800;
        User.SetWave(-5);
        Assert.Equal((0, 800), (record.wave, record.highestWave));
        // The log holds the requested -5, although the stored wave is 0. The achievement keeps its
        // 10 even with a best wave of 800, because SetWave leaves it out and raises no change.
        Assert.Equal(["set_wave wave=-5"], sent);
        Assert.Equal(10, record.achievements["wave"].value);
        Assert.Empty(alarms);
    }

    /// <summary>
    /// 9800 + 500 would be 10300 and stops at 10000. 9000 plus int.MaxValue does not fit an int, so
    /// the limit must hold there too and not turn into 0.
    /// </summary>
    [Theory]
    [InlineData(20, -50, 0)]
    [InlineData(9800, 500, 10000)]
    [InlineData(9000, int.MaxValue, 10000)]
    [InlineData(50, int.MinValue, 0)]
    public void Ratings_stay_within_zero_and_ten_thousand(int from, int n, int expected)
    {
        record.mmr = record.duel = from;
        User.AddMMR(n);
        User.AddMMRDuel(n);
        Assert.Equal((expected, expected), (record.mmr, record.duel));
    }
}
