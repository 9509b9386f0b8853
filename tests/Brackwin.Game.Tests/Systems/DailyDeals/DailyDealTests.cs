/*
 * Checks the shop's daily deals: paying by each kind of price, stocks that run down and refill at
 * midnight, and the reminder for that reset. Open starts the game at the shop's level with chosen
 * balances and returns the deal cards in shop order, so tests pick a card by index. Remaining
 * stock is read from the saved record, not from the cards.
 */
namespace Brackwin.Game.Tests;

public sealed class DailyDealTests : IDisposable
{
    private readonly GameDriver _game = new GameDriver().WithDeals();

    private IEnumerable<int> Stocks =>
        _game.Saved<DailyDealPlayerData>(PrefsConstants.Daily_Deal_Playerdata).dealCardPlayerDatas.Select(card => card.remainStock);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_kind_of_price_is_collected_and_its_reward_paid_until_the_stock_is_gone()
    {
        List<DailyDealSlotView> cards = Open(coins: 0, gems: 60);

        _game.ClickPriceOn(cards[0]);
        Assert.Equal(125, _game.Energy);

        // The first ad is closed early and must pay nothing and use no stock; only the second,
        // watched to the end, adds the 3 gems.
        _game.ClickPriceOn(cards[1]);
        _game.CloseAd();
        _game.ClickPriceOn(cards[1]);
        _game.WatchAd();
        Assert.Equal(63, _game.Gems);

        for (int i = 0; i < 3; i++)
            _game.ClickPriceOn(cards[2]);
        // Three purchases took 45 of the 63 gems, 15 each, and paid 60 coins each.
        Assert.Equal((180, 18), (_game.Coins, _game.Gems));
        Assert.True(cards[2].IsOutOfStock);
        Assert.DoesNotContain(cards[2].Node.GetAll<BasePurchaseButton>(), button => button.Node.Active);

        _game.ClickPriceOn(cards[5]);
        // This deal costs both currencies: 40 coins of the 180 and 4 gems of the 18.
        Assert.Equal((140, 14), (_game.Coins, _game.Gems));
        Assert.Equal([new ItemId(42, 2)], _game.RewardStack);
        // The stocks began as 1, 2, 3, 2, 1, 1. The second lost only one, for the ad that was
        // watched.
        Assert.Equal([0, 1, 0, 2, 1, 0], Stocks);
        Assert.Contains("GemsSpent_Data:DailyDeal:Coins", _game.DesignPaths);
    }

    [Fact]
    public void An_item_deal_tells_what_it_is_above_the_shop()
    {
        InfoButton info = Open()[3].infoButton;

        _game.Click(info);

        _game.WaitForText(ItemHandler.Instance.GetBaseItemDataSO(new ItemId(45, 1))!.description);
        _game.Click("Close");
        // The info button can be reached again only when nothing covers the shop.
        _game.WaitUntil(() => GameDriver.CanReach(info));
    }

    [Fact]
    public void A_two_currency_price_takes_nothing_when_one_is_short()
    {
        // 39 coins is one short of the price while the gems are ample, so the gems must not be
        // taken alone.
        _game.ClickPriceOn(Open(coins: 39, gems: 60)[5]);

        Assert.Equal((39, 60, 1), (_game.Coins, _game.Gems, Stocks.Last()));
        Assert.Empty(_game.RewardStack);
    }

    [Fact]
    public void Stocks_last_until_midnight_and_refill_whether_the_game_is_open_or_closed()
    {
        _game.ClickPriceOn(Open()[0]);

        // The start is at ten in the morning, so 13.9 hours later it is 23:54, still the same day.
        // The seven minutes skipped below lead to 00:01.
        _game.Relaunch(after: TimeSpan.FromHours(13.9)).PassLoading().OpenShop();
        DailyDealSlotView free = _game.InShop<DailyDealSlotView>()[0];
        Assert.True(free.IsOutOfStock);

        _game.Skip(TimeSpan.FromMinutes(7));
        // The same card, already on screen, must sell again without the shop being reopened.
        _game.ClickPriceOn(free);
        Assert.Equal(0, Stocks.First());

        _game.Relaunch(after: TimeSpan.FromDays(3)).PassLoading();
        Assert.True(_game.WaitFor<ShopButton>().NotificationIcon.Active);
    }

    [Fact]
    public void Stocks_saved_for_another_list_of_deals_are_replaced()
    {
        // The end time never comes, so only the unknown slot id can cause the replacement.
        _game.StartAtHome(save => save.SetOrderLevel(Shopping.Level).Put(PrefsConstants.Daily_Deal_Playerdata,
            new DailyDealPlayerData { endTime = DateTime.MaxValue, dealCardPlayerDatas = [new() { slotId = "retired" }] })).OpenShop();

        Assert.Equal([1, 2, 3, 2, 1, 1], Stocks);
    }

    [Fact]
    public void Leaving_sets_a_reminder_for_the_reset()
    {
        Open();

        _game.Run.IsPaused = true;
        _game.Step();

        DateTime due = _game.Platform.Reminders.Scheduled.Single(reminder => reminder.Title == "Fresh off the boat").FireTime;
        Assert.Equal(GameDriver.DefaultStart.Date.AddDays(1), due, TimeSpan.FromSeconds(1));
    }

    private List<DailyDealSlotView> Open(int? coins = null, int? gems = null) =>
        _game.StartAtHome(save => save.SetOrderLevel(Shopping.Level).SetBalances(coins, gems)).OpenShop().InShop<DailyDealSlotView>();
}
