using System.Globalization;

namespace Brackwin.Game.Systems;

/// <summary>An offer keeps its record straight in the store, so that a purchase is noted even while a tutorial holds the saves back.</summary>
public abstract class BaseIapOffer : Component
{
    public bool IsOfferUnlocked =>
        LiveFeatures.MayRun(IapOfferHandler.Instance) && GlobalDataSavingManager.Instance.GetOrderManiaLevel() >= UnlockLevel;

    protected static string NowAsText => CustomTime.GetCurrentTime().ToString("MM/dd/yyyy HH:mm:ss", CultureInfo.InvariantCulture);

    protected abstract int UnlockLevel { get; }

    public abstract void InitializeOffer();

    public virtual void TriggerIAPOffer(IAPOfferTriggerType type)
    {
    }

    /// <summary>A text that is no time counts as never.</summary>
    protected static DateTime? ReadTime(string? text) => DateTime.TryParse(text, CultureInfo.InvariantCulture, out DateTime time) ? time : null;

    protected static bool IsWithin(int minutes, string? since) => CustomTime.GetCurrentTime() - ReadTime(since) < TimeSpan.FromMinutes(minutes);

    protected static TRecord LoadRecord<TRecord>(string key) where TRecord : class, new() =>
        SerializeUtility.ReadStored<TRecord>(key) ?? SaveRecord(key, new TRecord());

    protected static TRecord SaveRecord<TRecord>(string key, TRecord record)
    {
        GameRun.Preferences.SetString(key, SerializeUtility.SerializeObject(record));
        return record;
    }
}

/// <summary>An offer that stands for a window of time, and rests after a purchase.</summary>
public abstract class TimedIapOffer : BaseIapOffer
{
    private readonly SystemTimer _timer;

    protected TimedIapOffer() => _timer = new SystemTimer(this);

    /// <summary>The handler gets the time left as text: at once if a window is open, and then every second, also of later windows.</summary>
    public void RegisterOnTimer(Action<string> onTick)
    {
        _timer.RegisterTimerTickEvent(onTick);
        if (_timer.IsRunning)
            onTick(_timer.GetRemainingTimeInString(2));
    }

    public void DeRegisterFromTimer(Action<string> onTick) => _timer.UnregisterTimerTickEvent(onTick);

    protected void CountDown(int minutes, string? since, Action onOver)
    {
        if (ReadTime(since) is { } start)
            _timer.StartSystemTimer(start.AddMinutes(minutes), onOver);
    }
}
