/*
 * Checks how Sprites finds art by path and how RasterCache keeps the rasters made from it. A
 * sprite is looked up once, then rasterised at a requested pixel size through the cache, whose key
 * joins the source object with width and height. The cache counts its size in bytes, drops the
 * least recently used raster when over its limit and disposes it, so an image obtained from it may
 * only be used while it is still cached.
 */
using System.Numerics;
using Lanternhold.Engine.Drawing;
using SkiaSharp;

namespace Lanternhold.Engine.Tests.Drawing;

public class SpritesTests
{
    [Fact]
    public void Svg_is_found_by_path_from_the_content_root_above_the_program()
    {
        var sprites = new Sprites();
        var sprite = sprites.Get("Test/halves");
        Assert.NotNull(sprite);
        Assert.Equal(new Vector2(32, 16), sprite.Size);
        Assert.True(File.Exists(Path.Combine(sprites.ContentRoot!, "content", "art", "Test", "halves.svg")));
        // A second lookup returns the same object. Raster keys are built from the sprite, so a new
        // object could miss rasters already made.
        Assert.Same(sprite, sprites.Get("Test/halves"));
    }

    [Fact]
    public void Svg_rasterises_at_the_asked_size_and_the_raster_is_reused()
    {
        var sprites = new Sprites();
        var sprite = sprites.Get("Test/halves")!;
        var image = sprite.Rasterize(sprites.Rasters, 64, 32);
        Assert.Equal((64, 32, SKColorType.Bgra8888, SKAlphaType.Premul), (image.Width, image.Height, image.ColorType, image.AlphaType));
        using var bitmap = SKBitmap.FromImage(image);
        bitmap.AssertColor(10, 16, SKColors.Red);
        bitmap.AssertColor(54, 16, SKColors.Blue);
        // The repeated request must be a hit: same image, and still one miss.
        Assert.Same(image, sprite.Rasterize(sprites.Rasters, 64, 32));
        Assert.Equal(1, sprites.Rasters.Misses);
    }

    [Fact]
    public void Png_is_found_when_there_is_no_svg()
    {
        // A separate root holding only a PNG makes sure no SVG can be found first.
        var root = Directory.CreateTempSubdirectory("lanternhold-art-").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(root, "content", "art", "BG"));
            using (var bitmap = new SKBitmap(6, 4))
            {
                bitmap.Erase(SKColors.Lime);
                using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
                File.WriteAllBytes(Path.Combine(root, "content", "art", "BG", "plain.png"), data.ToArray());
            }
            var sprite = new Sprites(contentRoot: root).Get("BG/plain");
            Assert.NotNull(sprite);
            Assert.Equal(new Vector2(6, 4), sprite.Size);
        }
        finally { Directory.Delete(root, true); }
    }

    [Fact]
    public void Missing_path_gives_null_and_is_logged_once()
    {
        using var host = new HeadlessHost();
        Assert.Null(host.Director.Sprites.Get("Icons/none_such"));
        Assert.Null(host.Director.Sprites.Get("Icons/none_such"));
        // The path is looked up twice, but a missing picture may be asked for on each frame, so
        // the failure is remembered and logged once.
        var lines = host.Director.Log.Recent().Where(l => l.Text == "Resource path might be Wrong Icons/none_such");
        Assert.Single(lines);
        Assert.Equal(["Icons/none_such"], host.Director.Sprites.MissingPaths);
        Assert.Contains("Test/halves", host.Director.Sprites.AllPaths());
    }

    [Fact]
    public void Cache_evicts_the_least_recently_used_and_disposes_it()
    {
        // The limit is 800 bytes, room for exactly two 10 x 10 rasters of 4 bytes a pixel.
        var cache = new RasterCache(2 * 10 * 10 * 4);
        SKImage Make(int _, RasterKey k) => Raster.Draw(k.Width, k.Height, 0, static (_, _) => { });
        object a = new(), b = new(), c = new();
        var imageA = cache.GetOrAdd(new RasterKey(a, 10, 10), 0, Make);
        var imageB = cache.GetOrAdd(new RasterKey(b, 10, 10), 0, Make);
        // Asking for a again makes b the least recently used, so adding c evicts b although a was
        // added earlier. This call is a hit, which is why the misses end at 3.
        cache.GetOrAdd(new RasterKey(a, 10, 10), 0, Make);
        cache.GetOrAdd(new RasterKey(c, 10, 10), 0, Make);

        Assert.True(cache.Contains(new RasterKey(a, 10, 10)));
        Assert.False(cache.Contains(new RasterKey(b, 10, 10)));
        Assert.Equal(800, cache.Bytes);
        Assert.Equal(3, cache.Misses);
        // SkiaSharp sets a disposed object's handle to zero, so this shows the evicted image's
        // memory was released and not merely forgotten.
        Assert.Equal(IntPtr.Zero, imageB.Handle);
        Assert.NotEqual(IntPtr.Zero, imageA.Handle);
    }

    [Fact]
    public void A_raster_larger_than_the_limit_is_still_kept_alone()
    {
        var cache = new RasterCache(100);
        // The raster takes 20 x 20 x 4 = 1600 bytes against a limit of 100. Evicting it at once
        // would hand the caller a disposed image.
        var image = cache.GetOrAdd(new RasterKey("big", 20, 20), 0, static (_, k) => Raster.Draw(k.Width, k.Height, 0, static (_, _) => { }));
        Assert.Equal(1, cache.Count);
        Assert.NotEqual(IntPtr.Zero, image.Handle);
    }
}
