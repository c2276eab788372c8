using System.Runtime.CompilerServices;

namespace Lanternhold.Engine.Audio.Synthesis;

/// <summary>
/// The master limiter: passes samples below <see cref="Knee"/> untouched and bends louder ones smoothly toward
/// <see cref="Ceiling"/>. It looks at one sample at a time, so a loop that was seamless stays seamless.
/// </summary>
public readonly record struct SoftLimiter(double Knee, double Ceiling)
{
    public float Apply(float x)
    {
        var a = Math.Abs(x);
        if (a <= Knee) return x;
        var room = Ceiling - Knee;
        var bent = Knee + room * Math.Tanh((a - Knee) / room);
        return (float)(Math.Sign(x) * bent);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Apply(Span<float> samples)
    {
        for (var i = 0; i < samples.Length; i++) samples[i] = Apply(samples[i]);
    }
}
