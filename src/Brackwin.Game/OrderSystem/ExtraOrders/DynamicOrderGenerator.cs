/*
 * Compares how much energy the first two chains of a source still need for the current orders, and
 * yields an order for the one that needs less when the gap is large enough. CreateOrders groups
 * the ordered items by category, WeighBoard weighs what the board already holds towards them, and
 * EnergyNeeded sets one against the other. The supply is worked out once, for the wanted sources
 * together, before they are compared.
 */
namespace Brackwin.Game.OrderSystem;

public sealed class ItemOrderGenerateData
{
    [CategoryId]
    public required int itemCategory;

    /// <summary>Chains made from this one, whose weight counts with it.</summary>
    [CategoryId]
    public List<int> byProductCategories = [];

    /// <summary>The weight that one energy yields.</summary>
    public required float dropRate;

    public IEnumerable<int> Categories => byProductCategories.Prepend(itemCategory);
}

public sealed class SourceOrderGenerateData
{
    [CategoryId]
    public required int sourceCategory;

    /// <summary>The chains that it drops. Only the first two are balanced.</summary>
    public required List<ItemOrderGenerateData> ItemDataList;
}

/// <summary>When a level wants much more of one of a source's chains, asks for the other too, so that no drop is wasted.</summary>
public sealed class DynamicOrderGenerator : ExtraOrderGenerator<DynamicOrderGenerator>
{
    private readonly List<SourceOrderGenerateData> _sourceList = Content.Load<List<SourceOrderGenerateData>>("orders/balance.json");

    protected override IEnumerable<OrderData> CreateOrders()
    {
        // A line counts once, whatever its quantity.
        ILookup<int, ItemId> ordered =
            OrderManager.Instance.currentOrders.SelectMany(order => order.orderItems).ToLookup(line => line.itemID.categoryId, line => line.itemID);
        List<SourceOrderGenerateData> wanted =
            _sourceList.FindAll(source => source.ItemDataList.SelectMany(chain => chain.Categories).Any(ordered.Contains));
        Dictionary<int, float> supply = WeighBoard(wanted.SelectMany(source => source.ItemDataList), ordered);
        int levelBonus = GeneratorBoosterManager.Instance.GetMaxLevelsToIncrease();

        foreach (SourceOrderGenerateData source in wanted)
        {
            if (source.ItemDataList is not [var first, var second, ..])
                continue;
            // Energy is the common unit, since the two chains may yield different weights for it.
            // With needs of 30 and 10 the second chain lags by 20, and at its drop rate of 0.5 the
            // gap is a weight of 10. The threshold doubles with each bonus level: 1, 2, 4.
            int lead = EnergyNeeded(first) - EnergyNeeded(second), threshold = 1 << levelBonus;
            ItemOrderGenerateData lagging = lead > 0 ? second : first;
            float gap = Math.Abs(lead) * lagging.dropRate;
            Log.Info($"Dynamic Order: Final Weight: {gap} --- Thresold: {threshold}");
            if (gap >= threshold && Utility.GetOrder(lagging.itemCategory, gap, levelBonus + 1) is { orderItems.Count: > 0 } order)
                yield return order;
        }

        // Sums ordered weight less board weight over the chain and its by-products, so a surplus
        // in one category offsets a need in another. An ordered weight of 12 with 4 on the board
        // and a drop rate of 0.5 needs 16 energy.
        int EnergyNeeded(ItemOrderGenerateData chain) =>
            (int)MathF.Ceiling(chain.Categories.Sum(category => Weigh(ordered[category]) - supply.GetValueOrDefault(category)) / chain.dropRate);
    }

    /// <summary>By category, the weight on the board that can still grow into something ordered.</summary>
    private static Dictionary<int, float> WeighBoard(IEnumerable<ItemOrderGenerateData> chains, ILookup<int, ItemId> ordered)
    {
        Dictionary<int, float> supply = [];
        foreach (ItemOrderGenerateData chain in chains)
        {
            if (ordered.Contains(chain.itemCategory))
                CountUpTo(Highest(chain.itemCategory));
            // The filter leaves just the categories with an ordered item, so Highest has something
            // to pick from.
            foreach (ItemId product in chain.byProductCategories.Where(ordered.Contains).Select(Highest))
            {
                CountUpTo(product);
                if (product.CategoryData?.generateByIds is [var maker, ..])
                    CountIngredient(maker);
                if (CookingItemRelationHandler.Instance.GetCookedItemData(product) is { } recipe)
                    CountIngredient(recipe.rawItem);
            }
        }
        return supply;

        ItemId Highest(int category) => ordered[category].MaxBy(id => id.level);

        // Assigns instead of adding, so counting a category twice does not double its weight; the
        // last call's top level decides.
        void CountUpTo(ItemId top) => supply[top.categoryId] = Weigh(ServableItems(top.categoryId).Where(id => id.level <= top.level));

        void CountIngredient(ItemId ingredient)
        {
            // An ingredient that nobody ordered passes, as All is true for an empty group. One
            // ordered at this level or higher is skipped, which keeps a lower top from overwriting
            // a count made for that order.
            if (ordered[ingredient.categoryId].All(id => id.level < ingredient.level))
                CountUpTo(ingredient);
        }
    }

    private static float Weigh(IEnumerable<ItemId> ids) => ids.Sum(id => id.GetWeight());
}
