/*
 * Lets one tween class drive many kinds of value by packing each into a Vector4. A tween reads its
 * start through Read, blends with Lerp and stores each step through Write, so the two switches
 * must agree on which component holds what. Lerp does not clamp, so an ease that overshoots
 * carries the value past its end.
 */
using System.Numerics;
using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Scenes;

namespace Lanternhold.Engine.Tweens;

/// <summary>Which value of its target a tween drives; values travel as a <see cref="Vector4"/>.</summary>
enum Channel : byte
{
    /// <summary>
    /// The channel also fixes the target's type: Node up to Size, Graphic for Color and Alpha,
    /// CanvasGroup for GroupAlpha. Any other pairing fails in the cast in Read or Write.
    /// </summary>
    Position, Position2, PositionX, PositionY, WorldPosition, Scale, Rotation, Size,
    Color, Alpha, GroupAlpha,
}

/// <summary>Reads and writes a target's value by channel, so tweens of objects need no delegates.</summary>
static class Channels
{
    public static Vector4 Read(object target, Channel channel) => channel switch
    {
        Channel.Position => new Vector4(((Node)target).Position, 0),
        Channel.Position2 => new Vector4(((Node)target).Position2, 0, 0),
        Channel.PositionX => new Vector4(((Node)target).Position.X, 0, 0, 0),
        Channel.PositionY => new Vector4(((Node)target).Position.Y, 0, 0, 0),
        Channel.WorldPosition => new Vector4(((Node)target).WorldPosition, 0),
        Channel.Scale => new Vector4(((Node)target).Scale, 0),
        Channel.Rotation => new Vector4(((Node)target).Rotation, 0, 0, 0),
        Channel.Size => new Vector4(((Node)target).Size, 0, 0),
        Channel.Color => FromColor(((Graphic)target).Color),
        Channel.Alpha => new Vector4(((Graphic)target).Color.A, 0, 0, 0),
        Channel.GroupAlpha => new Vector4(((CanvasGroup)target).Alpha, 0, 0, 0),
        _ => throw new ArgumentOutOfRangeException(nameof(channel)),
    };

    public static void Write(object target, Channel channel, Vector4 v)
    {
        switch (channel)
        {
            case Channel.Position: ((Node)target).Position = Xyz(v); break;
            case Channel.Position2: ((Node)target).Position2 = new Vector2(v.X, v.Y); break;
            // The position is read afresh at each step and only one axis replaced, so an x tween
            // and a y tween can run on the same node together.
            case Channel.PositionX: { var n = (Node)target; n.Position = n.Position with { X = v.X }; break; }
            // Single values travel in X whatever they drive: a move to y = 5 arrives as (5, 0, 0,
            // 0).
            case Channel.PositionY: { var n = (Node)target; n.Position = n.Position with { Y = v.X }; break; }
            case Channel.WorldPosition: ((Node)target).WorldPosition = Xyz(v); break;
            case Channel.Scale: ((Node)target).Scale = Xyz(v); break;
            case Channel.Rotation: ((Node)target).Rotation = v.X; break;
            case Channel.Size: ((Node)target).Size = new Vector2(v.X, v.Y); break;
            case Channel.Color: ((Graphic)target).Color = new Color(v.X, v.Y, v.Z, v.W); break;
            case Channel.Alpha: { var g = (Graphic)target; g.Color = g.Color.WithAlpha(v.X); break; }
            case Channel.GroupAlpha: ((CanvasGroup)target).Alpha = v.X; break;
        }
    }

    /// <summary>
    /// Alpha goes into W here, in the order the Color case of Write unpacks, while the Alpha
    /// channel carries it in X.
    /// </summary>
    public static Vector4 FromColor(Color c) => new(c.R, c.G, c.B, c.A);
    public static Vector3 Xyz(Vector4 v) => new(v.X, v.Y, v.Z);

    /// <summary>Start to end at <paramref name="t"/>, landing exactly on either end at 0 and 1.</summary>
    public static Vector4 Lerp(Vector4 a, Vector4 b, float t) => t == 1 ? b : t == 0 ? a : a + (b - a) * t;
}
