/*
 * Takes a new player through the opening: the pictures, the case's title, the dialogue and the
 * first task. One test follows the whole path, and the others break into it with a relaunch or a
 * quick skip.
 */
namespace Brackwin.Game.Tests;

public sealed class OpeningTests : IDisposable
{
    /// <summary>
    /// Without its story record the save counts as a new player's, so each test begins at the first
    /// picture.
    /// </summary>
    private readonly GameDriver _game = new GameDriver().StartAtHome(save => save.DeleteKey(PrefsConstants.Meta_Player_Data));

    private MetaPlayerData Saved => _game.SavedStory;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ANewPlayer_IsLedFromThePicturesThroughTheFirstTaskToThePlayButton()
    {
        foreach (OpeningScene scene in MetaAreaManager.Instance.Cases[0].opening!.scenes)
        {
            _game.WaitForText(scene.caption);
            _game.Click("Next");
        }
        _game.WaitForText("The Dark Harbour");
        _game.Click("Tap to Continue");
        _game.ReadDialogue();
        _game.WaitForText("Restore the lights");
        // The other buttons stay hidden until the first task is done, and are looked for again at
        // the end.
        Assert.DoesNotContain(_game.Texts, text => text is "Play" or "Case" or "Book");
        Assert.False(_game.Shows<ObjectTapInteraction>());

        _game.BeginTask().Click("Solve");
        // The ten coins are still there as the mini-game opens; they are gone once the rewards are
        // in, with a single sink of 10 recorded.
        Assert.Equal(10, _game.Coins);
        _game.SolveMiniGame();
        _game.CollectTaskRewards().WaitForText("Hear the constable");

        Assert.Equal((0, 110), (_game.Coins, _game.Energy));
        Assert.Equal((2, 1), (Saved.areaData!.currentTask, Saved.cluesFound));
        Assert.True(_game.Sees("Play") && _game.Sees("Case") && _game.WaitFor<ObjectTapInteraction>().IsLit);
        // An alert anywhere else would not do: it must sit on the case note button, for the clue
        // just found.
        Assert.Contains(_game.FindAll("Alert"), node => node.GetInParents<CaseNoteButton>() is not null);
        Assert.Single(_game.ResourceEvents, "Sink coin 10 trade metaTask");
    }

    [Fact]
    public void ARelaunchInTheMiddle_DoesNotReplayIt()
    {
        _game.Click("Next");
        // One picture seen is enough: the next launch goes straight to the first task.
        _game.Relaunch().PassLoading().WaitForText("Restore the lights");
        Assert.False(_game.Shows<StoryView>());
    }

    [Fact]
    public void SkippingWhileAPictureIsLeaving_OpensTheCaseOnce()
    {
        _game.Click("Next");
        _game.Click("Skip");
        _game.Click("Tap to Continue");
        _game.WaitFor<DialogueView>();
        _game.Click("Skip");
        _game.WaitForText("Restore the lights");
        // Watches four more seconds, in case the interrupted picture opens the title or the
        // dialogue a second time.
        Assert.False(_game.TryWaitUntil(() => _game.Shows<CaseNameView>() || _game.Shows<DialogueView>(), 4));
    }
}
