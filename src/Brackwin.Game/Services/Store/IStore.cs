namespace Brackwin.Game.Services;

public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}

public enum PurchaseFailureReason
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    SignatureInvalid,
    UserCancelled,
    PaymentDeclined,
    DuplicateTransaction,
    Unknown,
}

public enum PurchaseProcessingResult
{
    Complete,

    /// <summary>The store keeps the purchase, and delivers it without charging again when its product is next bought.</summary>
    Pending,
}

/// <param name="HasReceipt">The player owns it, or has paid for it and not yet received it.</param>
public sealed record StoreProduct(string Id, string IsoCurrencyCode, decimal LocalizedPrice, bool IsAvailable, bool HasReceipt);

public sealed record PurchaseEvent(StoreProduct Product, string TransactionId, string Receipt);

/// <summary>The platform's store. It may never answer <see cref="Initialize"/>, and the other members wait for that answer.</summary>
public interface IStore
{
    void Initialize(IReadOnlyList<IAPPurchaseData> products, IStoreListener listener);

    StoreProduct? FindProduct(string productId);

    void InitiatePurchase(string productId);

    /// <summary>False where the store needs no asking, since it knows the receipts at start-up.</summary>
    bool TryRestorePurchases();
}

public interface IStoreListener
{
    void OnInitialized();

    void OnInitializeFailed(string reason);

    PurchaseProcessingResult ProcessPurchase(PurchaseEvent purchaseEvent);

    void OnPurchaseFailed(string productId, PurchaseFailureReason reason);
}
