/*
 * Owns the real-money offers, starts each one when the manager initializes, and is where other
 * code finds an offer by its type. Triggers go to every offer in the list, and each offer decides
 * which types concern it. A level-up is turned into such a trigger here.
 */
namespace Brackwin.Game.Systems;

/// <summary>Starts the real-money offers, and passes on to them what may set one off.</summary>
public sealed class IapOfferHandler : Manager<IapOfferHandler>
{
    private readonly BaseIapOffer[] _iapOffersList = [new DetectivePackOffer(), new EnergyPackOffer(), new WelcomeOffer()];

    public IapOfferHandler() => Node.With(_iapOffersList);

    /// <summary>
    /// Throws if the list holds no offer of the type, so a new offer must be added to the list
    /// before its Current is used.
    /// </summary>
    public T GetOffer<T>() where T : BaseIapOffer => _iapOffersList.OfType<T>().First();

    public void TriggerIAPOffers(IAPOfferTriggerType type) => Array.ForEach(_iapOffersList, offer => offer.TriggerIAPOffer(type));

    protected override void SelfInitialize()
    {
        Array.ForEach(_iapOffersList, offer => offer.InitializeOffer());
        OnSelfInitializeComplete();
    }

    protected override void OnEnabled() => GameManager.Instance.RegisterOnOrderManiaLevelUp(OnLevelUp);

    protected override void OnDisabled() => GameManager.InstanceOrNull?.DeregisterOnOrderManiaLevelUp(OnLevelUp);

    private void OnLevelUp() => TriggerIAPOffers(IAPOfferTriggerType.ORDER_MANIA_LEVEL_COMPLETE);
}
