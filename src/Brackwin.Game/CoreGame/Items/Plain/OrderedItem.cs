/*
 * Keeps the cell's sprite and the green tick in step with the orders. SetCellSprite asks OrderMark
 * for the state and applies it to both; subclasses change the source of the mark by overriding
 * OrderMark. Dragging and resetting clear the tick, so it does not travel with the item or into
 * its next life.
 */
namespace Brackwin.Game.CoreGame;

/// <summary>An item that shows, on its cell and with a tick, whether an order wants it.</summary>
public abstract class OrderedItem<TDefinition, TRecord> : BaseItem<TDefinition, TRecord>
    where TDefinition : BaseItemDataSO
    where TRecord : BaseItemPlayerData
{
    private readonly Image _greenTick;
    private readonly ItemSpawnAnimation _spawnAnimation;

    protected OrderedItem()
    {
        _greenTick = Body.AddChild(Badge.Tick(44).At(40, -40).Hidden());
        _spawnAnimation = Body.Add(new ItemSpawnAnimation());
    }

    public override bool IsServable => true;

    public void SetGreenTick(bool state) => _greenTick.Node.Active = state;

    public override void SetCellSprite()
    {
        if (MyCell is null)
            return;
        base.SetCellSprite();
        // The mark is painted over what the base call set, and None leaves that as it is. An
        // ingredient's mark colours the cell but brings no tick, since the item itself is not what
        // the order asks for.
        CellSpriteType mark = OrderMark();
        if (mark != CellSpriteType.None)
            MyCell.SetCellSpriteAsPerState(mark);
        SetGreenTick(mark is CellSpriteType.ItemInOrder or CellSpriteType.ItemInCompletedOrder);
    }

    /// <summary>Whether it is an ingredient whose dish the orders still lack.</summary>
    public bool CanCookToServeOrder()
    {
        // The lines are the dish's, while the machines are counted by this ingredient. If the
        // lines lack 3 and 2 are cooking, 1 is pending and the answer is true; with 3 cooking it
        // is false.
        ItemId dish = CookingItemRelationHandler.Instance.GetResultItem(ItemId);
        return dish != default && GetPendingOrderItems(OrderManager.Instance.GetOrderItems(dish)) > 0;
    }

    /// <summary>What the lines lack, less what is in the machines already.</summary>
    public int GetPendingOrderItems(IEnumerable<OrderItem> lines) =>
        lines.Sum(line => line.GetPendingItemsCount()) - BoardItemHandler.Instance.GetNumberOfItemsCooking(ItemId);

    public override void PlaySpawnInAnimation() => _spawnAnimation.PlaySpawnInAnimation();

    public override void OnStartDrag(int sortingLayerID)
    {
        MyCell?.ResetSprite();
        SetGreenTick(false);
        base.OnStartDrag(sortingLayerID);
    }

    public override void ResetItemData()
    {
        base.ResetItemData();
        SetGreenTick(false);
    }

    /// <summary>
    /// The first match wins, so an item that is itself ordered is never marked as an ingredient.
    /// </summary>
    protected virtual CellSpriteType OrderMark() =>
        OrderManager.Instance.IsItemInFullyCompletedOrder(ItemId) ? CellSpriteType.ItemInCompletedOrder
        : OrderManager.Instance.IsItemAvailableInOrder(ItemId) ? CellSpriteType.ItemInOrder
        : CanCookToServeOrder() ? CellSpriteType.CookingMachineItemReady
        : CellSpriteType.None;
}
