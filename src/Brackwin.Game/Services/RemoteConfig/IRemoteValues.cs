namespace Brackwin.Game.Services;

/// <summary>The service on which the game's balance and switches can be changed without a new build. Values are texts under keys.</summary>
public interface IRemoteValues
{
    /// <summary>Whether the service, and the analytics and crash reporter that come with it, can run on this device.</summary>
    void CheckDependencies(Action<DependencyStatus> onDone);

    void SetDefaults(IReadOnlyDictionary<string, string> defaults, Action onDone);

    /// <summary>Always asks anew. What it brings is not read before <see cref="Activate"/>.</summary>
    void Fetch(Action<FetchResult> onDone);

    void Activate(Action onDone);

    /// <summary>The value last activated, in this run or an earlier one, or else the default.</summary>
    string GetString(string key);
}

public enum DependencyStatus
{
    Available,
    UnavailableOther,
}

public enum FetchOutcome
{
    Success,
    Error,
    Throttled,
    Pending,
    Canceled,
}

public readonly record struct FetchResult(FetchOutcome Outcome, DateTime ThrottledUntil = default);
