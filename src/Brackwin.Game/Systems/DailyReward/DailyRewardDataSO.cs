namespace Brackwin.Game.Systems;

/// <summary>The cycles of the login reward. A player goes through one cycle's days in order, then on to the next cycle.</summary>
public sealed class DailyRewardDataSO
{
    public int unlockAtOrderManiaLevel { get; init; } = 5;

    public required List<DailyRewardDataSet> rewardDataSets { get; init; }

    /// <summary>The most days that any cycle has, and so the cards that the popup needs.</summary>
    public int LongestCycle => rewardDataSets.Max(set => set.rewardDatas.Count);

    public static DailyRewardDataSO Load() => Content.Load<DailyRewardDataSO>("daily-reward/rewards.json");
}

/// <summary>One cycle: its days, the first one first.</summary>
public sealed class DailyRewardDataSet
{
    public required List<DailyRewardData> rewardDatas { get; init; }
}

/// <summary>What one day pays.</summary>
public sealed class DailyRewardData
{
    public required List<BaseReward> rewards { get; init; }

    public void ClaimRewards() => rewards.ForEach(reward => reward.GiveReward());
}
