using System.Globalization;

namespace Brackwin.Game.CommonDS;

public static class TimerUtility
{
    private const string GameStartTimeKey = "GameStartTime";

    private static readonly DateTime Epoch = new(2022, 5, 5);
    private static readonly RunLocal<bool> DayChanged = new();
    private static readonly RunLocal<OnDayChanged?> DayChangeListeners = new();

    public delegate void OnDayChanged();

    public static event OnDayChanged? onDayChanged
    {
        add => DayChangeListeners.Value += value;
        remove => DayChangeListeners.Value -= value;
    }

    /// <summary>Whether this is the day's first start. It is not tested again while the game runs.</summary>
    public static bool IsDayChanged { get => DayChanged.Value; set => DayChanged.Value = value; }

    /// <summary>The day of the last start.</summary>
    public static string gameStartTime
    {
        get => GameRun.Preferences.GetString(GameStartTimeKey);
        set => GameRun.Preferences.SetString(GameStartTimeKey, value);
    }

    public static void Init()
    {
        string today = CustomTime.GetCurrentTime().Date.ToString(CultureInfo.InvariantCulture);
        if (gameStartTime is { Length: > 0 } last && !DateTime.TryParse(last, CultureInfo.InvariantCulture, out _))
            GameRun.Preferences.KeepAside(GameStartTimeKey, last);
        IsDayChanged = today != gameStartTime;
        gameStartTime = today;
    }

    public static void RaiseOnDayChange() => DayChangeListeners.Value?.Invoke();

    /// <summary>The compact form in which records save a time: whole seconds since the game's epoch.</summary>
    public static double GetTotalSeconds(DateTime dateTime) => Math.Round((dateTime - Epoch).TotalSeconds);

    public static DateTime GetDateTime(double seconds) => Epoch.AddSeconds(seconds);

    /// <summary>The two largest units, as in "2h 3m".</summary>
    public static string FormateTime(TimeSpan span) => span switch
    {
        { Days: > 0 } => $"{span.Days}d {span.Hours}h",
        { Hours: > 0 } => $"{span.Hours}h {span.Minutes}m",
        { Minutes: > 0 } => $"{span.Minutes}m {span.Seconds}s",
        _ => $"{span.Seconds}s",
    };

    public static string FormateTime(long ticks) => FormateTime(TimeSpan.FromTicks(ticks));
}
