namespace Brackwin.Game.Systems;

/// <summary>A chain from which balancing orders may be made.</summary>
public sealed class DailyTaskOrderGenerateData
{
    [CategoryId]
    public required int categoryId;

    /// <summary>The chain is used once this has been discovered.</summary>
    public required ItemId minimumLevelSourceItemId;

    /// <summary>Order weight for each unit of energy.</summary>
    public required float multiplier;
}

/// <summary>Makes the orders with which the daily challenge balances a level.</summary>
public sealed class DailyTaskOrderMaker(IReadOnlyList<DailyTaskOrderGenerateData> chains)
{
    private const int SmallOrderItemMaxLevel = 3;

    private static int BoosterLevels => GeneratorBoosterManager.Instance.GetMaxLevelsToIncrease();

    /// <summary>One-item orders for small things that are on the board already, and then for any small things.</summary>
    public List<OrderData> PickOrdersFromBoard(int count)
    {
        Log.Error($"Positive: Pick Orders: NoOfOrdersToPick: {count}");
        List<OrderData> orders = [.. GetFilteredItemsFromBoard().Take(count).Select(item => GetOrder(item.ItemId))];
        Log.Error($"Orders Picked From Board: {orders.Count}");
        for (int missing = count - orders.Count; missing > 0; missing--)
        {
            if (GetOrderOfLevel(BoosterLevels + Rng.Range(1, SmallOrderItemMaxLevel + 1)) is { } order)
                orders.Add(order);
        }
        return orders;
    }

    /// <summary>Null when the energy is not worth one boosted drop, or no chain is discovered.</summary>
    public OrderData? GetOrderOfEnergy(int energy)
    {
        if (GetDiscoveredItemData() is not { } chain)
            return null;
        float weight = MathF.Ceiling(chain.multiplier * energy);
        return weight >= 1 << BoosterLevels ? Utility.GetOrder(chain.categoryId, weight, BoosterLevels + 1) : null;
    }

    private static OrderData GetOrder(ItemId itemId) => OrderData.PaidInCoins([new ItemRewardData(itemId, 1)]);

    private OrderData? GetOrderOfLevel(int level) => GetDiscoveredItemData() is { } chain ? GetOrder(new ItemId(chain.categoryId, level)) : null;

    private List<BaseItem> GetFilteredItemsFromBoard()
    {
        BoardItemHandler board = BoardItemHandler.Instance;
        List<BaseItem> items =
        [
            .. chains.SelectMany(chain => board.GetItems(chain.categoryId))
                .Where(item => !board.IsNonServableItem(item) && item.ItemId.level <= BoosterLevels + SmallOrderItemMaxLevel),
        ];
        items.Shuffle();
        return items;
    }

    private DailyTaskOrderGenerateData? GetDiscoveredItemData()
    {
        List<DailyTaskOrderGenerateData> shuffled = [.. chains];
        shuffled.Shuffle();
        return shuffled.Find(chain => DiscoveryHandler.Instance.IsItemAlreadyDiscovered(chain.minimumLevelSourceItemId));
    }
}
