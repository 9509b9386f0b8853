/*
 * Plays the caps game through its outcomes: a loss that is given up, a game resumed after a
 * relaunch and then cashed in, one under a banner, and the guided first lesson. The local Shot
 * waits before each picture, so its times add up from the last action.
 */
namespace Brackwin.Tools.Shots;

internal sealed class MysteryCapsShots : IShotSet
{
    public void Take(Studio studio)
    {
        GameDriver game = studio.NewGame().StartAtCaps();
        game.Click(game.WaitFor<MysteryCapsButton>());
        Shot("start", after: 2.5f);
        game.Click(game.WaitFor<MysteryCapsStartView>().PlayButton);
        Shot("first-round");
        game.WinCapRounds(4);
        Shot("jackpot");
        // Runs after the two rounds are won and before the cap is clicked, so the click that
        // follows is made with fishCount at 0.
        game.WinCapRounds(2).CapsGame.fishCount = 0;
        game.Click(MysteryCapsView.Current.Caps[2].CapButton);
        Shot("reveal", after: 1.15f);
        game.Wait(2);
        game.FindFish();
        Shot("fish");
        game.Click("Give Up");
        Shot("give-up");
        game.Click("GiveUpForGood");
        game.WaitFor<MysteryCapsIAPPurchaseView>();
        Shot("offer", after: 2.5f);
        game.Click("Close");
        Shot("home");

        game.BuyCapsGame().WinCapRounds(5);
        // The relaunch comes in the middle of a game with five rounds won, which is what the view
        // has to bring back.
        game.Relaunch().PassLoading().WaitFor<MysteryCapsView>();
        Shot("resumed", after: 2);
        game.WinCapRounds(14);
        Shot("final-round");
        game.Click(MysteryCapsView.Current.ExitAndClaimButton);
        Shot("stop");
        game.Click("Claim");
        Shot("doubling", after: 2);
        // Taken 6 seconds after the click on Claim: 2 for the shot before and 4 more here.
        Shot("congratulations", after: 4);

        game = studio.NewGame().WithLive<MysteryCapsManager>().StartWithBanner();
        game.Relaunch(prepare: save => save.SetOrderLevel(LiftingCaps.Level)).PassLoading().StartFreeCapsGame().WinCapRounds(2);
        Shot("with-banner");

        game = studio.NewGame().StartAtCaps(save => save.CompleteTutorials(except: TutorialType.MysteryCapIntro));
        for (int step = 1; step <= 3; step++)
        {
            // The hand must be up before the shot, and following it moves the lesson on to the
            // next step.
            game.WaitForHand();
            Shot($"lesson-{step}");
            game.FollowHand();
        }

        void Shot(string name, float after = 1.2f)
        {
            game.Wait(after);
            studio.Shot(name);
        }
    }
}
