using System.Numerics;

namespace Lanternhold.Engine.Physics;

/// <summary>A trigger area with any simple outline, convex or not; fewer than three points cover nothing.</summary>
public sealed class PolygonArea : PolygonShape
{
    /// <summary>The outline in local units, in either winding order. Changes take effect at the next step or query.</summary>
    public Vector2[] Points { get; set; } = [];

    private protected override ReadOnlySpan<Vector2> LocalCorners => Points;
}
