/*
 * Offers one pack in windows of time that are opened only in InitializeOffer, and lets it rest
 * after a purchase. Two saved times drive it: when the last window opened and when the pack was
 * last bought; whether the pack stands is worked out from them and the clock at each question. The
 * change event fires when the countdown runs out and after a purchase, and listeners then ask
 * CanShowDetectiveOffer again.
 */
namespace Brackwin.Game.Systems;

public sealed class DetectiveOfferPlayerPersistantData
{
    public string? lastDetectiveOfferBuyTime;
    public string? lastDetectiveOfferTriggerTime;
}

/// <summary>A pack that is offered for a day at a time. Its windows open only as the game starts.</summary>
public sealed class DetectivePackOffer : TimedIapOffer
{
    public const string Detective_Pack_Player_Persistant_Data_Key = "DetectivePackPlayerPersistantData";

    private static readonly RunLocal<Action?> Listeners = new();

    private readonly DetectivePackOfferDataSO _data = Content.Load<DetectivePackOfferDataSO>("shop/detective-pack.json");
    private DetectiveOfferPlayerPersistantData _record = new();

    public static event Action? onDetectivePackOfferDataChanged
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    public static DetectivePackOffer Current => IapOfferHandler.Instance.GetOffer<DetectivePackOffer>();

    public IapOfferDataSO Pack => _data.packIapData;

    /// <summary>
    /// A missing or unreadable time gives false here, because a comparison with null is false, so
    /// an empty record means no window.
    /// </summary>
    public bool IsDetectiveOfferRunning => IsWithin(_data.showPackForTime, _record.lastDetectiveOfferTriggerTime);

    public bool IsDetectiveOfferAlreadyBought => IsWithin(_data.showPackAfterPurchaseInMinutes, _record.lastDetectiveOfferBuyTime);

    /// <summary>
    /// A purchase hides the pack even though its window runs on. With the default 1440 and 2880
    /// minutes, a pack bought two hours into its window is hidden for the remaining 22 hours, and
    /// no new window opens until 48 hours after the purchase.
    /// </summary>
    public bool CanShowDetectiveOffer => IsDetectiveOfferRunning && !IsDetectiveOfferAlreadyBought;

    protected override int UnlockLevel => _data.unlockOfferAtOrderManiaLevel;

    public static void RaiseOnDetectivePackOfferDataChanged() => Listeners.Value?.Invoke();

    public override void InitializeOffer()
    {
        if (!IsOfferUnlocked)
            return;
        _record = LoadRecord<DetectiveOfferPlayerPersistantData>(Detective_Pack_Player_Persistant_Data_Key);
        // A window still open from an earlier start keeps its first trigger time, so restarting
        // the game doesn't lengthen it.
        if (!IsDetectiveOfferRunning && !IsDetectiveOfferAlreadyBought)
        {
            _record.lastDetectiveOfferTriggerTime = NowAsText;
            SaveRecord(Detective_Pack_Player_Persistant_Data_Key, _record);
        }

        AnalyticsManager.Instance.SetCrashReportCustomKey("Detective_Pack_Time", _record.lastDetectiveOfferTriggerTime ?? "");
        if (!CanShowDetectiveOffer)
            return;
        CountDown(_data.showPackForTime, _record.lastDetectiveOfferTriggerTime, RaiseOnDetectivePackOfferDataChanged);
        // With the default of 1, sessions 1, 3 and 5 of the day queue the popup, and sessions 2
        // and 4 leave it to the player.
        if (GameStatsCollector.Instance.TodaySessionCount % 2 == _data.showInSessionRemainant)
            LiveFeatures.AddInAutoOpen<DetectivePackOfferView>();
    }

    /// <summary>The store's answer, for the popup and the shop's card alike.</summary>
    public void OnDetectiveOfferPurchased(bool isPaid)
    {
        if (!isPaid)
            return;
        Pack.packRewards.ForEach(reward => reward.GiveReward());
        MainUIManager.Instance.GetView<RewardCollectView>().ShowView(RewardCollectView.PURCHASE_HEADING, Pack.packRewards, null);
        OnDetectivePackOfferPurchased();
    }

    /// <summary>
    /// Only records, announces and logs the sale; the rewards have to be granted by the caller, as
    /// OnDetectiveOfferPurchased does.
    /// </summary>
    public void OnDetectivePackOfferPurchased()
    {
        _record.lastDetectiveOfferBuyTime = NowAsText;
        SaveRecord(Detective_Pack_Player_Persistant_Data_Key, _record);
        RaiseOnDetectivePackOfferDataChanged();
        Pack.LogPurchase("detectivePack");
    }
}
