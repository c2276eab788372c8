namespace Lanternhold.Engine.Tweens;

/// <summary>How a tween's progress is shaped over its duration.</summary>
public enum Ease : byte
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,
    InElastic, OutElastic, InOutElastic,
    /// <summary>Goes back and forth between start and end; the amount is the number of passes (odd ends at the end).</summary>
    Flash,
}

/// <summary>The ease curves: progress 0..1 in, shaped progress out (0 at 0 and 1 at 1, overshooting between for some).</summary>
public static class Easing
{
    /// <summary>How far the back eases overshoot by default.</summary>
    public const float DefaultOvershoot = 1.70158f;
    /// <summary>The period of the elastic eases by default, as a fraction of the duration.</summary>
    public const float DefaultPeriod = 0.3f;

    /// <summary>
    /// Shapes <paramref name="t"/>. <paramref name="amount"/> is the overshoot of the back eases, the amplitude of the
    /// elastic ones and the number of passes of <see cref="Ease.Flash"/>; null takes each one's default.
    /// </summary>
    public static float Evaluate(Ease ease, float t, float? amount = null, float? period = null)
    {
        if (ease == Ease.Flash) return Flash(Math.Clamp(t, 0, 1), amount ?? 1);
        // Exact ends, so a finished tween lands on its end value bit for bit.
        if (t <= 0) return 0;
        if (t >= 1) return 1;
        return ease switch
        {
            Ease.Linear => t,
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
            Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1) / 2,
            Ease.InQuad => t * t,
            Ease.OutQuad => 1 - (1 - t) * (1 - t),
            Ease.InOutQuad => InOut(t, 2),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
            Ease.InOutCubic => InOut(t, 3),
            Ease.InQuart => MathF.Pow(t, 4),
            Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
            Ease.InOutQuart => InOut(t, 4),
            Ease.InQuint => MathF.Pow(t, 5),
            Ease.OutQuint => 1 - MathF.Pow(1 - t, 5),
            Ease.InOutQuint => InOut(t, 5),
            Ease.InExpo => MathF.Pow(2, 10 * t - 10),
            Ease.OutExpo => 1 - MathF.Pow(2, -10 * t),
            Ease.InOutExpo => t < 0.5f ? MathF.Pow(2, 20 * t - 10) / 2 : (2 - MathF.Pow(2, -20 * t + 10)) / 2,
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Ease.OutCirc => MathF.Sqrt(1 - (t - 1) * (t - 1)),
            Ease.InOutCirc => t < 0.5f
                ? (1 - MathF.Sqrt(1 - 4 * t * t)) / 2
                : (MathF.Sqrt(1 - (-2 * t + 2) * (-2 * t + 2)) + 1) / 2,
            Ease.InBack => InBack(t, amount ?? DefaultOvershoot),
            Ease.OutBack => 1 - InBack(1 - t, amount ?? DefaultOvershoot),
            Ease.InOutBack => t < 0.5f
                ? InBack(2 * t, (amount ?? DefaultOvershoot) * 1.525f) / 2
                : 1 - InBack(2 - 2 * t, (amount ?? DefaultOvershoot) * 1.525f) / 2,
            Ease.InBounce => 1 - OutBounce(1 - t),
            Ease.OutBounce => OutBounce(t),
            Ease.InOutBounce => t < 0.5f ? (1 - OutBounce(1 - 2 * t)) / 2 : (1 + OutBounce(2 * t - 1)) / 2,
            Ease.InElastic => InElastic(t, amount ?? 1, period ?? DefaultPeriod),
            Ease.OutElastic => 1 - InElastic(1 - t, amount ?? 1, period ?? DefaultPeriod),
            Ease.InOutElastic => t < 0.5f
                ? InElastic(2 * t, amount ?? 1, (period ?? DefaultPeriod) * 1.5f) / 2
                : 1 - InElastic(2 - 2 * t, amount ?? 1, (period ?? DefaultPeriod) * 1.5f) / 2,
            _ => t,
        };
    }

    static float InOut(float t, int power)
        => t < 0.5f ? MathF.Pow(2, power - 1) * MathF.Pow(t, power) : 1 - MathF.Pow(-2 * t + 2, power) / 2;

    static float InBack(float t, float s) => t * t * ((s + 1) * t - s);

    static float OutBounce(float t)
    {
        const float n = 7.5625f, d = 2.75f;
        if (t < 1 / d) return n * t * t;
        if (t < 2 / d) { t -= 1.5f / d; return n * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return n * t * t + 0.9375f; }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }

    static float InElastic(float t, float amplitude, float period)
    {
        if (t <= 0) return 0;
        if (t >= 1) return 1;
        var a = Math.Max(1, amplitude);
        var shift = period / (2 * MathF.PI) * MathF.Asin(1 / a);
        var u = t - 1;
        return -(a * MathF.Pow(2, 10 * u) * MathF.Sin((u - shift) * 2 * MathF.PI / period));
    }

    /// <summary>A triangle wave of <paramref name="passes"/> straight passes: 0 to 1, back to 0, and so on.</summary>
    static float Flash(float t, float passes)
    {
        var n = Math.Max(1, (int)MathF.Round(passes));
        var x = t * n;
        var k = Math.Min((int)x, n - 1);
        var f = x - k;
        return (k & 1) == 0 ? f : 1 - f;
    }
}
