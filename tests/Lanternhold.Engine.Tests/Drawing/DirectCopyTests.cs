using System.Numerics;
using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Widgets;
using SkiaSharp;

namespace Lanternhold.Engine.Tests.Drawing;

public class DirectCopyTests
{
    /// <summary>A scene with something of every kind the renderer copies itself, faded, clipped and cut by the edge.</summary>
    static Stage Busy()
    {
        var stage = new Stage(120, 90);
        stage.Box("back", 120, 90).Add(new Image { Color = new Color(0.2f, 0.3f, 0.5f) });
        var faded = stage.Box("faded", 50, 30, new Vector2(-30, 20));
        faded.Add(new CanvasGroup { Alpha = 0.6f });
        faded.Add(new Image { Color = new Color(1, 0.8f, 0.2f, 0.9f), CornerRadius = 8, BorderColor = new Color(0, 0, 0, 0.5f), BorderWidth = 2 });
        stage.Box("edge", 40, 20, new Vector2(55, -40)).Add<Image>().SetSprite("Test/halves");
        var mask = stage.Box("mask", 40, 40, new Vector2(20, 10));
        mask.Add<RectMask>();
        var inside = mask.CreateChild("picture");
        inside.Size = new Vector2(32, 16);
        inside.Position = new Vector3(14.3f, -7.6f, 0);
        inside.Add<Image>().SetSprite("Test/halves").Color = new Color(1, 1, 1, 0.7f);
        stage.Box("label", 100, 30, new Vector2(0, -20)).Add(new Label
        {
            Text = "12,345",
            FontSize = 20,
            Bold = true,
            Color = new Color(1, 1, 1, 0.8f),
            Alignment = TextAlignment.Center,
            Effect = TextEffect.Shadow,
            EffectColor = new Color(0, 0, 0, 0.7f),
            EffectDistance = new Vector2(2, -2),
        });
        stage.Box("sparks", 10, 10, new Vector2(-40, -30)).Add(new Particles
        {
            Burst = 30,
            LifeMin = 1,
            LifeMax = 2,
            SpeedMin = 10,
            SpeedMax = 40,
            SizeStart = 4,
            SizeEnd = 1,
            Gravity = Vector2.Zero,
            ColorStart = new Color(1, 0.9f, 0.4f),
            ColorEnd = new Color(1, 0.2f, 0.1f, 0),
            Loop = false,
        });
        // Turned, and clipping while turned: Skia draws these, between copies that never touch the canvas.
        var turned = stage.Box("turned", 30, 24, new Vector2(-35, -5));
        turned.Rotation = 20;
        turned.Add<RectMask>();
        turned.Add(new Image { Color = new Color(0.3f, 1, 0.5f, 0.8f), CornerRadius = 5 });
        var underTurned = turned.CreateChild("picture");
        underTurned.Size = new Vector2(20, 12);
        underTurned.Add<Image>().SetSprite("Test/halves");
        stage.Box("after", 20, 12, new Vector2(45, 30)).Add<Image>().SetSprite("Test/halves");
        // Plain bars, translucent and solid, partly filled either way, on whole pixels and between them.
        stage.Box("bar", 40, 6, new Vector2(-10, 38)).Add(new Image { Color = new Color(0.1f, 0.08f, 0.05f, 0.85f), FillMethod = FillMethod.Horizontal, FillAmount = 0.37f });
        stage.Box("column", 6, 30, new Vector2(50, 0)).Add(new Image { Color = new Color(0, 1, 0), FillMethod = FillMethod.Vertical, FillOrigin = FillOrigin.Top, FillAmount = 0.55f });
        stage.Box("between", 17, 5, new Vector2(3.3f, -33.6f)).Add(new Image { Color = new Color(1, 0.95f, 0.8f, 0.6f) });
        stage.Box("faded bar", 30, 4, new Vector2(-20, -42)).Add(new Image { Color = new Color(0.9f, 0.2f, 0.3f, 0.33f) });
        stage.Host.Run(0.5f);
        return stage;
    }

    [Fact]
    public void Frames_copied_straight_into_the_pixels_are_those_Skia_draws()
    {
        using var stage = Busy();
        using var skia = stage.Render();
        // The host's renderer copies straight into its bitmap; this one is given the pixels too, to count its copies.
        using var direct = new SKBitmap(skia.Info);
        var renderer = new Renderer();
        using (var canvas = new SKCanvas(direct))
        using (var pixels = direct.PeekPixels())
            renderer.Render(stage.Scene, canvas, direct.Width, direct.Height, SKColors.Black, pixels);
        using (var canvas = new SKCanvas(skia))
            new Renderer().Render(stage.Scene, canvas, skia.Width, skia.Height, SKColors.Black);

        Assert.True(renderer.DirectCopies >= 30, $"{renderer.DirectCopies} copies");
        Assert.Equal(skia.Bytes, direct.Bytes);
        // Not a blank frame that both drew alike: the picture, the panel and the text all show.
        Assert.True(direct.Bytes.Distinct().Count() > 50);
    }

    [Fact]
    public void A_solid_picture_over_the_whole_canvas_saves_the_clear_and_only_that()
    {
        using var stage = new Stage(120, 90);
        var back = stage.Box("back", 0, 0);
        back.Stretch();
        back.Add<Image>().SetSprite("Test/halves");
        stage.Box("glass", 50, 30).Add(new Image { Color = new Color(1, 1, 1, 0.3f), CornerRadius = 6 });
        using var frame = stage.Render();
        stage.Host.RenderInto(frame);
        AssertSameAsSkia(stage, frame);

        // Moved aside, the picture leaves a strip that must be cleared rather than keep the last frame's pixels.
        back.Position = new Vector3(7, 0, 0);
        stage.Host.RenderInto(frame);
        AssertSameAsSkia(stage, frame);
        frame.AssertColor(3, 40, SKColors.Black, 0);
    }

    [Theory]
    [InlineData(5, 3, 40, 28, 255, false)] // grown, as a unit's parts while it shakes
    [InlineData(2, 1, 13, 9, 160, false)] // shrunk and faded
    [InlineData(-6, 4, 27, 30, 255, true)] // cut by the edge and by a clip
    public void A_stretched_raster_drawn_into_the_pixels_matches_Skias_linear_filter(int left, int top, int w, int h, byte alpha, bool clipped)
    {
        using var source = new SKBitmap(new SKImageInfo(19, 15, SKColorType.Bgra8888, SKAlphaType.Premul));
        for (var y = 0; y < source.Height; y++)
            for (var x = 0; x < source.Width; x++)
            {
                // Clear, solid and translucent pixels, with hard edges between them.
                var a = x < 4 ? 0 : y < 5 ? 255 : 120 + x * 7;
                source.SetPixel(x, y, new SKColor((byte)(x * 13), (byte)(y * 17), (byte)(200 - x * y / 2), (byte)a));
            }
        using var image = SKImage.FromBitmap(source);
        var info = new SKImageInfo(32, 24, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var skia = new SKBitmap(info);
        using var direct = new SKBitmap(info);
        var dst = SKRect.Create(left, top, w, h);
        foreach (var target in new[] { skia, direct })
        {
            using var canvas = new SKCanvas(target);
            canvas.Clear(new SKColor(40, 90, 160, 200));
            if (clipped) canvas.ClipRect(SKRect.Create(3, 2, 20, 13));
            using var pixels = target.PeekPixels();
            var copy = new DirectCopy();
            copy.Bind(target == direct ? pixels : null);
            using var paint = new SKPaint { Color = new SKColor(255, 255, 255, alpha) };
            if (!copy.TryDrawScaled(canvas, image, dst, alpha))
                canvas.DrawImage(image, dst, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None), paint);
            Assert.Equal(target == direct ? 1 : 0, copy.Copies);
        }
        var worst = skia.Bytes.Zip(direct.Bytes, (a, b) => Math.Abs(a - b)).Max();
        // Skia weighs the four pixels a little more coarsely; a sample half a pixel off would miss by far more at
        // the hard edges between clear and solid.
        Assert.True(worst <= 4, $"off by {worst}");
        Assert.NotEqual(skia.Bytes, new SKBitmap(info).Bytes);
    }

    static void AssertSameAsSkia(Stage stage, SKBitmap frame)
    {
        using var skia = new SKBitmap(frame.Info);
        using (var canvas = new SKCanvas(skia))
            new Renderer().Render(stage.Scene, canvas, skia.Width, skia.Height, SKColors.Black);
        Assert.Equal(skia.Bytes, frame.Bytes);
    }
}
