/*
 * Runs the banner units, from creation to removal. Init creates them and subscribes to the
 * network's reports, and must come before LoadBannerAd. Loading only sends a request: the banner
 * appears when its Loaded report comes back, and a failed load is requested again.
 */
namespace Brackwin.Game.Services;

public sealed class BannerAdHandler : Component
{
    private readonly List<BannerAdType> _units;

    public BannerAdHandler(List<BannerAdType> units) => Node.With(_units = units);

    public void Init()
    {
        if (AdManager.Instance.IsBannerAdActive)
            _units.ForEach(unit => unit.Init());
    }

    public void LoadBannerAd()
    {
        if (AdManager.Instance.IsBannerAdActive)
            _units.ForEach(unit => unit.LoadBanner());
    }

    /// <summary>
    /// Not tied to IsBannerAdActive as the other two are: a purchase has already made that false by
    /// the time this is called, and the check would leave the banner on screen.
    /// </summary>
    public void StopBannerAd() => _units.ForEach(unit => unit.StopBanner());
}

public sealed class BannerAdType(string unitId) : Component
{
    private static IAdSdk Sdk => GameRun.Platform.Ads;

    public void Init()
    {
        Sdk.CreateBanner(unitId);
        Sdk.SetBannerAutoRefresh(unitId, true);
        Sdk.Reported += OnReported;
    }

    public void LoadBanner() => Try(nameof(LoadBanner), () => Sdk.LoadBanner(unitId));

    public void StopBanner() => Try(nameof(StopBanner), () =>
    {
        Sdk.DestroyBanner(unitId);
        Sdk.SetBannerAutoRefresh(unitId, false);
    });

    protected override void OnDestroyed() => Sdk.Reported -= OnReported;

    private static void Try(string what, Action call)
    {
        // An exception is logged and goes no further, so one unit's failure doesn't keep the next
        // from its turn.
        try
        {
            call();
        }
        catch (Exception exception)
        {
            Log.Error($"{what}  Exception {exception.Message}");
        }
    }

    private void OnReported(AdReport report)
    {
        if (report.UnitId != unitId)
            return;
        string what = report.Kind switch
        {
            AdReportKind.LoadFailed => "Load Failed",
            AdReportKind.RevenuePaid => "Revenue Paid",
            _ => report.Kind.ToString(),
        };
        Log.Info($"Banner Ad {what}");
        if (report.Kind == AdReportKind.Loaded)
            Sdk.ShowBanner(unitId);
        else if (report.Kind == AdReportKind.LoadFailed)
            LoadBanner();
    }
}
