/*
 * Asks whether the remote services can run, then waits frame by frame for the answer. If they can,
 * it starts analytics, crash reports and remote configuration, and initialization ends when
 * OnApplicationUpdateCheckDone is called. If they cannot, or no answer comes in time, the sections
 * take their default texts and initialization ends at once.
 */
namespace Brackwin.Game.Services;

/// <summary>Starts named events, crash reports and remote configuration, and holds the loading screen until the update check is done.</summary>
public sealed class RemoteServicesManager : Manager<RemoteServicesManager>
{
    private readonly EventAnalyticsManager _eventAnalyticsManager;
    private readonly CrashReportManager _crashReportManager = new();
    private DependencyStatus? _dependencyStatus;

    /// <param name="eventAnalyticsManager">The very sink in which the <see cref="AnalyticsManager"/> queues its events.</param>
    public RemoteServicesManager(EventAnalyticsManager eventAnalyticsManager)
    {
        _eventAnalyticsManager = eventAnalyticsManager;
        remoteConfigManager = Node.AddChild(new RemoteConfigManager());
    }

    public RemoteConfigManager remoteConfigManager { get; }

    public void OnApplicationUpdateCheckDone() => OnSelfInitializeComplete();

    protected override void SelfInitialize()
    {
        try
        {
            // The callback only stores the status; the routine below acts on it, so an answer may
            // come at once or some frames later.
            GameRun.Platform.RemoteValues.CheckDependencies(status => _dependencyStatus = status);
        }
        catch (Exception exception)
        {
            Log.Error($"{exception.Message} Async task failed");
            _dependencyStatus = DependencyStatus.UnavailableOther;
        }
        StartRoutine(InitWaitRoutine());
    }

    private IEnumerator<Wait> InitWaitRoutine()
    {
        // This wait has its own limit of 15 seconds. RemoteConfigManager.Init then starts another
        // of the same length, so a slow start can take about 30 seconds before the defaults are
        // used.
        double limit = Time.Game + RemoteConfigManager.LongestWaitSeconds;
        while (_dependencyStatus is null && Time.Game < limit)
            yield return Wait.Frame;

        if (_dependencyStatus == DependencyStatus.Available)
        {
            Initialize();
            // Does not complete initialization here, since the update check has yet to run.
            yield break;
        }
        Log.Error($"The remote services cannot start: {_dependencyStatus ?? DependencyStatus.UnavailableOther}.");
        // The sections are filled before completion is announced. UseDefaults does not run the
        // update check, so completion has to be called here.
        remoteConfigManager.UseDefaults();
        OnSelfInitializeComplete();
    }

    private void Initialize()
    {
        _eventAnalyticsManager.Init();
        _crashReportManager.Init();
        remoteConfigManager.Init();
    }
}
