/*
 * Runs the fixed levels that come before the numbered ones, with FTUEOrderLevel in the player data
 * as the position. CustomStart hands over to OrderManiaHandler, resumes a level or starts it
 * afresh. Each order calls back OnOrderServed, which starts the next level or hands over once the
 * whole level is served.
 */
namespace Brackwin.Game.OrderSystem;

/// <summary>Takes a new player through a few fixed orders, then hands over to the numbered levels.</summary>
public sealed class FTUEOrderGenerator : Manager<FTUEOrderGenerator>
{
    /// <summary>The first-time levels, numbered from 0.</summary>
    public OrdersDataSO FTUEOdersDataSO { get; } = OrdersDataSO.Load();

    public int FTUEOrderLevel
    {
        get => PlayerData.FTUEOrderLevel;
        set => PlayerData.FTUEOrderLevel = value;
    }

    private static OrdersPlayerData PlayerData => OrderManager.Instance.OrdersPlayerData;

    private static OrderSystemAnalyticsHandler Analytics => AnalyticsManager.Instance.GetHandler<OrderSystemAnalyticsHandler>();

    /// <summary>
    /// Throws past the last level, so callers check FTUEOrdersCompleted first.
    /// </summary>
    private List<OrderData> LevelOrders =>
        FTUEOdersDataSO.GetOrderDataByIndex(FTUEOrderLevel)?.orderDataList ?? throw new ContentException($"There is no first-time level {FTUEOrderLevel}.");

    public override void CustomStart()
    {
        if (GlobalDataSavingManager.Instance.GetOrderManiaLevel() > 0 || FTUEOrdersCompleted())
        {
            OrderManiaHandler.Instance.Initialize();
            return;
        }

        // A level is resumed only if the recorded number of orders matches it; with 3 orders in
        // the level and 0 recorded, it is started from the beginning.
        if (PlayerData.GetTotalOrdersCount() == LevelOrders.Count)
            OrderManager.Instance.ResumeLevel(LevelOrders, CreateOrder);
        else
            GenerateOrder();
        SpawnOrderViews();
    }

    /// <summary>
    /// Numbering starts at 0, so with four levels a position of 4 is already past the end.
    /// </summary>
    public bool FTUEOrdersCompleted() => FTUEOrderLevel >= FTUEOdersDataSO.levelOrderDataList.Count;

    /// <summary>Counts the first-time levels as done, without saving.</summary>
    public void SetFtueLevelUpUtility() => FTUEOrderLevel = FTUEOdersDataSO.levelOrderDataList.Count;

    public void SpawnOrderViews()
    {
        if (!FTUEOrdersCompleted())
            GamePlayView.Current.orderViewHandler.SpawnOrderViews();
    }

    private StaticOrder CreateOrder(OrderData data) => new(data, OnOrderServed, SpawnOrderViews);

    private void GenerateOrder()
    {
        OrderManager.Instance.StartLevel(LevelOrders, CreateOrder);
        Analytics.OnFTUELevelStarted(FTUEOrderLevel);
    }

    private void OnOrderServed()
    {
        if (!OrderManager.Instance.IsLevelServed)
            return;
        // The increment takes effect after the old value is read: analytics gets the finished
        // level, while the check below sees the next one.
        Analytics.OnFTUELevelFinish(FTUEOrderLevel++);
        if (FTUEOrdersCompleted())
            OrderManiaHandler.Instance.Initialize();
        else
            GenerateOrder();
    }
}
