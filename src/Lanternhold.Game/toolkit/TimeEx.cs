using System.Globalization;

namespace Lanternhold.Game.Toolkit;

/// <summary>
/// Time operations on the device's local date-times: timer texts, server time stamps, calendar changes and the
/// time-refilled chance clocks. "Now" is the bound director's wall clock, in its time zone.
/// </summary>
public static partial class TimeEx
{
    static readonly DateTime Epoch = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>The wall clock and time zone; set by <see cref="Ambient.Bind"/>, or directly by tests.</summary>
    public static TimeProvider? Clock { get; set; }

    static TimeProvider Provider =>
        Clock ?? throw new InvalidOperationException("The toolkit has no clock: call Ambient.Bind(director) first");

    /// <summary>The current local date-time.</summary>
    public static DateTime Now => Provider.GetLocalNow().DateTime;

    static DateTime ToLocal(DateTime utc) => TimeZoneInfo.ConvertTimeFromUtc(utc, Provider.LocalTimeZone);

    /// <summary>"1d 3h", "2h 0m", "5m 9s" or "59s" from the span's truncated parts; empty below a second or negative.</summary>
    public static string ToFormattedString(this TimeSpan me)
    {
        var c = CultureInfo.InvariantCulture;
        if (me.Days >= 1) return string.Format(c, "{0}d {1}h", me.Days, me.Hours);
        if (me.Hours >= 1) return string.Format(c, "{0}h {1}m", me.Hours, me.Minutes);
        if (me.Minutes >= 1) return string.Format(c, "{0}m {1}s", me.Minutes, me.Seconds);
        if (me.Seconds >= 1) return string.Format(c, "{0}s", me.Seconds);
        return "";
    }

    public static string Minutes_to_Text(int input) => TimeSpan.FromMinutes(input).ToFormattedString();
    public static string Seconds_to_Text(int input) => TimeSpan.FromSeconds(input).ToFormattedString();

    /// <summary>The time left until <paramref name="dt"/>.</summary>
    public static TimeSpan ToRemain(this DateTime dt) => dt - Now;

    /// <summary>The time passed since <paramref name="me"/>.</summary>
    public static TimeSpan GetDiff(this DateTime me) => Now - me;

    /// <summary>The date-time written in the invariant culture, minus now.</summary>
    public static TimeSpan ToTimeSpanFromNow(string me) => DateTime.Parse(me, CultureInfo.InvariantCulture) - Now;

    /// <summary>
    /// A text of milliseconds since 1970 (UTC), as local time: the epoch in local time plus the milliseconds, rounded
    /// to the nearest one.
    /// </summary>
    public static DateTime ToDateTime(string me)
    {
        var ms = double.Parse(me, NumberStyles.Float, CultureInfo.InvariantCulture);
        var rounded = (long)(ms + (ms >= 0 ? 0.5 : -0.5));
        return ToLocal(Epoch).AddMilliseconds(rounded);
    }

    /// <summary>Signed milliseconds since 1970, added to the epoch in local time (the offset that held at the epoch).</summary>
    public static DateTime ToDateTime(long me) => ToLocal(Epoch).AddMilliseconds(me);

    /// <summary>Milliseconds since 1970, added in UTC and then made local (the offset that holds at that instant).</summary>
    public static DateTime ToDateTime(ulong me) => ToLocal(Epoch.AddMilliseconds(me));
}
