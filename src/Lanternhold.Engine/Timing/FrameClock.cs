namespace Lanternhold.Engine.Timing;

/// <summary>
/// The frame's times, all read from one injected <see cref="TimeProvider"/>: game time (scaled by <see cref="Scale"/>),
/// real time (unscaled) and the wall clock. A frame's real step is capped at <see cref="MaxStep"/>, so a stall or a
/// sleeping machine advances the game by at most that much; the wall clock itself always tells the true time.
/// </summary>
public sealed class FrameClock
{
    /// <summary>The longest real time one frame may advance the game by.</summary>
    public const float MaxStep = 0.25f;
    /// <summary>The fixed step of <c>OnFixedUpdate</c>, in game seconds.</summary>
    public const float FixedStep = 0.02f;

    readonly TimeProvider provider;
    long lastStamp;
    bool started;
    float scale = 1;

    public FrameClock(TimeProvider provider)
    {
        this.provider = provider;
    }

    public TimeProvider Provider => provider;

    /// <summary>Multiplies game time; 0 stops it. Real-time waits and the wall clock ignore it.</summary>
    public float Scale { get => scale; set => scale = Math.Max(0, value); }

    /// <summary>Game seconds of the current frame.</summary>
    public float Delta { get; private set; }
    /// <summary>Real seconds of the current frame (capped).</summary>
    public float RealDelta { get; private set; }
    /// <summary>Game seconds since start.</summary>
    public double GameTime { get; private set; }
    /// <summary>Real seconds since start (the sum of capped frame steps).</summary>
    public double RealTime { get; private set; }
    public long FrameCount { get; private set; }

    /// <summary>The wall clock, local time.</summary>
    public DateTime Now => provider.GetLocalNow().DateTime;
    public DateTime UtcNow => provider.GetUtcNow().UtcDateTime;

    /// <summary>Reads the provider and starts a new frame.</summary>
    internal void BeginFrame()
    {
        var stamp = provider.GetTimestamp();
        var real = started ? (float)provider.GetElapsedTime(lastStamp, stamp).TotalSeconds : 0f;
        started = true;
        lastStamp = stamp;
        RealDelta = Math.Clamp(real, 0, MaxStep);
        Delta = RealDelta * scale;
        RealTime += RealDelta;
        GameTime += Delta;
        FrameCount++;
    }
}
