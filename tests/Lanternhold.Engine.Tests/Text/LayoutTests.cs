/*
 * Checks line breaking, face selection, layout caching and caret geometry directly on Fonts, with
 * no scene or label. Box widths are measured from a sample string with the same fonts, so the
 * expected breaks do not hang on exact glyph metrics.
 */
using Lanternhold.Engine.Drawing.Text;

namespace Lanternhold.Engine.Tests.Text;

public class LayoutTests
{
    const float Size = 20;

    /// <summary>
    /// Trailing white space is trimmed, so a space or newline kept at the end of a line's range
    /// does not affect the comparison.
    /// </summary>
    static string[] Lines(TextLayout l) => [.. l.Lines.Select(x => l.Visible[x.Start..x.End].TrimEnd())];

    static float Width(Fonts f, string s) => f.Layout(new TextRequest(s, Size)).Width;

    /// <summary>
    /// The flag is true only where a word had to be cut: ten unspaced Korean syllables in a box for
    /// three give 3, 3, 3 and 1. Japanese may break between characters, so it stays false there. A
    /// line may not begin with "。", which is why "う" moves down with it.
    /// </summary>
    [Theory]
    [InlineData("en", "aaa aaa aaa aaa aaa", "aaa aaa", new[] { "aaa aaa", "aaa aaa", "aaa" }, false)]
    [InlineData("ko", "가나다 라마바 사아자", "가나다 라마바", new[] { "가나다 라마바", "사아자" }, false)]
    [InlineData("ko", "가나다라마바사아자차", "가나다", new[] { "가나다", "라마바", "사아자", "차" }, true)]
    [InlineData("ja", "あいうえおかきくけこ", "あいう", new[] { "あいう", "えおか", "きくけ", "こ" }, false)]
    [InlineData("ja", "あいう。えお", "あいう", new[] { "あい", "う。え", "お" }, false)]
    [InlineData("ja", "「あいうえ", "「あい", new[] { "「あい", "うえ" }, false)]
    [InlineData("en", "one\ntwo\n\nthree", "one two three", new[] { "one", "two", "", "three" }, false)]
    [InlineData("ko", "나는 東京에 갑니다", "나는 東京", new[] { "나는", "東京에", "갑니다" }, false)]
    public void Wraps_by_the_rules_of_the_script(string language, string text, string fitting, string[] expected, bool split)
    {
        var fonts = new Fonts(language);
        // One extra unit keeps rounding from pushing the sample text itself onto a second line.
        var width = Width(fonts, fitting) + 1;
        var layout = fonts.Layout(new TextRequest(text, Size, width));
        Assert.Equal(expected, Lines(layout));
        Assert.Equal(split, layout.SplitWords);
        Assert.All(layout.Lines, l => Assert.True(l.Width <= width, $"line {l} is wider than {width}"));
    }

    /// <summary>
    /// Hangul and kana get their own region's face whatever the language, while a Han character,
    /// common to both, follows the current language.
    /// </summary>
    [Theory]
    [InlineData("ja", '한', "KR")]
    [InlineData("en", '한', "KR")]
    [InlineData("ko", 'あ', "JP")]
    [InlineData("ko", '漢', "KR")]
    [InlineData("ja", '漢', "JP")]
    [InlineData("ko", 'A', "KR")]
    public void Each_script_gets_a_face_of_its_language(string language, char c, string region)
    {
        var face = new Fonts(language).FaceFor(c);
        Assert.Contains(region, face.FamilyName);
    }

    [Fact]
    public void Bold_uses_a_heavier_face_and_is_wider()
    {
        var fonts = new Fonts("ko");
        Assert.True(fonts.Primary(bold: true).FontWeight > fonts.Primary().FontWeight);
        var plain = fonts.Layout(new TextRequest("Hello 한글", Size)).Width;
        var bold = fonts.Layout(new TextRequest("Hello 한글", Size, Bold: true)).Width;
        Assert.True(bold > plain);
    }

    [Fact]
    public void Unchanged_requests_reuse_the_layout_and_the_cache_keeps_its_limit()
    {
        var fonts = new Fonts("en");
        fonts.Layouts.Capacity = 3;
        var a = fonts.Layout(new TextRequest("a", Size));
        Assert.Same(a, fonts.Layout(new TextRequest("a", Size)));
        // With room for three, adding b, c and d pushes out a, so asking for it again builds a new
        // layout.
        foreach (var s in new[] { "b", "c", "d" }) fonts.Layout(new TextRequest(s, Size));
        Assert.Equal(3, fonts.Layouts.Count);
        Assert.NotSame(a, fonts.Layout(new TextRequest("a", Size)));
        fonts.Language = "ja";
        Assert.Equal(0, fonts.Layouts.Count);
    }

    [Fact]
    public void Size_tags_enlarge_their_line_and_scale_when_shrunk()
    {
        var fonts = new Fonts("en");
        var plain = fonts.Layout(new TextRequest("ab\ncd", Size));
        var big = fonts.Layout(new TextRequest("ab\n<size=40>cd</size>", Size));
        Assert.Equal(plain.Lines[0].Height, big.Lines[0].Height, 3);
        // The tag's 40 is twice the base size of 20, and only the line holding it grows.
        Assert.Equal(plain.Lines[1].Height * 2, big.Lines[1].Height, 1);
        // Tag sizes are relative to DesignSize: drawn at 10 for a design of 20, the 40 becomes 20
        // and the line is half as high.
        var shrunk = fonts.Layout(new TextRequest("ab\n<size=40>cd</size>", Size / 2, DesignSize: Size));
        Assert.Equal(big.Lines[1].Height / 2, shrunk.Lines[1].Height, 1);
    }

    [Fact]
    public void Caret_positions_follow_the_glyphs_and_hits_find_the_nearest_index()
    {
        var fonts = new Fonts("en");
        var l = fonts.Layout(new TextRequest("ab cd", Size, Width(fonts, "ab") + 1));
        Assert.Equal(["ab", "cd"], Lines(l));
        Assert.Equal((0f, 1), l.CaretAt(3));
        var (x, line) = l.CaretAt(5);
        Assert.Equal(1, line);
        Assert.Equal(Width(fonts, "cd"), x, 2);
        Assert.Equal(4, l.IndexAt(1, l.CaretAt(4).X + 0.1f));
        // Positions beyond the text clamp to the last line and then to its end.
        Assert.Equal(5, l.IndexAt(l.LineAtY(1000), 1000));
    }
}
