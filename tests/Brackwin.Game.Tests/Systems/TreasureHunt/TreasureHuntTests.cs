/*
 * Checks the treasure hunt, a row of cards taken one after another for nothing, for an ad or for
 * money, within a limited window. StartWithHunt sets the index of the next card, ClickHuntCard
 * takes it, and ads or payments are finished by a separate call. Progress is read in two ways, as
 * the saved index and as the Stack string, where "TCL." means one card taken, one current, one
 * locked and then the closing card. Several tests interrupt a step, by closing the view or ending
 * the window, to see that the index moves once at most.
 */
namespace Brackwin.Game.Tests;

public sealed class TreasureHuntTests : IDisposable
{
    private readonly GameDriver _game = new();

    /// <summary>A letter for each place: taken, current, locked, or the closing card.</summary>
    private string Stack =>
        string.Concat(_game.WaitFor<TreasureHuntView>().Cards.Select(tile => tile is TreasureHuntCard card ? $"{card.State}"[0] : '.'));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AFreeAnAdAndAPaidCard_AreTakenInTurn_AndACancelledPaymentChangesNothing()
    {
        _game.StartWithHunt(0).WaitFor<TreasureHuntView>();
        Assert.False(_game.Shows<HomeView>());
        (int energy, int gems) = (_game.Energy, _game.Gems);
        _game.ClickHuntCard();
        _game.ClickHuntCard();
        _game.WatchAd();
        _game.ClickHuntCard();
        _game.CancelPurchase();
        _game.Click("OK");
        // The free card and the ad card raised the index to 2, and the cancelled payment left it
        // there. Neither of them pays gems, so the gem balance must be the one from the start.
        Assert.Equal((2, gems, "CLLL"), (_game.SavedHunt.currentIndex, _game.Gems, Stack));

        _game.ClickHuntCard();
        _game.ConfirmPurchase();
        // The stack already read "CLLL" before the payment, because it moves up after each card
        // and keeps the current one in front. Only together with the saved index does it show that
        // the third card is done.
        _game.WaitUntil(() => Stack == "CLLL" && _game.SavedHunt.currentIndex == 3);
        Assert.Equal((energy + 85, gems + 40), (_game.Energy, _game.Gems));
        Assert.Equal(
            ["ShownToUser", "Claimed:1_Free", "Claimed:2_Ad", "Claimed:3_Iap"],
            _game.DesignPaths.Where(path => path.StartsWith("TreasureHuntInfo")).Select(path => path.Split(':', 2)[1]));
        Assert.Contains("Source gem 40 purchase treasureHunt_3", _game.ResourceEvents);
    }

    [Fact]
    public void NearTheEnd_TheStackStandsStill_AndTheButtonSaysCompleted()
    {
        _game.StartWithHunt(6).Click(nameof(TreasureHuntButton));
        // Four cards are left from index 6. Taking the first still moves the stack and brings the
        // closing card into sight; after that the cards stay in place and turn to T one by one.
        foreach ((bool isPaid, string after) in ((bool, string)[])[(true, "CLL."), (false, "TCL."), (true, "TTC."), (false, "TTT.")])
        {
            _game.ClickHuntCard();
            if (isPaid)
                _game.ConfirmPurchase();
            _game.WaitUntil(() => Stack == after, what: after);
        }
        _game.Wait(3);
        _game.Click("Close");
        _game.WaitForText("Completed");
        Assert.False(_game.Relaunch().PassLoading().TryWaitUntil(_game.Shows<TreasureHuntView>, 1));
    }

    [Fact]
    public void ReopeningWhileRewardsFly_DoesNotMoveTheStackTwice()
    {
        _game.StartWithHunt(4).ClickHuntCard();
        TreasureHuntView view = _game.WaitFor<TreasureHuntView>();
        // Ends the hiding and shows the view again at once, while the reward of card 4 is still
        // flying. If the stack moved once for the reward and again for the reopening, the next
        // click would miss the ad card; done right, the index goes from 4 to 5 and then to 6.
        view.AfterHideFxComplete();
        view.ShowView();
        _game.Wait(4);
        _game.ClickHuntCard();
        _game.WatchAd();
        Assert.Equal(6, _game.SavedHunt.currentIndex);
    }

    [Fact]
    public void AtTheWindowsEnd_TheHuntBeginsAnew_AndAnAdStillPlayingPaysItsOwnCardAndNoneOfTheNext()
    {
        _game.StartWithHunt(1).Click(nameof(TreasureHuntButton));
        int coins = _game.Coins;
        _game.ClickHuntCard();
        _game.WaitFor<Desktop.HouseAd>();
        // The window ends while the ad is on screen, so the hunt starts over before the ad is
        // finished. The ad still pays the 40 coins of its own card, but the index of the new hunt
        // must stay 0.
        _game.Skip(Events.WindowEnd - GameDriver.DefaultStart);
        _game.WatchAd();
        _game.Wait(4);

        Assert.Equal((0, coins + 40, "CLLL"), (_game.SavedHunt.currentIndex, _game.Coins, Stack));
    }

    [Fact]
    public void TheViewClosesItselfAsTheWindowEnds_AndLeavesNoPopupOpen()
    {
        _game.StartWithHunt(1).Click(nameof(TreasureHuntButton));
        _game.WaitFor<TreasureHuntView>();
        // Stops 3 seconds before the end, so the window runs out during the wait of up to 5
        // seconds and the view has to close without a click.
        _game.Skip(Events.WindowEnd - GameDriver.DefaultStart - TimeSpan.FromSeconds(3));
        _game.WaitUntilGone<TreasureHuntView>(5);
        Assert.Empty(AutoPopupHandler.Instance.currentOpenPopupList);
        Assert.True(_game.Shows<HomeView>());
    }

    [Fact]
    public void UnlockedOnTheBoard_ItOpensThere_AndLeavesTheBoardAsItWas()
    {
        // The hunt opens at level 3 and the player begins at level 2, so the level served on the
        // board unlocks it there. Closing it must not lead to home.
        _game.WithRemote<TreasureHuntConfig>(new { unlockAtOrderManiaLevel = 3 }).WithLive<TreasureHuntManager>();
        _game.StartAtLevel(2).ServeLevel().ClaimLevel();
        _game.WaitFor<TreasureHuntView>();
        _game.ClickHuntCard();
        _game.Click("Close");
        _game.WaitUntilGone<TreasureHuntView>();
        Assert.Equal((false, true), (_game.Shows<HomeView>(), _game.Shows<XpView>()));
    }
}
