/*
 * Checks the timed offers: the detective pack, the energy packs and the welcome pack, each with
 * its own rule for opening, running out and coming back. The live IapOfferHandler is added to the
 * driver for all tests, since the offers depend on it. Time passes either by Skip in a running
 * game or by Relaunch with a span, because some limits count per launch and others by the clock.
 * Opens and LeavingOpensPacks turn the appearance of a popup into a yes or no that the tests
 * compare.
 */
namespace Brackwin.Game.Tests;

public sealed class OfferTests : IDisposable
{
    /// <summary>
    /// Used for the energy tests in place of Shopping.Level, where the detective popup opens in the
    /// first launch and would have to be closed first.
    /// </summary>
    private const int EnergyLevel = 5;

    private readonly GameDriver _game = new GameDriver().WithLive<IapOfferHandler>();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Launches one and three open the popup and launch two does not. One hour after the first
    /// launch the button shows just under 23 hours, so the window lasts 24 hours from the first
    /// opening, and the skip of 23 hours ends it with the popup still open.
    /// </summary>
    [Fact]
    public void The_detective_popup_opens_in_odd_launches_and_closes_with_its_window()
    {
        StartAt(Shopping.Level);
        Assert.True(Opens<DetectivePackOfferView>());

        _game.Relaunch(after: TimeSpan.FromHours(1)).PassLoading();
        Assert.False(Opens<DetectivePackOfferView>());
        Assert.Equal("22h 59m", _game.WaitFor<DetectiveOfferPackHomeButtonUI>().Timer.Text);

        _game.Relaunch().PassLoading();
        Assert.True(Opens<DetectivePackOfferView>());

        _game.Skip(TimeSpan.FromHours(23));
        _game.WaitUntilGone<DetectivePackOfferView>();
        Assert.False(_game.Shows<DetectiveOfferPackHomeButtonUI>());
    }

    /// <summary>
    /// The pack can be bought from the shop or from its home button, and both ways must remove it
    /// from both places. After 47 hours it is still away, and one more hour completes the two days
    /// and brings it back.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_detective_pack_that_is_bought_is_gone_from_everywhere_for_two_days(bool isInShop)
    {
        StartAt(Shopping.Level).Close<DetectivePackOfferView>();
        _game.Click(isInShop ? _game.Find("Shop") : _game.WaitFor<DetectiveOfferPackHomeButtonUI>().Node);

        _game.Click("USD5.99");
        _game.ConfirmPurchase();
        _game.TakePurchase();

        Assert.Equal((550, 500, new ItemId(40, 1)), (_game.Gems, _game.Energy, _game.RewardStack.Single()));
        Assert.False(_game.Sees("Detective Pack"));
        if (isInShop)
            _game.Close<ShopView>();
        Assert.False(_game.Shows<DetectiveOfferPackHomeButtonUI>());
        Assert.False(_game.Relaunch(after: TimeSpan.FromHours(47)).PassLoading().Shows<DetectiveOfferPackHomeButtonUI>());
        Assert.True(_game.Relaunch(after: TimeSpan.FromHours(1)).PassLoading().Shows<DetectiveOfferPackHomeButtonUI>());
    }

    [Fact]
    public void Leaving_the_energy_shop_opens_the_packs_twice_a_launch_for_an_hour()
    {
        StartAt(EnergyLevel);

        // Each call goes through the energy shop again, and the elements are evaluated from left
        // to right, so the result shows the limit of two openings in one launch.
        Assert.Equal([true, true, false], [LeavingOpensPacks(), LeavingOpensPacks(), LeavingOpensPacks()]);

        _game.Relaunch(after: TimeSpan.FromMinutes(58)).PassLoading();
        Assert.True(LeavingOpensPacks());
        _game.Click(_game.WaitFor<EnergyPackHomeButtonUI>());
        _game.WaitFor<EnergyPackOfferView>();
        // 58 minutes and these two complete the hour that began with the first opening, so the
        // popup closes while it is being looked at and the button goes too. The relaunch did not
        // restart that hour.
        _game.Skip(TimeSpan.FromMinutes(2));
        _game.WaitUntilGone<EnergyPackOfferView>();
        Assert.False(_game.Shows<EnergyPackHomeButtonUI>());

        // This is the second opening of the launch and begins a new hour, so ten minutes later the
        // button shows 49 minutes and some seconds.
        Assert.True(LeavingOpensPacks());
        _game.Skip(TimeSpan.FromMinutes(10));
        Assert.StartsWith("49m", _game.WaitFor<EnergyPackHomeButtonUI>().Timer.Text);
    }

    [Fact]
    public void Energy_bought_with_gems_brings_no_offer_and_a_pack_rests_it_for_an_hour()
    {
        StartAt(EnergyLevel).Click(_game.WaitFor<EnergyView>());
        _game.Click(nameof(CurrencyPurchaseButton));
        Assert.False(Opens<EnergyPackOfferView>());

        _game.Click(_game.WaitFor<EnergyView>());
        // Leaving without a purchase brings up the packs, unlike the purchase with gems above. The
        // pack bought here then holds the offer back for a full hour.
        _game.Close<EnergyPurchaseView>().Click("USD4.99");
        _game.ConfirmPurchase();
        _game.WaitUntilGone<EnergyPackOfferView>();

        Assert.Equal((1500, 160, 2), (_game.Energy, _game.Gems, _game.RewardStack.Count));
        Assert.Equal(2, _game.ResourceEvents.Count(line => line.Contains("energyPack_2")));
        Assert.False(LeavingOpensPacks());
        _game.Skip(TimeSpan.FromHours(1));
        Assert.True(LeavingOpensPacks());
    }

    [Fact]
    public void The_welcome_pack_never_returns_even_if_the_clock_goes_back()
    {
        StartAt(Shopping.Level).Close<DetectivePackOfferView>().OpenShop();

        _game.ClickPriceOn(_game.InShop<WelcomeOfferPackShopUIView>().Single());
        _game.ConfirmPurchase();

        Assert.Equal((300, 300), (_game.Gems, _game.Energy));
        Assert.False(_game.Sees("Welcome Pack") || _game.Shows<RewardCollectView>());
        // Sets the clock to a time before the purchase. An offer that was only hidden until some
        // later moment would still be hidden, but one tied to its original window could return, so
        // the purchase itself has to be remembered.
        _game.Clock.UtcNow -= TimeSpan.FromHours(3);
        Assert.Empty(_game.Relaunch().PassLoading().OpenShop().InShop<WelcomeOfferPackShopUIView>());
    }

    private GameDriver StartAt(int level) => _game.StartAtHome(level);

    /// <summary>
    /// Returns as soon as the view shows, while a false answer takes the whole wait of 2 seconds.
    /// Game time therefore passes in each negative check.
    /// </summary>
    private bool Opens<TView>() where TView : BaseView => _game.TryWaitUntil(_game.Shows<TView>, 2);

    /// <summary>
    /// Closes the packs again if they opened, so the player is back at home and the method can be
    /// called several times in a row. Each call that opens them uses one of the launch's two
    /// openings.
    /// </summary>
    private bool LeavingOpensPacks()
    {
        _game.Click(_game.WaitFor<EnergyView>());
        _game.Close<EnergyPurchaseView>();
        bool opens = Opens<EnergyPackOfferView>();
        if (opens)
            _game.Close<EnergyPackOfferView>();
        return opens;
    }
}
