/*
 * Settles what a drop on the board does: each rule tests the target cell and the picked item, and
 * RuleManager applies the first that passes, or swaps the two items if none does. The order
 * matters, as the tests from MergeRule on read the cell's item without a null check and so need
 * EmptyCellRule to have failed first. The rules hold no state of their own and act through the
 * shared handlers.
 */
namespace Brackwin.Game.CoreGame;

/// <summary>One thing that can come of letting an item go over a cell.</summary>
public interface IBoardRule
{
    bool IsRulePassed(Cell destination, BaseItem picked);

    void ApplyRule(Cell destination, BaseItem picked);
}

/// <summary>A rule that swallows a drop without a trace.</summary>
public abstract class IgnoringRule : IBoardRule
{
    public abstract bool IsRulePassed(Cell destination, BaseItem picked);

    public void ApplyRule(Cell destination, BaseItem picked)
    {
    }
}

public sealed class NonPlaceableItemRule : IgnoringRule
{
    /// <summary>
    /// Stands first in RuleManager's list, so letting go of a box or wrapped item changes nothing,
    /// whatever the cell holds.
    /// </summary>
    public override bool IsRulePassed(Cell destination, BaseItem picked) => BoardItemHandler.IsLockedType(picked.ItemType);
}

public sealed class SourceAndDropCellSameRule : IgnoringRule
{
    public override bool IsRulePassed(Cell destination, BaseItem picked) => true;
}

public sealed class StorageToBoardItemNonPlaceableRule : IgnoringRule
{
    public override bool IsRulePassed(Cell destination, BaseItem picked) => false;
}

public sealed class DropOnSameCellRule : IBoardRule
{
    /// <summary>
    /// Has to be tested before MergeRule: an item shares its own id, so one that can merge would
    /// pass there and be merged with itself.
    /// </summary>
    public bool IsRulePassed(Cell destination, BaseItem picked) => destination.BaseItem == picked;

    public void ApplyRule(Cell destination, BaseItem picked)
    {
        ItemSelectionHandler.Instance.SetFrame(picked, true);
        picked.BackToCurrentCell();
    }
}

public sealed class EmptyCellRule : IBoardRule
{
    public bool IsRulePassed(Cell destination, BaseItem picked) => destination.IsEmpty;

    public void ApplyRule(Cell destination, BaseItem picked)
    {
        picked.ResetCell();
        RuleManager.PutDown(picked, destination);
    }
}

public sealed class MergeRule : IBoardRule
{
    public static bool CanMerge(BaseItem picked, BaseItem target) => picked.CanItemMerge && target.CanItemMerge && picked.ItemId == target.ItemId;

    public bool IsRulePassed(Cell destination, BaseItem picked) => CanMerge(picked, destination.BaseItem!);

    public void ApplyRule(Cell destination, BaseItem picked)
    {
        Vibrator.Vibrate(Vibrator.mergeIntensity);
        SoundHandler.Instance.PlayMergeSound(picked.ItemId.level + 1);
        // Both old items are destroyed in this call, so the steps after it use only the returned
        // one: two of level 3 leave one of level 4 in the destination cell.
        BaseItem merged = BoardItemHandler.Instance.SpawnUpgradedItem(picked, destination);
        ItemSelectionHandler.Instance.SelectForUse(merged);
        ItemAnimationHandler.Instance.StopOnHoverAnimation();
        TaskEngine.Instance.InvokeAction(TaskID.MergeItems, new MergeItemTriggerData { mergeItemCell = destination, itemId = merged.ItemId });
        ItemBubbleHandler.Instance.CheckForBubbleSpawn(destination);
    }
}

public sealed class BoosterRule : IBoardRule
{
    public bool IsRulePassed(Cell destination, BaseItem picked) => picked is IBooster booster && booster.CanItemTakeEffect(destination.BaseItem!);

    public void ApplyRule(Cell destination, BaseItem picked)
    {
        ((IBooster)picked).OnBoosterApplied(destination.BaseItem!);
        picked.SelfDestroy();
        ItemSelectionHandler.Instance.SelectForUse(destination.BaseItem!);
        TaskEngine.Instance.InvokeAction(TaskID.UseBooster, new BaseTaskTriggerData());
    }
}

public sealed class NonPlaceableRule : IBoardRule
{
    /// <summary>
    /// Without this rule, a locked target that neither merged nor took a booster would fall through
    /// to SwapItem and be moved to the picked item's old cell.
    /// </summary>
    public bool IsRulePassed(Cell destination, BaseItem picked) => BoardItemHandler.IsLockedType(destination.BaseItem!.ItemType);

    public void ApplyRule(Cell destination, BaseItem picked)
    {
        picked.BackToCurrentCell();
        ItemAnimationHandler.Instance.OnItemRefusesToMove(destination.BaseItem!);
    }
}
