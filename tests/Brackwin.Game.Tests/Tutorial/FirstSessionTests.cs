/*
 * Plays the opening lessons as a new player meets them, then checks how strictly the first board
 * lesson, FTUE, holds the player and how it recovers from an interruption. WaitForTutorial waits
 * for a lesson to run, and FollowTutorial or FollowHand does what the hand points at. Results are
 * read from board cells, saved preferences and the analytics paths that Reports filters. The order
 * of calls in the long walk matters, since one lesson's outcome leads to the next.
 */
using static Brackwin.Game.Tutorials.TutorialType;

namespace Brackwin.Game.Tests;

public sealed class FirstSessionTests : IDisposable
{
    private readonly GameDriver _game = new();

    /// <summary>
    /// Keeps the part after the first colon, so "Tutorial_Data:FTUE_Ended" becomes "FTUE_Ended".
    /// </summary>
    private List<string> Reports => [.. _game.DesignPaths.Where(path => path.StartsWith("Tutorial_Data:")).Select(path => path.Split(':')[1])];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheHandLeadsFromTheFirstStart_ThroughTheFirstTaskAndOrders_AndBack()
    {
        _game.Launch().PassLoading().WatchOpening().WaitForTutorial(TapOnMetaTaskButton).FollowTutorial();
        _game.Click("Solve");
        _game.Click("Switch 4");
        _game.WaitForTutorial(FirstMiniGame).FollowTutorial().CollectTaskRewards();

        foreach (TutorialType next in (TutorialType[])[GoToCore, FTUE, MergeCasePaper, TapOnMetaTaskButton_2])
            _game.WaitForTutorial(next).FollowTutorial();
        _game.CollectTaskRewards().WaitForTutorial(XpRewardCollect).FollowTutorial();
        _game.WaitForTutorial(TapOnBrackwinBag).FollowTutorial();

        Assert.Equal((3, 2, 2), (_game.Story.areaData!.currentTask, _game.Coins, GameplayDataHandler.Instance.GetFtueOrderLevel()));
        Assert.Contains("GoToMapButtonClick_Ended", Reports);
        // The walk never waits for GoToCore_3 by name, so its report is what proves that it ran.
        Assert.Contains("GoToCore_3_Ended", Reports);
        // Equality with the distinct list means that no lesson reported the same stage twice.
        Assert.Equal(Reports.Distinct(), Reports);

        // From here on the player is only given tips.
        _game.Put((5, 1), "1$2");
        _game.WaitForTutorial(MergeSpyGlass).FollowTutorial().ServeNextOrder().ServeNextOrder();
        _game.WaitForTutorial(GoToMapButtonClick_2).FollowTutorial();
        _game.WaitFor<TaskButton>();
        // The map's task button exists before the transition has cleared, so both waits are needed
        // ahead of the camera.
        _game.WaitUntilGone<TransitionView>();
        _game.WaitForCamera().FollowTutorial().BeginTask().CollectTaskRewards();
        _game.WaitForTutorial(CaseFileIntro).FollowTutorial();
    }

    [Fact]
    public void OutsideTheHoleNothingAnswers_AndADragThatLeavesItSnapsBack()
    {
        _game.StartOnBoard(save => save.CompleteTutorials(except: FTUE)).WaitForHand();
        _game.Wait(0.5f);
        Assert.InRange(TutorialElementHandler.Instance.tutorialBackGroundImage.Node.Alpha, 0.5f, 0.57f);

        // Four attempts break the lesson's rules: a button outside the hole, an item outside it, a
        // drop on an empty cell, and the led merge done backwards.
        _game.ClickAt(GameDriver.CenterOf(_game.Find("Home")));
        _game.DragCell((6, 3), (6, 2));
        _game.DragCell((4, 2), (4, 3));
        _game.DragCell((4, 4), (4, 2));
        // This drag ends on the right cell but passes through (7, 3), outside the hole. Leaving
        // the hole must cancel it, so the release merges nothing.
        _game.PressAt(_game.PointOf((4, 2)));
        _game.MoveTo(_game.PointOf((7, 3)), frames: 6);
        _game.MoveTo(_game.PointOf((4, 4)), frames: 6);
        _game.Release();
        _game.Wait(1);
        Assert.Equal(["10$3", "", "10$3", "2$1"], [_game.IdAt((4, 2)), _game.IdAt((4, 3)), _game.IdAt((4, 4)), _game.IdAt((6, 3))]);

        _game.FollowTutorial().Wait(2);
        // The same drag that was refused during the lesson now works, which shows that the hold
        // was lifted.
        _game.DragCell((6, 3), (6, 2));
        Assert.Equal(("10$4", "2$1"), (_game.IdAt((4, 4)), _game.IdAt((6, 2))));
        Assert.Contains("""{"tutorialType":2,"tutorialState":2}""", _game.Preferences.GetString(PrefsConstants.Tutorial_Pref_Key));
    }

    /// <summary>
    /// Two followed steps merge the bags to 10$4 and spend 1 energy. After a relaunch the board
    /// must be back at 10$3 with 100 energy, whether the game quit properly or was simply cut off.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void CutShortAtItsThirdStep_TheFirstLessonReplaysOnTheBoardItBeganWith(bool isKilled)
    {
        _game.StartOnBoard(save => save.CompleteTutorials(except: FTUE)).FollowHand().FollowHand().WaitForHand();
        Assert.Equal(("10$4", 99), (_game.IdAt((4, 4)), _game.Energy));

        if (!isKilled)
            _game.Quit();
        bool curtain = false;
        int heldFrames = 0;
        // The curtain and the held frames are passing states, so they are sampled on each step.
        // The handler is attached before the relaunch because both could occur while loading.
        _game.Stepping += () =>
        {
            curtain |= _game.Shows<TransitionView>();
            if (_game.Shows<GamePlayView>() && _game.Shows<Blocker>() && _game.HandTarget is null)
                heldFrames++;
        };
        _game.Relaunch().PassLoading();

        Assert.Equal(_game.WaitForHand(), _game.CellAt((4, 2)).Node);
        Assert.False(curtain);
        Assert.True(heldFrames >= Time.StepsPerSecond, "The replay waits a second under the blocker.");
        Assert.Equal(("10$3", 100), (_game.IdAt((4, 4)), _game.Energy));
        _game.FollowTutorial();
        // The replay must not report a second start.
        Assert.Equal(["FTUE_Started", "FTUE_Ended"], Reports.Where(report => report.StartsWith("FTUE_")));
    }
}
