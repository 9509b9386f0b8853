/*
 * Opens the catalogue's puzzles and lets the driver solve them, photographing them on the way.
 * PuzzleShots hooks into the game's stepping, because the moments it wants fall inside
 * SolveMiniGame, while BannerPuzzleShots takes its pictures between the driver's calls and leaves
 * out the first id in its loop.
 */
namespace Brackwin.Tools.Shots;

/// <summary>Every puzzle as it opens, during a hint, half done and solved.</summary>
internal sealed class PuzzleShots : IShotSet
{
    private const int HintFrames = 100;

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

            // Declared inside the loop, so every puzzle starts counting from zero.
            int releases = 0, framesSinceSecond = 0, framesSolved = 0;
            // Attached only while the puzzle is being solved, so that releases during the hint do
            // not count. A moment that falls after SolveMiniGame returns gets no picture.
            game.Stepped += Watch;
            game.SolveMiniGame();
            game.Stepped -= Watch;
            game.Wait(2);

            void Watch()
            {
                releases += Pointer.WasReleased ? 1 : 0;
                // The frame of the second release counts as 1, so the shot falls 11 frames later.
                // The counter runs on past 12, which keeps it to one picture; a solution with
                // fewer than two releases gets none.
                if (releases >= 2 && ++framesSinceSecond == 12)
                    studio.Shot($"{id}-during");
                if (puzzle.IsSolved && ++framesSolved == SolvedFrames(id))
                    studio.Shot($"{id}-solved");
            }
        }
    }

    /// <summary>
    /// The number of solved frames to let pass before the picture, by puzzle. It must fit within
    /// the frames that SolveMiniGame still steps once the puzzle is solved.
    /// </summary>
    private static int SolvedFrames(string id) => id switch { "two-photographs" => 24, "safe-gears" => 156, _ => 90 };
}

/// <summary>The task panel, and every puzzle in the room that the banner leaves.</summary>
internal sealed class BannerPuzzleShots : IShotSet
{
    public void Take(Studio studio)
    {
        GameDriver game = studio.NewGame().StartAtPuzzle("fuse-board", Paying.AtBannerLevel).Relaunch().PassLoading().ReachSolveButton();
        studio.Shot("panel");
        game.Click("Solve");
        game.Wait(1.5f);
        // Makes a single wrong move first and catches its effect after 12 frames; the driver then
        // solves the puzzle from there.
        game.Click("Switch 4");
        game.Step(12);
        studio.Shot("wrong-switch");
        game.SolveMiniGame();
        game.Step(30);
        studio.Shot("panel-leaving");
        game.CollectTaskRewards().Wait(4);

        foreach (string id in MiniGameCatalogue.Ids.Skip(1))
        {
            game.OpenMiniGame(id);
            studio.Shot(id);
            game.SolveMiniGame();
        }
    }
}
