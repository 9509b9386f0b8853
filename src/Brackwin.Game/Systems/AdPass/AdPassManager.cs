namespace Brackwin.Game.Systems;

/// <summary>
/// A daily ladder of rewards: each ad watched from the pass pays the next step, and one purchase pays all the rest. It starts afresh every
/// morning, and offers itself once a launch on the board while a step is left.
/// </summary>
public sealed class AdPassManager : LiveFeatureManager<AdPassManager>
{
    private const string AnalyticsItemId = "adPass";

    private AdPassPlayerData? _adPassPlayerData;
    private bool _autoOpenedOnce;

    public AdPassDataSO adPassRewardDataSO { get; } = AdPassDataSO.Load();

    public int LatestClaimRewardIndex => _adPassPlayerData?.claimedRewardIndex ?? 0;

    protected override int UnlockLevel => adPassRewardDataSO.unlockAtOrderManiaLevel;

    private List<BaseReward> Rewards => adPassRewardDataSO.rewards;

    public bool CanClaimAnyReward() => _adPassPlayerData is { } record && record.claimedRewardIndex < Rewards.Count;

    public BaseReward GetLatestReward() => Rewards[LatestClaimRewardIndex];

    public IAPPurchaseData? GetIapData() => IAPManager.Instance.GetProductData(adPassRewardDataSO.iapPackId);

    /// <summary>Pays the next step. With none left it does nothing, so a late answer cannot pay twice.</summary>
    public void GiveLatestReward()
    {
        if (!CanClaimAnyReward())
            return;
        GetLatestReward().GiveReward();
        _adPassPlayerData!.claimedRewardIndex++;
        SaveData();
    }

    /// <summary>After the purchase: shows what is left of the ladder, with like rewards together, and pays it.</summary>
    public void OnIAPPurchase()
    {
        List<BaseReward> merged = Utility.MergeRewards(Rewards.Skip(LatestClaimRewardIndex));
        MainUIManager.Instance.GetView<RewardCollectView>().ShowView(RewardCollectView.PURCHASE_HEADING, merged, null);
        ClaimAllRewards();
    }

    public void ClaimAllRewards()
    {
        while (CanClaimAnyReward())
        {
            GetLatestReward().LogResourceEvent(ResourceFlowType.Source, CommonAnalyticsConstants.PURCHASE, AnalyticsItemId);
            GiveLatestReward();
        }
        SaveData();
    }

    /// <summary>For a step bought with an ad.</summary>
    public void LogAdReward()
    {
        AnalyticsManager.Instance.GetHandler<AdsAnalyticsHandler>().OnAdPassCollected(LatestClaimRewardIndex + 1);
        GetLatestReward().LogResourceEvent(ResourceFlowType.Source, CommonAnalyticsConstants.REWARD, AnalyticsItemId);
    }

    protected override void LoadData()
    {
        _adPassPlayerData = GlobalDataSavingManager.Instance.GetAdPassPlayerData();

        // A step before the first would name no reward.
        if (_adPassPlayerData is null or { claimedRewardIndex: < 0 })
            SetData();
        else
            SetTimer(_adPassPlayerData.resetTime, SetData);
        RegisterAutoOpenOnCoreLoaded();
    }

    // The first start, and every morning's reset, whatever was claimed the day before. A pass left open over a reset that the timer never
    // ticked through, as when the machine slept, closes: its ladder is yesterday's.
    private void SetData()
    {
        if (MainUIManager.Instance.GetView<AdPassView>() is { IsActive: true } open)
            open.HideView();
        _adPassPlayerData = new AdPassPlayerData
        {
            claimedRewardIndex = 0,
            resetTime = Utility.GetUpcomingTime(adPassRewardDataSO.resetHour, adPassRewardDataSO.resetMinute),
        };
        SetTimer(_adPassPlayerData.resetTime, SetData);
        RegisterAutoOpenOnCoreLoaded();
        SaveData();
    }

    // The buttons hear of it first; they read the record, which is already up to date.
    private void SaveData()
    {
        RaiseOnDataUpdate();
        GlobalDataSavingManager.Instance.SaveAdPassPlayerData(_adPassPlayerData!);
    }

    private void RegisterAutoOpenOnCoreLoaded() => OnceOnBoard(AddInAutoOpen);

    private void AddInAutoOpen()
    {
        if (_autoOpenedOnce || !CanClaimAnyReward())
            return;
        _autoOpenedOnce = true;
        LiveFeatures.AddInAutoOpen<AdPassView>();
    }
}
