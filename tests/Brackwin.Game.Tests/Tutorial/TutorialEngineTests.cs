/*
 * Tests the machinery beneath the lessons: start conditions, step order, the hold on saving,
 * interruption and resumption. Most tests register a small lesson of their own under the manager
 * and run it, while others interrupt a built-in one. The manager and the saving handler are
 * singletons reached through static properties, so their state is read only after a Start call has
 * set up the game. While a lesson holds the player, saving is stopped, and a test that ends or
 * breaks off a lesson checks that flag as well as the lesson's state.
 */
using static Brackwin.Game.Tutorials.TutorialType;

namespace Brackwin.Game.Tests;

public sealed class TutorialEngineTests : IDisposable
{
    /// <summary>A board lesson's type, which is free for a test's own lesson for as long as the player is at home.</summary>
    private const TutorialType Spare = BoardFull;

    private readonly GameDriver _game = new();

    private static TutorialManager Manager => TutorialManager.Instance;

    private static bool IsSavingStopped => GlobalDataSavingManager.Instance.StopDataSaving;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The player is at level 4. From 4 up to 4 passes both conditions; from 5 up to 9 fails one,
    /// so the lesson stays open for later; from 5 up to 3 fails both, and the lesson is marked
    /// complete without being shown.
    /// </summary>
    [Theory]
    [InlineData(4, 4, true, TutorialState.NotComplete)]
    [InlineData(5, 9, false, TutorialState.NotComplete)]
    [InlineData(5, 3, false, TutorialState.Completed)]
    public void AllConditionsMustPass_AndFailingAllCompletesItUnseen(int from, int upTo, bool canStart, TutorialState state)
    {
        _game.StartAtHome(save => save.SetOrderLevel(4).CompleteTutorials(except: Spare));
        Register(new Lesson(Spare).FromLevel(from).UpToLevel(upTo));

        Assert.Equal((canStart, state), (Manager.CanStartTutorial(Spare), Manager.GetTutorialState(Spare)));
    }

    [Fact]
    public void CompletingAnotherTutorialByForce_LeavesTheRunningOneAlone()
    {
        // FTUE and TapOnBubble are left open, and FTUE is the one running when the other is
        // completed by force.
        _game.StartOnBoard(save => save.CompleteTutorials(FTUE, TapOnBubble)).WaitForHand();
        TutorialType heard = None;
        TutorialManager.onTutorialComplete += type => heard = type;

        Manager.ForceCompleteTutorial(TapOnBubble);

        // The event names the forced lesson, while the running one keeps its hold on saving.
        Assert.Equal((TapOnBubble, true, true), (heard, IsSavingStopped, Manager.IsTutorialActive));
        Assert.True(Manager.IsTutorialCompleted(TapOnBubble));
        _game.FollowTutorial();
    }

    /// <summary>
    /// A lesson saved as Running should not stay so when it can't go on from the home screen. Its
    /// state must be written back as 0, and the trip home shows that the player isn't stuck.
    /// </summary>
    [Theory]
    [InlineData(MergeCasePaper)]
    [InlineData((TutorialType)15)]
    public void ATutorialThatCannotBeResumed_IsGivenUp(TutorialType type)
    {
        _game.StartAtHome(save =>
        {
            save.CompleteTutorials(except: type);
            save.Change<TutorialsPlayerData>(
                PrefsConstants.Tutorial_Pref_Key, data => data.tutorialPlayerDatas.Add(new() { tutorialType = type, tutorialState = TutorialState.Running }));
        }).Wait(3);

        Assert.Contains($$"""{"tutorialType":{{(int)type}},"tutorialState":0}""", _game.Preferences.GetString(PrefsConstants.Tutorial_Pref_Key));
        _game.GoHome();
    }

    [Fact]
    public void ATapStepWithoutATarget_EndsAtOnce_AndSavingGoesOn()
    {
        _game.StartAtHome(save => save.CompleteTutorials(except: Spare));
        // At home there is no mini-game button to find, so the tap step gets no target and has to
        // end by itself.
        Register(new Lesson(Spare).Pause(0).Tap(find => find.SetFirstMiniGameButton(0), "Then <b>two</b>.")).StartTutorial();
        _game.Wait(0.5f);

        Assert.Equal((true, false), (Manager.IsTutorialCompleted(Spare), IsSavingStopped));
        // A click that lands proves that no blocker was left behind.
        _game.Click("Case");
    }

    [Fact]
    public void AStepEndedTwice_AdvancesOnce_AndOnlyASavingStepWritesWhatWasHeld()
    {
        _game.StartAtHome(save => save.CompleteTutorials(except: Spare));
        Tutorial tutorial = Register(PlayTwice());
        BaseTutorialStep first = tutorial.Node.GetAll<BaseTutorialStep>().First();
        // Only the first step is set to save, so the write it lets through can be told from the
        // hold that the second step keeps up.
        first.saveData = true;
        tutorial.StartTutorial();
        _game.WaitForHand();
        string before = _game.Preferences.GetString(PrefsConstants.Order_Mania_key);
        // While saving is stopped this call must leave the stored text unchanged; the data is held
        // until a saving step ends.
        GlobalDataSavingManager.Instance.SaveOrderManiaPlayerData(new OrderManiaPlayerData());
        Assert.Equal(before, _game.Preferences.GetString(PrefsConstants.Order_Mania_key));

        first.EndStep();
        // The lesson has just two steps. If the repeated call advanced it again, the lesson would
        // be over and "And four." would not stay up.
        first.EndStep();

        _game.WaitForText("And four.");
        Assert.Equal((Spare, true), (_game.RunningTutorial, IsSavingStopped));
        Assert.NotEqual(before, _game.Preferences.GetString(PrefsConstants.Order_Mania_key));
    }

    [Fact]
    public void StoppedAtHome_ATutorialLaterGoesOnWhereItWas()
    {
        _game.StartAtHome(save => save.CompleteTutorials(except: Spare));
        Tutorial tutorial = Register(PlayTwice());
        tutorial.StartTutorial();
        _game.FollowHand().WaitForHand();

        // The stop comes at the second step, so a start from the beginning would show "Then two."
        // again.
        tutorial.ForceStopTutorial();
        _game.Wait(1);
        Assert.Equal((None, null), (_game.RunningTutorial, _game.HandTarget));

        tutorial.StartTutorial();
        _game.WaitForText("And four.");
        // Going on still counts as a start, hence two reports for one lesson.
        Assert.Equal(2, _game.DesignPaths.Count(path => path.EndsWith($"{Spare}_Started")));
    }

    [Fact]
    public void WhenTheBoardGoesUnderARunningLesson_ItLetsGoOfEverything_AndBeginsAgainAtTheNextStart()
    {
        _game.StartOnBoard(save => save.CompleteTutorials(except: [FTUE, XpRewardCollect])).WaitForHand();
        _game.Grant(CurrencyConstant.XpPoints, 10).WaitUntil(XpLevelHandler.Instance.IsAnyRewardClaimable);

        // Leaves the board from code, as the running lesson wouldn't let a player do it. The
        // waiting XpRewardCollect can start at home only if FTUE has let go.
        GameManager.Instance.LoadMeta();
        _game.WaitForTutorial(XpRewardCollect);
        Assert.Equal((TutorialState.NotComplete, false), (Manager.GetTutorialState(FTUE), IsSavingStopped));
        _game.FollowTutorial();

        _game.Relaunch().PassLoading().GoToBoard();
        // The first cell, (4, 2), shows that the lesson begins again and doesn't go on from a
        // later step.
        Assert.Equal(_game.CellAt((4, 2)).Node, _game.WaitForHand());
        Assert.Equal(FTUE, _game.RunningTutorial);
    }

    [Fact]
    public void ALessonThatWaitedForItsOrder_DoesNotStartOverAnother()
    {
        _game.StartAtLevel(2, save => save.CompleteTutorials(TapOnMusicOrder, Tap8Booster)).SetBoard((4, 3, "10$4"));
        // At level 2 the music lesson has no order to point at, so it is left waiting. The booster
        // lesson starts meanwhile, and the move to level 3 must not put the waiting one on top of
        // it.
        TutorialChecker.Instance.CheckForInfoTutorial(new ItemId(5, 3));
        _game.Step(2);
        _game.Put((4, 4), "41$1");

        OrderManiaHandler.Instance.OrderManiaLevelUpUtility(3);
        _game.Wait(2);

        Assert.Equal((Tap8Booster, TutorialState.NotComplete), (_game.RunningTutorial, Manager.GetTutorialState(TapOnMusicOrder)));
    }

    [Fact]
    public void ALedDrag_LiftsItsCellsOntoTheHighestLayerOfEachMask_AndPutsThemBack()
    {
        _game.StartOnBoard().SetBoard((3, 2, "1$3"), (3, 3, "1$3"));
        var type = (TutorialType)15;
        // The first mask holds layer 14 alone and the second 13 and 15, so the lifted cells belong
        // on 14 and 15, the highest of each.
        Register(new Lesson(type).Dragging(LayerMask.Of(14), LayerMask.Of(13, 15)).Merge(new ItemId(1, 3), "Then <b>two</b>.")).StartTutorial();
        Node from = _game.WaitForHand(), onto = TutorialElementHandler.Instance.tutorialHandAnimation.endPosition!;
        Assert.Equal((14, 15), (from.Layer, onto.Layer));

        _game.FollowTutorial();

        Assert.True(Manager.IsTutorialCompleted(type));
        // Both cells must return to the ordinary layer, or they would stay lifted after the
        // lesson.
        Assert.Equal((Layers.Cell, Layers.Cell), (from.Layer, onto.Layer));
        Assert.Single(_game.CellsWith("1$4"));
    }

    [Fact]
    public void AButtonBoundToATutorial_AppearsWhenItIsCompleted()
    {
        _game.StartAtHome(save => save.CompleteTutorials(except: Spare));
        // Added while the lesson is unfinished, so the button has to switch itself off first;
        // completion then turns it on.
        Node button = Manager.Node.AddChild(new TutorialCompleteButtonActiveDeactive(Spare)).Node;
        Assert.False(button.Active);

        Register(PlayTwice()).StartTutorial();
        _game.FollowTutorial();

        Assert.True(button.Active);
    }

    /// <summary>
    /// The manager finds lessons among its child nodes, so adding one there is what registers it.
    /// </summary>
    private static Tutorial Register(Tutorial tutorial) => Manager.Node.AddChild(tutorial);

    /// <summary>
    /// Both steps point at the same button, so the texts are what tells them apart. The bold tags
    /// don't appear in the text that the driver matches.
    /// </summary>
    private static Lesson PlayTwice() => new Lesson(Spare).Tap(PointAtPlay, "Then <b>two</b>.").Tap(PointAtPlay, "And <b>four</b>.");

    private static void PointAtPlay(TutorialButtonFinder find) => find.Assign(MainUIManager.Instance.GetView<HomeView>().playButton);
}
