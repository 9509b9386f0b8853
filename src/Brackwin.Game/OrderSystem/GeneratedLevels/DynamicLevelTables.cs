namespace Brackwin.Game.OrderSystem;

public enum CategoryType
{
    None,
    Single,
    Dual,
    Cooking,
    Special,
}

/// <summary>The lowest level worth ordering while this is the booster's highest multiplier: it drops nothing lower.</summary>
public sealed class MinimumLevelBasedOnMultiplier
{
    public required int multiplier;
    public required int minLevel;
}

/// <summary>A chain that generated orders may ask for.</summary>
public sealed class ItemCategoryData
{
    public required ItemId itemId;

    /// <summary>The weight that one energy yields.</summary>
    public required float dropRate;

    public required List<MinimumLevelBasedOnMultiplier> minimumLevelBasedOnMultiplier;

    /// <summary>A multiplier that the table does not know takes the record of the next lower one.</summary>
    public int GetMinLevel(int multiplier) =>
        minimumLevelBasedOnMultiplier.Where(record => record.multiplier <= multiplier).MaxBy(record => record.multiplier)?.minLevel ?? 1;
}

public sealed class CategoryTypeData
{
    public required CategoryType categoryType;

    /// <summary>Its share of the pool that levels draw their lines from.</summary>
    public required float probability;

    public required List<ItemCategoryData> categoryDatas;
}

/// <summary>What generated levels are made of.</summary>
public sealed class DynamicLevelTables
{
    public const int MaxSubOrdersInAnOrder = 2;

    public required OrderManiaLevelRawData defaultSize;
    public required int categoryPoolSize;
    public required int orderManiaLevelsToGenerate;
    public required List<CategoryTypeData> categoryTypeDataList;

    /// <summary>Categories that get an order to themselves where there is one to spare.</summary>
    public required List<int> cookingItems;

    [CategoryId]
    public required List<int> remainEnergyOrderCategoriesPool;
    public required int rewardsInALevel;
    public required List<ItemRewardData> currencyItemsRewardsPool;
    public required List<ItemRewardData> itemsRewardsPool;
    public required List<ItemId> sourceItemPool;
    public required int noOfSourcesInPool;
    public required int singleSourceItemCountInPool;

    public static DynamicLevelTables Load() => Content.Load<DynamicLevelTables>("orders/generated.json");
}
