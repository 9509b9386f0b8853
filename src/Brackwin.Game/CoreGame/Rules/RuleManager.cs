namespace Brackwin.Game.CoreGame;

/// <summary>Decides what a drop does. The first rule that passes applies, so each may count on those before it having failed.</summary>
public sealed class RuleManager : Manager<RuleManager>
{
    private IBoardRule[] _boardRules = [];
    private IStorageRule[] _storageRules = [];

    public static bool IsBoxItem(ItemType type) => BoardItemHandler.IsBoxType(type);

    public void Init()
    {
        SetBoardRule();
        SetStorageRule();
    }

    public void SetBoardRule() => _boardRules =
        [new NonPlaceableItemRule(), new DropOnSameCellRule(), new EmptyCellRule(), new MergeRule(), new BoosterRule(), new NonPlaceableRule()];

    public void SetStorageRule() => _storageRules = [new StorageNonPlacableItemRule(), new StorageFullRule(), new StoreItemRule()];

    public void CheckForRuleForStorage(BaseItem picked) => _storageRules.First(rule => rule.IsRulePassed(picked)).ApplyRule(picked);

    public void CheckForRuleForBoard(Cell destination, BaseItem picked)
    {
        if (Array.Find(_boardRules, rule => rule.IsRulePassed(destination, picked)) is { } passed)
            passed.ApplyRule(destination, picked);
        else
            SwapItem(destination, picked);
    }

    /// <summary>Both cells are saved at once, so that a stop during the displaced item's flight loses nothing.</summary>
    public void SwapItem(Cell destination, BaseItem picked)
    {
        (Cell former, BaseItem displaced) = (picked.MyCell!, destination.BaseItem!);
        PutDown(picked, destination);
        former.SetItemData(displaced);
        ItemAnimationHandler.Instance.OnItemReplace(displaced, former, displaced.SetPosition);
    }

    internal static void PutDown(BaseItem picked, Cell destination)
    {
        destination.SetItem(picked);
        ItemSelectionHandler.Instance.SetFrame(picked, true);
        ItemAnimationHandler.Instance.OnItemPutDown(picked);
    }

    protected override void SelfInitialize()
    {
        Init();
        OnSelfInitializeComplete();
    }
}
