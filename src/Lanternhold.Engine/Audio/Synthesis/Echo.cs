namespace Lanternhold.Engine.Audio.Synthesis;

/// <summary>A ping-pong echo: each repeat crosses to the other side, <see cref="Feedback"/> times quieter.</summary>
public readonly record struct Echo(double DelaySeconds, double Feedback, double Mix)
{
    /// <summary>Adds the echoes to <paramref name="stereo"/> in place.</summary>
    public void Apply(float[] stereo, int sampleRate)
    {
        if (Mix <= 0 || DelaySeconds <= 0) return;
        var length = Math.Max(1, (int)(DelaySeconds * sampleRate));
        var left = new float[length];
        var right = new float[length];
        var at = 0;
        var feedback = (float)Math.Clamp(Feedback, 0, 0.95);
        for (var i = 0; i < stereo.Length; i += 2)
        {
            float dl = left[at], dr = right[at];
            left[at] = stereo[i + 1] + dr * feedback;
            right[at] = stereo[i] + dl * feedback;
            at = (at + 1) % length;
            stereo[i] += (float)(dl * Mix);
            stereo[i + 1] += (float)(dr * Mix);
        }
    }

    /// <summary>Seconds until the repeats have fallen by 60 dB.</summary>
    public double TailSeconds => Mix <= 0 || Feedback <= 0
        ? DelaySeconds
        : DelaySeconds * (1 + Math.Log(0.001) / Math.Log(Math.Clamp(Feedback, 0.01, 0.95)));
}
