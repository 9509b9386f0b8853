/*
 * Sells the removal of the banner through one purchase button. The button gets its product and its
 * result handler when the view is created, and a paid result hides the view before
 * RemoveAdsIapHandler acts on it.
 */
namespace Brackwin.Game.UI;

public sealed class RemoveAdsPurchaseView : BaseView
{
    private readonly IapPurchaseButton _removeAdPurchaseButton = new(420, 132);

    public RemoveAdsPurchaseView() =>
        Popup("No More Banners", OnCloseButtonClick,
            new Node().Sized(300).With(Kit.Sunburst(420), Kit.Icon("icons/ad", 240), Kit.Icon("icons/cross", 144).At(96, -72)),
            Kit.Body("Take down the banner for good, and have the whole screen for the case."),
            Kit.Caption("Ads that you choose to watch for a reward stay."),
            _removeAdPurchaseButton);

    protected override void OnCreated() => _removeAdPurchaseButton.SetData(RemoveAdsIapHandler.Instance.RemoveAdIapData, OnPurchaseResult);

    private void OnPurchaseResult(bool isPaid)
    {
        // An unpaid result leaves the view open, so the player can try again.
        if (!isPaid)
            return;
        HideView();
        RemoveAdsIapHandler.Instance.RemoveAdPurchaseSuccess();
    }
}
