/*
 * Checks how Image, CanvasGroup and RectMask draw: each test builds a small scene on a headless
 * Stage, renders it and reads chosen pixels. Pixel positions follow from the stage's centred, y-up
 * canvas, so on the default 100 x 100 stage a box at (25, 25) is centred on pixel (75, 25). Some
 * tests also read the host's raster cache, whose miss count tells whether a frame had to make a
 * new raster. Those tests depend on the number and order of renders, because a size or tint that
 * has held is drawn differently from one still changing.
 */
using System.Numerics;
using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Widgets;
using SkiaSharp;

namespace Lanternhold.Engine.Tests.Drawing;

public class ImageTests
{
    /// <summary>
    /// The path doubles as the node's name. The Image itself comes back, so callers can set Color,
    /// Grey or Blur on it, or reach its node to scale it.
    /// </summary>
    static Image Picture(Stage stage, string path, float w, float h, Vector2 at) => stage.Box(path, w, h, at).Add<Image>().SetSprite(path);

    [Fact]
    public void Screenshot_writes_a_png_of_the_scene()
    {
        using var stage = new Stage();
        stage.Box("panel", 50, 100, new Vector2(-25, 0)).Add(new Image { Color = new Color(1, 0, 0) });
        Picture(stage, "Test/halves", 32, 16, new Vector2(25, 25));
        // The test does not create the "shots" folder, so the screenshot has to succeed without
        // the caller preparing it.
        var file = Path.Combine(stage.Host.DataFolder, "shots", "scene.png");

        stage.Host.Screenshot(file);

        using var png = SKBitmap.Decode(file);
        Assert.Equal((100, 100), (png.Width, png.Height));
        // The panel covers columns 0 to 50. The picture is centred on (75, 25) and spans 59..91
        // across and 17..33 down, so its red half ends at column 75 and its blue half begins
        // there. Row 80 lies below it on bare background.
        png.AssertColor(10, 50, SKColors.Red);
        png.AssertColor(62, 25, SKColors.Red);
        png.AssertColor(88, 25, SKColors.Blue);
        png.AssertColor(75, 80, SKColors.Black);
    }

    [Fact]
    public void Sprites_are_rasterised_again_at_a_new_scale_and_land_on_whole_pixels()
    {
        using var stage = new Stage();
        Picture(stage, "Test/halves", 32, 16, new Vector2(25.3f, 25.3f));
        using (var one = stage.Render())
        {
            // 75.3 - 16 = 59.3 rounds to 59: the edge pixel is wholly red, not a blend with the background.
            one.AssertColor(59, 20, SKColors.Red, 0);
            one.AssertColor(58, 20, SKColors.Black, 0);
        }
        using var two = stage.Render(2);
        // At scale 2 the centre is at 150.6 and the sprite is 64 pixels wide, so its left edge at
        // 118.6 lands on 119. Columns 120 and 180 are then just inside the two ends, again with no
        // blending.
        two.AssertColor(120, 50, SKColors.Red, 0);
        two.AssertColor(180, 50, SKColors.Blue, 0);
        var sprite = stage.Host.Director.Sprites.Get("Test/halves")!;
        // Both sizes must be in the cache: the raster for the new scale is added beside the first
        // one and does not replace it.
        Assert.True(stage.Host.Director.Sprites.Rasters.Contains(new RasterKey(sprite, 64, 32)));
        Assert.True(stage.Host.Director.Sprites.Rasters.Contains(new RasterKey(sprite, 32, 16)));
    }

    [Fact]
    public void A_picture_held_at_another_size_is_rasterised_at_that_size()
    {
        using var stage = new Stage();
        var picture = Picture(stage, "Test/halves", 32, 16, Vector2.Zero);
        // Only the node's scale changes, not its size, so the drawn area becomes 64 x 32 around
        // the centre, with the red and blue seam exactly between columns 49 and 50.
        picture.Node.Scale = new Vector3(2, 2, 1);
        // While it may still be growing the natural raster is stretched, blending red into blue at the middle...
        using (var first = stage.Render())
            Assert.NotEqual(SKColors.Red, first.GetPixel(49, 50));
        // The size counts as held only after a run of renders with nothing changed, so frames have
        // to be drawn here; 30 are enough.
        for (var i = 0; i < 30; i++) stage.Render().Dispose();
        // ...once the size has held, a raster of the drawn size is copied and the middle stays sharp.
        using var settled = stage.Render();
        settled.AssertColor(49, 50, SKColors.Red, 0);
        settled.AssertColor(50, 50, SKColors.Blue, 0);
    }

    [Fact]
    public void Sliced_panel_keeps_its_borders_and_stretches_the_centre()
    {
        using var stage = new Stage();
        var image = (Image)stage.Box("frame", 96, 48).Add(new Image { Type = ImageType.Sliced });
        // The borders belong to the sprite, not to the Image, so the sprite returned by WithBorder
        // is the one to assign.
        image.Sprite = stage.Host.Director.Sprites.Get("Test/frame")!.WithBorder(new Edges(8));
        using var shot = stage.Render();
        // The object spans pixels 2..98 across and 26..74 down.
        shot.AssertColor(4, 28, SKColors.Lime);
        // Borders of 8 keep their width at this size: the left one covers columns 2..10, the right
        // one 90..98 and the bottom one rows 66..74. Columns 8 and 12 therefore fall on either
        // side of the left inner edge.
        shot.AssertColor(8, 50, SKColors.Lime);
        shot.AssertColor(12, 50, SKColors.White);
        shot.AssertColor(88, 50, SKColors.White);
        shot.AssertColor(95, 50, SKColors.Lime);
        shot.AssertColor(50, 71, SKColors.Lime);
    }

    /// <summary>
    /// The box fills the stage, so fractions read directly as pixels. Horizontal 0.5 shows columns
    /// below 50, from the left; vertical 0.25 shows rows from 75 down, from the bottom; radial 0.25
    /// shows the upper right quarter but not the upper left. An Image without a sprite draws plain
    /// white.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 0.5f, 40, 50, true)]
    [InlineData(FillMethod.Horizontal, 0.5f, 60, 50, false)]
    [InlineData(FillMethod.Vertical, 0.25f, 50, 85, true)]
    [InlineData(FillMethod.Vertical, 0.25f, 50, 70, false)]
    [InlineData(FillMethod.Radial360, 0.25f, 70, 30, true)]
    [InlineData(FillMethod.Radial360, 0.25f, 30, 30, false)]
    public void Fill_amount_shows_part_of_the_image(FillMethod method, float amount, int x, int y, bool shown)
    {
        using var stage = new Stage();
        stage.Box("bar", 100, 100).Add(new Image { FillMethod = method, FillAmount = amount });
        using var shot = stage.Render();
        shot.AssertColor(x, y, shown ? SKColors.White : SKColors.Black);
    }

    [Fact]
    public void Tint_grey_blur_and_alpha_change_the_pixels()
    {
        using var stage = new Stage();
        Picture(stage, "Test/frame", 24, 24, new Vector2(-30, 0)).Color = new Color(1, 0, 1);
        Picture(stage, "Test/halves", 32, 16, new Vector2(20, 20)).Grey = true;
        Picture(stage, "Test/frame", 24, 24, new Vector2(20, -20)).Color = Color.White.WithAlpha(0.5f);
        Picture(stage, "Test/halves", 32, 16, new Vector2(-25, -35)).Blur = 4;
        using var shot = stage.Render();
        // The blurred picture is centred on (25, 85), so column 25 is where red meets blue. Column
        // 17 is 8 pixels from both the seam and the left edge, far enough to stay nearly red,
        // hence its wider tolerance.
        var seam = shot.GetPixel(25, 85);
        Assert.True(seam.Red > 60 && seam.Blue > 60, $"the red and blue halves blur together at the seam: {seam}");
        shot.AssertColor(17, 85, SKColors.Red, 8);
        shot.AssertColor(20, 50, SKColors.Magenta);
        // Tint multiplies channel by channel: the white centre turns magenta, while the lime
        // border has only green, which a tint of (1, 0, 1) removes, leaving black.
        shot.AssertColor(22, 38, SKColors.Black);
        // Grey weighs the channels by brightness and does not average them: red gives 0.299 x 255
        // = 76 and blue 0.114 x 255 = 29.
        shot.AssertColor(58, 30, new SKColor(76, 76, 76));
        shot.AssertColor(82, 30, new SKColor(29, 29, 29));
        shot.AssertColor(70, 70, new SKColor(128, 128, 128), 2);
    }

    [Fact]
    public void A_changing_tint_makes_no_rasters_and_a_settled_one_is_baked_once()
    {
        using var stage = new Stage();
        var image = Picture(stage, "Test/frame", 24, 24, Vector2.Zero);
        var rasters = stage.Host.Director.Sprites.Rasters;
        // This first render makes the untinted raster, so the count taken next leaves out that
        // miss.
        stage.Render().Dispose();
        var misses = rasters.Misses;
        for (var i = 1; i <= 10; i++)
        {
            // Each frame has a tint different from the last, ending at (0.5, 1, 1) when i is 10.
            // Baking each one would add a raster per frame and push useful ones out of the cache.
            image.Color = new Color(1 - i / 20f, 1, 1);
            stage.Render().Dispose();
        }
        Assert.Equal(misses, rasters.Misses);

        // This is the second frame in a row with the same tint, which is what lets it be baked, at
        // the cost of exactly one miss. The lime border looks unchanged because the tint lowers
        // only red.
        using var settled = stage.Render();
        Assert.Equal(misses + 1, rasters.Misses);
        settled.AssertColor(50, 50, new SKColor(128, 255, 255));
        settled.AssertColor(40, 40, SKColors.Lime);
    }

    [Fact]
    public void Rounded_panel_has_soft_corners_and_a_border()
    {
        using var stage = new Stage();
        stage.Box("panel", 80, 80).Add(new Image { Color = new Color(0, 0, 1), CornerRadius = 20, BorderColor = new Color(1, 1, 0), BorderWidth = 4 });
        using var shot = stage.Render();
        // The panel spans 10..90 and its corner arc is centred on (30, 30). Pixel (11, 11) is
        // about 26 away from that centre, beyond the radius of 20, so the background shows. Row 12
        // lies inside the 4 wide border.
        shot.AssertColor(11, 11, SKColors.Black);
        shot.AssertColor(50, 12, SKColors.Yellow);
        shot.AssertColor(50, 50, SKColors.Blue);
    }

    /// <summary>
    /// The cases cover square corners, a radius larger than the border, and a radius smaller than
    /// the border, where the border's inner corner has no curve left.
    /// </summary>
    [Theory]
    [InlineData(0, 6)]
    [InlineData(20, 4)]
    [InlineData(3, 9)]
    public void A_tall_panel_kept_as_a_band_of_its_rows_draws_the_same_pixels_as_the_whole_shape(float radius, float border)
    {
        var (fill, rim) = (new Color(0.2f, 0.4f, 0.8f, 0.7f), new Color(1, 0.8f, 0.1f, 0.9f));
        using var stage = new Stage(300, 400);
        stage.Box("panel", 280, 360, new Vector2(0.4f, -0.3f)).Add(new Image { Color = fill, CornerRadius = radius, BorderColor = rim, BorderWidth = border });
        using var shot = stage.Render();

        // The whole shape as one raster of the panel's size, faded as the panel is and copied onto the black stage.
        using var whole = Raster.Draw(280, 360, 0, (c, _) =>
        {
            // Fill and border are drawn at alphas 0.7 / 0.9 and 1, then the finished raster is
            // faded by 0.9, which gives the wanted 0.7 and 0.9. Drawing them at their final alphas
            // would let the fill show through the border.
            using var paint = new SKPaint { IsAntialias = true, Color = fill.WithAlpha(0.7f / 0.9f).ToSkia() };
            var r = new SKRect(0, 0, 280, 360);
            c.DrawRoundRect(r, radius, radius, paint);
            paint.Color = rim.WithAlpha(1).ToSkia();
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = border;
            // A stroke is centred on its path, so the path moves in by half the border to keep the
            // outer edge on the shape's edge. The radius shrinks by the same amount and stops at
            // 0: radius 3 with border 9 would give -1.5.
            r.Inflate(-border / 2, -border / 2);
            c.DrawRoundRect(r, Math.Max(0, radius - border / 2), Math.Max(0, radius - border / 2), paint);
        });
        using var expected = new SKBitmap(Raster.Info(300, 400));
        using (var c = new SKCanvas(expected))
        using (var paint = new SKPaint { Color = new SKColor(255, 255, 255, (byte)MathF.Round(0.9f * 255)) })
        {
            c.Clear(SKColors.Black);
            // The panel's corner is at (10.4, 20.3) and rounds to whole pixels, so the expected
            // copy goes to (10, 20).
            c.DrawImage(whole, 10, 20, new SKSamplingOptions(SKFilterMode.Nearest), paint);
        }
        for (var y = 0; y < 400; y++)
            for (var x = 0; x < 300; x++)
                shot.AssertColor(x, y, expected.GetPixel(x, y), 0);
        // The whole shape would take 280 x 360 x 4 = 403200 bytes. Staying under half of that
        // shows that only a band of rows was kept, which equal pixels alone could not show.
        Assert.True(stage.Host.Director.Sprites.Rasters.Bytes < 280 * 360 * 4 / 2);
    }

    [Fact]
    public void Burn_removes_more_of_the_picture_as_it_grows_and_reuses_its_frames()
    {
        using var stage = new Stage();
        var image = Picture(stage, "Test/frame", 96, 96, Vector2.Zero);
        // Counts the pixels that are not background within 2..98, the area of the 96 x 96 picture.
        // Each call renders a frame, so it can also add cache misses.
        int Lit()
        {
            using var shot = stage.Render();
            var n = 0;
            for (var y = 2; y < 98; y++)
                for (var x = 2; x < 98; x++)
                    if (shot.GetPixel(x, y) != SKColors.Black) n++;
            return n;
        }
        var counts = new List<int>();
        foreach (var amount in new[] { 0f, 0.3f, 0.6f, 0.9f, 1f })
        {
            image.Burn = amount;
            counts.Add(Lit());
        }
        Assert.Equal(96 * 96, counts[0]);
        Assert.Equal(0, counts[^1]);
        for (var i = 1; i < counts.Count; i++) Assert.True(counts[i] < counts[i - 1], string.Join(",", counts));

        var misses = stage.Host.Director.Sprites.Rasters.Misses;
        // An amount drawn before must find its raster still cached, even after other amounts were
        // drawn in between.
        image.Burn = 0.6f;
        Lit();
        Assert.Equal(misses, stage.Host.Director.Sprites.Rasters.Misses);
    }

    [Fact]
    public void Canvas_group_fades_its_subtree_and_a_mask_clips_children()
    {
        using var stage = new Stage();
        var faded = stage.Box("faded", 40, 40, new Vector2(-25, 0));
        faded.Add(new CanvasGroup { Alpha = 0.5f });
        faded.CreateChild("white").Stretch().Add<Image>();
        var mask = stage.Box("mask", 20, 20, new Vector2(25, 0));
        mask.Add<RectMask>();
        var big = mask.CreateChild("big");
        // The child spans columns 45..105 but its mask only 65..85, so pixel (90, 50) is black
        // only if the mask clips it.
        big.Size = new Vector2(60, 60);
        big.Add<Image>();
        using var shot = stage.Render();
        shot.AssertColor(25, 50, new SKColor(128, 128, 128), 2);
        shot.AssertColor(75, 50, SKColors.White);
        shot.AssertColor(90, 50, SKColors.Black);
    }
}
