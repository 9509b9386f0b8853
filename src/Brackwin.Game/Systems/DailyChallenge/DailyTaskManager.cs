namespace Brackwin.Game.Systems;

/// <summary>
/// A new set of counting tasks every day, whose tokens fill a weekly road. Once it runs, the game is always inside a challenge day:
/// the countdown that ends one starts the next.
/// </summary>
public sealed partial class DailyTaskManager : LiveFeatureManager<DailyTaskManager, DailyChallengeConfig, DailyChallengeConfigData>
{
    private readonly SystemTimer _weekTimer;
    private DailyTaskSet? _dailyTaskSet;

    public DailyTaskManager() => _weekTimer = new SystemTimer(this);

    public DailyTaskDataSO DataSO { get; } = DailyTaskDataSO.Load();

    /// <summary>Null while the challenge is off or locked. The members that tell of the day need it.</summary>
    public DailyTaskSystemPlayerData? PlayerData { get; private set; }

    public DailyTaskSystemPlayerData Today => PlayerData ?? throw NotRunning();

    public DailyTaskSet DailyTaskSet => _dailyTaskSet ?? throw NotRunning();

    public DailyTaskSetDataSO DailyTaskSetSO => DataSO.GetDailyTaskSet(Today.dayResetTime);

    /// <summary>A saved road that the calendar no longer has is replaced by the first.</summary>
    public WeeklyRewardsDataSet WeeklyRewardsDataSet =>
        DataSO.weeklyRewardsSets.ElementAtOrDefault(Today.weeklyRewardsDataSetIndex) ?? DataSO.weeklyRewardsSets[0];

    public BaseReward? FinalReward => Today.finalReward.GetBaseReward();

    public static void LogReward(BaseReward reward, string source = "dailyChallenge") =>
        reward.LogResourceEvent(ResourceFlowType.Source, "reward", source);

    public void SaveData()
    {
        GlobalDataSavingManager.Instance.SaveDailyTaskPlayerData(Today);
        RaiseOnDataUpdate();
    }

    public void AddTokens(int tokens)
    {
        Today.totalTokens += tokens;
        SaveData();
    }

    public void ClaimTokens()
    {
        Today.claimedTokens = Today.totalTokens;
        SaveData();
    }

    public float GetFill(int tokens) => WeeklyRewardsDataSet.GetFill(tokens);

    /// <summary>
    /// The rewards of the milestones that the week's tokens have reached since the last payout, by their place on the road, each reported
    /// as paid. The caller gives them.
    /// </summary>
    public List<(int index, BaseReward reward)> TakeUnpaidMilestones()
    {
        List<(int index, BaseReward reward)> due = [];
        foreach ((int index, WeeklyRewardData entry) in WeeklyRewardsDataSet.weeklyRewards.Index())
        {
            if (entry.milestone <= Today.claimedTokens || entry.milestone > Today.totalTokens)
                continue;
            BaseReward reward = entry.reward.Clone();
            AnalyticsManager.Instance.GetHandler<DailyChallengeAnalyticsHandler>().OnWeeklyRewardClaimed(index + 1);
            LogReward(reward, "weeklyReward");
            due.Add((index, reward));
        }
        return due;
    }

    public bool CanClaimEndReward() => Today.AreAllNormalTasksClaimed() && !Today.finalRewardClaimed;

    public void OnEndRewardClaimed()
    {
        Today.finalRewardClaimed = true;
        SaveData();
    }

    /// <summary>Whether a task that the player can see waits to be claimed.</summary>
    public bool CanShowNotification() =>
        (Today.AreAllNormalTasksClaimed() ? Today.GetAllUnClaimedTasks() : Today.GetNormalUnClaimedTasks()).Count > 0;

    public double GetRemainingTime() => (Today.dayResetTime - Now).TotalSeconds;

    public bool CanGenerateOrders() => PlayerData?.GetNormalRunningTasks().Count > 0;

    public bool CanOpenOfferOnTaskViewClose(int alreadyOpenedCount) => alreadyOpenedCount < ConfigData.openOfferOnTaskViewCloseCount;

    /// <summary>Like <see cref="LiveFeatureManager{T}.RegisterOnTimer"/>, which counts down the day.</summary>
    public void RegisterOnWeekTimer(Action<double> onTick)
    {
        _weekTimer.RegisterTimerTickEvent(onTick);
        onTick(Math.Max(0, (Today.weekResetTime - Now).TotalSeconds));
    }

    public void DeRegisterFromWeekTimer(Action<double> onTick) => _weekTimer.UnregisterTimerTickEvent(onTick);

    public void CompleteNormalTasks() => Complete(PlayerData?.normalTaskPlayerDataList);

    public void CompletePremiumTasks() => Complete(PlayerData?.premiumTaskPlayerDataList);

    /// <summary>Ends the day, keeping for the player what was earned but not claimed, and starts the one that holds the present.</summary>
    public void OnReset()
    {
        UnClaimedRewardsManager.Instance.AddRewards(GetUnClaimedRewards());
        DestroyPreviousViews();
        AddUnClaimedTokens();
        SetData();
    }

    protected override bool LoadConfigData() => base.LoadConfigData() && DataSO.IsPlayable();

    protected override void LoadData()
    {
        PlayerData = GlobalDataSavingManager.Instance.GetDailyTaskSystemPlayerData();
        if (PlayerData is null)
            SetData();
        else
            Resume();
        TaskEngine.Instance.RegisterAction(TaskID.BoardUpdate, OnBoardUpdate);
    }

    private static InvalidOperationException NotRunning() => new("The daily challenge is not running.");

    private void Resume()
    {
        GenerateSet();
        SpawnViews();
        SetTimer(Today.dayResetTime, OnReset);
        _weekTimer.StartSystemTimer(Today.weekResetTime, null);
        AutoOpenOfferView();
    }

    private void SetData()
    {
        PlayerData ??= new DailyTaskSystemPlayerData();
        PlayerData.dayResetTime = DataSO.GetDayResetTime();
        PlayerData.StartDay(DailyTaskSetSO);
        DailyTaskDifficultyManager.Instance.OnDailyReset();
        ConvertLastEventItems();
        CheckForWeekReset();
        GenerateSet();
        SpawnViews();
        SaveData();
        AutoOpenDailyTask();

        // Last, since a day that is over already ends inside this call.
        SetTimer(PlayerData.dayResetTime, OnReset);
    }

    private void CheckForWeekReset()
    {
        if (Now < Today.weekResetTime)
            return;

        // The road pays only while it shows, so what it never showed is kept for the player with the day's other unclaimed rewards.
        if (TakeUnpaidMilestones() is { Count: > 0 } unpaid)
            UnClaimedRewardsManager.Instance.AddRewards([.. unpaid.Select(due => due.reward)]);
        (Today.weeklyRewardsDataSetIndex, Today.weekResetTime) = (DataSO.GetWeeklyRewardsDataSetIndex(), DataSO.GetWeekResetTime());
        Today.totalTokens = Today.claimedTokens = 0;
        _weekTimer.StartSystemTimer(Today.weekResetTime, null);
        DailyTaskDifficultyManager.Instance.OnWeeklyReset();
    }

    private List<BaseReward> GetUnClaimedRewards()
    {
        List<BaseReward> rewards =
        [
            .. Today.GetAllUnClaimedTasks()
                .Select(task => task.taskPlayerData.rewardPlayerData.GetBaseReward())
                .OfType<BaseReward>()
                .Select(reward => Today.IsCurrentEventItem(reward) ? new ItemRewardData(DataSO.convertInItemId, 1) : reward),
        ];
        rewards.ForEach(reward => LogReward(reward));
        if (CanClaimEndReward() && FinalReward is { } finalReward)
            rewards.Add(finalReward);
        return rewards;
    }

    private void AddUnClaimedTokens()
    {
        List<DailyTaskPlayerData> unclaimed = Today.GetAllUnClaimedTasks();
        AddTokens(unclaimed.Sum(task => task.tokenReward.quantity));
        DailyTaskDifficultyManager.Instance.AddGoldTaskPoints(
            unclaimed.Where(task => task.dailyTaskType == DailyTaskType.PremiumTask).Sum(task => task.tokenReward.quantity));
    }

    private void Complete(List<DailyTaskPlayerData>? tasks)
    {
        if (tasks is null)
            return;
        foreach (TaskPlayerData task in tasks.Select(daily => daily.taskPlayerData).Where(task => task.taskState != TaskState.Claimed))
            (task.taskCurrentProgress, task.taskState) = (task.taskTotalProgress, TaskState.Unclaimed);
        SaveData();
    }

    private void GenerateSet()
    {
        _dailyTaskSet?.ResetData();
        _dailyTaskSet = new DailyTaskSet(Today);
    }
}
