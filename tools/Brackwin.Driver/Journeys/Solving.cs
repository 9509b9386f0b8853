namespace Brackwin.Driver;

/// <summary>Plays the puzzles. A solver may read the answer, but touches nothing except with the pointer.</summary>
public static partial class Solving
{
    private const float EntranceSeconds = 1.5f;
    private const float Pause = 0.3f;

    extension(GameDriver game)
    {
        /// <summary>Stands at home before the story task that is played as this puzzle.</summary>
        public GameDriver StartAtPuzzle(string id, Action<Engine.Storage.PreferenceStore>? prepare = null) => game.StartAtTask(1, 1, save =>
        {
            for (int caseNo = 1; ; caseNo++)
            {
                if (Array.Find(CaseScript.Load(caseNo).tasks, task => task.miniGame == id) is not { } task)
                    continue;
                save.SetStory(caseNo, task.taskId);
                prepare?.Invoke(save);
                return;
            }
        });

        /// <summary>Pays for the current task and reads on until its panel can be answered.</summary>
        public GameDriver ReachSolveButton()
        {
            game.BeginTask().WaitUntil(() => game.Shows<DialogueView>() || game.Shows<MiniGameTaskView>());
            if (game.Shows<DialogueView>())
                game.ReadDialogue();
            game.WaitUntil(() => game.FindAll("Solve").Any(GameDriver.CanReach));
            return game;
        }

        /// <summary>Puts a puzzle over the home scene by itself, outside any task, and waits for it to come to rest.</summary>
        public BaseMiniGame OpenMiniGame(string id, Action? onComplete = null)
        {
            MainUIManager.Instance.HideAllMainScreenButton();
            BaseMiniGame puzzle = CameraRefHolder.Instance.Node.AddChild(MiniGameCatalogue.Create(id));
            puzzle.Init();
            puzzle.ActivateMiniGame(onComplete);
            game.Wait(EntranceSeconds);
            return puzzle;
        }

        /// <summary>Clicks the hint button and waits until it can be clicked again.</summary>
        public void AskForHint()
        {
            PictureButton button = game.WaitFor<MiniGameInfoView>().hintButton;
            game.Click(button);
            game.WaitUntil(() => button.Interactable, what: "the hint to end");
        }

        /// <summary>Presses a switch of a sequence out of turn, as one who hasn't yet read the puzzle would.</summary>
        public void PressOutOfTurn(FollowTheSequenceMG puzzle)
        {
            game.Wait(EntranceSeconds);
            game.Click(puzzle.sequenceObjects.First(button => button.Id != puzzle.SequenceForComplete[puzzle.currentIndex]));
            game.Wait(Pause);
        }

        /// <summary>Solves the puzzle that is showing, and waits for it to leave.</summary>
        public void SolveMiniGame()
        {
            BaseMiniGame puzzle = game.WaitFor<BaseMiniGame>();
            game.Wait(EntranceSeconds);
            Solve(game, puzzle);
            game.WaitUntil(() => !puzzle.Node.ActiveInHierarchy, what: $"{puzzle.Node.Name} to be solved");
        }
    }

    private static void Solve(GameDriver game, BaseMiniGame puzzle)
    {
        switch (puzzle)
        {
            case BaseDragAndDropObjectMG pieces:
                PlacePieces(game, pieces);
                break;
            case FindTheObjectsMG search:
                FindObjects(game, search);
                break;
            case FindTheDifferenceMG pictures:
                FindDifferences(game, pictures);
                break;
            case NumberLockMG numberLock:
                DialNumber(game, numberLock);
                break;
            case MatchTheFollowingMG pairs:
                MatchPairs(game, pairs);
                break;
            case PaintingMG painting:
                Paint(game, painting);
                break;
            case MailBoxMiniGame envelope:
                OpenFlaps(game, envelope);
                break;
            case ObjectInvestigationMG investigation:
                Investigate(game, investigation);
                break;
            case RotatingLockMG rings:
                TurnRings(game, rings);
                break;
            case WaterPondMG pond:
                DragPond(game, pond);
                break;
            case FollowTheSequenceMG sequence:
                PressInOrder(game, sequence);
                break;
            default:
                throw game.Failure($"Nobody knows how to solve a {puzzle.GetType().Name}.");
        }
    }

    private static void PressInOrder(GameDriver game, FollowTheSequenceMG puzzle)
    {
        foreach (int id in puzzle.SequenceForComplete.Skip(puzzle.currentIndex))
        {
            game.Click(puzzle.sequenceObjects.Single(button => button.Id == id));
            game.Wait(Pause);
        }
    }
}
