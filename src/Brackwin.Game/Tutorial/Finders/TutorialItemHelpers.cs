namespace Brackwin.Game.Tutorials;

/// <summary>Lays the relay over a move on the board, and lifts the items that take part in it above the dim.</summary>
public sealed class TutorialItemHighlighter
{
    private Node[] _itemsToHighlight = [];
    private Node? _target;
    private HighlightFrame _frame;

    private static Node Relay => TutorialElementHandler.Instance.tutorialItemMovementHandler.Node;

    public void SetCells(Cell first, Cell second) => SetObjects(first, second.Node);

    public void SetObjects(Cell first, Node second)
    {
        (_target, _frame) = (first.Node, HighlightFrame.Between(first.Node, second));
        _itemsToHighlight = [.. new[] { first.BaseItem, second.Get<Cell>()?.BaseItem ?? second.Get<BaseItem>() }.OfType<BaseItem>().Select(item => item.Node)];
    }

    public void SetHighlighterDimension(float scaleX, float scaleY, float offsetX, float offsetY) =>
        _frame = HighlightFrame.Spanning(new Vector2(scaleX, scaleY), new Vector2(offsetX, offsetY));

    public void HighlightItems()
    {
        (Relay.Size, Relay.Position, Relay.Active) = (_frame.Size, _target!.Position + _frame.Offset, true);
        BoardHighlightManager.Instance.HighlightTutorialItems(_itemsToHighlight);
    }

    public void DeHighlightItems()
    {
        Relay.Hidden();
        BoardHighlightManager.Instance.DeHighlightTutorialItems();
    }
}

public sealed class TutorialItemSelectionHandler
{
    private Cell? _highlightedItemCell;

    /// <param name="target">A cell, or an item that stands in one.</param>
    public void SetTransform(Node target) => _highlightedItemCell = target.Get<Cell>() ?? target.Get<BaseItem>()?.MyCell;

    public void SelectItem()
    {
        if (_highlightedItemCell?.BaseItem is { } item)
            ItemSelectionHandler.Instance.SetFrame(item, true);
    }
}

/// <summary>Has a generator seem to drop exactly these items, for one energy each, even when there is none to pay with.</summary>
public sealed class TutorialItemSpawnHelper(Cell targetCell, params ItemId[] spawnItem)
{
    public void SpawnItem()
    {
        foreach (ItemId id in spawnItem)
        {
            if (BoardHandler.Instance.TryToGetSpiralEmptyCell(targetCell.cellLocation, out Cell? cell))
                CurrencyDataManager.Instance.Subtract(DynamicCurrency.Energy, 1, _ => Spawn(id, cell));
            else
                ItemAnimationHandler.Instance.toastMessage.PlayTextAnimation(MessageConstants.BOARD_FULL, targetCell.Node.Position);
        }
    }

    private void Spawn(ItemId id, Cell cell)
    {
        SoundHandler.Play(SoundType.ItemSpawn);
        BaseItem item = ItemFactory.Instance.GenerateItemAtSpecificPosition(id, targetCell.Node);
        cell.SetItemData(item);
        ItemAnimationHandler.Instance.OnItemSpawnFromSource(item);
    }
}
