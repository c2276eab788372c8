/*
 * Checks the time helpers: duration text, chances that refill with time, day, week and month
 * changes, and server stamps. A chance clock is a single DateTime; its age divided by the
 * cool-down gives the chances held, and spending one moves that time forward. Most tests pin the
 * present with SetNow, which replaces the shared TimeEx.Clock, so it must run before any helper
 * that compares with now. The last test reads the time from the bound director instead.
 */
using Lanternhold.Engine;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Tests.Toolkit;

public class TimeExTests : ToolkitFixture
{
    /// <summary>
    /// Its kind is unspecified, so SetNow can pair it with any zone's offset; DateTimeOffset
    /// refuses a Utc value with a non-zero offset.
    /// </summary>
    static readonly DateTime Noon = new(2026, 3, 4, 12, 0, 0);

    /// <summary>Sets the clock to <paramref name="local"/> in <paramref name="zone"/> (UTC by default).</summary>
    static void SetNow(DateTime local, TimeZoneInfo? zone = null)
    {
        zone ??= TimeZoneInfo.Utc;
        TimeEx.Clock = new ManualTimeProvider(new DateTimeOffset(local, zone.GetUtcOffset(local)), zone);
    }

    /// <summary>
    /// The second part is kept even when it is zero ("2h 0m"), and 59.9 seconds read 59s because
    /// parts are cut, not rounded. Less than a second, or a negative span, gives an empty text.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 20, 0, 0, "1d 3h")]
    [InlineData(0, 2, 0, 59, 0, "2h 0m")]
    [InlineData(0, 0, 5, 9, 0, "5m 9s")]
    [InlineData(0, 0, 0, 59, 900, "59s")]
    [InlineData(0, 0, 0, 0, 500, "")]
    [InlineData(0, 0, 0, -30, 0, "")]
    [InlineData(-1, -3, 0, 0, 0, "")]
    public void Duration_text_uses_the_two_largest_truncated_parts(int d, int h, int m, int s, int ms, string text) =>
        Assert.Equal(text, new TimeSpan(d, h, m, s, ms).ToFormattedString());

    /// <summary>
    /// Chances are age divided by cool-down, rounded down and held between 0 and max: 18000 / 14400
    /// gives 1, and 72000 / 14400 gives 5, capped at 3. A start in the future and a cool-down of
    /// zero both give 0.
    /// </summary>
    [Theory]
    [InlineData(14400, 3, 14400, 1)]
    [InlineData(14400, 3, 14399, 0)]
    [InlineData(14400, 3, 18000, 1)]
    [InlineData(14400, 3, 72000, 3)]
    [InlineData(14400, 3, -60, 0)]
    [InlineData(0, 3, 0, 0)]
    public void A_chance_clock_holds_one_chance_per_cool_down_up_to_max(int cool, int max, int ageSeconds, int chances)
    {
        SetNow(Noon);
        Assert.Equal(chances, Noon.AddSeconds(-ageSeconds).GetChance(cool, max));
    }

    [Fact]
    public void The_full_mark_reads_full()
    {
        SetNow(Noon);
        Assert.Equal(20, TimeEx.FullMark.GetChance(3600, 20));
    }

    [Theory]
    // 5 hours old: 1 chance; using it keeps the hour of progress, 3 hours remain to the next.
    [InlineData(5, 3, 0, 3)]
    // 20 hours old: full; using one leaves 2 and 4 hours until the third, the surplus is lost.
    [InlineData(20, 3, 2, 4)]
    public void Using_a_chance_moves_the_clock(int ageHours, int max, int left, int hoursToNext)
    {
        SetNow(Noon);
        var used = Noon.AddHours(-ageHours).GetTimeUsedChance(14400, max);
        Assert.Equal(left, used.GetChance(14400, max));
        // The next chance is due when the clock's age reaches left + 1 cool-downs. In the second
        // case the full clock is moved to an age of 8 hours, two chances, so 12 - 8 leaves 4.
        Assert.Equal(TimeSpan.FromHours(hoursToNext), TimeSpan.FromSeconds(14400 * (left + 1)) - (Noon - used));
    }

    [Fact]
    public void Using_the_only_chance_of_a_full_clock_starts_from_now()
    {
        SetNow(Noon);
        var used = TimeEx.FullMark.GetTimeUsedChance(3600, 1);
        Assert.Equal(Noon, used);
        Assert.Equal(0, used.GetChance(3600, 1));
    }

    /// <summary>
    /// Comparing weekdays alone is not enough: from Monday the 2nd to Tuesday the 10th the weekday
    /// rises, yet Sunday the 8th lies between.
    /// </summary>
    [Theory]
    [InlineData("2026-02-28 23:59", "2026-03-01 00:01", true)]   // Saturday to Sunday
    [InlineData("2026-03-01 10:00", "2026-03-07 22:00", false)]  // Sunday to the next Saturday
    [InlineData("2026-03-04 10:00", "2026-03-11 09:00", true)]   // Wednesday to Wednesday
    [InlineData("2026-03-02 10:00", "2026-03-10 10:00", true)]   // Monday to Tuesday eight days on
    [InlineData("2026-03-02 10:00", "2026-03-07 10:00", false)]  // Monday to Saturday
    [InlineData("2026-03-04 10:00", "2026-03-04 23:00", false)]  // same day
    [InlineData("2026-03-08 10:00", "2026-03-04 23:00", false)]  // the clock went back
    public void A_week_changes_when_a_Sunday_is_passed(string last, string now, bool changed)
    {
        SetNow(DateTime.Parse(now, System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(changed, DateTime.Parse(last, System.Globalization.CultureInfo.InvariantCulture).IsWeekChangedFromNow());
    }

    [Theory]
    [InlineData("2026-01-31 20:00", "2026-02-01 08:00", true, true, true)]    // 1 Feb 2026 is a Sunday
    [InlineData("2027-01-31 20:00", "2027-02-01 08:00", true, false, true)]   // 1 Feb 2027 is a Monday
    [InlineData("2026-05-10 08:00", "2027-05-02 08:00", true, true, true)]    // same month a year on
    [InlineData("2026-05-10 08:00", "2026-05-10 23:59", false, false, false)]
    public void Day_week_and_month_changes(string last, string now, bool day, bool week, bool month)
    {
        var c = System.Globalization.CultureInfo.InvariantCulture;
        SetNow(DateTime.Parse(now, c));
        var then = DateTime.Parse(last, c);
        Assert.Equal((day, week, month), (then.IsDateChangedFromNow(), then.IsWeekChangedFromNow(), then.IsMonthChangedFromNow()));
    }

    [Fact]
    public void Server_stamps_apply_the_epoch_offset_or_the_instant_offset()
    {
        var york = TimeZoneInfo.FindSystemTimeZoneById("America/New_York");
        SetNow(Noon, york);
        // In German the dot groups digits, so the stamp with a decimal point below would be
        // misread if parsed with the current culture.
        using var _ = new CultureScope("de-DE");
        // 2026-07-01 12:00 UTC: New York was 5 hours behind at the epoch and is 4 behind in summer.
        const long stamp = 1782907200000;
        var epochOffset = new DateTime(2026, 7, 1, 7, 0, 0);
        Assert.Equal(epochOffset, TimeEx.ToDateTime(stamp));
        Assert.Equal(epochOffset, TimeEx.ToDateTime("1782907200000"));
        // The text stands for 1782907200001.5 milliseconds, which rounds up to 2 past the second.
        // The cast to ulong below selects the overload that uses the summer offset and so reads an
        // hour later.
        Assert.Equal(epochOffset.AddMilliseconds(2), TimeEx.ToDateTime("1.7829072000015E12"));
        Assert.Equal(new DateTime(2026, 7, 1, 8, 0, 0), TimeEx.ToDateTime((ulong)stamp));
    }

    [Fact]
    public void Now_follows_the_bound_director()
    {
        Ambient.Bind(Host.Director);
        var before = TimeEx.Now;
        Host.Run(2);
        Assert.Equal(2, (TimeEx.Now - before).TotalSeconds, 3);
        Ambient.Unbind();
        // Without a bound director Now throws rather than falling back to the system time.
        Assert.Throws<InvalidOperationException>(() => TimeEx.Now);
    }
}
