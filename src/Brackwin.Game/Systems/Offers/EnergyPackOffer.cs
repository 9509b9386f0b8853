/*
 * Opens a short window of energy packs when the player closes the energy shop, and shows the popup
 * a limited number of times. TriggerIAPOffer checks the trigger and the limit,
 * CheckForOfferInitialization loads the record and opens a window if it may, and only then is the
 * popup shown. Saved trigger and purchase times decide whether the offer stands, while the count
 * of popups is kept in memory alone.
 */
namespace Brackwin.Game.Systems;

public sealed class EnergyOfferPlayerPersistantData
{
    public string? lastEnergyOfferBuyTime;
    public string? lastEnergyOfferTriggerTime;
}

/// <summary>Energy for real money, offered for a while to a player who has left the energy shop without spending gems.</summary>
public sealed class EnergyPackOffer : TimedIapOffer
{
    public const string Energy_Pack_Player_Persistant_Data_Key = "EnergyPackPlayerPersistantData";

    private static readonly RunLocal<Action?> Listeners = new();

    private readonly EnergyPackOfferDataSO _data = Content.Load<EnergyPackOfferDataSO>("shop/energy-packs.json");
    private EnergyOfferPlayerPersistantData _record = new();
    private int _currentSessionEnergyPopupAutoOpenedNudges;

    public static event Action? onEnergyPackOfferDataChanged
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    public static EnergyPackOffer Current => IapOfferHandler.Instance.GetOffer<EnergyPackOffer>();

    public IReadOnlyList<IapOfferDataSO> EnergyPackOfferDatas => _data.energyPackOfferIapDatas;

    public bool IsEnergyOfferRunning => IsWithin(_data.offerDurationInMinute, _record.lastEnergyOfferTriggerTime);

    public bool IsEnergyOfferAlreadyBought => IsWithin(_data.offerPurchaseCooldownTimeInMinute, _record.lastEnergyOfferBuyTime);

    /// <summary>
    /// With the default 60 minutes for both, a window opened at 12:00 and a purchase at 12:40 hide
    /// the offer from 12:40; a new window can open from 13:40, when the rest is over.
    /// </summary>
    public bool CanShowEnergyOffer => IsEnergyOfferRunning && !IsEnergyOfferAlreadyBought;

    protected override int UnlockLevel => _data.unlockOfferAtOrderManiaLevel;

    public static void RaiseOnEnergyPackOfferDataChanged() => Listeners.Value?.Invoke();

    public override void InitializeOffer()
    {
        if (!IsOfferUnlocked)
            return;
        _record = LoadRecord<EnergyOfferPlayerPersistantData>(Energy_Pack_Player_Persistant_Data_Key);
        CountDownWindow();
    }

    public override void TriggerIAPOffer(IAPOfferTriggerType type)
    {
        // Past the limit no window is opened either, since the return comes before the check
        // below. With the default of 2, the third closing of the shop does nothing.
        if (type != IAPOfferTriggerType.ENERGY_SHOP_VIEW_CLOSED || _currentSessionEnergyPopupAutoOpenedNudges >= _data.numberOfAutoNudgesPerSession)
            return;
        CheckForOfferInitialization();
        if (!CanShowEnergyOffer)
            return;
        MainUIManager.Instance.ShowView<EnergyPackOfferView>();
        OnEnergyPackOfferShowed();
    }

    /// <summary>Opens a window, unless one is open or the offer is resting.</summary>
    public void CheckForOfferInitialization()
    {
        if (!IsOfferUnlocked)
            return;
        // Loads the record again, because at the start of the game the offer may still have been
        // locked and InitializeOffer would have returned without reading it. If a window is open,
        // this also sets its countdown going.
        InitializeOffer();
        if (!IsEnergyOfferRunning && !IsEnergyOfferAlreadyBought)
        {
            _record.lastEnergyOfferTriggerTime = NowAsText;
            SaveRecord(Energy_Pack_Player_Persistant_Data_Key, _record);
            CountDownWindow();
        }
        // Raised even when no new window was opened, so listeners must check the state for
        // themselves.
        RaiseOnEnergyPackOfferDataChanged();
    }

    public void OnEnergyPackOfferShowed() => _currentSessionEnergyPopupAutoOpenedNudges++;

    /// <summary>
    /// Starts the rest and tells the listeners. The energy pack's card grants and logs the rewards
    /// before it calls this.
    /// </summary>
    public void OnEnergyPackOfferPurchased()
    {
        _record.lastEnergyOfferBuyTime = NowAsText;
        SaveRecord(Energy_Pack_Player_Persistant_Data_Key, _record);
        RaiseOnEnergyPackOfferDataChanged();
    }

    private void CountDownWindow()
    {
        // The countdown is reckoned from the saved trigger time and not from now, so calling this
        // again for the same window leaves its end where it was.
        if (CanShowEnergyOffer)
            CountDown(_data.offerDurationInMinute, _record.lastEnergyOfferTriggerTime, RaiseOnEnergyPackOfferDataChanged);
    }
}
