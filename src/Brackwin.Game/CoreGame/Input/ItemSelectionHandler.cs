namespace Brackwin.Game.CoreGame;

/// <summary>The selected item and the frame around its cell. An item that goes back to its pool never stays selected.</summary>
public sealed class ItemSelectionHandler : Manager<ItemSelectionHandler>
{
    private const float PatienceSeconds = 0.1f;

    private readonly Node _itemSelectionFrame;
    private readonly Image _corners;

    public ItemSelectionHandler() => Node.With(_itemSelectionFrame = new Node("SelectionFrame").InCellPixels().Hidden().With(
        Kit.Art("board/cell-selected").AtDepth(BoardDepth.SelectionGlow),
        _corners = Kit.Art("board/selection").AtDepth(BoardDepth.SelectionFrame)));

    public BaseItem? SelectedItem
    {
        get;
        private set
        {
            field?.OnRemoveInfo();
            field?.Pooled -= OnSelectedItemLost;
            field = value;
            field?.Pooled += OnSelectedItemLost;
            _itemSelectionFrame.Active = value is not null;
        }
    }

    /// <summary>The item that a tap would use rather than select.</summary>
    public BaseItem? LastSelectedItem
    {
        get;
        private set
        {
            field?.Pooled -= OnLastSelectedItemLost;
            field = value;
            field?.Pooled += OnLastSelectedItemLost;
        }
    }

    public void SetFrame(BaseItem item, bool canSetInfo)
    {
        BoardItemHandler.Instance.ClearDeletedItem();
        SelectedItem = item;
        SetFramePosition(item);
        _corners.Node.KillTweens();
        _corners.Scaled(1.16f).Node.ScaleTo(1, 0.2f).Eased(Curve.OutBack);
        if (canSetInfo)
            item.SetInfo();
    }

    /// <summary>Selects an item, with its info, so that the very next tap uses it.</summary>
    public void SelectForUse(BaseItem item)
    {
        SetFrame(item, true);
        SetLastSelectedItem();
    }

    /// <summary>An item without a cell is given a moment to get one, and then loses the selection.</summary>
    public void SetFramePosition(BaseItem item)
    {
        if (TryPlaceFrame(item))
            return;
        After(PatienceSeconds, () =>
        {
            if (item == SelectedItem && !TryPlaceFrame(item))
                Deselect();
        });
    }

    /// <summary>Leaves the info bar as it is.</summary>
    public void ResetFrame() => SelectedItem = LastSelectedItem = null;

    /// <summary>Clears the selection and the info bar.</summary>
    public void Deselect()
    {
        ResetFrame();
        GamePlayView.Current.InfoHolder.ShowDefaultInfo();
    }

    public void SetLastSelectedItem() => LastSelectedItem = SelectedItem;

    private bool TryPlaceFrame(BaseItem item)
    {
        if (item.MyCell is not null)
            _itemSelectionFrame.Position = item.MyCell.Node.Position;
        return item.MyCell is not null;
    }

    private void OnSelectedItemLost(BaseItem item) => Deselect();

    private void OnLastSelectedItemLost(BaseItem item) => LastSelectedItem = null;
}
