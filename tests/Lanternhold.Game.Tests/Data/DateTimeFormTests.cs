/*
 * Checks how local times are written with a zone offset and read back, with the zone taken from
 * the test clock that SetNow installs. The first test goes both ways, from value to text and back;
 * the second only reads, on the Seoul clock set by the fixture. Both run under a named culture,
 * since the stored form must not vary with it.
 */
using System.Globalization;
using Lanternhold.Game.Tests.Toolkit;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Tests.Data;

public class DateTimeFormTests : DataFixture
{
    /// <summary>
    /// The clock stands at January 1, so the New York row in July gets -04:00 only if the offset is
    /// looked up for the value's own date. Trailing zeros of a fraction are dropped, .120 becoming
    /// .12. The earliest date carries no offset, as nine hours before it lies outside the range of
    /// DateTime.
    /// </summary>
    [Theory]
    [InlineData("2026-03-04 12:00:00", "Asia/Seoul", "2026-03-04T12:00:00+09:00")]
    [InlineData("2026-03-04 12:00:00.5", "Asia/Seoul", "2026-03-04T12:00:00.5+09:00")]
    [InlineData("2026-03-04 12:00:00.1234567", "America/New_York", "2026-03-04T12:00:00.1234567-05:00")]
    [InlineData("2026-07-04 12:00:00.120", "America/New_York", "2026-07-04T12:00:00.12-04:00")]
    [InlineData("2026-10-05 08:15:00", "Asia/Kolkata", "2026-10-05T08:15:00+05:30")]
    [InlineData("2026-03-04 12:00:00", "Etc/UTC", "2026-03-04T12:00:00+00:00")]
    [InlineData("0001-01-01 00:00:00", "Asia/Seoul", "0001-01-01T00:00:00")]
    public void Local_date_times_carry_the_zone_offset_of_their_own_day(string local, string zone, string stored)
    {
        using var _ = new CultureScope("de-DE");
        SetNow(new DateTime(2026, 1, 1), zone);
        var value = DateTime.ParseExact(local, ["yyyy-MM-dd HH:mm:ss", "yyyy-MM-dd HH:mm:ss.FFFFFFF"], CultureInfo.InvariantCulture);
        Assert.Equal(stored, LocalDateTimeJson.Format(value));
        Assert.Equal(value, DataEx.Cast<DateTime>("\"" + stored + "\""));
    }

    /// <summary>
    /// 04:00+01:00 is 03:00 UTC, hence 12:00 in Seoul. A text without an offset is taken as local
    /// already.
    /// </summary>
    [Theory]
    [InlineData("2026-03-04T03:00:00Z", "2026-03-04 12:00:00")]
    [InlineData("2026-03-04T12:00:00+09:00", "2026-03-04 12:00:00")]
    [InlineData("2026-03-04T04:00:00+01:00", "2026-03-04 12:00:00")]
    [InlineData("2026-03-04T12:00:00", "2026-03-04 12:00:00")]
    public void A_stored_instant_reads_as_local_time(string stored, string local)
    {
        using var _ = new CultureScope("ko-KR");
        Assert.Equal(DateTime.Parse(local, CultureInfo.InvariantCulture), DataEx.Cast<DateTime>("\"" + stored + "\""));
    }
}
