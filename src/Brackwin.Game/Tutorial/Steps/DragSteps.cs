namespace Brackwin.Game.Tutorials;

/// <summary>Dims the board for one drag from a cell, and looks at the board after each try. Without what it needs, it ends at once.</summary>
public abstract class BaseDragStep : BaseTutorialStep
{
    /// <summary>The cell to drag from, and the cell or the object to drop on.</summary>
    public event Action<Cell, Node>? SetObjects;

    protected static BoardItemHandler Items => BoardItemHandler.Instance;

    protected abstract bool IsDone { get; }

    public void CheckForEndStep() => EndOnceSettled(() => IsDone);

    protected sealed override void OnStartStep1()
    {
        if (FindMove() is not var (from, to))
        {
            EndStep();
            return;
        }
        SetObjects?.Invoke(from, to);
        RaiseOnStartStep();
        SetBackground(true);
        Overlay.RegisterOnHighlighterEndDrag(CheckForEndStep);
        ShowMove(from, to);
    }

    protected abstract (Cell From, Node To)? FindMove();

    protected virtual void ShowMove(Cell from, Node to) => Overlay.SetActiveDragHand(true, from.Node, to);
}

/// <summary>Has the oldest item of an id merged into its twin, which may be wrapped.</summary>
public class SpecificMergeTutorialStep(ItemId itemId) : BaseDragStep
{
    private Cell[] _cells = [];

    // The cell that was left need not be empty: a bubble may have risen in it.
    protected override bool IsDone => _cells.Any(cell => cell.BaseItem?.ItemId == itemId with { level = itemId.level + 1 });

    /// <summary>Keeps generators that are to be merged from dropping anything meanwhile.</summary>
    public void StopSourceSpawning()
    {
        foreach (Cell cell in _cells)
            (cell.BaseItem as SimpleSourceItem)?.EmptySource();
    }

    protected virtual BaseItem? FindItem(ItemId id) => Items.GetItem(id);

    protected override (Cell From, Node To)? FindMove()
    {
        // A bubble bears its item's id, but does not merge.
        if (FindItem(itemId) is not { MyCell: { } from } item
            || Items.GetItemExcept(item) is not { MyCell: { } to } twin
            || !MergeRule.CanMerge(item, twin))
        {
            return null;
        }
        _cells = [from, to];
        return (from, to.Node);
    }

    protected override void ShowMove(Cell from, Node to)
    {
        base.ShowMove(from, to);
        StartRoutine(RoutineRunner.WaitNull(SettleFrames, () => _cells[1].BaseItem?.Collider.Enabled = false));
    }
}

public sealed class LatestItemMergeTutorialStep(ItemId itemId) : SpecificMergeTutorialStep(itemId)
{
    protected override BaseItem? FindItem(ItemId id) => Items.GetLatestItem(id);
}

public sealed class AddToCookTutorialStep(ItemId itemId, ItemId cookingMachineId) : BaseDragStep
{
    private CookingMachine? _cookingMachine;

    protected override bool IsDone => _cookingMachine!.BaseItemPlayerData is CookingMachinePlayerData { cookingState: CookingMachineState.Filled };

    protected override (Cell From, Node To)? FindMove()
    {
        _cookingMachine = Items.GetItem(cookingMachineId) as CookingMachine;
        return _cookingMachine is { IsEmpty: true } && Items.GetItem(itemId) is { MyCell: { } from } and not BubbleItem
            ? (from, _cookingMachine.Node)
            : null;
    }
}

/// <summary>Has a booster dropped on the generator that needs it most: one that has run dry, or else the best.</summary>
public sealed class SourceBoosterTutorialStep(ItemId itemId) : BaseDragStep
{
    private SimpleSourceItem? _source;

    protected override bool IsDone => _source!.ExtraTapCount > 0;

    protected override (Cell From, Node To)? FindMove()
    {
        if (Items.GetItem(itemId) is not ({ MyCell: { } from } and IBooster booster))
            return null;
        List<SimpleSourceItem> sources =
        [
            .. Items.GetBoardItemsByType(ItemType.SimpleSourceItem).Cast<SimpleSourceItem>()
                .Where(source => source is { Node.ActiveInHierarchy: true, MyCell: not null } && booster.CanItemTakeEffect(source)),
        ];
        _source = sources.Find(source => !source.CanSpawn) ?? sources.MaxBy(source => source.ItemId.level);
        return _source is null ? null : (from, _source.MyCell!.Node);
    }

    protected override void ShowMove(Cell from, Node to)
    {
        Node booster = from.BaseItem!.Node;
        Wait landing = Wait.Until(() => Vector2.DistanceSquared(booster.Position, from.Node.Position) < SamePlace);
        StartRoutine(Routine.Delayed(landing, () => base.ShowMove(from, to)));
    }
}

/// <param name="findCell">Chooses the cell to empty, as the step is set up.</param>
public sealed class StorageTutorialStep(Func<Cell?> findCell) : BaseDragStep
{
    private int _numberOfItemInStorage;

    protected override bool IsDone => StorageHandler.Instance.GetNumberOfItemInStorage() > _numberOfItemInStorage;

    protected override (Cell From, Node To)? FindMove()
    {
        _numberOfItemInStorage = StorageHandler.Instance.GetNumberOfItemInStorage();
        return StorageHandler.Instance.IsAnySlotEmpty() && findCell() is { } from ? (from, GamePlayView.Current.storageButton.Node) : null;
    }
}
