/*
 * Checks the icons that fly when rewards are collected or paid: how many fly, when the counter
 * changes, and that each flight ends and reports through its callback. Tests start flights on the
 * shared CollectAnimationManager or through a reward's PlayAnimation, then advance the driver's
 * time and look at what is still on screen. Each test has its own game, started at home with 100
 * coins.
 */
namespace Brackwin.Game.Tests;

public sealed class FlightTests : IDisposable
{
    private readonly GameDriver _game = new GameDriver().StartAtHome(save => save.SetBalances(coins: 100));

    private static CollectAnimationManager Flights => CollectAnimationManager.Instance;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The rows sit on both sides of the steps: earning 2 flies one icon and 3 flies two, earning 7
    /// flies four and 8 flies five. A quantity of 0 still flies icons.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 2)]
    [InlineData(2, 1, 2)]
    [InlineData(3, 2, 3)]
    [InlineData(7, 4, 5)]
    [InlineData(8, 5, 5)]
    public void TheQuantityDecidesHowManyIconsFly(int quantity, int earned, int paid)
    {
        Flights.PlayCurrencyCollectAnimation(Coins(quantity), Vector2.Zero, null, null);
        Assert.Equal(earned, MostIconsInTheAir());

        // The first count ran until no flight was left, so icons of the collect can't be counted
        // in with those of the payment.
        Flights.PlayCurrencyReduceAnimation(Coins(quantity), Vector2.Zero, null);
        Assert.Equal(paid, MostIconsInTheAir());
    }

    [Fact]
    public void TheCounterHoldsUntilTheFirstIconLands_AndTheCallerHearsLast()
    {
        int ends = 0;
        CurrencyRewardData pay = Coins(30);
        // The reward is granted before its flight, so the balance is 100 + 30 at once and only the
        // counter's text lags behind.
        pay.GiveReward();
        pay.PlayAnimation(Flights.Overlay, () => ends++);

        _game.Wait(0.35f);
        Assert.False(_game.Sees("130"));
        _game.Wait(0.45f);
        Assert.True(_game.Sees("130"));
        Assert.Equal(0, ends);

        // At 0.8 seconds the counter has moved but the callback is still owed; by 1.8 seconds it
        // must have run exactly once.
        _game.Wait(1);
        Assert.Equal(1, ends);
        Assert.False(_game.Shows<CollectAnimation>());
    }

    [Fact]
    public void ACrowdOfFlightsAllEnd_EvenWhenTheBoardIsLeftUnderThem()
    {
        _game.GoToBoard();
        int ends = 0;
        for (int i = 0; i < 20; i++)
        {
            Flights.PlayCurrencyCollectAnimation(new CurrencyRewardData(i, 50), Vector2.Zero, () => ends++, null);
            new ItemRewardData(new ItemId(1, 1), 1).PlayAnimation(GamePlayView.Current.InfoHolder.Node, () => ends++);
        }
        // The item flights were given a node of the board, which goes away here while they are in
        // the air. All 20 + 20 callbacks must come regardless.
        SceneHandler.Instance.UnLoadScene(SceneHandler.CoreGame, null);
        _game.Wait(2.5f);

        Assert.Equal(40, ends);
        Assert.False(_game.Shows<CurrencyObject>());
    }

    [Fact]
    public void OnTheBoardAnItemEndsItsFlightOnTheStack()
    {
        _game.GoToBoard();
        var item = new ItemRewardData(new ItemId(1, 1), 1);
        Vector2? landing = null;
        item.GiveReward();
        // The position is read inside the callback, while the flight's node still exists. Single
        // also demands that no other flight is under way.
        item.PlayAnimation(GamePlayView.Current.InfoHolder.Node, () => landing = _game.All<CollectAnimation>().Single().Node.Children[0].Position);
        _game.WaitUntil(() => landing is not null);

        Assert.True(GamePlayView.Current.rewardStackView.Node.WorldRect.Contains(landing!.Value));
    }

    [Fact]
    public void ABurstReportsEachOfItsThreeIcons()
    {
        int arrivals = 0;
        Flights.PlayCurrencyCollectAnimation(CurrencyConstant.Gem, Vector2.Zero, TopBar.Current.Node, true, () => arrivals++);
        _game.WaitUntilGone<CurrencyCollectAnimation>();

        Assert.Equal(3, arrivals);
        Assert.False(_game.Shows<CurrencyObject>());
    }

    [Fact]
    public void ThePlayButtonStaysInForAnItemThatStartsAsItSlidesOut()
    {
        var item = new ItemRewardData(new ItemId(1, 1), 1);
        int ends = 0;
        item.PlayAnimation(Flights.Overlay, () => ends++);
        _game.WaitUntil(() => ends == 1);
        // Five steps after the first flight ends, its button is still leaving, so the second item
        // starts in the middle of that exit.
        _game.Step(5);
        item.PlayAnimation(Flights.Overlay, () => ends++);

        _game.Wait(0.7f);
        Assert.NotEmpty(_game.FindAll("SlidingPlay"));
        _game.Wait(1);
        Assert.Equal(2, ends);
        Assert.Empty(_game.FindAll("SlidingPlay"));
        Assert.Empty(_game.FindAll("TapBlocker"));
    }

    private static CurrencyRewardData Coins(int quantity) => new(CurrencyConstant.Coin, quantity);

    /// <summary>
    /// Steps the game until no flight is left and keeps the highest count seen, so it also finishes
    /// the flights. It returns 0 if none was started.
    /// </summary>
    private int MostIconsInTheAir()
    {
        int most = 0;
        for (; _game.Shows<CollectAnimation>(); _game.Step())
            most = Math.Max(most, _game.All<CurrencyObject>().Count());
        return most;
    }
}
