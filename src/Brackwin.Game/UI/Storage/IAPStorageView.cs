/*
 * Lays out the pack's slots in a grid, with the offer in the cell after the last one. Init chooses
 * between two states: before the purchase it gives the offer its price and leaves the slots as
 * they are, and afterwards it hides the offer and fills the slots. OnPurchase opens no slot
 * itself; UnLockSlots and RefreshSlots do that.
 */
namespace Brackwin.Game.UI;

/// <summary>The storage pack's slots, with its price beside them until it is bought.</summary>
public sealed class IAPStorageView : Component
{
    private readonly IAPStorageSlotView[] _iapSlotViews =
        [.. Enumerable.Range(0, IAPStorageHandler.SlotCount).Select(i => new IAPStorageSlotView(i))];

    // A price is wider than a slot's picture, so the button reaches a little into the gaps beside it.
    private readonly IapPurchaseButton _iAPButton = new(SlotView.Side + StorageView.Spacing, 108);
    private readonly Node _offer;

    public IAPStorageView()
    {
        _iAPButton.Button.Label.InSize(40);
        Label slots = Kit.Heading(null, SlotView.Side).Docked(Anchor.Top, 0, -6).Showing($"+{IAPStorageHandler.SlotCount}").InSize(54);
        _offer = new Node("Offer").Sized(SlotView.Side).With(slots, _iAPButton.Docked(Anchor.Bottom));
        // This component joins the grid's own node, so that whoever places the view places the
        // grid.
        new Grid(StorageView.Columns, StorageView.Spacing, [.. _iapSlotViews, _offer]).Node.Add(this);
    }

    public void Init(IReadOnlyList<Picture> itemSprites)
    {
        _offer.Active = !IAPStorageHandler.Instance.IsPurchased();
        if (_offer.Active)
            _iAPButton.SetData(StorageHandler.Instance.storageDataSO.iapPurchase, OnPurchase);
        else
            RefreshSlots(itemSprites);
    }

    /// <summary>
    /// A failed purchase changes nothing, so the offer stays up for another try.
    /// </summary>
    public void OnPurchase(bool state)
    {
        if (!state)
            return;
        _offer.Active = false;
        IAPStorageHandler.Instance.OnIAPPurchase();
    }

    /// <summary>
    /// Opens each slot empty; the pictures come with RefreshSlots.
    /// </summary>
    public void UnLockSlots() => Array.ForEach(_iapSlotViews, slot => slot.OnSlotPurchased(true));

    public void RefreshSlots(IReadOnlyList<Picture> itemSprites)
    {
        // With two sprites, slots 0 and 1 show them and the others get null, which shows them as
        // owned but empty.
        foreach ((int index, IAPStorageSlotView slot) in _iapSlotViews.Index())
            slot.SetUnlockSlot(itemSprites.ElementAtOrDefault(index));
    }
}
