/*
 * Compares DirectCopy, which writes raster pixels straight into a bitmap's memory, with Skia's own
 * DrawImage. One test draws the same random raster both ways onto equal targets and demands
 * identical pixels. The other checks when TryDraw must return false, so that the caller can draw
 * through Skia. A DirectCopy has to be bound to the target's pixels before it can draw.
 */
using Lanternhold.Engine.Drawing;
using SkiaSharp;

namespace Lanternhold.Engine.Tests.Drawing;

public class PixelRowsTests
{
    /// <summary>Premultiplied pixels with every kind of alpha: clear, solid and between, in runs and alone.</summary>
    static uint[] Premultiplied(Random random, int n)
    {
        var px = new uint[n];
        for (var i = 0; i < n; i++)
        {
            // Alpha changes by runs of 11 pixels: clear, solid, then two runs of random values.
            var a = (i / 11 % 4) switch { 0 => 0, 1 => 255, _ => random.Next(256) };
            // In premultiplied form no channel may exceed its alpha, so the random upper bound is
            // a + 1, which is exclusive.
            uint Channel() => (uint)random.Next(a + 1);
            px[i] = ((uint)a << 24) | (Channel() << 16) | (Channel() << 8) | Channel();
        }
        return px;
    }

    static SKBitmap Bitmap(uint[] px, int width)
    {
        var bitmap = new SKBitmap(Raster.Info(width, px.Length / width));
        // Marshal.Copy has no overload for uint arrays. The runtime lets a uint[] be used as an
        // int[] when cast through object, so nothing is converted. The pixel count must be a
        // multiple of the width.
        System.Runtime.InteropServices.Marshal.Copy((int[])(object)px, 0, bitmap.GetPixels(), px.Length);
        return bitmap;
    }

    static uint[] Read(SKBitmap bitmap)
    {
        var px = new int[bitmap.Width * bitmap.Height];
        System.Runtime.InteropServices.Marshal.Copy(bitmap.GetPixels(), px, 0, px.Length);
        return (uint[])(object)px;
    }

    [Theory]
    [InlineData(255, 3, 2, false)]
    [InlineData(254, -5, 4, false)]
    [InlineData(140, 20, -3, false)]
    [InlineData(1, 30, 10, false)]
    [InlineData(0, 0, 0, false)]
    [InlineData(255, 3, 2, true)] // as text is copied
    [InlineData(255, -9, 1, true)]
    public void A_direct_copy_matches_Skias_own_copy_of_a_raster(int alpha, int x, int y, bool soft)
    {
        // Widths that are not a multiple of the vector size leave tails on every row; the place and the clip cut the
        // raster on every side.
        const int width = 41, height = 23;
        // Seeding with the alpha gives each case the same pixels on every run, so a failure can be
        // repeated.
        var random = new Random(alpha);
        var source = Premultiplied(random, 37 * 9);
        // Clear rows and clear row ends of every length, which the copy leaves out.
        for (var row = 0; row < 9; row++)
            for (var i = 0; i < 37; i++)
                if (row == 2 || i < row * 3 || i >= 37 - row * 2) source[row * 37 + i] = 0;
        var target = Premultiplied(random, width * height);
        using var sourceBitmap = Bitmap(source, 37);
        using var image = SKImage.FromBitmap(sourceBitmap);
        using var expected = Bitmap(target, width);
        using var actual = Bitmap(target, width);
        // Both canvases get this clip, which is smaller than the target, so writes outside it
        // would show up in the comparison.
        var clip = new SKRect(2, 1, 38, 15);
        using (var canvas = new SKCanvas(expected))
        using (var paint = new SKPaint { Color = new SKColor(255, 255, 255, (byte)alpha) })
        {
            canvas.ClipRect(clip);
            canvas.DrawImage(image, x, y, new SKSamplingOptions(SKFilterMode.Nearest, SKMipmapMode.None), paint);
        }
        using (var canvas = new SKCanvas(actual))
        using (var pixels = actual.PeekPixels())
        {
            canvas.ClipRect(clip);
            var direct = new DirectCopy();
            direct.Bind(pixels);
            Assert.True(soft
                ? direct.TryDraw(canvas.DeviceClipBounds, image, x, y, (byte)alpha, soft: true)
                : direct.TryDraw(canvas, image, x, y, (byte)alpha));
        }

        // The whole bitmaps are compared without tolerance, so rounding while blending must agree
        // with Skia as well.
        Assert.Equal(Read(expected), Read(actual));
    }

    [Fact]
    public void A_direct_copy_leaves_to_Skia_what_it_cannot_do_alike()
    {
        using var bitmap = new SKBitmap(Raster.Info(8, 8));
        using var sourceBitmap = new SKBitmap(Raster.Info(2, 2));
        using var image = SKImage.FromBitmap(sourceBitmap);
        using var canvas = new SKCanvas(bitmap);
        var direct = new DirectCopy();
        // Nothing is bound yet, so there is no memory to write to.
        Assert.False(direct.TryDraw(canvas, image, 1, 1, 255));
        using var pixels = bitmap.PeekPixels();
        direct.Bind(pixels);
        // A place between pixels would need resampling, not copying.
        Assert.False(direct.TryDraw(canvas, image, 1.5f, 1, 255));
        canvas.Save();
        // The clip is set while the canvas is rotated and the matrix is then reset, so the slanted
        // clip alone is the reason for refusing. Restore removes it, and the same call succeeds.
        canvas.RotateDegrees(10);
        canvas.ClipRect(new SKRect(0, 0, 4, 4));
        canvas.ResetMatrix();
        Assert.False(direct.TryDraw(canvas, image, 1, 1, 255));
        canvas.Restore();
        Assert.True(direct.TryDraw(canvas, image, 1, 1, 255));
    }
}
