/*
 * Checks the easing curves as pure functions from progress to eased value, with no host or tween
 * involved. The theories cover what all curves share, their fixed ends, and what ties an in, an
 * out and an in-out curve together. The facts pin the shape of single curves, where Evaluate's
 * optional third argument sets the overshoot of the back eases and the number of passes of Flash.
 */
using Lanternhold.Engine.Tweens;

namespace Lanternhold.Engine.Tests.Tweens;

public class EasingTests
{
    /// <summary>
    /// Reads the enum itself, so a new Ease value is tested without being listed here.
    /// </summary>
    public static TheoryData<Ease> All() => [.. Enum.GetValues<Ease>()];

    /// <summary>Each in-out ease with the in and out eases it is made of.</summary>
    public static TheoryData<Ease, Ease, Ease> Families() => new()
    {
        { Ease.InSine, Ease.OutSine, Ease.InOutSine },
        { Ease.InQuad, Ease.OutQuad, Ease.InOutQuad },
        { Ease.InCubic, Ease.OutCubic, Ease.InOutCubic },
        { Ease.InQuart, Ease.OutQuart, Ease.InOutQuart },
        { Ease.InQuint, Ease.OutQuint, Ease.InOutQuint },
        { Ease.InExpo, Ease.OutExpo, Ease.InOutExpo },
        { Ease.InCirc, Ease.OutCirc, Ease.InOutCirc },
        { Ease.InBack, Ease.OutBack, Ease.InOutBack },
        { Ease.InBounce, Ease.OutBounce, Ease.InOutBounce },
        { Ease.InElastic, Ease.OutElastic, Ease.InOutElastic },
    };

    /// <summary>
    /// The comparison has no tolerance, because a tween can only land exactly on its end value if
    /// the curve does. Progress outside 0 to 1 is held at the nearer end: -0.5 gives 0 and 1.5
    /// gives 1.
    /// </summary>
    [Theory]
    [MemberData(nameof(All))]
    public void Every_ease_starts_at_0_and_ends_exactly_at_1(Ease ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0));
        Assert.Equal(1f, Easing.Evaluate(ease, 1));
        Assert.Equal(0f, Easing.Evaluate(ease, -0.5f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1.5f));
    }

    [Theory]
    [MemberData(nameof(Families))]
    public void Out_mirrors_in_and_in_out_is_symmetric_about_its_middle(Ease @in, Ease @out, Ease inOut)
    {
        for (var t = 0.05f; t < 1; t += 0.05f)
        {
            // For the quadratic pair at 0.25, the out curve gives 1 - 0.75 * 0.75 = 0.4375.
            Assert.Equal(1 - Easing.Evaluate(@in, 1 - t), Easing.Evaluate(@out, t), 4);
            Assert.Equal(1, Easing.Evaluate(inOut, t) + Easing.Evaluate(inOut, 1 - t), 3);
        }
        Assert.Equal(0.5f, Easing.Evaluate(inOut, 0.5f), 4);
    }

    [Fact]
    public void Back_overshoots_by_its_amount_and_bounce_and_elastic_have_their_shape()
    {
        var samples = Enumerable.Range(1, 99).Select(i => i / 100f).ToArray();
        Assert.InRange(samples.Max(t => Easing.Evaluate(Ease.OutBack, t)), 1.09f, 1.11f);
        Assert.True(samples.Max(t => Easing.Evaluate(Ease.OutBack, t, 3)) > 1.2f);
        Assert.True(samples.Min(t => Easing.Evaluate(Ease.InBack, t)) < -0.09f);
        // 1.5 / 2.75 is the bottom of the dip after the first contact, where the curve falls back
        // to 0.75.
        Assert.Equal(0.75f, Easing.Evaluate(Ease.OutBounce, 1.5f / 2.75f), 4);
        Assert.All(samples, t => Assert.InRange(Easing.Evaluate(Ease.OutBounce, t), 0, 1));
        Assert.True(samples.Max(t => Easing.Evaluate(Ease.OutElastic, t)) > 1.2f);
        Assert.Equal(0.5f, Easing.Evaluate(Ease.Linear, 0.5f));
    }

    /// <summary>
    /// Progress times passes gives the place on the path. With 2 passes, 0.75 becomes 1.5, halfway
    /// through the pass back, so the value is 0.5.
    /// </summary>
    [Theory]
    [InlineData(1, 0.25f, 0.25f)]
    [InlineData(2, 0.25f, 0.5f)]
    [InlineData(2, 0.75f, 0.5f)]
    [InlineData(3, 0.5f, 0.5f)]
    public void Flash_runs_back_and_forth_its_number_of_passes(float passes, float t, float expected)
        => Assert.Equal(expected, Easing.Evaluate(Ease.Flash, t, passes), 4);

    /// <summary>
    /// An even count finishes on a backward pass and so ends on 0, which a tween using it must
    /// expect; an odd count such as 5 ends on 1.
    /// </summary>
    [Fact]
    public void Flash_with_an_even_number_of_passes_ends_where_it_started()
    {
        Assert.Equal(0f, Easing.Evaluate(Ease.Flash, 1, 2));
        Assert.Equal(1f, Easing.Evaluate(Ease.Flash, 1, 5));
    }
}
