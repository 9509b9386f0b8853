namespace Brackwin.Game.OrderSystem;

public sealed class DynamicLevelData
{
    public List<OrderData> orders = [];
    public List<ItemRewardData> rewards = [];
}

/// <summary>The levels generated ahead, and what is left in the pools that they are drawn from.</summary>
public sealed class DynamicLevelPlayerData
{
    public List<CategoryType> categoryPool = [];
    public Dictionary<int, DynamicLevelData> levels = [];
    public List<ItemId>? sourceItemsRewardsPool;
}
