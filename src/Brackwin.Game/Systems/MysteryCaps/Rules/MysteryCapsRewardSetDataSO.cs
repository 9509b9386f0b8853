namespace Brackwin.Game.Systems;

/// <summary>What lies under the caps. A round draws one prize from each set of its kind, in the quantity of its tier.</summary>
public sealed class MysteryCapsRewardSetDataSO : ISheetConnection
{
    public required List<QuantityIndexData> quantityIndexDatas;
    public required List<CapRewardDataSet> normalCapRewardSetList;
    public required List<CapRewardDataSet> jackpotCapRewardSetList;
    public required BaseReward finalRoundReward;

    public static MysteryCapsRewardSetDataSO Load() => Content.Load<MysteryCapsRewardSetDataSO>("mystery-caps/prizes.json");

    /// <summary>
    /// A row a candidate. A set number past the end of its list starts the next set. The tiers and the final prize stay as they are.
    /// </summary>
    public void GoogleSheetResponse(SheetResponse response)
    {
        if (response.Query != SheetQuery.Table)
            return;
        List<CapRewardDataSet> normal = [], jackpot = [];
        var lastRows = new Dictionary<CapRewardDataSet, SheetRow>();
        foreach (SheetRow row in SheetRow.GetTableRows(response))
        {
            List<CapRewardDataSet> sets = row.Text("CapType") == nameof(MysteryCapRoundType.Normal) ? normal : jackpot;
            int number = row.Int("CapNo", least: 1);
            if (number > sets.Count)
                sets.Add(new CapRewardDataSet { rewardDataList = [] });
            CapRewardDataSet set = sets[Math.Min(number, sets.Count) - 1];
            set.rewardDataList.Add(new MysteryCapRewardData
            {
                baseReward = row.Reward("Id", 0),
                quantityIndexList = [row.Int("Quantity1", least: 0), row.Int("Quantity2", least: 0), row.Int("Quantity3", least: 0)],
            });
            lastRows[set] = row;
        }
        foreach (CapRewardDataSet set in normal.Concat(jackpot))
        {
            for (int tier = 0; tier < 3; tier++)
            {
                if (!set.rewardDataList.Exists(candidate => candidate.baseReward is CurrencyRewardData && candidate.quantityIndexList[tier] > 0))
                    throw lastRows[set].Fault($"Quantity{tier + 1}", "the set has no currency in this tier, and a player may own none of its items' generators");
            }
        }
        if (normal.Count == 0 || jackpot.Count == 0)
            throw new SheetException(0, "", $"the sheet fills no {(normal.Count == 0 ? "normal" : "jackpot")} set");
        (normalCapRewardSetList, jackpotCapRewardSetList) = (normal, jackpot);
    }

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
