using System.Globalization;

namespace Brackwin.Game.Systems;

/// <summary>Windows that last for a span and are a gap apart, counted from a reference date.</summary>
public sealed record EventSchedule(DateTime ReferenceDate, int SpanInSeconds, int GapInSeconds)
{
    /// <summary>The window that is open now, or else the next.</summary>
    public (DateTime start, DateTime end) CurrentWindow => Utility.GetEventDates(ReferenceDate, SpanInSeconds, GapInSeconds);

    /// <summary>Null, and an error in the log, for values that describe no windows: the feature must then stay off.</summary>
    public static EventSchedule? Read(string feature, string referenceDate, int spanInSeconds, int gapInSeconds)
    {
        if (DateTime.TryParseExact(referenceDate, Constants.DATE_FORMAT, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime reference)
            && spanInSeconds > 0 && (long)spanInSeconds + gapInSeconds > 0)
            return new EventSchedule(reference, spanInSeconds, gapInSeconds);

        Log.Error($"{feature} stays off: \"{referenceDate}\" with a span of {spanInSeconds} s and a gap of {gapInSeconds} s is no schedule.");
        return null;
    }
}
