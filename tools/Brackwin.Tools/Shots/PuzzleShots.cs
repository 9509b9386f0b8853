namespace Brackwin.Tools.Shots;

/// <summary>Every puzzle as it opens, during a hint, half done and solved.</summary>
internal sealed class PuzzleShots : IShotSet
{
    private const int HintFrames = 100;
    private const int SolvedFrames = 90;

    public void Take(Studio studio)
    {
        GameDriver game = studio.NewGame().StartAtHome();
        foreach (string id in MiniGameCatalogue.Ids)
        {
            BaseMiniGame puzzle = game.OpenMiniGame(id);
            studio.Shot($"{id}-before");
            game.WaitUntil(() => game.WaitFor<MiniGameInfoView>().hintButton.Interactable);
            game.Click("Hint");
            game.Step(HintFrames);
            studio.Shot($"{id}-hint");
            game.Wait(2);

            int releases = 0, framesSinceSecond = 0, framesSolved = 0;
            game.Stepped += Watch;
            game.SolveMiniGame();
            game.Stepped -= Watch;
            game.Wait(2);

            void Watch()
            {
                releases += Pointer.WasReleased ? 1 : 0;
                if (releases >= 2 && ++framesSinceSecond == 12)
                    studio.Shot($"{id}-during");
                if (puzzle.IsSolved && ++framesSolved == SolvedFrames)
                    studio.Shot($"{id}-solved");
            }
        }
    }
}
