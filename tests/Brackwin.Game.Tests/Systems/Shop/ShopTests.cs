/*
 * Checks the shop as a whole: where it opens, what a purchase pays, which sections it shows and
 * where the player is after closing it. The tests open it from home or from the board, buy through
 * the fake payment steps of GameDriver, and compare the balances and the cards in the shop.
 * Sections depend on the player's level, the XP level, the banner and the live offers, so these
 * are set up before the launch or changed by a relaunch or a level-up.
 */
namespace Brackwin.Game.Tests;

public sealed class ShopTests : IDisposable
{
    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_gem_pack_pays_nothing_when_cancelled_and_its_gems_when_confirmed()
    {
        _game.StartAtHome().OpenShop("Gems");
        Assert.False(_game.Shows<HomeView>() || _game.Shows<DailyDealView>() || _game.Shows<FlashDealsView>());

        _game.Click("USD0.99");
        _game.WaitFor<BufferingScreen>();
        _game.CancelPurchase();
        _game.Close<PurchaseFailPopUp>();
        // A cancelled payment leaves the 50 gems of the start. The confirmed one adds 80, which
        // gives the 130 checked below.
        Assert.Equal(50, _game.Gems);

        _game.Click("USD0.99");
        _game.ConfirmPurchase();
        _game.WaitForText("130");
        Assert.Equal(130, _game.Gems);
        Assert.Contains(_game.ResourceEvents, line => line.Contains("gemsPack_1"));
        Assert.Equal((true, 1), (IAPManager.IsAnythingPurchased, _game.Preferences.GetInt("TotalInAppPurchase", 0)));

        // Opened from the board, the shop must close back to the board and not to home, with its
        // button within reach again.
        _game.Close<ShopView>().GoToBoard().OpenShop().Close<ShopView>();
        Assert.False(_game.Shows<HomeView>());
        Assert.True(GameDriver.CanReach(_game.Find("Shop")));
    }

    /// <summary>
    /// The same shop opens at three places. The gem counter leads to the gem cards even while a
    /// free deal waits; otherwise the waiting deal sets an offset above 0; and once it is taken the
    /// marker goes out and the offset is 0.
    /// </summary>
    [Fact]
    public void It_opens_at_the_gems_for_the_gem_counter_at_the_free_deal_while_that_waits_and_else_at_the_top()
    {
        _game.WithDeals().WithLive<IapOfferHandler>().StartAtHome(Shopping.Level).Close<DetectivePackOfferView>();
        Node marker = _game.WaitFor<ShopButton>().NotificationIcon;
        Assert.True(marker.Active);

        _game.OpenShop("Gems");
        Assert.All(_game.InShop<GemsPurchaseCard>(), card => Assert.True(GameDriver.CanReach(card.Node.GetAll<IapPurchaseButton>().Single())));

        _game.Close<ShopView>().OpenShop();
        Assert.True(_game.WaitFor<ScrollView>().Offset > 0);
        _game.Click("Free");

        _game.Close<ShopView>();
        Assert.False(marker.Active);
        Assert.Equal(0, _game.OpenShop().WaitFor<ScrollView>().Offset);
    }

    [Fact]
    public void A_gem_price_that_is_too_high_leads_to_the_gem_packs_and_back()
    {
        _game.StartAtHome(save => save.SetBalances(gems: 3, energy: 0)).Click(_game.WaitFor<EnergyView>());

        _game.Click(nameof(CurrencyPurchaseButton));
        _game.WaitForText("Not enough gems");
        _game.Click("USD0.99");
        _game.ConfirmPurchase();
        _game.Close<ShopView>().Click(nameof(CurrencyPurchaseButton));

        // The 3 gems and the 80 of the pack make 83, and the energy price of 10 leaves 73. The
        // second click on the purchase button is needed because coming back from the shop does not
        // complete the purchase by itself.
        Assert.Equal((73, 100), (_game.Gems, _game.Energy));
    }

    [Fact]
    public void The_crate_comes_with_its_XP_level_and_moves_the_counters()
    {
        _game.StartAtHome().OpenShop();
        Assert.Empty(_game.InShop<ShopOfferView>());

        _game.Relaunch(prepare: save => save.SetBalances(xpLevel: 3)).PassLoading().OpenShop();
        _game.ClickPriceOn(_game.InShop<ShopOfferView>().Single());
        _game.ConfirmPurchase();

        _game.WaitForText("350");
        Assert.Equal((350, 400), (_game.Gems, _game.Energy));
    }

    /// <summary>
    /// The card must vanish with the banner at once and stay away after the restart. The height
    /// check shows that the shop then fills the screen with no strip kept for the banner, and the
    /// last purchase that buying still works after the restart.
    /// </summary>
    [Fact]
    public void The_banner_can_be_bought_off_only_while_it_is_there()
    {
        _game.StartWithBanner().OpenShop();

        _game.ClickPriceOn(_game.InShop<RemoveAdsPurchaseShopCard>().Single());
        _game.ConfirmPurchase();
        _game.WaitForText("Purchase Successful");
        Assert.False(_game.Shows<Desktop.HouseBanner>());
        Assert.Empty(_game.InShop<RemoveAdsPurchaseShopCard>());

        _game.Click("Restart");
        _game.PassLoading().OpenShop();
        Assert.Empty(_game.InShop<RemoveAdsPurchaseShopCard>());
        Assert.Equal(Screen.Height, _game.WaitFor<ShopView>().Node.ScreenRect.Height, 0.5f);
        _game.Click("USD0.99");
        _game.ConfirmPurchase();
        Assert.Equal(130, _game.Gems);
    }

    [Fact]
    public void Locked_sections_appear_with_the_level_up_that_opens_them_even_after_a_restart()
    {
        _game.WithDeals().WithLive<IapOfferHandler>().StartAtLevel(Shopping.Level - 1).OpenShop();
        Assert.False(_game.Sees("Daily Deals") || _game.Sees("Flash Deals") || _game.Sees("Welcome Pack"));
        // Restarts through the game's own call and not through Relaunch. The level-up comes only
        // afterwards, so the sections must still react to it in the restarted game.
        GameManager.Instance.RestartGame();
        _game.PassLoading().OpenShop().Close<ShopView>().GoToBoard();

        _game.ServeLevel().ClaimLevel().ClosePopups().OpenShop();

        // The shop was already opened twice while the sections were locked, so they have to be
        // added now and cannot rely on the first opening.
        Assert.Equal(6, _game.InShop<DailyDealSlotView>().Count);
        Assert.Equal(6, _game.InShop<FlashDealSlotView>().Count);
        Assert.Single(_game.InShop<WelcomeOfferPackShopUIView>());
        Assert.Empty(_game.InShop<DetectivePackOfferShopUIView>());
    }
}
