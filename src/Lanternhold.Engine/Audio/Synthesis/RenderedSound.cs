namespace Lanternhold.Engine.Audio.Synthesis;

/// <summary>A rendered sound: interleaved stereo floats (left, right) in -1..1 at <see cref="SampleRate"/>.</summary>
public sealed record RenderedSound(float[] Samples, int SampleRate)
{
    /// <summary>Sample frames (one left and one right sample each).</summary>
    public int Frames => Samples.Length / 2;

    public double Seconds => (double)Frames / SampleRate;
}
