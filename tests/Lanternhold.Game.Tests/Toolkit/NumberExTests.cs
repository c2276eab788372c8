/*
 * Pins down the rounding, overflow and formatting rules of the number helpers, including results
 * that look odd but that callers get. The rows hold exact values, so a change from float to double
 * arithmetic shows up as a failure.
 */
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Tests.Toolkit;

public class NumberExTests
{
    /// <summary>
    /// Fractions round up: 7 plus 30% is 9.1 and gives 10, and 1 less 50% is 0.5 and gives 1.
    /// </summary>
    [Theory]
    [InlineData(100, 10, 110)]
    [InlineData(7, 30, 10)]
    [InlineData(1, -50, 1)]
    [InlineData(10, -100, 0)]
    [InlineData(50, 20, 61)]
    [InlineData(0, 500, 0)]
    public void Percent_raises_round_up_a_single_precision_product(int value, int percent, int raised)
    {
        Assert.Equal(raised, value.IncreasePercent(percent));
        Assert.Equal(raised, value.IncreasePercent((float)percent));
    }

    [Fact]
    public void The_single_precision_step_is_what_makes_fifty_plus_twenty_percent_sixty_one()
    {
        // In double precision the product is exactly 60. In single precision it lands just above,
        // at 60.0000038, and rounding up makes it 61.
        Assert.Equal(60, (int)Math.Ceiling((20 * 0.01 + 1) * 50));
        Assert.Equal(60.0000038f, 50f.IncreasePercent(20f));
        Assert.Equal(int.MinValue, float.PositiveInfinity.Ceil());
    }

    /// <summary>
    /// 2 to the 31st overflows to int.MinValue, and a negative exponent gives 1, the same as
    /// exponent 0.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 1)]
    [InlineData(3, 1, 3)]
    [InlineData(3, 3, 27)]
    [InlineData(-2, 5, -32)]
    [InlineData(2, 31, int.MinValue)]
    [InlineData(7, -1, 1)]
    public void Integer_powers_wrap_in_32_bits(int value, int pow, int result) => Assert.Equal(result, value.Pow(pow));

    [Theory]
    [InlineData(0, 5, 0f)]
    [InlineData(5, 0, 0f)]
    [InlineData(1, 4, 0.25f)]
    public void DivideSafe_gives_zero_for_a_zero_side(int n, int d, float q)
    {
        Assert.Equal(q, NumberEx.DivideSafe(n, d));
        Assert.Equal(q, NumberEx.DivideSafe((float)n, (float)d));
    }

    /// <summary>
    /// 11, 12 and 13 take "th" despite their last digit, also after a hundred. Zero and negative
    /// numbers get no ending.
    /// </summary>
    [Theory]
    [InlineData(1, "1st")]
    [InlineData(2, "2nd")]
    [InlineData(3, "3rd")]
    [InlineData(4, "4th")]
    [InlineData(11, "11th")]
    [InlineData(12, "12th")]
    [InlineData(13, "13th")]
    [InlineData(21, "21st")]
    [InlineData(101, "101st")]
    [InlineData(111, "111th")]
    [InlineData(112, "112th")]
    [InlineData(0, "0")]
    [InlineData(-3, "-3")]
    public void Ordinals(int number, string text) => Assert.Equal(text, number.ToOrdinal());

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void Short_magnitudes_read_the_same_under_any_culture(string culture)
    {
        using var _ = new CultureScope(culture);
        // Trailing zeros are dropped, and the B row keeps three decimals where the M row rounds to
        // two.
        Assert.Equal(["999", "1.5K", "2.35M", "3.125B", "-4.5K"],
            new[] { 999m, 1500m, 2_345_678m, 3_125_000_000m, -4500m }.Select(n => n.ToKMB()));
    }
}
