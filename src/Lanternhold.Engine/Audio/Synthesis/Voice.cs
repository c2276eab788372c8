using System.Runtime.CompilerServices;

namespace Lanternhold.Engine.Audio.Synthesis;

/// <summary>Renders one note of an instrument and adds it into an interleaved stereo buffer.</summary>
public static class Voice
{
    const int FilterStep = 16;
    const double MiddleC = 261.6256;

    /// <summary>
    /// Frames the note occupies: its gate plus the instrument's release, or less when the envelope has no sustain
    /// and has fallen below -80 dB before then.
    /// </summary>
    public static int Frames(Instrument instrument, double gateSeconds, int sampleRate)
    {
        var seconds = gateSeconds + instrument.Release;
        if (instrument.Sustain == 0) seconds = Math.Min(seconds, instrument.Attack + 1.85 * instrument.Decay);
        return (int)Math.Ceiling(seconds * sampleRate) + 1;
    }

    /// <summary>
    /// Adds the note starting at <paramref name="startFrame"/>; samples falling outside <paramref name="stereo"/> are
    /// dropped. <paramref name="seed"/> fixes the noise, so a note renders the same every time.
    /// </summary>
    public static void Render(Instrument instrument, double frequency, float velocity, double gateSeconds,
        int startFrame, int seed, int sampleRate, float[] stereo) =>
        Render(instrument, frequency, velocity, gateSeconds, startFrame, seed, sampleRate, stereo,
            new float[Frames(instrument, gateSeconds, sampleRate)]);

    /// <summary>As <see cref="Render(Instrument, double, float, double, int, int, int, float[])"/>, working in
    /// <paramref name="scratch"/>, which must hold at least <see cref="Frames"/> samples.</summary>
    internal static void Render(Instrument instrument, double frequency, float velocity, double gateSeconds,
        int startFrame, int seed, int sampleRate, float[] stereo, Span<float> scratch)
    {
        var frames = Frames(instrument, gateSeconds, sampleRate);
        var copies = Math.Clamp(instrument.Unison, 1, 8);
        var mono = scratch[..frames];
        for (var k = 0; k < copies; k++)
        {
            var side = copies == 1 ? 0 : 2.0 * k / (copies - 1) - 1;
            var pitch = frequency * Math.Pow(2, side * instrument.Detune / 2 / 1200);
            RenderMono(instrument, pitch, frequency, velocity, gateSeconds, seed * 31 + k, sampleRate, mono);
            var pan = Math.Clamp(instrument.Pan + side * instrument.Spread, -1, 1);
            AddPanned(mono, pan, 1 / Math.Sqrt(copies), startFrame, stereo);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void RenderMono(Instrument ins, double frequency, double keyFrequency, float velocity, double gate,
        int seed, int sampleRate, Span<float> output)
    {
        // The envelope goes into the output first; each sample is then scaled by it in place.
        ins.Envelope.Fill(output, gate, sampleRate);
        var noise = new NoiseSource(seed);
        var oscillator = new Oscillator(ins.Wave, ins.PulseWidth);
        var pluck = ins.Wave == Waveform.Pluck
            ? new PluckedString(frequency, sampleRate, ins.Ring, ins.Damp, velocity, seed)
            : null;
        var filter = new Biquad();
        var keyScale = Math.Pow(keyFrequency / MiddleC, ins.KeyTrack) * (0.6 + 0.4 * velocity);
        var moves = ins.Sweep != 0 || ins.VibratoDepth != 0;
        var level = velocity * ins.Gain;
        double carrier = 0, modulator = 0, step = frequency / sampleRate;
        for (var i = 0; i < output.Length; i++)
        {
            var t = (double)i / sampleRate;
            // Pitch moves slowly next to the sample rate; a fresh step every few samples is plenty.
            if (moves && i % FilterStep == 0) step = frequency * Math.Pow(2, PitchOffset(ins, t) / 12) / sampleRate;
            double s;
            switch (ins.Wave)
            {
                case Waveform.Pluck:
                    s = pluck!.Next();
                    break;
                case Waveform.Noise:
                    s = noise.Next();
                    break;
                case Waveform.Fm:
                    var index = ins.Index * Math.Exp(-t / Math.Max(ins.IndexDecay, 1e-3));
                    s = Math.Sin(2 * Math.PI * carrier + index * Math.Sin(2 * Math.PI * modulator));
                    carrier += step;
                    modulator += step * ins.Ratio;
                    carrier -= Math.Floor(carrier);
                    modulator -= Math.Floor(modulator);
                    break;
                default:
                    s = oscillator.Next(step);
                    break;
            }
            if (ins.Breath > 0) s += ins.Breath * noise.Next();
            if (ins.Filter != FilterKind.None)
            {
                if (i == 0 || (ins.CutoffEnvelope != 0 && i % FilterStep == 0))
                {
                    var cutoff = ins.Cutoff + ins.CutoffEnvelope * Math.Exp(-t / Math.Max(ins.CutoffDecay, 1e-3));
                    filter.Set(ins.Filter, cutoff * keyScale, ins.Resonance, sampleRate);
                }
                s = filter.Process(s);
            }
            output[i] = (float)(s * output[i] * level);
        }
    }

    static double PitchOffset(Instrument ins, double t)
    {
        var offset = 0.0;
        if (ins.Sweep != 0)
        {
            // Eases out: quick at first, settling on the target, as a drum head or a rising chime does.
            var x = Math.Min(t / Math.Max(ins.SweepTime, 1e-3), 1);
            offset += ins.Sweep * (1 - (1 - x) * (1 - x));
        }
        if (ins.VibratoDepth != 0)
        {
            var fade = Math.Clamp((t - ins.VibratoDelay) / 0.3, 0, 1);
            offset += ins.VibratoDepth * fade * Math.Sin(2 * Math.PI * ins.VibratoRate * t);
        }
        return offset;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void AddPanned(ReadOnlySpan<float> mono, double pan, double gain, int startFrame, float[] stereo)
    {
        // Equal power, scaled so a centred voice keeps its level in each channel.
        var angle = (pan + 1) * Math.PI / 4;
        var left = (float)(Math.Cos(angle) * Math.Sqrt(2) * gain);
        var right = (float)(Math.Sin(angle) * Math.Sqrt(2) * gain);
        var frames = stereo.Length / 2;
        var from = Math.Max(0, -startFrame);
        var to = Math.Min(mono.Length, frames - startFrame);
        for (var i = from; i < to; i++)
        {
            var o = 2 * (startFrame + i);
            stereo[o] += mono[i] * left;
            stereo[o + 1] += mono[i] * right;
        }
    }
}
