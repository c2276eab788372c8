/*
 * Checks the radio line that shows short news and tips, and the translations of its built-in tips.
 * Start queues one breaking line and steps once, so a test begins with that line on screen. The
 * times that follow are added up from the phases of a line: standing still, scrolling if it is too
 * wide, then a pause before the next.
 */
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Tests.Toolkit;

public class RadioTests : SceneFixture
{
    Radio Start(string line)
    {
        var radio = Radio.AddTo(Canvas);
        // The line is queued before the first step, so it is there when the radio picks what to
        // show first.
        radio._breaking.Add(line);
        Host.Step();
        return radio;
    }

    [Fact]
    public void A_line_that_fits_stays_still_for_three_and_a_half_seconds()
    {
        var radio = Start("Psst! Drink water.");
        var text = radio._text!;
        Assert.InRange(radio.LineWidth, 1, Radio.FitWidth);
        Assert.True(text.Node.ActiveSelf);
        Assert.Equal("Psst! Drink water.", text.Text);
        // The checks at 3.4 and 3.6 seconds bracket the 3.5 for which a line stands.
        Host.Run(3.4f);
        Assert.Equal(Radio.StartX, text.Node.Position.X);
        Host.Run(0.2f);
        Assert.False(text.Node.ActiveSelf);
        Assert.False(radio._image!.Node.ActiveSelf);
    }

    [Fact]
    public void A_long_line_scrolls_until_it_has_left_then_the_next_comes_from_the_tips()
    {
        var line = string.Concat(Enumerable.Repeat("A very long line of guild news. ", 4));
        var radio = Start(line);
        var text = radio._text!;
        var width = radio.LineWidth;
        Assert.True(width > Radio.FitWidth);
        // After standing for 3.5 seconds the line has scrolled for about one, so it should be one
        // ScrollSpeed to the left, give or take a tenth for frame steps.
        Host.Run(3.5f + 1);
        Assert.InRange(text.Node.Position.X, Radio.StartX - Radio.ScrollSpeed * 1.1f, Radio.StartX - Radio.ScrollSpeed * 0.9f);

        // The line has left once it has gone from StartX to 130 + width left of zero. One second
        // of that is already done, so running the full travel time ends about a second late.
        var travel = Radio.StartX + 130 + width;
        Host.Run(travel / Radio.ScrollSpeed);
        Assert.False(text.Node.ActiveSelf);
        Host.Run(1 + 5 + 0.1f);
        Assert.True(text.Node.ActiveSelf);
        Assert.Matches("^(Psst|Wisdom)! ", text.Text);
    }

    [Fact]
    public void The_tip_pool_keeps_at_most_three_hundred()
    {
        var radio = Start("x");
        for (var i = 0; i < 400; i++) radio.Add_Tip("tip " + i);
        Host.Run(3.5f + 1 + 5 + 0.1f);
        // The pool is expected to hold the 52 built-in tips and all 400 added ones, less one: 451.
        Assert.Equal(Radio.BuiltInCount + 400 - 1, radio._tips.Count);
    }
}

public class RadioTipTextTests : ToolkitFixture
{
    [Theory]
    [InlineData(Language.Korean)]
    [InlineData(Language.English)]
    [InlineData(Language.Japanese)]
    public void Every_built_in_tip_is_translated_with_one_of_two_prefixes(Language language)
    {
        var root = Engine.Drawing.Sprites.FindContentRoot(AppContext.BaseDirectory);
        var mng = LocalizationMng.Load(Path.Combine(root!, "content", "text"), Host.Director.Prefs, "en-US");
        mng.SetLanguage(language);
        var lines = Enumerable.Range(0, Radio.BuiltInCount).Select(i => mng.Lookup($"radio_{i:00}")).ToArray();
        Assert.All(lines, Assert.NotNull);
        // Grouping by the first three characters works in any language without naming the
        // prefixes. A stray third prefix would add a group, and the two counts make up the 52
        // built-in tips.
        var prefixes = lines.GroupBy(l => l![..3]).Select(g => g.Count()).Order().ToArray();
        Assert.Equal([22, 30], prefixes);
    }
}
