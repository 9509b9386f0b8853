namespace Brackwin.Game.Services;

public enum AdReportKind
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    RevenuePaid,

    /// <summary>Rewarded units only, and always before <see cref="Hidden"/>.</summary>
    RewardReceived,
    Hidden,

    /// <summary>Banners only.</summary>
    Expanded,

    /// <summary>Banners only.</summary>
    Collapsed,
}

/// <param name="Revenue">Dollars for one impression; given with a load and with a payment.</param>
public sealed record AdReport(AdReportKind Kind, string UnitId, double Revenue = 0, string Network = "", string Format = "");

/// <summary>The ads network. Every load and every show is answered by a report, even for a unit that is loaded already, or not ready.</summary>
public interface IAdSdk
{
    /// <summary>Raised after each <see cref="Initialize"/>, if at all.</summary>
    event Action? Initialized;

    event Action<AdReport>? Reported;

    void Initialize(string sdkKey, bool hasUserConsent);

    void ShowConsentFlow(Action onDone);

    void ShowTestScreen();

    void Load(string unitId, AdEventType format);

    bool IsReady(string unitId);

    void Show(string unitId);

    /// <summary>An adaptive banner at the bottom centre, on a clear ground.</summary>
    void CreateBanner(string unitId);

    void SetBannerAutoRefresh(string unitId, bool refreshes);

    void LoadBanner(string unitId);

    void ShowBanner(string unitId);

    void DestroyBanner(string unitId);
}
