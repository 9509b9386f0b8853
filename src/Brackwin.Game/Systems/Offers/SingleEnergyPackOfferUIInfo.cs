/*
 * Sells one energy pack from a card in the energy popup. The first reward is treated as the energy
 * and drawn on the card's art, and the others go to the extras row; a purchase grants both parts
 * and then tells the offer.
 */
namespace Brackwin.Game.Systems;

/// <summary>One energy pack: the energy as the card's picture, and whatever comes with it beside that.</summary>
public sealed class SingleEnergyPackOfferUIInfo : Component
{
    private readonly int _index;
    private readonly IapOfferDataSO _offerData;
    private readonly PackCard _card;
    private readonly PackRewardsView _extras = new();
    private readonly IapPurchaseButton _offerPurchaseButton = new(PackCard.ButtonWidth, PackCard.ButtonHeight);

    public SingleEnergyPackOfferUIInfo(int index, IapOfferDataSO data)
    {
        (_index, _offerData) = (index, data);
        IAPProductDataSO product = data.packIapProductId;
        _card = new PackCard(product.Title, product.Picture, OfferLook.Amber, Kit.PopupWidth, _extras, _offerPurchaseButton).Having(this);
        // Energy reads _offerData, so the fields must be set before this. A pack without rewards
        // would throw here.
        _card.Art.With(Kit.Outlined(null, 72, 276).Showing($"+{Energy.GetQuantity()}").At(Anchor.Bottom, 0, 42));
        _extras.Show(data.packRewards.Skip(1));
    }

    private BaseReward Energy => _offerData.packRewards[0];

    public void OnIapPackPurchaseCallback(bool isPaid)
    {
        if (!isPaid)
            return;
        // The index counts from 0 and the logged name from 1, so the first pack is energyPack_1.
        _offerData.LogPurchase($"energyPack_{_index + 1}");
        Energy.GiveReward();
        Energy.PlayAnimation(_card.Art.Node);
        _extras.GiveRewards();
        // Comes last, because it raises the event that closes the popup, and the rewards fly from
        // pictures inside it.
        EnergyPackOffer.Current.OnEnergyPackOfferPurchased();
    }

    protected override void OnEnabled() => _offerPurchaseButton.SetData(_offerData.packIapProductId.IAPPurchaseData, OnIapPackPurchaseCallback);
}
