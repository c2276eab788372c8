using System.Numerics;
using Lanternhold.Engine.Input;
using Lanternhold.Engine.Physics;
using Lanternhold.Engine.Scenes;

namespace Lanternhold.Game.Toolkit.Behaviours;

/// <summary>
/// A missile of a swarm: it first curls out toward a point part of the way to its target, then, after
/// <see cref="checkLimit"/> seconds, gets a fresh push and aims at the target itself; it is gone on contact.
/// </summary>
public sealed class ItanoMissile : Component, ITriggerHandler
{
    public Node? target;
    public float startForce = 1, speed = 400, checkLimit = 0.5f;
    Vector2 push, aim;
    float alive;
    bool retargeted;

    protected override void OnCreate()
    {
        push = Steering.Up(Node) * startForce;
        var from = Steering.At(Node);
        aim = target.Exists() ? Vector2.Lerp(from, Steering.At(target), 0.9f.Random(0.1f)) : from;
    }

    protected override void OnUpdate()
    {
        var dt = Time.Delta;
        alive += dt;
        if (!retargeted && alive >= checkLimit && target.Exists())
        {
            retargeted = true;
            push = Steering.Up(Node) * startForce * 3;
            aim = Steering.At(target);
        }
        var direction = Steering.Unit(Steering.Unit(aim - Steering.At(Node)) + push);
        Steering.MoveBy(Node, direction * speed * dt);
        Steering.Face(Node, direction);
    }

    public void OnAreaEnter(TriggerArea other) => Node.Destroy();
    public void OnAreaExit(TriggerArea other) { }
}

/// <summary>On each press of the pointer, fires <see cref="count"/> copies of <see cref="effect"/> in a ring at <see cref="target"/>.</summary>
public sealed class ItanoSample : Component
{
    public Node? effect, target;
    public int count = 8;

    protected override void OnUpdate()
    {
        if (!Director!.Input.PointerPressedThisFrame || effect == null || count <= 0) return;
        for (var i = 0; i < count; i++)
        {
            var copy = effect.Clone(Node.Parent);
            copy.WorldPosition = Node.WorldPosition;
            copy.Rotation = i * (360 / count);
            if (copy.Get<ItanoMissile>() is { } m) m.target = target;
            copy.SetActive(true);
        }
    }
}
