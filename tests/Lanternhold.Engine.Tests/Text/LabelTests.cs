/*
 * Checks how a label turns its text, box and options into a layout, and when it must keep or
 * replace that layout. NewLabel builds a node outside any scene, so the label uses the shared
 * detached fonts. The tests then change one property at a time and compare layout identity,
 * measured sizes or the number of layouts built.
 */
using System.Numerics;
using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using SkiaSharp;

namespace Lanternhold.Engine.Tests.Text;

public class LabelTests
{
    /// <summary>
    /// The detached fonts are shared between tests, so the language is set on each call; otherwise
    /// the "ja" left by one test would carry over into the next.
    /// </summary>
    static Label NewLabel(string text, Vector2 size, string language = "en")
    {
        var node = new Node("label") { Size = size };
        var label = node.Add<Label>();
        Fonts.Detached.Language = language;
        label.Text = text;
        return label;
    }

    /// <summary>
    /// A positive expected value is an exact size: "OK" keeps the full 40, and the hopeless text
    /// stops at the minimum of 10 although it does not fit. With -1 the test checks the fit itself.
    /// </summary>
    [Theory]
    [InlineData("OK", 200, 60, 40)]
    [InlineData("The guild hall opens at dawn, and every lantern is lit before the first guest arrives.", 200, 60, -1)]
    [InlineData("가나다라마바사아자차카타파하", 150, 400, -1)]
    [InlineData("Far too much text to ever fit in so small a box at any size at all, however hard it tries.", 40, 20, 10)]
    public void Shrink_to_fit_picks_the_largest_size_that_fits(string text, float w, float h, float expected)
    {
        var label = NewLabel(text, new Vector2(w, h), "ko");
        label.FontSize = 40;
        label.MinSize = 10;
        label.ShrinkToFit = true;
        var size = label.FittedSize;
        if (expected > 0) { Assert.Equal(expected, size); return; }
        // The range leaves out both limits, 10 and 40, so the size must come from the search.
        Assert.InRange(size, 11, 39);
        Assert.True(label.Layout.Height <= h + 0.5f && !label.Layout.SplitWords);
        // One size larger has to overflow the height or split a word, which proves that no bigger
        // whole size was passed over.
        var bigger = label.Fonts.Layout(new TextRequest(text, size + 1, w));
        Assert.True(bigger.Height > h + 0.5f || bigger.SplitWords);
    }

    [Fact]
    public void Typewriter_count_uses_the_visible_text_and_does_not_lay_out_again()
    {
        var label = NewLabel("<color=red>abc</color> def", new Vector2(300, 100));
        var layout = label.Layout;
        // Tags do not count: "abc def" has 7 characters.
        Assert.Equal(7, label.VisibleLength);
        label.MaxVisibleCharacters = 4;
        Assert.Same(layout, label.Layout);
        label.RichText = false;
        Assert.Equal("<color=red>abc</color> def", label.Layout.Visible);
    }

    [Fact]
    public void A_new_language_lays_the_label_out_again()
    {
        var label = NewLabel("東京", new Vector2(300, 100), "ko");
        var korean = label.Layout;
        label.Fonts.Language = "ja";
        Assert.NotSame(korean, label.Layout);
        Assert.Same(label.Layout, label.Layout);
    }

    [Fact]
    public void Preferred_size_is_the_unwrapped_width_and_the_wrapped_height()
    {
        var label = NewLabel("word word word word", new Vector2(1000, 50));
        var one = label.PreferredSize;
        // Halving the box forces a wrap, so the height at least doubles while the preferred width,
        // which ignores the box, stays the same.
        label.Node.Size = new Vector2(one.X / 2, 50);
        Assert.Equal(one.X, label.PreferredWidth);
        Assert.True(label.PreferredHeight >= one.Y * 2 - 0.01f);
        label.Wrap = false;
        Assert.Equal(one.Y, label.PreferredHeight);
    }

    [Fact]
    public void An_unchanged_label_draws_without_allocating_or_laying_out_again()
    {
        var label = NewLabel("<b>Gold</b> 1,234 골드 ゴールド", new Vector2(400, 100));
        label.Effect = TextEffect.Shadow;
        label.MaxVisibleCharacters = 9;
        using var bitmap = new SKBitmap(new SKImageInfo(400, 100, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        var ctx = new DrawContext(canvas, 1);
        var rect = label.Node.Rect;
        // The first draw builds the layout and fills the caches; only the repeats are measured.
        label.Draw(ctx, rect);
        var built = label.Fonts.Layouts.Built;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++) label.Draw(ctx, rect);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(built, label.Fonts.Layouts.Built);
    }
}
