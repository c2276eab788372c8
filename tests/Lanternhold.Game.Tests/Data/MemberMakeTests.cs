/*
 * Pins how DataMember.MakeRandom turns a run of random draws into a recruit, and which portraits
 * RandomSkin may draw. Script queues the numbers the code will draw, so their order in a test is
 * the order of the steps: family, sex, name, portrait, grade, points, weights, picks, level,
 * skill. Where Left is checked to be 0, a step that stops drawing leaves a number over and fails
 * the test. Roster, guild name, log and notices reach MakeRandom through static DataHooks, set
 * before the call.
 */
using Lanternhold.Game.Data;

namespace Lanternhold.Game.Tests.Data;

public class MemberMakeTests : DataFixture
{
    [Fact]
    public void A_grade_0_recruit_with_one_point_gives_it_to_vit()
    {
        // family, sex roll (m), name, skin, grade roll, points, four weights, the pick's roll, level, skill code, value
        var left = Script(3, 10, 7, 2, 0, 1, 0, 0, 0, 0, 0, 1, 2, 5);
        var m = DataMember.MakeRandom(1);
        Assert.Equal(0, left.Left);
        Assert.Equal((3, "m", 7, 2), (m.family, m.sex, m.name, m.skin));
        // Each potential starts at 5. With all four weights at 0 the point still has to land, and
        // the first slot takes it.
        Assert.Equal([6, 5, 5, 5], m.pot_stat);
        Assert.Equal((1, 1, 0), (m.GetStars(), m.lv, m.hiredAt));
        Assert.Equal((2, 5), (m.skills.Single().stat, m.skills.Single().value));
        // vit = 6 + ceil(0.6) = 7, hp = 7 x 20 + 100
        Assert.Equal((240, 240, Def.STAMINA_MAX), (m.stat.hp, m.hp_cur, m.st));
    }

    [Fact]
    public void A_grade_4_recruit_spreads_its_points_by_weight_and_is_logged_on_mobile()
    {
        DataHooks.IsMobile = true;
        DataHooks.GuildName = () => "Lamplight";
        var logged = new List<(string key, string text)>();
        DataHooks.ServerLog = (k, t) => logged.Add((k, t));
        // The highest family and male name; weights 10, 20, 0, 19; 20 rolls land on VIT, 29 on STR.
        int[] picks = [.. Enumerable.Repeat(0, 20), .. Enumerable.Repeat(UnitTop / 2, 29)];
        // A pick of 0 falls in VIT's first 10 of the 49 weight; a half-way pick, about 24.5, lies
        // past 10 and inside STR's stretch up to 30. Hence 5 + 20 = 25 and 5 + 29 = 34.
        var left = Script([153, 49, 149, 25, 99, 49, 10, 20, 0, 19, .. picks, 1, 0, 1]);
        var m = DataMember.MakeRandom(1);
        Assert.Equal(0, left.Left);
        Assert.Equal([25, 34, 5, 5], m.pot_stat);
        Assert.Equal((69, 5), (m.PotentialSum, m.GetStars()));
        var (key, text) = Assert.Single(logged);
        Assert.Equal("member", key);
        Assert.StartsWith("Lamplight : {\"family\":153,", text);
    }

    [Fact]
    public void Names_and_portraits_are_drawn_again_while_the_roster_has_them()
    {
        List<DataMember> roster =
        [
            new() { family = 3, name = 7, sex = "m", skin = 9 },
            new() { family = 0, name = 0, sex = "f", skin = 2 },
        ];
        DataHooks.Members = () => roster;
        // Name 7 of family 3 is taken (sex is not compared), female portrait 2 too.
        var left = Script(3, 10, 7, 4, 60, 7, 2, 3, 0, 0, 1, 0, 1);
        var m = DataMember.MakeRandom(1);
        Assert.Equal(0, left.Left);
        Assert.Equal((4, "f", 7, 3), (m.family, m.sex, m.name, m.skin));
        Assert.Equal((20, 1), (m.PotentialSum, m.GetStars()));
    }

    [Fact]
    public void With_every_portrait_of_a_sex_taken_a_duplicate_is_accepted()
    {
        var roster = Enumerable.Range(0, Def.COUNT_MALE_SKIN)
            .Select(i => new DataMember { family = i, name = i, sex = "m", skin = i }).ToList();
        DataHooks.Members = () => roster;
        // Only one portrait number is queued: with the whole set taken, drawing until a free one
        // turns up could not end.
        var left = Script(100, 10, 100, 5, 0, 0, 1, 0, 1);
        Assert.Equal(5, DataMember.MakeRandom(1).skin);
        Assert.Equal(0, left.Left);
    }

    [Fact]
    public void A_higher_level_cap_levels_the_recruit_and_grants_the_level_10_bonus()
    {
        var notices = new List<string>();
        DataHooks.Notice = notices.Add;
        // level drawn in [1, 15): 12; the level-10 bonus draws a skill, then the recruit's own.
        var left = Script(1, 10, 1, 1, 0, 0, 12, 3, 4, 6, 2);
        var m = DataMember.MakeRandom(15);
        Assert.Equal(0, left.Left);
        Assert.Equal(12, m.lv);
        Assert.Equal([(3, 4), (6, 2)], m.skills.Select(s => (s.stat, s.value)));
        Assert.Equal(["GET_NEW_RETENTION_BONUS"], notices);
        // vit = 5 + ceil(6) = 11
        Assert.Equal(11 * 20 + 100, m.hp_cur);
    }

    /// <summary>
    /// 25 is the last male portrait and 27 the last female one. The refusal comes from the scripted
    /// draw, which throws for a number outside the range asked for.
    /// </summary>
    [Theory]
    [InlineData("m", 25, true)]
    [InlineData("m", 26, false)]
    [InlineData("f", 27, true)]
    [InlineData("f", 28, false)]
    public void Portraits_are_drawn_in_the_sex_range(string sex, int skin, bool allowed)
    {
        var m = new DataMember { sex = sex };
        Script(skin);
        if (allowed)
        {
            m.RandomSkin();
            Assert.Equal(skin, m.skin);
        }
        else Assert.ThrowsAny<Exception>(m.RandomSkin);
    }
}
