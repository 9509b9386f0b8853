namespace Brackwin.Engine;

/// <summary>The device's clocks. Nothing else in the game may ask the system what time it is.</summary>
public interface IClock
{
    DateTime UtcNow { get; }

    /// <summary>Never runs backwards, and counts the time that the machine slept.</summary>
    TimeSpan Uptime { get; }

    TimeZoneInfo Zone { get; }
}

public static class Time
{
    public const int StepsPerSecond = 60;
    public const float Delta = 1f / StepsPerSecond;

    public static long Frame => Stage.Current.Frame;

    /// <summary>Seconds of play: stands still while the game is not stepped.</summary>
    public static double Game => Frame / (double)StepsPerSecond;

    /// <summary>Seconds of uptime: goes on while the game is not stepped.</summary>
    public static double Real => Stage.Current.Clock.Uptime.TotalSeconds;

    public static DateTime UtcNow => Stage.Current.Clock.UtcNow;

    public static TimeZoneInfo Zone => Stage.Current.Clock.Zone;

    public static DateTime LocalNow => TimeZoneInfo.ConvertTimeFromUtc(UtcNow, Zone);
}
