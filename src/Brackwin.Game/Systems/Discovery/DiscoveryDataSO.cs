namespace Brackwin.Game.Systems;

/// <summary>One section of the book.</summary>
public sealed class DiscoveryDataSO
{
    /// <summary>The word on its tab. A section without one has no page: its items are remembered, but bring no gift.</summary>
    [Term]
    public string? pageTitle;

    public required List<DiscoveryCategoryDataSO> discoveryCategoryDataSOs;
}

/// <summary>One chain. An item's place in it is its slot, which saves refer to: add new ones at the end.</summary>
public sealed class DiscoveryCategoryDataSO
{
    [CategoryId]
    public required int categoryId;
    public required DiscoveryItemDataSO[] discoveryItemDataSOs;

    public int GetIndexOfItem(ItemId itemId)
    {
        for (int i = 0; i < discoveryItemDataSOs.Length; i++)
        {
            if (discoveryItemDataSOs[i].itemId == itemId)
                return i;
        }
        return -1;
    }
}

public sealed class DiscoveryItemDataSO
{
    public required ItemId itemId;
    public CurrencyRewardData rewardData = new();
}
