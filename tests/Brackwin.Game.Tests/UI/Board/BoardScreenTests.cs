/*
 * Drives a board whose save holds 19 coins, one short of the task's price, to check that the
 * shortcut to the task comes and goes with the balance while the way home stays reachable.
 */
namespace Brackwin.Game.Tests;

public sealed class BoardScreenTests : IDisposable
{
    private const string WayToTheCase = "To the case";

    // The second task of the first case costs 20 coins.
    private readonly GameDriver _game = new GameDriver().StartOnBoard(save => save.SetBalances(coins: 19));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheWayToTheCaseShowsOnlyWhileTheCoinsCoverItsTask_AndTheWayHomeAlways()
    {
        Assert.False(_game.Sees(WayToTheCase));
        Assert.True(GameDriver.CanReach(_game.Find("Home")));

        // 19 + 1 meets the price exactly, so an equal balance must already be enough.
        _game.Grant(CurrencyConstant.Coin, 1);
        _game.WaitForText(WayToTheCase);
        _game.Grant(CurrencyConstant.Coin, -1);
        _game.WaitUntil(() => !_game.Sees(WayToTheCase));

        _game.Click("Home");
        _game.WaitFor<HomeView>();
    }
}
