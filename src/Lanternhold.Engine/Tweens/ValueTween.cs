using System.Numerics;

namespace Lanternhold.Engine.Tweens;

/// <summary>Moves one value of its target from where it is to an end value.</summary>
sealed class ValueTween : Tween
{
    readonly Channel channel;
    readonly Func<float>? getter;
    readonly Action<float>? setter;
    readonly bool whole;
    Vector4 start, end;

    public ValueTween(TweenRunner runner, object target, Channel channel, Vector4 end, float duration)
        : base(runner, target, duration)
    {
        this.channel = channel;
        this.end = end;
    }

    /// <summary>A value reached through a getter and a setter; <paramref name="whole"/> rounds it to whole numbers.</summary>
    public ValueTween(TweenRunner runner, Func<float> getter, Action<float> setter, float end, float duration, bool whole)
        : base(runner, null, duration)
    {
        this.getter = getter;
        this.setter = setter;
        this.whole = whole;
        this.end = new Vector4(end, 0, 0, 0);
    }

    /// <summary>Whether the end value is an offset from the start value.</summary>
    public bool Relative { get; set; }

    private protected override void Capture()
    {
        start = getter != null ? new Vector4(getter(), 0, 0, 0) : Channels.Read(Target!, channel);
        if (Relative) end += start;
    }

    private protected override void Apply(float eased)
    {
        var v = Channels.Lerp(start, end, eased);
        if (setter != null)
        {
            setter(whole ? MathF.Round(v.X, MidpointRounding.AwayFromZero) : v.X);
            return;
        }
        Channels.Write(Target!, channel, v);
    }
}
