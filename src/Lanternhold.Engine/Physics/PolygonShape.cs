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
