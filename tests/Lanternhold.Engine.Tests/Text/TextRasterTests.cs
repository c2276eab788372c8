/*
 * Renders one label on a small stage along both drawing paths and compares the pictures by their
 * ink, not pixel by pixel. A plain stage.Render takes the default path, and Glyphs produces the
 * reference picture. Ink reduces a bitmap to channel sums and a brightness-weighted centre, and
 * AssertAlike compares those within tolerances.
 */
using System.Numerics;
using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Tests.Drawing;
using Lanternhold.Engine.Widgets;
using SkiaSharp;

namespace Lanternhold.Engine.Tests.Text;

/// <summary>Shadowed and outlined labels are copied from a cached raster while upright; these compare it with the
/// glyph-by-glyph drawing (forced by a visible-character limit that shows every character).</summary>
public sealed class TextRasterTests
{
    /// <summary>
    /// The text is yellowish and the effect mostly blue, so a missing or misplaced effect shows in
    /// the blue channel and in the centre.
    /// </summary>
    static Label Shadowed(Stage stage, string text, TextEffect effect)
    {
        var label = stage.Box("label", 160, 60).Add<Label>();
        label.Text = text;
        label.Bold = true;
        label.Alignment = TextAlignment.Center;
        label.Effect = effect;
        label.EffectColor = new Color(0, 0.3f, 0.9f);
        label.EffectDistance = new Vector2(2, -2);
        label.Color = new Color(1, 0.8f, 0.2f);
        return label;
    }

    /// <summary>Asserts that two renders hold the same text: the same amount of each channel's ink, centred within
    /// half a pixel of each other (the raster is placed at whole pixels).</summary>
    static void AssertAlike(SKBitmap expected, SKBitmap actual)
    {
        var (e, a) = (Ink(expected), Ink(actual));
        // Two blank pictures would pass the checks below, so the reference must contain something.
        Assert.True(e.Total > 0, "nothing was drawn");
        for (var ch = 0; ch < 3; ch++)
            Assert.InRange(a.Channels[ch], e.Channels[ch] * 0.97, e.Channels[ch] * 1.03 + 1);
        // Half a pixel off on both axes is a distance of about 0.71, just inside the limit.
        Assert.InRange(Vector2.Distance(e.Centre, a.Centre), 0, 0.75f);
    }

    /// <summary>
    /// Relies on a black background, which adds nothing to the sums. Two equally bright pixels at x
    /// 10 and 20 give a centre of 15; a blank picture gets the default centre, which avoids
    /// dividing by zero.
    /// </summary>
    static (double Total, double[] Channels, Vector2 Centre) Ink(SKBitmap b)
    {
        var channels = new double[3];
        double total = 0, sx = 0, sy = 0;
        for (var y = 0; y < b.Height; y++)
            for (var x = 0; x < b.Width; x++)
            {
                var p = b.GetPixel(x, y);
                (channels[0], channels[1], channels[2]) = (channels[0] + p.Red, channels[1] + p.Green, channels[2] + p.Blue);
                double v = p.Red + p.Green + p.Blue;
                (total, sx, sy) = (total + v, sx + v * x, sy + v * y);
            }
        return (total, channels, total > 0 ? new Vector2((float)(sx / total), (float)(sy / total)) : default);
    }

    /// <summary>
    /// Puts the limit back to -1, meaning none, so later renders take the default path again. The
    /// caller disposes the returned bitmap.
    /// </summary>
    static SKBitmap Glyphs(Stage stage, Label label)
    {
        label.MaxVisibleCharacters = 1000;
        var shot = stage.Render();
        label.MaxVisibleCharacters = -1;
        return shot;
    }

    [Theory]
    [InlineData(TextEffect.Shadow, "-1,234")]
    [InlineData(TextEffect.Outline, "Lv.12 골드")]
    public void The_cached_raster_looks_like_the_glyphs(TextEffect effect, string text)
    {
        using var stage = new Stage(200, 100);
        var label = Shadowed(stage, text, effect);
        using var raster = stage.Render();
        using var glyphs = Glyphs(stage, label);
        AssertAlike(glyphs, raster);
    }

    [Fact]
    public void The_raster_follows_a_change_of_text_or_colour()
    {
        using var stage = new Stage(200, 100);
        var label = Shadowed(stage, "111", TextEffect.Shadow);
        // Only the side effect matters: the raster for "111" is now cached, so the next render
        // must notice the new text.
        stage.Render().Dispose();
        label.Text = "888";
        using (var raster = stage.Render())
        using (var glyphs = Glyphs(stage, label))
            AssertAlike(glyphs, raster);
        // The text stays the same here, so colour alone must make the cached raster out of date.
        label.Color = new Color(0.2f, 1, 0.3f);
        using var green = stage.Render();
        using var expected = Glyphs(stage, label);
        AssertAlike(expected, green);
        // The old colour had more red than green, so a stale raster fails this even if both
        // renders agree.
        Assert.True(Ink(green).Channels[1] > Ink(green).Channels[0] * 2, "the new colour is not drawn");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_faded_label_leaves_no_shadow(bool turned)
    {
        using var stage = new Stage(200, 100);
        var label = Shadowed(stage, "-1,234", TextEffect.Shadow);
        // A turned label is not copied from the raster, so this case covers the other drawing
        // path.
        if (turned) label.Node.Rotation = 20;
        // Only the text colour is faded; the effect colour stays opaque, so the effect has to take
        // on the label's alpha.
        label.Color = label.Color.WithAlpha(0);
        using var shot = stage.Render();
        Assert.Equal(0, Ink(shot).Total);
    }

}
