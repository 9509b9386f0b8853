namespace Brackwin.Game.OrderSystem;

/// <summary>One line of a live order.</summary>
/// <param name="quantityInOrder">What all the order's lines of this id want together: they cannot share copies.</param>
public sealed class OrderItem(ItemId itemId, int quantity, int quantityInOrder)
{
    public readonly ItemId itemId = itemId;
    public readonly int quantity = quantity;

    private Action<bool>? _onItemStateChange;

    /// <summary>The servable copies on the board, which may be more than are wanted.</summary>
    public int itemsReady { get; private set; }

    public bool isItemReady { get; private set; }

    /// <summary>Negative when the board holds more than is wanted.</summary>
    public int GetPendingItemsCount() => quantity - itemsReady;

    public void RegisterAction(Action<bool> onItemStateChange) => _onItemStateChange = onItemStateChange;

    public void DeRegisterOnItemStateChange() => _onItemStateChange = null;

    public void UpdateOrderItem(int count)
    {
        itemsReady = count;
        isItemReady = count >= quantityInOrder;
        _onItemStateChange?.Invoke(isItemReady);
    }
}
