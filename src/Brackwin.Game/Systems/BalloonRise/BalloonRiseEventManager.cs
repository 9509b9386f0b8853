/*
 * Keeps the player's record for the current event window and decides when the event's view opens.
 * LoadConfigData must have read a schedule before LoadData runs, since SetData takes the window
 * from it. LoadData fetches or creates the record, replaces one whose window has passed, and then
 * either ends the event with a farewell or starts it through StartEvent. Changes are made on the
 * record in place and go through SaveData, which stores it and then tells the listeners.
 */
namespace Brackwin.Game.Systems;

/// <summary>
/// An event in which tokens lift a balloon past milestones. It is not in play: nothing earns tokens or pays milestones yet, so it keeps
/// settings of its own, switched off, and does not read its remote section.
/// </summary>
public sealed class BalloonRiseEventManager : LiveFeatureManager<BalloonRiseEventManager>
{
    private const float AnnouncementDelay = 1;

    private EventSchedule? _schedule;
    private BalloonRisePlayerData? _playerData;

    public BalloonRiseConfigData ConfigData { get; } = new();

    public BalloonRiseEventDataSO DataSO { get; } = Content.Load<BalloonRiseEventDataSO>("events/balloon-rise.json");

    public bool HasRecord => _playerData is not null;

    /// <summary>
    /// Without a record the comparisons with null are false, so this and IsEventEnded are both
    /// false.
    /// </summary>
    public bool IsEventInProgress => Now >= _playerData?.eventStartTime && !IsEventEnded;

    public bool IsEventActive => IsEventInProgress;

    /// <summary>
    /// Stricter than IsEventInProgress: an event ended early does not count, nor does the exact
    /// moment of the end time.
    /// </summary>
    public bool IsEventRunning => IsEventInProgress && _playerData is { isEnded: false } record && Now < record.eventEndTime;

    public bool IsEventEnded => Now > _playerData?.eventEndTime;

    public bool IsAllRewardClaimed => LastClaimedMilestone >= DataSO.LastMileStoneData.level;

    public bool IsPointReminingToAdd => _playerData?.remainingToAdd > 0;

    public int ProgressPoint => _playerData?.progressPoint ?? 0;

    public int LastClaimedMilestone => _playerData?.lastClaimedMilestone ?? 0;

    protected override int UnlockLevel => ConfigData.unlockAtOrderManiaLevel;

    private static BalloonRiseEventView View => MainUIManager.Instance.GetView<BalloonRiseEventView>();

    /// <summary>
    /// The next milestone to pay: level 1 when none is claimed, null when the last one is.
    /// </summary>
    public MileStoneData? GetCurrentMileStoneData() => DataSO.GetMileStoneDataByLevel(LastClaimedMilestone + 1);

    public MileStoneData? GetLastClaimedMileStoneData() => DataSO.GetMileStoneDataByLevel(LastClaimedMilestone);

    public void OnCollectItem(int value)
    {
        if (_playerData is not { } record)
            return;
        // Tokens wait here apart from progressPoint, so the check below adds the two. With the
        // last milestone at 100, 70 on the road and 20 waiting, 10 more open the view.
        record.remainingToAdd += value;
        if (record.remainingToAdd + record.progressPoint >= DataSO.LastMileStoneData.milestone)
            View.Show(isEventEnded: true);
        SaveData(record);
    }

    public void UpdateProgress(BaseTaskTriggerData trigger)
    {
        if (_playerData is not { } record)
            return;
        record.usedEnergy += trigger.value;
        SaveData(record);
    }

    public void GiveRewards() => DataSO.spawnItemReward.GiveReward();

    public void EndEvent()
    {
        if (_playerData is not { } record)
            return;
        record.isEnded = true;
        SaveData(record);
        // An event finished inside its window stays marked as ended; a new run begins only once
        // the window is over.
        if (!IsEventEnded)
            return;
        SetData(record.runCount + 1);
        Init();
    }

    protected override bool LoadConfigData()
    {
        if (ConfigData.isSystemEnable)
            _schedule = EventSchedule.Read("Balloon rise", ConfigData.referenceDate, ConfigData.eventSpanInSeconds, ConfigData.gapInSeconds);
        return _schedule is not null;
    }

    protected override void LoadData()
    {
        // SetData also assigns _playerData, so the field and the local name the same record.
        BalloonRisePlayerData record = _playerData = GlobalDataSavingManager.Instance.GetBalloonRiseEventPlayerData() ?? SetData(runCount: 1);

        // A past window that owes the player no farewell just gives way to the present one.
        if (IsEventEnded && !record.CanEventEndPopupShow())
            record = SetData(record.runCount + 1);
        // The end follows the configured duration from the stored start, replacing the end that
        // the schedule gave, so a changed duration reaches a saved record too.
        record.eventEndTime = record.eventStartTime.AddHours(ConfigData.durationHours);
        SaveData(record);

        if (record.CanEventEndPopupShow() && (IsEventEnded || record.isCompleted))
        {
            // Marks the record as ended, after which CanEventEndPopupShow is false for it and the
            // farewell is not repeated.
            EndEvent();
            View.Show(isEventEnded: true);
        }
        else if (IsEventRunning)
        {
            StartEvent(record);
        }
    }

    /// <summary>
    /// The first start of a window waits a second before queueing the view; later ones queue it at
    /// once. The flags are set without waiting for that delay.
    /// </summary>
    private void StartEvent(BalloonRisePlayerData record)
    {
        if (!record.isAnnounced)
            After(AnnouncementDelay, () => AddInAutoOpen(record));
        else
            AddInAutoOpen(record);
        record.isStarted = record.isAnnounced = true;
        SetTimer(record.eventEndTime, null);
        SaveData(record);
    }

    private void AddInAutoOpen(BalloonRisePlayerData record)
    {
        if (!record.eventAnnounced)
        {
            // The flag is set in the callback, not on queueing, so if the callback has not run,
            // the next start queues the announcement again.
            LiveFeatures.AddInAutoOpen<BalloonRiseEventView>(() =>
            {
                record.eventAnnounced = true;
                SaveData(record);
            });
        }
        else if (LiveFeatures.OpensInThisLaunch(ConfigData.autoOpenInSessionMultipleOf))
        {
            LiveFeatures.AddInAutoOpen<BalloonRiseEventView>();
        }
    }

    /// <summary>
    /// Starts a run with fresh counters and flags; only the run number is handed on, raised by the
    /// caller.
    /// </summary>
    private BalloonRisePlayerData SetData(int runCount)
    {
        _playerData = new BalloonRisePlayerData { runCount = runCount };
        (_playerData.eventStartTime, _playerData.eventEndTime) = _schedule!.CurrentWindow;
        SaveData(_playerData);
        return _playerData;
    }

    private static void SaveData(BalloonRisePlayerData record)
    {
        GlobalDataSavingManager.Instance.SaveBalloonRiseEventPlayerData(record);
        RaiseOnDataUpdate();
    }
}
