namespace Brackwin.Game.Systems;

/// <summary>The cycles of the login reward. A player goes through one cycle's days in order, then on to the next cycle.</summary>
public sealed class DailyRewardDataSO
{
    private const string Path = "daily-reward/rewards.json";

    public int unlockAtOrderManiaLevel { get; init; } = 5;

    public required List<DailyRewardDataSet> rewardDataSets { get; init; }

    /// <summary>The most days that any cycle has, and so the cards that the popup needs.</summary>
    public int LongestCycle => rewardDataSets.Max(set => set.rewardDatas.Count);

    public static DailyRewardDataSO Load() => Parse(Content.ReadText(Path), Path);

    /// <summary>A cycle without days or a day without rewards would leave the player a popup that cannot close.</summary>
    public static DailyRewardDataSO Parse(string json, string source)
    {
        DailyRewardDataSO data = Content.Parse<DailyRewardDataSO>(json, source);
        if (data.rewardDataSets.Count == 0)
            throw new ContentException($"{source}: there is no cycle.");
        foreach ((int cycle, DailyRewardDataSet set) in data.rewardDataSets.Index())
        {
            if (set.rewardDatas.Count == 0)
                throw new ContentException($"{source}: cycle {cycle + 1} has no days.");
            if (set.rewardDatas.FindIndex(day => day.rewards.Count == 0) is var empty and >= 0)
                throw new ContentException($"{source}: day {empty + 1} of cycle {cycle + 1} has no rewards.");
        }
        return data;
    }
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
