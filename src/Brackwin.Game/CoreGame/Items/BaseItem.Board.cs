namespace Brackwin.Game.CoreGame;

// The moves that many kinds make on the board around them.
public abstract partial class BaseItem
{
    protected static InfoHolder InfoHolder => GamePlayView.Current.InfoHolder;

    /// <summary>Asking for it brings it to the front of the info bar.</summary>
    protected static InfoView InfoView => InfoHolder.GetView<InfoView>()!;

    protected static ItemSelectionHandler Selection => ItemSelectionHandler.Instance;

    protected bool IsSelected => ItemSelectionHandler.InstanceOrNull?.SelectedItem == this;

    protected string CategoryName => ItemId.CategoryData!.categoryName;

    /// <summary>Whether it is that item itself. A bubble carries the id of what it holds, but nobody has paid for that yet.</summary>
    public bool IsReally(ItemId itemId) => ItemId == itemId && this is not BubbleItem;

    /// <summary>Makes an item at a cell and saves it there.</summary>
    protected static BaseItem PutInto(Cell cell, ItemId itemId)
    {
        BaseItem item = ItemFactory.Instance.GenerateItemAtSpecificPosition(itemId, cell.Node);
        cell.SetItem(item);
        return item;
    }

    protected void Say(string term) => ItemAnimationHandler.Instance.toastMessage.PlayTextAnimation(term, Node.Position);

    /// <summary>The empty cell nearest to its own. Without one it says so.</summary>
    protected Cell? FindRoomNearby() => FindRoomNearbyQuietly() ?? NoRoom();

    protected Cell? FindRoomNearbyQuietly() =>
        MyCell is not null && BoardHandler.Instance.TryToGetSpiralEmptyCell(MyCell.cellLocation, out Cell? cell) ? cell : null;

    /// <summary>The board's first empty cell. Without one it says so.</summary>
    protected Cell? FindRoomAnywhere() => BoardHandler.Instance.TryToGetEmptyCell(out Cell? cell) ? cell : NoRoom();

    /// <summary>Throws a new item from its own cell into an empty one, which holds it from this moment on.</summary>
    protected BaseItem Throw(ItemId itemId, Cell target)
    {
        SoundHandler.Play(SoundType.ItemSpawn);
        BaseItem item = ItemFactory.Instance.GenerateItemAtSpecificPosition(itemId, MyCell!.Node);
        target.SetItemData(item);
        ItemAnimationHandler.Instance.OnItemSpawnFromSource(item);
        return item;
    }

    /// <summary>Ends this item and leaves another, selected, in its cell.</summary>
    protected void BreakInto(ItemId itemId)
    {
        Cell cell = MyCell!;
        SelfDestroy();
        BaseItem item = PutInto(cell, itemId);
        item.PlaySpawnInAnimation();
        ItemAnimationHandler.Instance.PlaySpawnPS(item);
        Selection.SelectForUse(item);
        cell.PlayBreakEffect();
    }

    /// <summary>The answer for a purchase button or a popup. A yes that comes after this life has ended is dropped.</summary>
    protected Action<bool> OnYes(Action action)
    {
        int life = Life;
        return yes =>
        {
            if (yes && life == Life)
                action();
        };
    }

    private Cell? NoRoom()
    {
        Say(MessageConstants.BOARD_FULL);
        return null;
    }
}
