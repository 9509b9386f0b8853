/*
 * Sells one pack of gems for real money from a shop card. The constructor builds the look, and
 * SetData must follow to fill in the amount and arm the button; a paid answer grants the gems,
 * plays their flight and logs the sale.
 */
namespace Brackwin.Game.Systems;

public sealed class GemsPurchaseCard : Component
{
    private readonly CurrencyIAPData _pack;
    private readonly IapPurchaseButton _iapButton = new(ShopSection.ButtonWidth);
    private readonly OfferCard _card;
    private int _index;

    public GemsPurchaseCard(CurrencyIAPData pack)
    {
        _pack = pack;
        _card = new OfferCard(pack.title, pack.productId.Picture, OfferLook.Rose, _iapButton).Named(pack.productId.Title).Having(this);
        if (pack.seal is { } seal)
            _card.With(Kit.Seal(seal).At(Anchor.TopRight, -42, -132));
    }

    public void SetData(int index)
    {
        _index = index;
        _card.Amount.Text = _pack.currencyRewardData.quantity.ToString();
        _iapButton.SetData(_pack.productId.IAPPurchaseData, OnPurchaseSuccess);
    }

    public void OnPurchaseSuccess(bool isPaid)
    {
        if (!isPaid)
            return;
        CurrencyRewardData gems = _pack.currencyRewardData;
        gems.GiveReward();
        gems.PlayAnimation(_card.Art.Node);
        ShopPurchase.Count();
        // The name counts from 1, so the card given index 0 logs gemsPack_1.
        gems.LogResourceEvent(ResourceFlowType.Source, CommonAnalyticsConstants.PURCHASE, $"gemsPack_{_index + 1}");
    }
}
