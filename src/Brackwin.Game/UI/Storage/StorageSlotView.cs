/*
 * Switches a place in the panel between its faces, which are stacked as children of one node. The
 * base class adds the locked and owned faces, and the ordinary slot adds a third with a price. A
 * purchase there is reported and recorded at once, but the owned face waits for the unlocking
 * animation. A pack slot has no price of its own and opens when the whole pack is bought.
 */
namespace Brackwin.Game.UI;

/// <summary>A place in the panel. It starts locked, and ends owned.</summary>
public abstract class SlotView : Component
{
    public const float Side = 180;

    /// <summary>
    /// The locked face is the only one not hidden when built, so a new slot looks locked without a
    /// call to ShowOnly.
    /// </summary>
    protected SlotView(OwnedSlotView owned) => Node.Sized(Side).With(new StorageLockedSlotView(), Owned = owned);

    public OwnedSlotView Owned { get; }

    public void SetUnlockSlot(Picture? sprite)
    {
        Owned.SetImage(sprite);
        // A null sprite still opens the slot, and shows it empty.
        ShowOnly(Owned);
    }

    protected void ShowOnly(IHasNode look)
    {
        // Children with particles are left alone, or a change of face would switch off a burst
        // that is still playing.
        foreach (Node child in Node.Children.Where(child => child.Get<Particles>() is null))
            child.Active = child == look.Node;
    }
}

public sealed class StorageSlotView : SlotView
{
    private readonly StoragePurchaseSlotView _storagePurchaseSlotView;
    /// <summary>
    /// Kept from SetPurchaseSlot, because the purchase callback brings only success or failure.
    /// </summary>
    private int _price;

    public StorageSlotView(int index)
        : base(new StorageUnlockSlotView(index)) => Node.Named($"Slot {index}").With(_storagePurchaseSlotView = new StoragePurchaseSlotView());

    public void SetPurchaseSlot(CurrencyPurchase price)
    {
        _price = price.currencyData.quantity;
        _storagePurchaseSlotView.SetCurrencyData(price, OnSlotPurchased);
        ShowOnly(_storagePurchaseSlotView);
    }

    public void OnSlotPurchased(bool status)
    {
        if (!status)
            return;
        AnalyticsManager.Instance.GetHandler<StorageSlotAnalyticsHandler>().OnPurchaseStorageSlot(_price);
        // The purchase is recorded before the animation starts, so it does not depend on the
        // animation being seen to its end.
        StorageHandler.Instance.OnSlotPurchased();
        _storagePurchaseSlotView.PlaySlotUnlockAnimation();

        // On the handler, since the panel may be closed and the slot filled before the lock has fallen.
        StorageHandler.Instance.After(_storagePurchaseSlotView.GetAnimationLength(), StorageHandler.Instance.RefreshSlot);
    }
}

/// <summary>
/// A slot of the pack, which goes straight from locked to owned.
/// </summary>
public sealed class IAPStorageSlotView : SlotView
{
    public IAPStorageSlotView(int index)
        : base(new IAPSlotUnlockView(index)) => Node.Named($"Pack slot {index}");

    public void OnSlotPurchased(bool status)
    {
        // Opens empty, since the pack brings room and no items.
        if (status)
            SetUnlockSlot(null);
    }
}
