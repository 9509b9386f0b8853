/*
 * Fills the storage slots, offers the next one for sale and flies item images towards the panel's
 * lower edge. Slots are addressed by index: the unlocked ones come first and the one for sale
 * directly after. Showing the view empties the handler's cell list and refreshes the slots; hiding
 * it ends the flights and plays the effect of each cell listed since.
 */
namespace Brackwin.Game.UI;

/// <summary>The storage panel. It shows what the storage handlers tell it, and passes taps and purchases on to them.</summary>
public sealed partial class StorageView : BaseView
{
    private const float FlightSeconds = 0.5f;
    private const float EndScale = 0.4f;

    private static readonly Curve FlightFade = new((0.8f, 1), (1, 0));

    private readonly List<Image> _itemImages = [];

    public void Init(int numOfActiveSlot, IReadOnlyList<Picture> sprites)
    {
        SetUnlockedSlots(numOfActiveSlot, sprites);
        SetPurchaseSlot(numOfActiveSlot);
    }

    public void SetUnlockedSlots(int numOfActiveSlot, IReadOnlyList<Picture> sprites)
    {
        // A slot beyond the end of the sprites gets null, while slots from numOfActiveSlot on are
        // not touched.
        foreach ((int index, StorageSlotView slot) in _storageSlotViews.Take(numOfActiveSlot).Index())
            slot.SetUnlockSlot(sprites.ElementAtOrDefault(index));
    }

    public void RefreshSlot(int numOfActiveSlot, IReadOnlyList<Picture> itemSprite) => SetUnlockedSlots(numOfActiveSlot, itemSprite);

    public void SetPurchaseSlot(int numOfActiveSlot)
    {
        // With 5 unlocked slots, 0 to 4, the offer goes to index 5. When there is no next
        // purchase, nothing changes.
        if (StorageHandler.Instance.TryGetNextPurchaseSlotData(out CurrencyPurchase? price))
            SetNextPurchseSlot(numOfActiveSlot, price);
    }

    public void SetNextPurchseSlot(int slotIndex, CurrencyPurchase price) => _storageSlotViews.ElementAtOrDefault(slotIndex)?.SetPurchaseSlot(price);

    public void StartItemMoveAnimation(Picture? sprite, Vector2 startPos)
    {
        Image image = _itemImagePool.GetOrCreateItem()!;
        image.Picture = sprite;
        _itemImages.Add(image);
        // The image goes back to the pool when its flight ends, or earlier through
        // ResetItemImages.
        StartRoutine(Routine.Over(FlightSeconds, Pose, () => Release(image)));

        void Pose(float t) =>
            image.Scaled(float.Lerp(1, EndScale, Curve.InQuad.Evaluate(t))).Faded(FlightFade.Evaluate(t)).Node.Position =
                Maths.Bezier(startPos, _midPos.Position, _endPos.Position, t);
    }

    public override void ShowView()
    {
        StorageHandler.Instance.addItemCellList.Clear();
        StorageHandler.Instance.RefreshSlot();
        base.ShowView();
        GamePlayView.Current.storageButton.StorageButtonOpenAnimation();
    }

    public override void HideView()
    {
        ResetItemImages();
        StorageHandler.Instance.addItemCellList.ForEach(cell => cell.aoraEffect.Play());
        GamePlayView.Current.storageButton.StorageButtonCloseAnimation();
        base.HideView();
    }

    public void ResetItemImages()
    {
        // Routines stop first, so that none goes on posing an image already returned to the pool.
        StopAllRoutines();
        // Works on a copy, because Release removes from the list being walked.
        Array.ForEach([.. _itemImages], Release);
    }

    private void Release(Image image)
    {
        _itemImages.Remove(image);
        _itemImagePool.ReturnItemToPool(image);
    }
}
