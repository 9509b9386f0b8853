namespace Brackwin.Game.Tests;

public sealed class PuzzleTaskTests : IDisposable
{
    private readonly GameDriver _game = new();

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
        _game.CollectTaskRewards().Wait(5);

        Assert.Equal(task + 1, _game.Story.areaData!.currentTask);
        Assert.False(_game.Shows<BaseMiniGame>() || _game.Shows<MiniGameInfoView>() || _game.Shows<MiniGameTaskView>());
    }

    [Fact]
    public void ADoubleClickOnSolve_StartsOnePuzzle()
    {
        _game.StartAtPuzzle("office-search").ReachSolveButton().Click("Solve");
        _game.ClickAt(Pointer.Position);
        _game.Wait(2);
        Assert.Single(_game.All<BaseMiniGame>());
    }
}
