namespace Brackwin.Game.Systems;

/// <summary>The saved day and week. Tokens are no balance: they exist only here.</summary>
public sealed class DailyTaskSystemPlayerData
{
    public int weeklyRewardsDataSetIndex;
    public int totalTokens;

    /// <summary>The tokens whose milestones have been paid.</summary>
    public int claimedTokens;
    public bool finalRewardClaimed;
    public DateTime dayResetTime;
    public DateTime weekResetTime;
    public RewardPlayerData finalReward = new();

    /// <summary>Past days' categories of which something may still be left.</summary>
    public List<int> itemsToConvert = [];
    public List<int> currentEventItemsToConvert = [];
    public List<DailyTaskPlayerData> normalTaskPlayerDataList = [];
    public List<DailyTaskPlayerData> premiumTaskPlayerDataList = [];

    public void StartDay(DailyTaskSetDataSO set)
    {
        (finalRewardClaimed, finalReward) = (false, new RewardPlayerData(set.finalReward));
        itemsToConvert.AddRange(currentEventItemsToConvert);
        currentEventItemsToConvert = [.. set.itemsToConvertOnEventEnd];
        normalTaskPlayerDataList = [.. set.normalTasks.Select(task => new DailyTaskPlayerData(task))];
        premiumTaskPlayerDataList = [.. set.premiumTasks.Select(task => new DailyTaskPlayerData(task))];
    }

    public List<DailyTaskPlayerData> GetAllTasks() => [.. normalTaskPlayerDataList, .. premiumTaskPlayerDataList];

    public List<DailyTaskPlayerData> GetNormalRunningTasks() => InState(normalTaskPlayerDataList, TaskState.Running);

    public List<DailyTaskPlayerData> GetNormalUnClaimedTasks() => InState(normalTaskPlayerDataList, TaskState.Unclaimed);

    public List<DailyTaskPlayerData> GetNormalClaimedTasks() => InState(normalTaskPlayerDataList, TaskState.Claimed);

    public List<DailyTaskPlayerData> GetAllRunningTasks() => InState(GetAllTasks(), TaskState.Running);

    public List<DailyTaskPlayerData> GetAllUnClaimedTasks() => InState(GetAllTasks(), TaskState.Unclaimed);

    public List<DailyTaskPlayerData> GetAllClaimedTasks() => InState(GetAllTasks(), TaskState.Claimed);

    public bool AreAllNormalTasksClaimed() => GetNormalClaimedTasks().Count == normalTaskPlayerDataList.Count;

    public bool IsCurrentEventItem(BaseReward? reward) =>
        reward is ItemRewardData item && currentEventItemsToConvert.Contains(item.itemID.categoryId);

    private static List<DailyTaskPlayerData> InState(List<DailyTaskPlayerData> tasks, TaskState state) =>
        tasks.FindAll(task => task.taskPlayerData.taskState == state);
}

public sealed class DailyTaskPlayerData()
{
    public DailyTaskType dailyTaskType;
    public CurrencyRewardData tokenReward = new();
    public TaskPlayerData taskPlayerData = new();

    public DailyTaskPlayerData(NormalTaskData template)
        : this() => (dailyTaskType, tokenReward, taskPlayerData) = (template.TaskType, template.tokenReward, new TaskPlayerData(template.taskData));
}
