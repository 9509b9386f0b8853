/*
 * Photographs orders and levels at several stages of progress, each from a game started at the
 * level it needs. Within a game the driver serves orders or whole levels, and the waits pick out
 * moments of the animations that follow.
 */
namespace Brackwin.Tools.Shots;

internal sealed class OrderShots : IShotSet
{
    public void Take(Studio studio)
    {
        GameDriver game = studio.NewGame().StartOnBoard();
        game.Wait(1);
        studio.Shot("first-order");

        game = studio.NewGame().StartAtLevel(4).ServeNextOrder();
        game.FillOrder(game.OrderCards[0]).Wait(2);
        studio.Shot("strip");
        game.Click(GamePlayView.Current.orderManiaButton);
        game.Wait(1);
        studio.Shot("level-info");
        game.Click("Continue");
        // The info view must be gone before the driver goes on to serve the level behind it.
        game.WaitUntilGone<OrderManiaInfoView>();

        game.ServeLevel().Wait(1.2f);
        studio.Shot("level-cloche");
        // Adds to the wait before it, so the reward is taken 2.4 seconds after the level is
        // served.
        game.Wait(1.2f);
        studio.Shot("level-reward");
        game.ClaimLevel().WaitFor<GeneratorBoosterAnnouncementView>();
        game.Wait(1);
        studio.Shot("booster-announcement");
        game.Click("Try It");
        game.ClosePopups().Click("Booster");
        game.Click("Booster");
        game.Wait(0.3f);
        studio.Shot("booster-chosen");

        game = studio.NewGame().StartAtLevel(1).ServeLevel();
        // Claim appears only some time after the level is served, so its text is awaited before
        // the click.
        game.WaitForText("Claim");
        game.Click("Claim");
        game.Wait(0.9f);
        studio.Shot("next-level");

        game = studio.NewGame().StartAtLevel(36);
        game.FillOrder(game.OrderCards[1]).Wait(1);
        studio.Shot("generated-level");
        // Opened directly with three made-up choices and a callback that does nothing; the click
        // below then picks the second of them.
        CoregameUiManager.Instance.GetView<ChoiceItemSelectionView>().Show([new(7, 4), new(1, 5), new(5, 4)], _ => { });
        game.Click(game.All<ChoiceItemRewardView>().ElementAt(1));
        game.Wait(0.5f);
        studio.Shot("choice");
    }
}
