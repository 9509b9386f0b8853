/*
 * Sells the removal of ads from a shop card that is visible only while the banner ad is active.
 * The product is set on the button once, at creation, whereas visibility is asked again on each
 * enabling and each data update.
 */
namespace Brackwin.Game.Systems;

/// <summary>On sale for as long as there is a banner to be rid of.</summary>
public sealed class RemoveAdsPurchaseShopCard : Component
{
    private readonly IapPurchaseButton _removeAdPurchaseButton = new(PackCard.ButtonWidth, PackCard.ButtonHeight);

    public RemoveAdsPurchaseShopCard() =>
        new PackCard("Remove Ads", "shop/no-ads", OfferLook.Sky, ShopSection.Width,
            Kit.Body("Take down the banner for good, and have the whole screen for the case.", 624, PackCard.RewardSize).InColor(Palette.Ink),
            _removeAdPurchaseButton).Having(this);

    public void OnPurchase(bool isPaid)
    {
        if (!isPaid)
            return;
        // Takes the card away at once, without waiting for a data update to do it.
        Node.Active = false;
        RemoveAdsIapHandler.Instance.RemoveAdPurchaseSuccess();
    }

    protected override void OnCreated() => _removeAdPurchaseButton.SetData(RemoveAdsIapHandler.Instance.RemoveAdIapData, OnPurchase);

    protected override void OnEnabled()
    {
        RemoveAdsIapHandler.onDataUpdate += Refresh;
        // Catches up with a change that came while the card was disabled and not subscribed.
        Refresh();
    }

    protected override void OnDisabled() => RemoveAdsIapHandler.onDataUpdate -= Refresh;

    private void Refresh() => Node.Active = AdManager.Instance.IsBannerAdActive;
}
