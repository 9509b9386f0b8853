namespace Brackwin.Driver;

/// <summary>A clock that moves only when the game is stepped, or when told to.</summary>
public sealed class ManualClock(DateTime utcStart) : IClock
{
    private long _frames;
    private TimeSpan _skipped = TimeSpan.FromHours(1);
    private DateTime _utcAtBoot = DateTime.SpecifyKind(utcStart, DateTimeKind.Utc) - TimeSpan.FromHours(1);

    public TimeSpan Uptime => _skipped + TimeSpan.FromTicks(_frames * TimeSpan.TicksPerSecond / Time.StepsPerSecond);

    /// <summary>Setting it is a change of the device's date: no time passes.</summary>
    public DateTime UtcNow
    {
        get => _utcAtBoot + Uptime;
        set => _utcAtBoot += value - UtcNow;
    }

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    /// <summary>Lets time pass without frames, as when the machine sleeps.</summary>
    public void Skip(TimeSpan time) => _skipped += time;

    internal void Tick() => _frames++;
}
