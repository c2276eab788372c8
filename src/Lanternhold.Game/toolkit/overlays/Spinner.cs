using Lanternhold.Engine.Scenes;

namespace Lanternhold.Game.Toolkit;

/// <summary>Turns its object steadily in real time while it is shown (a paused game still shows that it is loading).</summary>
public sealed class Spinner : Component
{
    /// <summary>Degrees a second; positive turns counter-clockwise.</summary>
    public float Speed = -90;

    protected override void OnUpdate() => Node.Rotation = (Node.Rotation + Speed * Time.RealDelta) % 360;
}
