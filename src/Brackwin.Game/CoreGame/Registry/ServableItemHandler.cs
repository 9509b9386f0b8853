namespace Brackwin.Game.CoreGame;

/// <summary>The items on the board that an order could take, oldest first for each id. The orders hear of every change at once.</summary>
public sealed class ServableItemHandler : Manager<ServableItemHandler>
{
    private readonly Dictionary<ItemId, Itemdata> _servableItems = [];
    private readonly HashSet<ItemId> _awaitingSync = [];

    public void AddToServableItemList(BaseItem item)
    {
        _servableItems.TryAdd(item.ItemId, new Itemdata());
        _servableItems[item.ItemId].baseItems.Add(item);
        Report(item.ItemId);
    }

    public void RemoveFromServableItemList(BaseItem item)
    {
        if (!_servableItems.TryGetValue(item.ItemId, out Itemdata? entry))
            return;
        entry.baseItems.Remove(item);
        Report(item.ItemId);
    }

    public int GetItemQuantityById(ItemId id) => _servableItems.GetValueOrDefault(id)?.Quantity ?? 0;

    /// <summary>Brings the marks under all items of an id up to date.</summary>
    public void SetOrderItem(ItemId id) => _servableItems.GetValueOrDefault(id)?.baseItems.ForEach(item => item.SetCellSprite());

    /// <summary>The same a frame later, when the change in hand is complete.</summary>
    public void SyncItemsWithOrders(ItemId id)
    {
        if (!_servableItems.ContainsKey(id) || !_awaitingSync.Add(id))
            return;
        StartRoutine(Routine.Delayed(Wait.Frame, () =>
        {
            _awaitingSync.Remove(id);
            SetOrderItem(id);
        }));
    }

    /// <summary>Takes the line's items out of the index. They still stand on the board, and there must be enough of them.</summary>
    public List<BaseItem> OnItemServe(OrderItem orderItem)
    {
        SyncItemsWithOrders(orderItem.itemId);
        List<BaseItem> available = _servableItems[orderItem.itemId].baseItems, served = available[..orderItem.quantity];
        available.RemoveRange(0, served.Count);
        if (ItemSelectionHandler.Instance.SelectedItem is { } selected && served.Contains(selected))
            ItemSelectionHandler.Instance.Deselect();
        return served;
    }

    private void Report(ItemId id) => OrderManager.Instance.IsItemAvailable(id, GetItemQuantityById(id));

    private sealed class Itemdata
    {
        public readonly List<BaseItem> baseItems = [];

        public int Quantity => baseItems.Count;
    }
}
