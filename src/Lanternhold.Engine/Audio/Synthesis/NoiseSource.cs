namespace Lanternhold.Engine.Audio.Synthesis;

/// <summary>Seeded white noise (xorshift), so the same seed always gives the same samples.</summary>
public struct NoiseSource
{
    uint state;

    public NoiseSource(int seed)
    {
        // Spread nearby seeds apart and keep the state off zero, where xorshift sticks.
        state = (uint)seed * 2654435761u ^ 0x9E3779B9u;
        if (state == 0) state = 1;
    }

    /// <summary>The next sample, uniform in -1..1.</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (int)state * (1f / int.MaxValue);
    }
}
