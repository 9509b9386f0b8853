namespace Brackwin.Game.OrderSystem;

/// <summary>One line of a live order.</summary>
public sealed class OrderItem(ItemId itemId, int quantity)
{
    public readonly ItemId itemId = itemId;
    public readonly int quantity = quantity;

    private Action<bool>? _onItemStateChange;

    /// <summary>
    /// The servable copies on the board that are left for this line once the order's earlier lines of the id have taken theirs; more than
    /// are wanted when the board holds more.
    /// </summary>
    public int itemsReady { get; private set; }

    public bool isItemReady { get; private set; }

    /// <summary>Negative when the board holds more than is wanted.</summary>
    public int GetPendingItemsCount() => quantity - itemsReady;

    public void RegisterAction(Action<bool> onItemStateChange) => _onItemStateChange = onItemStateChange;

    public void DeRegisterOnItemStateChange() => _onItemStateChange = null;

    /// <summary>Takes what it wants of the copies that are left, and answers how many it took.</summary>
    public int UpdateOrderItem(int left)
    {
        itemsReady = Math.Max(left, 0);
        isItemReady = itemsReady >= quantity;
        _onItemStateChange?.Invoke(isItemReady);
        return Math.Min(itemsReady, quantity);
    }
}
