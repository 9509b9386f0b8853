namespace Brackwin.Game.Tutorials;

/// <summary>Suggests a drag on the undimmed board, until either of its cells is emptied. Two equal ids mean an item and its twin.</summary>
public sealed class NonIntrusiveDragTutorialStep(ItemId item1Id, ItemId item2Id) : BaseTutorialStep
{
    private (Cell Drag, Cell Drop)? _cells;

    /// <summary>The cell to drag from, and the cell to drop on.</summary>
    public event Action<Cell, Node>? SetObjects;

    public void CheckForEndStep() => EndOnceSettled(() => _cells is ({ IsEmpty: true }, _) or (_, { IsEmpty: true }));

    protected override void OnStartStep1()
    {
        BoardItemHandler items = BoardItemHandler.Instance;
        if (items.GetItem(item1Id) is not { MyCell: { } drag } item
            || (item1Id == item2Id ? items.GetItemExcept(item) : items.GetItem(item2Id)) is not { MyCell: { } drop } other
            || item is BubbleItem
            || other is BubbleItem)
        {
            EndStep();
            return;
        }
        _cells = (drag, drop);
        SetObjects?.Invoke(drag, drop.Node);
        RaiseOnStartStep();
        Overlay.SetActivateBackGround(false, 0);
        BoardItemMover.onPointerUpEvent += CheckForEndStep;
        Overlay.SetActiveDragHand(true, drag.Node, drop.Node);
    }

    protected override void CleanUp()
    {
        base.CleanUp();
        BoardItemMover.onPointerUpEvent -= CheckForEndStep;
        _cells = null;
    }

    protected override void OnDisabled()
    {
        if (_cells is not null)
            EndStep();
    }
}

/// <summary>Taps an item on the undimmed board, wherever it is moved, until it is used up or no order is left.</summary>
public sealed class NonIntrusiveBreakableSourceTutorialStep(ItemId itemId) : BaseTutorialStep
{
    private const float CheckDelay = 0.1f;

    private (BaseItem Item, int Life, Cell Cell)? _target;

    /// <summary>The board has gone while the step was waiting.</summary>
    public event Action? OnTutorialInterrupt;

    protected override void OnStartStep1()
    {
        if (BoardItemHandler.Instance.GetItem(itemId) is not { MyCell: { } cell } item)
        {
            EndStep();
            return;
        }
        RaiseOnStartStep();
        Overlay.SetActivateBackGround(false, 0);
        BoardItemMover.onPointerUpEvent += OnPointerUp;
        OrderManager.onOrderServed += OnOrderServed;
        PointAt(item, cell);
    }

    protected override void CleanUp()
    {
        base.CleanUp();
        BoardItemMover.onPointerUpEvent -= OnPointerUp;
        OrderManager.onOrderServed -= OnOrderServed;
        _target = null;
    }

    protected override void OnDisabled()
    {
        if (_target is null)
            return;
        Dismantle();
        OnTutorialInterrupt?.Invoke();
    }

    private void PointAt(BaseItem item, Cell cell)
    {
        _target = (item, item.Life, cell);
        Overlay.SetActiveTapHand(true, cell.Node);
    }

    private void OnPointerUp() => After(CheckDelay, () =>
    {
        (BaseItem item, int life, Cell cell) = _target!.Value;
        if (item.Life != life || item.MyCell is null)
            EndStep();
        else if (item.MyCell != cell)
            PointAt(item, item.MyCell);
    });

    private void OnOrderServed()
    {
        if (OrderManager.Instance.GetOrderData().Count == 0)
            EndStep();
    }
}
