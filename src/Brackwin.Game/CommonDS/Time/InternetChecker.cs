using System.Globalization;

namespace Brackwin.Game.CommonDS;

/// <summary>
/// Asks the time server: during loading, which waits for the first success, then at intervals and on demand. Each success sets
/// <see cref="CustomTime"/> anew, and a failure shows the network popup.
/// </summary>
public sealed class InternetChecker : Manager<InternetChecker>
{
    public const int TimeOutInSeconds = 5;
    public const float TimeBetweenCheck = 60;

    private const int RequestsInACheck = 2;

    /// <summary>What stands between the weekday and "GMT".</summary>
    private const string HeaderDate = "dd MMM yyyy HH:mm:ss";

    private readonly List<InternetCheckHandle> _queries = [];
    private Routine? _checkRoutine;
    private Action? _onInternetAvailable;

    public DateTime LastCheckTime { get; private set; }

    /// <summary>Calls back once the network is reached: by this check, or else by a retry.</summary>
    public void IsInternetAvailable(Action? onInternetAvailable)
    {
        _onInternetAvailable = onInternetAvailable;
        IsInternetAvailable(available =>
        {
            if (!available)
                return;
            _onInternetAvailable = null;
            onInternetAvailable?.Invoke();
        });
    }

    public void IsInternetAvailable(Action<bool> internetAvailabilityResult) =>
        CheckConnection(new InternetCheckHandle(this, handle => internetAvailabilityResult(handle.IsConnectionAvailable), showPopup: true));

    // The callback is looked up at the answer: several retries can join one slow check, and it must run only once.
    public void RetryConnection() => IsInternetAvailable(available =>
    {
        if (!available || _onInternetAvailable is not { } waiting)
            return;
        _onInternetAvailable = null;
        waiting();
    });

    /// <summary>A handle that comes during a check is answered by that check.</summary>
    public void CheckConnection(InternetCheckHandle handle)
    {
        if (!_queries.Contains(handle))
            _queries.Add(handle);
        _checkRoutine ??= StartRoutine(CheckInternetAndSetStateRoutine());
    }

    public void StartInternetCheck() =>
        StartRoutine(RoutineRunner.RepeatInvoke(() => CheckConnection(new InternetCheckHandle(this, null, showPopup: true)), TimeBetweenCheck));

    protected override void SelfInitialize() => IsInternetAvailable(() =>
    {
        OnSelfInitializeComplete();
        StartInternetCheck();
    });

    private static DateTime ParseDate(string? header)
    {
        if (header is { Length: >= 8 }
            && DateTime.TryParseExact(header[5..^3].Trim(), HeaderDate, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime date))
            return DateTime.SpecifyKind(date, DateTimeKind.Utc);
        Log.Error("String was not recognized as a valid DateTime.");
        return Time.UtcNow;
    }

    private IEnumerator<Wait> CheckInternetAndSetStateRoutine()
    {
        TimeResponse? response = null;
        for (int request = 0; request < RequestsInACheck && response is null; request++)
        {
            bool isDone = false;
            GameRun.Platform.TimeServer.Ask(TimeSpan.FromSeconds(TimeOutInSeconds), answer => (response, isDone) = (answer, true));
            yield return Wait.Until(() => isDone);
        }
        if (response is not null)
            SetLastCheckTime(response);
        OnInternetCheckComplete(response is not null);
    }

    private void SetLastCheckTime(TimeResponse response)
    {
        LastCheckTime = ParseDate(response.Date);
        bool hasAge = uint.TryParse(response.Age, out uint age) && age < (DateTime.MaxValue - LastCheckTime).TotalSeconds;
        CustomTime.startTime = LastCheckTime.AddSeconds(hasAge ? age : 0);
        CustomTime.SetTickTime();
    }

    private void OnInternetCheckComplete(bool available)
    {
        _checkRoutine = null;
        InternetCheckHandle[] answered = [.. _queries];
        _queries.Clear();
        foreach (InternetCheckHandle handle in answered)
        {
            handle.SetConnectionStatus(available);
            if (handle.SourceObject is not null)
                handle.OnCheckDone?.Invoke(handle);
        }

        var popup = GlobalUIManager.Instance.GetView<NetworkErrorPopup>();
        if (available && popup.IsActive)
            popup.HideView();
        else if (!available && !popup.IsActive && answered.Any(handle => handle.ShowPopup))
            popup.ShowView();
    }
}
