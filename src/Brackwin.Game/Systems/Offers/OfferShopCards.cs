/*
 * Puts an offer's pack into the shop as a card that hides itself when there is nothing to sell.
 * ShowView is both the first filling and the answer to each change event: it asks PackOnOffer,
 * sets the node active or not, and fills in rewards and price. Subclasses supply the event, the
 * pack and what happens on a purchase.
 */
namespace Brackwin.Game.Systems;

/// <summary>An offer's card in the shop, there for as long as the offer stands.</summary>
public abstract class OfferShopCard : Component
{
    private readonly IapPurchaseButton _iapPurchaseButton = new(PackCard.ButtonWidth, PackCard.ButtonHeight);

    /// <summary>
    /// Rewards and the button are set by their initializers, which run before this body, so both
    /// exist when the card takes them.
    /// </summary>
    protected OfferShopCard(string title, Picture goods, OfferLook look, string seal) =>
        new PackCard(title, goods, look, ShopSection.Width, Rewards, _iapPurchaseButton).Sealed(seal).Having(this);

    protected abstract event Action? OfferChanged;

    protected PackRewardsView Rewards { get; } = new();

    /// <summary>Null while there is no offer.</summary>
    protected abstract IapOfferDataSO? PackOnOffer { get; }

    public void ShowView()
    {
        IapOfferDataSO? pack = PackOnOffer;
        Node.Active = pack is not null;
        if (pack is null)
            return;
        Rewards.Show(pack.packRewards);
        _iapPurchaseButton.SetData(pack.packIapProductId.IAPPurchaseData, OnPurchased);
    }

    protected abstract void OnPurchased(bool isPaid);

    /// <summary>
    /// Kept until destruction, because ShowView can switch the node off and the card must still
    /// hear of the offer's return.
    /// </summary>
    protected override void OnCreated() => OfferChanged += ShowView;

    protected override void OnEnabled() => ShowView();

    protected override void OnDestroyed() => OfferChanged -= ShowView;
}

public sealed class DetectivePackOfferShopUIView() : OfferShopCard("Detective Pack", "shop/detective-pack", OfferLook.Violet, "Today")
{
    protected override event Action? OfferChanged
    {
        add => DetectivePackOffer.onDetectivePackOfferDataChanged += value;
        remove => DetectivePackOffer.onDetectivePackOfferDataChanged -= value;
    }

    protected override IapOfferDataSO? PackOnOffer => DetectivePackOffer.Current is { CanShowDetectiveOffer: true } offer ? offer.Pack : null;

    /// <summary>
    /// The offer grants the rewards itself, so granting them here too would give them twice.
    /// </summary>
    protected override void OnPurchased(bool isPaid) => DetectivePackOffer.Current.OnDetectiveOfferPurchased(isPaid);
}

public sealed class WelcomeOfferPackShopUIView() : OfferShopCard("Welcome Pack", "shop/welcome-pack", OfferLook.Amber, "Just Once")
{
    protected override event Action? OfferChanged
    {
        add => WelcomeOffer.onWelcomePackOfferDataChanged += value;
        remove => WelcomeOffer.onWelcomePackOfferDataChanged -= value;
    }

    protected override IapOfferDataSO? PackOnOffer => WelcomeOffer.Current is { CanShowWelcomeOffer: true } offer ? offer.Pack : null;

    protected override void OnPurchased(bool isPaid)
    {
        if (!isPaid)
            return;
        // Here the card grants the rewards, as the offer only records and logs the sale. It comes
        // first because the next call raises the change event, which hides this card, and the
        // rewards fly from their pictures on it.
        Rewards.GiveRewards();
        WelcomeOffer.Current.OnWelcomePackOfferPurchased();
    }
}
