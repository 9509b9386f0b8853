/*
 * Routes feature reports to the two analytics services and the crash reporter. A feature fetches
 * its handler with GetHandler; the handler builds an event and calls back into KeyPairValueEvent
 * or NodeBaseEvent, which drop it on a test device and otherwise pass it to the manager that
 * queues or sends it. Resource, progression and ad reports skip both the test-device check and the
 * queues and go straight to the platform service.
 */
namespace Brackwin.Game.Services;

/// <summary>The one door to the analytics services. Features report through their handlers, never to a service.</summary>
public sealed class AnalyticsManager : Manager<AnalyticsManager>
{
    private readonly AnalyticsSettings _settings = Content.Load<AnalyticsSettings>("services/analytics.json");
    /// <summary>
    /// Keyed by each handler's exact runtime class, so a lookup by a base class finds nothing.
    /// </summary>
    private readonly Dictionary<Type, BaseAnalyticsHandler> _mapViews = [];
    private readonly DesignAnalyticsManager _designAnalyticsManager;

    public AnalyticsManager(EventAnalyticsManager eventAnalyticsManager, DesignAnalyticsManager designAnalyticsManager)
    {
        (EventAnalyticsManager, _designAnalyticsManager) = (eventAnalyticsManager, designAnalyticsManager);
        // Building the handlers also runs their field initialisers, so IAPAnalyticsHandler loads
        // its product mapping here.
        foreach (BaseAnalyticsHandler handler in Handlers())
            _mapViews.TryAdd(handler.GetType(), handler);
    }

    public EventAnalyticsManager EventAnalyticsManager { get; }

    public bool IsEnable => true;

    /// <summary>
    /// Throws for a class absent from the list in Handlers, so a new handler must be added there
    /// before a feature asks for it.
    /// </summary>
    public T GetHandler<T>() where T : BaseAnalyticsHandler =>
        (T?)_mapViews.GetValueOrDefault(typeof(T)) ?? throw new InvalidOperationException($"{typeof(T).Name} is not listed.");

    public bool IsTestUser() => _settings.testDeviceIds.Contains(GameRun.Platform.DeviceId);

    public void KeyPairValueEvent(string eventName, IReadOnlyDictionary<string, string>? keyValuePairs)
    {
        if (!IsTestUser())
            EventAnalyticsManager.Log_Event(eventName, keyValuePairs);
    }

    public void NodeBaseEvent(string eventData)
    {
        if (!IsTestUser())
            _designAnalyticsManager.Log_DesignEvent(eventData);
    }

    public void LogResourceEvent(ResourceFlowType flow, string currency, float amount, string itemType, string itemId) =>
        DropErrors(() => GameRun.Platform.DesignAnalytics.LogResource(flow, currency, amount, itemType, itemId));

    /// <summary>
    /// Level 12 is filed as "Level_12". Unlike in LogResourceEvent, an exception from the service
    /// reaches the caller.
    /// </summary>
    public void LogProgressionEvent(ProgressionStatus status, int level) => GameRun.Platform.DesignAnalytics.LogProgression(status, $"Level_{level}");

    public void LogAdEvent(AdEventAction action, AdEventType adType, string placement) =>
        GameRun.Platform.DesignAnalytics.LogAd(action, adType, AdNetworkName, placement);

    public void SetCrashReportCustomKey(string key, string value) => GameRun.Platform.CrashReporter.SetCustomKey(key, value);

    internal string AdNetworkName => _settings.adNetworkName;

    /// <summary>For reports made in the middle of a payment, which a failing service must not cut short.</summary>
    internal static void DropErrors(Action report)
    {
        // The report runs before this method returns, and an exception ends here as a warning, so
        // the caller is not told that the event was lost.
        try
        {
            report();
        }
        catch (Exception exception)
        {
            Log.Warning($"An analytics event was dropped: {exception.Message}");
        }
    }

    private static BaseAnalyticsHandler[] Handlers() =>
    [
        new AdsAnalyticsHandler(),
        new CurrencyAnalyticsHandler(),
        new DailyChallengeAnalyticsHandler(),
        new DetectiveVaultAnalyticsHandler(),
        new EventsAnalyticsHandler(),
        new IAPAnalyticsHandler(),
        new LanguageAnalyticsHandler(),
        new MetaAnalyticsHandler(),
        new MysteryCapsAnalyticsHandler(),
        new OrderSystemAnalyticsHandler(),
        new StorageSlotAnalyticsHandler(),
        new TreasureHuntAnalyticsHandler(),
        new TutorialAnalyticsHandler(),
    ];

    private sealed class AnalyticsSettings
    {
        /// <summary>These devices send no named events and no design paths.</summary>
        public required string[] testDeviceIds { get; init; }

        public required string adNetworkName { get; init; }
    }
}
