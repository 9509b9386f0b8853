namespace Brackwin.Game.Systems;

/// <summary>Remembers every item that has ever been on the board, and which of their gifts have been collected.</summary>
public sealed class DiscoveryHandler : Manager<DiscoveryHandler>
{
    private readonly Dictionary<int, DiscoveryCategoryDataSO> _categories;

    public DiscoveryHandler()
    {
        _categories = [];
        foreach (DiscoveryCategoryDataSO category in discoveryDataSOs.SelectMany(section => section.discoveryCategoryDataSOs))
        {
            if (!_categories.TryAdd(category.categoryId, category))
                throw new ContentException($"{DiscoveryBookDataSO.Path}: the chain {category.categoryId} has two entries.");
        }
    }

    public List<DiscoveryDataSO> discoveryDataSOs { get; } = DiscoveryBookDataSO.Load();

    public DiscoveryPlayerData PlayerData { get; private set; } = new();

    private static DiscoveryView Book => MainUIManager.Instance.GetView<DiscoveryView>();

    public override void CustomStart()
    {
        PlayerData = GameplayDataHandler.Instance.GetDiscoveryPlayerData(GameplayDataHandler.MainGameplayId);
        foreach (int categoryId in _categories.Keys)
            PlayerData.SetData(0, categoryId, ItemState.Locked);
        Book.InitData();
    }

    public void OnItemInstantiate(BaseItem item) => Discover(item.ItemId);

    /// <summary>Does nothing for an item that is known already, or that the book does not list.</summary>
    public void Discover(ItemId itemId)
    {
        int index = GetItemIndex(itemId);
        if (index < 0 || PlayerData.IsItemDiscover(index, itemId.categoryId))
            return;
        SetItemData(index, itemId.categoryId, ItemState.Discovered);
        Book.SetDiscoveryItemView(itemId);
    }

    public bool IsItemAlreadyDiscovered(ItemId itemId) => PlayerData.IsItemDiscover(GetItemIndex(itemId), itemId.categoryId);

    public bool HasChainOf(int categoryId) => _categories.ContainsKey(categoryId);

    public DiscoveryCategoryDataSO? GetDiscoveryCategoryDataSO(int categoryId) => _categories.GetValueOrDefault(categoryId);

    /// <summary>The item's slot in its chain, or -1.</summary>
    public int GetItemIndex(ItemId itemId) => GetDiscoveryCategoryDataSO(itemId.categoryId)?.GetIndexOfItem(itemId) ?? -1;

    public void SetItemData(int itemIndex, int categoryId, ItemState state)
    {
        PlayerData.SetData(itemIndex, categoryId, state);
        GameplayDataHandler.Instance.SaveData();
    }

    /// <summary>Whether a gift waits in the book.</summary>
    public bool IsAnyItemDiscovered() => Book.GetCategoryIds().Any(PlayerData.IsAnyRewardUnclaimedByCategory);
}
