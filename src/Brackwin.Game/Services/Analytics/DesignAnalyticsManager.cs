/*
 * Holds design paths back while the service is not started, and passes them on in order once the
 * wait for remote values ends. SelfInitialize starts the service and the wait; OnRemoteConfigReady
 * then reports completion and empties the queue.
 */
namespace Brackwin.Game.Services;

/// <summary>Starts the second analytics service, gives its remote values a moment to arrive, and is the sink of design paths.</summary>
public sealed class DesignAnalyticsManager : Manager<DesignAnalyticsManager>
{
    private const float RemoteConfigWaitTime = 2;
    private const int Polls = 10;

    private readonly List<string> _pendingEvents = [];

    private static IDesignAnalytics Service => GameRun.Platform.DesignAnalytics;

    public void Log_DesignEvent(string eventName)
    {
        if (Service.IsStarted)
            Service.LogDesign(eventName);
        else
            _pendingEvents.Add(eventName);
    }

    public void FirePendingEvents()
    {
        // Copied and cleared first, because Log_DesignEvent puts a path back in the list if the
        // service is still not started.
        string[] paths = [.. _pendingEvents];
        _pendingEvents.Clear();
        Array.ForEach(paths, Log_DesignEvent);
    }

    protected override void SelfInitialize()
    {
        Service.Start();
        StartRoutine(WaitForRemoteConfig(OnRemoteConfigReady));
    }

    private static IEnumerator<Wait> WaitForRemoteConfig(Action onDone)
    {
        // Ten polls of 0.2 seconds make about 2 seconds at most, and onDone runs whether or not
        // the values came.
        for (int poll = 0; poll < Polls && !Service.AreRemoteValuesReady; poll++)
            yield return Wait.Seconds(RemoteConfigWaitTime / Polls);
        onDone();
    }

    private void OnRemoteConfigReady()
    {
        OnSelfInitializeComplete();
        FirePendingEvents();
    }
}
