using Newtonsoft.Json;

namespace Brackwin.Game.Services;

/// <summary>A price: how a thing is paid for. In content its kind is "Free", "Currency", "DynamicCurrency", "MultiCurrency", "IAP" or "Ad".</summary>
[HasKinds]
public abstract class BasePurchase
{
    [JsonIgnore]
    public abstract PurchaseType PurchaseType { get; }

    /// <summary>Only prices in the game's own currencies have anything to report.</summary>
    public virtual void LogResourceEvent(ResourceFlowType flowType, string itemType, string itemId)
    {
    }
}

public sealed class FreePurchase : BasePurchase
{
    public override PurchaseType PurchaseType => PurchaseType.Free;
}

public sealed class AdPurchase(string location) : BasePurchase
{
    /// <summary>The ad's placement.</summary>
    public string location = location;

    public AdPurchase()
        : this("")
    {
    }

    public override PurchaseType PurchaseType => PurchaseType.Ad;

    public BasePurchase? alternatPurchaseData { get; init; }
}

public sealed class IAPPurchaseData : BasePurchase
{
    public required string packId { get; init; }

    public ProductType productType { get; init; }

    /// <summary>Shown until the store has started.</summary>
    public string defaultPriceText { get; init; } = "";

    public override PurchaseType PurchaseType => PurchaseType.Iap;
}
