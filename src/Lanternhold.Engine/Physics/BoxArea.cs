using System.Numerics;

namespace Lanternhold.Engine.Physics;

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
