/*
 * Shows a home button for an offer while that offer stands, with its time left, and opens the
 * offer's popup on a click. The base class does the work: it listens to the change event and
 * switches its node on or off by CanShowOffer. Each subclass only ties the event and the question
 * to one offer.
 */
namespace Brackwin.Game.Systems;

/// <summary>The way back to an offer's popup, there for as long as the offer stands.</summary>
public abstract class OfferHomeButton<TOffer, TView>(Picture icon) : EntryButton(icon, OnButtonClick_OpenOffer)
    where TOffer : TimedIapOffer
    where TView : BaseView
{
    protected abstract event Action? OfferChanged;

    protected abstract bool CanShowOffer { get; }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Subscribed from creation to destruction, not just while enabled: Refresh switches the
        // node off, and a hidden button must still hear the event that brings it back.
        OfferChanged += Refresh;
        Node.Add(new OfferCountdown<TOffer>(ShowTimer));
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Asks again on enabling, since the offer's state follows the clock and can have changed
        // without an event.
        Refresh();
    }

    protected override void OnDestroyed()
    {
        OfferChanged -= Refresh;
        base.OnDestroyed();
    }

    private static void OnButtonClick_OpenOffer() => MainUIManager.Instance.ShowView<TView>();

    private void Refresh() => Node.Active = CanShowOffer;
}

public sealed class DetectiveOfferPackHomeButtonUI() : OfferHomeButton<DetectivePackOffer, DetectivePackOfferView>("shop/detective-pack")
{
    protected override event Action? OfferChanged
    {
        add => DetectivePackOffer.onDetectivePackOfferDataChanged += value;
        remove => DetectivePackOffer.onDetectivePackOfferDataChanged -= value;
    }

    protected override bool CanShowOffer => DetectivePackOffer.Current.CanShowDetectiveOffer;
}

public sealed class EnergyPackHomeButtonUI() : OfferHomeButton<EnergyPackOffer, EnergyPackOfferView>("shop/energy-2")
{
    protected override event Action? OfferChanged
    {
        add => EnergyPackOffer.onEnergyPackOfferDataChanged += value;
        remove => EnergyPackOffer.onEnergyPackOfferDataChanged -= value;
    }

    protected override bool CanShowOffer => EnergyPackOffer.Current.CanShowEnergyOffer;
}
