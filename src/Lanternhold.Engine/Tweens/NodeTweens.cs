using System.Numerics;
using Lanternhold.Engine.Scenes;

namespace Lanternhold.Engine.Tweens;

/// <summary>Tweens of an object's placement; each is aimed at the object and runs on its scene's director.</summary>
public static class NodeTweens
{
    /// <summary>Moves the local position.</summary>
    public static Tween MoveTo(this Node node, Vector3 end, float duration) => Value(node, Channel.Position, new Vector4(end, 0), duration);

    /// <summary>Moves the local position's x and y; z stays.</summary>
    public static Tween MoveTo(this Node node, Vector2 end, float duration)
        => Value(node, Channel.Position2, new Vector4(end, 0, 0), duration);

    /// <summary>Moves the local position by an offset, taken from where it is when the tween begins.</summary>
    public static Tween MoveBy(this Node node, Vector3 offset, float duration)
    {
        var t = new ValueTween(node.Runner(), node, Channel.Position, new Vector4(offset, 0), duration) { Relative = true };
        return node.Runner().Track(t);
    }

    public static Tween MoveXTo(this Node node, float x, float duration) => Value(node, Channel.PositionX, new Vector4(x, 0, 0, 0), duration);
    public static Tween MoveYTo(this Node node, float y, float duration) => Value(node, Channel.PositionY, new Vector4(y, 0, 0, 0), duration);

    /// <summary>Moves the pivot to a point of the canvas.</summary>
    public static Tween MoveWorldTo(this Node node, Vector3 end, float duration) => Value(node, Channel.WorldPosition, new Vector4(end, 0), duration);

    public static Tween ScaleTo(this Node node, float scale, float duration) => node.ScaleTo(new Vector3(scale), duration);
    public static Tween ScaleTo(this Node node, Vector3 scale, float duration) => Value(node, Channel.Scale, new Vector4(scale, 0), duration);

    /// <summary>Turns about z to an angle in degrees (counter-clockwise), the plain way: 350 from 10 turns 340 degrees.</summary>
    public static Tween RotateTo(this Node node, float degrees, float duration) => Value(node, Channel.Rotation, new Vector4(degrees, 0, 0, 0), duration);

    /// <summary>Tweens <see cref="Node.Size"/>.</summary>
    public static Tween SizeTo(this Node node, Vector2 size, float duration) => Value(node, Channel.Size, new Vector4(size, 0, 0), duration);

    /// <summary>Pushes the position by <paramref name="punch"/> and swings back to where it was.</summary>
    public static Tween PunchPosition(this Node node, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1)
        => node.Runner().Track(new PunchTween(node.Runner(), node, Channel.Position, punch, duration, vibrato, elasticity));

    public static Tween PunchScale(this Node node, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1)
        => node.Runner().Track(new PunchTween(node.Runner(), node, Channel.Scale, punch, duration, vibrato, elasticity));

    /// <summary>Pushes the rotation by <paramref name="degrees"/> and swings back.</summary>
    public static Tween PunchRotation(this Node node, float degrees, float duration, int vibrato = 10, float elasticity = 1)
        => node.Runner().Track(new PunchTween(node.Runner(), node, Channel.Rotation, new Vector3(degrees, 0, 0), duration, vibrato, elasticity));

    /// <summary>Shakes the position by up to <paramref name="strength"/> in x and y, ending where it began.</summary>
    public static Tween ShakePosition(this Node node, float duration, Vector2 strength, int vibrato = 10, float randomness = 90,
        bool fadeOut = true, Random? random = null)
        => Shake(node, Channel.Position, duration, new Vector3(strength, 0), vibrato, randomness, fadeOut, random);

    public static Tween ShakeScale(this Node node, float duration, float strength, int vibrato = 10, float randomness = 90,
        bool fadeOut = true, Random? random = null)
        => Shake(node, Channel.Scale, duration, new Vector3(strength, strength, 0), vibrato, randomness, fadeOut, random);

    /// <summary>Shakes the rotation by up to <paramref name="degrees"/> either way.</summary>
    public static Tween ShakeRotation(this Node node, float duration, float degrees, int vibrato = 10, float randomness = 90,
        bool fadeOut = true, Random? random = null)
        => Shake(node, Channel.Rotation, duration, new Vector3(degrees, 0, 0), vibrato, randomness, fadeOut, random);

    /// <summary>Hops to <paramref name="end"/> (local position) in <paramref name="jumps"/> hops of height <paramref name="power"/>.</summary>
    public static Tween JumpTo(this Node node, Vector3 end, float power, int jumps, float duration)
        => node.Runner().Track(new JumpTween(node.Runner(), node, Channel.Position, end, power, jumps, duration));

    /// <summary>Hops in place, coming down where it started.</summary>
    public static Tween Jump(this Node node, float power, int jumps, float duration)
        => node.Runner().Track(new JumpTween(node.Runner(), node, Channel.Position, null, power, jumps, duration));

    /// <summary>Kills the tweens aimed at this object; returns how many.</summary>
    public static int KillTweens(this Node node, bool complete = false) => node.Director?.Tweens.KillTweensOf(node, complete) ?? 0;

    static Tween Shake(Node node, Channel channel, float duration, Vector3 strength, int vibrato, float randomness, bool fadeOut, Random? random)
    {
        var runner = node.Runner();
        return runner.Track(new ShakeTween(runner, node, channel, duration, strength, vibrato, randomness, fadeOut, random ?? runner.Random));
    }

    static Tween Value(Node node, Channel channel, Vector4 end, float duration)
        => node.Runner().Track(new ValueTween(node.Runner(), node, channel, end, duration));

    internal static TweenRunner Runner(this Node node)
        => node.Director?.Tweens ?? throw new InvalidOperationException($"'{node.Name}' is not in a scene, so nothing can run its tweens");
}
