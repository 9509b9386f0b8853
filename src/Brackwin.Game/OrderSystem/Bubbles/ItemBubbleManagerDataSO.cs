namespace Brackwin.Game.OrderSystem;

public enum BoardItemRarityType
{
    COMMON,
    RARE,
    ULTRA_RARE,
}

public enum ItemBubblePurchaseType
{
    AD,
    GEMS,
}

public sealed record MaxItemBubblesPerXPLevelData(IntRange xpLevelRange, int maxBubblesCount);

/// <param name="probability">In percent.</param>
public sealed record ItemBubbleBurstRewardsData(ItemId rewardItemId, float probability);

/// <summary>The bubbles that may appear while an order wants an item of this level.</summary>
public sealed record ItemBubbleOrderLevelData(int orderItemLevelId, List<ItemBubblePurchaseLevelData> itemBubblePurchaseLevelDatas);

/// <param name="numberOfSpawns">How far into its category's queue a merge may reach.</param>
public sealed record ItemBubblePurchaseLevelData(
    BoardItemRarityType itemRarityType, ItemBubblePurchaseType itemBubblePurchaseType, int numberOfSpawns, IntRange spawnLevelRange)
{
    public bool Covers(BoardItemRarityType rarity, int level) => itemRarityType == rarity && Utility.IsInsideRange(spawnLevelRange, level);
}

public sealed record BoardItemClassificationInfo(BoardItemRarityType boardItemRarityType, List<int> itemID);

/// <summary>How rare each category is.</summary>
public sealed class ItemClassificationDataSO
{
    public required List<BoardItemClassificationInfo> boardItemClassificationInfos;

    public BoardItemRarityType GetItemRarityType(int categoryId) =>
        boardItemClassificationInfos.Find(info => info.itemID.Contains(categoryId))?.boardItemRarityType ?? BoardItemRarityType.COMMON;
}

/// <summary>The rules of bubbles. In every list the first row that fits decides.</summary>
public sealed class ItemBubbleManagerDataSO
{
    private const float Percent = 100;

    public bool isDebugLog;
    public int shouldHaveAtLeastEmptyCells = 2;
    public int BubbleAliveTimeInMinutes = 1;
    [CategoryId]
    public required List<int> categoriesEligibleForBubble;
    public required List<MaxItemBubblesPerXPLevelData> maxItemBubblesPerXPLevelDatas;
    public required List<ItemBubbleBurstRewardsData> itemBubbleBurstRewardsDatas;
    public required List<ItemBubbleOrderLevelData> itemBubbleOrderLevelDatas;

    public int GetMaxItemBubblesGenerationAllowance(int xpLevel) =>
        (maxItemBubblesPerXPLevelDatas.Find(row => Utility.IsInsideRange(row.xpLevelRange, xpLevel))
            ?? maxItemBubblesPerXPLevelDatas[^1]).maxBubblesCount;

    /// <summary>The zero id, which drops nothing, takes whatever share the rows leave.</summary>
    public ItemId GetRandomBubbleBurstReward()
    {
        float draw = Rng.Range(0, Percent);
        foreach (ItemBubbleBurstRewardsData row in itemBubbleBurstRewardsDatas)
        {
            if (draw <= row.probability)
                return row.rewardItemId;
            draw -= row.probability;
        }
        return default;
    }

    /// <summary>The order level plays no part: a saved bubble no longer knows which order it was made for.</summary>
    public ItemBubblePurchaseType GetItemBubblePurchaseType(BoardItemRarityType rarity, int level) =>
        itemBubbleOrderLevelDatas.SelectMany(order => order.itemBubblePurchaseLevelDatas)
            .FirstOrDefault(row => row.Covers(rarity, level))?.itemBubblePurchaseType ?? ItemBubblePurchaseType.AD;

    public ItemBubblePurchaseLevelData? GetItemBubblePurchaseLevelData(int orderItemLevel, BoardItemRarityType rarity, int level) =>
        itemBubbleOrderLevelDatas.Find(order => order.orderItemLevelId == orderItemLevel)
            ?.itemBubblePurchaseLevelDatas.Find(row => row.Covers(rarity, level));
}
