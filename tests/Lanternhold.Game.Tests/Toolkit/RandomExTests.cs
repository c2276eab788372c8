/*
 * Pins down the random helpers: weighted picks, chances, ranges, samples and shuffles, plus the
 * divisor and multiple functions. They draw from two static streams, Shared and Side, and a test
 * that needs a known roll first puts a ScriptedRandom with chosen numbers in the right one. Which
 * stream a helper uses matters, because a draw from Shared shifts all later draws from it.
 */
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Tests.Toolkit;

public class RandomExTests : ToolkitFixture
{
    /// <summary>
    /// The number of steps a float roll is made of: a scripted value of UnitTop gives 1 and UnitTop
    /// / 2 gives 0.5.
    /// </summary>
    const int UnitTop = 1 << 24;

    /// <summary>
    /// The running totals are 50, 80, 95, 99 and 100. A roll equal to a total moves on to the next
    /// index: 79 is below 80 and gives 1, while 80 gives 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(49, 0)]
    [InlineData(50, 1)]
    [InlineData(79, 1)]
    [InlineData(80, 2)]
    [InlineData(94, 2)]
    [InlineData(95, 3)]
    [InlineData(98, 3)]
    [InlineData(99, 4)]
    public void Gatcha_picks_the_first_index_whose_running_total_exceeds_the_roll(int roll, int index)
    {
        RandomEx.Shared = new ScriptedRandom(roll);
        Assert.Equal(index, RandomEx.Gatcha([50, 30, 15, 4, 1]));
    }

    [Fact]
    public void Gatcha_skips_zero_weights_and_falls_back_to_the_first_index()
    {
        RandomEx.Shared = new Random(3);
        for (var i = 0; i < 50; i++) Assert.Equal(2, RandomEx.Gatcha([0, 0, 5]));
        // With no weight to pick from the result is 0 as well, so a caller cannot tell this
        // fallback from a real pick of the first entry.
        Assert.Equal(0, RandomEx.Gatcha([0, 0, 0]));
        Assert.Equal(0, RandomEx.Gatcha(Array.Empty<int>()));
        // A float roll equal to the whole sum passes every running total.
        RandomEx.Shared = new ScriptedRandom(UnitTop);
        Assert.Equal(0, RandomEx.Gatcha([1f, 1f]));
    }

    /// <summary>
    /// Rolls run from 0 to 99 here, so 0 in 100 fails even on the lowest roll and 100 in 100 passes
    /// even on the highest. With 30, the rolls 0 to 29 pass.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 0, false)]
    [InlineData(100, 100, 99, true)]
    [InlineData(30, 100, 29, true)]
    [InlineData(30, 100, 30, false)]
    public void Integer_chance_is_true_when_the_roll_is_below_the_numerator(int numerator, int denominator, int roll, bool expected)
    {
        RandomEx.Shared = new ScriptedRandom(roll);
        Assert.Equal(expected, RandomEx.Chance(numerator, denominator));
    }

    [Fact]
    public void Negative_chance_is_false_without_drawing()
    {
        var scripted = new ScriptedRandom(0);
        RandomEx.Shared = scripted;
        Assert.False(RandomEx.Chance(-1, 100));
        // The scripted number is still there: a negative chance uses up no draw, so it does not
        // shift the draws that follow.
        Assert.Equal(1, scripted.Left);
    }

    /// <summary>
    /// Unlike the integer version, an equal roll passes. Half of UnitTop makes exactly 50 and
    /// passes for 50, one step more fails, and a chance of 0 can still succeed on a roll of exactly
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 0, true)]
    [InlineData(0f, 1, false)]
    [InlineData(100f, UnitTop, true)]
    [InlineData(50f, UnitTop / 2, true)]
    [InlineData(50f, UnitTop / 2 + 1, false)]
    public void Float_chance_is_true_when_the_roll_is_at_most_the_numerator(float numerator, int unitStep, bool expected)
    {
        RandomEx.Shared = new ScriptedRandom(unitStep);
        Assert.Equal(expected, RandomEx.Chance(numerator, 100f));
    }

    [Fact]
    public void Integer_draws_take_their_bounds_in_either_order()
    {
        RandomEx.Shared = new Random(11);
        Assert.Equal(5, 5.Random(5));
        var seen = new HashSet<int>();
        // The upper bound is left out, so 3 and 10 give 3 to 9 in either order. 800 draws are
        // ample to see all seven values.
        for (var i = 0; i < 400; i++)
        {
            seen.Add(10.Random(3));
            seen.Add(3.Random(10));
        }
        Assert.Equal(Enumerable.Range(3, 7), seen.Order());
        Assert.InRange(10L.Random(3L), 3, 9);
    }

    [Fact]
    public void RandomRange_orders_the_array_itself()
    {
        RandomEx.Shared = new Random(2);
        int[] range = [9, 4];
        Assert.InRange(RandomEx.RandomRange(range), 4, 8);
        // The caller's own array is sorted, so code that relies on the order of its bounds must
        // pass a copy.
        Assert.Equal([4, 9], range);
    }

    /// <summary>
    /// The weights 10 and 20 are measured against 100 rather than their own sum: 0 to 9 picks a, 10
    /// to 29 picks b, and the other 70 rolls pick nothing.
    /// </summary>
    [Theory]
    [InlineData(0, "a")]
    [InlineData(9, "a")]
    [InlineData(10, "b")]
    [InlineData(29, "b")]
    [InlineData(30, null)]
    [InlineData(99, null)]
    public void SampleByChance_leaves_room_for_no_pick_above_the_total(int roll, string? expected)
    {
        RandomEx.Shared = new ScriptedRandom(roll);
        string[] list = ["a", "b"];
        Assert.Equal(expected, list.SampleByChance(s => s == "a" ? 10 : 20, 100));
    }

    /// <summary>
    /// The weights sum to 7, and 7 divided by 1, 2 and 4 in integers gives shares of 7, 3 and 1,
    /// together 11, so 10 is the top roll. Rolls up to 6 pick 1 and 7 to 10 pick 2, so even the top
    /// roll does not reach 4, the heaviest weight.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(6, 1)]
    [InlineData(7, 2)]
    [InlineData(10, 2)]
    public void Integer_SampleLight_rolls_over_the_integer_shares_and_never_reaches_the_lightest(int roll, int expected)
    {
        var side = new ScriptedRandom(roll);
        RandomEx.Side = side;
        int[] weights = [1, 2, 4];
        Assert.Equal(expected, weights.SampleLight(w => w));
        // Nothing left over means the single draw came from Side, where the float version takes
        // its roll from Shared.
        Assert.Equal(0, side.Left);
    }

    /// <summary>
    /// The shares are 7, 3.5 and 1.75, so the roll is the unit times 12.25. 0.56 gives 6.86, below
    /// 7, and picks 1; 0.8 gives 9.8, below 10.5, and picks 2; 0.86 gives about 10.54 and picks 4.
    /// A unit of 1 lands on the full total and still picks the last.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(0.56f, 1)]
    [InlineData(0.8f, 2)]
    [InlineData(0.86f, 4)]
    [InlineData(1f, 4)]
    public void Float_SampleLight_favours_the_light_elements_and_always_picks(float unit, float expected)
    {
        RandomEx.Shared = new ScriptedRandom((int)(unit * UnitTop));
        float[] weights = [1f, 2f, 4f];
        Assert.Equal(expected, weights.SampleLight(w => w));
    }

    /// <summary>
    /// An empty collection and one with only zero weights raise the same exception, unlike Gatcha,
    /// which returns 0.
    /// </summary>
    [Fact]
    public void Weighted_picks_fail_with_the_documented_message_when_nothing_can_be_picked()
    {
        int[] none = [];
        int[] zeros = [0, 0];
        const string message = "Collection count and weights must be greater than 0";
        Assert.Equal(message, Assert.Throws<InvalidOperationException>(() => none.SampleWeighted(w => w)).Message);
        Assert.Equal(message, Assert.Throws<InvalidOperationException>(() => zeros.SampleWeighted(w => w)).Message);
        Assert.Equal(message, Assert.Throws<InvalidOperationException>(() => Array.Empty<float>().SampleLight(w => w)).Message);
    }

    [Fact]
    public void Side_picks_leave_the_shared_stream_untouched()
    {
        RandomEx.Reseed(42);
        // A separate generator with the same seed tells what Shared must give next. Had one of the
        // three calls below drawn from Shared, the numbers would no longer match.
        var expected = new Random(42).Next(0, 1000);
        int[] items = [1, 2, 3, 4];
        items.SampleWeighted(w => w);
        items.SampleLight(w => w);
        items.Shuffle();
        Assert.Equal(expected, RandomEx.Shared.Next(0, 1000));
        Assert.Same(Host.Director.Random, RandomEx.Shared);
    }

    /// <summary>
    /// Two elements need a single draw: 0 swaps them and 1 leaves them in place.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { "b", "a" })]
    [InlineData(1, new[] { "a", "b" })]
    public void Shuffle_of_two_swaps_on_an_even_draw(int draw, string[] expected)
    {
        RandomEx.Side = new ScriptedRandom(draw);
        string[] pair = ["a", "b"];
        pair.Shuffle();
        Assert.Equal(expected, pair);
    }

    [Fact]
    public void SampleNoDuplicated_returns_distinct_elements_or_logs_count_error()
    {
        RandomEx.Shared = new Random(5);
        int[] six = [1, 2, 3, 4, 5, 6];
        // Asking for all six must give each once, in whatever order. Asking for none gives an
        // empty result, while null is kept for requests that cannot be met, each of which logs one
        // error.
        Assert.Equal(six, six.SampleNoDuplicated(6)!.Order());
        Assert.Empty(six.SampleNoDuplicated(0)!);
        Assert.Null(new[] { 1, 2, 3 }.SampleNoDuplicated(4));
        // Too few distinct elements must not loop for ever.
        Assert.Null(new[] { 1, 1, 2 }.SampleNoDuplicated(3));
        Assert.Equal(2, Errors().Count(e => e == "count error"));
    }

    [Fact]
    public void Dictionary_and_enum_samples_draw_values()
    {
        // The first number picks the dictionary entry at index 1, whose value is 20, and the
        // second picks the enum value at index 2, Tuesday. Sunday only tells SampleEnum which enum
        // to use.
        RandomEx.Shared = new ScriptedRandom(1, 2);
        var map = new Dictionary<string, int> { ["x"] = 10, ["y"] = 20 };
        Assert.Equal(20, map.Sample());
        Assert.Equal(DayOfWeek.Tuesday, DayOfWeek.Sunday.SampleEnum());
    }

    /// <summary>
    /// The multiple is the product over the divisor: 12 * 18 / 6 = 36, and 1.5 * 2.5 / 0.5 = 7.5. A
    /// zero operand gives -1 from both, which callers must not take for a result.
    /// </summary>
    [Theory]
    [InlineData(12f, 18f, 6f, 36f)]
    [InlineData(1.5f, 2.5f, 0.5f, 7.5f)]
    [InlineData(0f, 3f, -1f, -1f)]
    public void Divisor_and_multiple(float a, float b, float gcd, float lcm)
    {
        Assert.Equal(gcd, RandomEx.GreatestCommonDenominator(a, b), 4);
        Assert.Equal(lcm, RandomEx.LeastCommonMultiple(a, b), 4);
    }
}
