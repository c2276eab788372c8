using System.Numerics;
using SkiaSharp;

namespace Lanternhold.Engine.Drawing;

/// <summary>
/// A picture to draw: vector art (an SVG file or a picture recorded in code), rasterised lazily at the size it is
/// drawn at, or a fixed raster image. Its <see cref="Size"/> is its natural size in canvas units.
/// </summary>
public sealed class Sprite
{
    readonly SKPicture? picture;
    readonly SKImage? image;

    Sprite(string name, Vector2 size, SKPicture? picture, SKImage? image)
    {
        Name = name;
        Size = size;
        this.picture = picture;
        this.image = image;
    }

    public string Name { get; }
    /// <summary>Natural size in canvas units.</summary>
    public Vector2 Size { get; }
    /// <summary>Slice borders for panels, in canvas units of the natural size: the corners keep their size, edges and
    /// centre stretch.</summary>
    public Edges Border { get; init; }

    public bool IsVector => picture != null;

    /// <summary>The same picture with slice borders, for panels (rasters are shared with this sprite's other uses
    /// only through equal keys, so prefer making it once).</summary>
    public Sprite WithBorder(Edges border) => new(Name, Size, picture, image) { Border = border };

    /// <summary>A sprite of a raster image; <paramref name="pixelsPerUnit"/> image pixels make one canvas unit.</summary>
    public static Sprite FromImage(SKImage image, float pixelsPerUnit = 1, string name = "")
        => new(name, new Vector2(image.Width, image.Height) / pixelsPerUnit, null, image);

    /// <summary>A sprite of a picture; its natural size is the picture's cull rectangle unless given.</summary>
    public static Sprite FromPicture(SKPicture picture, Vector2? size = null, string name = "")
        => new(name, size ?? new Vector2(picture.CullRect.Width, picture.CullRect.Height), picture, null);

    /// <summary>Generated art: <paramref name="draw"/> paints into a canvas of <paramref name="size"/> units (y down,
    /// origin top left), recorded once and rasterised like an SVG.</summary>
    public static Sprite Record(Vector2 size, Action<SKCanvas> draw, string name = "", Edges border = default)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(new SKRect(0, 0, size.X, size.Y));
        draw(canvas);
        return new Sprite(name, size, recorder.EndRecording(), null) { Border = border };
    }

    /// <summary>This sprite as a raster of exactly <paramref name="width"/> x <paramref name="height"/> pixels.</summary>
    public SKImage Rasterize(RasterCache cache, int width, int height)
    {
        if (image != null && image.Width == width && image.Height == height && image.ColorType == SKColorType.Bgra8888)
            return image;
        return cache.GetOrAdd(new RasterKey(this, width, height), this, static (s, k) => s.Make(k.Width, k.Height));
    }

    /// <summary>This sprite at a pixel size with effects applied, from the cache when it was made before.</summary>
    public SKImage Rasterize(RasterCache cache, int width, int height, Effects effects)
    {
        if (effects.IsNone) return Rasterize(cache, width, height);
        return cache.GetOrAdd(effects.Key(this, width, height), (cache, sprite: this, effects), static (st, k) =>
            st.effects.Apply(st.sprite.Rasterize(st.cache, k.Width, k.Height)));
    }

    SKImage Make(int width, int height)
        => picture != null ? Raster.FromPicture(picture, width, height) : Raster.Resize(image!, width, height);

    public override string ToString() => Name;
}
