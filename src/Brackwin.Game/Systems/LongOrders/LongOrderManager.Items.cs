namespace Brackwin.Game.Systems;

// Which of the wanted items stand on the board. None of it is saved: the items report themselves as the board loads.
public sealed partial class LongOrderManager
{
    private readonly List<ItemId> _completeOrderItems = [];
    private Routine? _recount;

    public IReadOnlyList<ItemId> CompleteOrderItems => _completeOrderItems;

    public bool IsOrderReadyToServe => IsOrderAvailable && _completeOrderItems.Count == CurrentOrderData.orderItemsIds.Count;

    private static IReadOnlyList<BaseItem> BoardItems => BoardItemHandler.Instance.GetBoardItemsByType(ItemType.LongOrderItem);

    public static BaseItem? FindOnBoard(ItemId itemId) => BoardItems.FirstOrDefault(item => item.ItemId == itemId);

    public bool IsItemAvailableInOrder(ItemId itemId) => _completeOrderItems.Contains(itemId);

    public bool IsItemInFullyCompletedOrder(ItemId itemId) => IsOrderReadyToServe && IsItemAvailableInOrder(itemId);

    public void AddInOrderCompleteItems(ItemId itemId)
    {
        if (!IsOrderAvailable || !CurrentOrderData.orderItemsIds.Contains(itemId) || IsItemAvailableInOrder(itemId))
            return;
        _completeOrderItems.Add(itemId);
        OnItemsChanged();

        // An item that loads into the storage reports itself too.
        RecountSoon();
    }

    /// <summary>Forgets the items that have been merged away, stored or sold, and finds those that have come back.</summary>
    public void RecountItems()
    {
        if (!IsOrderAvailable || BoardItemHandler.InstanceOrNull is null)
            return;
        List<ItemId> present = CurrentOrderData.orderItemsIds.FindAll(id => FindOnBoard(id) is not null);
        if (present.Count == _completeOrderItems.Count && present.TrueForAll(IsItemAvailableInOrder))
            return;
        _completeOrderItems.Clear();
        _completeOrderItems.AddRange(present);
        OnItemsChanged();
    }

    protected override void OnEnabled() => TaskEngine.Instance.RegisterAction(TaskID.BoardUpdate, OnBoardUpdate);

    protected override void OnDisabled() => TaskEngine.InstanceOrNull?.DeregisterAction(TaskID.BoardUpdate, OnBoardUpdate);

    private static void OnItemsChanged()
    {
        foreach (BaseItem item in BoardItems)
            item.SetCellSprite();
        RaiseOnDataUpdate();
    }

    private void OnBoardUpdate(BaseTaskTriggerData trigger) => RecountSoon();

    // A frame later, since a move writes its cells one at a time.
    private void RecountSoon()
    {
        if (IsOrderAvailable && _recount is not { IsRunning: true })
            _recount = StartRoutine(Routine.Delayed(Wait.Frame, RecountItems));
    }
}
