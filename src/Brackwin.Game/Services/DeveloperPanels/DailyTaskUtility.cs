/*
 * Puts two buttons on a developer panel and passes each click straight to DailyTaskManager, which
 * does the work on the tasks, so no state is kept here.
 */
namespace Brackwin.Game.Services;

/// <summary>Makes every unclaimed task of the daily challenge claimable.</summary>
public sealed class DailyTaskUtility : DeveloperPanel
{
    public DailyTaskUtility() => Build(
        Action("Complete normal tasks", OnCompleteNormalTaskClicked, width: Width - 48),
        Action("Complete premium tasks", OnCompletePremiumTaskClicked, ButtonColor.Plum, Width - 48));

    public override string Title => "Daily";

    public void OnCompleteNormalTaskClicked() => DailyTaskManager.Instance.CompleteNormalTasks();

    public void OnCompletePremiumTaskClicked() => DailyTaskManager.Instance.CompletePremiumTasks();
}
