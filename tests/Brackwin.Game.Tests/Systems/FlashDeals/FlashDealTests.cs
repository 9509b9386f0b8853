/*
 * Plays the flash deals in the real shop: buying a slot out, refreshing for gems or an ad, and the
 * new set that comes at six each morning. The tests compare snapshots of the manager's slots taken
 * before and after an action or a relaunch, next to the cards on screen and the saved end time.
 * The game starts 20 hours before the first reset, and the time skips are measured against that.
 */
namespace Brackwin.Game.Tests;

public sealed class FlashDealTests : IDisposable
{
    private readonly GameDriver _game = new GameDriver().WithDeals();

    /// <summary>
    /// Builds a new list at each read, so a copy kept in a variable still shows the old deals after
    /// a refresh.
    /// </summary>
    private static List<(ItemId Item, int Stock)> Deals =>
        [.. FlashDealsManager.Instance.flashDealSlotDatas.Select(slot => (slot.flashDealItemId, FlashDealsManager.Instance.GetItemStockCount(slot)))];

    /// <summary>
    /// Read from the save and not from the manager, so it proves what a relaunch would find.
    /// </summary>
    private DateTime EndTime => _game.Saved<FlashDealsPlayerData>(PrefsConstants.Flash_Deals_Playerdata).endTime;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_slot_bought_out_on_the_board_lands_on_the_stack_and_stays_sold_out_after_a_relaunch()
    {
        _game.StartAtLevel(Shopping.Level, save => save.SetBalances(gems: 100)).OpenShop();
        // The last card is taken to show the last slot, so the cards and the manager's slots must
        // be in the same order.
        FlashDealSlotView card = _game.InShop<FlashDealSlotView>()[^1];
        ItemId item = Deals[^1].Item;

        _game.ClickPriceOn(card);
        _game.TakePurchase();

        Assert.True(card.IsOutOfStock);
        Assert.Equal(item, _game.RewardStack[^1]);
        Assert.Equal(100 - ItemHandler.Instance.GetBaseItemDataSO(item)!.purchaseCost.quantity, _game.Gems);

        _game.Close<ShopView>().Click(GamePlayView.Current.rewardStackView.myButton);
        _game.WaitUntil(() => _game.CellsWith(item.ToString()).Count == 1);

        var before = Deals;
        // Nineteen hours end one hour before the morning reset, so the sold-out slot must come
        // back as it was.
        _game.Relaunch(after: TimeSpan.FromHours(19)).PassLoading();
        Assert.Equal(before, Deals);
    }

    [Fact]
    public void A_refresh_restocks_and_pops_the_cards_in_turn_but_keeps_the_reset_time()
    {
        List<FlashDealSlotView> cards = Open();
        DateTime end = EndTime;
        PurchaseButtonController refresh = _game.InShop<FlashDealsView>()[0].purchaseButtonController;
        _game.ClickPriceOn(cards[0]);
        _game.TakePurchase();
        // Taken after the purchase, so that the comparison below shows the work of the refresh
        // alone.
        var before = Deals;

        _game.ClickPriceOn(refresh);
        _game.WaitUntil(() => cards[1].Node.Scale.X != 1);
        // Measures the delay between two cards from the moment the second one starts to move. The
        // third must stay still for 0.35 seconds and then start within the next 0.1. Both waits
        // use up game time, so their order matters.
        Assert.False(_game.TryWaitUntil(() => cards[2].Node.Scale.X != 1, 0.35f));
        Assert.True(_game.TryWaitUntil(() => cards[2].Node.Scale.X != 1, 0.1f));

        Assert.Equal((40, 3, end), (_game.Gems, Deals[0].Stock, EndTime));
        Assert.NotEqual(before[^1].Item, Deals[^1].Item);

        before = Deals;
        _game.Click(refresh.GetButton(PurchaseType.Ad));
        _game.WatchAd();
        Assert.NotEqual(before[^1].Item, Deals[^1].Item);
        Assert.Contains("Ads_Data:FlashDeal Refresh", _game.DesignPaths);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void New_deals_come_at_six_in_the_morning(bool isClosed)
    {
        _game.ClickPriceOn(Open()[0]);
        _game.TakePurchase();

        if (isClosed)
            _game.Relaunch(after: TimeSpan.FromHours(20)).PassLoading();
        else
            _game.Skip(TimeSpan.FromHours(20));

        // Twenty hours reach six o'clock on the second day, so the stock is back at 3 and the next
        // end is six o'clock on the third. It must not matter whether the game was open.
        Assert.Equal((3, GameDriver.DefaultStart.Date.AddDays(2).AddHours(6)), (Deals[0].Stock, EndTime));
    }

    [Fact]
    public void The_countdown_to_the_morning_reads_as_a_clock()
    {
        Open();
        // 20 hours less 18:54:30 leaves 1:05:30, and the wait takes off a little more, so the
        // clock still reads 01h 05m.
        _game.Skip(new TimeSpan(18, 54, 30));
        _game.Wait(1.5f);
        Assert.True(_game.Sees("01h 05m"));
    }

    [Fact]
    public void A_record_that_lacks_slots_or_has_a_broken_queue_is_drawn_anew_from_items_with_a_price()
    {
        // Only slot 1 is on record, and its queue is cut-off JSON. The end time lies at the far
        // limit, so the redraw cannot come from an expired set.
        FlashDealSlotPlayerPersistantData broken = new() { flashDealSlotId = 1, extraSlotData = "{" };
        _game.StartAtHome(save => save.SetOrderLevel(Shopping.Level).Put(PrefsConstants.Flash_Deals_Playerdata,
            new FlashDealsPlayerData { endTime = DateTime.MaxValue, slotPlayerPersistantDatas = [broken] }));

        IEnumerable<ItemId> allowed = FlashDealsManager.Instance.flashDealsDataSO.flashDealCategoryClassificationDatas
            .SelectMany(rarity => rarity.classCategoryIds).SelectMany(range => range.levels, (range, level) => new ItemId(range.categoryId, level));
        // Covers every level the catalogue allows as well as the items just drawn. An unknown item
        // gives null, and null > 0 is false, so it fails like one without a price.
        Assert.All(
            allowed.Concat(Deals.Select(deal => deal.Item)),
            item => Assert.True(ItemHandler.Instance.GetBaseItemDataSO(item)?.purchaseCost.quantity > 0));
    }

    private List<FlashDealSlotView> Open() => _game.StartAtHome(Shopping.Level).OpenShop().InShop<FlashDealSlotView>();
}
