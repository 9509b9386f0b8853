namespace Brackwin.Game.Systems;

/// <summary>The saved record of one window of a repeating event.</summary>
public interface IEventRecord
{
    DateTime startTime { get; set; }

    DateTime endTime { get; set; }
}

/// <summary>An event that comes round again and again, with a fresh record for each window.</summary>
public abstract class RepeatingEventManager<T, TSection, TConfig, TRecord> : LiveFeatureManager<T, TSection, TConfig>
    where T : LiveFeatureManager<T>
    where TSection : BaseConfig<TConfig>
    where TConfig : RepeatingEventConfigData, new()
    where TRecord : class, IEventRecord, new()
{
    private EventSchedule? _schedule;

    public bool HasRecord => PlayerData is not null;

    public bool IsEventEnded => Now > PlayerData?.endTime;

    protected TRecord? PlayerData { get; private set; }

    protected bool IsInWindow => Now >= PlayerData?.startTime && !IsEventEnded;

    /// <summary>Whether the event is on now. An event may stop before its window closes.</summary>
    protected virtual bool IsRunning => IsInWindow;

    protected abstract TRecord? ReadRecord();

    protected abstract void WriteRecord(TRecord record);

    /// <summary>What is done when the window is over, whether it closes while the game runs or had closed before it started.</summary>
    protected abstract void OnWindowOver();

    /// <summary>Queues the popups of a running event for this launch.</summary>
    protected abstract void QueuePopups(TRecord record);

    /// <summary>The views that show a window, which close if it ends under them.</summary>
    protected abstract IEnumerable<BaseView> WindowViews();

    protected override bool LoadConfigData()
    {
        if (base.LoadConfigData())
            _schedule = EventSchedule.Read(typeof(TSection).Name, ConfigData.referenceDate, ConfigData.eventSpanInSeconds, ConfigData.gapInSeconds);
        return _schedule is not null;
    }

    protected sealed override void LoadData()
    {
        PlayerData = ReadRecord();
        if (PlayerData is null)
            SetData();
        else
            CheckForActivation(PlayerData);
    }

    /// <summary>Begins the record of the window that is open now, or else of the next.</summary>
    protected void SetData()
    {
        var record = new TRecord();
        (record.startTime, record.endTime) = _schedule!.CurrentWindow;
        PlayerData = record;
        SaveData();
        CheckForActivation(record);
    }

    /// <summary>Sets the countdown and queues the popups that the record's window calls for now.</summary>
    private void CheckForActivation(TRecord record)
    {
        if (IsEventEnded)
        {
            OnWindowOver();
            return;
        }
        if (IsInWindow)
            CountToTheEnd(record);
        else
            SetTimer(record.startTime, () => OnWindowStarted(record));
        if (IsRunning)
            QueuePopups(record);
    }

    // A window that opens in play counts down to its end at once; its popups wait for the next launch.
    private void OnWindowStarted(TRecord record)
    {
        CountToTheEnd(record);
        RaiseOnDataUpdate();
    }

    private void CountToTheEnd(TRecord record) => SetTimer(record.endTime, OnWindowEnded);

    // In play, what shows the old window lets go of it before it is settled, since the settling may keep its record a while.
    private void OnWindowEnded()
    {
        foreach (BaseView view in WindowViews().Where(view => view.IsActive))
            view.HideView();
        RaiseOnDataUpdate();
        OnWindowOver();
    }

    protected void SaveData()
    {
        WriteRecord(PlayerData!);
        RaiseOnDataUpdate();
    }
}
