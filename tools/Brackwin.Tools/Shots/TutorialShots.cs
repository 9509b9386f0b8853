/*
 * Plays the game through its tutorials and takes a numbered shot before following each hand
 * prompt. Four games run in turn, the later three from prepared saves, and changes to the board,
 * energy or rewards between shots lead to the next tutorial. The local function Steps does the
 * waiting and shooting, so its calls must stay in the order the tutorials appear.
 */
using static Brackwin.Game.Tutorials.TutorialType;

namespace Brackwin.Tools.Shots;

internal sealed class TutorialShots : IShotSet
{
    public void Take(Studio studio)
    {
        GameDriver game = studio.NewGame().Launch().PassLoading().WatchOpening();
        Steps(TapOnMetaTaskButton);
        game.Click("Solve");
        game.Click("Switch 4");
        Steps(FirstMiniGame, 1).CollectTaskRewards();
        foreach (TutorialType type in (TutorialType[])[GoToCore, FTUE, MergeCasePaper, GoToMapButtonClick, TapOnMetaTaskButton_2])
            Steps(type);

        game = studio.NewGame().StartAtLevel(3, save => save.SetBalances(coins: 0, xpLevel: 3).CompleteTutorials(TapOnMusicOrder, BoardFull, OutOfEnergy));
        Steps(TapOnMusicOrder).ClosePopups().Put((4, 3), "10$4");
        game.FillBoard("2$3").ItemAt((5, 3))!.SelfDestroy();
        game.UseItem((4, 3));
        Steps(BoardFull).Wait(1);
        // Granting the negated balance, say -7 when 7 is held, brings energy to zero before the
        // item is used.
        game.Grant(CurrencyConstant.Energy, -game.Energy).UseItem((4, 3));
        Steps(OutOfEnergy);

        game = studio.NewGame().StartAtLevel(8, save => save.SetRewardStack().CompleteTutorials(JuicerCreation, CookBlueBerry, TapOnCoco, TapOnBubble));
        game.SetBoard().ServeLevel().Click("Claim");
        Steps(JuicerCreation, 1).Put((4, 3), "20$2");
        game.WaitFor<CookingMachineTutorialView>();
        game.Click("TapArea");
        Steps(CookBlueBerry, 3).Put((4, 3), "26$1");
        Steps(TapOnCoco, 1).PutBubble((5, 3), "1$4");
        ItemBubbleHandler.Instance.CheckForItemBubbleTutorial();
        Steps(TapOnBubble);

        game = studio.NewGame().StartAtTask(1, 3, save => save.CompleteTutorials(CaseFileIntro, XpRewardCollect));
        game.BeginTask().CollectTaskRewards();
        Steps(CaseFileIntro).ClosePopups().GoToBoard();
        game.Grant(CurrencyConstant.XpPoints, 10).WaitUntil(XpLevelHandler.Instance.IsAnyRewardClaimable);
        game.GoHome();
        Steps(XpRewardCollect);

        // Captures the variable game itself, so each reassignment above points later calls at the
        // new game.
        GameDriver Steps(TutorialType type, int most = int.MaxValue)
        {
            game.WaitForTutorial(type);
            // With most at 1, only the shot ending in "-1" is taken, and a tutorial still running
            // afterwards goes to FollowTutorial below.
            for (int step = 1; step <= most && game.RunningTutorial == type; step++)
            {
                game.WaitForHand();
                game.Wait(0.7f);
                studio.Shot($"{type}-{step}");
                game.FollowHand();
            }
            return game.RunningTutorial == type ? game.FollowTutorial() : game;
        }
    }
}
