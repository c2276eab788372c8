/*
 * Checks how RawEnemy.ToData turns a table row and a depth, the decade, into a live enemy, and how
 * the shipped and parsed rows look. Most tests start from the small row built by Raw and change
 * only the fields they need. The research percent is passed in directly except in one test, which
 * leaves it to DataHooks.Anatomy.
 */
using Lanternhold.Game.Data;

namespace Lanternhold.Game.Tests.Data;

public class EnemyTests : DataFixture
{
    static RawEnemy Raw(int type = 0) => new()
    {
        key = "slime",
        type = type,
        hp = 10,
        atk = 3,
        def = 30,
        matk = 4,
        mdef = 30,
        acc = 6,
        eva = 40,
        spd = 5,
        range = 7,
        aspd = 0.8f,
        gold = 1,
        exp = 5,
        aoe = [0, 2],
    };

    /// <summary>
    /// The multiplier m is (decade / 10 + 1) squared in whole numbers: decade 29 gives 3 squared,
    /// 9. Hit points also carry a factor of 20, so 10 in the row becomes 1800 there.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(9, 1)]
    [InlineData(10, 4)]
    [InlineData(29, 9)]
    public void Depth_multiplies_the_stats_by_the_squared_tens(int decade, int m)
    {
        var row = Raw();
        var e = row.ToData(decade, 0);
        var s = e.stat;
        Assert.Equal((m * 200, m * 200), (s.hp, e.hp_cur));
        Assert.Equal((3 * m, 30 * m, 4 * m, 30 * m, 6 * m, 40 * m), (s.atk, s.def, s.matk, s.mdef, s.acc, s.eva));
        Assert.Equal((0.8f, 2 * m), (s.aspd, e.exp));
        Assert.Equal(("slime", 0), (e.key, e.type));
        // The enemy shares the row's array, so writing to it would change the table for later
        // enemies.
        Assert.Same(row.aoe, e.aoe);
    }

    /// <summary>
    /// The last two numbers are gains over the row's speed 5 and range 7. At decade 250 type 1
    /// gains 3 in range but nothing in speed, ending at 5 and 10. Types outside 1 to 3 gain
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 49, 0, 0)]
    [InlineData(1, 50, 1, 1)]
    [InlineData(1, 150, 2, 2)]
    [InlineData(1, 250, 0, 3)]
    [InlineData(2, 99, 1, 1)]
    [InlineData(2, 250, 3, 3)]
    [InlineData(3, 200, 3, 3)]
    [InlineData(0, 250, 0, 0)]
    [InlineData(7, 250, 0, 0)]
    public void Speed_and_reach_grow_with_depth_by_type(int type, int decade, int spd, int range)
    {
        var s = Raw(type).ToData(decade, 0).stat;
        Assert.Equal((5f + spd, 7f + range), (s.spd, s.range));
    }

    [Fact]
    public void Levels_come_from_the_scaled_stats()
    {
        // type 0: (30 + 2000 / 200 + 30 + 40) / 10
        var row = Raw();
        // 100 becomes 2000 hit points at decade 0, so the sum is 110 and the level 11.
        row.hp = 100;
        Assert.Equal(11, row.ToData(0, 0).lv);
        // others: (3 + 30 + 4 + 30 + 2000 / 500 + 6 + 40) / 20
        row.type = 2;
        // The sum is 117, and 117 / 20 is cut to 5.
        Assert.Equal(5, row.ToData(0, 0).lv);
    }

    /// <summary>
    /// The cut is one percent per five decades. At decade 100 the multiplier is 11 squared, 121,
    /// and 20 percent off leaves 96.8, paid as 97.
    /// </summary>
    [Theory]
    [InlineData(100, 10, 0, 110)]
    [InlineData(1, 0, 100, 97)]      // 121 less 20 percent, rounded up
    [InlineData(100, 0, 500, 0)]
    [InlineData(100, 0, 600, 0)]     // past decade 500 the cut would make the kill cost gold
    [InlineData(100, 50, 5000, 0)]
    public void Gold_is_raised_by_research_and_falls_with_depth_but_never_below_0(int gold, int anatomy, int decade, int expected)
    {
        var row = Raw();
        row.gold = gold;
        Assert.Equal(expected, row.ToData(decade, anatomy).gold);
    }

    [Fact]
    public void The_research_percent_comes_through_the_hook_by_default()
    {
        DataHooks.Anatomy = () => 50;
        var row = Raw();
        row.gold = 10;
        Assert.Equal(15, row.ToData(0).gold);
    }

    /// <summary>
    /// At decade 5000 the multiplier is 501 squared, 251001, which already takes an attack of
    /// 1,000,000 far past 32 bits. At the largest decade the products exceed 64 bits as well, so
    /// widening to long alone would not hold.
    /// </summary>
    [Theory]
    [InlineData(5_000)]
    [InlineData(500_000)]
    [InlineData(int.MaxValue)]
    public void Deep_enemies_stop_at_the_32_bit_limit(int decade)
    {
        var row = Raw(3);
        row.hp = 1_000_000;
        row.atk = row.exp = 1_000_000;
        var e = row.ToData(decade, 0);
        Assert.Equal((int.MaxValue, int.MaxValue, int.MaxValue), (e.stat.hp, e.hp_cur, e.stat.atk));
        // A wrapped product could show up here as zero or a negative number.
        Assert.True(e.lv > 0 && e.exp > 0 && e.stat.def > 0);
        Assert.Equal(0, e.gold);
    }

    /// <summary>
    /// Healing a dead enemy leaves it at 0, and a sum past the 32-bit limit stops there instead of
    /// wrapping.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 0)]
    [InlineData(5, -10, 0)]
    [InlineData(5, 100, 105)]
    [InlineData(int.MaxValue - 1, 10, int.MaxValue)]
    public void Enemy_hit_points_fall_to_0_and_a_dead_enemy_stays_dead(int start, int delta, int end)
    {
        var e = new DataEnemy { hp_cur = start };
        e.AddHp(delta);
        Assert.Equal(end, e.hp_cur);
    }
}

public class EnemyTableTests : DataFixture
{
    [Fact]
    public void Stored_area_attack_texts_are_parsed_when_the_tables_are_built()
    {
        // A row without arr_aoe yields null, not an empty array, and a text that is no number
        // becomes -1.
        var meta = MetaData.Parse("""
            { "enemies_raw": { "a": { "key": "a", "arr_aoe": ["3", "7"] }, "b": { "key": "b" }, "c": { "key": "c", "arr_aoe": ["x"] } } }
            """)!;
        Assert.Equal([3, 7], meta.enemies_raw["a"].aoe!);
        Assert.Null(meta.enemies_raw["b"].aoe);
        Assert.Equal([-1], meta.enemies_raw["c"].aoe!);
    }

    [Fact]
    public void The_shipped_enemies_use_every_type_and_every_area_attack()
    {
        var rows = ShippedTables().enemies_raw.Values.ToList();
        // An exact count, so adding or removing a shipped enemy means changing it here.
        Assert.Equal(50, rows.Count);
        Assert.Equal([0, 1, 2, 3], rows.Select(r => r.type).Distinct().Order());
        Assert.Equal([0, 1, 2], rows.SelectMany(r => r.aoe ?? []).Distinct().Order());
        // Only a caster of type 1 or above ever rolls an area attack.
        Assert.DoesNotContain(rows, r => r.type == 0 && r.aoe != null);
    }
}
