namespace Brackwin.Game.Systems;

/// <summary>
/// The sideshow on the pier: lift a cap each round and keep what is under it, until you stop or find the fish. One game a day is free,
/// and a bought one starts safely and pays twice. This half decides when a game may start.
/// </summary>
public sealed partial class MysteryCapsManager : LiveFeatureManager<MysteryCapsManager, MysteryCapEventConfig, MysteryCapConfigData>
{
    private MysteryCapsPlayerData? _playerData;
    private bool _autoOpenedOnce;

    public MysteryCapDataSO MysteryCapDataSO { get; } = MysteryCapDataSO.Load();

    public bool IsRunning => IsSystemInitialized && _playerData is not null;

    /// <summary>Whether a game has begun and not yet paid out or been given up, whether or not the table shows it now.</summary>
    public bool IsGameUnfinished => _playerData?.runningGame is not null;

    private static MysteryCapsAnalyticsHandler Analytics => AnalyticsManager.Instance.GetHandler<MysteryCapsAnalyticsHandler>();

    public bool IsFreeMysteryCapAvailable() => _playerData?.nextFreeMysteryCapAvailableTime <= Now;

    /// <summary>Uses the day's free game up at once, however it then ends.</summary>
    public void StateNewFreeMysteryCap()
    {
        DateTime reset = Utility.GetUpcomingTime(MysteryCapDataSO.resetHour, MysteryCapDataSO.resetMinute);
        SaveData(reset);
        SetTimer(reset, SetFreeChance);
        Analytics.OnEntry("Free");
        InitializePlayerData(safeRoundCount: 0, isBought: false);
    }

    public void StartNewMysteryCapIAPPurchase()
    {
        Analytics.OnEntry("IAP");
        InitializePlayerData(MysteryCapDataSO.numberOfSafeRoundsWhenPurchasedIAP, isBought: true);
    }

    /// <summary>At the end of a game, the offer of another, on the terms of the button: while there is no free one to play.</summary>
    public void AddIAPPurchaseViewInAutoPopUp()
    {
        if (!IsFreeMysteryCapAvailable())
            LiveFeatures.AddInAutoOpen<MysteryCapsIAPPurchaseView>();
    }

    protected override bool LoadConfigData()
    {
        bool isOn = base.LoadConfigData();
        TutorialManager.InstanceOrNull?.GetTutorial(TutorialType.MysteryCapIntro)?.GetTutorialCondition<MaximumOrderManiaLevelCondition>()
            ?.MaxOrderManiaLevel = ConfigData.maxOrderManiaLevelToShowTutorial;
        return isOn;
    }

    protected override void LoadData()
    {
        _playerData = GlobalDataSavingManager.Instance.GetMysteryCapsPlayerData();
        if (_playerData is null)
        {
            // The first game is left to the tutorial.
            _autoOpenedOnce = true;
            SetFreeChance();
        }
        else if (_playerData.nextFreeMysteryCapAvailableTime != DateTime.MinValue)
        {
            SetTimer(_playerData.nextFreeMysteryCapAvailableTime, SetFreeChance);
        }
        if (_playerData?.runningGame is { } game)
        {
            MysteryCapsCurrantData = game;
            AutoPopupHandler.Instance.AddInAutoOpenPopupList(Table, ResumeGame);
        }
        OnceOnBoard(AddInAutoOpen);
    }

    private void SetFreeChance()
    {
        Analytics.OnEligibleCheck("Eligible_For_MysterycapsEvent");
        SaveData(DateTime.MinValue);
        OnceOnBoard(AddInAutoOpen);
    }

    private void SaveData(DateTime nextFreeGame)
    {
        (_playerData ??= new MysteryCapsPlayerData()).nextFreeMysteryCapAvailableTime = nextFreeGame;
        SaveRecord();
        RaiseOnDataUpdate();
    }

    /// <summary>Tells no button: the steps of a game change nothing that they show.</summary>
    private void SaveRecord() => GlobalDataSavingManager.Instance.SaveMysteryCapPlayerData(_playerData!);

    private void AddInAutoOpen()
    {
        if (_autoOpenedOnce || !IsFreeMysteryCapAvailable())
            return;
        _autoOpenedOnce = true;
        LiveFeatures.AddInAutoOpen<MysteryCapsStartView>();
    }
}
