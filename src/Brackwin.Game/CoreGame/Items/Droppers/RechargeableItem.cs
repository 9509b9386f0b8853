/*
 * Runs an item that alternates between waiting for its recharge item and emptying a bag.
 * OnItemDrop consumes the matching item, draws a new bag into the record, saves it and starts
 * Pour, which drops at most one item a frame. LoadData schedules the same routine, so a bag saved
 * half full carries on.
 */
namespace Brackwin.Game.CoreGame;

/// <summary>Empty until it is fed its recharge item; then it pours out a bag by itself, pausing while the board is full.</summary>
public sealed class RechargeableItem : DropItem<RechargeableItemDataSO, RechargeableItemPlayerData>, IItemHolder
{
    private readonly WantedItemBadge _refill;
    private readonly Particles _twinkle;
    private Routine? _pour;

    public RechargeableItem() =>
        Body.With(_refill = new WantedItemBadge(Body), _twinkle = new Particles(Sparkles.Twinkle(new Vector2(100)) with { Rate = 8 }));

    public override ItemType ItemType => ItemType.RechargeableItem;

    public override bool CanItemMerge => false;

    /// <summary>
    /// Read while a bag pours, when the count already includes that bag. With a limit of 3, the
    /// third bag is the last, and its final item takes this one with it.
    /// </summary>
    protected override bool IsLastBag => Definition.CanDestroy(Record.totalRechargesDone);

    public override void LoadData(string itemPlayerData, BaseItemDataSO baseItemDataSO)
    {
        base.LoadData(itemPlayerData, baseItemDataSO);
        RunForLife(RoutineRunner.WaitNull(1, StartPouring));
    }

    public override void SetSprite()
    {
        base.SetSprite();
        _refill.Show(Definition.itemToRecharge);
        UpdateLook();
    }

    public override bool CanDrop(BaseItem pickedItem) => !CanSpawn && pickedItem.IsReally(Definition.itemToRecharge);

    public override void PlayHoverAnimation() => _refill.Glows = !CanSpawn;

    public override void StopHoverAnimation() => _refill.Glows = false;

    public override void OnPointerSecondClick()
    {
        Say(CanSpawn ? MessageConstants.BOARD_FULL : Definition.toastMessage);
        Vibrator.Vibrate(Vibrator.tapIntensity);
    }

    public void OnItemDrop(BaseItem item)
    {
        if (!CanDrop(item))
        {
            // A refused item goes on to the cell, and nothing here changes.
            MyCell!.OnItemDrop(item);
            return;
        }
        Definition.rechargeSound.PlayIfAny();
        Vibrator.Vibrate(Vibrator.mergeIntensity);
        Selection.SelectForUse(this);
        item.SelfDestroy();
        Record.totalRechargesDone++;
        Record.itemsToDrop = Definition.GetItemsToDrop();
        SaveData();
        StartPouring();
    }

    private void StartPouring()
    {
        // Stopped first, so that two routines never empty the same bag.
        _pour?.Stop();
        _pour = RunForLife(Pour());
    }

    private IEnumerator<Wait> Pour()
    {
        while (CanSpawn)
        {
            // Being held or finding no room skips the drop but not the loop, so it tries again in
            // the next frame.
            if (!IsHeld && FindRoomNearbyQuietly() is { } cell)
                DropInto(cell);
            // DropInto may just have destroyed this item with its last drop, so this comes before
            // the look is touched.
            if (IsPooled)
                yield break;
            UpdateLook();
            yield return Wait.Frame;
        }
    }

    private void UpdateLook() => (_refill.Node.Active, _twinkle.Node.Active) = (!CanSpawn, CanSpawn);
}
