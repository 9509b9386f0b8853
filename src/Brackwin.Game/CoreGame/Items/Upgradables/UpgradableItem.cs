/*
 * Waits for one particular item, shown on its badge, and trades itself for the upgraded item when
 * that is dropped on it. CanDrop decides, and OnItemDrop asks it again before acting.
 */
namespace Brackwin.Game.CoreGame;

/// <summary>An item that goes up a level when its key is dropped on it, instead of merging.</summary>
public sealed class UpgradableItem : BaseItem<UpgradableItemDataSO, BaseItemPlayerData>, IItemHolder
{
    private readonly WantedItemBadge _key;

    public UpgradableItem() => _key = Body.AddChild(new WantedItemBadge(Body));

    public override ItemType ItemType => ItemType.UpgradableItem;

    public override bool CanItemMerge => false;

    public override bool IsServable => true;

    public override void SetSprite()
    {
        base.SetSprite();
        _key.Show(Definition.itemRequireToUpgrade);
    }

    public override bool CanDrop(BaseItem pickedItem) => !Definition.isMaxItem && pickedItem.IsReally(Definition.itemRequireToUpgrade);

    public override void PlayHoverAnimation() => _key.Glows = true;

    public override void StopHoverAnimation() => _key.Glows = false;

    public void OnItemDrop(BaseItem item)
    {
        Cell cell = MyCell!;
        // Anything but the key is handed to the cell, as if dropped there.
        if (!CanDrop(item))
        {
            cell.OnItemDrop(item);
            return;
        }
        Vibrator.Vibrate(Vibrator.mergeIntensity);
        Definition.PlayUpgradeFeedback(cell);
        BoardItemHandler.Instance.SpawnUpgradedItem(item, cell);
        // Selects what the cell holds now, which is why the cell was kept in a local before the
        // upgrade.
        Selection.SelectForUse(cell.BaseItem!);
    }
}
