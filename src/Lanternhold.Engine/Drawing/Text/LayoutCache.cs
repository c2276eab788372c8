namespace Lanternhold.Engine.Drawing.Text;

/// <summary>Laid-out texts by request, the least recently used dropped past <see cref="Capacity"/>.</summary>
public sealed class LayoutCache
{
    readonly Fonts fonts;
    readonly Dictionary<TextRequest, LinkedListNode<TextLayout>> map = [];
    readonly LinkedList<TextLayout> order = new();
    int capacity = 1024;

    internal LayoutCache(Fonts fonts) => this.fonts = fonts;

    public int Count => map.Count;
    /// <summary>How many layouts are kept.</summary>
    public int Capacity { get => capacity; set { capacity = Math.Max(1, value); Trim(); } }
    /// <summary>Layouts made since the cache was created; a test's way to see that a frame laid nothing out.</summary>
    public long Built { get; private set; }

    public TextLayout Get(in TextRequest request)
    {
        if (map.TryGetValue(request, out var node))
        {
            if (node != order.First)
            {
                order.Remove(node);
                order.AddFirst(node);
            }
            return node.Value;
        }
        var layout = TextLayouter.Build(fonts, request);
        Built++;
        map[request] = order.AddFirst(layout);
        Trim();
        return layout;
    }

    // A dropped layout's glyph runs are left to the collector: a label may still be holding it.
    public void Clear()
    {
        map.Clear();
        order.Clear();
    }

    void Trim()
    {
        while (map.Count > capacity && order.Last is { } last)
        {
            map.Remove(last.Value.Request);
            order.RemoveLast();
        }
    }
}
