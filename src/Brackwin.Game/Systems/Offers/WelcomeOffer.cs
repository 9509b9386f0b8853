/*
 * Keeps one pack on sale from its unlock level until it is bought, with no window or countdown.
 * The saved purchase time serves only as a mark that the sale took place. The record is read at
 * the start and again after each level-up, and the change event then lets the shop's card appear
 * or go.
 */
namespace Brackwin.Game.Systems;

public sealed class WelcomeOfferPlayerPersistantData
{
    public string? lastWelcomeOfferBuyTime;
}

/// <summary>A pack that waits in the shop until it has been bought, once.</summary>
public sealed class WelcomeOffer : BaseIapOffer
{
    public const string Welcome_Offer_Player_Persistant_Data_Key = "WelcomeOfferPlayerPersistantData";

    private static readonly RunLocal<Action?> Listeners = new();

    private readonly WelcomeOfferPackDataSO _data = Content.Load<WelcomeOfferPackDataSO>("shop/welcome-pack.json");
    private WelcomeOfferPlayerPersistantData _record = new();

    public static event Action? onWelcomePackOfferDataChanged
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    public static WelcomeOffer Current => IapOfferHandler.Instance.GetOffer<WelcomeOffer>();

    public IapOfferDataSO Pack => _data.packIapData;

    /// <summary>Whatever the clock says: the purchase lies in the future for a player who has since travelled west.</summary>
    public bool IsWelcomeOfferAlreadyBought => ReadTime(_record.lastWelcomeOfferBuyTime) is not null;

    /// <summary>
    /// An empty record reads as not bought, so the saved one must be loaded before this answer
    /// counts; below the unlock level it is false either way.
    /// </summary>
    public bool CanShowWelcomeOffer => IsOfferUnlocked && !IsWelcomeOfferAlreadyBought;

    protected override int UnlockLevel => _data.unlockOfferAtOrderManiaLevel;

    public static void RaiseOnWelcomePackOfferDataChanged() => Listeners.Value?.Invoke();

    public override void InitializeOffer()
    {
        if (IsOfferUnlocked)
            _record = LoadRecord<WelcomeOfferPlayerPersistantData>(Welcome_Offer_Player_Persistant_Data_Key);
    }

    public override void TriggerIAPOffer(IAPOfferTriggerType type)
    {
        if (type != IAPOfferTriggerType.ORDER_MANIA_LEVEL_COMPLETE)
            return;
        // The level just reached may be the one that unlocks the offer, in which case the start of
        // the game loaded nothing. Loading must come before the question below, or an earlier
        // purchase would be missed.
        InitializeOffer();
        if (CanShowWelcomeOffer)
            RaiseOnWelcomePackOfferDataChanged();
    }

    /// <summary>
    /// Doesn't grant the rewards; the shop's card does so before calling this. The time is stored
    /// before the event is raised, so listeners already find the pack sold.
    /// </summary>
    public void OnWelcomePackOfferPurchased()
    {
        _record.lastWelcomeOfferBuyTime = NowAsText;
        SaveRecord(Welcome_Offer_Player_Persistant_Data_Key, _record);
        Pack.LogPurchase("welcomeOffer");
        RaiseOnWelcomePackOfferDataChanged();
    }
}
