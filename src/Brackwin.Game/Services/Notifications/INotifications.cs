namespace Brackwin.Game.Services;

public static class LocalNotificationConstans
{
    public const string ChannelId = "Notifications";
    public const string ChannelName = "Notifications";
    public const string ChannelDescription = "Notifications";
    public const string SmallIcon = "ic_push_small";
    public const string LargeIcon = "ic_push_large";
}

/// <param name="FireTime">On the game's clock.</param>
public sealed record LocalNotification(
    string Title, string Body, DateTime FireTime, string SmallIcon, string LargeIcon, string ChannelId, bool IsAutoCancel);

/// <summary>The system's reminders.</summary>
public interface INotifications
{
    /// <summary>0 where the system has no such thing.</summary>
    int SdkLevel { get; }

    /// <summary>Makes a channel of high importance, and asks the player's permission if the system wants it.</summary>
    void RegisterChannel(string id, string name, string description);

    /// <summary>Answers an id above 0.</summary>
    int Schedule(LocalNotification notification);

    void CancelAll();
}
