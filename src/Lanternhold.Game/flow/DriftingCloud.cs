using Lanternhold.Engine.Scenes;

namespace Lanternhold.Game.Flow;

/// <summary>Drifts its object sideways across the parent at a steady pace, coming back in on the far side.</summary>
public sealed class DriftingCloud : Component
{
    /// <summary>Canvas units a second; negative drifts to the left.</summary>
    public float speed = 12;

    protected override void OnUpdate()
    {
        var p = Node.Position2;
        p.X += speed * Time.Delta;
        var reach = (Node.ParentRect.Width + Node.Size.X) / 2;
        if (p.X > reach) p.X = -reach;
        else if (p.X < -reach) p.X = reach;
        Node.Position2 = p;
    }
}
