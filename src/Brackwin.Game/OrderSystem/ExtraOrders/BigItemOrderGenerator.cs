/*
 * Collects the item ids that the current and coming levels ask for, then makes a coin order for
 * each high enough servable item of the configured categories that is not among them. The base
 * class calls CreateOrders and passes the orders on.
 */
namespace Brackwin.Game.OrderSystem;

/// <summary>Lets the player cash in high items that no coming level wants.</summary>
public sealed class BigItemOrderGenerator : ExtraOrderGenerator<BigItemOrderGenerator>
{
    private readonly Rules _rules = Content.Load<Rules>("orders/big-items.json");

    protected override IEnumerable<OrderData> CreateOrders()
    {
        // The + 1 takes in the current level itself: at level 10 with 3 levels to check, levels 10
        // to 13 are read.
        HashSet<ItemId> wanted =
        [
            .. from level in Enumerable.Range(GlobalDataSavingManager.Instance.GetOrderManiaLevel(), _rules.orderManiaLevelsToCheck + 1)
               from order in OrderManiaHandler.Levels.GetData(level).orderDataList
               from line in order.orderItems
               select line.itemID,
        ];
        IEnumerable<ItemId> spare =
            _rules.itemsToConsider.SelectMany(ServableItems).Where(id => id.level >= _rules.minimumItemLevel && !wanted.Contains(id));
        // Copies of one id share an order, so three equal items give one line with a count of 3.
        foreach (OrderData order in spare.CountBy(id => id).Select(copies => OrderData.PaidInCoins([new ItemRewardData(copies.Key, copies.Value)])))
        {
            Log.Info($"Big Item Order: {string.Join(" - ", order.orderItems.Select(line => line.GetName()))}");
            yield return order;
        }
    }

    private sealed class Rules
    {
        public required int minimumItemLevel { get; init; }

        public required int orderManiaLevelsToCheck { get; init; }

        public required int[] itemsToConsider { get; init; }
    }
}
