namespace Brackwin.Game.CommonDS;

/// <summary>The table of one kind of chest.</summary>
public sealed class ChestRewardDataSO
{
    /// <summary>What its tooltip promises.</summary>
    public required List<RewardRangeProbabilityData> rewardsToShowData;

    /// <summary>One entry for each reward that it holds.</summary>
    public required List<BaseRewardCalculationData> rewardsProbabilityData;
}

/// <summary>One weighted draw.</summary>
public sealed class BaseRewardCalculationData
{
    public required List<RewardRangeProbabilityData> rewardRangeProbabilityDataList;

    /// <summary>Null in the rare case that rounding leaves no winner.</summary>
    public BaseReward? GetReward()
    {
        if (rewardRangeProbabilityDataList is not { Count: > 0 })
            throw new InvalidOperationException("Reward probability data list cannot be null or empty.");
        float total = rewardRangeProbabilityDataList.Sum(entry => entry.probability);
        if (total <= 0)
            throw new InvalidOperationException("Total probability must be greater than 0.");

        float threshold = total * Rng.Value, sum = 0;
        foreach (RewardRangeProbabilityData entry in rewardRangeProbabilityDataList)
        {
            sum += entry.probability;
            if (threshold <= sum)
                return entry.GetReward();
        }
        return null;
    }
}

public sealed class RewardRangeProbabilityData
{
    public required BaseReward reward;

    /// <summary>A weight among the other entries of its draw.</summary>
    public float probability = 1;

    public int minQuantity = 1;
    public int maxQuantity = 1;

    public BaseReward GetReward() => reward.GetReward(minQuantity, maxQuantity);
}
