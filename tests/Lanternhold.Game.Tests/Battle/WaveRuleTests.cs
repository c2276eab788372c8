/*
 * Checks the wave arithmetic and the spawn table directly, without a scene or a clock.
 */
using Lanternhold.Game.Data;
using Map = Lanternhold.Game.WorldMap.World;

namespace Lanternhold.Game.Tests.Battle;

public class WaveRuleTests
{
    /// <summary>
    /// A stage is 100 waves, a picture covers ten, and the picture sets repeat after five stages.
    /// Wave 3499 is stage 34, shown as 35; 34 % 5 gives set 4, and 99 / 10 + 1 gives picture 10.
    /// </summary>
    [Theory]
    [InlineData(0, "1-1", "BG/0 (1)")]
    [InlineData(99, "1-100", "BG/0 (10)")]
    [InlineData(100, "2-1", "BG/1 (1)")]
    [InlineData(500, "6-1", "BG/0 (1)")]
    [InlineData(3499, "35-100", "BG/4 (10)")]
    public void Labels_and_backgrounds_follow_the_wave(int wave, string label, string background)
    {
        Assert.Equal(label, Map.GetStageString(wave));
        Assert.Equal(background, Map.BackgroundOf(wave));
    }

    /// <summary>
    /// Drops to the start of the block and then ten more, but not below 0: 137 becomes 130, then
    /// 120.
    /// </summary>
    [Theory]
    [InlineData(57, 80, 40)]
    [InlineData(5, 5, 0)]
    [InlineData(95, 95, 80)]
    [InlineData(137, 412, 120)]
    public void A_fall_goes_back_to_the_previous_block_of_ten(int wave, int highest, int expected) =>
        Assert.Equal(expected, Map.PrevBlockWave(wave, highest));

    /// <summary>
    /// Repeating steps back 99 from a stage's last wave to its first, yet still raises the highest
    /// wave to the one just opened, capped at 3499.
    /// </summary>
    [Theory]
    // wave, highest, repeat -> step, highest after
    [InlineData(12, 40, false, 1, 40)]
    [InlineData(99, 99, false, 1, 99)]
    [InlineData(99, 99, true, -99, 100)]
    [InlineData(199, 350, true, -99, 350)]
    [InlineData(3499, 3499, true, -99, 3499)]
    public void A_won_wave_steps_on_or_repeats_its_stage(int wave, int highest, bool repeat, int step, int highestAfter)
    {
        Assert.Equal(step, Map.WonStep(wave, ref highest, repeat));
        Assert.Equal(highestAfter, highest);
        Assert.True(highest <= Def.MAX_WAVE);
    }

    [Fact]
    public void The_spawn_table_has_the_lengths_and_the_boss_row()
    {
        // Rows are indexed by the wave within its stage, from 0 to 99.
        var rows = new Map().patterns;
        Assert.Equal(100, rows.Length);
        Assert.Equal([8, 9, 9, 10, 10, 11, 11, 5, 1], new[] { 0, 5, 9, 10, 19, 20, 29, 49, 99 }.Select(r => rows[r].Length));
        Assert.Equal([9], rows[99]);
        Assert.Equal(13, rows[40].Length);
        Assert.All(rows, r => Assert.All(r, o => Assert.InRange(o, 0, 9)));
    }
}
