namespace Brackwin.Game.OrderSystem;

/// <summary>Picks a generated level's rewards: each is a currency item, another item or a generator part, with equal chances.</summary>
public sealed class LevelRewardDraw(DynamicLevelTables tables, DynamicLevelPlayerData pools)
{
    private static readonly ItemId Fallback = new(1, 1);

    public List<ItemRewardData> Draw() =>
    [
        .. Enumerable.Range(0, tables.rewardsInALevel).Select(_ => Rng.Range(0, 3) switch
        {
            0 => DrawFrom(tables.currencyItemsRewardsPool),
            1 => DrawFrom(tables.itemsRewardsPool),
            _ => new ItemRewardData(DrawSourcePart(), 1),
        }),
    ];

    private static ItemRewardData DrawFrom(List<ItemRewardData> pool) =>
        Utility.GetRandomItemFromList(pool.FindAll(reward => SourceDiscoveryHandler.Instance.IsSourceAvailable(reward.itemID.categoryId)))
        ?? new ItemRewardData(Fallback, 1);

    private static ItemId TakeRandom(List<ItemId> pool)
    {
        int index = Rng.Range(0, pool.Count);
        ItemId id = pool[index];
        pool.RemoveAt(index);
        return id;
    }

    // Parts come in batches of a few generators, so that they add up to whole ones.
    private ItemId DrawSourcePart()
    {
        List<ItemId> parts = pools.sourceItemsRewardsPool ??= [];
        if (parts.Count == 0)
        {
            List<ItemId> sources = tables.sourceItemPool.FindAll(DiscoveryHandler.Instance.IsItemAlreadyDiscovered);
            for (int i = 0; i < tables.noOfSourcesInPool && sources.Count > 0; i++)
                parts.AddRange(Enumerable.Repeat(TakeRandom(sources) with { level = 1 }, tables.singleSourceItemCountInPool));
        }
        return parts.Count > 0 ? TakeRandom(parts) : Fallback;
    }
}
