using System.Numerics;

namespace Lanternhold.Engine.Tweens;

/// <summary>
/// Moves a position to an end point in hops: the eased progress carries it along the straight line while each of
/// <c>jumps</c> hops lifts it by up to <c>power</c> along y and sets it down again.
/// </summary>
sealed class JumpTween(TweenRunner runner, object target, Channel channel, Vector3? end, float power, int jumps, float duration)
    : Tween(runner, target, duration)
{
    readonly int jumps = Math.Max(1, jumps);
    Vector4 start, finish;

    private protected override void Capture()
    {
        start = Channels.Read(Target!, channel);
        finish = end is { } e ? new Vector4(e, 0) : start;
    }

    private protected override void Apply(float eased)
    {
        var v = Channels.Lerp(start, finish, eased);
        var hop = Math.Clamp(eased, 0, 1) * jumps;
        var f = hop - MathF.Floor(hop);
        if (f > 0) v.Y += power * 4 * f * (1 - f);
        Channels.Write(Target!, channel, v);
    }
}
