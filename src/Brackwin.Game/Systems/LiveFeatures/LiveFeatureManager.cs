namespace Brackwin.Game.Systems;

/// <summary>
/// What every event, offer and deal has in common: it starts at an order level, keeps one countdown, and tells its buttons and views
/// whenever its data changes.
/// </summary>
public abstract class LiveFeatureManager<T> : Manager<T> where T : LiveFeatureManager<T>
{
    private static readonly RunLocal<Action?> Listeners = new();

    private readonly SystemTimer _timer;
    private bool _isOn;
    private Action? _onBoardLoaded;

    protected LiveFeatureManager() => _timer = new SystemTimer(this);

    /// <summary>Each feature has its own. Raised once its data has loaded, and by the feature after every change.</summary>
    public static event Action? onDataUpdate
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    /// <summary>Whether the feature is switched on and its level is reached.</summary>
    public bool IsSystemInitialized => _isOn && GlobalDataSavingManager.Instance.GetOrderManiaLevel() >= UnlockLevel;

    protected static DateTime Now => CustomTime.GetCurrentTime();

    protected bool IsTimerRunning => _timer.IsRunning;

    protected abstract int UnlockLevel { get; }

    public static void RaiseOnDataUpdate() => Listeners.Value?.Invoke();

    /// <summary>The handler gets the remaining seconds: at once if the countdown is running, and then every second, across restarts.</summary>
    public void RegisterOnTimer(Action<double> onTick)
    {
        _timer.RegisterTimerTickEvent(onTick);
        if (_timer.IsRunning)
            onTick(Math.Max(0, _timer.GetRemainingTimeInSeconds()));
    }

    public void DeRegisterFromTimer(Action<double> onTick) => _timer.UnregisterTimerTickEvent(onTick);

    public override void CustomStart()
    {
        _isOn = LoadConfigData() && LiveFeatures.MayRun(this);
        if (_isOn)
            Init();
    }

    /// <summary>Reads the feature's settings, and says whether they let it run.</summary>
    protected virtual bool LoadConfigData() => true;

    /// <summary>Reads or creates the record and sets the feature going: at the start, or inside the level-up that unlocks it.</summary>
    protected abstract void LoadData();

    /// <summary>Restarts the countdown. If the time has passed already, the action runs inside this call.</summary>
    protected void SetTimer(DateTime resetTime, Action? onOver)
    {
        _timer.ResetTimerObject();
        _timer.StartSystemTimer(resetTime, onOver);
    }

    protected void StopTimer() => _timer.ResetTimerObject();

    /// <summary>Runs the action once: now if the player is on the board, or else when it has next loaded. It replaces any that still waits.</summary>
    protected void OnceOnBoard(Action action)
    {
        _onBoardLoaded = action;
        GameManager.Instance.DeregisterOnCoreLoaded(OnBoardLoaded);
        GameManager.Instance.RegisterOnCoreLoaded(OnBoardLoaded);
        if (GameManager.Instance.currentGamePlayType == GamePlayType.CoreGameplay)
            OnBoardLoaded();
    }

    protected void Init()
    {
        if (IsSystemInitialized)
            OnSystemInitialize();
        else
            GameManager.Instance.RegisterOnOrderManiaLevelUp(OnSystemInitialize);
    }

    private void OnSystemInitialize()
    {
        if (!IsSystemInitialized)
            return;
        GameManager.Instance.DeregisterOnOrderManiaLevelUp(OnSystemInitialize);
        LoadData();
        RaiseOnDataUpdate();
    }

    private void OnBoardLoaded()
    {
        GameManager.Instance.DeregisterOnCoreLoaded(OnBoardLoaded);
        _onBoardLoaded?.Invoke();
    }
}

/// <summary>A live feature whose switch and unlock level come from a section of the remote configuration.</summary>
public abstract class LiveFeatureManager<T, TSection, TConfig> : LiveFeatureManager<T>
    where T : LiveFeatureManager<T>
    where TSection : BaseConfig<TConfig>
    where TConfig : GatedConfigData, new()
{
    protected TConfig ConfigData { get; private set; } = new();

    protected sealed override int UnlockLevel => ConfigData.unlockAtOrderManiaLevel;

    protected override bool LoadConfigData()
    {
        ConfigData = RemoteServicesManager.Instance.remoteConfigManager.GetConfig<TSection>().configData;
        return ConfigData.isSystemEnable;
    }
}
