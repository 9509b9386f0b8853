/*
 * Reports store purchases in two ways: OnPurchased sends the running count, pack and balances
 * through the filtered event sinks, and IAPBussinessEvent sends price and receipt straight to the
 * design service. The second needs a row for the product in the business-event mapping. Neither
 * calls the other, so a full report takes both.
 */
using static Brackwin.Game.Services.CommonAnalyticsConstants;

namespace Brackwin.Game.Services;

public sealed class IAPAnalyticsHandler : BaseAnalyticsHandler
{
    private readonly BusinessEventDataSO _businessEventDataSO = Content.Load<BusinessEventDataSO>(BusinessEventDataSO.Path);
    private readonly PersistantVariable<int> _totalPurchases = new("TotalInAppPurchase");

    public int TotalPurchases { get => _totalPurchases.Value; private set => _totalPurchases.Value = value; }

    /// <summary>Called before the goods are granted, so the balances are those that made the player buy.</summary>
    public void OnPurchased(string packId)
    {
        CurrencyDataManager balances = CurrencyDataManager.Instance;
        // Raised before the event is built, so a stored 2 sends the next pack as "3_packId". It
        // also rises on a test device, whose event is then dropped.
        TotalPurchases++;
        Send(
            "IAP_Info",
            (USER_ID, GameRun.Platform.DeviceId),
            (PACK_ID, $"{TotalPurchases}_{packId}"),
            (AMOUNT, $"G_{balances.GetCurrencyQuantity(DynamicCurrency.Gem)} --- E_{balances.GetCurrencyQuantity(DynamicCurrency.Energy)}"));
    }

    public void IAPBussinessEvent(PurchaseEvent purchase)
    {
        StoreProduct product = purchase.Product;
        // Without a row there is no item to file the sale under, so it ends here with only a log
        // line.
        if (_businessEventDataSO.GetBusinessEventDataMapping(product.Id) is not { } mapping)
        {
            Log.Error($"There is no business-event mapping for the product {product.Id}");
            return;
        }
        double price = (double)product.LocalizedPrice;
        Log.Error($"BusinessEvent ISOCode {product.IsoCurrencyCode}");
        Log.Error($"BusinessEvent IAPPrice {price}");
        Log.Error($"BusinessEvent productId {product.Id}");
        Log.Error($"BusinessEvent ItemType {mapping.itemType}");
        Log.Error($"BusinessEvent ItemID {mapping.itemId}");
        Log.Error($"BusinessEvent CardType {mapping.cartType}");
        // A failure of the service is caught inside LogBusinessEvent, so the caller's purchase
        // flow goes on.
        LogBusinessEvent(product.IsoCurrencyCode, price * 100, mapping.itemType, mapping.itemId, mapping.cartType, purchase.Receipt);
    }

    /// <param name="amount">In cents. It is rounded, since 19.99 x 100 falls just short of 1999.</param>
    public void LogBusinessEvent(string currency, double amount, string itemType, string itemId, string cartType, string receipt) =>
        AnalyticsManager.DropErrors(
            () => GameRun.Platform.DesignAnalytics.LogBusiness(currency, (int)Math.Round(amount), itemType, itemId, cartType, receipt));
}
