/*
 * Checks that balances are loaded, spent and shown correctly, from a save that starts with 50
 * coins and 5 gems. Changes go through the shared CurrencyDataManager, and the results are read
 * from the driver, in some tests after a relaunch to prove that they were saved.
 */
namespace Brackwin.Game.Tests;

public sealed class CurrencyTests : IDisposable
{
    private readonly GameDriver _game = new GameDriver().StartAtHome(save => save.SetBalances(coins: 50, gems: 5));

    private static CurrencyDataManager Currencies => CurrencyDataManager.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_older_save_keeps_its_balances_and_gains_the_missing_ones_once()
    {
        // This is the second start on the same save. A single default energy event shows that the
        // missing balance was granted at one start and found at the other.
        _game.Relaunch().PassLoading();

        Assert.Equal((50, 5, 100), (_game.Coins, _game.Gems, _game.Energy));
        Assert.Equal(["Source energy 100 reward default"], _game.ResourceEvents);
    }

    [Theory]
    [InlineData(50, true, 0)]
    [InlineData(51, false, 50)]
    public void A_price_is_paid_whole_or_not_at_all(int price, bool isPaid, int left)
    {
        bool? answer = null;
        bool wasShort = false;
        Currencies.RegisterOnNotEnoughCurrency(DynamicCurrency.Coin, () => wasShort = true);

        Currencies.Subtract(DynamicCurrency.Coin, price, paid => answer = paid);
        // Waits for the counter on screen, which may trail the balance, before the relaunch below
        // tests the saved value.
        _game.WaitForText(left.ToString());

        Assert.Equal((isPaid, !isPaid), (answer, wasShort));
        Assert.Equal(left, _game.Relaunch().PassLoading().Coins);
    }

    /// <summary>
    /// In the first row 30 + 20 uses up the 50 coins exactly. In the second, 30 fits twice but the
    /// sum of 60 does not. In the third, one gem too many also leaves the coins untouched.
    /// </summary>
    [Theory]
    [InlineData(30, 20, 5, true, 0, 0)]
    [InlineData(30, 30, 0, false, 50, 5)]
    [InlineData(10, 10, 6, false, 50, 5)]
    public void Several_prices_are_tested_by_their_sum_in_each_currency(int coins, int moreCoins, int gems, bool isPaid, int coinsLeft, int gemsLeft)
    {
        bool? answer = null;

        Currencies.SubtractMulti(
            [new(CurrencyConstant.Coin, coins), new(CurrencyConstant.Gem, gems), new(CurrencyConstant.Coin, moreCoins)], paid => answer = paid);

        Assert.Equal((isPaid, coinsLeft, gemsLeft), (answer, _game.Coins, _game.Gems));
    }

    [Fact]
    public void A_counter_holds_until_the_reward_lands()
    {
        var reward = new CurrencyRewardData(CurrencyConstant.Coin, 80);

        // The balance rises to 130 at once, while the counter keeps showing 50 until the animation
        // delivers the coins.
        reward.GiveReward();
        reward.PlayAnimation(MainUIManager.Instance.Canvas.Node);
        _game.Wait(0.2f);

        Assert.Equal(130, _game.Coins);
        Assert.True(_game.Sees("50"));
        _game.WaitForText("130");
    }
}
