/*
 * Dims and relights the board around a booster's drag, and defines two boosters. CanItemTakeEffect
 * decides which items a booster works on, and OnBoosterApplied does the work without checking
 * again, so a caller must ask first. The crystal has an upgraded item spawned in the target's
 * cell, while the time skipper shortens the cooldown of a source.
 */
namespace Brackwin.Game.CoreGame;

/// <summary>While a booster is dragged the board dims, and only what it can be dropped on stays lit.</summary>
public abstract class Booster<TDefinition> : BaseItem<TDefinition, BaseItemPlayerData>, IBooster
    where TDefinition : BaseItemDataSO
{
    /// <summary>
    /// An item with the booster's own id is lit too, even if the booster has no effect on it.
    /// </summary>
    public virtual bool CanHighlight(BaseItem item) => item != this && (item.ItemId == ItemId || CanItemTakeEffect(item));

    public abstract bool CanItemTakeEffect(BaseItem item);

    public abstract void OnBoosterApplied(BaseItem item);

    public override void OnStartDrag(int sortingLayerID)
    {
        BoardHighlightManager.Instance.HighlightItems(this);
        base.OnStartDrag(sortingLayerID);
    }

    public override void OnEndDrag(int sortingLayerID)
    {
        BoardHighlightManager.Instance.DeHighLightItems();
        base.OnEndDrag(sortingLayerID);
    }
}

/// <summary>Raises an item by one level.</summary>
public sealed class CrystalBooster : Booster<CrystalBoosterDataSO>
{
    public override ItemType ItemType => ItemType.CrystalBooster;

    public override bool CanItemTakeEffect(BaseItem item) =>
        !item.BaseItemDataSO.isMaxItem && Definition.canBeUsedOnTypes.Contains(item.ItemType) && item.ItemId.level <= Definition.canBeUsedOnLevelUpto;

    public override void OnBoosterApplied(BaseItem item)
    {
        // Read before the spawn and used again after it, because an item that returns to its pool
        // loses its cell.
        Cell cell = item.MyCell!;
        BoardItemHandler.Instance.SpawnUpgradedItem(null, cell);
        ItemFeedback.Crystal.PlayOn(cell);
    }
}

/// <summary>Shortens an empty generator's wait.</summary>
public sealed class TimeSkipperBooster : Booster<TimeSkipperBoosterDataSO>
{
    public override ItemType ItemType => ItemType.TimeSkipperBooster;

    public override bool CanItemTakeEffect(BaseItem item) => item is ISourceItem { CanSpawn: false };

    public override void OnBoosterApplied(BaseItem item) => ((ISourceItem)item).ReduceCoolDown(Definition.canSkipTimeUpto);
}
