using System.Numerics;
using Lanternhold.Engine.Scenes;

namespace Lanternhold.Engine.Physics;

/// <summary>
/// A 2D region on an object that reports overlaps with other areas. The shape is given in the object's local space
/// and placed by its world matrix each fixed step, so the object's scale and rotation apply.
/// Two areas meet when each one's <see cref="Mask"/> holds the other's <see cref="Layer"/>; areas on the same object never meet.
/// </summary>
public abstract class TriggerArea : Component
{
    int layer;

    /// <summary>The area's layer, 0 to 31.</summary>
    public int Layer
    {
        get => layer;
        set => layer = value is >= 0 and < 32 ? value : throw new ArgumentOutOfRangeException(nameof(value), "layers are 0 to 31");
    }

    /// <summary>The layers this area meets, one bit a layer; all by default.</summary>
    public int Mask { get; set; } = -1;

    /// <summary>Where the shape sits relative to the object's pivot, in local units.</summary>
    public Vector2 Offset { get; set; }

    static int lastId;

    /// <summary>A number unique to this area, which orders the two sides of a contact.</summary>
    internal readonly int Id = Interlocked.Increment(ref lastId);
    internal int Contacts;
    internal Vector2 BoundsMin, BoundsMax;

    internal bool Meets(TriggerArea other)
        => (Mask & (1 << other.layer)) != 0 && (other.Mask & (1 << layer)) != 0;

    /// <summary>Whether the point (canvas space) lies in the area as its object stands now; the edge counts as inside.</summary>
    public bool Contains(Vector2 canvasPoint)
    {
        Place();
        return ContainsPlaced(canvasPoint);
    }

    /// <summary>Places the shape in canvas space from the object's world matrix and updates its bounds.</summary>
    internal void Place() => Place(Node.WorldMatrix);

    private protected abstract void Place(Matrix3x2 world);
    internal abstract bool ContainsPlaced(Vector2 p);

    /// <summary>Whether two placed areas overlap.</summary>
    internal static bool Overlap(TriggerArea a, TriggerArea b) => (a, b) switch
    {
        (CircleArea ca, CircleArea cb) => Vector2.DistanceSquared(ca.WorldCenter, cb.WorldCenter)
            <= (ca.WorldRadius + cb.WorldRadius) * (ca.WorldRadius + cb.WorldRadius),
        (CircleArea ca, PolygonShape pb) => Geometry.CircleTouchesPolygon(ca.WorldCenter, ca.WorldRadius, pb.World),
        (PolygonShape pa, CircleArea cb) => Geometry.CircleTouchesPolygon(cb.WorldCenter, cb.WorldRadius, pa.World),
        (PolygonShape pa, PolygonShape pb) => Geometry.PolygonsTouch(pa.World, pb.World),
        _ => false,
    };
}
