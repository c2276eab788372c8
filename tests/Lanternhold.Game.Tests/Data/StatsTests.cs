/*
 * Pins the arithmetic of DataStats and the stored and displayed forms of stats, skills and buffs.
 * Combat tests script the random rolls and check hits, damage and colour; the others apply buffs,
 * equipment, quality and enhancement to small blocks and compare the fields. Integer stats are
 * mostly raised by percent, rounded up and held within 32 bits, while float stats follow rules
 * that differ from one operation to the next. Sample and Fields are the shared helpers: one fills
 * a block, the other lists its fields by name.
 */
using System.Text.Json;
using Lanternhold.Engine.Drawing;
using Lanternhold.Game.Data;
using Lanternhold.Game.Toolkit;
using R3;

namespace Lanternhold.Game.Tests.Data;

public class StatsTests : DataFixture
{
    /// <summary>
    /// The attack hits when the roll is below the percentage: 10 x 100 / 40 = 25, so 24 hits and 25
    /// misses. Evasion 0 misses even on a roll of 0, and the roll is still used up.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 0, false)]
    [InlineData(10, 10, 99, true)]
    [InlineData(10, 40, 24, true)]
    [InlineData(10, 40, 25, false)]
    [InlineData(10, 20, 49, true)]
    [InlineData(10, 20, 50, false)]
    // 5e9 leaves the 32-bit range: wrapped, it would be a 7 percent chance.
    [InlineData(50_000_000, 100_000_000, 49, true)]
    [InlineData(50_000_000, 100_000_000, 50, false)]
    [InlineData(int.MaxValue, 1, 99, true)]
    public void IsHit_is_accuracy_times_100_over_evasion_percent(int acc, int eva, int roll, bool hit)
    {
        var left = Script(roll);
        Assert.Equal(hit, new DataStats { acc = acc }.IsHit(new DataStats { eva = eva }));
        Assert.Equal(0, left.Left);
    }

    [Fact]
    public void A_negative_evasion_is_never_hit()
    {
        var left = Script(0);
        Assert.False(new DataStats { acc = 10 }.IsHit(new DataStats { eva = -10 }));
        // The one scripted number is left over: negative evasion is settled before any roll,
        // unlike evasion 0.
        Assert.Equal(1, left.Left);
    }

    /// <summary>
    /// The rows fit this reading: each part is attack squared over (defence + 1), capped at 1.2 x
    /// attack; a critical, rolled below 5, triples both; the sum is divided by 1.5 at unit draw 0
    /// up to 3 at the top. So 10 and 10 on a critical with the top draw give (36 + 36) / 3 = 24. In
    /// the last row 0 / 0 is NaN, which fails the comparison that would make the hit magical, so it
    /// stays orange.
    /// </summary>
    public static TheoryData<int, int, int, int, int, int, int, string> Hits => new()
    {
        // atk, matk, def, mdef, critical roll, unit draw, damage, colour
        { 10, 0, 0, 0, 5, 0, 8, "orange" },          // phys min(100, 12) = 12, over 1.5
        { 10, 0, 99, 0, 5, UnitTop, 1, "orange" },   // phys 1, over 3, at least 1
        { 0, 0, 0, 0, 5, 0, 1, "cyan" },             // nothing still deals 1; 0 >= 0 is magical
        { 10, 10, 0, 0, 5, 0, 16, "cyan" },          // equal parts are magical
        { 10, 0, 0, 0, 4, 0, 24, "red" },            // critical: both parts tripled
        { 10, 10, 0, 0, 4, UnitTop, 24, "red" },
        { int.MaxValue, 0, 0, 0, 4, 0, int.MaxValue, "red" },
        { 0, 0, -1, 0, 5, 0, 1, "orange" },           // 0 / 0 still deals 1
    };

    [Theory]
    [MemberData(nameof(Hits))]
    public void CalcDamage_follows_the_formula_and_colours_the_hit(
        int atk, int matk, int def, int mdef, int critRoll, int unit, int damage, string colour)
    {
        var a = new DataStats { atk = atk, matk = matk };
        var o = new DataStats { def = def, mdef = mdef };
        Script(critRoll, unit);
        Assert.Equal(damage, a.CalcDamage(o, out var c));
        var expected = colour switch { "red" => DataStats.CriticalHit, "cyan" => DataStats.MagicHit, _ => DataStats.PhysicalHit };
        Assert.Equal(expected, c);
        // The first call used up both numbers, so they are queued again for the overload without a
        // colour; both overloads must draw alike.
        var left = Script(critRoll, unit);
        Assert.Equal(damage, a.CalcDamage(o));
        Assert.Equal(0, left.Left);
    }

    [Fact]
    public void The_hit_colours_are_cyan_orange_and_red()
    {
        Assert.Equal(new Color(0, 1, 1, 1), DataStats.MagicHit);
        Assert.Equal(new Color(1, 0.5f, 0, 1), DataStats.PhysicalHit);
        Assert.Equal(new Color(1, 0, 0, 1), DataStats.CriticalHit);
    }

    [Fact]
    public void AddBuff_raises_every_field_by_percent_in_single_precision()
    {
        var s = new DataStats { hp = 100, atk = 50, def = 3, spd = 20, aspd = 1, range = 40, threat = 10 };
        var seen = new List<int>();
        using var _ = s.rx_hp.Subscribe(seen.Add);
        s.AddBuff(new DataStats { hp = 10, atk = 20, def = 50, spd = 50, aspd = 10, range = -50, threat = 100 });
        // 61 rather than 60: in single precision 1.2 is slightly more than 1.2, so 50 times it
        // lands just above 60 and rounds up. 100 x 1.1 rounds back to exactly 110, and 3 x 1.5 =
        // 4.5 becomes 5. Doing this in another precision would change results.
        Assert.Equal((110, 61, 5), (s.hp, s.atk, s.def));
        Assert.Equal((30f, 1.1f, 20f, 20f), (s.spd, s.aspd, s.range, s.threat));
        // A subscriber gets the current value at once, then one notice, so hp must be assigned
        // only once per buff.
        Assert.Equal([100, 110], seen);
    }

    [Fact]
    public void Equip_raises_integers_by_percent_and_adds_floats()
    {
        var s = new DataStats { hp = 100, atk = 50, spd = 20, range = 40, aspd = 1 };
        // The same 20 means 20 percent for atk but would mean 20 units for spd: equipment adds its
        // float stats as they are, where AddBuff treats them as percentages.
        s.Equip(new DataStats { atk = 20, spd = 1.5f, range = 5, aspd = 0.25f, threat = 3 });
        Assert.Equal((100, 61), (s.hp, s.atk));
        Assert.Equal((21.5f, 45f, 1.25f, 3f), (s.spd, s.range, s.aspd, s.threat));
    }

    [Fact]
    public void Zero_blocks_leave_a_block_unchanged()
    {
        var s = Sample();
        Assert.True(Sample().SameStats(s.AddBuff(new DataStats())));
        Assert.True(Sample().SameStats(s.Equip(new DataStats())));
        Assert.True(Sample().SameStats(s.Enhance(0, 0)));
    }

    [Fact]
    public void Qualityrize_rounds_up_and_keeps_the_movement_fields()
    {
        var q = new DataStats { atk = 3, hp = 10, eva = 1, threat = 3, spd = 2, range = 5, aspd = 0.3f }.Qualityrize(50);
        // Threat is a float but is scaled and rounded up like the integers: 3 x 0.5 = 1.5 gives 2.
        // Rounding up also keeps an eva of 1 from dropping to 0.
        Assert.Equal((2, 5, 1, 2f), (q.atk, q.hp, q.eva, q.threat));
        Assert.Equal((2f, 5f, 0.3f), (q.spd, q.range, q.aspd));
    }

    /// <summary>
    /// The two levels are added together: 2 and 1 make 3, so atk is 10 x 1.6 = 16 and spd 20 x 1.03
    /// = 20.6. Range is left out of the raise.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 12, 20.2f)]
    [InlineData(2, 1, 16, 20.6f)]
    [InlineData(20, 20, 90, 28f)]
    public void Enhance_raises_integers_20_percent_and_floats_1_percent_per_level(int ehc, int mehc, int atk, float spd)
    {
        var e = new DataStats { atk = 10, spd = 20, range = 40 }.Enhance(ehc, mehc);
        Assert.Equal(atk, e.atk);
        Assert.Equal(spd, e.spd, 4);
        Assert.Equal(40f, e.range);
    }

    [Fact]
    public void Raises_and_sums_stop_at_the_32_bit_limit()
    {
        var big = new DataStats { hp = int.MaxValue - 5, atk = int.MaxValue / 2 + 10 };
        // AddBuff changes the block it is called on, so it works on a copy here and big keeps its
        // values for the checks below.
        Assert.Equal(int.MaxValue, big.CopyStats().AddBuff(new DataStats { atk = 100 }).atk);
        Assert.Equal(int.MaxValue, big.Enhance(20, 20).hp);
        Assert.Equal(int.MaxValue, (big + big).hp);
        Assert.Equal(int.MinValue, (new DataStats { atk = int.MinValue + 1 } - new DataStats { atk = 5 }).atk);
    }

    /// <summary>
    /// Codes outside 0 to 8 give an empty block, not an error. Code 8 is understood here although
    /// MakeRandom draws no higher than 7.
    /// </summary>
    [Theory]
    [InlineData(0, "hp")]
    [InlineData(1, "atk")]
    [InlineData(2, "def")]
    [InlineData(3, "matk")]
    [InlineData(4, "mdef")]
    [InlineData(5, "acc")]
    [InlineData(6, "eva")]
    [InlineData(7, "spd")]
    [InlineData(8, "aspd")]
    [InlineData(9, "")]
    [InlineData(-1, "")]
    public void FromSkill_sets_the_one_field_of_the_code(int code, string field)
    {
        var s = DataStats.FromSkill(new DataSkill { stat = code, value = 7 });
        var set = Fields(s).Where(f => f.value != 0).Select(f => f.name).ToArray();
        Assert.Equal(field == "" ? [] : [field], set);
        if (field != "") Assert.Equal(7f, Fields(s).Single(f => f.name == field).value);
    }

    [Fact]
    public void A_random_skill_draws_a_code_in_0_to_7_and_a_value_in_1_to_9()
    {
        Script(7, 9);
        var s = DataSkill.MakeRandom();
        Assert.Equal((7, 9), (s.stat, s.value));
        // Code 8 and value 10 are outside the draws' ranges.
        Script(8, 1);
        Assert.ThrowsAny<Exception>(() => DataSkill.MakeRandom());
        Script(0, 10);
        Assert.ThrowsAny<Exception>(() => DataSkill.MakeRandom());
    }

    [Fact]
    public void Labels_list_the_fields_in_their_order_and_forms()
    {
        var diff = new DataStats { atk = 1234, def = -3, aspd = 0.5f, spd = 1.5f };
        Assert.Equal("물리공격력 <color=lime>+1,234</color>\n물리방어력 <color=red>-3</color>\n"
            + "이동속도 <color=lime>+1.5</color>\n공격속도 <color=lime>+0.50</color>", diff.ToStringInfo());
        // The item label drops the negative def that the plain label shows in red, and puts a
        // percent sign after integer stats only, in line with how Equip applies them.
        Assert.Equal("물리공격력 <color=lime>+1,234</color>%\n이동속도 <color=lime>+1.5</color>\n"
            + "공격속도 <color=lime>+0.5</color>", diff.ToStringInfo_Item());
        // A float sum keeps its noise (0.3 + 0.6 is 0.90000004); the item's label shows what the stat means.
        float a = 0.3f, b = 0.6f;
        var summed = new DataStats { aspd = a + b };
        Assert.Equal("공격속도 <color=lime>+0.9</color>", summed.ToStringInfo_Item());
        var buff = new DataStats { hp = 5, range = 9, threat = 2, aspd = 3 };
        // Range and threat are set on this buff but have no line in its label.
        Assert.Equal("최대 체력 <color=lime>+5</color>%\n공격속도 <color=lime>+3</color>%", buff.ToStringInfo_Buff());
        var drink = new DataBuff { hp = 10, atk = 5, eva = -2, heal = 30, spd = 1 };
        // GetStatsText leaves out heal and spd, which ToStringInfo puts in front. The negative eva
        // appears in neither.
        Assert.Equal("물리공격력 +5%\n최대 체력 +10%\n", drink.GetStatsText());
        Assert.Equal("체력 회복 +30%\n이동속도 +1.00%\n물리공격력 +5%\n최대 체력 +10%\n", drink.ToStringInfo());
    }

    [Fact]
    public void Stored_block_writes_the_mirror_first_and_hp_last()
    {
        var json = JsonSerializer.Serialize(new DataStats { hp = 12, atk = 3, spd = 1.5f }, RecordJson.Options);
        Assert.Equal("{\"rx_hp\":{\"Value\":12,\"HasValue\":true},\"atk\":3,\"def\":0,\"matk\":0,\"mdef\":0,\"acc\":0,"
            + "\"eva\":0,\"spd\":1.5,\"range\":0,\"aspd\":0,\"threat\":0,\"hp\":12}", json);
        // Only the trailing hp is altered, so the mirror still says 12 when the block is read.
        // Both come back as 40, which shows that the property wins over its mirror.
        var back = DataEx.Cast<DataStats>(json.Replace("\"hp\":12}", "\"hp\":40}"));
        Assert.Equal((40, 40, 1.5f), (back.hp, back.rx_hp.Value, back.spd));
    }

    /// <summary>
    /// Ten percent per grade: grade 2 turns 10 into 12, while the float spd stays at 10.
    /// </summary>
    [Fact]
    public void Buff_upgrade_raises_the_integer_stats_by_grade_tens()
    {
        var b = new DataBuff { atk = 10, hp = 10, spd = 10 }.Upgrade(2);
        Assert.Equal((12, 12, 10f), (b.atk, b.hp, b.spd));
    }

    /// <summary>
    /// No field is 0, because a zero would hide a wrong percentage change in the tests that expect
    /// the block to stay the same.
    /// </summary>
    static DataStats Sample() => new() { hp = 7, atk = 1, def = 2, matk = 3, mdef = 4, acc = 5, eva = 6, spd = 1, range = 2, aspd = 3, threat = 4 };

    /// <summary>
    /// The FromSkill test sees only the fields named here; a stat missing from this list could be
    /// set by mistake unnoticed.
    /// </summary>
    static (string name, float value)[] Fields(DataStats s) =>
    [
        ("hp", s.hp), ("atk", s.atk), ("def", s.def), ("matk", s.matk), ("mdef", s.mdef), ("acc", s.acc),
        ("eva", s.eva), ("spd", s.spd), ("range", s.range), ("aspd", s.aspd), ("threat", s.threat),
    ];
}
