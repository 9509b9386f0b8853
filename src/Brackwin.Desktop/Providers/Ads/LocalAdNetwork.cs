/*
 * Plays the part of an ads SDK, with delays and failures taken from the settings. Initialize must
 * succeed before a unit can fill; Load then puts a full-window ad in stock, and Show spends it on
 * a HouseAd whose reports are passed on through Reported. Banners go their own way, through
 * CreateBanner, LoadBanner, ShowBanner and DestroyBanner. Answers come later through
 * PlatformScreen, not inside the call that asked.
 */
namespace Brackwin.Desktop;

/// <summary>An ads network with one advertiser: the town itself.</summary>
internal sealed class LocalAdNetwork(AdNetworkSettings settings, PlatformScreen screen) : IAdSdk
{
    private const string Name = "house";

    /// <summary>The game asks again as soon as a banner fails, so an answer that came at once would fill its log.</summary>
    private const float BannerFailureSeconds = 10;

    /// <summary>
    /// Each entry is one ad ready to show, with the format it was loaded as. Loading a unit twice
    /// still leaves one.
    /// </summary>
    private readonly Dictionary<string, AdEventType> _loaded = [];
    /// <summary>
    /// A null value means created but not yet shown; a missing key means there is no such banner.
    /// </summary>
    private readonly Dictionary<string, HouseBanner?> _banners = [];
    private bool _isStarted;
    private bool _isShowing;

    public event Action? Initialized;

    public event Action<AdReport>? Reported;

    public void Initialize(string sdkKey, bool hasUserConsent)
    {
        // Starting again drops the stock and the banners, so units must be loaded and created
        // anew.
        _isStarted = false;
        _loaded.Clear();
        foreach (string unitId in _banners.Keys.ToArray())
            DestroyBanner(unitId);
        if (settings.Start != ProviderStart.Works)
            return;
        screen.After(settings.StartSeconds, () =>
        {
            _isStarted = true;
            Initialized?.Invoke();
        });
    }

    public void ShowConsentFlow(Action onDone) => screen.Show(new AdConsentSheet(onDone));

    public void ShowTestScreen() => Log.Info($"Ads network: {(_isStarted ? "started" : "not started")}; loaded: {string.Join(", ", _loaded.Keys)}.");

    public void Load(string unitId, AdEventType format) => screen.After(settings.LoadSeconds, () =>
    {
        // Asked when the delay is over, so a load begun before the start can still fill. An ad
        // already in stock counts as loaded even if this attempt does not fill.
        if (Fills(unitId))
            _loaded[unitId] = format;
        Report(IsReady(unitId) ? AdReportKind.Loaded : AdReportKind.LoadFailed, unitId, format);
    });

    public bool IsReady(string unitId) => _loaded.ContainsKey(unitId);

    public void Show(string unitId)
    {
        // Remove comes last, so a refusal for either of the first two reasons leaves the loaded ad
        // in stock.
        if (_isShowing || settings.FailsToDisplay || !_loaded.Remove(unitId, out AdEventType format))
        {
            screen.After(0, () => Reported?.Invoke(new AdReport(AdReportKind.DisplayFailed, unitId)));
            return;
        }
        _isShowing = true;
        screen.Show(new HouseAd(settings.AdSeconds, isRewarded: format == AdEventType.RewardedVideo, kind =>
        {
            // Only Hidden clears the flag; the other kinds leave it as it was.
            _isShowing &= kind != AdReportKind.Hidden;
            Report(kind, unitId, format);
        }));
    }

    public void CreateBanner(string unitId) => _banners.TryAdd(unitId, null);

    // There is one banner picture, so a refresh would change nothing.
    public void SetBannerAutoRefresh(string unitId, bool refreshes)
    {
    }

    public void LoadBanner(string unitId)
    {
        // Decided at the call, since the answer also sets the delay. A banner destroyed in the
        // meantime gets no report.
        bool fills = Fills(unitId);
        screen.After(fills ? settings.LoadSeconds : BannerFailureSeconds, () =>
        {
            if (_banners.ContainsKey(unitId))
                Reported?.Invoke(new AdReport(fills ? AdReportKind.Loaded : AdReportKind.LoadFailed, unitId));
        });
    }

    public void ShowBanner(string unitId)
    {
        // Does nothing for a unit that was not created or whose banner is already up.
        if (!_banners.TryGetValue(unitId, out HouseBanner? shown) || shown is not null)
            return;
        HouseBanner banner = screen.Show(new HouseBanner(() => Reported?.Invoke(new AdReport(AdReportKind.Clicked, unitId))));
        _banners[unitId] = banner;
    }

    public void DestroyBanner(string unitId)
    {
        if (_banners.Remove(unitId, out HouseBanner? banner))
            banner?.Node.Destroy();
    }

    private bool Fills(string unitId) => _isStarted && settings.HasFill && !settings.EmptyUnits.Contains(unitId);

    private void Report(AdReportKind kind, string unitId, AdEventType format)
    {
        double revenue = format == AdEventType.RewardedVideo ? settings.RewardedRevenue : settings.InterstitialRevenue;
        Reported?.Invoke(new AdReport(kind, unitId, revenue, Name, format.ToString()));
    }
}
