namespace Lanternhold.Game.Toolkit;

public static partial class TimeEx
{
    /// <summary>A new calendar day has begun since <paramref name="last"/>.</summary>
    public static bool IsDateChangedFromNow(this DateTime last) => last.Date < Now.Date;

    /// <summary>A Sunday lies after the date of <paramref name="last"/> and not after today.</summary>
    public static bool IsWeekChangedFromNow(this DateTime last)
    {
        var today = Now.Date;
        if (today <= last.Date) return false;
        if (today.DayOfWeek <= last.DayOfWeek) return true;
        return last.Date.AddDays(7) < today;
    }

    /// <summary>A new calendar month has begun since <paramref name="last"/>.</summary>
    public static bool IsMonthChangedFromNow(this DateTime last)
    {
        var today = Now.Date;
        if (today <= last.Date) return false;
        return today.Month != last.Month || today.Year != last.Year;
    }
}
