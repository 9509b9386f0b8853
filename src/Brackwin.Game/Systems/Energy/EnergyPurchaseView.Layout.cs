/*
 * Lays out the energy shop: a card for gems, a card for an ad, and a plate with the time until the
 * price resets. Prices, amounts and the visibility of the ad card are filled in by ShowView, so
 * the cards have no amounts yet when built here.
 */
namespace Brackwin.Game.Systems;

public sealed partial class EnergyPurchaseView
{
    private const float ButtonWidth = 324;

    private readonly Label _title;
    private readonly OfferCard _gemCard;
    private readonly OfferCard _adCard;
    private readonly PurchaseButtonController _purchaseButtons;
    private readonly Node _resetTimer;
    private readonly Label _resetText;

    public EnergyPurchaseView()
    {
        var gemButton = new CurrencyPurchaseButton(ButtonWidth);
        var adButton = new AdPurchaseButton(ButtonWidth);
        // Shares the gem card with the gem button and starts hidden; it is public so that it can
        // be shown from outside.
        tutorialFreeButton = Kit.Button("Free", OnFreeEnergyButtonClicked, width: ButtonWidth).Named("FreeEnergy").Hidden();

        _title = Popup("Out of Energy", OnCloseButtonClick,
            Kit.Body("Refill and stay on the case!"),
            new Row(24,
                _gemCard = new OfferCard("Full Refill", "shop/energy-2", OfferLook.Amber, gemButton, tutorialFreeButton).Sealed("Best"),
                _adCard = new OfferCard("Top-Up", "shop/energy-1", OfferLook.Sky, adButton).Sealed("Free", brass: true)),
            _resetTimer = Kit.Plate("kit/well", 660, 72).With(
                Kit.Icon("icons/clock", 48).At(Anchor.Left, 48, 0),
                _resetText = Kit.Caption(null, 552, 60).At(30, 0)).Node).Title;
        // Takes both buttons; the view later hands it a cost or an ad together with the callback
        // to run.
        _purchaseButtons = new PurchaseButtonController(gemButton, adButton);
    }

    /// <summary>Lies over the gem price while the tutorial gives its refill.</summary>
    public KitButton tutorialFreeButton { get; }
}
