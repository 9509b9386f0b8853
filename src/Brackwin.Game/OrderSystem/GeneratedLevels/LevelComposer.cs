namespace Brackwin.Game.OrderSystem;

/// <summary>One wanted item of a generated level, before it is packed into an order.</summary>
public readonly record struct SubOrder(CategoryType Type, ItemId Id);

/// <summary>Spends a level's energy on orders.</summary>
/// <param name="categoryPool">Drawn from the front and refilled, so that over several levels each type gets its share.</param>
/// <param name="multiplier">The highest that the booster has unlocked.</param>
public sealed class LevelComposer(DynamicLevelTables tables, List<CategoryType> categoryPool, int multiplier, Predicate<int> isSourceAvailable)
{
    public List<OrderData> Compose(OrderManiaLevelRawData size)
    {
        int totalOrders = Math.Max(1, size.totalOrders);
        List<KeyValuePair<CategoryType, int>> counts =
            [.. DrawTypes(Rng.Range(totalOrders, totalOrders * DynamicLevelTables.MaxSubOrdersInAnOrder + 1)).CountBy(type => type)];
        Log.Info($"Total Sub Orders: {counts.Sum(count => count.Value)}");
        Log.Info($"No. of Categories Considered: {counts.Count}");

        List<SubOrder> subOrders = [];
        float remainingEnergy = 0;
        foreach ((CategoryType type, int count) in counts)
            remainingEnergy += AddSubOrders(subOrders, type, count, size.totalEnergy / counts.Count);
        Log.Info($"Total Remaining Energy: {remainingEnergy}");

        List<OrderData> orders = OrderPacker.Pack(subOrders, totalOrders, tables.cookingItems);
        orders.Shuffle();
        if (GetRemainingEnergyOrder(remainingEnergy) is { orderItems.Count: > 0 } last)
            orders.Add(last);
        return orders;
    }

    /// <summary>Adds up to <paramref name="count"/> items of one type, and gives the energy that is left.</summary>
    public float AddSubOrders(List<SubOrder> subOrders, CategoryType type, int count, float energy)
    {
        Log.Info($"Category: {type} Orders: {count}");
        List<ItemCategoryData> candidates =
            [.. tables.categoryTypeDataList.Where(data => data.categoryType == type).SelectMany(data => data.categoryDatas)];
        for (int toCome = count - 1; toCome >= 0 && candidates.Count > 0; toCome--)
        {
            ItemCategoryData chain = Rng.Pick(candidates);
            float budget = energy * chain.dropRate;

            // Each item still to come lowers this one by a level, which leaves them their part of the budget.
            ItemId id = chain.itemId with { level = HighestLevelWithin(chain.itemId, budget) - toCome };
            string? refusal = !isSourceAvailable(id.categoryId) ? "Source Not Available"
                : id.level < Math.Max(1, chain.GetMinLevel(multiplier)) ? "Level Less Than Min Level"
                : null;
            if (refusal is not null)
            {
                candidates.Remove(chain);
                Log.Info(refusal);
                continue;
            }

            subOrders.Add(new SubOrder(type, id));
            if (budget <= id.GetWeight())
            {
                Log.Info("Remaining Weight 0 or Less Than 0");
                break;
            }
            energy = (budget - id.GetWeight()) / chain.dropRate;
        }
        Log.Info($"{type} Remaining Energy: {energy}");
        return energy;
    }

    /// <summary>Below 1 both when nothing fits and when the budget covers the whole chain, which is then too short for it.</summary>
    private static int HighestLevelWithin(ItemId chain, float budget) => chain.CategoryData!.GetChainIds().FindIndex(id => id.GetWeight() > budget);

    private List<CategoryType> DrawTypes(int count)
    {
        while (categoryPool.Count < count)
        {
            List<CategoryType> block = NewPoolBlock();
            if (block.Count == 0)
            {
                Log.Error("CategoryTypeDatas is not initialized or empty");
                break;
            }
            categoryPool.AddRange(block);
        }

        List<CategoryType> drawn = [.. categoryPool.Take(count)];
        categoryPool.RemoveRange(0, drawn.Count);
        return drawn;
    }

    private List<CategoryType> NewPoolBlock()
    {
        float total = tables.categoryTypeDataList.Sum(data => data.probability);
        List<CategoryType> block = tables.categoryTypeDataList
            .SelectMany(data => Enumerable.Repeat(data.categoryType, (int)(data.probability / total * tables.categoryPoolSize)))
            .ToList();
        block.Shuffle();
        return block;
    }

    private OrderData? GetRemainingEnergyOrder(float energy)
    {
        if (tables.remainEnergyOrderCategoriesPool.FindAll(isSourceAvailable) is not { Count: > 0 } categories)
            return null;
        int category = Rng.Pick(categories);
        IEnumerable<ItemCategoryData> chains = tables.categoryTypeDataList.SelectMany(data => data.categoryDatas);
        return chains.FirstOrDefault(data => data.itemId.categoryId == category) is { } chain
            ? Utility.GetOrder(category, energy * chain.dropRate, chain.GetMinLevel(multiplier))
            : null;
    }
}
