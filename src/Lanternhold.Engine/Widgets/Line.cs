using System.Numerics;
using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Scenes;
using SkiaSharp;

namespace Lanternhold.Engine.Widgets;

/// <summary>
/// A stroked line through <see cref="Points"/> (local space, y up), solid or dashed. Moving the dashes with
/// <see cref="DashOffset"/> each frame makes an order line that flows towards its end.
/// </summary>
public sealed class Line : Graphic
{
    /// <summary>The points in order; edit them freely, the next frame draws what is there.</summary>
    public List<Vector2> Points { get; } = [];
    public float Width { get; set; } = 4;
    /// <summary>Joins the last point back to the first.</summary>
    public bool Loop { get; set; }
    /// <summary>Length of each dash; 0 draws a solid line.</summary>
    public float DashLength { get; set; }
    public float GapLength { get; set; }
    /// <summary>How far along the dash pattern starts; increase it to move the dashes forward.</summary>
    public float DashOffset { get; set; }

    public Line() => RaycastTarget = false;

    protected internal override void Draw(DrawContext ctx, Rect rect)
    {
        if (Points.Count < 2 || Width <= 0) return;
        var paint = ctx.FillPaint(Color);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = Width;
        paint.StrokeCap = SKStrokeCap.Round;
        var period = DashLength + GapLength;
        var dashed = DashLength > 0 && GapLength > 0;
        // Where the pattern stands at the first point: a phase in [0, period).
        var phase = dashed ? ((-DashOffset % period) + period) % period : 0;
        var segments = Loop ? Points.Count : Points.Count - 1;
        for (var i = 0; i < segments; i++)
        {
            Vector2 a = Points[i], b = Points[(i + 1) % Points.Count];
            var length = Vector2.Distance(a, b);
            if (!dashed) ctx.Canvas.DrawLine(a.X, a.Y, b.X, b.Y, paint);
            else if (length > 0) phase = Dashes(ctx.Canvas, paint, a, b, length, phase, period);
        }
    }

    /// <summary>Draws the dashes of one segment and returns the pattern's phase at its end.</summary>
    float Dashes(SKCanvas canvas, SKPaint paint, Vector2 a, Vector2 b, float length, float phase, float period)
    {
        var dir = (b - a) / length;
        var at = -phase;
        while (at < length)
        {
            float from = MathF.Max(at, 0), to = MathF.Min(at + DashLength, length);
            if (to > from)
            {
                Vector2 p = a + dir * from, q = a + dir * to;
                canvas.DrawLine(p.X, p.Y, q.X, q.Y, paint);
            }
            at += period;
        }
        return (phase + length) % period;
    }
}
