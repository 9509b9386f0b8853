namespace Brackwin.Game.Systems;

/// <summary>The card of a daily or a flash deal: goods with a price of any kind, which give way to a notice when the stock is gone.</summary>
public abstract class DealCard : Component
{
    protected const string StockTerm = "{0} left";

    private readonly Node _outOfStock;

    protected DealCard()
    {
        Card = new OfferCard(null, null, OfferLook.Sky,
            purchaseButtonController = new PurchaseButtonController(ShopSection.ButtonWidth, BasePurchaseButton.UsualHeight),
            _outOfStock = Kit.Plate("kit/well", ShopSection.ButtonWidth, 108).With(Kit.Heading("Sold Out", 288).InColor(Palette.Wax)).Node);
        Card.Having(this).With(infoButton = new InfoButton(size: 66) { Margin = 24 }.At(Anchor.TopRight, -60, -126));
    }

    public PurchaseButtonController purchaseButtonController { get; }

    public InfoButton infoButton { get; }

    public bool IsOutOfStock => _outOfStock.Active;

    protected OfferCard Card { get; }

    /// <summary>Takes the answer of the purchase button, which has collected the price.</summary>
    public abstract void OnPurchase(bool isPaid);

    protected void ShowPrice(BasePurchase price, bool isInStock)
    {
        _outOfStock.Active = Card.Art.Node.Greyscale = !isInStock;
        purchaseButtonController.ResetButton();
        if (isInStock)
            purchaseButtonController.SetButton(price, OnPurchase);
    }
}
