using Lanternhold.Engine.Scenes;

namespace Lanternhold.Game.Toolkit;

/// <summary>Bobs its object gently up and down around where it was placed, in real time, while it is shown.</summary>
public sealed class Bob : Component
{
    /// <summary>How far it moves each way, in canvas units.</summary>
    public float Height = 4;
    /// <summary>Bobs a second.</summary>
    public float Rate = 1.5f;
    float home;

    protected override void OnEnable()
    {
        home = Node.Position.Y;
    }

    protected override void OnDisable() => Node.Position = Node.Position with { Y = home };

    protected override void OnUpdate()
        => Node.Position = Node.Position with { Y = home + Height * MathF.Sin((float)(Time.RealTime * Rate * 2 * Math.PI)) };
}
