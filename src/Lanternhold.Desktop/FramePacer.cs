using System.Diagnostics;
using static SDL.SDL3;

namespace Lanternhold.Desktop;

/// <summary>Keeps frames to the target rate by sleeping out the rest of each frame's time, not by spinning.</summary>
sealed class FramePacer
{
    long next = Stopwatch.GetTimestamp();

    /// <summary>Sleeps until the next frame is due at <paramref name="framesPerSecond"/>; a late frame does not cause a burst.</summary>
    public void Wait(int framesPerSecond)
    {
        var period = Stopwatch.Frequency / Math.Max(1, framesPerSecond);
        next += period;
        var now = Stopwatch.GetTimestamp();
        if (next < now - period) next = now;
        if (next <= now) return;
        SDL_DelayNS((ulong)((next - now) * 1_000_000_000.0 / Stopwatch.Frequency));
    }

    /// <summary>Starts counting afresh, as after a pause in which no frames were due.</summary>
    public void Reset() => next = Stopwatch.GetTimestamp();
}
