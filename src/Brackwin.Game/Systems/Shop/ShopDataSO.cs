namespace Brackwin.Game.Systems;

/// <summary>What the shop sells on every day alike.</summary>
public sealed class ShopDataSO
{
    public required List<CurrencyIAPData> gemPacks;
    public required ShopOfferDataSO offer;
}

/// <summary>A pack of one currency.</summary>
public sealed class CurrencyIAPData
{
    public required IAPProductDataSO productId;
    public required CurrencyRewardData currencyRewardData;

    [Term]
    public required string title;

    [Term]
    public string? seal;
}

public sealed class ShopOfferDataSO
{
    /// <summary>An XP level, unlike those of the other offers.</summary>
    public int unlockLevel;

    public required List<BaseReward> rewardItems;
    public required IAPProductDataSO offerIAPPurchase;
}
