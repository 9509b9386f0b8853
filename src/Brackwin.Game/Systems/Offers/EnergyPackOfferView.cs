/*
 * Lists the energy packs in a popup, one card each, with the time left below, and hides itself
 * when a change event finds the offer no longer standing.
 */
namespace Brackwin.Game.Systems;

public sealed class EnergyPackOfferView : BaseView
{
    private readonly Column _packs;

    public EnergyPackOfferView() => Popup("Energy Packs", OnCloseButtonClick, _packs = new Column(12), OfferCountdown.Pill<EnergyPackOffer>());

    public override void ShowView()
    {
        IReadOnlyList<IapOfferDataSO> packs = EnergyPackOffer.Current.EnergyPackOfferDatas;
        // Starts at the number of cards already there: with three packs the first showing builds 0
        // to 2, and later ones start at 3 and add nothing.
        for (int i = _packs.Node.Children.Count; i < packs.Count; i++)
            _packs.With(new SingleEnergyPackOfferUIInfo(i, packs[i]));
        base.ShowView();
    }

    protected override void OnEnabled() => EnergyPackOffer.onEnergyPackOfferDataChanged += OnDataChanged;

    protected override void OnDisabled() => EnergyPackOffer.onEnergyPackOfferDataChanged -= OnDataChanged;

    private void OnDataChanged()
    {
        if (!EnergyPackOffer.Current.CanShowEnergyOffer)
            HideView();
    }
}
