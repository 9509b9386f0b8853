namespace Brackwin.Game.Utilities;

public static partial class Utility
{
    /// <summary>
    /// An order of one category within a budget of level-1 items: as many of the highest level that fits as there is room for, and one
    /// of the next level that fits. What is left of the budget stays unspent, so a small one gives an order without lines.
    /// </summary>
    public static OrderData GetOrder(int category, float totalWeight, int minimumLevel)
    {
        var order = new OrderData();
        float remaining = totalWeight;
        int level = ItemHandler.Instance.GetTotalLevels(new ItemId(category, 1));
        for (; level >= minimumLevel && order.orderItems.Count < OrderView.MostLines; level--)
        {
            int quantity = (int)(remaining / ItemId.WeightOf(level));
            if (quantity <= 0)
                continue;
            order.orderItems.Add(new ItemRewardData(new ItemId(category, level), quantity));
            remaining -= ItemId.WeightOf(level) * quantity;
        }
        order.currencyRewardDatas.Add(GetCurrencyReward(order));
        LogOrderData(totalWeight, remaining, order);
        return order;
    }

    public static float GetCombinedWeight(ItemRewardData item1, ItemRewardData item2) =>
        ItemId.WeightOf(item1.itemID.level) * item1.quantity + ItemId.WeightOf(item2.itemID.level) * item2.quantity;

    /// <summary>The coins that an order's items are worth.</summary>
    public static CurrencyRewardData GetCurrencyReward(OrderData orderData) => new(
        CurrencyDataManager.Instance.GetCurrencyId(DynamicCurrency.Coin),
        orderData.orderItems.Sum(line => line.itemID.CoinValue * line.quantity));

    /// <summary>Copies of the rewards, with those of the same thing folded into the first of them.</summary>
    public static List<BaseReward> MergeRewards(IEnumerable<BaseReward> rewards)
    {
        List<BaseReward> merged = [];
        foreach (BaseReward reward in rewards)
        {
            if (!merged.Exists(earlier => earlier.TryToAddReward(reward)))
                merged.Add(reward.Clone());
        }
        return merged;
    }

    public static void LogOrderData(float totalWeight, float remainingWeight, OrderData orderData)
    {
        string items = string.Join(" - ", orderData.orderItems.Select(line => line.GetName()));
        Log.Error($"Total Weight: {totalWeight} -- Remaining Weight: {remainingWeight} -- OrderItems: {items}");
    }
}
