/*
 * Tests placed outlines, circles and points for overlap from coordinates alone, keeping no state.
 * TriggerArea.Overlap picks the test by shape, and PolygonShape uses PolygonContains for single
 * points. Both shape tests pair an edge check with a containment check, since one shape can hold
 * the other without their edges meeting. Outlines close from last corner to first.
 */
using System.Numerics;

namespace Lanternhold.Engine.Physics;

/// <summary>Overlap tests between placed shapes; every edge counts as inside.</summary>
static class Geometry
{
    /// <summary>Even-odd test, so concave outlines work; a point on an edge is inside.</summary>
    public static bool PolygonContains(ReadOnlySpan<Vector2> poly, Vector2 p)
    {
        if (poly.Length < 3) return false;
        var inside = false;
        for (int i = 0, j = poly.Length - 1; i < poly.Length; j = i++)
        {
            var a = poly[j];
            var b = poly[i];
            // The limit is a squared distance, so it reaches 0.001 units from the edge.
            if (DistanceToSegmentSquared(p, a, b) <= 1e-6f) return true;
            // Strict comparisons count a corner level with p as below it, so an outline passing
            // through that corner flips once. They also skip level edges, which would divide by
            // zero.
            if ((b.Y > p.Y) != (a.Y > p.Y) && p.X < (a.X - b.X) * (p.Y - b.Y) / (a.Y - b.Y) + b.X) inside = !inside;
        }
        return inside;
    }

    public static bool CircleTouchesPolygon(Vector2 center, float radius, ReadOnlySpan<Vector2> poly)
    {
        if (poly.Length < 3) return false;
        if (PolygonContains(poly, center)) return true;
        var r2 = radius * radius;
        for (int i = 0, j = poly.Length - 1; i < poly.Length; j = i++)
            if (DistanceToSegmentSquared(center, poly[j], poly[i]) <= r2) return true;
        return false;
    }

    public static bool PolygonsTouch(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b)
    {
        if (a.Length < 3 || b.Length < 3) return false;
        for (int i = 0, j = a.Length - 1; i < a.Length; j = i++)
            for (int k = 0, l = b.Length - 1; k < b.Length; l = k++)
                if (SegmentsTouch(a[j], a[i], b[l], b[k])) return true;
        // No edges cross: either one holds the other whole, or they are apart.
        return PolygonContains(b, a[0]) || PolygonContains(a, b[0]);
    }

    /// <summary>
    /// Positive when b is left of the line from o to a (y up), zero when all three are in line.
    /// </summary>
    static float Cross(Vector2 o, Vector2 a, Vector2 b) => (a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X);

    static bool SegmentsTouch(Vector2 p1, Vector2 p2, Vector2 q1, Vector2 q2)
    {
        var d1 = Cross(q1, q2, p1);
        var d2 = Cross(q1, q2, p2);
        var d3 = Cross(p1, p2, q1);
        var d4 = Cross(p1, p2, q2);
        if (((d1 > 0 && d2 < 0) || (d1 < 0 && d2 > 0)) && ((d3 > 0 && d4 < 0) || (d3 < 0 && d4 > 0))) return true;
        // A zero puts an end on the other segment's line, which the strict signs above miss;
        // OnSegment then checks its extent.
        return (d1 == 0 && OnSegment(q1, q2, p1)) || (d2 == 0 && OnSegment(q1, q2, p2))
            || (d3 == 0 && OnSegment(p1, p2, q1)) || (d4 == 0 && OnSegment(p1, p2, q2));
    }

    static bool OnSegment(Vector2 a, Vector2 b, Vector2 p)
        => p.X >= Math.Min(a.X, b.X) && p.X <= Math.Max(a.X, b.X) && p.Y >= Math.Min(a.Y, b.Y) && p.Y <= Math.Max(a.Y, b.Y);

    public static float DistanceToSegmentSquared(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var len2 = ab.LengthSquared();
        // Clamping stops at the ends: a (0,0), b (10,0), p (13,4) gives 1.3, cut to 1, so the
        // result is 25.
        var t = len2 > 0 ? Math.Clamp(Vector2.Dot(p - a, ab) / len2, 0, 1) : 0;
        return Vector2.DistanceSquared(p, a + ab * t);
    }
}
