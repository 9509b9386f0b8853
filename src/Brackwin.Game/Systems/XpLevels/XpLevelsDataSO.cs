namespace Brackwin.Game.Systems;

public sealed class XpLevelsDataSO
{
    /// <summary>The first row leads from level 1 to level 2.</summary>
    public required XpRewardData[] xpRewardDatas;

    /// <summary>The points that lead on from a level. Past the table, the last row repeats.</summary>
    public int GetXPNeededForLevel(int level) => xpRewardDatas[Math.Clamp(level, 1, xpRewardDatas.Length) - 1].requiredXp;
}

/// <summary>One step up, and what its card in the level pass holds.</summary>
public sealed class XpRewardData
{
    public required int requiredXp;
    public ItemRewardData[] rewardDatas = [];
    public CurrencyRewardData[] currencyRewardDatas = [];

    public List<BaseReward> GetRewards() => [.. rewardDatas, .. currencyRewardDatas];
}

public sealed class LevelPassSavedData
{
    /// <summary>One entry for each level-up so far: whether its card has been claimed.</summary>
    public List<bool> isRewardCollectedStateList = [];
}
