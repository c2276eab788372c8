using System.Numerics;

namespace Lanternhold.Engine.Physics;

/// <summary>The base of areas whose shape is a list of corners; the corners are placed into a buffer kept between steps.</summary>
public abstract class PolygonShape : TriggerArea
{
    Vector2[] world = [];
    int count;

    internal ReadOnlySpan<Vector2> World => world.AsSpan(0, count);

    /// <summary>The corners in local units, before the offset.</summary>
    private protected abstract ReadOnlySpan<Vector2> LocalCorners { get; }

    private protected override void Place(Matrix3x2 m)
    {
        var local = LocalCorners;
        if (world.Length < local.Length) world = new Vector2[local.Length];
        count = local.Length;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (var i = 0; i < count; i++)
        {
            var p = Vector2.Transform(local[i] + Offset, m);
            world[i] = p;
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        (BoundsMin, BoundsMax) = count > 0 ? (min, max) : (Vector2.Zero, Vector2.Zero);
    }

    internal override bool ContainsPlaced(Vector2 p) => Geometry.PolygonContains(World, p);
}

/// <summary>A rectangular trigger area centred on its offset.</summary>
public sealed class BoxArea : PolygonShape
{
    readonly Vector2[] corners = new Vector2[4];
    Vector2 size = new(128);

    /// <summary>Width and height in local units (one world unit square by default).</summary>
    public Vector2 Size { get => size; set => size = Vector2.Max(value, Vector2.Zero); }

    private protected override ReadOnlySpan<Vector2> LocalCorners
    {
        get
        {
            var h = size / 2;
            corners[0] = new Vector2(-h.X, -h.Y);
            corners[1] = new Vector2(-h.X, h.Y);
            corners[2] = new Vector2(h.X, h.Y);
            corners[3] = new Vector2(h.X, -h.Y);
            return corners;
        }
    }
}

/// <summary>A trigger area with any simple outline, convex or not; fewer than three points cover nothing.</summary>
public sealed class PolygonArea : PolygonShape
{
    /// <summary>The outline in local units, in either winding order. Changes take effect at the next step or query.</summary>
    public Vector2[] Points { get; set; } = [];

    private protected override ReadOnlySpan<Vector2> LocalCorners => Points;
}
