namespace Brackwin.Game.Systems;

public enum DailyTaskType
{
    NormalTask = 0,
    PremiumTask = 1,
}

/// <summary>One day of the challenge: its look, its tasks and its offer.</summary>
public sealed class DailyTaskSetDataSO
{
    /// <summary>Its name in analytics.</summary>
    public required string eventName;

    [Term]
    public required string title;

    [Term]
    public required string tagline;
    public required Picture header;
    public required Color color;

    public required List<NormalTaskData> normalTasks;

    /// <summary>They count from the start of the day, but show only once every normal task is claimed.</summary>
    public required List<PremiumTaskData> premiumTasks;
    public required BaseReward finalReward;

    /// <summary>The categories of the items that belong to this day alone.</summary>
    public List<int> itemsToConvertOnEventEnd = [];

    public required IAPProductDataSO purchaseDataSo;
    public required List<BaseReward> offerRewards;

    /// <summary>The icon of the offer's own button on the home screen, on a day that has one.</summary>
    public Picture? offerButton;

    public NormalTaskData? GetTask(TaskID taskID, int target) =>
        normalTasks.Concat(premiumTasks).FirstOrDefault(task => task.taskData.taskID == taskID && task.taskData.taskTotalProgress == target);
}

public class NormalTaskData
{
    public required TaskData taskData;
    public required CurrencyRewardData tokenReward;

    public virtual DailyTaskType TaskType => DailyTaskType.NormalTask;
}

public sealed class PremiumTaskData : NormalTaskData
{
    public override DailyTaskType TaskType => DailyTaskType.PremiumTask;
}
