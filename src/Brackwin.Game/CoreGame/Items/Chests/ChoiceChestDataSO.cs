/*
 * Draws the items a choice chest offers. Candidates with a discovered source are ranked by what
 * current orders ask for, topped up with lower levels if there are too few, cut to the number of
 * choices and shuffled.
 */
namespace Brackwin.Game.CoreGame;

public sealed class ChoiceChestDataSO : BaseItemDataSO
{
    public required int noOfChoices;

    /// <summary>The candidates, best first.</summary>
    public required List<ItemId> rewardIds;

    /// <summary>Draws an offer. It falls short of <see cref="noOfChoices"/> only when the candidates' chains have nothing more to give.</summary>
    public List<ItemId> GetRewardIds()
    {
        List<ItemId> offer = SortBasedOnCurrentOrders(GetItemsWhoseSourceIsDiscovered());
        AddRewardIdsToCompleteChoices(offer);
        offer = [.. offer.Take(noOfChoices)];
        // Shuffled only after the cut, so the ranking still decides which items get in.
        offer.Shuffle();
        return offer;
    }

    protected override BaseItemPlayerData NewRecord() => new ChoiceChestPlayerData();

    private static HashSet<int> GetCategoriesFromOrders() =>
        [.. OrderManager.Instance.GetOrderData().SelectMany(order => order.orderItems).Select(line => line.itemId.categoryId)];

    private static List<ItemId> SortBasedOnCurrentOrders(List<ItemId> candidates)
    {
        HashSet<int> ordered = GetCategoriesFromOrders();
        ILookup<bool, ItemId> byDemand = candidates.ToLookup(id => ordered.Contains(id.categoryId));
        // Categories in demand come first, in reverse of their listed order. If B and D of A, B,
        // C, D are ordered, the result is D, B, A, C. It is a new list, so topping it up leaves
        // rewardIds alone.
        return [.. byDemand[true].Reverse(), .. byDemand[false]];
    }

    /// <summary>
    /// If no source is discovered, all candidates stand.
    /// </summary>
    private List<ItemId> GetItemsWhoseSourceIsDiscovered() =>
        rewardIds.FindAll(id => SourceDiscoveryHandler.Instance.IsSourceAvailable(id.categoryId)) is [_, ..] discovered ? discovered : rewardIds;

    private void AddRewardIdsToCompleteChoices(List<ItemId> offer)
    {
        while (offer.Count < noOfChoices)
        {
            // One level below anything offered, unless already there. A lone level 3 gains 2, then
            // 1, and then nothing.
            List<ItemId> lower = [.. offer.Where(id => id.level > 1).Select(id => id with { level = id.level - 1 }).Except(offer)];
            if (lower.Count == 0)
                return;
            offer.Add(Rng.Pick(lower));
        }
    }
}
