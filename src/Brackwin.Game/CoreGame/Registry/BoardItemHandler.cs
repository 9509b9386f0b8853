namespace Brackwin.Game.CoreGame;

/// <summary>The register of the board's items. It also raises one a level, deletes one with a step of undo, and ticks for timed ones.</summary>
public sealed partial class BoardItemHandler : Manager<BoardItemHandler>
{
    private static readonly RunLocal<OnItemInit?> InitListeners = new();

    private readonly OrderedDictionary<ItemType, List<BaseItem>> _itemKeyPair = [];
    private readonly SystemTimer _timer;
    private (BaseItem Item, Cell From)? _deleted;

    public BoardItemHandler() => _timer = new SystemTimer(this);

    public delegate void OnItemInit(ItemType type, ItemId id);

    /// <summary>Raised once for a new item, when it first stands in a cell.</summary>
    public static event OnItemInit? onItemInit
    {
        add => InitListeners.Value += value;
        remove => InitListeners.Value -= value;
    }

    /// <summary>The deleted or sold item that can still be brought back.</summary>
    public BaseItem? DeletedItem => _deleted?.Item is { IsHeld: true } item ? item : null;

    public static void RaiseOnItemInit(ItemType type, ItemId id) => InitListeners.Value?.Invoke(type, id);

    public void AddItemToDict(BaseItem item)
    {
        _itemKeyPair.TryAdd(item.ItemType, []);
        _itemKeyPair[item.ItemType].Add(item);
    }

    public void RemoveItemFromDict(BaseItem item) => _itemKeyPair.GetValueOrDefault(item.ItemType)?.Remove(item);

    public void RegisterOnTimer(Action listener) => _timer.RegisterTimerTickEvent(listener);

    public void DeRegisterFromTimer(Action listener) => _timer.UnregisterTimerTickEvent(listener);

    public void RefreshCells() => GetBoardItems().ForEach(item => item.SetCellSprite());

    public void CheckForTutorials() => GetBoardItems().ForEach(item => item.CheckItemTutorials());

    /// <summary>Replaces the cell's item with the next level, using up any picked item, and opens the boxes beside it.</summary>
    public BaseItem SpawnUpgradedItem(BaseItem? picked, Cell cell)
    {
        BaseItem target = cell.BaseItem!;
        ItemId next = target.ItemId with { level = target.ItemId.level + 1 };
        int extraTaps = target is ISourceItem source ? source.ExtraTapCount + ((picked as ISourceItem)?.ExtraTapCount ?? 0) : 0;
        picked?.SelfDestroy();
        target.SelfDestroy();

        BaseItem upgraded = BoardHandler.Instance.SpawnItemAtSpecificCell(next, cell);
        if (extraTaps > 0)
            (upgraded as ISourceItem)?.AddTapCount(extraTaps);
        ItemAnimationHandler.Instance.PlayMergingEffect(cell.Node, next.level);
        ItemAnimationHandler.Instance.PlaySpawnPS(upgraded);
        foreach (Cell neighbour in BoardHandler.Instance.FindNearestCellList(cell)) (neighbour.BaseItem as BoxItem)?.Open();
        return upgraded;
    }

    public void DeleteItemFromBoard(BaseItem item)
    {
        ClearDeletedItem();
        _deleted = (item, item.MyCell!);
        item.IsHeld = true;
        ItemAnimationHandler.Instance.itemInAnimation.Interrupt(item);
        item.RemoveFromBoardData();
        item.Hidden();
        ServableItemHandler.Instance.RemoveFromServableItemList(item);
        ItemSelectionHandler.Instance.ResetFrame();
        RefreshCells();
    }

    /// <summary>
    /// Puts the deleted item back, or as near as there is room, and says whether it did. On a full board it shows "Board Full" and the
    /// item stays held.
    /// </summary>
    public bool UndoDeletedItem()
    {
        if (_deleted is not ({ IsHeld: true } item, var from))
            return false;
        Cell? cell = from;
        if (!from.IsEmpty && !BoardHandler.Instance.TryToGetSpiralEmptyCell(from.cellLocation, out cell))
        {
            ItemAnimationHandler.Instance.toastMessage.PlayTextAnimation(MessageConstants.BOARD_FULL, from.Node.Position);
            return false;
        }

        (_deleted, item.IsHeld) = (null, false);
        PutBack(item, cell);
        ItemAnimationHandler.Instance.OnItemMerge(item);
        RefreshCells();
        return true;
    }

    /// <summary>Makes the last deletion final.</summary>
    public void ClearDeletedItem()
    {
        if (DeletedItem is { } item)
            ItemFactory.Instance.ReturnItemToPool(item);
        _deleted = null;
    }

    /// <summary>Returns an item that has been off the board, deleted or stored, to an empty cell.</summary>
    public void PutBack(BaseItem item, Cell cell)
    {
        AddItemToDict(item);
        item.Node.Active = true;
        cell.SetItem(item);
        if (item.IsServable)
            ServableItemHandler.Instance.AddToServableItemList(item);
    }

    protected override void SelfInitialize()
    {
        _timer.StartSystemTimer();
        OnSelfInitializeComplete();
    }
}
