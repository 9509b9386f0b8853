namespace Brackwin.Game.CoreGame;

/// <summary>Hands out pooled items, new or from a saved record, and takes them back. Items at rest are children of its node.</summary>
public sealed class ItemFactory : Manager<ItemFactory>
{
    private const int PoolGrowth = 3;

    private readonly Dictionary<ItemType, ItemPool<BaseItem>> _itemPools =
        ItemKinds.All.ToDictionary(kind => kind, kind => new ItemPool<BaseItem>(() => ItemKinds.Create(kind), regeneratePoolSize: PoolGrowth));

    public BaseItemDataSO GetItemDataSO(ItemId id) =>
        ItemHandler.Instance.GetBaseItemDataSO(id) ?? throw new InvalidOperationException($"There is no item {id}.");

    public ItemType GetItemType(ItemId id) => GetItemDataSO(id).Itemtype;

    public BaseItem GetOrCreateItemFromPool(ItemType type) =>
        _itemPools.GetValueOrDefault(type)?.GetOrCreateItem() ?? throw new InvalidOperationException($"There is no pool for {type}.");

    public BaseItem GenerateItem(ItemId id) => GenerateItem(id, GetItemType(id));

    /// <summary>Makes the item as another kind than its own: wrapped, or in a bubble.</summary>
    public BaseItem GenerateItem(ItemId id, ItemType type) => Generate(GetItemDataSO(id), type, null);

    public BaseItem GenerateItemAtSpecificPosition(ItemId id, Node at) => Generate(GetItemDataSO(id), GetItemType(id), at);

    /// <summary>Brings a saved item back, as the kind that it was saved as.</summary>
    /// <param name="cell">Null for an item in storage.</param>
    public BaseItem GenerateItem(string itemData, Cell? cell)
    {
        BaseItem? item = null;
        try
        {
            BaseItemPlayerData record = SerializeUtility.DeserializeObject<BaseItemPlayerData>(itemData) ?? throw new FormatException("It is empty.");
            BaseItemDataSO definition = GetItemDataSO(record.itemId);
            item = GetOrCreateItemFromPool(record.itemtype);
            item.SetCell(cell);
            item.LoadData(itemData, definition);
            return item;
        }
        catch
        {
            AnalyticsManager.Instance.SetCrashReportCustomKey("Generate Item", itemData);
            if (item is not null)
                Discard(item);
            throw;
        }
    }

    /// <summary>Null for a text that makes no item. The text is kept aside, so that the caller can empty its place and go on loading.</summary>
    public BaseItem? LoadOrKeepAside(string itemData, Cell? cell, string place)
    {
        try
        {
            return GenerateItem(itemData, cell);
        }
        catch (Exception exception)
        {
            Log.Warning($"The item in {place} cannot be loaded and was kept aside: {exception.Message}");
            GameRun.Preferences.KeepAside(place, itemData);
            return null;
        }
    }

    /// <summary>The only way back into a pool. Whatever the item was doing, and whoever was holding it, ends here.</summary>
    public void ReturnItemToPool(BaseItem item)
    {
        ItemAnimationHandler.Instance.itemInAnimation.Interrupt(item);
        item.Node.SetParent(Node);
        item.OnReturnedToPool();
        _itemPools[item.ItemType].ReturnItemToPool(item);
    }

    protected override void SelfInitialize()
    {
        foreach (ItemPool<BaseItem> pool in _itemPools.Values)
            pool.InitializeItemPool(Node);
        OnSelfInitializeComplete();
    }

    private BaseItem Generate(BaseItemDataSO definition, ItemType type, Node? at)
    {
        BaseItem item = GetOrCreateItemFromPool(type);
        if (at is not null)
            item.Node.Position = at.Position;
        item.Init(definition);
        return item;
    }

    private void Discard(BaseItem halfLoaded)
    {
        BoardItemHandler.Instance.RemoveItemFromDict(halfLoaded);
        ServableItemHandler.Instance.RemoveFromServableItemList(halfLoaded);
        ReturnItemToPool(halfLoaded);
    }
}
