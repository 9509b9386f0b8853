/*
 * Keeps the deals on sale, backed by a saved record of end time, stock and drawn items. LoadData
 * keeps that record or draws anew, then PutOnSale publishes the slots and starts the countdown.
 * The end of the countdown and a paid refresh both go through Renew, which also raises
 * onDataUpdate. A purchase lowers the stock and saves, but raises no event.
 */
namespace Brackwin.Game.Systems;

/// <summary>Single board items for sale, drawn anew every morning, or sooner for gems or an ad.</summary>
public sealed class FlashDealsManager : LiveFeatureManager<FlashDealsManager>
{
    private FlashDealsPlayerData _flashDealsPlayerData = new();

    public FlashDealsDataSO flashDealsDataSO { get; } = Content.Load<FlashDealsDataSO>("shop/flash-deals.json");

    /// <summary>In the order of the slots; none while the deals are locked.</summary>
    public IReadOnlyList<FlashDealSlotData> flashDealSlotDatas { get; private set; } = [];

    public bool CanInitializeSystem => IsSystemInitialized;

    protected override int UnlockLevel => flashDealsDataSO.unlockAtOrderManiaLevel;

    public static AdPurchase GetFlashDealsRefreshAdPurchaseCost() => new("Flash Deal Refresh");

    public int GetFlashDealsRefreshGemsCost() => flashDealsDataSO.refreshGemsCost;

    public CurrencyPurchase GetFlashDealsRefreshPurchaseCost() => new(CurrencyConstant.Gem, GetFlashDealsRefreshGemsCost());

    /// <summary>
    /// EntryOf adds an empty entry for a slot the record lacks, so such a slot counts as sold out
    /// with a stock of 0.
    /// </summary>
    public int GetItemStockCount(FlashDealSlotData slot) => _flashDealsPlayerData.EntryOf(slot.flashDealSlotId).remainingStock;

    public bool CanPurchaseItemOfSlot(FlashDealSlotData slot) => GetItemStockCount(slot) > 0;

    public PurchaseType GetSlotPurchaseType(FlashDealSlotData slot) =>
        flashDealsDataSO.GetFlashDealSlotSystemData(slot.flashDealSlotId).purchaseTypeOfSlot;

    /// <summary>
    /// The kind comes from the slot's settings, the price from the item's own definition, which
    /// must exist. The price is cloned so that the purchase does not hold the definition's own
    /// object.
    /// </summary>
    public BasePurchase GetSlotItemPurchaseCost(FlashDealSlotData slot) => GetSlotPurchaseType(slot) switch
    {
        PurchaseType.Ad => new AdPurchase("Flash Deal"),
        PurchaseType.Currency =>
            new CurrencyPurchase { currencyData = ItemHandler.Instance.GetBaseItemDataSO(slot.flashDealItemId)!.purchaseCost.Clone() },
        _ => new FreePurchase(),
    };

    /// <summary>Takes one from the stock. The caller has granted the item.</summary>
    public void OnFlashDealSlotItemPurchased(FlashDealSlotData slot)
    {
        // The check keeps the stock from going below zero.
        if (CanPurchaseItemOfSlot(slot))
        {
            _flashDealsPlayerData.EntryOf(slot.flashDealSlotId).remainingStock--;
            SaveData();
        }

        string chain = slot.flashDealItemId.CategoryData!.categoryName;
        AnalyticsManager.Instance.GetHandler<CurrencyAnalyticsHandler>().OnFlashDealPurchasedWithGem(chain, slot.flashDealItemId.level);
        GetSlotItemPurchaseCost(slot)
            .LogResourceEvent(ResourceFlowType.Sink, CommonAnalyticsConstants.TRADE, $"dealItem({chain.ToLowerInvariant()})");
    }

    public void OnFlashDealRefreshPurchased() => Renew();

    /// <summary>
    /// Raises no update itself: the base class does so right after this returns.
    /// </summary>
    protected override void LoadData()
    {
        _flashDealsPlayerData = GlobalDataSavingManager.Instance.GetFlashDealsPlayerData() ?? new FlashDealsPlayerData();

        // A record from another version of the game may lack a slot, or name an item that is gone.
        if (_flashDealsPlayerData.CanRefresh || ReadSlots().Exists(slot => ItemHandler.Instance.GetBaseItemDataSO(slot.flashDealItemId) is null))
            AssignNewFlashDeals();
        PutOnSale();
    }

    /// <summary>
    /// Items that the board's open orders still lack, skipping needs already at 0; empty while
    /// there is no board state.
    /// </summary>
    private static IEnumerable<ItemId> CurrentOrderNeeds() =>
        BoardStateParserHandler.Instance.BoardStateParser?.remainingOrderItemsCountData.Where(need => need.Value != 0).Select(need => need.Key) ?? [];

    /// <summary>
    /// Items of the orders one level ahead: at level 6, those of level 7. An item that several
    /// order lines ask for comes up once for each.
    /// </summary>
    private static IEnumerable<ItemId> NextLevelNeeds() =>
        BoardStateParserHandler.Instance.OrderManiaDataSO.GetData(GlobalDataSavingManager.Instance.GetOrderManiaLevel() + 1)
            .orderDataList.SelectMany(order => order.orderItems, (_, line) => line.itemID);

    private void Renew()
    {
        AssignNewFlashDeals();
        PutOnSale();
        RaiseOnDataUpdate();
    }

    /// <summary>
    /// Sets the end time, refills the stock and draws the items, all in the one record, and saves
    /// only then, so that the saved record holds the three together. The published slots stay as
    /// they were until PutOnSale.
    /// </summary>
    private void AssignNewFlashDeals()
    {
        _flashDealsPlayerData.endTime = Utility.GetUpcomingTime(flashDealsDataSO.resetAtLocalHour, flashDealsDataSO.resetAtLocalMinute);
        foreach (FlashDealsSlotSystemData slot in flashDealsDataSO.flashDealsSlotsDatas)
        {
            // The stock is set, not added to, so units left from the last draw do not carry over.
            // Slots of one rarity start with the same count.
            _flashDealsPlayerData.EntryOf(slot.flashDealSlotId).remainingStock =
                flashDealsDataSO.GetMaxFlashDealAllowedPurchaseCount(slot.flashDealSlotCategory);
        }
        new FlashDealDraw(flashDealsDataSO, _flashDealsPlayerData, DiscoveryHandler.Instance.IsItemAlreadyDiscovered)
            .Run(CurrentOrderNeeds(), NextLevelNeeds());
        SaveData();
    }

    private void PutOnSale()
    {
        flashDealSlotDatas = ReadSlots();
        // If the end time has passed already, Renew runs inside this call.
        SetTimer(_flashDealsPlayerData.endTime, Renew);
    }

    /// <summary>
    /// Follows the order of the settings, not of the record. Each slot is a snapshot of id, rarity
    /// and item; the stock is left out and must be asked for through GetItemStockCount.
    /// </summary>
    private List<FlashDealSlotData> ReadSlots() => flashDealsDataSO.flashDealsSlotsDatas.ConvertAll(slot =>
        new FlashDealSlotData(slot.flashDealSlotId, slot.flashDealSlotCategory, _flashDealsPlayerData.EntryOf(slot.flashDealSlotId).itemID));

    private void SaveData() => GlobalDataSavingManager.Instance.SaveFlashDealsPlayerData(_flashDealsPlayerData);
}
