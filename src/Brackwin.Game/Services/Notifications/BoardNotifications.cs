using Newtonsoft.Json;

namespace Brackwin.Game.Services;

/// <summary>Silent until something tells it that an order is ready, which the board does not do.</summary>
public sealed class OrderCompleteNotification(FixHourNotificationSO message) : BaseNotification
{
    private readonly PersistantVariable<bool> _persistentData = new("OrderNotificationData");

    public void SetNotificationTime(bool isAnyOrderReady) => _persistentData.Value = isAnyOrderReady;

    public void ClearPrefsData() => SetNotificationTime(false);

    public override void GenerateNotification()
    {
        if (_persistentData.Value)
            Send(message, TimeSpan.FromHours(message.delayHourOfNotification));
    }
}

/// <summary>Silent until it is given a resting generator, which the board does not do.</summary>
public sealed class SourceCoolDownNotification(BaseNotificationSO message) : BaseNotification
{
    private readonly PersistantVariable<List<SourceNotificationData>?> _persistentData = new("SourceCoolDownNotificationData");

    // Read once: what comes back from the save has no items, and could no longer be removed by one.
    private List<SourceNotificationData> Entries => field ??= _persistentData.Value ?? [];

    public void SetNotificationData(DateTime dateTime, BaseItem item)
    {
        if (Entries.Exists(entry => entry.item == item))
            return;
        Entries.Add(new SourceNotificationData(dateTime, item.BaseItemDataSO.itemName) { item = item });
        _persistentData.Value = Entries;
    }

    public void RemoveNotificationData(BaseItem item)
    {
        if (Entries.RemoveAll(entry => entry.item == item) > 0)
            _persistentData.Value = Entries;
    }

    public void ClearPrefsData()
    {
        Entries.Clear();
        _persistentData.Value = null;
    }

    public override void GenerateNotification()
    {
        DateTime now = CustomTime.GetCurrentTime();
        foreach (SourceNotificationData entry in Entries)
        {
            string text = Terms.Translate("Your {0} is ready to use! ", Terms.Translate(entry.itemName));
            LocalNotificationManager.Instance.SendNotification(message, text, (long)(entry.notificationTime - now).TotalSeconds);
        }
        if (Entries.Count > 0)
            Send(message, Entries.Max(entry => entry.notificationTime) - now);
    }
}

public sealed record SourceNotificationData(DateTime notificationTime, string itemName)
{
    [JsonIgnore]
    public BaseItem? item { get; init; }
}
