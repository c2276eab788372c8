using System.Numerics;

namespace Lanternhold.Engine.Physics;

/// <summary>
/// A round trigger area. Under an uneven scale it stays round, with the radius scaled by the larger of the two
/// scales, so that it never misses what the stretched shape would cover.
/// </summary>
public sealed class CircleArea : TriggerArea
{
    float radius = 64;

    /// <summary>The radius in local units (64 by default, half a world unit).</summary>
    public float Radius { get => radius; set => radius = Math.Max(0, value); }

    internal Vector2 WorldCenter;
    internal float WorldRadius;

    private protected override void Place(Matrix3x2 world)
    {
        WorldCenter = Vector2.Transform(Offset, world);
        var sx = new Vector2(world.M11, world.M12).Length();
        var sy = new Vector2(world.M21, world.M22).Length();
        WorldRadius = radius * Math.Max(sx, sy);
        BoundsMin = WorldCenter - new Vector2(WorldRadius);
        BoundsMax = WorldCenter + new Vector2(WorldRadius);
    }

    internal override bool ContainsPlaced(Vector2 p) => Vector2.DistanceSquared(p, WorldCenter) <= WorldRadius * WorldRadius;
}
