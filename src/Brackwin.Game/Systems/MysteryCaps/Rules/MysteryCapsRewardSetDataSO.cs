namespace Brackwin.Game.Systems;

/// <summary>What lies under the caps. A round draws one prize from each set of its kind, in the quantity of its tier.</summary>
public sealed class MysteryCapsRewardSetDataSO
{
    public required List<QuantityIndexData> quantityIndexDatas;
    public required List<CapRewardDataSet> normalCapRewardSetList;
    public required List<CapRewardDataSet> jackpotCapRewardSetList;
    public required BaseReward finalRoundReward;

    // SEAM(ISheetConnection): GoogleSheetResponse rebuilds both set lists from the rows
    public static MysteryCapsRewardSetDataSO Load() => Content.Load<MysteryCapsRewardSetDataSO>("mystery-caps/prizes.json");

    /// <summary>Always fresh objects, since a game merges and doubles its prizes in place.</summary>
    public List<BaseReward> GetBaseRewards(MysteryCapRoundType type, int currentRound)
    {
        if (type == MysteryCapRoundType.Final)
            return [finalRoundReward.Clone()];
        int tier = GetQuantityIndex(currentRound);
        return (type == MysteryCapRoundType.Jackpot ? jackpotCapRewardSetList : normalCapRewardSetList).ConvertAll(set => set.GetRandomReward(tier));
    }

    public int GetQuantityIndex(int currentRound) =>
        (quantityIndexDatas.Find(tier => tier.minRound <= currentRound && currentRound <= tier.maxRound) ?? quantityIndexDatas[^1]).index;
}

public sealed class QuantityIndexData
{
    public required int minRound;
    public required int maxRound;
    public required int index;
}

/// <summary>The candidates for one prize. Each tier needs a currency among them, as a player may own none of the items' generators.</summary>
public sealed class CapRewardDataSet
{
    public required List<MysteryCapRewardData> rewardDataList;

    public BaseReward GetRandomReward(int quantityIndex)
    {
        List<MysteryCapRewardData> candidates = RemoveZeroQuantityRewardData(quantityIndex).FindAll(candidate =>
            candidate.baseReward is not ItemRewardData item || SourceDiscoveryHandler.Instance.IsSourceAvailable(item.itemID.categoryId));
        MysteryCapRewardData drawn = candidates[Rng.Range(0, candidates.Count)];
        return drawn.baseReward.GetReward(drawn.quantityIndexList[quantityIndex]);
    }

    public List<MysteryCapRewardData> RemoveZeroQuantityRewardData(int quantityIndex) =>
        rewardDataList.FindAll(candidate => candidate.quantityIndexList[quantityIndex] > 0);
}

public sealed class MysteryCapRewardData
{
    public required BaseReward baseReward;

    /// <summary>Its quantity in each tier; 0 leaves it out.</summary>
    public required List<int> quantityIndexList;
}
