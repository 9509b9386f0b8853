/*
 * Pictures the arcade game in three separate plays: a poor player who can't pay for another life,
 * a richer one who can, and one with a banner showing. The local Shot lets the game run on before
 * the picture, by default for a second; moments that pass quickly get a shorter wait.
 */
namespace Brackwin.Tools.Shots;

internal sealed class ArcadeShots : IShotSet
{
    public void Take(Studio studio)
    {
        GameDriver game = studio.NewGame().StartAtHome(save => save.SetBalances(gems: 5));
        Shot("home");
        game.OpenArcade();
        Shot("rules");
        game.Click(MatchTheNodeView.Current.playButtonPanel.GetAll<KitButton>().Single());
        Shot("count-in", after: 1.5f);
        game.WaitUntil(() => game.Arcade.IsGameRunning, 7);
        game.CatchCrates(3);
        game.Wait(0.1f);
        studio.Shot("catch");
        game.TapWrongBin().TapWrongBin();
        game.Wait(0.1f);
        studio.Shot("wrong-taps");
        game.MissCrates(1);
        game.Wait(0.25f);
        studio.Shot("miss");
        game.RunOutOfLives();
        Shot("no-more-lives");
        // The 5 gems set at the start don't cover the price, so this leads to the shop. In the
        // next game, with 50, the same button buys the life and the count-in runs again.
        game.Click("CurrencyPurchaseButton");
        Shot("short-of-gems");
        game.Click("Close");
        game.WaitUntilGone<ShopView>();
        Shot("back-from-shop");
        game.EndArcadeGame();
        Shot("game-over-low", after: 2.5f);
        game.ClaimArcadePrizes();
        Shot("home-locked");

        game = studio.NewGame().StartAtHome(save => save.SetBalances(gems: 50));
        game.StartArcadeGame().CatchCrates(11).RunOutOfLives();
        game.Click("CurrencyPurchaseButton");
        Shot("extra-life-count-in", after: 0.5f);
        game.WaitUntil(() => game.Arcade.IsGameRunning, 7);
        game.CatchCrates(2).MissCrates(1);
        Shot("game-over-best", after: 2.5f);
        game.Click(game.WaitFor<MatchTheNodeGameOverView>().tapToCollect);
        Shot("prizes-flying", after: 0.3f);

        game = studio.NewGame().StartWithBanner();
        game.StartArcadeGame().CatchCrates(2);
        Shot("with-banner", after: 0.5f);

        void Shot(string name, float after = 1)
        {
            game.Wait(after);
            studio.Shot(name);
        }
    }
}
