using System.Numerics;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;

namespace Lanternhold.Game.WorldMap;

/// <summary>The dashed order line from a member unit to where it was sent, with a mark at the far end.</summary>
public sealed partial class WorldLine : Component
{
    public Node tr = null!;
    public Line l = null!;
    public Node? dest;
    public WorldMember? m;

    protected override void OnCreate() => tr = Node;

    /// <summary>Back to nothing: at the origin with no length.</summary>
    public void Clear()
    {
        Node.Position = Vector3.Zero;
        SetFar(Vector2.Zero);
    }

    void SetFar(Vector2 far)
    {
        if (l.Points.Count < 2)
        {
            l.Points.Clear();
            l.Points.Add(Vector2.Zero);
            l.Points.Add(Vector2.Zero);
        }
        l.Points[0] = far;
        l.Points[1] = Vector2.Zero;
        if (dest != null) dest.Position = new Vector3(far, 0);
    }

    /// <summary>Follows the bound unit and its destination now.</summary>
    public void Redraw()
    {
        if (m == null) return;
        var p = m.Node.Position;
        Node.Position = p with { Z = 0 };
        SetFar(new Vector2(m.dest.X - p.X, m.dest.Y - p.Y));
    }

    protected override void OnUpdate()
    {
        l.DashOffset = (float)Time.GameTime * 40;
        Redraw();
    }
}
