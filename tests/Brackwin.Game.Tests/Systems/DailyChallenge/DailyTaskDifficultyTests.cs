/*
 * Checks how the daily challenge adjusts its orders and energy targets to the player's spending.
 * PlayLevel fixes the energy allowed per order, serves a level and reports a chosen surplus or
 * shortfall before claiming it; the tests then read the extra orders and the saved counters.
 */
namespace Brackwin.Game.Tests.Systems;

public sealed class DailyTaskDifficultyTests : IDisposable
{
    private readonly GameDriver _game = new();

    private DailyTaskDifficultyPlayerData Saved => _game.Saved<DailyTaskDifficultyPlayerData>(PrefsConstants.DailyTaskDifficulty_PrefsKey);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A target of 1000 over 40 orders allows 25 energy an order, so a surplus of 75 brings three
    /// small orders and 12 brings none. 500 would be worth twenty, but four is the most expected.
    /// With no orders in a day there is no rate, and nothing is added.
    /// </summary>
    [Theory]
    [InlineData(40, 75, 3)]
    [InlineData(40, 500, 4)]
    [InlineData(40, 12, 0)]
    [InlineData(0, 500, 0)]
    public void SpareEnergyBringsSmallOrdersWithTheNextLevel(int ordersInADay, int spareEnergy, int expected)
    {
        PlayLevel(ordersInADay, spareEnergy);

        List<OrderData> extra = OrderManager.Instance.OrdersPlayerData.dynamicOrders;
        // The count starts below zero by the number of extra orders, so serving them only brings
        // it back to 0.
        Assert.Equal((expected, -expected, 0), (extra.Count, Saved.ordersCompleted, Saved.energyUsed));
        Assert.All(extra, order => Assert.True(order.orderItems is [{ quantity: 1, itemID.level: <= 4 }]));
    }

    [Fact]
    public void OrdersServedCheaplyBringOneLargeOrder()
    {
        PlayLevel(ordersInADay: 40, spareEnergy: -60);

        Assert.NotEmpty(Assert.Single(OrderManager.Instance.OrdersPlayerData.dynamicOrders).orderItems);
        Assert.Equal(0, Saved.ordersCompleted);
    }

    [Fact]
    public void CountingStopsWithTheNormalTasks_AndStartsAgainWithTheNextDay_WhoseTargetCountsHoardsAndGold()
    {
        _game.StartChallenge(save => save.SetBalances(energy: 140)).WaitFor<DailyTaskAnnouncementView>();
        // The 40 is the part of the 140 energy above 100.
        Assert.Equal(100 + 40, Saved.energyTarget);
        DailyTaskManager.Instance.CompleteNormalTasks();
        DailyTaskDifficultyManager.Instance.AddGoldTaskPoints(200);
        CurrencyDataManager.Instance.Subtract(DynamicCurrency.Energy, 10);
        // The 10 energy spent after the normal tasks ended is not counted.
        Assert.Equal(0, Saved.dailyEnergyUsed);

        // Energy stands at 130 here, and the unclaimed 15 makes it 145, which is the 45 in the new
        // target.
        _game.Skip(TimeSpan.FromDays(1));
        _game.Wait(2);
        CurrencyDataManager.Instance.Subtract(DynamicCurrency.Energy, 7);

        // The hoard is what was left above the cap, and the 15 energy of an unclaimed task.
        Assert.Equal((7, 150 + 45 + 200), (Saved.dailyEnergyUsed, Saved.energyTarget));
    }

    private void PlayLevel(int ordersInADay, int spareEnergy)
    {
        _game.WithRemote<DailyChallengeDifficultyConfig>(new { fixedEnergyTargets = new[] { 1000 }, totalOrdersInADay = ordersInADay });
        _game.StartChallenge().PassNewDay().CloseView<DailyTaskView>().GoToBoard();
        DiscoveryHandler.Instance.Discover(Serving.FirstGenerator);
        _game.ServeLevel();
        // Needs the number of orders just served, so it follows ServeLevel, and it must precede
        // the claim that weighs the spending.
        TaskEngine.Instance.InvokeAction(TaskID.EnergySpend, new BaseTaskTriggerData(Saved.ordersCompleted * 25 + spareEnergy));
        _game.ClaimLevel();
    }
}
