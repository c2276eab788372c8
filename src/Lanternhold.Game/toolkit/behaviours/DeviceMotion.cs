using System.Numerics;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;

namespace Lanternhold.Game.Toolkit.Behaviours;

/// <summary>Parallax by device tilt, inside bounds around where it started; the desktop has no tilt, so it stays put.</summary>
public sealed class MoveByAccel : Component
{
    public bool isX = true, isY = true;
    public float speed = 1, min_x, max_x, min_y, max_y;
    /// <summary>The device tilt; zero where there is no sensor.</summary>
    public static Vector2 Tilt { get; set; }
    Vector2 origin;

    protected override void OnCreate()
    {
        origin = Node.Position2;
        min_x += origin.X; max_x += origin.X;
        min_y += origin.Y; max_y += origin.Y;
    }

    protected override void OnEnable() => Node.Position2 = origin;

    protected override void OnUpdate()
    {
        if (!Director!.Platform.IsMobile) return;
        var p = Node.Position2;
        var step = Tilt * Time.Delta * speed;
        if (isX) p.X = Math.Clamp(p.X + step.X, min_x, max_x);
        if (isY) p.Y = Math.Clamp(p.Y + step.Y, min_y, max_y);
        Node.Position2 = p;
    }
}

/// <summary>
/// Scales its particle effect with the object: speeds and sizes follow the mean of the object's own scale. The sizes
/// are set on the effect, so particles already in flight take them too.
/// </summary>
public sealed class ParticleScaler : Component
{
    public float m_Size = 1, m_StartSpeed = 1;
    Particles? particles;
    float speedMin, speedMax, sizeStart, sizeEnd;

    protected override void OnCreate()
    {
        if ((particles = Node.Get<Particles>()) is not { } p) return;
        (speedMin, speedMax, sizeStart, sizeEnd) = (p.SpeedMin, p.SpeedMax, p.SizeStart, p.SizeEnd);
    }

    protected override void OnLateUpdate()
    {
        if (particles is not { } p) return;
        var s = (Node.Scale.X + Node.Scale.Y + Node.Scale.Z) / 3;
        p.SpeedMin = speedMin * s * m_StartSpeed;
        p.SpeedMax = speedMax * s * m_StartSpeed;
        p.SizeStart = sizeStart * s;
        p.SizeEnd = sizeEnd * s;
    }
}
