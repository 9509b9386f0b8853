/*
 * Checks the ad pass: a ladder of five rewards, climbed by one watched ad per step or bought
 * outright, which starts again at six in the morning. Tests drive the game through its screens and
 * then compare the saved record with balances, reports and the home button. The record's
 * claimedRewardIndex is the number of steps already paid, so 0 is a fresh ladder and 5 a finished
 * one.
 */
namespace Brackwin.Game.Tests;

public sealed class AdPassTests : IDisposable
{
    /// <summary>The first reset after the default start, which is at ten in the morning.</summary>
    private static readonly DateTime Reset = GameDriver.DefaultStart.Date.AddDays(1).AddHours(6);

    private readonly GameDriver _game = new();

    private AdPassPlayerData Saved => _game.SavedAdPass;

    private AdPassButton Button => _game.WaitFor<AdPassButton>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Below_its_level_there_is_no_record_and_the_level_up_on_the_board_opens_the_pass()
    {
        // One level short, so that claiming the level served below is what unlocks the pass.
        _game.WithLive<AdPassManager>().StartAtLevel(WatchingAds.Level - 1);
        Assert.False(_game.Preferences.HasKey(PrefsConstants.AdPass_Prefs_key));

        _game.ServeLevel().ClaimLevel().Click("Try It");
        _game.WaitForAdPass();
        _game.ClosePopups().GoHome();
        Assert.True(Button.Alert.Node.Active);
        Assert.Equal((0, Reset), (Saved.claimedRewardIndex, Saved.resetTime));
    }

    [Fact]
    public void It_opens_once_a_launch_on_entering_the_board()
    {
        _game.StartWithAdPass();
        Assert.Equal((0, Reset), (Saved.claimedRewardIndex, Saved.resetTime));
        Assert.False(_game.Shows<AdPassView>());

        _game.GoToBoard().WaitForAdPass();
        _game.Click("Close");
        _game.WaitUntilGone<AdPassView>();
        // The two seconds give a wrongly repeated popup time to appear before its absence is
        // checked.
        _game.GoHome().GoToBoard().Wait(2);
        Assert.False(_game.Shows<AdPassView>());

        // A new launch allows the popup once more.
        _game.Relaunch().PassLoading().GoToBoard().WaitForAdPass();
    }

    [Fact]
    public void A_cancelled_ad_pays_nothing_and_each_watched_one_pays_the_next_step_to_the_last()
    {
        _game.StartWithAdPass(save => save.SetBalances(coins: 0, gems: 0)).OpenAdPass();

        _game.WatchAdPassAd(toTheEnd: false);
        // The index must stay at 0 as well as the coins, or the step would be lost without its
        // reward.
        Assert.Equal((0, 0), (_game.Coins, Saved.claimedRewardIndex));

        _game.WatchAdPassAd();
        Assert.Equal((40, 1), (_game.Coins, Saved.claimedRewardIndex));
        Assert.Contains("Ads_Data:Ad Pass:1", _game.DesignPaths);
        Assert.Contains("Source coin 40 reward adPass", _game.ResourceEvents);

        // The next step is the current one, and a tap on its card watches for it too.
        AdPassRewardCard energy = _game.WaitFor<AdPassView>().RewardCards[1];
        _game.Click(energy);
        _game.WatchAd();
        _game.WaitUntil(() => Saved.claimedRewardIndex == 2);

        _game.Wait(2);
        // Two steps are paid by now, so three more ads reach the fifth.
        _game.WatchAdPassAd().WatchAdPassAd().WatchAdPassAd();
        Assert.Equal((5, 15), (Saved.claimedRewardIndex, _game.Gems));
        _game.WaitForText("All collected! Come back tomorrow.");
        Assert.False(_game.Shows<IapPurchaseButton>());
        Assert.False(Button.Alert.Node.Active);
    }

    [Fact]
    public void Buying_after_two_ads_pays_the_rest_merged_under_one_heading()
    {
        _game.StartWithAdPass(save => save.SetBalances(gems: 0)).OpenAdPass();
        _game.WatchAdPassAd().WatchAdPassAd();

        // A cancelled purchase comes first, to show that it neither pays nor moves the ladder from
        // step two.
        _game.BuyAdPass(confirm: false);
        _game.Click("OK");
        Assert.Equal((2, 0), (Saved.claimedRewardIndex, _game.Gems));
        _game.BuyAdPass();

        _game.WaitForText("Tap to Continue");
        // The x15 is the 5 and 10 gems of two steps added together for display.
        Assert.True(_game.Sees("Purchase Successful") && _game.Sees("x15") && _game.Sees("x1"));
        Assert.Equal((5, 15), (Saved.claimedRewardIndex, _game.Gems));
        Assert.Equal([new ItemId(41, 1)], _game.RewardStack.Where(item => item.categoryId == 41));
        // The reports keep the two gem rewards apart, although the screen merges them.
        Assert.Equal(
            ["Source gem 5 purchase adPass", "Source gem 10 purchase adPass"],
            _game.ResourceEvents.Where(line => line.EndsWith("purchase adPass", StringComparison.Ordinal)));

        _game.Click("TapArea");
        _game.WaitForText("All collected! Come back tomorrow.");
        Assert.False(_game.Shows<IapPurchaseButton>());
        _game.Click("Close");
        _game.WaitUntilGone<AdPassView>();
        Assert.False(Button.Alert.Node.Active);
    }

    /// <summary>Past the reset by ticking through it, or at a stroke, as when the machine sleeps across six.</summary>
    [Theory]
    [InlineData(-3, "23h 59m")]
    [InlineData(60, "23h 58m")]
    public void At_six_the_open_pass_closes_and_the_ladder_starts_again(int skippedToAfterReset, string countdown)
    {
        _game.StartWithAdPass().OpenAdPass();
        _game.WatchAdPassAd();

        // The skip is measured from the current time, so it lands at the given second whatever the
        // setup took. With -3 the wait of 5 ends 2 seconds past the reset, leaving 23h 59m 58s;
        // with 60 it ends 65 seconds past, leaving 23h 58m 55s.
        _game.Skip(Reset.AddSeconds(skippedToAfterReset) - CustomTime.GetCurrentTime());
        _game.Wait(5);

        Assert.False(_game.Shows<AdPassView>());
        Assert.Equal((0, Reset.AddDays(1)), (Saved.claimedRewardIndex, Saved.resetTime));
        Assert.True(Button.Alert.Node.Active);
        Assert.Equal(countdown, Button.Timer.Text);
    }

    [Fact]
    public void A_reset_that_passed_while_the_game_was_closed_starts_the_ladder_again_at_launch()
    {
        _game.StartWithAdPass().OpenAdPass();
        _game.WatchAdPassAd();

        _game.Relaunch(TimeSpan.FromDays(2)).PassLoading();
        // Two days on it is a little after ten again, past that morning's reset. The next one is
        // therefore two days after the first, just under 20 hours away.
        Assert.Equal((0, Reset.AddDays(2)), (Saved.claimedRewardIndex, Saved.resetTime));
        Assert.Equal((true, "19h 59m"), (Button.Alert.Node.Active, Button.Timer.Text));
        _game.GoToBoard().WaitForAdPass();
    }

    /// <summary>
    /// In the first case the step is valid but the reset passed an hour ago; in the second the
    /// reset is still five hours off but -1 is no step. Either fault alone must be enough.
    /// </summary>
    [Theory]
    [InlineData(2, -1)]
    [InlineData(-1, 5)]
    public void A_saved_day_that_is_over_or_names_no_step_is_begun_afresh_at_launch(int claimedRewardIndex, int resetInHours)
    {
        _game.StartWithAdPass(save => save.Put(PrefsConstants.AdPass_Prefs_key, new AdPassPlayerData
        {
            claimedRewardIndex = claimedRewardIndex,
            resetTime = GameDriver.DefaultStart.AddHours(resetInHours),
        }));

        Assert.Equal((0, Reset), (Saved.claimedRewardIndex, Saved.resetTime));
        Assert.True(Button.Alert.Node.Active);
    }
}
