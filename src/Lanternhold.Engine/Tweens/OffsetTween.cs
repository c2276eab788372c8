using System.Numerics;

namespace Lanternhold.Engine.Tweens;

/// <summary>A tween that moves a value around where it started and brings it back there exactly: punches and shakes.</summary>
abstract class OffsetTween(TweenRunner runner, object target, Channel channel, float duration) : Tween(runner, target, duration)
{
    Vector4 start;

    private protected override void Capture()
    {
        start = Channels.Read(Target!, channel);
        Prepare();
    }

    /// <summary>Called once the start value is known.</summary>
    private protected virtual void Prepare() { }

    /// <summary>The offset from the start at progress <paramref name="t"/>, 0 to 1.</summary>
    private protected abstract Vector3 Offset(float t);

    private protected override void Apply(float eased)
    {
        var t = Math.Clamp(eased, 0, 1);
        Channels.Write(Target!, channel, t is 0 or 1 ? start : start + new Vector4(Offset(t), 0));
    }
}

/// <summary>
/// Pushes the value by the punch and lets it swing back: <c>vibrato</c> half-swings, each smaller than the one before,
/// the swings past the start scaled by <c>elasticity</c> (0: never past the start, 1: as far as forward).
/// </summary>
sealed class PunchTween(TweenRunner runner, object target, Channel channel, Vector3 punch, float duration, int vibrato, float elasticity)
    : OffsetTween(runner, target, channel, duration)
{
    readonly int swings = Math.Max(1, vibrato);
    readonly float elasticity = Math.Clamp(elasticity, 0, 1);

    private protected override Vector3 Offset(float t)
    {
        var x = t * swings;
        var k = Math.Min((int)x, swings - 1);
        var amplitude = 1 - (float)k / swings;
        var sign = (k & 1) == 0 ? 1 : -elasticity;
        return punch * (sign * amplitude * MathF.Sin((x - k) * MathF.PI));
    }
}

/// <summary>
/// Jolts the value through <c>vibrato</c> random points around the start and back to it. Each point lies roughly
/// opposite the one before, turned by up to <c>randomness</c> degrees either way; with fade out the points shrink
/// toward the end. Strength is per axis (x and y for positions and scales, x alone for a rotation).
/// </summary>
sealed class ShakeTween(TweenRunner runner, object target, Channel channel, float duration, Vector3 strength, int vibrato,
    float randomness, bool fadeOut, Random random) : OffsetTween(runner, target, channel, duration)
{
    readonly Vector3[] points = new Vector3[Math.Max(1, vibrato)];

    private protected override void Prepare()
    {
        var angle = random.NextSingle() * 360;
        var spread = Math.Clamp(randomness, 0, 180);
        for (var i = 0; i < points.Length; i++)
        {
            if (i > 0) angle += 180 + (random.NextSingle() * 2 - 1) * spread;
            var rad = angle * MathF.PI / 180;
            var size = fadeOut ? 1 - (float)i / points.Length : 1;
            points[i] = new Vector3(MathF.Cos(rad) * strength.X, MathF.Sin(rad) * strength.Y, 0) * size;
        }
    }

    private protected override Vector3 Offset(float t)
    {
        // Segments run start, point 1 .. point n, start.
        var x = t * (points.Length + 1);
        var k = Math.Min((int)x, points.Length);
        var f = x - k;
        var from = k == 0 ? Vector3.Zero : points[k - 1];
        var to = k == points.Length ? Vector3.Zero : points[k];
        return Vector3.Lerp(from, to, f);
    }
}
