/*
 * Plays the gem vault through its whole life in a running game: it opens at an order level, fills
 * with each served order, is claimed or bought, and then gives way to the next kind or to a rest.
 * A test brings the game to a state with one of the Start calls, acts through clicks, relaunches
 * and clock skips, then compares what the screen shows with the manager's type and total. xUnit
 * builds a new instance for each test, so the driver carries nothing from one test to the next,
 * and Dispose ends its game.
 */
namespace Brackwin.Game.Tests;

public sealed class DetectiveVaultTests : IDisposable
{
    private readonly GameDriver _game = new();

    /// <summary>
    /// The query is lazy, so each read looks at the cards as they are at that moment. Inactive
    /// badges are left out because a node that is switched off can still be found in the tree.
    /// </summary>
    private IEnumerable<string> Badges =>
        _game.OrderCards.SelectMany(card => card.Node.GetAll<Reward>()).Where(badge => badge.Node.Active).Select(badge => badge.RewardText.Text);

    /// <summary>
    /// Waits for the message to appear before reading it, and Single throws if it holds any number
    /// of labels but one.
    /// </summary>
    private string Counter => _game.WaitFor<DetectiveVaultRewardAddMessage>().Node.GetAll<Label>().Single().Text;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_level_up_to_ten_opens_a_free_vault_and_badges_the_orders()
    {
        // Starts one level short, so that serving and claiming that level crosses the threshold in
        // play rather than at launch.
        _game.WithLive<DetectiveVaultManager>().StartAtLevel(Hoarding.Level - 1);
        Assert.Empty(Badges);

        _game.ServeLevel().ClaimLevel().WaitForText("0/100");
        _game.Click("OK");

        Assert.Equal((VaultType.Freebies, 0), (_game.Vault.currentVaultType, _game.Vault.GetTotalGemAmount()));
        // Distinct folds equal badges into one. The check still fails when no order has a badge,
        // because the list would then be empty.
        Assert.Equal(["100"], Badges.Distinct());
    }

    [Fact]
    public void Every_order_counts_up_until_the_vault_is_full_and_the_free_claim_pays_its_capacity()
    {
        // The free vault holds 100, so lacking 40 means it starts at 60. Each order adds 15, which
        // gives 75, 90 and then 105.
        _game.StartWithVault(VaultType.Freebies, lacking: 40).GoToBoard();
        foreach (string total in new[] { "75", "90" })
        {
            _game.ServeNextOrder().WaitUntil(() => Counter == total);
            _game.Wait(1);
        }
        // The message that shows 90 has to leave first, or the next read of Counter could find it
        // instead of the one for the filling order.
        _game.WaitUntilGone<DetectiveVaultRewardAddMessage>();

        _game.ServeNextOrder().WaitFor<CountdownPill<DetectiveVaultManager>>();
        Assert.Equal("Full!", Counter);
        _game.Close<DetectiveVaultView>().ServeNextOrder();
        // The third order took the total from 90 to 105, past the capacity, and the fourth, served
        // while the vault was full, added nothing.
        Assert.Equal(105, _game.Vault.GetTotalGemAmount());

        _game.Relaunch().PassLoading().WaitFor<DetectiveVaultView>();
        int gems = _game.Gems;
        _game.Click("Free");
        _game.TakePurchase();
        _game.WaitForText("0/400");
        // The claim pays the capacity of 100 and not the 105 that was counted.
        Assert.Equal((gems + 100, VaultType.SmallPremium), (_game.Gems, _game.Vault.currentVaultType));
    }

    [Fact]
    public void A_cancelled_purchase_changes_nothing_and_a_paid_one_survives_a_kill_while_the_door_opens()
    {
        _game.StartWithVault(VaultType.SmallPremium, lacking: 0).Click(_game.WaitFor<IapPurchaseButton>());
        _game.CancelPurchase();
        _game.Wait(1);
        Assert.Equal((50, VaultType.SmallPremium), (_game.Gems, _game.Vault.currentVaultType));

        // Buy stops before the reward is taken, so the kill falls between the confirmed payment
        // and the end of the show. The gems must still be there after the launch: 50 + 400 = 450.
        Buy(_game.Relaunch().PassLoading());
        _game.Kill();
        _game.Launch().PassLoading();

        Assert.Equal((450, VaultType.MediumPremium), (_game.Gems, _game.Vault.currentVaultType));
    }

    [Fact]
    public void The_last_vault_rests_from_the_end_of_its_window_and_a_small_one_follows()
    {
        Buy(_game.StartWithVault(VaultType.MediumPremium, lacking: 0));
        _game.TakePurchase();
        Assert.Equal(950, _game.Gems);

        // Twelve and a half hours after the purchase nothing is on offer. The further 31 minutes
        // below make it 13 hours and 1 minute, and by then the small vault has come.
        _game.Relaunch(TimeSpan.FromMinutes(30)).PassLoading().Skip(TimeSpan.FromHours(12));
        _game.Wait(3);
        Assert.False(_game.Shows<DetectiveVaultButton>() || _game.Shows<DetectiveVaultView>());

        _game.Skip(TimeSpan.FromMinutes(31));
        _game.WaitForText("0/400");
        Assert.True(_game.Shows<DetectiveVaultButton>());
    }

    [Fact]
    public void A_window_that_runs_out_in_play_takes_the_badges_away_until_the_cool_down_ends()
    {
        _game.StartWithVault(VaultType.Freebies, lacking: 15).GoToBoard().ServeNextOrder().WaitFor<DetectiveVaultView>();

        _game.Skip(TimeSpan.FromHours(25));
        _game.WaitUntilGone<DetectiveVaultView>();
        _game.WaitUntilGone<DetectiveVaultRewardAddMessage>();
        // This order is served with no window open, so it must bring up neither a badge nor a
        // counter message.
        _game.ServeNextOrder();
        Assert.Empty(Badges);
        Assert.False(_game.Shows<DetectiveVaultRewardAddMessage>());

        // Makes 36 hours since the vault was filled. The badges return with the capacity of the
        // small vault that follows, 400.
        _game.Skip(TimeSpan.FromHours(11));
        _game.WaitForText("0/400");
        Assert.Equal(["400"], Badges.Distinct());
    }

    [Fact]
    public void An_offer_that_lapses_while_it_waits_its_turn_does_not_open()
    {
        _game.StartWithVault(VaultType.Freebies, lacking: 15).GoToBoard();
        // Popups are held back before the order that fills the vault, so its offer has to queue,
        // and the window then runs out while it waits.
        AutoPopupHandler.Instance.SetCanShowAutoOpenPopup(false);
        _game.ServeNextOrder().Skip(TimeSpan.FromHours(25));
        _game.Wait(2);

        AutoPopupHandler.Instance.SetCanShowAutoOpenPopup(true);

        Assert.False(_game.TryWaitUntil(_game.Shows<DetectiveVaultView>, 1));
    }

    /// <summary>
    /// The same full vault is left for three lengths of time: after half an hour it is still
    /// offered, after 12.5 hours it is hidden but not yet replaced, and after 13.5 hours the small
    /// one is offered although the free one was never claimed.
    /// </summary>
    [Theory]
    [InlineData(0.5, true, VaultType.Freebies)]
    [InlineData(12.5, false, VaultType.Freebies)]
    [InlineData(13.5, true, VaultType.SmallPremium)]
    public void The_window_and_the_cool_down_run_while_the_game_is_closed(double hoursAway, bool isOffered, VaultType kind)
    {
        _game.StartWithVault(VaultType.Freebies, lacking: 0).Relaunch(TimeSpan.FromHours(hoursAway)).PassLoading().Wait(1);

        Assert.Equal((isOffered, isOffered), (_game.Shows<DetectiveVaultView>(), _game.Shows<DetectiveVaultButton>()));
        Assert.Equal(kind, _game.Vault.currentVaultType);
    }

    /// <summary>
    /// Returns once the payment is confirmed and the button has gone, but leaves the reward
    /// untaken. The caller decides whether to take it or to kill the game there.
    /// </summary>
    private static void Buy(GameDriver game)
    {
        game.Click(game.WaitFor<IapPurchaseButton>());
        game.ConfirmPurchase();
        game.WaitUntilGone<IapPurchaseButton>();
    }
}
