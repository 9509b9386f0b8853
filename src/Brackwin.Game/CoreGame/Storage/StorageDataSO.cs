namespace Brackwin.Game.CoreGame;

public sealed class StorageDataSO
{
    public required int freeSlotCount;
    public required int purchaseCurrency;

    /// <summary>The price of each slot that can be bought, in turn.</summary>
    public required int[] purchaseDatas;

    /// <summary>Among them every kind whose timer or pour would go wrong off the board.</summary>
    public required ItemType[] storageNotValidItemList;

    public required int minXpReqForTutorial;

    /// <summary>The storage pack.</summary>
    public required IAPPurchaseData iapPurchase;

    public static StorageDataSO Load() => Content.Load<StorageDataSO>("board/storage.json");

    public bool CanItemStore(ItemType type) => !storageNotValidItemList.Contains(type);

    public bool TryToGetPurchaseSlotCost(int purchasedCount, [NotNullWhen(true)] out CurrencyPurchase? cost) =>
        (cost = purchasedCount < purchaseDatas.Length ? new CurrencyPurchase(purchaseCurrency, purchaseDatas[purchasedCount]) : null) is not null;
}
