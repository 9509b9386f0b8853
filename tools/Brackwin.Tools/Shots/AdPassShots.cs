/*
 * Pictures the ad pass from its opening to its purchase and its button at home, then home and
 * board with all live features on.
 */
namespace Brackwin.Tools.Shots;

internal sealed class AdPassShots : IShotSet
{
    public void Take(Studio studio)
    {
        GameDriver game = studio.NewGame().WithLive<AdPassManager>().StartAtLevel(WatchingAds.Level);
        game.WaitForAdPass();
        studio.Shot("opened-on-board");
        game.WatchAdPassAd().WatchAdPassAd();
        studio.Shot("two-watched");
        game.BuyAdPass();
        game.WaitForText("Tap to Continue");
        studio.Shot("bought");
        game.Click("TapArea");
        game.Wait(3);
        studio.Shot("all-collected");
        game.Click("Close");
        game.GoHome().Wait(1);
        studio.Shot("entry-button");

        // Every feature at once, to see that the buttons still find room.
        game = studio.NewGame().WithAllLiveFeatures().StartAtHome(30);
        PutAwayPopups(game);
        studio.Shot("home-all-features");
        game.GoToBoard();
        PutAwayPopups(game);
        studio.Shot("board-all-features");
    }

    /// <summary>
    /// Hides whatever is open besides the screens, and looks again a second later, since another
    /// popup may have come up by then. It returns after the first second that leaves none open, or
    /// after 20 rounds.
    /// </summary>
    private static void PutAwayPopups(GameDriver game)
    {
        for (int round = 0; round < 20; round++)
        {
            game.Wait(1);
            List<BaseView> open = [.. game.All<BaseView>().Where(view => view is not ScreenView)];
            if (open.Count == 0)
                return;
            open.ForEach(view => view.HideView());
        }
    }
}
