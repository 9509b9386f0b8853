/*
 * Queues named events until Init has started the service, then sends them in the order they came.
 * Log_Event picks between queue and service by _initialized, while LogEvent and FirePendingEvents
 * send without looking at it and so need a started service.
 */
namespace Brackwin.Game.Services;

/// <summary>The sink of named events. It keeps them until the remote services have started it.</summary>
public sealed class EventAnalyticsManager
{
    private static readonly TimeSpan SessionTimeout = TimeSpan.FromMinutes(5);

    private readonly List<PrimaryAnalyticsEvent> _pendingEvents = [];
    private bool _initialized;

    public void Init()
    {
        GameRun.Platform.EventAnalytics.Start(GameRun.Platform.DeviceId, signUpMethod: "Guest", SessionTimeout);
        // Sent directly, ahead of the queue, so "Game Start" precedes the events that were logged
        // before Init.
        LogEvent("Game Start");
        _initialized = true;
        FirePendingEvents();
    }

    public void Log_Event(string eventName, IReadOnlyDictionary<string, string>? keyValuePair)
    {
        if (_initialized)
            LogEvent(eventName, keyValuePair);
        else
            _pendingEvents.Add(new PrimaryAnalyticsEvent(eventName, keyValuePair));
    }

    /// <summary>
    /// Values go out as texts, and a null dictionary as an event with no parameters.
    /// </summary>
    public void LogEvent(string eventName, IReadOnlyDictionary<string, string>? keyValuePair = null) =>
        GameRun.Platform.EventAnalytics.LogEvent(eventName, [.. keyValuePair?.Select(pair => (pair.Key, (object)pair.Value)) ?? []]);

    public void FirePendingEvents()
    {
        foreach (PrimaryAnalyticsEvent pending in _pendingEvents)
            LogEvent(pending.EventName, pending.KeyValuePair);
        _pendingEvents.Clear();
    }

    private sealed record PrimaryAnalyticsEvent(string EventName, IReadOnlyDictionary<string, string>? KeyValuePair);
}
