/*
 * Checks how energy comes back with time, at the morning reset and through the popup that sells it
 * for gems or ads, and how spending is reported. Balances and the clock are set up before or
 * during play, and the outcome is read from the balances, the visible texts and the recorded
 * analytics lines. The helpers at the end open the popup and buy through it, and rely on the last
 * popup closing by itself.
 */
namespace Brackwin.Game.Tests;

public sealed class EnergyTests : IDisposable
{
    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Spent_energy_comes_back_a_unit_at_a_time_and_the_countdown_ends_at_the_cap()
    {
        _game.StartAtHome();

        // From 100 down to 98, with two minutes to wait for each unit. After 115 seconds nothing
        // has come yet, and the 99 is due about five seconds later, hence the limit of six.
        CurrencyDataManager.Instance.Subtract(DynamicCurrency.Energy, 2);
        Assert.True(_game.Sees("2m 0s"));
        _game.Skip(TimeSpan.FromSeconds(115));
        Assert.Equal(98, _game.Energy);
        _game.WaitForText("99", seconds: 6);
        _game.Skip(TimeSpan.FromSeconds(120));

        _game.WaitForText("100");
        // The pattern matches a text that begins with a digit and ends in "s", such as "2m 0s", so
        // no countdown may be left at the cap.
        Assert.DoesNotContain(_game.Texts, text => text is [>= '0' and <= '9', .., 's']);
    }

    /// <summary>
    /// One unit takes 120 seconds: 50 seconds round down to none, 250 give two, and three hours
    /// would give 90 but stop at the cap of 100. The negative row puts the start of the wait in the
    /// future, as after a clock set back, and must cost nothing.
    /// </summary>
    [Theory]
    [InlineData(50, 90)]
    [InlineData(250, 92)]
    [InlineData(3 * 3600, 100)]
    [InlineData(-3600, 90)]
    public void Time_away_refills_to_the_nearest_unit_and_never_takes_any(int secondsSinceWaitBegan, int energy)
    {
        _game.StartAtHome(save => save.SetBalances(energy: 90)
            .Change<EnergyPlayerData>(PrefsConstants.Energy_Data_Key, today => today.lastRechargeTime -= secondsSinceWaitBegan));

        Assert.Equal(energy, _game.Energy);
    }

    [Fact]
    public void The_morning_reset_fills_the_energy()
    {
        // 5.9 hours is 05:54, so the relaunch ten minutes later lands just after six. Ordinary
        // recharge would give only five units in that time, so 100 can come only from the reset.
        _game.Clock.UtcNow = _game.Clock.UtcNow.Date.AddHours(5.9);
        _game.StartAtHome(save => save.SetBalances(energy: 0));

        _game.Relaunch(after: TimeSpan.FromMinutes(10)).PassLoading();

        Assert.Equal(100, _game.Energy);
    }

    [Fact]
    public void The_gem_price_climbs_to_its_last_step_and_falls_back_at_the_reset()
    {
        _game.StartAtHome(save => save.SetBalances(gems: 1000, energy: 0));

        // Each number is the drop in gems for one purchase, so the price doubles up to 80 and
        // stays there.
        Assert.Equal([10, 20, 40, 80, 80], Enumerable.Range(0, 5).Select(_ => BuyForGems()).ToArray());
        // Five purchases of 100 from zero: bought energy may go above the cap of 100 that stops
        // the recharge.
        Assert.Equal(500, _game.Energy);

        OpenPopup();
        Assert.Contains(_game.Texts, text => text.StartsWith("Price resets in 19h", StringComparison.Ordinal));
        // Stops four seconds short, so that the reset comes in play with the popup open. The popup
        // has to close by itself, because it shows a price that is no longer valid.
        _game.Skip(TimeSpan.FromSeconds(EnergyHandler.Instance.SecondsToReset - 4));
        _game.WaitUntilGone<EnergyPurchaseView>();
        _game.Wait(2);
        Assert.Equal(10, BuyForGems());
    }

    [Fact]
    public void The_popup_closes_when_the_machine_has_slept_through_the_reset()
    {
        _game.StartAtHome();
        BuyForGems();
        OpenPopup();

        // One leap over the reset, with no moment at which the countdown reads zero. Closing must
        // not depend on seeing that moment.
        _game.Skip(TimeSpan.FromHours(21));

        _game.WaitUntilGone<EnergyPurchaseView>();
    }

    [Fact]
    public void Two_ads_are_offered_in_a_run_and_the_days_limit_outlasts_a_restart()
    {
        _game.WithRemote<EnergyConfig>(new { adsPerDay = 3 }).StartAtHome();

        // Three ads a day are allowed but one run offers two, so the run after the restart has
        // just one left. The three give 20 each, which makes 160.
        Assert.Equal(2, WatchAllAds());
        _game.Relaunch().PassLoading();
        Assert.Equal(1, WatchAllAds());
        Assert.Equal(160, _game.Energy);
    }

    [Fact]
    public void Running_short_opens_the_popup_and_without_gems_it_sells_nothing()
    {
        // The first price is 10, so 9 gems fall one short, and spending a unit from zero is what
        // brings up the popup.
        _game.StartAtHome(save => save.SetBalances(gems: 9, energy: 0));

        CurrencyDataManager.Instance.Subtract(DynamicCurrency.Energy, 1);
        _game.WaitForText("Out of Energy");
        _game.Click(nameof(CurrencyPurchaseButton));

        _game.WaitForText("Not enough gems");
        Assert.True(_game.Shows<ShopView>());
        Assert.Equal((9, 0), (_game.Gems, _game.Energy));
    }

    /// <summary>
    /// The last column is the analytics line that must appear. Null means that nothing was earned,
    /// and then no energy ad may be reported at all.
    /// </summary>
    [Theory]
    [InlineData("{}", "watch", 20, "Ads_Data:Energy Purchase")]
    [InlineData("{}", "close", 0, null)]
    [InlineData("""{ "Ads": { "HasFill": false } }""", "wait", 0, null)]
    [InlineData("{}", "gems", 100, "GemsSpent_Data:EnergyPurchase:1")]
    public void The_popup_sells_energy_for_gems_or_an_ad_watched_to_its_end(string settings, string how, int energyGained, string? path)
    {
        _game.WithSettings(settings).StartAtHome(save => save.SetBalances(gems: 50, energy: 0));
        OpenPopup();

        if (how == "gems")
            _game.Click(nameof(CurrencyPurchaseButton));
        else
            _game.Click(nameof(AdPurchaseButton));
        if (how == "watch")
            _game.WatchAd();
        else if (how == "close")
            _game.CloseAd();
        else if (how == "wait")
        {
            Assert.True(_game.Shows<BufferingScreen>());
            // With no ad to show, the buffering screen gives up after about five seconds, and the
            // button must then be within reach for another try.
            _game.Wait(5.1f);
            Assert.False(_game.Shows<BufferingScreen>());
            Assert.True(GameDriver.CanReach(_game.All<AdPurchaseButton>().Single()));
        }

        Assert.Equal((how == "gems" ? 40 : 50, energyGained), (_game.Gems, _game.Energy));
        if (path is not null)
            Assert.Contains(path, _game.DesignPaths);
        else
            Assert.DoesNotContain(_game.DesignPaths, line => line.StartsWith("Ads_Data:Energy", StringComparison.Ordinal));
    }

    [Fact]
    public void Spending_is_reported_once_at_the_next_launch()
    {
        _game.StartAtHome();
        // Two spends under one name are added up into a single line of 2.
        EnergyHandler.Instance.OnEnergySpent("Bag", 1);
        EnergyHandler.Instance.OnEnergySpent("Bag", 1);
        _game.Step();

        // The first relaunch sends the report and the second must not send it again, or the list
        // would hold two lines.
        _game.Relaunch().PassLoading().Relaunch().PassLoading();

        Assert.Equal(["Sink energy 2 trade bag"], _game.ResourceEvents.Where(line => line.StartsWith("Sink", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Waits for an earlier popup to leave first, so calls can follow each other, and then gives
    /// the new one half a second to open before anything is tapped.
    /// </summary>
    private void OpenPopup()
    {
        _game.WaitUntilGone<EnergyPurchaseView>();
        _game.Click(_game.WaitFor<EnergyView>());
        _game.Wait(0.5f);
    }

    /// <summary>
    /// Finds the price from the gem balance before and after the tap, so it returns 0 when nothing
    /// was sold.
    /// </summary>
    private int BuyForGems()
    {
        int before = _game.Gems;
        OpenPopup();
        _game.Click(nameof(CurrencyPurchaseButton));
        return before - _game.Gems;
    }

    private int WatchAllAds()
    {
        int watched = 0;
        // The popup is opened anew before each check, because the offer has to be read after the
        // last ad has been counted. The limit of five keeps a missing daily limit from looping
        // forever.
        for (OpenPopup(); _game.Shows<AdPurchaseButton>() && watched < 5; OpenPopup())
        {
            _game.Click(nameof(AdPurchaseButton));
            _game.WatchAd();
            watched++;
        }
        return watched;
    }
}
