/*
 * Builds changed copies of vectors and writes single components of a node's scale or position. The
 * vector methods are pure: each returns a new value, so a call whose result is dropped changes
 * nothing. The node methods read the whole vector, pass it through SetX, SetY or SetZ, and assign
 * it back, which is what moves or scales the node.
 */
using System.Numerics;
using Lanternhold.Engine.Scenes;

namespace Lanternhold.Game.Toolkit;

/// <summary>One-component changes of vectors and of an object's placement; each keeps the other two components.</summary>
public static partial class SceneEx
{
    /// <summary>(x, y, 0) with x then y each drawn in [-magnitude, magnitude] from the shared generator.</summary>
    public static Vector3 Vector2Random(float magnitude)
    {
        // Random orders its bounds, so a negative magnitude gives the same range. Points fill a
        // square, not a disc: magnitude 2 can give (2, 2, 0), about 2.83 long. Even magnitude 0
        // uses up two shared draws.
        var x = magnitude.Random(-magnitude);
        var y = magnitude.Random(-magnitude);
        return new Vector3(x, y, 0);
    }

    public static Vector3 VectorZeroX(this Vector3 me) => me with { X = 0 };
    public static Vector3 VectorZeroY(this Vector3 me) => me with { Y = 0 };
    public static Vector3 VectorZeroZ(this Vector3 me) => me with { Z = 0 };
    public static Vector3 SetX(this Vector3 me, float v) => me with { X = v };
    /// <summary>
    /// The int becomes a float, exact only up to 16777216 in size; 16777217 is stored as 16777216.
    /// </summary>
    public static Vector3 SetX(this Vector3 me, int v) => me with { X = v };
    public static Vector3 SetY(this Vector3 me, float v) => me with { Y = v };
    public static Vector3 SetY(this Vector3 me, int v) => me with { Y = v };
    public static Vector3 SetZ(this Vector3 me, float v) => me with { Z = v };
    public static Vector3 SetZ(this Vector3 me, int v) => me with { Z = v };
    public static Vector3 AddX(this Vector3 me, float v) => me with { X = me.X + v };
    public static Vector3 AddY(this Vector3 me, float v) => me with { Y = me.Y + v };
    public static Vector3 AddZ(this Vector3 me, float v) => me with { Z = me.Z + v };

    public static void LocalScaleX(this Node me, float v) => me.Scale = me.Scale.SetX(v);
    public static void LocalScaleY(this Node me, float v) => me.Scale = me.Scale.SetY(v);
    public static void LocalScaleZ(this Node me, float v) => me.Scale = me.Scale.SetZ(v);
    public static void LocalPositionX(this Node me, float v) => me.Position = me.Position.SetX(v);
    public static void LocalPositionY(this Node me, float v) => me.Position = me.Position.SetY(v);
    public static void LocalPositionZ(this Node me, float v) => me.Position = me.Position.SetZ(v);
    /// <summary>
    /// Goes through WorldPosition, while LocalPositionX, which scrolls the Radio text, writes
    /// Position.
    /// </summary>
    public static void PositionX(this Node me, float v) => me.WorldPosition = me.WorldPosition.SetX(v);
    public static void PositionY(this Node me, float v) => me.WorldPosition = me.WorldPosition.SetY(v);
    public static void PositionZ(this Node me, float v) => me.WorldPosition = me.WorldPosition.SetZ(v);
}
