/*
 * Turns the events of one gesture into selecting, using or dropping an item. TryOnPointerDown
 * picks the item that the later events act on, and without a picked item they do nothing. A drag
 * saves the item's sorting layer in _pickedItemSortingLayerId, which also marks that a drag is
 * running, and Drop or OnCancel ends it. Every change of the picked item goes through Pick, which
 * moves the Pooled subscription along and clears the hover effects, so _pickedItem should not be
 * set elsewhere.
 */
namespace Brackwin.Game.CoreGame;

/// <summary>Taps and drags of items. A first tap selects an item, and each further one uses it; a drop leaves it ready to be used.</summary>
public sealed class BoardItemMover() : BaseMover(PickLayers, DropLayers)
{
    private const float LiftedScale = 1.15f;

    private static readonly LayerMask PickLayers = LayerMask.Of(Layers.Cell);
    private static readonly LayerMask DropLayers = LayerMask.Of(Layers.Cell, Layers.DropTarget);
    private static readonly RunLocal<Action?> PointerUpListeners = new();

    private BaseItem? _pickedItem;
    private BaseItem? _itemGettingHoveredOn;
    private Cell? _hoveredCell;
    private bool _isStorageIconOpen;

    /// <summary>What to restore after the drag; null while nothing is dragged.</summary>
    private int? _pickedItemSortingLayerId;

    /// <summary>Raised at every release of a picked item.</summary>
    public static event Action? onPointerUpEvent
    {
        add => PointerUpListeners.Value += value;
        remove => PointerUpListeners.Value -= value;
    }

    private static ItemSelectionHandler Selection => ItemSelectionHandler.Instance;

    public static void RaiseOnPointerUpEvent() => PointerUpListeners.Value?.Invoke();

    public void SetDragLayer(LayerMask dragLayerMask, LayerMask dropLayerMask) => (startDragmask, endDragMask) = (dragLayerMask, dropLayerMask);

    public void ResetMask() => SetDragLayer(PickLayers, DropLayers);

    public override bool TryOnPointerDown(Vector2 point)
    {
        // A tap leaves its item picked after the release, so the old one is let go here.
        Pick(null);
        if (CellAt(point) is not { } cell)
            return false;
        ItemMergeHintManager.InstanceOrNull?.StopBlinkItems();
        if (cell.BaseItem is not { } item)
            return false;

        item.OnPointerDown();
        if (item != Selection.SelectedItem)
            Selection.SetFrame(item, true);
        if (item.CanItemMove)
            Pick(item);
        else
            ItemAnimationHandler.Instance.OnItemRefusesToMove(item);
        // An item that cannot move still gets its frame and info, but false leaves the rest of the
        // gesture to other movers.
        return item.CanItemMove;
    }

    public override void OnBeginDrag(Vector2 point)
    {
        if (_pickedItem is not { } item)
            return;
        ItemAnimationHandler.Instance.itemInAnimation.Interrupt(item);
        Selection.ResetFrame();
        _pickedItemSortingLayerId = item.SortingLayerID;
        item.OnStartDrag(SortingLayers.Drag);
        // Otherwise an item that is itself a drop target could be found under the pointer in place
        // of what lies beneath it.
        item.Collider.Enabled = false;
    }

    public override void OnDrag(Vector2 point)
    {
        if (_pickedItem is not { } item)
            return;
        item.Scaled(LiftedScale).OnDrag(point);
        Node? target = Collider.At(point, endDragMask)?.Node;
        HoverOverStorage(target?.Get<StorageButton>() is not null);
        HoverOverItem(target?.Get<BaseItem>());
        // The item's own cell may still hold it, so it is ruled out as its own twin.
        HoverOverTwin(CellAt(point) is { BaseItem: { } other } cell && other != item && MergeRule.CanMerge(item, other) ? cell : null);
    }

    public override void OnEndDrag(Vector2 point) => Drop(Collider.At(point, endDragMask)?.Node.Get<IItemHolder>());

    public override void OnPointerUp(Vector2 point)
    {
        if (_pickedItem is not { } item)
            return;
        // On a first tap LastSelectedItem is not yet this item, so the tap only records it below;
        // the second tap finds it there and uses it. A drag never counts as a second tap, because
        // OnBeginDrag has cleared the selection.
        if (Selection.LastSelectedItem == item)
            item.OnPointerSecondClick();
        Selection.SetLastSelectedItem();
        item.OnPointerUp();
        HoverOverItem(null);
        RaiseOnPointerUpEvent();
    }

    public override void OnPointerClick(Vector2 point)
    {
        if (_pickedItem is { } item && item == Selection.SelectedItem)
            ItemAnimationHandler.Instance.OnItemTap(item);
    }

    public override void OnCancel()
    {
        // Only a running drag has a saved layer. Its item goes back to its cell, while a mere
        // press is just let go.
        if (_pickedItemSortingLayerId is not null)
            Drop(null);
        Pick(null);
    }

    private Cell? CellAt(Vector2 point) => Collider.At(point, startDragmask)?.Node.Get<Cell>();

    private void Drop(IItemHolder? holder)
    {
        // After a cancel, or once the item was lost in mid-drag, an end of drag that still arrives
        // stops here.
        if (_pickedItem is not { } item)
            return;
        // Read before Pick(null), which clears the saved layer.
        int sortingLayer = _pickedItemSortingLayerId ?? item.SortingLayerID;

        // Let go first: the drop may use the item up, which must not look like losing it in mid-drag.
        Pick(null);
        item.Scaled(1).OnEndDrag(sortingLayer);
        item.Collider.Enabled = true;
        // Selected before the holder acts, so whatever the drop does to the selection stands.
        Selection.SelectForUse(item);
        if (holder is null)
            item.BackToCurrentCell();
        else
            holder.OnItemDrop(item);
    }

    private void Pick(BaseItem? item)
    {
        _pickedItem?.Pooled -= OnPickedItemLost;
        (_pickedItem, _pickedItemSortingLayerId) = (item, null);
        _pickedItem?.Pooled += OnPickedItemLost;
        HoverOverStorage(false);
        HoverOverItem(null);
        HoverOverTwin(null);
    }

    private void OnPickedItemLost(BaseItem item)
    {
        // OnBeginDrag emptied the selection but left the info bar as it was, so losing the item in
        // mid-drag needs Deselect to bring back the default info.
        if (_pickedItemSortingLayerId is not null)
        {
            BoardHighlightManager.Instance.DeHighLightItems();
            Selection.Deselect();
        }
        Pick(null);
    }

    private void HoverOverStorage(bool isOver)
    {
        if (_isStorageIconOpen == isOver)
            return;
        _isStorageIconOpen = isOver;
        if (isOver)
            GamePlayView.Current.storageButton.StorageButtonOpenAnimation();
        else
            GamePlayView.Current.storageButton.StorageButtonCloseAnimation();
    }

    private void HoverOverItem(BaseItem? item)
    {
        if (item == _itemGettingHoveredOn)
            return;
        _itemGettingHoveredOn?.StopHoverAnimation();
        _itemGettingHoveredOn = item;
        // Only OnDrag passes an item, after checking that one is picked, so _pickedItem is not
        // null here.
        if (item is not null && item.CanDrop(_pickedItem!))
            item.PlayHoverAnimation();
    }

    private void HoverOverTwin(Cell? cell)
    {
        // OnDrag calls this at each move, so the animation restarts only when the cell changes.
        if (cell == _hoveredCell)
            return;
        _hoveredCell = cell;
        ItemAnimationHandler.Instance.StopOnHoverAnimation();
        if (cell is not null)
            ItemAnimationHandler.Instance.PlayOnHoverAnimation(cell);
    }
}
