/*
 * Keeps and saves the player's level number, fills OrderManager with that level's orders, and
 * brings the button and views up to date. Initialize restores or recreates the orders; each order
 * then calls back when it is served and when its card has left. Once no live order remains, the
 * reward view calls OnLevelUpRewardsClaimed, which creates the next orders, and then
 * OnLevelUpRewardViewHide, which announces and shows them. Begin must set the player data before
 * orders are created or anything is saved.
 */
namespace Brackwin.Game.OrderSystem;

/// <summary>Runs the numbered levels: creates or restores their orders, and moves on when the level's reward is claimed.</summary>
public sealed class OrderManiaHandler : Manager<OrderManiaHandler>
{
    private const float IntroductionDelay = 1.25f;
    private const float ScrollDelay = 0.1f;

    /// <summary>
    /// Null until Begin runs, which is how JumpTo knows whether the levels have started.
    /// </summary>
    private OrderManiaPlayerData? _playerData;

    public static OrderManiaDataSO Levels => BoardStateParserHandler.Instance.OrderManiaDataSO;

    private static OrderManager Orders => OrderManager.Instance;

    private static bool AreLevelsGenerated => DynamicLevelGenerator.Instance.IsSystemEnable;

    private static OrderSystemAnalyticsHandler Analytics => AnalyticsManager.Instance.GetHandler<OrderSystemAnalyticsHandler>();

    private OrderManiaPlayerData PlayerData => _playerData ?? throw new InvalidOperationException("The levels have not started.");

    private OrderManiaLevelData Level => Levels.GetData(GetCurrentLevel());

    /// <summary>Once for each visit to the board, as soon as the first-time orders are over.</summary>
    public void Initialize()
    {
        OrderManiaPlayerData? saved = GlobalDataSavingManager.Instance.GetOrderManiaPlayerData();
        Begin(saved);
        if (saved is null)
        {
            StartFirstLevel();
            return;
        }

        // Served flags are matched to orders by index, so they fit only the list they were made
        // for. A save at version 2 starts afresh when the data is at 3, but resumes when it is at
        // 2 or 1; switching generated levels on or off also starts afresh.
        if (saved.dynamicLevelEnabled != AreLevelsGenerated || Level.version > saved.orderManiaLevelVersion)
            GenerateOrders();
        else
            LoadOrders();
        ShowButton();
        PresentOrders();
    }

    public void AddDynamicOrders(List<OrderData> orders)
    {
        orders.ForEach(data => Orders.AddDynamicOrder(CreateOrder(data)));
        SaveData();
    }

    /// <summary>0 during the first-time orders.</summary>
    public int GetCurrentLevel() => _playerData?.orderManiaLevel ?? 0;

    public BaseReward[] GetCurrentLevelRewards() => Level.levelRewards;

    /// <summary>
    /// These counts come from the saved data, while CheckForLevelUp goes by the live orders, so a
    /// full bar is not what ends a level.
    /// </summary>
    public (int completed, int total) GetOrderManiaData() =>
        (Orders.OrdersPlayerData.GetCompletedOrdersCount(), Orders.OrdersPlayerData.GetTotalOrdersCount());

    public void UpdateOrderManiaButton()
    {
        (int completed, int total) = GetOrderManiaData();
        GamePlayView.Current.orderManiaButton.SetProgressText(completed, total);
    }

    public void CheckForLevelUp()
    {
        if (!Orders.IsLevelServed)
            return;
        SoundHandler.Play(SoundType.OrderManiaLevelComplete);
        CoregameUiManager.Instance.GetView<OrderManiaRewardView>()
            .SetView(GetCurrentLevelRewards(), OnLevelUpRewardsClaimed, OnLevelUpRewardViewHide);
    }

    /// <summary>For developers: jumps to a level.</summary>
    public void OrderManiaLevelUpUtility(int level) => JumpTo(level, GenerateOrders);

    /// <summary>For developers: plays exactly these orders as level 1.</summary>
    public void LoadOrders(List<OrderData> orders) => JumpTo(1, () => StartLevel(orders, version: 0));

    protected override void OnDestroyed()
    {
        TaskEngine.InstanceOrNull?.DeregisterAction(TaskID.EnergySpend, OnEnergyUpdated);
        base.OnDestroyed();
    }

    private void Begin(OrderManiaPlayerData? saved)
    {
        // Remote levels replace table levels of the same number, and must do so before Initialize
        // compares versions or any order is created.
        Levels.UpdateOrders(RemoteServicesManager.Instance.remoteConfigManager.GetConfig<OrderManiaConfig>().configData.orders);
        _playerData = saved ?? new OrderManiaPlayerData();
        TaskEngine.Instance.RegisterAction(TaskID.EnergySpend, OnEnergyUpdated);
    }

    private void StartFirstLevel()
    {
        Analytics.OnOrderManiaLevelStarted(GetCurrentLevel());
        GenerateOrders();
        // The orders are already created and saved, but their cards wait until the cloche lands
        // and PresentOrders runs. The blocker covers the 1.25 seconds before the cloche view takes
        // over.
        MainUIManager.Instance.ShowView<Blocker>();
        After(IntroductionDelay, () =>
        {
            ShowButton();
            CoregameUiManager.Instance.GetView<ClocheAddView>().ShowView(PresentOrders);
            MainUIManager.Instance.HideView<Blocker>();
        });
    }

    private void JumpTo(int level, Action createOrders)
    {
        // A jump during the first-time orders finds no player data, so it does the setup that
        // Initialize would have done.
        if (_playerData is null)
            Begin(null);
        PlayerData.orderManiaLevel = level;
        SaveData();
        GameManager.Instance.RaiseOnOrderManiaLevelUp();
        GamePlayView.Current.orderViewHandler.RemoveAllOrders();
        createOrders();
        ShowButton();
        PresentOrders();
    }

    private void GenerateOrders()
    {
        // Runs before Level is read, because GetData turns to the generator for a number the table
        // lacks, and to the table's last level if that has none either.
        DynamicLevelGenerator.Instance.GenerateLevels();
        StartLevel(Level.orderDataList, Level.version);
    }

    private void StartLevel(List<OrderData> orders, int version)
    {
        (PlayerData.orderManiaLevelVersion, PlayerData.dynamicLevelEnabled) = (version, AreLevelsGenerated);
        // LoadOrders appends this list to the level's own orders, so an entry left from the last
        // level would come back after a restart.
        Orders.OrdersPlayerData.dynamicOrders.Clear();
        // Must come before the generators: it empties the live orders and the saved flags, and
        // would drop whatever they had added.
        Orders.StartLevel(orders, CreateOrder);
        DynamicOrderGenerator.Instance.GenerateOrders();
        BigItemOrderGenerator.Instance.GenerateOrders();
        DailyTaskDifficultyManager.Instance.GenerateDynamicOrders();
        SetCrashReportKeys();
        SaveData();
    }

    private void LoadOrders()
    {
        // Dynamic orders go last, as AddDynamicOrder appended them, to keep each on its own flag:
        // after 5 level orders, the first dynamic one has index 5.
        Orders.ResumeLevel([.. Level.orderDataList, .. Orders.OrdersPlayerData.dynamicOrders], CreateOrder);
        SetCrashReportKeys();
    }

    /// <summary>
    /// The count is refreshed on serving, when the order is already off the live list; the level-up
    /// check waits until the card has left the strip.
    /// </summary>
    private StaticOrder CreateOrder(OrderData data) => new(data, UpdateOrderManiaButton, CheckForLevelUp);

    private void ShowButton()
    {
        UpdateOrderManiaButton();
        GamePlayView.Current.orderManiaButton.Node.Active = true;
    }

    // A level may have nothing left to serve, or nothing at all, and then no order's leaving would ever end it.
    private void PresentOrders()
    {
        GamePlayView.Current.orderViewHandler.SpawnOrderViews();
        CheckForLevelUp();
    }

    private void OnLevelUpRewardsClaimed()
    {
        int finished = GetCurrentLevel();
        Analytics.OnOrderManiaLevelFinish(finished);
        Analytics.OnOrderManiaLevelFinish(finished, PlayerData.energyUsedInLevel);
        PlayerData.energyUsedInLevel = 0;
        // A lesson that holds the saves back must end before its level does, or a kill would take the level back.
        if (GlobalDataSavingManager.Instance.StopDataSaving)
            Log.Exception(new ContentException($"Level {finished} was finished inside a lesson that holds the saves back."));
        // Without generated levels the number stops at the table's end: with 30 levels, finishing
        // 29 leads to 30, and finishing 30 plays 30 again.
        if (AreLevelsGenerated || finished < Levels.TotalLevels)
            PlayerData.orderManiaLevel++;
        SaveData();

        Analytics.OnOrderManiaLevelStarted(GetCurrentLevel());
        GameManager.Instance.RaiseOnOrderManiaLevelUp();
        // Creates and saves the next orders while the reward view is still open; their cards wait
        // for OnLevelUpRewardViewHide.
        GenerateOrders();
        UpdateOrderManiaButton();
    }

    private void OnLevelUpRewardViewHide() => CoregameUiManager.Instance.GetView<ClocheAddView>().ShowView(() =>
    {
        PresentOrders();
        // The cloche's flight scrolled to the button, so the strip is sent back once the new cards
        // are spawned.
        After(ScrollDelay, GamePlayView.Current.ScrollToZero);
    });

    private void OnEnergyUpdated(BaseTaskTriggerData spent)
    {
        // Saved on every spend, so that the total reported at the level's end survives a restart.
        PlayerData.energyUsedInLevel += spent.value;
        SaveData();
    }

    private void SetCrashReportKeys()
    {
        AnalyticsManager.Instance.SetCrashReportCustomKey("Order Mania Level", GetCurrentLevel().ToString());
        AnalyticsManager.Instance.SetCrashReportCustomKey("Current Orders", SerializeUtility.SerializeObject(Orders.currentOrders));
    }

    private void SaveData() => GlobalDataSavingManager.Instance.SaveOrderManiaPlayerData(PlayerData);
}
