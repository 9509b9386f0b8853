namespace Brackwin.Game.Systems;

public enum DailyTaskType
{
    NormalTask = 0,
    PremiumTask = 1,
}

/// <summary>One day of the challenge: its look, its tasks and its offer.</summary>
public sealed class DailyTaskSetDataSO : ISheetConnection
{
    private const int TokenCurrencyId = 7;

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
    [CategoryId]
    public List<int> itemsToConvertOnEventEnd = [];

    public required IAPProductDataSO purchaseDataSo;
    public required List<BaseReward> offerRewards;

    /// <summary>The icon of the offer's own button on the home screen, on a day that has one.</summary>
    public Picture? offerButton;

    /// <summary>A row a task, into the normal or the premium list by its type; the day's look, final reward and offer stay.</summary>
    public void GoogleSheetResponse(SheetResponse response)
    {
        if (response.Query != SheetQuery.Table)
            return;
        List<NormalTaskData> normal = [];
        List<PremiumTaskData> premium = [];
        foreach (SheetRow row in SheetRow.GetTableRows(response))
        {
            var task = new TaskData { taskID = row.Enum<TaskID>("TaskID"), taskTotalProgress = row.Int("TotalProgress", least: 1), reward = Reward(row) };
            var tokens = new CurrencyRewardData(TokenCurrencyId, row.Int("Tokens", least: 0));
            if (row.Enum<DailyTaskType>("TaskType") == DailyTaskType.PremiumTask)
                premium.Add(new PremiumTaskData { taskData = task, tokenReward = tokens });
            else
                normal.Add(new NormalTaskData { taskData = task, tokenReward = tokens });
        }
        (normalTasks, premiumTasks) = (normal, premium);
    }

    private static BaseReward? Reward(SheetRow row) => row.Optional("RewardType") switch
    {
        "Item" => new ItemRewardData(row.Item("Id"), row.Int("Quantity", least: 1)),
        "Currency" => new CurrencyRewardData(row.Currency("Id", row.Text("Id")), row.Int("Quantity", least: 1)),
        _ => null,
    };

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
