namespace Brackwin.Game.Systems;

/// <summary>
/// Pays one day of a cycle of gifts on each new date that the game is started. Missed days do not break the cycle: the next claim pays
/// the next day. It decides everything as the game loads, so a date that changes while the game runs waits for the next start.
/// </summary>
public sealed class DailyRewardManager : Manager<DailyRewardManager>
{
    private const string RewardItemId = "dailyLogin";

    private readonly DailyRewardDataSO _data = DailyRewardDataSO.Load();
    private DailyRewardPlayerData _playerData = new();
    private bool _isOn;

    private static DailyRewardPopup Popup => MainUIManager.Instance.GetView<DailyRewardPopup>();

    public void Init()
    {
        LoadData();
        SetRewardReady();
        Popup.SetView(GetCurrentRewardDataSet(), _playerData.lastClaimedDay);
        if (IsRewardReady())
            LiveFeatures.AddInAutoOpen<DailyRewardPopup>();
    }

    public bool IsSystemUnlocked() => _isOn && GlobalDataSavingManager.Instance.GetOrderManiaLevel() >= _data.unlockAtOrderManiaLevel;

    public bool IsRewardReady() => IsSystemUnlocked() && _playerData.IsRewardReady;

    public DailyRewardDataSet GetCurrentRewardDataSet() => _data.rewardDataSets[_playerData.dataSetIndex];

    public bool CanResetStreak() => _playerData.lastClaimedDay >= GetCurrentRewardDataSet().rewardDatas.Count;

    /// <summary>Books today's claim. The popup's card has given the rewards.</summary>
    public void OnRewardClaimed()
    {
        GetCurrentRewardDataSet().rewardDatas[_playerData.lastClaimedDay].rewards
            .ForEach(reward => reward.LogResourceEvent(ResourceFlowType.Source, CommonAnalyticsConstants.REWARD, RewardItemId));
        _playerData.IsRewardReady = false;
        _playerData.lastClaimedDay++;
        if (CanResetStreak())
            StartNextCycle();
        SaveData();
    }

    /// <summary>Shows the cycle as it stands, while today's parcel waits: the popup closes only by claiming, and a day is paid once.</summary>
    public void Open()
    {
        if (!IsRewardReady() || Popup.IsActive)
            return;
        Popup.SetView(GetCurrentRewardDataSet(), _playerData.lastClaimedDay);
        Popup.ShowView();
    }

    protected override void SelfInitialize()
    {
        _isOn = LiveFeatures.MayRun(this);
        if (_isOn)
            Init();
        OnSelfInitializeComplete();
    }

    // A record saved for cycles that have since been shortened or removed goes on from the start of a cycle that exists.
    private void LoadData()
    {
        _playerData = GlobalDataSavingManager.Instance.GetDailyRewardPlayerData() ?? new DailyRewardPlayerData();
        if (_playerData.dataSetIndex < 0 || _playerData.dataSetIndex >= _data.rewardDataSets.Count)
            (_playerData.dataSetIndex, _playerData.lastClaimedDay) = (0, 0);
        _playerData.lastClaimedDay = Math.Max(0, _playerData.lastClaimedDay);
        if (CanResetStreak())
            StartNextCycle();
    }

    private void StartNextCycle() =>
        (_playerData.lastClaimedDay, _playerData.dataSetIndex) = (0, (_playerData.dataSetIndex + 1) % _data.rewardDataSets.Count);

    // Also while the feature is locked, so that a reward waits for the player at the level that opens it.
    private void SetRewardReady()
    {
        if (!TimerUtility.IsDayChanged)
            return;
        _playerData.IsRewardReady = true;
        SaveData();
    }

    private void SaveData() => GlobalDataSavingManager.Instance.SaveDailyRewardPlayerData(_playerData);
}
