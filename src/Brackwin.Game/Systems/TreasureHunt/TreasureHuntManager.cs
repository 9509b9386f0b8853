/*
 * Keeps the player's place on the trail as one index into the card list, stored in the window's
 * record. A paid card calls OnPurchase, which advances the index, reports the claim and saves.
 * QueuePopups puts the view in line to open by itself, and ReportShown notes its first showing in
 * the same record.
 */
namespace Brackwin.Game.Systems;

/// <summary>A trail of cards, free or priced, that are taken strictly in order. Each window begins it anew.</summary>
public sealed class TreasureHuntManager
    : RepeatingEventManager<TreasureHuntManager, TreasureHuntConfig, TreasureHuntConfigData, TreasureHuntPlayerData>
{
    private readonly TreasureHuntDataSo _dataSo = TreasureHuntDataSo.Load();

    public bool IsSystemActive => IsInWindow;

    public IReadOnlyList<TreasureHuntReward> RewardDatas => _dataSo.rewardsData;

    public int CurrentIndex => PlayerData?.currentIndex ?? 0;

    /// <summary>Tells one window's trail from the next one's.</summary>
    public DateTime? WindowEnd => PlayerData?.endTime;

    private static TreasureHuntAnalyticsHandler Analytics => AnalyticsManager.Instance.GetHandler<TreasureHuntAnalyticsHandler>();

    /// <summary>
    /// With 10 cards the last index is 9, so 10 means that all are taken. FreeRewardAvailable asks
    /// this before it indexes the list.
    /// </summary>
    public bool AllRewardsClaimed() => CurrentIndex >= RewardDatas.Count;

    public bool FreeRewardAvailable() => IsSystemActive && !AllRewardsClaimed() && RewardDatas[CurrentIndex].purchaseData is FreePurchase;

    /// <summary>The current card has been paid for. The card gives its rewards itself.</summary>
    public void OnPurchase()
    {
        if (PlayerData is not { } record || AllRewardsClaimed())
            return;
        TreasureHuntReward card = RewardDatas[record.currentIndex];
        // The card is read before the index goes up; the new index then serves as its number
        // counted from one, so the card at index 0 is logged as treasureHunt_1.
        int number = ++record.currentIndex;
        string itemType = card.purchaseData is IAPPurchaseData ? "purchase" : "reward";
        Analytics.OnRewardClaimed(number, card.purchaseData.PurchaseType);
        card.rewards.ForEach(reward => reward.LogResourceEvent(ResourceFlowType.Source, itemType, $"treasureHunt_{number}"));
        SaveData();
    }

    protected override TreasureHuntPlayerData? ReadRecord() => GlobalDataSavingManager.Instance.GetTreasureHuntPlayerData();

    protected override void WriteRecord(TreasureHuntPlayerData record) => GlobalDataSavingManager.Instance.SaveTreasureHuntPlayerData(record);

    protected override void OnWindowOver() => SetData();

    protected override void QueuePopups(TreasureHuntPlayerData record) => AddInAutoOpen();

    protected override IEnumerable<BaseView> WindowViews() => [MainUIManager.Instance.GetView<TreasureHuntView>()];

    private void AddInAutoOpen()
    {
        // A free card is reason enough; a priced one also needs OpensInThisLaunch to agree.
        if (FreeRewardAvailable() || (!AllRewardsClaimed() && LiveFeatures.OpensInThisLaunch(ConfigData.autoOpenInSessionMultipleOf)))
            LiveFeatures.AddInAutoOpen<TreasureHuntView>(ReportShown);
    }

    private void ReportShown()
    {
        // Goes on only for a record not yet marked, so each record reports one showing.
        if (PlayerData is not { openedOnce: false } record)
            return;
        Analytics.OnShownToUser();
        record.openedOnce = true;
        SaveData();
    }
}
