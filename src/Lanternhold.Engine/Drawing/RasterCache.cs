using SkiaSharp;

namespace Lanternhold.Engine.Drawing;

/// <summary>
/// What a raster was made from and how: the source (a sprite, a panel shape), its size in pixels and the effect
/// parameters that changed its pixels. Two equal keys always name the same pixels.
/// </summary>
public readonly record struct RasterKey(object Source, int Width, int Height, uint Tint = 0xffffffff, uint Effects = 0, int Param = 0);

/// <summary>
/// Rasters (sprites at a pixel size, tinted, grey, blurred or burnt variants, panels) kept for reuse, up to a limit in
/// bytes. The least recently used are disposed first; a lookup that hits allocates nothing.
/// </summary>
public sealed class RasterCache(long maxBytes)
{
    readonly record struct Entry(RasterKey Key, SKImage Image, long Bytes);

    readonly Dictionary<RasterKey, LinkedListNode<Entry>> map = [];
    readonly LinkedList<Entry> order = new();

    public long MaxBytes { get; set; } = maxBytes;
    public long Bytes { get; private set; }
    public int Count => map.Count;
    /// <summary>How many rasters were made since the cache was created; a steady frame adds none.</summary>
    public int Misses { get; private set; }

    public bool Contains(in RasterKey key) => map.ContainsKey(key);

    /// <summary>The raster for <paramref name="key"/>, made by <paramref name="make"/> when absent.</summary>
    public SKImage GetOrAdd<TState>(in RasterKey key, TState state, Func<TState, RasterKey, SKImage> make)
    {
        if (map.TryGetValue(key, out var node))
        {
            order.Remove(node);
            order.AddLast(node);
            return node.Value.Image;
        }
        Misses++;
        return Add(key, make(state, key));
    }

    /// <summary>Stores a raster under a key (replacing any), then evicts the oldest others until under the limit.</summary>
    public SKImage Add(in RasterKey key, SKImage image)
    {
        Remove(key);
        var bytes = (long)image.Width * image.Height * 4;
        var node = order.AddLast(new Entry(key, image, bytes));
        map[key] = node;
        Bytes += bytes;
        while (Bytes > MaxBytes && order.First != node) Evict(order.First!);
        return image;
    }

    public void Remove(in RasterKey key)
    {
        if (map.TryGetValue(key, out var node)) Evict(node);
    }

    public void Clear()
    {
        while (order.First != null) Evict(order.First);
    }

    void Evict(LinkedListNode<Entry> node)
    {
        order.Remove(node);
        map.Remove(node.Value.Key);
        Bytes -= node.Value.Bytes;
        node.Value.Image.Dispose();
    }
}
