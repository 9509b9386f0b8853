using System.Globalization;

namespace Brackwin.Game.Utilities;

public static partial class Utility
{
    /// <summary>The current window, or else the next, of an event that runs and rests over and over from a reference date.</summary>
    public static (DateTime start, DateTime end) GetEventDates(DateTime referenceDate, int eventSpanInSeconds, int gapInSeconds)
    {
        TimeSpan span = TimeSpan.FromSeconds(eventSpanInSeconds), period = span + TimeSpan.FromSeconds(gapInSeconds);
        if (period <= TimeSpan.Zero)
            return (referenceDate, referenceDate);

        DateTime now = CustomTime.GetCurrentTime();
        DateTime start = referenceDate.AddTicks((now - referenceDate).Ticks / period.Ticks * period.Ticks);
        if (now > start + span)
            start += period;
        return (start, start + span);
    }

    /// <summary>Today at that time, or tomorrow once it has passed by however little.</summary>
    public static DateTime GetUpcomingTime(int hour, int minute)
    {
        DateTime now = CustomTime.GetCurrentTime();
        DateTime today = now.Date + new TimeSpan(hour, minute, 0);
        return now > today ? today.AddDays(1) : today;
    }

    /// <summary>"01h 05m 09s", or its two leading units when <paramref name="maxParams"/> is 2. Whole days are not shown.</summary>
    public static string ParseTimeSpan(TimeSpan timeSpanToCovert, int maxParams) => timeSpanToCovert.ToString(
        maxParams != 2 ? @"hh\h\ mm\m\ ss\s" : timeSpanToCovert.Hours > 0 ? @"hh\h\ mm\m" : @"mm\m\ ss\s", CultureInfo.InvariantCulture);

    public static string ParseDateString(DateTime dateTimeToCovert) => dateTimeToCovert.ToString("dd-MM-yyyy hh:mm tt", CultureInfo.InvariantCulture);

    /// <summary>Reads a date of the form <see cref="Constants.DATE_FORMAT"/>.</summary>
    public static DateTime ReadDate(string text) => DateTime.ParseExact(text, Constants.DATE_FORMAT, CultureInfo.InvariantCulture);

    /// <summary>The price of skipping a timer: in proportion to what is left, rounded up, from 1 to the full price.</summary>
    public static int CalculateCost(int totalCost, int totalTime, int remainingTime)
    {
        int cost = totalTime > 0 ? (int)Math.Ceiling((double)totalCost * Math.Min(totalTime, remainingTime) / totalTime) : 0;
        return cost <= 0 ? 1 : Math.Min(cost, totalCost);
    }
}
