using System.Numerics;
using Lanternhold.Engine.Scenes;

namespace Lanternhold.Game.Toolkit.Behaviours;

/// <summary>Drifts along its own up axis on a sine, a step each frame.</summary>
public sealed class FloatingObject : Component
{
    public float range = 1, period = 0.4f;
    int phase;

    protected override void OnCreate() => phase = 100.Random(0);

    /// <summary>Starts the wave at its origin, in step with other unrandomised objects.</summary>
    public void UnRandomize() => phase = 0;

    protected override void OnUpdate()
    {
        // Not scaled by the frame time: the drift is a per-frame step by design.
        var s = range * MathF.Sin(((float)Time.GameTime + phase) / period);
        Node.Position += new Vector3(Up(Node) * s, 0);
    }

    internal static Vector2 Up(Node node)
    {
        var r = node.Rotation * MathF.PI / 180;
        return new Vector2(-MathF.Sin(r), MathF.Cos(r));
    }
}

/// <summary>Breathes: the scale swings around its base on a sine.</summary>
public sealed class IdleScaler : Component
{
    public float range = 0.3f, period = 0.4f;
    Vector3 baseScale;
    float phase;

    protected override void OnCreate() => TakeBase(Node.Scale);

    void TakeBase(Vector3 scale)
    {
        baseScale = scale;
        phase = 100f.Random(0f);
    }

    protected override void OnUpdate()
        => Node.Scale = baseScale + Vector3.One * (range * MathF.Sin(((float)Time.GameTime + phase) / period));

    /// <summary>Shrinks to nine tenths of the base and keeps that as the new base.</summary>
    public void OnClick()
    {
        Node.Scale = baseScale * 0.9f;
        TakeBase(Node.Scale);
    }
}
