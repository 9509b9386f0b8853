namespace Brackwin.Game.Services;

public enum ResourceFlowType
{
    /// <summary>The player gains.</summary>
    Source = 1,

    /// <summary>The player spends.</summary>
    Sink = 2,
}

public enum ProgressionStatus
{
    Start,
    Complete,
}

public enum AdEventAction
{
    Loaded,
    Show,
    FailedShow,
    RewardReceived,
    Clicked,
}

public enum AdEventType
{
    RewardedVideo,
    Interstitial,
}

/// <summary>The primary analytics service, which takes named events.</summary>
public interface IEventAnalytics
{
    void Start(string userId, string signUpMethod, TimeSpan sessionTimeout);

    /// <param name="parameters">Texts and numbers.</param>
    void LogEvent(string name, params (string Name, object Value)[] parameters);
}

/// <summary>The second analytics service, which takes design paths and a few events of fixed shape.</summary>
public interface IDesignAnalytics
{
    bool IsStarted { get; }

    bool AreRemoteValuesReady { get; }

    void Start();

    string GetRemoteValue(string key, string fallback);

    void SubscribeToAdRevenue();

    void LogDesign(string path);

    void LogResource(ResourceFlowType flow, string currency, float amount, string itemType, string itemId);

    void LogProgression(ProgressionStatus status, string progression);

    void LogAd(AdEventAction action, AdEventType adType, string network, string placement);

    void LogBusiness(string currency, int cents, string itemType, string itemId, string cartType, string receipt);
}

public interface ICrashReporter
{
    void SetUserId(string userId);

    void SetCustomKey(string key, string value);

    void LogException(Exception exception);

    void LogLine(string text);
}
