namespace Brackwin.Game.Systems;

/// <summary>
/// Keeps orders in step with energy while the day's normal tasks run. A player who spent more than the served orders account for gets a
/// few easy orders with the next level; one who spent less gets a large one.
/// </summary>
public sealed class DailyTaskDifficultyManager
    : LiveFeatureManager<DailyTaskDifficultyManager, DailyChallengeDifficultyConfig, DailyChallengeDifficultyConfigData>
{
    private const int MaxEnergyTarget = 1200;
    private const int GoldTaskPointsThresold = 200;
    private const int GoldTaskPointsEnergyToAdd = 200;
    private const int MaxNoOfSmallOrders = 4;

    private readonly DailyTaskOrderMaker _orders = new(Content.Load<List<DailyTaskOrderGenerateData>>("challenge/orders.json"));

    /// <summary>Null while the balancing is off or locked.</summary>
    public DailyTaskDifficultyPlayerData? PlayerData { get; private set; }

    public int EnergyPerOrder =>
        PlayerData is null || ConfigData.totalOrdersInADay == 0 ? 0 : PlayerData.energyTarget / ConfigData.totalOrdersInADay;

    private static DailyTaskManager Challenge => DailyTaskManager.Instance;

    public void OnDailyReset() => Change(data =>
    {
        data.DailyReset();
        SetEnergyTarget(data);
        DeRegisterActions();
        RegisterActions();
    });

    public void OnWeeklyReset() => Change(data =>
    {
        data.WeeklyReset();
        SetEnergyTarget(data);
    });

    public void AddGoldTaskPoints(int points) => Change(data => data.goldTaskPoints += points);

    /// <summary>Settles the account, as a level's orders are made.</summary>
    public void GenerateDynamicOrders()
    {
        if (!Challenge.CanGenerateOrders())
            return;
        Change(data =>
        {
            int surplus = GetFinalEnergy(data);
            data.energyUsed = data.ordersCompleted = 0;
            GenerateOrdersBasedOn(surplus, data);
        });
    }

    protected override void LoadData()
    {
        DailyTaskDifficultyPlayerData? saved = GlobalDataSavingManager.Instance.GetDailyTaskDifficultyPlayerData();
        PlayerData = saved ?? new DailyTaskDifficultyPlayerData();
        RegisterActions();
        if (saved is null && Challenge.PlayerData is not null)
            OnDailyReset();
    }

    private void Change(Action<DailyTaskDifficultyPlayerData> change)
    {
        if (PlayerData is null)
            return;
        change(PlayerData);
        GlobalDataSavingManager.Instance.SaveDailyTaskDifficultyPlayerData(PlayerData);
    }

    private void RegisterActions()
    {
        TaskEngine.Instance.RegisterAction(TaskID.EnergySpend, OnEnergyUsed);
        TaskEngine.Instance.RegisterAction(TaskID.ServeOrder, OnOrderServed);
    }

    private void DeRegisterActions()
    {
        TaskEngine.Instance.DeregisterAction(TaskID.EnergySpend, OnEnergyUsed);
        TaskEngine.Instance.DeregisterAction(TaskID.ServeOrder, OnOrderServed);
    }

    private void OnEnergyUsed(BaseTaskTriggerData payload) => Count(data =>
    {
        data.energyUsed += payload.value;
        data.dailyEnergyUsed += payload.value;
        data.weeklyEnergyUsed += payload.value;
    });

    private void OnOrderServed(BaseTaskTriggerData payload) => Count(data => data.ordersCompleted += payload.value);

    private void Count(Action<DailyTaskDifficultyPlayerData> count)
    {
        if (Challenge.CanGenerateOrders())
            Change(count);
        else
            DeRegisterActions();
    }

    private void SetEnergyTarget(DailyTaskDifficultyPlayerData data)
    {
        int hoard = Math.Max(0, CurrencyDataManager.Instance.GetCurrencyQuantity(DynamicCurrency.Energy) - EnergyHandler.Instance.MaxEnergyCount);
        int bonus = data.goldTaskPoints >= GoldTaskPointsThresold ? GoldTaskPointsEnergyToAdd : 0;
        data.energyTarget = (int)Math.Clamp((long)GetEnergyTarget(data.daysSinceUnlock) + hoard + bonus, 0, MaxEnergyTarget);
        Log.Error($"Daily Energy Target: {data.energyTarget}");
    }

    private int GetEnergyTarget(int day) => day <= ConfigData.fixedEnergyTargets.Count
        ? ConfigData.fixedEnergyTargets.ElementAtOrDefault(day - 1)
        : ConfigData.weeklyEnergyTargets.ElementAtOrDefault((int)DailyTaskDataSO.WeekdayOf(Challenge.Today.dayResetTime));

    /// <summary>The energy spent beyond what the served orders, and the extra ones that wait, are meant to cost.</summary>
    private int GetFinalEnergy(DailyTaskDifficultyPlayerData data)
    {
        int expected = data.ordersCompleted * EnergyPerOrder, difference = data.energyUsed - expected;
        int waiting = OrderManager.Instance.OrdersPlayerData.dynamicOrders.Count * EnergyPerOrder;
        Log.Error(
            $"EnergyPerOrder: {EnergyPerOrder} --- ExpectedEnergyUse: {expected} --- EnergyUsed: {data.energyUsed}"
            + $" --- DailyEnergyUsed: {data.dailyEnergyUsed} --- WeeklyEnergyUsed: {data.weeklyEnergyUsed}"
            + $" --- OrdersCompleted: {data.ordersCompleted} --- EnergyDiff: {difference}"
            + $" --- DynamicOrdersEnergy: {waiting} --- FinalEnergyDiff: {difference - waiting}");
        return difference - waiting;
    }

    private void GenerateOrdersBasedOn(int surplus, DailyTaskDifficultyPlayerData data)
    {
        if (surplus < 0)
        {
            Log.Error("Negative: Generate Orders");
            if (_orders.GetOrderOfEnergy(-surplus) is { } order)
                OrderManiaHandler.Instance.AddDynamicOrders([order]);
        }
        else if (EnergyPerOrder > 0 && Math.Min(MaxNoOfSmallOrders, (int)MathF.Round((float)surplus / EnergyPerOrder)) is > 0 and var picks)
        {
            OrderManiaHandler.Instance.AddDynamicOrders(_orders.PickOrdersFromBoard(picks));
            data.ordersCompleted -= picks;
        }
    }
}
