using System.Text.Json;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Data;

public partial class DataMember
{
    /// <summary>Weights of the five potential grades of a recruit.</summary>
    static readonly int[] GradeWeights = [50, 30, 15, 4, 1];

    /// <summary>
    /// A new recruit candidate: a name and portrait no roster member has, potentials of 5 each plus a grade's points,
    /// a level drawn in [1, <paramref name="maxLevel"/>), one retention bonus, full hp and stamina.
    /// </summary>
    public static DataMember MakeRandom(int maxLevel)
    {
        var m = new DataMember();
        var roster = DataHooks.Members();
        do
        {
            m.family = Def.COUNT_FAMILY_NAME.Random(0);
            m.sex = RandomEx.Chance(50, 100) ? "m" : "f";
            m.name = (m.sex == "m" ? Def.COUNT_MALE_NAME : Def.COUNT_FEMALE_NAME).Random(0);
        } while (roster.Any(o => o.name == m.name && o.family == m.family));

        // With every portrait of that sex taken a duplicate is the only choice left.
        var skins = m.sex == "m" ? Def.COUNT_MALE_SKIN : Def.COUNT_FEMALE_SKIN;
        var free = roster.Where(o => o.sex == m.sex).Select(o => o.skin).Distinct().Count() < skins;
        do m.RandomSkin();
        while (free && roster.Any(o => o.sex == m.sex && o.skin == m.skin));

        var grade = m.RollPotentials();
        var levels = 1.Random(maxLevel);
        for (var i = 0; i < levels; i++) m.LevelUp();
        m.skills.Add(DataSkill.MakeRandom());
        m.hp_cur = m.stat.hp;
        m.st = Def.STAMINA_MAX;
        if (grade == 4 && DataHooks.IsMobile)
            DataHooks.ServerLog("member", DataHooks.GuildName() + " : " + JsonSerializer.Serialize(m, RecordJson.Options));
        return m;
    }

    /// <summary>A portrait index for the member's sex.</summary>
    public void RandomSkin() => skin = (sex == "m" ? Def.COUNT_MALE_SKIN : Def.COUNT_FEMALE_SKIN).Random(0);

    /// <summary>Potentials 5 each plus the points of a drawn grade, spread by four random weights; returns the grade.</summary>
    int RollPotentials()
    {
        for (var i = 0; i < 4; i++) pot_stat[i] = 5;
        var grade = RandomEx.Gatcha(GradeWeights);
        var points = Math.Min((10 * grade).Random(10 * grade + 10), 50);
        if (points < 1) return grade;
        var weights = new float[4];
        for (var i = 0; i < 4; i++) weights[i] = points.Random(0);
        var sum = weights.Sum();
        for (var i = 0; i < 4; i++)
            if (weights[i] > 0) weights[i] /= sum;
        for (var i = 0; i < points; i++) pot_stat[RandomEx.Gatcha(weights)]++;
        return grade;
    }
}
