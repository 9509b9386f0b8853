/*
 * Shows the detective pack as a popup with its rewards, a buy button and the time left. ShowView
 * fills in the pack before the base class shows it, and the button reports straight to the offer.
 * The view doesn't close itself on a purchase: the offer raises its change event, and
 * OnDataChanged hides the popup once the pack no longer stands.
 */
namespace Brackwin.Game.Systems;

public sealed class DetectivePackOfferView : BaseView
{
    private readonly PackRewardsView _rewards;
    private readonly IapPurchaseButton _iapPurchaseButton;

    public DetectivePackOfferView()
    {
        PriorityToShow = 80;
        PopupOpenConditions = [new CoreAndMetaPopupOpenCondition(), new StillOnOffer()];
        Popup("Detective Pack", OnCloseButtonClick,
            new Node("Stage").Sized(Kit.PopupWidth, 468).With(
                Kit.Sunburst(600, Palette.Brass),
                Kit.Icon("shop/detective-pack", 468),
                new Particles(Sparkles.Twinkle(new Vector2(540, 396)))),
            Kit.Body("Everything a sleuth could need, packed in one case."),
            _rewards = new PackRewardsView(186),
            _iapPurchaseButton = new IapPurchaseButton(432, 132),
            OfferCountdown.Pill<DetectivePackOffer>());
    }

    private static DetectivePackOffer Offer => DetectivePackOffer.Current;

    public override void ShowView()
    {
        _rewards.Show(Offer.Pack.packRewards);
        // The offer grants and records the purchase itself, so nothing in this view has to be done
        // when the store answers.
        _iapPurchaseButton.SetData(Offer.Pack.packIapProductId.IAPPurchaseData, Offer.OnDetectiveOfferPurchased);
        base.ShowView();
    }

    protected override void OnEnabled() => DetectivePackOffer.onDetectivePackOfferDataChanged += OnDataChanged;

    protected override void OnDisabled() => DetectivePackOffer.onDetectivePackOfferDataChanged -= OnDataChanged;

    private void OnDataChanged()
    {
        // The event carries no reason, so the state is asked again; the end of the window and a
        // purchase both close the popup this way.
        if (!Offer.CanShowDetectiveOffer)
            HideView();
    }

    /// <summary>The window may close, or the pack be bought in the shop, while the popup waits for its turn.</summary>
    private sealed class StillOnOffer : BasePopupOpenCondition
    {
        public override bool IsConditionTrue() => Offer.CanShowDetectiveOffer;
    }
}
