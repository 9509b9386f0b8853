namespace Brackwin.Game.Systems;

/// <summary>Knows whether the player has the means to make a chain's items.</summary>
public sealed class SourceDiscoveryHandler : Manager<SourceDiscoveryHandler>
{
    /// <summary>For each chain, the generators that drop it, each at the first level that does.</summary>
    public Dictionary<int, List<ItemId>> itemSourceMappingDict { get; } = Content.Load<Dictionary<int, List<ItemId>>>("economy/item-sources.json");

    /// <summary>A chain that needs no generator is always available.</summary>
    public bool IsSourceAvailable(int categoryId) =>
        !itemSourceMappingDict.TryGetValue(categoryId, out List<ItemId>? sources) || sources.Exists(IsOwned);

    private static bool IsOwned(ItemId source)
    {
        for (int level = source.level; level <= ItemHandler.Instance.GetTotalLevels(source); level++)
        {
            if (DiscoveryHandler.Instance.IsItemAlreadyDiscovered(source with { level = level }))
                return true;
        }
        return RewardStackDataManager.Instance.HasItemOfCategory(source.categoryId);
    }
}
