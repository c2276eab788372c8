/*
 * Checks a number kept as a decimal mantissa (num) and a power of one thousand (suffixIdx). Most
 * tests compare these two fields and not the text, because equal values can be held in different
 * forms. The text tests switch culture first, to prove that neither formatting nor parsing follows
 * local separators or casing.
 */
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Tests.Toolkit;

public class BigNumberTests
{
    /// <summary>
    /// Values from 1000 up are scaled down, but negative ones keep index 0 whatever their size, so
    /// -2,500,000 is printed in full.
    /// </summary>
    [Theory]
    [InlineData(999, 999, 0, "999")]
    [InlineData(1000, 1, 1, "1.00K")]
    [InlineData(1_500_000, 1.5, 2, "1.50M")]
    [InlineData(-2_500_000, -2_500_000, 0, "-2,500,000")]
    public void Construction_normalises_to_a_mantissa_below_a_thousand(int value, decimal num, int idx, string text)
    {
        using var _ = new CultureScope("de-DE");
        BigNumber n = value;
        Assert.Equal((num, idx, text), (n.num, n.suffixIdx, n.ToString()));
    }

    /// <summary>
    /// Doubled letters follow T, from aa at 5 to zz at 30. Parsing keeps the mantissa as written:
    /// 2000T stays 2000 at index 4, so saving gives back the same text.
    /// </summary>
    [Theory]
    [InlineData("12.5aa", 12.5, 5)]
    [InlineData("3K", 3, 1)]
    [InlineData("7.25zz", 7.25, 30)]
    [InlineData("42", 42, 0)]
    [InlineData("2000T", 2000, 4)]
    public void The_saved_form_reads_back_the_same_fields(string text, decimal num, int idx)
    {
        using var _ = new CultureScope("tr-TR");
        var n = new BigNumber(text);
        Assert.Equal((num, idx), (n.num, n.suffixIdx));
        Assert.Equal(text, n.ToStringForSave());
    }

    static (decimal, int) Fields(BigNumber n) => (n.num, n.suffixIdx);

    [Fact]
    public void Subtraction_aligns_exponents_and_normalises()
    {
        // 5,000 less 2,000,000 is negative, so the result stays unscaled at index 0.
        Assert.Equal((-1_995_000m, 0), Fields(new BigNumber("5K") - new BigNumber("2M")));
        Assert.Equal((2.5m, 2), Fields(new BigNumber("2M") + new BigNumber("500K")));
    }

    [Fact]
    public void An_operand_eight_powers_smaller_is_negligible()
    {
        var far = new BigNumber("3dd"); // exponent 8
        Assert.Equal((-3m, 8), Fields(new BigNumber(1) - far));
        Assert.True(far + 1 == far);
        var near = new BigNumber("3cc"); // exponent 7: still added
        // Seven powers of a thousand below, 1 becomes 10^-21, which a decimal mantissa can still
        // hold. One power more and the smaller operand is dropped.
        Assert.Equal((3.000000000000000000001m, 7), Fields(near + 1));
    }

    [Fact]
    public void Multiplication_and_division()
    {
        Assert.Equal("3.00M", (new BigNumber("1.5M") * 2m).ToString());
        Assert.Equal((2.5m, 0), Fields(new BigNumber("5M") / new BigNumber("2M")));
        Assert.Equal((2m, 2), Fields(new BigNumber("4M") / new BigNumber(2)));
        // 1K halved is 0.5K, which is brought back to 500 at index 0.
        Assert.Equal((500m, 0), Fields(new BigNumber(1000) / new BigNumber(2)));
    }

    [Fact]
    public void Comparisons_order_by_exponent_then_mantissa()
    {
        BigNumber a = 1500, b = 1500, c = 2_000_000;
        Assert.Equal((false, false, true, true, true), (a > b, a < b, a >= b, a <= b, a == b));
        Assert.True(a < c && c > a && a != c);
        // The exponents alone settle this one: -5 has index 0 and 1000 has index 1.
        Assert.True(new BigNumber(-5) < new BigNumber(1000));
    }
}
