/*
 * Takes the ads network from start-up to running units, then serves ad requests. Init arms a
 * timeout and starts the network; the network's answer leads through consent to StartUnits, while
 * the timeout leads there directly. StartUnits acts once: it reports start-up as complete, then
 * starts the three handlers. Later requests go to whichever full-screen format would earn more,
 * and a watched ad sets off reloads in both.
 */
namespace Brackwin.Game.Services;

/// <summary>Starts the ads network, asks once for consent, and gives each request to the format that pays best.</summary>
public sealed class AdNetworkManager : Component
{
    public const string ConsentKey = "IsCMPDone";

    private readonly AdSettings _settings;
    private Action? _onCompleteInit;
    private Routine? _timeout;
    private bool _isAskingConsent;
    private bool _unitsStarted;

    public AdNetworkManager(AdSettings settings)
    {
        (_settings, grantConditions) = (settings, settings.grantConditions);
        // The units get this manager because they read grantConditions when an ad closes, so a
        // change also applies to units already created.
        rewardedAdHandler = new RewardedAdHandler([.. settings.rewarded.Select(unit => new RewardAdType(unit, this))], settings.waitTime);
        interstitialAdHandler = new InterstitialAdHandler([.. settings.interstitial.Select(unit => new InterstitialAdType(unit))]);
        bannerAdHandler = new BannerAdHandler([.. settings.banners.Select(id => new BannerAdType(id))]);
    }

    /// <summary>When a closed rewarded ad counts. 0: if the network says so. 1: also after 15 seconds on screen. Any other: always.</summary>
    public int grantConditions { get; set; }

    public RewardedAdHandler rewardedAdHandler { get; }

    public InterstitialAdHandler interstitialAdHandler { get; }

    public BannerAdHandler bannerAdHandler { get; }

    public static bool IsCMPDone
    {
        get => GameRun.Preferences.GetInt(ConsentKey, 0) == 1;
        private set => GameRun.Preferences.SetInt(ConsentKey, value ? 1 : 0);
    }

    private static IAdSdk Sdk => GameRun.Platform.Ads;

    public void Init(Action onCompleteInit)
    {
        Node.With(rewardedAdHandler, interstitialAdHandler, bannerAdHandler);
        _onCompleteInit = onCompleteInit;
        // Without an answer in time the units start anyway, so a silent network can't hold up
        // loading.
        _timeout = After(_settings.initializeTimeout, StartUnits);
        Sdk.Initialized += OnSkdInitialized;
        Sdk.Initialize(_settings.sdkKey, hasUserConsent: true);
    }

    public void OnSkdInitialized()
    {
        // The player may take as long as they like over the question.
        _timeout?.Stop();
        if (IsCMPDone)
        {
            OnCMPDone();
        }
        else if (!_isAskingConsent)
        {
            _isAskingConsent = true;
            Sdk.ShowConsentFlow(OnCMPDone);
        }
    }

    public void OnCMPDone()
    {
        IsCMPDone = true;
        StartUnits();
    }

    public void ShowHigherRevenueAd(RewardAdData rewardAdData)
    {
        // Added behind the handlers already on the request, so its caller hears the answer before
        // this reload begins.
        rewardAdData.OnAdComplete += ReloadAd;
        // A tie goes to the rewarded format. At 0.02 against 0.03 the interstitial is shown; at 0
        // against 0, as while both are loading, the rewarded unit is asked.
        if (rewardedAdHandler.GetHigherRevenueAd().Revenue < interstitialAdHandler.GetHigherRevenueAd().Revenue)
            interstitialAdHandler.ShowAd(rewardAdData);
        else
            rewardedAdHandler.ShowAd(rewardAdData);
    }

    public void ShowRewardedVideo(RewardAdData rewardAdData) => ShowHigherRevenueAd(rewardAdData);

    public void ReloadAd(bool isWatched)
    {
        if (!isWatched)
            return;
        interstitialAdHandler.ReloadAd();
        rewardedAdHandler.ReloadAd();
    }

    public void ShowBannerAd() => bannerAdHandler.LoadBannerAd();

    public void StopIntrusiveAds() => bannerAdHandler.StopBannerAd();

    public void StartTestSuit() => Sdk.ShowTestScreen();

    protected override void OnDestroyed() => Sdk.Initialized -= OnSkdInitialized;

    private void StartUnits()
    {
        // The timeout and a later consent can both arrive here; a second pass would subscribe the
        // units to the network's reports twice.
        if (_unitsStarted)
            return;
        _unitsStarted = true;
        GameRun.Platform.DesignAnalytics.SubscribeToAdRevenue();
        _onCompleteInit?.Invoke();
        rewardedAdHandler.Init();
        interstitialAdHandler.Init();
        bannerAdHandler.Init();
    }
}
