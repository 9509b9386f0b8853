namespace Brackwin.Game.Systems;

/// <summary>One of today's tasks, counting into its saved record.</summary>
public sealed class DailyTask
{
    public readonly DailyTaskType taskType;
    public readonly Task task;
    public readonly CurrencyRewardData tokenReward;

    public DailyTask(DailyTaskPlayerData data)
    {
        (taskType, tokenReward) = (data.dailyTaskType, data.tokenReward);
        task = new Task(data.taskPlayerData) { onComplete = OnTaskComplete, onDataChanged = DailyTaskManager.Instance.SaveData };
    }

    public BaseReward? Reward => task.taskPlayerData.rewardPlayerData.GetBaseReward();

    public TaskState GetState() => task.taskPlayerData.taskState;

    /// <summary>The reward and the tokens are the card's to give.</summary>
    public void OnClaim()
    {
        task.Claim();
        FireEvent();
        if (taskType == DailyTaskType.PremiumTask)
            DailyTaskDifficultyManager.Instance.AddGoldTaskPoints(tokenReward.quantity);
    }

    private static void OnTaskComplete(TaskPlayerData data) => TaskFeedbackManager.Instance.PlayFeedbackAnimation(data);

    private static void FireEvent()
    {
        DailyTaskManager challenge = DailyTaskManager.Instance;
        AnalyticsManager.Instance.GetHandler<DailyChallengeAnalyticsHandler>()
            .OnTaskRewardClaimed(challenge.DailyTaskSetSO.eventName, challenge.Today.GetAllClaimedTasks().Count);
    }
}

public sealed class DailyTaskSet(DailyTaskSystemPlayerData data)
{
    public readonly List<DailyTask> normalTasks = data.normalTaskPlayerDataList.ConvertAll(saved => new DailyTask(saved));
    public readonly List<DailyTask> premiumTasks = data.premiumTaskPlayerDataList.ConvertAll(saved => new DailyTask(saved));

    /// <summary>Stops all counting.</summary>
    public void ResetData()
    {
        foreach (DailyTask daily in normalTasks.Concat(premiumTasks))
            daily.task.ResetData();
    }
}
