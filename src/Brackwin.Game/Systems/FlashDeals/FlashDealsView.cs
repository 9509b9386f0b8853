/*
 * Lists the deals as cards, with a row for refreshing them by gems or by ad. A paid refresh only
 * tells the manager, whose onDataUpdate then leads back to OnDataUpdate to refill the cards and
 * pop them one by one. While the deals are locked the section switches itself off, and the same
 * event switches it on once they have loaded.
 */
namespace Brackwin.Game.Systems;

/// <summary>The shop's flash deals, with the two ways to draw new ones. Hidden while they are locked.</summary>
public sealed class FlashDealsView : ShopSection
{
    private const float AnimationDelayBetweenTwoSlots = 0.4f;

    private readonly List<FlashDealSlotView> _slotViews = [];
    private Routine? _popping;

    public FlashDealsView()
        : base("Flash Deals", "icons/hint", new CountdownPill<FlashDealsManager>(format: ClockTime)) =>
        Node.AddChild(new Row(24,
            Kit.Icon("icons/refresh", 84),
            Kit.Outlined("New deals now", 40, 312).Sized(312, 96).Aligned(Anchor.Left),
            purchaseButtonController = new PurchaseButtonController(264, 108, PurchaseType.Currency, PurchaseType.Ad))).Node.SiblingIndex = 1;

    public IReadOnlyList<FlashDealSlotView> flashDealSlotViews => _slotViews;

    /// <summary>The two refresh buttons.</summary>
    public PurchaseButtonController purchaseButtonController { get; }

    private static FlashDealsManager Deals => FlashDealsManager.Instance;

    public void SetView()
    {
        Stock(_slotViews, Deals.flashDealSlotDatas.Count);
        // Cards and slots are paired by position, so the first card shows the first slot of the
        // settings.
        foreach ((FlashDealSlotView card, FlashDealSlotData slot) in _slotViews.Zip(Deals.flashDealSlotDatas))
            card.SetView(slot);
        purchaseButtonController.SetButton(Deals.GetFlashDealsRefreshPurchaseCost(), OnRefreshedViaGems);
        purchaseButtonController.SetButton(FlashDealsManager.GetFlashDealsRefreshAdPurchaseCost(), OnRefreshedViaAd);
    }

    /// <summary>
    /// Bound to creation, not to being enabled, because a hidden section must still hear the update
    /// that unlocks it.
    /// </summary>
    protected override void OnCreated() => FlashDealsManager.onDataUpdate += OnDataUpdate;

    protected override void OnEnabled()
    {
        if (Deals.CanInitializeSystem)
            SetView();
        else
            Node.Active = false;
    }

    protected override void OnDestroyed() => FlashDealsManager.onDataUpdate -= OnDataUpdate;

    // The deals never last a day, so the time reads as on a clock: "01h 05m", or "05m 09s" in the last hour.
    private static string ClockTime(double seconds) => Utility.ParseTimeSpan(TimeSpan.FromSeconds(seconds), 2);

    /// <summary>
    /// Logs the price, then asks for the new draw. The cards need no call here, since the draw
    /// raises onDataUpdate.
    /// </summary>
    private static void OnRefreshedViaGems(bool isPaid)
    {
        if (!isPaid)
            return;
        AnalyticsManager.Instance.GetHandler<CurrencyAnalyticsHandler>().OnFlashDealRefreshed();
        Deals.GetFlashDealsRefreshPurchaseCost().LogResourceEvent(ResourceFlowType.Sink, CommonAnalyticsConstants.TRADE, "dealRefresh");
        Deals.OnFlashDealRefreshPurchased();
    }

    private static void OnRefreshedViaAd(bool isWatched)
    {
        if (!isWatched)
            return;
        AnalyticsManager.Instance.GetHandler<AdsAnalyticsHandler>().OnAdWatched("FlashDeal Refresh");
        Deals.OnFlashDealRefreshPurchased();
    }

    private void OnDataUpdate()
    {
        if (!Node.ActiveInHierarchy)
        {
            // Becoming active runs OnEnabled, which fills the cards, so they appear without the
            // pop.
            Node.Active = true;
            return;
        }
        SetView();
        // An earlier run may still be waiting between two cards. It must not resume, or two runs
        // would overlap, and its loop would fail on a card list that SetView has changed in the
        // meantime.
        _popping?.Stop();
        _popping = StartRoutine(PopCards());
    }

    /// <summary>
    /// Starts the cards 0.4 s apart: three of them at 0, 0.4 and 0.8 s.
    /// </summary>
    private IEnumerator<Wait> PopCards()
    {
        foreach (FlashDealSlotView card in _slotViews)
        {
            card.Pop.ScaleAnimation();
            yield return Wait.Seconds(AnimationDelayBetweenTwoSlots);
        }
    }
}
