using SkiaSharp;
using Svg.Skia;

namespace Lanternhold.Engine.Drawing;

/// <summary>
/// Sprites by resource path: "Icons/icon_gold" is content/art/Icons/icon_gold.svg (or .png) under the content root.
/// Files are read once and kept; their rasters live in <see cref="Rasters"/>, which has a size limit.
/// </summary>
public sealed class Sprites(Log? log = null, string? contentRoot = null)
{
    /// <summary>The byte limit of the shared raster cache unless changed.</summary>
    public const long DefaultCacheBytes = 64L * 1024 * 1024;

    readonly Dictionary<string, Sprite?> loaded = new(StringComparer.Ordinal);
    string? root = contentRoot;

    /// <summary>The folder that holds <c>content/</c>: given, or found by walking up from the program's folder.</summary>
    public string? ContentRoot
    {
        get => root ??= FindContentRoot(AppContext.BaseDirectory);
        set { root = value; loaded.Clear(); }
    }

    /// <summary>Every raster made for drawing: sprites at a size, their effect variants and panels.</summary>
    public RasterCache Rasters { get; } = new(DefaultCacheBytes);

    /// <summary>The sprite at a resource path, or null (logged once per path) when there is no such file.</summary>
    public Sprite? Get(string path)
    {
        if (loaded.TryGetValue(path, out var sprite)) return sprite;
        sprite = Load(path);
        loaded[path] = sprite;
        if (sprite == null) log?.Warn("Resource path might be Wrong " + path);
        return sprite;
    }

    /// <summary>Paths asked for that had no file, for the content check.</summary>
    public IEnumerable<string> MissingPaths => loaded.Where(p => p.Value == null).Select(p => p.Key);

    /// <summary>Every resource path under content/art (without extension), for the content check.</summary>
    public IEnumerable<string> AllPaths()
    {
        if (ContentRoot is not { } r || !Directory.Exists(Path.Combine(r, "content", "art"))) return [];
        var art = Path.Combine(r, "content", "art");
        return Directory.EnumerateFiles(art, "*.*", SearchOption.AllDirectories)
            .Where(f => f.EndsWith(".svg", StringComparison.Ordinal) || f.EndsWith(".png", StringComparison.Ordinal))
            .Select(f => Path.ChangeExtension(Path.GetRelativePath(art, f), null).Replace('\\', '/'))
            .Distinct().Order(StringComparer.Ordinal);
    }

    /// <summary>Registers generated art under a path, so that it is found like a file.</summary>
    public void Add(string path, Sprite sprite) => loaded[path] = sprite;

    Sprite? Load(string path)
    {
        if (ContentRoot is not { } r) return null;
        var basePath = Path.Combine(r, "content", "art", path);
        if (File.Exists(basePath + ".svg")) return LoadSvg(basePath + ".svg", path);
        if (File.Exists(basePath + ".png")) return LoadPng(basePath + ".png", path);
        return null;
    }

    static Sprite? LoadSvg(string file, string name)
    {
        using var svg = SKSvg.CreateFromFile(file);
        if (svg.Picture is not { } picture) return null;
        var cull = picture.CullRect;
        // Re-recorded so the picture outlives the document that made it.
        return Sprite.Record(new System.Numerics.Vector2(cull.Width, cull.Height), c =>
        {
            c.Translate(-cull.Left, -cull.Top);
            c.DrawPicture(picture);
        }, name);
    }

    static Sprite? LoadPng(string file, string name)
    {
        using var codec = SKCodec.Create(file);
        if (codec == null) return null;
        using var bitmap = new SKBitmap(Raster.Info(codec.Info.Width, codec.Info.Height));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) is not (SKCodecResult.Success or SKCodecResult.IncompleteInput))
            return null;
        return Sprite.FromImage(SKImage.FromBitmap(bitmap), 1, name);
    }

    /// <summary>The nearest folder at or above <paramref name="start"/> that holds a <c>content</c> folder.</summary>
    public static string? FindContentRoot(string start)
    {
        for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
            if (Directory.Exists(Path.Combine(dir.FullName, "content"))) return dir.FullName;
        return null;
    }
}
