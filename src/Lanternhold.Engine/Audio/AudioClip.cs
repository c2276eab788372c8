namespace Lanternhold.Engine.Audio;

/// <summary>
/// A sound held in memory as 16-bit samples (full scale 32768), mono or stereo (interleaved left, right), at its own
/// sample rate; the mixer resamples it to the output's rate as it plays. A clip never changes once made.
/// </summary>
public sealed class AudioClip
{
    AudioClip(string name, short[] samples, int channels, int sampleRate)
    {
        Name = name;
        Samples = samples;
        Channels = channels;
        SampleRate = sampleRate;
    }

    public string Name { get; }
    /// <summary>1 (mono) or 2 (stereo).</summary>
    public int Channels { get; }
    public int SampleRate { get; }
    /// <summary>Samples per channel.</summary>
    public int Frames => Samples.Length / Channels;
    public double Length => (double)Frames / SampleRate;

    /// <summary>The value of one step of a held sample: a clip holds the multiples of it in -1..1 exactly.</summary>
    internal const float SampleStep = 1f / 32768;

    internal short[] Samples { get; }

    /// <summary>The held sample nearest to <paramref name="value"/>, clamped to full scale.</summary>
    internal static short ToSample(float value) => (short)Math.Clamp(MathF.Round(value * 32768), short.MinValue, short.MaxValue);

    static short[] ToSamples(ReadOnlySpan<float> values)
    {
        var held = new short[values.Length];
        for (var i = 0; i < values.Length; i++) held[i] = ToSample(values[i]);
        return held;
    }

    /// <summary>Makes a clip from samples in -1..1 (rounded to 16 bits), interleaved when stereo.</summary>
    public static AudioClip FromSamples(ReadOnlySpan<float> samples, int channels, int sampleRate, string name = "")
    {
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), "clips are mono or stereo");
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        if (samples.Length % channels != 0) throw new ArgumentException("a stereo clip needs whole frames", nameof(samples));
        return new AudioClip(name, ToSamples(samples), channels, sampleRate);
    }

    /// <summary>A clip over 16-bit samples already made (the caller gives them up).</summary>
    internal static AudioClip FromHeld(short[] samples, int channels, int sampleRate, string name) =>
        new(name, samples, channels, sampleRate);

    /// <summary>Reads a WAV file: integer PCM of 8, 16, 24 or 32 bits, or 32-bit float; mono or stereo.</summary>
    public static AudioClip LoadWav(string path)
    {
        using var stream = File.OpenRead(path);
        return FromWav(stream, System.IO.Path.GetFileNameWithoutExtension(path));
    }

    /// <inheritdoc cref="LoadWav"/>
    public static AudioClip FromWav(Stream stream, string name = "")
    {
        var (samples, channels, rate) = WavReader.Read(stream);
        return new AudioClip(name, ToSamples(samples), channels, rate);
    }

    public override string ToString() => $"{Name} ({Channels} ch, {SampleRate} Hz, {Length:0.###} s)";
}
