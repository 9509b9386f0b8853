/*
 * Opens the double-reward popup with 40 coins and 3 gems, and checks that a watched ad pays both
 * twice, while closing the ad leaves the plain claim to pay them once.
 */
namespace Brackwin.Game.Tests;

public sealed class DoubleRewardTests
{
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void AWatchedAdPaysTwice_AndAClosedOneLeavesThePlainClaim(bool isWatched, int times)
    {
        using GameDriver game = new GameDriver().StartAtHome();
        MainUIManager.Instance.GetView<DoubleRewardWithAdView>()
            .ShowView([new CurrencyRewardData(CurrencyConstant.Coin, 40), new CurrencyRewardData(CurrencyConstant.Gem, 3)], "Test");
        game.Click("<sprite=0> Claim x2");
        if (isWatched)
        {
            game.WatchAd();
        }
        else
        {
            game.CloseAd();
            game.Click("Claim");
        }
        game.WaitUntilGone<DoubleRewardWithAdView>();
        // From 10 coins and 50 gems, the watched ad leads to 90 and 56, the closed one to 50 and
        // 53.
        Assert.Equal((10 + 40 * times, 50 + 3 * times), (game.Coins, game.Gems));
    }
}
