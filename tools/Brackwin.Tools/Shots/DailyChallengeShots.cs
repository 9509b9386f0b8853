/*
 * Pictures the daily challenge: one game goes from the announcement through the tasks to the gold
 * ones, a second shows the entries and the offer, and then a new game for each other day shows
 * that day's event. The games differ in their start date, which is counted from the driver's
 * default start.
 */
namespace Brackwin.Tools.Shots;

internal sealed class DailyChallengeShots : IShotSet
{
    /// <summary>From the driver's Monday: the rest of the week, and the second Sunday.</summary>
    private static readonly int[] OtherDays = [1, 2, 3, 4, 5, 6, 13];

    public void Take(Studio studio)
    {
        GameDriver game = studio.NewGame().StartChallenge();
        game.Wait(1);
        studio.Shot("announcement");
        game.CloseView<DailyTaskAnnouncementView>().Wait(1.5f);
        studio.Shot("how-to-play");

        game.TapToContinue<DailyTaskInfoView>().CloseView<DailyTaskView>().GoToBoard();
        // Reports the progress straight to the task engine, in place of 20 merges, 4 orders and 52
        // energy played out on the board.
        TaskEngine.Instance.InvokeAction(TaskID.MergeItems, new BaseTaskTriggerData(20));
        TaskEngine.Instance.InvokeAction(TaskID.ServeOrder, new BaseTaskTriggerData(4));
        TaskEngine.Instance.InvokeAction(TaskID.EnergySpend, new BaseTaskTriggerData(52));
        game.Wait(1);
        studio.Shot("toasts");

        game.WaitUntilGone<TaskCompleteFeedback>();
        game.GoHome().OpenTasks().ClaimTopTask().TapToContinue<FocusRewardCollectView>();
        studio.Shot("tasks");
        DailyTaskManager.Instance.CompleteNormalTasks();
        game.ClaimTopTask().ClaimTopTask().Wait(1.5f);
        studio.Shot("final-reward");
        game.TapToContinue<FocusRewardCollectView>().OpenChest();
        studio.Shot("gold-tasks");

        game = studio.NewGame(start: GameDriver.DefaultStart.AddDays(2)).StartChallenge().PassNewDay().CloseView<DailyTaskView>();
        game.Wait(1);
        studio.Shot("entries");
        game.Click(game.WaitFor<DailyTaskOfferButton>());
        game.Wait(2);
        studio.Shot("offer");

        foreach (int day in OtherDays)
        {
            studio.NewGame(start: GameDriver.DefaultStart.AddDays(day)).StartChallenge().PassNewDay();
            // The name comes from the event of the game just started, so the shot must follow
            // StartChallenge.
            studio.Shot(DailyTaskManager.Instance.DailyTaskSetSO.eventName);
        }
    }
}
