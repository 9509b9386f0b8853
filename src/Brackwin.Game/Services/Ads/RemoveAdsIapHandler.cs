/*
 * Keeps one stored record of whether the banner-removing product is owned and whether its offer
 * was already shown today. Init loads the record, adds a purchase that the store knows of, and
 * clears the daily mark when a new day begins. Changes are made in memory and then go through
 * SaveData, which stores the record and tells the listeners of onDataUpdate. AdManager asks
 * IsRemoveAdPurchase whenever it works out if the banner is active.
 */
namespace Brackwin.Game.Services;

public sealed class RemoveAdIapPlayerData
{
    public bool isPopupShownInDay;
    public bool isRemoveAdPurchased;
}

/// <summary>Knows whether the player has paid to be rid of the banner. Rewarded ads stay on offer either way.</summary>
public sealed class RemoveAdsIapHandler : Manager<RemoveAdsIapHandler>
{
    public const string SaveKey = "BannerAdIAPPlayerData";

    private static readonly RunLocal<Action?> UpdateListeners = new();

    private RemoveAdIapPlayerData _playerData = new();

    public static event Action? onDataUpdate
    {
        add => UpdateListeners.Value += value;
        remove => UpdateListeners.Value -= value;
    }

    public IAPPurchaseData RemoveAdIapData { get; } = IAPProductDataSO.Parse("remove_ads").IAPPurchaseData;

    public string PackId => RemoveAdIapData.packId;

    public static void RaiseOnDataUpdate() => UpdateListeners.Value?.Invoke();

    public void Init()
    {
        LoadData();
        // The store can only add ownership here: if it knows of no purchase, a saved one still
        // stands.
        if (IAPManager.Instance.IsProductAlreadyBought(PackId))
        {
            _playerData.isRemoveAdPurchased = true;
            SaveData();
        }
        // Only the day's first session clears the mark, so later sessions that day don't repeat
        // the offer. An owner gets no offer, so nothing needs clearing.
        if (!IsRemoveAdPurchase() && GameStatsCollector.Instance.TodaySessionCount == 1)
        {
            _playerData.isPopupShownInDay = false;
            SaveData();
        }
    }

    public void LoadData() => _playerData = SerializeUtility.ReadStored<RemoveAdIapPlayerData>(SaveKey) ?? new();

    public void SaveData()
    {
        GameRun.Preferences.SetString(SaveKey, SerializeUtility.SerializeObject(_playerData));
        RaiseOnDataUpdate();
    }

    public bool IsRemoveAdPurchase() => _playerData.isRemoveAdPurchased;

    /// <summary>The banner goes at once, but only a restart gives its room back to the screens.</summary>
    public void RemoveAdPurchaseSuccess()
    {
        // Set before the banner is stopped, so from here on LoadBannerAd finds the banner inactive
        // and won't bring it back.
        _playerData.isRemoveAdPurchased = true;
        SaveData();
        AdManager.Instance.StopIntrusiveAds();
        GlobalUIManager.Instance.GetView<MessagePopup>().ShowView(
            "Purchase Successful", "Banner ads removed! Please restart the game.", "Restart",
            GameManager.Instance.RestartGame, keepCloseButton: false);
    }

    /// <summary>Offers the product, at most once a day.</summary>
    public void ShowRemoveAdOffer()
    {
        if (_playerData.isPopupShownInDay || IsRemoveAdPurchase())
            return;
        var offer = MainUIManager.Instance.GetView<RemoveAdsPurchaseView>();
        AutoPopupHandler.Instance.AddImmediateNextInAutoPopupList(offer, () =>
        {
            // The mark is set when the popup opens, not when it is queued, so an offer that never
            // gets its turn doesn't use up the day.
            offer.ShowView();
            _playerData.isPopupShownInDay = true;
            SaveData();
        });
    }

    protected override void SelfInitialize()
    {
        Init();
        OnSelfInitializeComplete();
    }
}
