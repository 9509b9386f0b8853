/*
 * Pictures the currencies and what they lead to: the top bar, energy, the level pass, a chest and
 * the book. One game runs through them all, starting with no energy, and closes each popup before
 * the next.
 */
namespace Brackwin.Tools.Shots;

internal sealed class EconomyShots : IShotSet
{
    public void Take(Studio studio)
    {
        GameDriver game = studio.NewGame().StartAtHome(save => save.SetBalances(coins: 12480, gems: 235, energy: 0, xp: 100));
        game.Wait(4);
        studio.Shot("top-bar");

        game.Click(game.WaitFor<EnergyView>());
        game.Wait(1);
        studio.Shot("energy");
        game.Click(nameof(CurrencyPurchaseButton));
        game.Wait(3);
        // Opened a second time to show the popup as it is after a purchase.
        game.Click(game.WaitFor<EnergyView>());
        game.Wait(1);
        studio.Shot("energy-again");
        game.Click("Close");

        game.Click(game.WaitFor<XpView>());
        game.Click("Claim");
        game.Wait(3);
        studio.Shot("level-pass");
        game.Click("Close");
        game.WaitUntilGone<XPLevelPassView>();

        // The chest is made here and not won in play, and the coin counter serves as the place for
        // its tooltip and its animation.
        var chest = new ChestRewardData(ChestType.Gold);
        Node coins = TopBar.Current.GetCurrencyTarget(CurrencyConstant.Coin);
        chest.OpenInfo(coins, false);
        game.Wait(0.5f);
        studio.Shot("chest-tooltip");
        game.Wait(3);
        chest.GiveReward();
        chest.PlayAnimation(coins);
        game.Wait(2.2f);
        studio.Shot("chest");
        game.Click("TapArea");
        game.Wait(3);

        // Discovered before the book opens, so that it has gifts to click.
        foreach (string item in (string[])["1$1", "1$2", "1$3", "1$4", "1$5", "1$6", "2$1", "2$2", "2$3", "5$1", "10$3", "10$4"])
            DiscoveryHandler.Instance.Discover(ItemId.Parse(item));
        game.Click("Book");
        game.Wait(1);
        for (int i = 0; i < 4; i++)
            game.Click("Gift");
        game.Wait(3);
        studio.Shot("book");
    }
}
