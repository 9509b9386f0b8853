namespace Brackwin.Game.CommonDS;

/// <summary>What comes with an event of the <see cref="TaskEngine"/>.</summary>
public class BaseTaskTriggerData(int value = 1)
{
    /// <summary>How much the event counts for.</summary>
    public int value = value;
}

public sealed class SpawnItemByEnergyTriggerData : BaseTaskTriggerData
{
    public required Cell energySpendCell;
}

public sealed class MergeItemTriggerData : BaseTaskTriggerData
{
    public required Cell mergeItemCell;

    /// <summary>The result of the merge.</summary>
    public required ItemId itemId;
}

public sealed class OrderServeTrigger(int value, Order order, Node animationStartPos) : BaseTaskTriggerData(value)
{
    public readonly Order order = order;
    public readonly Node animationStartPos = animationStartPos;
}
