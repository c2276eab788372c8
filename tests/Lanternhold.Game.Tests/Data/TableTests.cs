/*
 * Checks the static game tables from both sides: the shipped ones must load and give ContentCheck
 * nothing to report, while damaged ones must refuse the start or be reported fault by fault.
 * ShippedTexts and ShippedPicture supply ContentCheck with the real texts and art, and the fault
 * test swaps in altered versions of both. Tests that break files work on a temporary copy from
 * CopyOfTables, so the shipped folder stays as it is. GameData.meta is static, so a test that
 * needs known tables there assigns them first, and a failed load must leave the object already
 * there in place.
 */
using Lanternhold.Game.Data;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Tests.Data;

public class TableTests : DataFixture
{
    /// <summary>
    /// Builds one text table for each Language value from the file named by its code. A new enum
    /// value therefore needs its json file as well, or ReadAllText throws before any check runs.
    /// </summary>
    internal static IReadOnlyDictionary<Language, IReadOnlyDictionary<string, string>> ShippedTexts() =>
        Enum.GetValues<Language>().ToDictionary(l => l, l => (IReadOnlyDictionary<string, string>)LocalizationMng.ReadTable(
            File.ReadAllText(Path.Combine(ContentRoot, "content", "text", l.Code() + ".json"))));

    /// <summary>
    /// Takes a path without extension, relative to the art folder, such as "BG/bg_town_1", and
    /// accepts either an svg or a png of that name.
    /// </summary>
    internal static bool ShippedPicture(string path) =>
        File.Exists(Path.Combine(ContentRoot, "content", "art", path + ".svg"))
        || File.Exists(Path.Combine(ContentRoot, "content", "art", path + ".png"));

    [Fact]
    public void The_shipped_tables_load_and_pass_the_content_check()
    {
        Assert.True(GameData.InitFromContent(TablesFolder));
        var meta = GameData.meta;
        // The search includes both quotes and the colon, so a table is found only as a whole JSON
        // key and not as part of a longer name.
        Assert.All(TableDocument.Tables, t => Assert.Contains("\"" + t + "\":", TableDocument.Load(TablesFolder)));
        // Thirty rewards cover day indexes 0 to 29, which is why removing 29 in the fault test
        // below leaves a gap.
        Assert.Equal(30, meta.dailyReward.Count);
        Assert.Empty(ContentCheck.Run(meta, ShippedTexts(), ShippedPicture));
    }

    /// <summary>
    /// Compares MetaData's members, read by reflection, with the stored names in sequence. A member
    /// added to MetaData must also be listed in TableDocument.Tables at the same position;
    /// achievements and myRank are exempt because they have no stored table.
    /// </summary>
    [Fact]
    public void Every_stored_table_has_its_file_in_the_tables_order() =>
        Assert.Equal(DataEx.GetFieldsAndProperties<MetaData>().Select(m => m.Name).Except(["achievements", "myRank"]),
            TableDocument.Tables);

    [Fact]
    public void Loading_logs_the_coupons_number_never_their_codes()
    {
        var meta = ShippedTables();
        var shipped = meta.coupons.Count;
        // The replacement holds a single coupon, which gives the "coupons: 1" expected below. The
        // log is read only after this call, so it covers both the load and the replacement.
        Assert.True(meta.ReplaceCoupons("{\"SECRET-ONE\":{\"type\":\"dia\",\"count\":5}}"));
        var log = string.Join("\n", LogLines());
        Assert.Contains("coupons " + shipped, log);
        Assert.Contains("coupons: 1", log);
        Assert.DoesNotContain("LANTERN2026", log);
        Assert.DoesNotContain("SECRET-ONE", log);
        Assert.Equal(5, meta.coupons["SECRET-ONE"].count);
    }

    /// <summary>
    /// A null text means the file is deleted. The others are JSON cut off in the middle, an array
    /// where keyed rows are expected, and a word where a level number belongs.
    /// </summary>
    public static TheoryData<string, string> BrokenDocuments => new()
    {
        { "iaps.json", null! },
        { "iaps.json", "{ \"gold_bag\": " },
        { "upgrade.json", "[1, 2]" },
        { "upgrade.json", "{ \"member_0\": { \"lv\": \"high\" } }" },
    };

    [Theory]
    [MemberData(nameof(BrokenDocuments))]
    public void A_missing_or_unreadable_table_refuses_the_start_with_a_clear_alert(string file, string? text)
    {
        var folder = CopyOfTables();
        if (text == null) File.Delete(Path.Combine(folder, file));
        else File.WriteAllText(Path.Combine(folder, file), text);
        var before = GameData.meta;

        Assert.False(GameData.InitFromContent(folder));
        // The same object, not merely equal content: a refused load must not swap in partly read
        // tables.
        Assert.Same(before, GameData.meta);
        Assert.Contains(Errors(), e => e.Contains("cannot start"));
        Assert.Contains(Errors(), e => e.StartsWith("Static table", StringComparison.Ordinal));
        Directory.Delete(folder, true);
    }

    [Fact]
    public void No_table_folder_refuses_the_start()
    {
        // The fresh Guid in the name ensures that the folder does not exist.
        Assert.False(GameData.InitFromContent(Path.Combine(Path.GetTempPath(), "no-such-tables-" + Guid.NewGuid())));
        Assert.Contains(Errors(), e => e.StartsWith("Static tables missing", StringComparison.Ordinal));
    }

    /// <summary>
    /// Copies the files at the top level of the tables folder into a new temporary folder, which
    /// the caller deletes.
    /// </summary>
    static string CopyOfTables()
    {
        var folder = Directory.CreateTempSubdirectory("tables").FullName;
        foreach (var f in Directory.GetFiles(TablesFolder)) File.Copy(f, Path.Combine(folder, Path.GetFileName(f)));
        return folder;
    }

    [Fact]
    public void Achievement_tiers_are_grouped_by_type_in_table_order()
    {
        // GetValue takes no tables as an argument, so the shipped ones are put in the static meta
        // before it is called.
        GameData.meta = ShippedTables();
        var waves = GameData.meta.achievements["wave"];
        // The expected keys are built from list positions, so the tiers must run wave_0, wave_1
        // and on without a gap; sorting them as text would put wave_10 before wave_2.
        Assert.Equal(waves.Select((_, i) => "wave_" + i), waves.Select(t => t.key));
        Assert.Equal("hire_0", GameData.meta.achievements["hire"][0].key);
        Assert.Equal("wave_1", TableAchievement.GetValue("wave", 1)!.key);
        // Tiers count from 0, so Count is the first index past the end. Both that and an unknown
        // type give null instead of throwing.
        Assert.Null(TableAchievement.GetValue("wave", waves.Count));
        Assert.Null(TableAchievement.GetValue("nothing", 0));
    }

    /// <summary>
    /// Plants many unrelated faults in one set of tables and runs the check once, which proves that
    /// it carries on after the first problem. One fault can give several lines: without magnet_0,
    /// both magnet_1 and the magnet group are reported.
    /// </summary>
    [Fact]
    public void The_content_check_lists_every_broken_reference_at_once()
    {
        var meta = ShippedTables();
        meta.raw_missions["m_bad"] = new RawMission { level = 2, target0 = "dragon" };
        meta.upgrade.Remove("magnet_0");
        meta.upgrade["exp_3"].value = 1;
        // Wolf leaves order 1 for order 0, so stage 0 then has two enemies of order 0 and none of
        // order 1.
        meta.enemies_raw["wolf"].order = 0;
        meta.enemies_raw["ogre"].type = 2;
        meta.enemies_raw["slime"].aoe = [3];
        meta.level[40].exp = meta.level[39].exp * 4;
        meta.events["event_market_coin"].whom = "ghost";
        // Every event of the town has to lose its chance, since a single one left above 0 could
        // still be drawn.
        foreach (var e in meta.events.Values.Where(e => e.where == "town_4")) e.chance = 0;
        meta.iaps["gold_bag"].price_type = "free";
        meta.coupons["HIDDEN-CODE"] = new DataReward { type = "gems", count = 1 };
        meta.dailyReward.Remove(29);
        meta.dailyQuest["killEnemy"].requirement = 0;
        // An equal requirement is already a fault: each tier must ask for more than the one before
        // it.
        meta.raw_achievements["wave_1"].requirement = meta.raw_achievements["wave_0"].requirement;
        meta.raw_achievements["hire_0"].level = 1;
        var english = ShippedTexts()[Language.English].Where(t => t.Key != "up_magnet").ToDictionary();
        // Starts from the shipped texts and overrides two languages. Japanese loses every text and
        // English only up_magnet, so the check must name the language that lacks a text.
        var texts = new Dictionary<Language, IReadOnlyDictionary<string, string>>(ShippedTexts())
        {
            [Language.Japanese] = new Dictionary<string, string>(),
            [Language.English] = english,
        };

        var problems = ContentCheck.Run(meta, texts, path => path is not ("BG/bg_town_1" or "Enemies/Icons/ogre"));

        string[] expected =
        [
            "raw_missions/m_bad: no enemy dragon",
            "upgrade/magnet_1: level 0 is missing",
            "upgrade/magnet: no level 0",
            "upgrade/exp_3: gives no more than the level before it",
            "enemies_raw/stage 0: has 2 enemies of order 0, needs 1",
            "enemies_raw/stage 0: has 0 enemies of order 1, needs 1",
            "enemies_raw/stage 0: its boss is not of type 3",
            "enemies_raw/slime: unknown area attack 3",
            "enemies_raw/ogre: no picture Enemies/Icons/ogre",
            "enemies_raw/wolf: no ja text for wolf_desc",
            "enemies_raw/stage 3: no ja text for stageName_3",
            "level/40: jumps from " + meta.level[39].exp + " to " + meta.level[40].exp,
            "upgrade/magnet: no en text for up_magnet",
            "events/event_market_coin: unknown person \"ghost\"",
            "events/town_4: no event can be drawn",
            "events/town_1: no picture BG/bg_town_1",
            "iaps/gold_bag: unknown price type \"free\"",
            "dailyReward: no reward for day index 29",
            "iaps/gold_bag: no ja text for gold_bag",
            "dailyQuest/killEnemy: needs a requirement above 0",
            "raw_achievements/wave_1: needs more than the tier before it",
            "raw_achievements/hire_0: is tier 0 of hire but says 1",
        ];
        // Looks for each line among the problems without demanding an exact list, because the
        // emptied Japanese table causes more reports than are named here.
        Assert.All(expected, line => Assert.Contains(line, problems));
        // A coupon problem is identified by "coupons #" instead of its key, since the key is the
        // code a player types in and must not reach the report.
        Assert.Contains(problems, p => p.StartsWith("coupons #", StringComparison.Ordinal) && p.Contains("\"gems\""));
        Assert.DoesNotContain(problems, p => p.Contains("HIDDEN-CODE"));
    }
}
