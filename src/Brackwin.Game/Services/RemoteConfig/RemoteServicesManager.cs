namespace Brackwin.Game.Services;

/// <summary>Starts named events, crash reports and remote configuration, and holds the loading screen until the update check is done.</summary>
public sealed class RemoteServicesManager : Manager<RemoteServicesManager>
{
    private DependencyStatus? _dependencyStatus;

    public RemoteServicesManager() => remoteConfigManager = Node.AddChild(new RemoteConfigManager());

    public RemoteConfigManager remoteConfigManager { get; }

    public void OnApplicationUpdateCheckDone() => OnSelfInitializeComplete();

    protected override void SelfInitialize()
    {
        try
        {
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
        double limit = Time.Game + RemoteConfigManager.LongestWaitSeconds;
        while (_dependencyStatus is null && Time.Game < limit)
            yield return Wait.Frame;

        if (_dependencyStatus == DependencyStatus.Available)
        {
            Initialize();
            yield break;
        }
        Log.Error($"The remote services cannot start: {_dependencyStatus ?? DependencyStatus.UnavailableOther}.");
        remoteConfigManager.UseDefaults();
        OnSelfInitializeComplete();
    }

    private void Initialize()
    {
        // SEAM(EventAnalyticsManager, CrashReportManager): Init() of the shared event sink, then of the crash reporter
        remoteConfigManager.Init();
    }
}
