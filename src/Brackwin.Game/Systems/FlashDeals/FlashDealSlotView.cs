/*
 * Shows one flash deal as a card and carries out its purchase. FlashDealsView hands it a slot
 * through SetView, which reads price and stock from FlashDealsManager. A paid purchase grants the
 * item, has the manager lower the stock, and then runs SetView again to redraw the card.
 */
namespace Brackwin.Game.Systems;

public sealed class FlashDealSlotView : DealCard
{
    private FlashDealSlotData? _flashDealSlotData;

    public FlashDealSlotView()
    {
        Card.Amount.InSize(48).At(0, -66);
        Pop = Node.Add(new TransformScaleAnimation());
    }

    public TransformScaleAnimation Pop { get; }

    private static FlashDealsManager Deals => FlashDealsManager.Instance;

    public void SetView(FlashDealSlotData slot)
    {
        // Kept for OnPurchase, which has no slot of its own to go by.
        _flashDealSlotData = slot;
        (string rarity, Card.Look) = ThemeOf(slot.flashDealSlotCategory);
        Card.Title.SetTerm(rarity);
        Card.Art.Picture = SpriteHandler.Instance.GetCategorySprite(slot.flashDealItemId);
        Card.Amount.SetTerm(StockTerm, Deals.GetItemStockCount(slot));
        // At zero stock the count is hidden and the price is shown as not purchasable.
        Card.Amount.Node.Active = Deals.CanPurchaseItemOfSlot(slot);
        ShowPrice(Deals.GetSlotItemPurchaseCost(slot), Deals.CanPurchaseItemOfSlot(slot));
        infoButton.SetButton(slot.flashDealItemId, false);
    }

    public override void OnPurchase(bool isPaid)
    {
        if (!isPaid || _flashDealSlotData is not { } slot)
            return;
        var item = new ItemRewardData(slot.flashDealItemId, 1);
        item.GiveReward();
        MainUIManager.Instance.GetView<RewardCollectView>().ShowView(RewardCollectView.PURCHASE_HEADING, item, null);
        Deals.OnFlashDealSlotItemPurchased(slot);
        ShopPurchase.Count();
        // The manager raises no update for a purchase, so the card redraws itself, after the stock
        // has dropped.
        SetView(slot);
    }

    private static (string Name, OfferLook Look) ThemeOf(FlashDealCategory rarity) => rarity switch
    {
        FlashDealCategory.ULTRA_RARE => ("Very Rare", OfferLook.Gold),
        FlashDealCategory.RARE => ("Rare", OfferLook.Violet),
        _ => ("Common", OfferLook.Sky),
    };
}
