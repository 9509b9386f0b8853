namespace Brackwin.Game.Services;

public enum RemoteConfigFetchTaskStatus
{
    NONE,
    COMPLETED,
    ERROR,
    PENDING,
}

/// <summary>
/// Fills the sections once, at the start: defaults, fetch, activation, the update check, and then each section's text. Whatever goes
/// wrong on the way, the game starts.
/// </summary>
public sealed class RemoteConfigManager : Component
{
    public const float LongestWaitSeconds = 15;

    private readonly OverrideRemoteConfig _overrideRemoteConfig = new();
    private readonly ApplicationUpdateConfig _updateConfig = new();
    private readonly BaseConfig[] _configs =
    [
        new AdConfig(),
        new AutoBalanceOrderConfig(),
        new BalloonRiseEventConfig(),
        new BubbleConfig(),
        new DailyChallengeConfig(),
        new DailyChallengeDifficultyConfig(),
        new DetectiveVaultEventConfig(),
        new DynamicLevelConfig(),
        new EnergyConfig(),
        new GeneratorBoosterConfig(),
        new LongOrderConfig(),
        new MrsPennicksEventConfig(),
        new MysteryCapEventConfig(),
        new NudgeHandConfig(),
        new OrderManiaConfig(),
        new SourceConfig(),
        new TreasureHuntConfig(),
    ];

    private readonly Dictionary<Type, BaseConfig> _mapConfigs;
    private Routine? _timeLimit;
    private bool _usesDefaults;

    public RemoteConfigManager() => _mapConfigs = _configs.ToDictionary(config => config.GetType());

    public RemoteConfigFetchTaskStatus remoteConfigFetchTaskStatus { get; private set; }

    /// <summary>Whether sections take their text from the second analytics service.</summary>
    public bool isOverrideRemoteConfigEnable { get; set; }

    public IEnumerable<BaseConfig> AllSections => [_overrideRemoteConfig, _updateConfig, .. _configs];

    private static IRemoteValues Service => GameRun.Platform.RemoteValues;

    private bool IsWaiting => _timeLimit is { IsRunning: true };

    public T GetConfig<T>() where T : BaseConfig =>
        (T?)_mapConfigs.GetValueOrDefault(typeof(T)) ?? throw new InvalidOperationException("Config Not Found in this Manager Or not in List !!");

    public void Init()
    {
        Dictionary<string, string> defaults = AllSections.ToDictionary(KeyOf, config => config.defaultConfigString);
        _timeLimit = After(LongestWaitSeconds, () => BreakOff("It did not answer."));
        Ask(() => Service.SetDefaults(defaults, FetchDataAsync));
    }

    /// <summary>Gives every feature's section its current text.</summary>
    public void FetchAndUpdateData()
    {
        foreach (BaseConfig config in _configs)
            config.Init(TextOf(config));
    }

    /// <summary>For a start without the service.</summary>
    public void UseDefaults()
    {
        _usesDefaults = true;
        FetchAndUpdateData();
    }

    private static string KeyOf(BaseConfig config) => config.GetRemoteId(Constants.RC_TYPE);

    private void FetchDataAsync() => Ask(() => Service.Fetch(FetchComplete));

    private void FetchComplete(FetchResult result) => Ask(() =>
    {
        Log.Info(result.Outcome switch
        {
            FetchOutcome.Success => "Fetch completed successfully!",
            FetchOutcome.Canceled => "Fetch canceled.",
            FetchOutcome.Pending => "Latest Fetch call still pending.",
            FetchOutcome.Throttled => $"Fetch encountered an error. Fetch throttled until {result.ThrottledUntil}",
            _ => "Fetch encountered an error. Fetch failed for unknown reason",
        });
        if (result.Outcome == FetchOutcome.Pending)
            remoteConfigFetchTaskStatus = RemoteConfigFetchTaskStatus.PENDING;
        else if (result.Outcome != FetchOutcome.Success)
            remoteConfigFetchTaskStatus = RemoteConfigFetchTaskStatus.ERROR;
        Service.Activate(OnActivated);
    });

    private void OnActivated()
    {
        if (IsWaiting)
            OnFetchCompleted();
    }

    private void OnFetchCompleted()
    {
        _timeLimit?.Stop();
        remoteConfigFetchTaskStatus = RemoteConfigFetchTaskStatus.COMPLETED;
        _overrideRemoteConfig.Init(TextOf(_overrideRemoteConfig));

        // This runs the update check, which has the other sections filled unless the game is too old to go on.
        _updateConfig.Init(TextOf(_updateConfig));
    }

    private string TextOf(BaseConfig config) => _usesDefaults ? config.defaultConfigString : Service.GetString(KeyOf(config));

    // An answer that comes after the chain was broken off, or after a restart, is too late to matter.
    private void Ask(Action request)
    {
        if (!IsWaiting)
            return;
        try
        {
            request();
        }
        catch (Exception exception)
        {
            BreakOff(exception.Message);
        }
    }

    private void BreakOff(string reason)
    {
        Log.Error($"Remote configuration failed, so the defaults are used: {reason}");
        _usesDefaults = true;
        OnFetchCompleted();
    }
}
