namespace Brackwin.Game.Services;

/// <summary>A rewarded or interstitial unit of the network: whether it is loading, what it would earn, and the request that it serves.</summary>
public abstract class FullScreenAdUnit(AdUnitSettings settings, AdEventType format) : Component
{
    private static readonly (string Key, double Threshold)[] RevenueTiers =
    [
        ("CPM_greaterthan_1000", 100000),
        ("CPM_greaterthan_500", 50000),
        ("CPM_greaterthan_100", 10000),
        ("CPM_greaterthan_10", 1000),
        ("CPM_greaterthan_0.001", 0.1),
    ];

    private RewardAdData _rewardAdData = new();
    private Routine? _retry;
    private bool _isAdInLoading;

    /// <summary>The game time of the last successful load.</summary>
    public double LastTimeRewardedLoadTime { get; private set; }

    /// <summary>Dollars for one impression, as the last load reported; 0 while the next is loading.</summary>
    public double Revenue { get; protected set; }

    private static IAdSdk Sdk => GameRun.Platform.Ads;

    public void Init()
    {
        Sdk.Reported += OnReported;
        Load("Init");
    }

    public string GetAdId() => settings.id;

    public bool IsAdLoaded() => Sdk.IsReady(settings.id);

    /// <summary>Stays true after a failed load, until one succeeds.</summary>
    public bool InLoading() => _isAdInLoading;

    public bool IsAdRequiredToLoad() => !_isAdInLoading && !IsAdLoaded();

    /// <param name="reason">The placement of the unit's ad events until it is next shown.</param>
    public void Load(string reason)
    {
        (Revenue, _isAdInLoading) = (0, true);
        SetAdPlacementLocation(reason);
        Sdk.Load(settings.id, format);
    }

    public void ReloadAd()
    {
        if (!_isAdInLoading && settings.needToReload)
            Load("Reload");
    }

    public void SetAdPlacementLocation(string location) => _rewardAdData.location = location;

    public virtual void ShowAd(RewardAdData rewardAdData)
    {
        _rewardAdData = rewardAdData;
        Sdk.Show(settings.id);
    }

    protected static void HideBuffering() => BufferingScreen.EndWait(typeof(FullScreenAdUnit));

    protected abstract void OnAdClose();

    protected virtual void OnAdRewardReceived() => LogAdEvent(AdEventAction.RewardReceived);

    protected void GrantReward()
    {
        TaskEngine.Instance.InvokeAction(TaskID.WatchAd, new BaseTaskTriggerData(1));
        Answer(true);
    }

    protected void Answer(bool isWatched) => _rewardAdData.OnAdComplete?.Invoke(isWatched);

    protected override void OnDestroyed() => Sdk.Reported -= OnReported;

    private static void OnPaidEvent(AdReport report)
    {
        Log.Info($"Rewarded ad revenue paid {report.Revenue}");
        AdsAnalyticsHandler analytics = AnalyticsManager.Instance.GetHandler<AdsAnalyticsHandler>();
        analytics.LogEvent_AdRevenueNetwork(report.Network, report.UnitId, report.Format, report.Revenue);
        foreach ((string key, double threshold) in RevenueTiers)
            analytics.LogEvent_AdRevenueEventPrimary(key, threshold, report.Revenue * AdsAnalyticsHandler.EcpmPerDollar);
    }

    private void OnReported(AdReport report)
    {
        if (report.UnitId != settings.id)
            return;
        switch (report.Kind)
        {
            case AdReportKind.Loaded:
                (_isAdInLoading, LastTimeRewardedLoadTime, Revenue) = (false, Time.Game, report.Revenue);
                _retry?.Stop();
                LogAdEvent(AdEventAction.Loaded);
                break;
            case AdReportKind.LoadFailed:
                HideBuffering();
                // Every request that finds no ad adds a failed load, and each would otherwise keep a chain of retries of its own going.
                _retry?.Stop();
                _retry = After(settings.waitTime, () => Load("WaitAndLoad"));
                break;
            case AdReportKind.DisplayFailed:
                HideBuffering();
                Answer(false);
                LogAdEvent(AdEventAction.FailedShow);
                break;
            case AdReportKind.Displayed:
                LogAdEvent(AdEventAction.Show);
                break;
            case AdReportKind.Clicked:
                LogAdEvent(AdEventAction.Clicked);
                break;
            case AdReportKind.RewardReceived:
                OnAdRewardReceived();
                break;
            case AdReportKind.Hidden:
                OnAdClose();
                break;
            case AdReportKind.RevenuePaid:
                OnPaidEvent(report);
                break;
        }
    }

    private void LogAdEvent(AdEventAction action) => AnalyticsManager.Instance.LogAdEvent(action, format, _rewardAdData.location);
}
