namespace Lanternhold.Engine;

/// <summary>A clock that moves only when told: the headless host's time source.</summary>
public sealed class ManualTimeProvider(DateTimeOffset start, TimeZoneInfo? zone = null) : TimeProvider
{
    DateTimeOffset now = start.ToUniversalTime();
    long ticks;

    public override TimeZoneInfo LocalTimeZone { get; } = zone ?? TimeZoneInfo.Utc;
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;
    public override DateTimeOffset GetUtcNow() => now;
    public override long GetTimestamp() => ticks;

    /// <summary>Moves both the wall clock and the monotonic clock on.</summary>
    public void Advance(TimeSpan by)
    {
        if (by < TimeSpan.Zero) throw new ArgumentOutOfRangeException(nameof(by), "the monotonic clock only goes forward");
        now += by;
        ticks += by.Ticks;
    }

    /// <summary>Sets the wall clock only, as when the user changes the system time; frames don't notice.</summary>
    public void SetWallClock(DateTimeOffset to) => now = to.ToUniversalTime();
}
