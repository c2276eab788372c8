/*
 * Checks the typewriter tween on two kinds of target. A plain text target is written a longer
 * prefix each time, and TextLabel.Written keeps those writes so that their number and order can be
 * tested. A target that can limit its visible characters gets the text once and then only a rising
 * count. Markup tags take no typing time in either case.
 */
using System.Text.RegularExpressions;
using Lanternhold.Engine.Tweens;

namespace Lanternhold.Engine.Tests.Tweens;

public class TextTweenTests
{
    [Fact]
    public void Plain_text_appears_one_code_unit_at_a_time_at_an_even_pace()
    {
        using var f = new TweenFixture();
        f.Label.TypeText("Hello", 0.5f);
        f.Host.Run(0.2f, 0.1f);
        Assert.Equal("He", f.Label.Text);
        f.Host.Run(0.3f, 0.1f);
        // Five characters in 0.5 seconds make one per 0.1 second frame. The first frame already
        // shows a character, so no empty text is written here.
        Assert.Equal(["H", "He", "Hel", "Hell", "Hello"], f.Label.Written);
    }

    /// <summary>
    /// The number is how many characters take time: "Hi" and " there" make 8. In the third case
    /// "&lt;" is followed by a space, so it is no tag and all 15 characters count.
    /// </summary>
    [Theory]
    [InlineData("<b>Hi</b> there", 8)]
    [InlineData("<color=#ff0000>red</color><size=20></size>!", 4)]
    [InlineData("a < b and c > d", 15)]
    [InlineData("<b>unclosed", 8)]
    public void Rich_text_is_never_cut_inside_a_tag_and_tags_take_no_time(string text, int visible)
    {
        using var f = new TweenFixture();
        var tween = f.Label.TypeText(text, 1);
        // Frames of 0.01 seconds are shorter than any character's share of the second, so none is
        // skipped and the writes can be counted.
        f.RunOut(tween, 0.01f);
        // The first write clears the text; then one write per visible character.
        Assert.Equal(visible + 1, f.Label.Written.Count);
        Assert.Equal("", f.Label.Written[0]);
        Assert.Equal(text, f.Label.Written[^1]);
        var tags = Regex.Matches(text, "<[a-z/#][^<>]*>");
        foreach (var shown in f.Label.Written)
        {
            Assert.StartsWith(shown, text, StringComparison.Ordinal);
            // A prefix may end just before or just after a tag. For "<b>" at index 0, lengths 1
            // and 2 are forbidden while 0 and 3 are allowed.
            Assert.DoesNotContain(tags, m => m.Index < shown.Length && shown.Length < m.Index + m.Length);
        }
    }

    /// <summary>
    /// Entry n is the prefix length after n units. Units 2 and 3 both give 3, the whole pair, and
    /// unit 4 gives 8 because "b" brings the four characters of the tag with it.
    /// </summary>
    [Fact]
    public void A_surrogate_pair_counts_two_units_and_is_never_split_and_tags_join_the_character_before()
        => Assert.Equal([0, 1, 3, 3, 8, 9], TextTweenPrefixes("a😀b<i/>c"));

    [Fact]
    public void A_revealing_target_gets_the_whole_text_once_and_a_growing_visible_count()
    {
        using var f = new TweenFixture();
        var tween = f.Reveal.TypeText("<b>Hey</b>", 0.3f);
        // 0.25 of 0.3 seconds is 2.5 of the three visible characters, which rounds down to 2. At
        // the end the limit returns to -1, the label's initial value.
        f.Host.Step(0.25f);
        Assert.Equal("<b>Hey</b>", f.Reveal.Text);
        Assert.Equal(2, f.Reveal.MaxVisibleCharacters);
        f.RunOut(tween);
        Assert.Equal(-1, f.Reveal.MaxVisibleCharacters);
        Assert.Equal(1, f.Reveal.Writes);
    }

    [Fact]
    public void Killing_the_typing_with_completion_shows_the_whole_text()
    {
        using var f = new TweenFixture();
        var tween = f.Label.TypeText("<b>long</b> line", 5);
        f.Host.Step(0.5f);
        Assert.NotEqual("<b>long</b> line", f.Label.Text);
        tween.Kill(complete: true);
        Assert.Equal("<b>long</b> line", f.Label.Text);
    }

    static int[] TextTweenPrefixes(string text) => TextTween.PrefixEnds(text);
}
