using Brackwin.Engine.Storage;

namespace Brackwin.Driver;

/// <summary>Starting anywhere in the story, and playing its tasks.</summary>
public static class Sleuthing
{
    extension(PreferenceStore save)
    {
        /// <summary>Saves a case as played up to a task: its opening seen, and the clues, evidence and gifts so far all had.</summary>
        public void SetStory(int caseNo, int taskNo)
        {
            CaseScript script = CaseScript.Load(caseNo);
            TaskScript[] done = script.tasks[..(taskNo - 1)];
            save.Put(PrefsConstants.Meta_Player_Data, new MetaPlayerData
            {
                currentAreaId = caseNo,
                cluesFound = done.Sum(task => task.revealClueIndexList.Length),
                caseFoundings = [.. script.defaultEvidences, .. done.SelectMany(task => task.evidences)],
                giftsClaimed = script.gifts.Count(gift => gift.taskToComplete < taskNo),
                areaData = new MetaAreaData
                {
                    currentTask = taskNo,
                    isStoryShown = true,
                    taskData = script.tasks.ToDictionary(
                        task => task.taskId, task => new Game.MetaGame.Records.TaskData { isCompleted = task.taskId < taskNo }),
                },
            });
        }
    }

    extension(GameDriver game)
    {
        public MetaPlayerData Story => MetaAreaManager.Instance.GetMetaPlayerData();

        public MetaPlayerData SavedStory => game.Saved<MetaPlayerData>(PrefsConstants.Meta_Player_Data);

        /// <summary>Stands at home before a task, with coins for many.</summary>
        public GameDriver StartAtTask(int caseNo, int taskNo, Action<PreferenceStore>? prepare = null) => game.StartAtHome(save =>
        {
            save.SetStory(caseNo, taskNo);
            save.SetBalances(coins: 50_000);
            prepare?.Invoke(save);
        });

        /// <summary>Waits until the home camera has arrived where the story sent it.</summary>
        public GameDriver WaitForCamera()
        {
            game.Step();
            game.WaitUntil(() => !CameraRefHolder.Instance.cameraController.isPanning);
            return game;
        }

        /// <summary>Clicks through a case's opening and its title card, until its first task shows.</summary>
        public GameDriver WatchOpening()
        {
            string[] waysOn = ["Skip", "Next", "Tap to Continue"];
            Node? button = null;
            while (true)
            {
                game.WaitUntil(() => game.Shows<TaskButton>() || (button = waysOn.SelectMany(game.FindAll).FirstOrDefault(GameDriver.CanReach)) is not null);
                if (game.Shows<TaskButton>())
                    return game;
                game.ClickAt(GameDriver.CenterOf(button!));
            }
        }

        /// <summary>Clicks the current task's button and waits until the coins have flown and the task has begun.</summary>
        public GameDriver BeginTask()
        {
            game.Click(game.WaitFor<TaskButton>());
            game.WaitUntilGone<TaskButton>();
            return game;
        }

        /// <summary>Waits for a dialogue and clicks through every line of it.</summary>
        public GameDriver ReadDialogue()
        {
            DialogueView view = game.WaitFor<DialogueView>();
            game.WaitUntil(() => view.nextButton.Interactable);
            while (view.nextButton.Interactable)
                game.Click(view.nextButton);
            game.WaitUntilGone<DialogueView>();
            return game;
        }

        /// <summary>Taps through what follows a task, whichever there is of a dialogue and a finding, and then its rewards.</summary>
        public GameDriver CollectTaskRewards()
        {
            while (!game.Shows<MetaTaskRewardCollectView>())
            {
                game.WaitUntil(() => game.Shows<MetaTaskRewardCollectView>() || game.Shows<DialogueView>() || game.Sees("Tap to Continue"));
                if (game.Shows<DialogueView>())
                    game.ReadDialogue();
                else if (!game.Shows<MetaTaskRewardCollectView>())
                    game.Click("Tap to Continue");
            }
            game.Click("Tap to Continue");
            game.WaitUntilGone<MetaTaskRewardCollectView>();
            return game;
        }
    }
}
