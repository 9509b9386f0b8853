namespace Brackwin.Game.CoreGame;

public sealed class ItemsChestItemDataSO : BaseItemDataSO
{
    /// <summary>Seconds.</summary>
    public required int timeToOpen;

    // SEAM(BasePurchase): public required DynamicCurrencyPurchase openCost;
    public bool isAdAvailable;
    // SEAM(BasePurchase): public AdPurchase unlockByAdsData = new();

    /// <summary>The percentage of <see cref="timeToOpen"/> that an ad takes off.</summary>
    public int rechargePercentageForAd;

    public required CustomRange noOfFixedItemsRange;
    public required List<ItemInfo> fixedItems;
    public required CustomRange noOfProbableItemsRange;
    public required List<ItemInfo> probabilityItems;

    public override List<ItemGenerateData> GetSpawnItemList() =>
        ItemGenerateData.Of(fixedItems.Select(entry => entry with { probability = (int)ItemGenerateData.Certain }).Concat(probabilityItems));
}
