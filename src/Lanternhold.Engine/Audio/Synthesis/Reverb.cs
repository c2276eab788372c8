using System.Runtime.CompilerServices;

namespace Lanternhold.Engine.Audio.Synthesis;

/// <summary>
/// A light room: parallel damped combs into series all-passes, per channel with slightly different lengths so the
/// two sides decorrelate. <see cref="Mix"/> is the wet share (0..1), <see cref="Size"/> the room (0..1).
/// </summary>
public readonly record struct Reverb(double Mix, double Size, double Damping = 0.35)
{
    static readonly int[] Combs = [1116, 1188, 1277, 1356, 1422, 1557];
    static readonly int[] AllPasses = [556, 441, 341];
    const int Stereo = 23;
    const float InputGain = 0.015f;

    /// <summary>Seconds for the room to fall quiet enough to stop rendering.</summary>
    public double TailSeconds => Mix <= 0 ? 0 : 0.6 + 3.0 * Math.Clamp(Size, 0, 1);

    /// <summary>Adds the room to <paramref name="stereo"/> in place.</summary>
    public void Apply(float[] stereo, int sampleRate)
    {
        if (Mix <= 0) return;
        var wet = new float[stereo.Length];
        var room = this;
        Parallel.For(0, 2, channel => room.Channel(stereo, wet, channel, sampleRate));
        var dry = (float)(1 - Mix * 0.5);
        var mix = (float)Mix;
        for (var i = 0; i < stereo.Length; i++) stereo[i] = stereo[i] * dry + wet[i] * mix;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Channel(float[] stereo, float[] wet, int channel, int sampleRate)
    {
        var feedback = (float)(0.7 + 0.27 * Math.Clamp(Size, 0, 1));
        var damp = (float)Damping;
        var scale = sampleRate / 44_100.0;
        var combs = Lines(Combs, channel * Stereo, scale);
        var passes = Lines(AllPasses, channel * Stereo, scale);
        var at = new int[combs.Length + passes.Length];
        var lows = new float[combs.Length];
        for (var i = channel; i < stereo.Length; i += 2)
        {
            // Both sides hear the mono sum, as a room hears one source.
            var input = (stereo[i & ~1] + stereo[i | 1]) * InputGain;
            var sum = 0f;
            for (var c = 0; c < combs.Length; c++)
            {
                var line = combs[c];
                var delayed = line[at[c]];
                lows[c] = delayed * (1 - damp) + lows[c] * damp;
                line[at[c]] = input + lows[c] * feedback;
                if (++at[c] == line.Length) at[c] = 0;
                sum += delayed;
            }
            for (var p = 0; p < passes.Length; p++)
            {
                var line = passes[p];
                var k = combs.Length + p;
                var delayed = line[at[k]];
                line[at[k]] = sum + delayed * 0.5f;
                if (++at[k] == line.Length) at[k] = 0;
                sum = delayed - sum;
            }
            wet[i] = sum;
        }
    }

    static float[][] Lines(int[] lengths, int offset, double scale) =>
        lengths.Select(d => new float[Math.Max(1, (int)((d + offset) * scale))]).ToArray();
}
