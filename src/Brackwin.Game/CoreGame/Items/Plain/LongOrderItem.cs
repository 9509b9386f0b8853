/*
 * Behaves as a plain item but takes its order marks from LongOrderManager. Both ways into life,
 * Init and LoadData, report the id there, after the base call has set it.
 */
namespace Brackwin.Game.CoreGame;

/// <summary>An item of a chain that long orders ask for, and ordinary orders never do.</summary>
public sealed class LongOrderItem : SimpleItem
{
    public override ItemType ItemType => ItemType.LongOrderItem;

    public override bool IsServable => false;

    public override void Init(BaseItemDataSO baseItemDataSO)
    {
        base.Init(baseItemDataSO);
        LongOrderManager.Instance.AddInOrderCompleteItems(ItemId);
    }

    public override void LoadData(string itemPlayerData, BaseItemDataSO baseItemDataSO)
    {
        base.LoadData(itemPlayerData, baseItemDataSO);
        LongOrderManager.Instance.AddInOrderCompleteItems(ItemId);
    }

    /// <summary>
    /// Replaces the base checks entirely, so the mark for cooking is never shown. A completed order
    /// is tested first and wins.
    /// </summary>
    protected override CellSpriteType OrderMark() =>
        LongOrderManager.Instance.IsItemInFullyCompletedOrder(ItemId) ? CellSpriteType.ItemInCompletedOrder
        : LongOrderManager.Instance.IsItemAvailableInOrder(ItemId) ? CellSpriteType.ItemInOrder
        : CellSpriteType.None;
}
