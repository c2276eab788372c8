/*
 * Checks the markup parser by flattening each result into strings. Describe cuts the visible text
 * at the span borders and appends each span's style, so one array states both what is shown and
 * how. The cases run from well-formed tags to broken ones, and end with text that must not be
 * parsed at all.
 */
using Lanternhold.Engine.Drawing.Text;

namespace Lanternhold.Engine.Tests.Text;

public class RichTextTests
{
    // Each stretch as its text, then ":#rrggbbaa" for a colour, ":sN" for a size, ":b" and ":i".
    static string[] Describe(ParsedText p) =>
    [
        .. p.Spans.Select(s => p.Visible.Substring(s.Start, s.Length)
            + (s.Color is { } c ? ":" + c.ToHex() : "") + (s.Size is { } z ? $":s{z}" : "")
            + (s.Bold ? ":b" : "") + (s.Italic ? ":i" : "")),
    ];

    /// <summary>
    /// An inner colour wins until its closing tag, after which the outer one resumes. Six-digit
    /// colours get full alpha. Empty text still yields one empty span, but an empty tag pair yields
    /// none.
    /// </summary>
    [Theory]
    [InlineData("plain", new[] { "plain" })]
    [InlineData("", new[] { "" })]
    [InlineData("a<color=red>b</color>c", new[] { "a", "b:#ff0000ff", "c" })]
    [InlineData("<color=#11223344>x</color>", new[] { "x:#11223344" })]
    [InlineData("<color=#112233>x</color>", new[] { "x:#112233ff" })]
    [InlineData("<color=gray>g</color><color=grey>h</color>", new[] { "g:#808080ff", "h:#808080ff" })]
    [InlineData("<b>B<i>BI</i></b>", new[] { "B:b", "BI:b:i" })]
    [InlineData("<size=40>big</size> small", new[] { "big:s40", " small" })]
    [InlineData("<color=red><color=blue>x</color>y</color>", new[] { "x:#0000ffff", "y:#ff0000ff" })]
    [InlineData("two\nlines <b>b</b>", new[] { "two\nlines ", "b:b" })]
    [InlineData("<b></b>x", new[] { "x" })]
    public void Reads_the_tags(string text, string[] expected) => Assert.Equal(expected, Describe(RichText.Parse(text)));

    /// <summary>
    /// A single unstyled span equal to the input is expected, so a tag wrongly accepted would show
    /// up as lost characters, a suffix or a split.
    /// </summary>
    [Theory]
    [InlineData("<b>never closed")]
    [InlineData("stray </b> close")]
    [InlineData("<color=nocolor>x</color>")]
    [InlineData("<color=#12345>x</color>")]
    [InlineData("<unknown>x</unknown>")]
    [InlineData("a < b > c")]
    [InlineData("<size=abc>x</size><size=-3>y</size>")]
    [InlineData("<")]
    [InlineData("<b")]
    [InlineData("</b><b>")]
    public void Shows_malformed_or_unpaired_tags_as_written(string text)
        => Assert.Equal([text], Describe(RichText.Parse(text)));

    /// <summary>
    /// Inside noparse, tags are plain text while the surrounding style carries on, so
    /// "a&lt;/b&gt;c" comes out as one bold span.
    /// </summary>
    [Theory]
    [InlineData("<b>x</i></b>", new[] { "x</i>:b" })]
    [InlineData("1 < 2 <b>bold</b>", new[] { "1 < 2 ", "bold:b" })]
    [InlineData("<noparse><b>x</b></noparse>", new[] { "<b>x</b>" })]
    [InlineData("<b>a<noparse></b></noparse>c</b>", new[] { "a</b>c:b" })]
    public void Keeps_what_it_can_of_partly_broken_markup(string text, string[] expected)
        => Assert.Equal(expected, Describe(RichText.Parse(text)));

    [Fact]
    public void Literal_text_and_escaped_player_text_are_never_read_as_markup()
    {
        Assert.Equal(["<b>x</b>"], Describe(RichText.Parse("<b>x</b>", literal: true)));
        // The name tries to close the colour and a noparse section. In the escaped result a
        // zero-width space breaks up the noparse closer, the whole name stays red, and the second
        // span starts at ": hi".
        var name = "</color><b>evil</noparse>";
        var parsed = RichText.Parse("<color=red>" + RichText.Escape(name) + "</color>: hi");
        Assert.Equal("</color><b>evil<\u200B/noparse>: hi", parsed.Visible);
        Assert.Equal(new Engine.Drawing.Color(1, 0, 0), parsed.Spans[0].Color);
        Assert.Equal(": hi", parsed.Visible[parsed.Spans[1].Start..]);
    }
}
