namespace Brackwin.Game.CommonDS;

/// <summary>
/// The game's only clock. It starts from a trusted time and advances by the device's uptime, so moving the device's clock gains nothing.
/// </summary>
public static class CustomTime
{
    public const string userTimeZoneOffset = "UserTimeZoneOffset";

    private static readonly TimeSpan NotTaken = TimeSpan.FromTicks(-1);
    private static readonly PersistantVariable<TimeSpan> UserTimeZoneOffSet = new(userTimeZoneOffset, NotTaken);
    private static readonly RunLocal<State> Current = new();

    /// <summary>The trusted UTC time of the last successful check, and the zero date before the first.</summary>
    public static DateTime startTime { get => Current.Value.StartTime; set => Current.Value.StartTime = value; }

    /// <summary>The player's local time, by the standard offset of the zone in which the game was first played.</summary>
    public static DateTime GetCurrentTime()
    {
        try
        {
            return DateTime.SpecifyKind(GetCurrentUtcTime() + Offset(), DateTimeKind.Unspecified);
        }
        catch (ArgumentOutOfRangeException exception)
        {
            Log.Error($"CustomTime GetCurrentTime : {exception.Message}");
            return Time.LocalNow;
        }
    }

    public static DateTime GetCurrentUtcTime()
    {
        try
        {
            return startTime == default ? Time.UtcNow : startTime.AddSeconds(GetCurrentSystemTickTime() - Current.Value.StartTick);
        }
        catch (ArgumentOutOfRangeException exception)
        {
            Log.Error($"CustomTime GetCurrentUtcTime : {exception.Message}");
            return Time.UtcNow;
        }
    }

    /// <summary>Marks this moment as the one that <see cref="startTime"/> describes.</summary>
    public static void SetTickTime() => Current.Value.StartTick = GetCurrentSystemTickTime();

    public static long GetCurrentSystemTickTime() => (long)Time.Real;

    // Timers ask the time every frame, so the saved offset is parsed only once, or again after the save was wiped.
    private static TimeSpan Offset()
    {
        if (Current.Value.Offset is { } known && GameRun.Preferences.HasKey(userTimeZoneOffset))
            return known;
        TimeSpan offset = UserTimeZoneOffSet.Value;
        if (offset == NotTaken)
            UserTimeZoneOffSet.Value = offset = Time.Zone.BaseUtcOffset;
        Current.Value.Offset = offset;
        return offset;
    }

    private record struct State(DateTime StartTime, long StartTick, TimeSpan? Offset);
}
