using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Scenes;
using SkiaSharp;

namespace Lanternhold.Engine.Widgets;

/// <summary>
/// A filled polygon whose vertices lie on spokes from the centre of the rectangle, each at a distance from 0 (the
/// centre) to 1 (the edge of the inscribed circle): a radar chart of stats. Vertex 0 is straight up and the rest
/// follow clockwise.
/// </summary>
public sealed class Polygon : Graphic
{
    float[] distances = [1, 1, 1, 1];
    float[] built = [];
    Rect builtFor;
    SKPath? path;

    /// <summary>The number of vertices (at least 3); changing it keeps the distances that remain.</summary>
    public int VertexCount
    {
        get => distances.Length;
        set => Array.Resize(ref distances, Math.Max(3, value));
    }

    /// <summary>Outline colour, drawn when <see cref="OutlineWidth"/> is above 0.</summary>
    public Color OutlineColor { get; set; } = Color.Clear;
    public float OutlineWidth { get; set; }

    public float GetDistance(int vertex) => distances[vertex];

    /// <summary>Sets one vertex's distance, clamped to 0..1.</summary>
    public void SetDistance(int vertex, float distance) => distances[vertex] = Math.Clamp(distance, 0, 1);

    /// <summary>Where vertex <paramref name="i"/> is in <paramref name="r"/>, y up.</summary>
    public SKPoint Vertex(Rect r, int i)
    {
        var radius = MathF.Min(r.Width, r.Height) / 2 * distances[i];
        var angle = MathF.PI / 2 - 2 * MathF.PI * i / distances.Length;
        var c = r.Center;
        return new SKPoint(c.X + radius * MathF.Cos(angle), c.Y + radius * MathF.Sin(angle));
    }

    protected internal override void Draw(DrawContext ctx, Rect rect)
    {
        if (path == null || builtFor != rect || !distances.AsSpan().SequenceEqual(built)) Rebuild(rect);
        ctx.Canvas.DrawPath(path!, ctx.FillPaint(Color));
        if (OutlineWidth <= 0 || OutlineColor.A <= 0) return;
        var paint = ctx.FillPaint(OutlineColor);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = OutlineWidth;
        paint.StrokeJoin = SKStrokeJoin.Round;
        ctx.Canvas.DrawPath(path!, paint);
    }

    void Rebuild(Rect rect)
    {
        path?.Dispose();
        using var b = new SKPathBuilder();
        Span<SKPoint> points = stackalloc SKPoint[distances.Length];
        for (var i = 0; i < points.Length; i++) points[i] = Vertex(rect, i);
        b.AddPoly(points, true);
        path = b.Detach();
        built = (float[])distances.Clone();
        builtFor = rect;
    }

    protected internal override void OnDestroy() => path?.Dispose();

    // A copy builds its own path: the original's would be disposed under it when either goes.
    protected internal override void OnCopied()
    {
        path = null;
        built = [];
        distances = (float[])distances.Clone();
    }
}
