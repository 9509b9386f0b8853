/*
 * The faces that a storage slot can wear: locked, for sale, or owned. Each is stretched over its
 * slot, and SlotView shows one at a time. Owned faces hold the item picture and send clicks, by
 * slot number, to the handler that keeps the items. The face for sale passes the result of a
 * purchase to its callback and holds the unlocking animation, which its slot starts.
 */
namespace Brackwin.Game.UI;

public sealed class StorageLockedSlotView : Image
{
    public StorageLockedSlotView()
        : base("kit/well-dark") => Node.Stretched().With(Kit.Icon("icons/lock", 78).Faded(0.75f));
}

/// <summary>A slot that the player owns. A click gives its item back to the board.</summary>
public abstract class OwnedSlotView : PictureButton
{
    private readonly Image _itemImage;

    /// <summary>
    /// The click handler is set in the body, because an instance method cannot be passed to the
    /// base constructor.
    /// </summary>
    protected OwnedSlotView(int slotId)
        : base("kit/well", null)
    {
        (this.slotId, Clicked) = (slotId, OnSlotButtonClick);
        // Hidden until SlotView.SetUnlockSlot shows it, since a slot starts out locked.
        Node.Stretched().Hidden();
        Face.With(_itemImage = new Image().Stretched(15));
    }

    public int slotId { get; }

    public Picture? ItemPicture => _itemImage.Picture;

    public virtual void SetImage(Picture? sprite) => _itemImage.Picture = sprite;

    public abstract void OnSlotButtonClick();
}

/// <summary>
/// An owned slot of the ordinary storage, which also turns green and gets a tick while an order
/// wants its item.
/// </summary>
public sealed class StorageUnlockSlotView : OwnedSlotView
{
    private readonly Image _tick;

    public StorageUnlockSlotView(int slotId)
        : base(slotId) => Face.With(_tick = Badge.Tick().At(Anchor.BottomRight, -27, 27));

    public override void SetImage(Picture? sprite)
    {
        base.SetImage(sprite);
        // The tick is judged from StorageHandler's data and not from the sprite, so that data must
        // be up to date before the picture is set.
        SetTick();
    }

    /// <summary>Marks an item that an order wants.</summary>
    public void SetTick()
    {
        // A slot with no item fails the first test, so it gets the plain well and no tick.
        bool isWanted = StorageHandler.Instance.GetItemPlayerData(slotId) is { } item && OrderManager.Instance.IsItemAvailableInOrder(item.itemId);
        (_tick.Node.Active, Face.Picture) = (isWanted, isWanted ? "kit/well-green" : "kit/well");
    }

    public override void OnSlotButtonClick()
    {
        // With three items stored, slots 0 to 2 answer a click and slot 3 ignores it.
        if (slotId < StorageHandler.Instance.GetNumberOfItemInStorage())
            StorageHandler.Instance.RemoveItem(slotId, Node.Position);
    }
}

/// <summary>
/// An owned slot of the pack. Its items are kept by IAPStorageHandler, so its numbers start at 0
/// apart from those of the ordinary storage.
/// </summary>
public sealed class IAPSlotUnlockView(int slotId) : OwnedSlotView(slotId)
{
    public override void OnSlotButtonClick() => IAPStorageHandler.Instance.RemoveItem(slotId, Node.Position);
}

/// <summary>The next slot that can be bought, with its price.</summary>
public sealed class StoragePurchaseSlotView : Image
{
    private const string SlotAnimationName = "Slot_Unlock_Anim";

    private readonly CurrencyPurchaseButton _currencyButton;
    private readonly Animator _slotAnimator;
    private Action<bool>? _callBack;

    public StoragePurchaseSlotView()
        : base("kit/well-dark")
    {
        Image padlock = Kit.Icon("icons/lock", 72).At(0, 45);
        _currencyButton = new CurrencyPurchaseButton(168, Kit.TouchSize).Docked(Anchor.Bottom);
        _currencyButton.Button.Label.InSize(40);
        // The padlock drops to the middle and shakes until 0.3 s, when the event opens it with
        // sparkles and a sound; then it grows on and fades out by 0.6 s.
        _slotAnimator = new Animator(new Clip(SlotAnimationName)
            .Y(padlock, (0, 45), (0.15f, 0))
            .Angle(padlock, (0.1f, 0), (0.17f, 12), (0.24f, -12), (0.3f, 0))
            .Scale(padlock, (0, 1), (0.3f, 1.4f), (0.6f, 1.9f))
            .Alpha(padlock, (0.42f, 1), (0.6f, 0))
            .Event(0.3f, () =>
            {
                padlock.Picture = "icons/lock-open";
                // Played on the slot and not on this face, so hiding the face does not hide the
                // sparkles. SlotView.ShowOnly passes over them for the same reason.
                Sparkles.Play(Sparkles.Burst, Node.Parent!);
                SoundHandler.Play(SoundType.OpenLock);
            }));
        Node.Stretched().Hidden().Having(_slotAnimator).With(padlock, _currencyButton);
    }

    public void SetCurrencyData(CurrencyPurchase slotCost, Action<bool> callBack)
    {
        // Stored so that OnCallback can deal with the button before the slot hears the result.
        _callBack = callBack;
        _currencyButton.SetData(slotCost, OnCallback);
    }

    public void OnCallback(bool status)
    {
        // The price goes away once paid, which clears the view for the padlock; after a failure
        // the button stays for another try.
        _currencyButton.Node.Active = !status;
        _callBack?.Invoke(status);
    }

    public void PlaySlotUnlockAnimation() => _slotAnimator.Play(SlotAnimationName);

    /// <summary>
    /// Lets the slot delay its refresh until the clip has ended.
    /// </summary>
    public float GetAnimationLength() => _slotAnimator.LengthOf(SlotAnimationName);
}
