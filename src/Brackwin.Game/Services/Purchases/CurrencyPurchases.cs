/*
 * Prices paid in the game's own currencies: one currency by id, one by kind, or several by id
 * together. Each holds its amounts as reward data and passes LogResourceEvent on to them, so the
 * reporting is done by the amount and not by the price. The matching purchase buttons read the
 * same fields for their label and for the payment.
 */
namespace Brackwin.Game.Services;

public sealed class CurrencyPurchase : BasePurchase
{
    /// <summary>
    /// Starts as an empty amount, so a price made without arguments can be filled in afterwards.
    /// </summary>
    public CurrencyRewardData currencyData = new();

    public CurrencyPurchase()
    {
    }

    public CurrencyPurchase(int currencyId, int quantity) => currencyData = new CurrencyRewardData(currencyId, quantity);

    public override PurchaseType PurchaseType => PurchaseType.Currency;

    public override void LogResourceEvent(ResourceFlowType flowType, string itemType, string itemId) =>
        currencyData.LogResourceEvent(flowType, itemType, itemId);
}

public sealed class DynamicCurrencyPurchase : BasePurchase
{
    public DynamicCurrencyRewardData currencyData = new();

    public DynamicCurrencyPurchase()
    {
    }

    public DynamicCurrencyPurchase(DynamicCurrency kind, int quantity) => currencyData = new() { dynamicCurrencyId = kind, quantity = quantity };

    public override PurchaseType PurchaseType => PurchaseType.DynamicCurrency;

    public override void LogResourceEvent(ResourceFlowType flowType, string itemType, string itemId) =>
        currencyData.LogResourceEvent(flowType, itemType, itemId);
}

public sealed class MultiCurrencyPurchase : BasePurchase
{
    public List<CurrencyRewardData> currencyDatas = [];

    public override PurchaseType PurchaseType => PurchaseType.MultiCurrency;

    /// <summary>
    /// One event for each currency: a price of three currencies reports three times with the same
    /// item, and an empty list reports nothing.
    /// </summary>
    public override void LogResourceEvent(ResourceFlowType flowType, string itemType, string itemId) =>
        currencyDatas.ForEach(price => price.LogResourceEvent(flowType, itemType, itemId));
}

/// <summary>An amount of a currency that is named by its kind, not by its id.</summary>
public sealed class DynamicCurrencyRewardData
{
    public DynamicCurrency dynamicCurrencyId;
    public int quantity;

    public void LogResourceEvent(ResourceFlowType flowType, string itemType, string itemId)
    {
        if (dynamicCurrencyId != DynamicCurrency.None)
            AnalyticsManager.Instance.LogResourceEvent(flowType, dynamicCurrencyId.ToString().ToLowerInvariant(), quantity, itemType, itemId);
    }
}
