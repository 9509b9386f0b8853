namespace Brackwin.Game.Services;

/// <summary>Ads as the rest of the game sees them: a rewarded ad on request, and whether a banner takes the foot of the screen.</summary>
public sealed class AdManager : Manager<AdManager>
{
    /// <summary>The banner's part of the screen's height.</summary>
    public const float BannerShare = 150f / 1920;

    private const float PollSeconds = 0.1f;

    private static readonly RunLocal<Action?> ShownListeners = new();
    private static readonly RunLocal<Action<bool>?> CompletedListeners = new();

    private bool _isBannerDue;

    public AdManager() => currentAdManager = Node.Add(new AdNetworkManager(Content.Load<AdSettings>("services/ads.json")));

    /// <summary>Raised for every request, before it is known whether there is an ad.</summary>
    public static event Action? onAdShown
    {
        add => ShownListeners.Value += value;
        remove => ShownListeners.Value -= value;
    }

    /// <summary>Raised with each request's answer, after its caller has heard it.</summary>
    public static event Action<bool>? onAdCompleted
    {
        add => CompletedListeners.Value += value;
        remove => CompletedListeners.Value -= value;
    }

    public AdNetworkManager currentAdManager { get; }

    public bool IsBannerAdActive => CanShowBannerAd() && !RemoveAdsIapHandler.Instance.IsRemoveAdPurchase();

    public static void RaiseOnAdShown() => ShownListeners.Value?.Invoke();

    public static void RaiseOnAdCompleted(bool isWatched) => CompletedListeners.Value?.Invoke(isWatched);

    /// <summary>Decided once for each launch: the screens are laid out around the banner, so it can't arrive in the middle of play.</summary>
    public void LoadConfigData()
    {
        _isBannerDue = RemoteServicesManager.Instance.remoteConfigManager.GetConfig<AdConfig>().configData is { showBannerAd: true } config
            && GameStatsCollector.Instance.TotalSessions >= config.bannerStartSession
            && GlobalDataSavingManager.Instance.GetOrderManiaLevel() >= config.bannerShowAtOrderManiaLevel;
    }

    public bool CanShowBannerAd() => _isBannerDue;

    public float GetBannerAdHeight() => IsBannerAdActive ? SafeAreaUtility.GetResolution().Y * BannerShare : 0;

    public void ShowBannerAd() => currentAdManager.ShowBannerAd();

    public void StopIntrusiveAds() => currentAdManager.StopIntrusiveAds();

    public void ShowRewardAd(RewardAdData rewardAdData)
    {
        RaiseOnAdShown();
        rewardAdData.OnAdComplete += RaiseOnAdCompleted;
        currentAdManager.ShowHigherRevenueAd(rewardAdData);
    }

    protected override void SelfInitialize()
    {
        LoadConfigData();
        currentAdManager.Init(OnSelfInitializeComplete);
    }

    protected override void OnStarted() => StartRoutine(ShowBannerOnceLoaded());

    private IEnumerator<Wait> ShowBannerOnceLoaded()
    {
        while (!LoadingViewHandler.IsAllManagersLoaded)
            yield return Wait.Seconds(PollSeconds);
        ShowBannerAd();
    }
}
