namespace Brackwin.Desktop;

/// <summary>Keeps the schedule while the game runs, and a record of it in the data folder. Nothing fires after the game has closed.</summary>
public sealed class DesktopNotifications : INotifications
{
    private readonly string _path;
    private readonly PlatformScreen _screen;
    private readonly List<LocalNotification> _scheduled = [];
    private Routine? _watch;
    private int _lastId;

    internal DesktopNotifications(string dataFolder, PlatformScreen screen) =>
        (_path, _screen) = (Path.Combine(dataFolder, "notifications.json"), screen);

    /// <summary>What tells the player of a reminder that is due. Without it, the reminder is only logged.</summary>
    public Action<LocalNotification>? Announce { get; set; }

    public IReadOnlyList<LocalNotification> Scheduled => _scheduled;

    public int SdkLevel => 0;

    // A desktop has no channels, and asks no permission.
    public void RegisterChannel(string id, string name, string description)
    {
    }

    public int Schedule(LocalNotification notification)
    {
        _scheduled.Add(notification);
        DataFiles.Write(_path, _scheduled);
        if (_watch is not { IsRunning: true })
            _watch = _screen.StartRoutine(Watch());
        return ++_lastId;
    }

    public void CancelAll()
    {
        _scheduled.Clear();
        DataFiles.TryWrite(_path, () => File.Delete(_path));
    }

    private IEnumerator<Wait> Watch()
    {
        while (_scheduled.Count > 0)
        {
            yield return Wait.RealSeconds(1);
            FireDue(CustomTime.GetCurrentTime());
        }
    }

    private void FireDue(DateTime now)
    {
        foreach (LocalNotification due in _scheduled.FindAll(notification => notification.FireTime <= now))
        {
            _scheduled.Remove(due);
            DataFiles.Write(_path, _scheduled);
            Log.Info($"Reminder: {due.Title}");
            Announce?.Invoke(due);
        }
    }
}
