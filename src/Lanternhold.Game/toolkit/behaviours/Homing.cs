using System.Numerics;
using Lanternhold.Engine.Scenes;

namespace Lanternhold.Game.Toolkit.Behaviours;

/// <summary>Shared steering helpers: an object's up axis and turning it to face a direction.</summary>
static class Steering
{
    public static Vector2 Up(Node node) => FloatingObject.Up(node);

    public static void Face(Node node, Vector2 direction)
    {
        if (direction != Vector2.Zero) node.Rotation = MathF.Atan2(-direction.X, direction.Y) * 180 / MathF.PI;
    }

    public static Vector2 Unit(Vector2 v) => v.LengthSquared() < 1e-10f ? Vector2.Zero : Vector2.Normalize(v);

    public static Vector2 At(Node node) => new(node.WorldPosition.X, node.WorldPosition.Y);

    public static void MoveBy(Node node, Vector2 d) => node.WorldPosition += new Vector3(d, 0);
}

/// <summary>Follows its target in x and y with critically damped smoothing; z is kept at 0.</summary>
public sealed class SmoothFollower : Component
{
    public Node? target;
    public float smoothTime = 0.3f, maxSpeed = float.PositiveInfinity;
    public Vector2 vector;

    protected override void OnUpdate()
    {
        if (!target.Exists()) return;
        var p = SmoothDamp(Steering.At(Node), Steering.At(target), ref vector, smoothTime, maxSpeed, Time.Delta);
        Node.WorldPosition = new Vector3(p, 0);
    }

    /// <summary>Moves toward a goal like a critically damped spring, never overshooting it.</summary>
    public static Vector2 SmoothDamp(Vector2 current, Vector2 goal, ref Vector2 velocity, float smoothTime, float maxSpeed, float dt)
    {
        if (dt <= 0) return current;
        smoothTime = Math.Max(0.0001f, smoothTime);
        var omega = 2 / smoothTime;
        var x = omega * dt;
        var exp = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - goal;
        var maxChange = maxSpeed * smoothTime;
        if (change.LengthSquared() > maxChange * maxChange) change = Vector2.Normalize(change) * maxChange;
        var temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * exp;
        var result = current - change + (change + temp) * exp;
        // Past the goal: stop there rather than swing back.
        if (Vector2.Dot(goal - current, result - goal) > 0)
        {
            result = goal;
            velocity = Vector2.Zero;
        }
        return result;
    }
}

/// <summary>Flies at its target in a curve: a push along its first heading that wears off over time.</summary>
public sealed class ChaseCurved : Component
{
    public Node? target;
    public float force = 1, time = 1, speed = 300;
    Vector2 push;

    protected override void OnCreate() => push = Steering.Up(Node) * force;

    protected override void OnUpdate()
    {
        if (!target.Exists()) return;
        var dt = Time.Delta;
        var direction = Steering.Unit(Steering.At(target) - Steering.At(Node) + push);
        push -= push * dt * time;
        Steering.MoveBy(Node, direction * speed * dt);
        Steering.Face(Node, direction);
    }
}

/// <summary>A homing shot: a push along its first heading that shrinks by a tenth each frame.</summary>
public sealed class HMSample : Component
{
    public Node? target;
    public float force = 1, speed = 300;
    Vector2 push;

    protected override void OnCreate() => push = Steering.Up(Node) * force;

    protected override void OnUpdate()
    {
        if (!target.Exists()) return;
        var direction = Steering.Unit(Steering.Unit(Steering.At(target) - Steering.At(Node)) + push);
        push *= 0.9f;
        Steering.MoveBy(Node, direction * speed * Time.Delta);
        Steering.Face(Node, direction);
    }
}

/// <summary>Flies forward at a steady speed, turning toward its target at <see cref="rotateSpeed"/> degrees a second at most.</summary>
public sealed class SimpleHoming : Component
{
    public Node? target;
    public float speed = 5 * 128, rotateSpeed = 200;

    protected override void OnUpdate()
    {
        if (!target.Exists()) return;
        var dt = Time.Delta;
        var direction = Steering.Unit(Steering.At(target) - Steering.At(Node));
        var up = Steering.Up(Node);
        // The cross product is positive when the target lies to the right, which is a clockwise (negative) turn.
        var angularVelocity = -(direction.X * up.Y - direction.Y * up.X) * rotateSpeed;
        Node.Rotation += angularVelocity * dt;
        Steering.MoveBy(Node, Steering.Up(Node) * speed * dt);
    }
}
