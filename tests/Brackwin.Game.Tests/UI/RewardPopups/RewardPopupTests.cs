/*
 * Covers the popups that hand over rewards after a purchase, a gift or a task, and those left
 * unclaimed. Tests open a view directly or queue rewards in UnClaimedRewardsManager, tap through
 * it, then check the callbacks counted in _ends and the coin balance. Views differ in who pays:
 * the purchase popup only displays its rewards, while gifts and unclaimed rewards are granted as
 * they appear. The known start of 100 coins makes a missing or double grant visible.
 */
namespace Brackwin.Game.Tests;

public sealed class RewardPopupTests : IDisposable
{
    private const string Prompt = "Tap to Continue";

    private readonly GameDriver _game = new GameDriver().StartAtHome(save => save.SetBalances(coins: 100, gems: 0));
    /// <summary>
    /// The order matters, because tests slice the list and pick from it by index: coins, gems, then
    /// the item.
    /// </summary>
    private readonly List<BaseReward> _rewards =
        [Coins(50), new CurrencyRewardData(CurrencyConstant.Gem, 5), new ItemRewardData(new ItemId(1, 2), 1)];
    private int _ends;

    private static MainUIManager Views => MainUIManager.Instance;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(14)]
    public void APurchaseIgnoresEarlyTaps_ThenOneTapOnTheCardsClosesIt(int count)
    {
        Views.GetView<RewardCollectView>().ShowView(RewardCollectView.PURCHASE_HEADING, [.. Enumerable.Repeat(Coins(5), count)], () => _ends++);
        _game.Wait(1);
        // One second in, a tap must do nothing. At four seconds the cards are all still there and
        // the popup accepts a tap, even with no cards at all.
        TapTheMiddle();
        _game.Wait(3);
        Assert.Equal(count, _game.All<Reward>().Count());
        Assert.Equal(0, _ends);

        TapTheMiddle();
        // The second tap lands while the popup is closing and must not run the callback again.
        TapTheMiddle();
        _game.WaitUntilGone<RewardCollectView>();
        Assert.Equal((1, 100), (_ends, _game.Coins));
    }

    [Fact]
    public void AFocusedRewardReportsOnlyOnceItsPopupHasGone()
    {
        FocusRewardCollectView view = Views.GetView<FocusRewardCollectView>();
        // Stays null until the callback runs, and Assert.False rejects null, so a callback that
        // never comes fails the test too.
        bool? wasShowing = null;
        view.ShowView(Coins(5), TopBar.Current.GetCurrencyTarget(CurrencyConstant.Gem), () => wasShowing = view.IsActive, isTitleShown: false);
        _game.Click(Prompt);
        _game.WaitUntilGone<FocusRewardCollectView>();
        Assert.False(wasShowing);

        // With nothing to show, the popup must close by itself, without a tap, and still report.
        view.ShowView([], [], () => _ends++, isTitleShown: true);
        _game.WaitUntilGone<FocusRewardCollectView>();
        Assert.Equal(1, _ends);
    }

    [Fact]
    public void AGiftIsGrantedAsItShows_BurstByOneTapAndCollectedByAnother()
    {
        // The second gift goes through the same view, so anything left over from the first would
        // show.
        for (int gift = 1; gift <= 2; gift++)
        {
            Views.GetView<GiftRewardCollectView>().ShowView(_rewards, Vector2.Zero, isSpecialGift: true, () => _ends++);
            // The coins are paid before any tap: 150 after the first gift, 200 after the second.
            // The checks at the end of the round show that collecting pays nothing more.
            Assert.Equal(100 + 50 * gift, _game.Coins);
            _game.Wait(1.1f);
            // This tap comes too early to burst the gift, so no cards may appear in the next
            // second.
            TapTheMiddle();
            _game.Wait(1);
            Assert.False(_game.Shows<GiftRewardItemUI>());

            _game.Click(Prompt);
            _game.WaitForText("x50");
            Assert.Equal(3, _game.All<GiftRewardItemUI>().Count());

            _game.Click(Prompt);
            _game.WaitUntilGone<GiftRewardCollectView>();
            Assert.Equal((gift, 100 + 50 * gift), (_ends, _game.Coins));
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void ATaskEndsOnce_FliesItsClueAndLiftsTheBlocker(int rewardCount)
    {
        Picture clue = "items/keys-4";
        Views.GetView<MetaTaskRewardCollectView>().ShowView(_rewards[..rewardCount], [clue], () => _ends++);
        _game.Click(Prompt);
        // The parent check tells the flying clue from the same picture shown on the popup.
        _game.WaitUntil(() => _game.All<Image>().Any(image => image.Picture == clue && image.Node.GetInParents<CollectAnimation>() is not null));
        // The blocker is up at this point only when rewards were given; a clue alone flies without
        // one.
        Assert.Equal(rewardCount > 0, _game.Shows<Blocker>());

        _game.Wait(2);
        Assert.Equal(1, _ends);
        Assert.False(_game.Shows<Blocker>() || _game.Shows<MetaTaskRewardCollectView>());
    }

    [Fact]
    public void UnclaimedRewardsAreMergedAndGrantedAsTheyShow_AndNeverAgain()
    {
        // Automatic popups are held back until the rewards are in, so that 50 + 50 can merge into
        // one "x100" card.
        AutoPopupHandler.Instance.SetCanShowAutoOpenPopup(false);
        UnClaimedRewardsManager.Instance.AddRewards([Coins(50), Coins(50)]);
        AutoPopupHandler.Instance.SetCanShowAutoOpenPopup(true);
        _game.WaitForText("x100");
        Assert.Equal(200, _game.Coins);
        // The store is already empty while the popup is open, so a game ended at this point has
        // nothing left to pay a second time.
        Assert.Empty(_game.Saved<UnClaimedRewardsData>(PrefsConstants.UnClaimed_Rewards_Data).currencyRewards);

        _game.Click("Claim");
        _game.Wait(0.9f);
        Assert.True(_game.Shows<UnClaimedRewardsCollectView>());
        _game.WaitUntilGone<UnClaimedRewardsCollectView>(0.5f);
        Restart();
        Assert.Equal(200, _game.Coins);
        Assert.False(_game.Shows<UnClaimedRewardsCollectView>());
    }

    [Fact]
    public void TwoAdditionsShowOnePopup_AndTheSecondTurnFindsNothingAndOpensNothing()
    {
        AutoPopupHandler.Instance.SetCanShowAutoOpenPopup(false);
        UnClaimedRewardsManager.Instance.AddRewards([Coins(50)]);
        UnClaimedRewardsManager.Instance.AddRewards([Coins(50)]);
        AutoPopupHandler.Instance.SetCanShowAutoOpenPopup(true);
        _game.WaitForText("x100");
        Assert.Single(_game.All<Reward>());

        _game.Click("Claim");
        _game.WaitUntilGone<UnClaimedRewardsCollectView>();
        // Leaves time for another popup to open, which would show that the second addition was
        // paid or displayed on its own.
        _game.Wait(2);

        Assert.False(_game.Shows<UnClaimedRewardsCollectView>());
        Assert.Empty(AutoPopupHandler.Instance.currentOpenPopupList);
        Assert.Equal(200, _game.Coins);
    }

    [Fact]
    public void AnUnclaimedChestSurvivesARestart()
    {
        AutoPopupHandler.Instance.SetCanShowAutoOpenPopup(false);
        UnClaimedRewardsManager.Instance.AddRewards([new ChestRewardData(ChestType.Gold), .. _rewards[1..]]);
        _game.Step();
        Restart();

        // The chest was added first but is expected last, after the item and the gems, so the
        // cards don't follow the order of adding.
        Picture?[] expected = [_rewards[2].GetSprite(), _rewards[1].GetSprite(), new ChestRewardData(ChestType.Gold).GetSprite()];
        Assert.Equal(expected, _game.WaitFor<UnClaimedRewardsCollectView>().Node.GetAll<Reward>().Select(card => card.RewardImage.Picture));
        Assert.Empty(_game.Saved<UnClaimedRewardsData>(PrefsConstants.UnClaimed_Rewards_Data).chestRewards);
    }

    private static CurrencyRewardData Coins(int quantity) => new(CurrencyConstant.Coin, quantity);

    private void TapTheMiddle() => _game.ClickAt(Screen.Rect.Center);

    /// <summary>
    /// Allows automatic popups again in the relaunched game, then waits a second so that a pending
    /// popup can open, or its absence means something.
    /// </summary>
    private void Restart()
    {
        _game.Relaunch().PassLoading();
        AutoPopupHandler.Instance.SetCanShowAutoOpenPopup(true);
        _game.Wait(1);
    }
}
