/*
 * Replays finished parts of the story from the case file and checks that the running game stays as
 * it was. OpenList goes from the home screen to a case's list of tasks, PressUntil leafs forwards
 * or backwards to a given kind of page, and CloseEverything takes the way back. One test replays
 * the running case up to its locked task, the other a solved case up to its closing card.
 */
namespace Brackwin.Game.Tests;

public sealed class ReplayTests : IDisposable
{
    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ARunningCase_ReplaysAsFarAsItIsKnown_AndChangesNothing()
    {
        _game.StartAtTask(1, 3);
        // The saved story is kept as text, so any change in it makes the comparison fail.
        string before = _game.Preferences.GetString(PrefsConstants.Meta_Player_Data);
        OpenList(caseNo: 1);
        // The second task is listed only as a locked row that cannot be clicked, and its name must
        // not be given away.
        Assert.True(_game.Sees("2.") && _game.Sees("Hidden Truth") && !_game.Sees("Search the office"));
        Assert.False(GameDriver.CanReach(_game.Find("Hidden Truth")));

        _game.Click("1.");
        _game.Click("Tap to Continue");
        _game.WaitFor<DialoguePreviewView>();
        Assert.False(_game.Sees("Previous"));
        PressUntil<MiniGameTaskPreviewStartView>("Next");
        _game.Click("Solve");
        _game.SolveMiniGame();
        PressUntil<LockedTaskPreview>("Next");
        PressUntil<CaseFoundingPreview>("Previous");
        PressUntil<DialoguePreviewView>("Previous");
        int lines = MetaAreaManager.Instance.Cases[0].GetDialogue("constable")!.singleDailogues.Count;
        // Leafing back enters a dialogue at its last line, not at its first.
        Assert.Equal(lines - 1, _game.WaitFor<DialoguePreviewView>().dialogueIndex);

        CloseEverything();
        Assert.Equal((before, 50_000, 100), (_game.Preferences.GetString(PrefsConstants.Meta_Player_Data), _game.Coins, _game.Energy));
        Assert.True(_game.Sees("Set the chair upright") && _game.Sees("Play") && CameraRefHolder.Instance.cameraController.canMove);
    }

    [Fact]
    public void ASolvedCase_EndsOnItsCard_AndLeavingItPlaysNoTitleCardOfTheRunningOne()
    {
        _game.StartAtTask(2, 4);
        OpenList(caseNo: 1);
        Node lastRow = _game.All<TaskDescriptionPreviewView>().Last().Node;
        _game.ScrollTo(lastRow);
        _game.Click(lastRow);
        PressUntil<CaseCompletePreview>("Next");
        PressUntil<DialoguePreviewView>("Previous");

        CloseEverything();
        // Closing the replay of case 1 must not look like an arrival in case 2.
        Assert.False(_game.Shows<SceneTransitionView>());
        Assert.True(_game.Sees("Talk to the pianist"));
    }

    private void OpenList(int caseNo)
    {
        _game.Click("Case");
        _game.Wait(2);
        // Case numbers start at 1, the cards at index 0.
        _game.ScrollTo(_game.WaitFor<CaseFileView>().GetCaseFile(caseNo - 1));
        _game.Click("Story");
        _game.Wait(1);
    }

    /// <summary>
    /// Looks before it clicks, so a page that is already open is not skipped. The half second lets
    /// a page come in before the next click.
    /// </summary>
    private void PressUntil<TView>(string button) where TView : BaseView
    {
        while (!_game.TryWaitUntil(_game.Shows<TView>, 0.5f))
            _game.Click(button);
    }

    /// <summary>
    /// Closes three layers from the top down: the page, the list and the case file. The waits make
    /// sure that the next Close reaches the layer below.
    /// </summary>
    private void CloseEverything()
    {
        _game.Click("Close");
        _game.WaitFor<AreaTaskPreviewView>();
        _game.Click("Close");
        _game.WaitUntilGone<AreaTaskPreviewView>();
        _game.Click("Close");
        _game.WaitUntilGone<CaseFileView>();
    }
}
