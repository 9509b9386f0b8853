/*
 * Defines a chest that takes time to unlock and rolls its contents when its record is created. Two
 * tables feed the roll: DropBag shares out a drawn number of fixed items, and the probable items
 * are picked one at a time by weight. Both tables pass through the same filter first, while the
 * preview list uses them unfiltered.
 */
namespace Brackwin.Game.CoreGame;

public sealed class ItemsChestItemDataSO : BaseItemDataSO
{
    /// <summary>Seconds.</summary>
    public required int timeToOpen;

    public required DynamicCurrencyPurchase openCost;
    public bool isAdAvailable;
    public AdPurchase unlockByAdsData = new();

    /// <summary>The percentage of <see cref="timeToOpen"/> that an ad takes off.</summary>
    public int rechargePercentageForAd;

    public required CustomRange noOfFixedItemsRange;
    public required List<ItemInfo> fixedItems;
    public required CustomRange noOfProbableItemsRange;
    public required List<ItemInfo> probabilityItems;

    /// <summary>Hands the weight of what the player cannot make yet to the rest, in equal whole shares. With no rest, nothing changes.</summary>
    public static List<ItemInfo> FilterSourceDiscoveredItems(List<ItemInfo> items)
    {
        List<ItemInfo> available = items.FindAll(entry => SourceDiscoveryHandler.Instance.IsSourceAvailable(entry.itemId.categoryId));
        if (available.Count == 0)
            return items;
        // With weights 50, 30 and 20 and the last unavailable, 20 / 2 adds 10 to each of the
        // others, giving 60 and 40. A remainder is dropped, so the new total can be slightly lower
        // than the old one.
        int extra = (items.Sum(entry => entry.probability) - available.Sum(entry => entry.probability)) / available.Count;
        return available.ConvertAll(entry => entry with { probability = entry.probability + extra });
    }

    public static double[] GetCumulativeProbabs(List<ItemInfo> items)
    {
        double sum = 0;
        return [.. items.Select(entry => sum += entry.probability)];
    }

    public List<ItemDropData> GetItemsDropData() => [.. FillFixedItems(), .. FillProbabItems()];

    public override List<ItemGenerateData> GetSpawnItemList() =>
        ItemGenerateData.Of(fixedItems.Select(entry => entry with { probability = (int)ItemGenerateData.Certain }).Concat(probabilityItems));

    protected override BaseItemPlayerData NewRecord() => new ItemsChestItemPlayerData { itemsDropData = GetItemsDropData() };

    private List<ItemDropData> FillFixedItems() => DropBag.Share(FilterSourceDiscoveredItems(fixedItems), noOfFixedItemsRange.Draw());

    private List<ItemDropData> FillProbabItems()
    {
        List<ItemInfo> table = FilterSourceDiscoveredItems(probabilityItems);
        double[] sums = GetCumulativeProbabs(table);
        return DropBag.Count(Enumerable.Range(0, noOfProbableItemsRange.Draw()).Select(_ =>
        {
            // Scaling by the last sum makes any total work, not just 100. With sums 60 and 100, a
            // roll of 0.7 looks for 70, and the complement of the negative result is index 1, the
            // first sum above it. An empty table has no last sum, so it only works with a draw of
            // zero.
            int found = Array.BinarySearch(sums, Rng.Value * sums[^1]);
            return table[found < 0 ? ~found : found].itemId;
        }));
    }
}
