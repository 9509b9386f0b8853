/*
 * Turns the game's pauses into system reminders. On a pause it clears what was scheduled and asks
 * each kind in _baseNotifications to generate; the kinds call back into SendNotification, whose
 * shorter overloads fill in title, text, icons and channel before the longest one sets the time
 * and hands over to the platform. SelfInitialize registers the channel before it starts to listen
 * for pauses, and OnDestroyed stops listening.
 */
using static Brackwin.Game.Services.LocalNotificationConstans;

namespace Brackwin.Game.Services;

/// <summary>Schedules reminders when the player leaves, and takes them all back when the player returns.</summary>
public sealed class LocalNotificationManager : Manager<LocalNotificationManager>
{
    /// <summary>From this level on, the system wants the large picture as the small icon too.</summary>
    private const int LargeIconSdkLevel = 29;

    /// <summary>
    /// Built once and kept, so what is set on a kind through GetNotification is still there at the
    /// next pause.
    /// </summary>
    private readonly BaseNotification[] _baseNotifications = Kinds(Content.Load<NotificationMessages>("services/notifications.json"));
    /// <summary>
    /// Whether the last change that OnPauseChanged handled was a pause.
    /// </summary>
    private bool _isFromPause;

    /// <summary>While false, leaving and returning do nothing.</summary>
    public bool isSetNotification { get; set; } = true;

    public bool IsNotificationOn => SettingsDataManager.Instance.IsNotificationOn;

    private static INotifications Service => GameRun.Platform.Notifications;

    /// <summary>
    /// Throws when no such kind is in the list, so a new kind has to be added to Kinds before it is
    /// asked for.
    /// </summary>
    public T GetNotification<T>() where T : BaseNotification => _baseNotifications.OfType<T>().First();

    /// <summary>
    /// Cancels as well, because reminders scheduled by an earlier run may still be waiting when the
    /// game starts.
    /// </summary>
    public void Init()
    {
        Service.RegisterChannel(ChannelId, ChannelName, ChannelDescription);
        CancelAllNotification();
    }

    public void CancelAllNotification()
    {
        Log.Info("CancelAllNotifications");
        Service.CancelAll();
    }

    public int GetSDKInt() => Service.SdkLevel;

    public int SendNotification(BaseNotificationSO message, long notificationTimeInSeconds) =>
        SendNotification(message, Terms.Translate(message.text), notificationTimeInSeconds);

    public int SendNotification(BaseNotificationSO message, string text, long notificationTimeInSeconds) =>
        SendNotification(Terms.Translate(message.title), text, notificationTimeInSeconds, SmallIcon, LargeIcon, ChannelId, isAutoCancelEnable: true);

    /// <summary>Answers the system's id, or 0 for a time that is not in the future.</summary>
    public int SendNotification(
        string titleText, string bodyText, long notificationTimeInSeconds,
        string smallIcon, string largeIcon, string channelId, bool isAutoCancelEnable)
    {
        // Callers may pass times that have gone by, such as -600 seconds, and rely on this to drop
        // them.
        if (notificationTimeInSeconds <= 0)
            return 0;
        DateTime fireTime = CustomTime.GetCurrentTime().AddSeconds(notificationTimeInSeconds);
        // Level 28 gets the small icon and 29 the large one; a system without levels answers 0 and
        // gets the small one.
        string icon = GetSDKInt() < LargeIconSdkLevel ? smallIcon : largeIcon;
        return Service.Schedule(new LocalNotification(titleText, bodyText, fireTime, icon, largeIcon, channelId, isAutoCancelEnable));
    }

    protected override void SelfInitialize()
    {
        Init();
        GameRun.Current.PauseChanged += OnPauseChanged;
        OnSelfInitializeComplete();
    }

    protected override void OnDestroyed()
    {
        // Without this, the run's event would go on calling a destroyed manager.
        GameRun.Current.PauseChanged -= OnPauseChanged;
        base.OnDestroyed();
    }

    private static BaseNotification[] Kinds(NotificationMessages messages) =>
    [
        new EnergyRefillNotification(messages.energyFull),
        new DailyDealNotification(messages.dailyDeal),
        new DailyRewardNotification(messages.dailyReward, messages.dailyRewardHour),
        new DailyTaskNotification(messages),
        new DailyNudgeNotification(messages.dailyNudges),
        new FixHourNotification(messages.fixedDelays),
        new OrderCompleteNotification(messages.orderReady),
        new SourceCoolDownNotification(messages.generatorReady),
    ];

    private void OnPauseChanged(bool isPaused)
    {
        // Leaves _isFromPause as it was too, so a pause that was ignored here is not taken for a
        // handled one on return.
        if (!isSetNotification)
            return;
        if (isPaused)
            SendAllNotifications();
        else if (_isFromPause)
            CancelAllNotification();
        // Set last, since the branch above needs the former value: a return with no handled pause
        // before it cancels nothing.
        _isFromPause = isPaused;
    }

    private void SendAllNotifications()
    {
        Log.Info("SendAllNotifications Before Cancel");
        // Comes first so that a second pause in a row does not schedule everything twice. It runs
        // even when the player has notifications off, so that none stay pending then.
        CancelAllNotification();
        Log.Info("SendAllNotifications After Cancel");
        if (IsNotificationOn)
            Array.ForEach(_baseNotifications, kind => kind.GenerateNotification());
    }
}
