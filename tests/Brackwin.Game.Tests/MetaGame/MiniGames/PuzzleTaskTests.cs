/*
 * Follows puzzles as tasks of the story, from the Solve button through the solution to the next
 * task, instead of opening them by themselves. It checks that a solution moves the story on by one
 * task, that a double click starts one puzzle, that the lesson runs only in the live task, and
 * that the camera turns before the room changes. The starting point and the finished tutorials are
 * set in the save before play begins.
 */
namespace Brackwin.Game.Tests;

public sealed class PuzzleTaskTests : IDisposable
{
    private readonly GameDriver _game = new();

    /// <summary>
    /// Taken from the catalogue, so a puzzle added there is tested without a change here.
    /// </summary>
    public static TheoryData<string> Puzzles => [.. MiniGameCatalogue.Ids];

    public void Dispose() => _game.Dispose();

    [Theory]
    [MemberData(nameof(Puzzles))]
    public void EveryPuzzle_GivesAHintAndCompletesItsTaskOnce(string id)
    {
        _game.StartAtPuzzle(id).ReachSolveButton();
        int task = _game.Story.areaData!.currentTask;
        _game.Click("Solve");
        Assert.Equal(id, _game.WaitFor<BaseMiniGame>().Node.Name);

        _game.AskForHint();
        _game.SolveMiniGame();
        // The five seconds give a second completion time to show, which would move the task on by
        // more than one.
        _game.CollectTaskRewards().Wait(5);

        Assert.Equal(task + 1, _game.Story.areaData!.currentTask);
        Assert.False(_game.Shows<BaseMiniGame>() || _game.Shows<MiniGameInfoView>() || _game.Shows<MiniGameTaskView>());
    }

    [Theory]
    [InlineData(true, TutorialType.FirstMiniGame)]
    [InlineData(false, TutorialType.None)]
    public void AWrongSwitch_StartsTheLessonOnlyInTheLiveFirstTask(bool isLive, TutorialType lesson)
    {
        _game.StartAtTask(1, 1, save => save.CompleteTutorials(except: TutorialType.FirstMiniGame));
        if (isLive)
            _game.ReachSolveButton().Click("Solve");
        else
            _game.OpenMiniGame("fuse-board");
        _game.Click("Switch 4");
        _game.Wait(0.5f);
        Assert.Equal(lesson, _game.RunningTutorial);

        // During the lesson a hint plays nothing, and must give its button back at once.
        MiniGameInfoView header = _game.WaitFor<MiniGameInfoView>();
        // Switched off by hand, so that the assert shows whether PlayHint switches it on again.
        // Outside the lesson a real hint starts and the button stays off.
        header.SetHintButtonState(false);
        _game.WaitFor<BaseMiniGame>().PlayHint();
        Assert.Equal(isLive, header.hintButton.Interactable);
    }

    [Fact]
    public void ADoubleClickOnSolve_StartsOnePuzzle()
    {
        _game.StartAtPuzzle("office-search").ReachSolveButton().Click("Solve");
        // Clicks the same spot again without looking for the button, which may be gone already.
        _game.ClickAt(Pointer.Position);
        _game.Wait(2);
        Assert.Single(_game.All<BaseMiniGame>());
    }

    [Fact]
    public void APuzzleThatChangesTheRoomAside_TurnsTheCameraThereBeforeTheChange()
    {
        _game.StartAtPuzzle("fuse-board", save => save.CompleteTutorials()).ReachSolveButton().Click("Solve");
        Node darkness = _game.Find("case-1/darkness");
        _game.SolveMiniGame();
        // Caught as the camera starts to turn: the darkness must still be there in full.
        _game.WaitUntil(() => CameraRefHolder.Instance.cameraController.isPanning);
        Assert.Equal((true, 1f), (darkness.ActiveInHierarchy, darkness.Alpha));

        // The lights come on once the camera has arrived, and the dialogue after them is spoken there.
        _game.WaitFor<DialogueView>();
        // Converts the task's place in the picture from pixels to world units, to compare it with
        // the camera's position.
        float point = StorySet.Place(CaseScript.Load(1).tasks[0].point!.Value).X * StorySet.UnitsPerPixel;
        Assert.Equal(point, CameraRefHolder.Instance.metaCamera.Node.Position.X, 0.01f);
        Assert.False(darkness.ActiveInHierarchy);
    }
}
