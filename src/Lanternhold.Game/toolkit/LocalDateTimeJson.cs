using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lanternhold.Game.Toolkit;

/// <summary>
/// Stored date-times: "2026-03-04T12:00:00.5+09:00", local to the toolkit clock's time zone (UTC when none is bound),
/// up to seven fraction digits with trailing zeros dropped. The minimum date-time, and any value whose instant lies out
/// of range, is written without an offset. A text with an offset is read as the same instant in local time; one without
/// is taken as written.
/// </summary>
public sealed class LocalDateTimeJson : JsonConverter<DateTime>
{
    const string Stamp = "yyyy'-'MM'-'dd'T'HH':'mm':'ss.FFFFFFF";

    static TimeZoneInfo Zone => TimeEx.Clock?.LocalTimeZone ?? TimeZoneInfo.Utc;

    public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var text = reader.GetString() ?? throw new JsonException("a date-time is a text");
        var c = CultureInfo.InvariantCulture;
        if (!HasOffset(text)) return DateTime.ParseExact(text, Stamp, c, DateTimeStyles.None);
        var instant = DateTimeOffset.Parse(text, c, DateTimeStyles.RoundtripKind);
        return TimeZoneInfo.ConvertTime(instant, Zone).DateTime;
    }

    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
        writer.WriteStringValue(Format(value));

    /// <summary>The stored text of a date-time.</summary>
    public static string Format(DateTime value)
    {
        var c = CultureInfo.InvariantCulture;
        var text = value.ToString(Stamp, c);
        if (value.Kind == DateTimeKind.Utc) return text + "Z";
        if (value == DateTime.MinValue) return text;
        var offset = Zone.GetUtcOffset(DateTime.SpecifyKind(value, DateTimeKind.Unspecified));
        var utcTicks = value.Ticks - offset.Ticks;
        if (utcTicks < DateTime.MinValue.Ticks || utcTicks > DateTime.MaxValue.Ticks) return text;
        var sign = offset < TimeSpan.Zero ? '-' : '+';
        return text + sign + offset.Duration().ToString("hh':'mm", c);
    }

    static bool HasOffset(string text)
    {
        var t = text.IndexOf('T');
        return t >= 0 && (text.EndsWith('Z') || text.IndexOfAny(['+', '-'], t) >= 0);
    }
}
