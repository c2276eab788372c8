namespace Lanternhold.Server.Accounts;

/// <summary>The server's time in milliseconds since 1970 UTC.</summary>
public sealed class Clock(TimeProvider time)
{
    public long NowMs => time.GetUtcNow().ToUnixTimeMilliseconds();

    public TimeProvider Time => time;
}
