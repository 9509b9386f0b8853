namespace Brackwin.Game.CommonDS;

/// <summary>What comes with an event of the <see cref="TaskEngine"/>.</summary>
public class BaseTaskTriggerData(int value = 1)
{
    /// <summary>How much the event counts for.</summary>
    public int value = value;
}

// SEAM(Cell): public sealed class SpawnItemByEnergyTriggerData : BaseTaskTriggerData { public required Cell energySpendCell; }
// SEAM(Cell): public sealed class MergeItemTriggerData : BaseTaskTriggerData { public required Cell mergeItemCell; public required ItemId itemId; }
public sealed class OrderServeTrigger(int value, Order order, Node animationStartPos) : BaseTaskTriggerData(value)
{
    public readonly Order order = order;
    public readonly Node animationStartPos = animationStartPos;
}
