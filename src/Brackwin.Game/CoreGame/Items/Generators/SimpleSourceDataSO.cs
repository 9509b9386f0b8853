namespace Brackwin.Game.CoreGame;

public sealed class SimpleSourceDataSO : BaseItemDataSO
{
    public bool isAdAvailable;
    public AdPurchase unlockByAdsData = new();

    /// <summary>The percentage of one period that an ad takes off.</summary>
    public int rechargePercentageForAd;

    public required ItemTimerData itemTimerData;

    /// <summary>The size that a new bag aims at.</summary>
    public required int totalItemsToDrop;

    public required ItemProbabilityData[] itemProbabilityDatas;

    /// <summary>The table for the player's XP level; the last one for a level that none covers.</summary>
    public ItemProbabilityData CurrentTable => GetProbabilityDataByLevel(XpLevelHandler.Instance.CurrentLevel) ?? itemProbabilityDatas[^1];

    public ItemProbabilityData? GetProbabilityDataByLevel(int level) =>
        Array.Find(itemProbabilityDatas, table => Utility.IsInsideRange(table.levelRange, level));

    public override List<ItemGenerateData> GetSpawnItemList() => ItemGenerateData.Of(itemProbabilityDatas.SelectMany(table => table.itemInfos));

    /// <summary>Whether it drops any level of that chain.</summary>
    public bool CanSpawn(ItemId itemId) => GetSpawnItemList().Exists(drop => drop.itemId.categoryId == itemId.categoryId);

    protected override BaseItemPlayerData NewRecord() =>
        new SimpleSourceItemPlayerData { stock = itemTimerData.MaxCount, itemsDropData = CurrentTable.GetItemsDropData(totalItemsToDrop) };
}

/// <summary>A generator's stock, which refills one stack in each period.</summary>
public sealed class ItemTimerData
{
    public required int stackCount;
    public required int spawnCount;
    public required int seconds;

    /// <summary>The price of skipping a whole period, unless the remote configuration names one.</summary>
    public required DynamicCurrencyPurchase rechargeCost;

    public int MaxCount => stackCount * spawnCount;
}

/// <summary>What a generator drops for a range of XP levels.</summary>
public sealed class ItemProbabilityData
{
    public required IntRange levelRange;
    public required List<ItemInfo> itemInfos;

    public List<ItemDropData> GetItemsDropData(int totalItems) => DropBag.Share(itemInfos, totalItems);
}
