namespace Lanternhold.Engine;

/// <summary>
/// Runs the game without a window, on a manual clock: tests and tools step frames, script the pointer and keys and
/// take screenshots through the same drawing code as the window. An exception in a component fails the frame.
/// </summary>
public sealed partial class HeadlessHost : IDisposable
{
    public const float DefaultFrame = 1f / 60;

    public HeadlessHost(string? dataFolder = null, DateTimeOffset? start = null, int seed = 1)
    {
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("lanternhold-").FullName;
        OwnsFolder = dataFolder == null;
        Clock = new ManualTimeProvider(start ?? new DateTimeOffset(2026, 1, 1, 12, 0, 0, TimeSpan.Zero));
        Platform = new HeadlessPlatform(DataFolder);
        Director = new Director(Platform, Clock, seed) { FailOnException = true };
        Director.Log.ConsoleLevel = LogLevel.Warn;
        Director.Tick();
    }

    public string DataFolder { get; }
    bool OwnsFolder { get; }
    public ManualTimeProvider Clock { get; }
    public HeadlessPlatform Platform { get; }
    public Director Director { get; }

    /// <summary>Advances the clock by one frame's time and runs the frame.</summary>
    public void Step(float seconds = DefaultFrame)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        var previous = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(Director.MainThread.Context);
        try { Director.Tick(); }
        finally { SynchronizationContext.SetSynchronizationContext(previous); }
    }

    /// <summary>Runs frames of <paramref name="frame"/> seconds until <paramref name="seconds"/> of real time have passed.</summary>
    public void Run(float seconds, float frame = DefaultFrame)
    {
        var frames = (int)MathF.Round(seconds / frame);
        for (var i = 0; i < frames; i++) Step(frame);
    }

    /// <summary>Runs frames until the condition holds; fails after <paramref name="maxSeconds"/> of clock time.</summary>
    public void RunUntil(Func<bool> condition, float maxSeconds = 60, float frame = DefaultFrame)
    {
        var frames = (int)(maxSeconds / frame);
        for (var i = 0; i < frames; i++)
        {
            if (condition()) return;
            Step(frame);
        }
        if (!condition()) throw new TimeoutException($"condition not met within {maxSeconds} s of clock time");
    }

    /// <summary>Stops the host: the preferences are saved, and a folder the host made for itself is removed.</summary>
    public void Dispose()
    {
        canvas?.Dispose();
        pixels?.Dispose();
        Director.Stop();
        if (OwnsFolder)
        {
            try { Directory.Delete(DataFolder, true); }
            catch (IOException) { }
        }
    }
}
