/*
 * Connects the game to the platform's store and matches the store's answers to the purchase in
 * progress. Init registers the catalogue and starts the store, which answers through the
 * IStoreListener methods. Until OnInitialized has run, InStore finds nothing, so prices fall back
 * to defaults and purchases fail. PurchaseProduct keeps its callbacks in _running, and TakeRunning
 * removes them when the store delivers or refuses that product.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brackwin.Game.Services;

/// <summary>The game's end of the store: starts it, tells its prices, and runs one purchase at a time.</summary>
public sealed class IAPManager : Component, IStoreListener
{
    private const float LongestStartSeconds = 2;

    private static readonly PersistantVariable<bool> AnythingPurchased = new("isAnythingPurchased");

    private readonly List<IAPPurchaseData> _products = [];
    private bool _isInitialized;
    private Action? _onCompleteInit;
    private RunningPurchase? _running;

    public static IAPManager Instance => GameIAPHandler.Instance.IAPManager;

    /// <summary>For analytics only. Once a purchase has gone through it stays set: a used-up product leaves no receipt to find it by.</summary>
    public static bool IsAnythingPurchased { get => AnythingPurchased.Value; private set => AnythingPurchased.Value = value; }

    public IEnumerable<string> ProductIds => IAPProductDataSO.Catalogue.Select(product => product.IAPPurchaseData.packId);

    private static IStore Store => GameRun.Platform.Store;

    /// <param name="onCompleteInit">Called once: when the store has answered, or has kept the game waiting too long.</param>
    public void Init(Action onCompleteInit)
    {
        // Set before Store.Initialize, since a store that answers within that call would otherwise
        // find no callback to run.
        _onCompleteInit = onCompleteInit;
        // Only ends the wait. A store that answers after these two seconds still sets
        // _isInitialized and can be used from then on.
        After(LongestStartSeconds, CompleteInit);
        _products.AddRange(IAPProductDataSO.Catalogue.Select(product => product.IAPPurchaseData));
        Store.Initialize(_products, this);
    }

    public bool IsInitialized() => _isInitialized;

    public void AddProductIds(IAPPurchaseData data) => _products.Add(data);

    public IAPPurchaseData? GetProductData(string productId) => _products.Find(product => product.packId == productId);

    /// <summary>
    /// With the store's product at USD and 4.99 this gives "USD4.99"; otherwise the catalogue's
    /// default text, and "$ 0.00" for an id that neither knows.
    /// </summary>
    public string GetIAPPrice(string productId) =>
        InStore(productId) is { } product
            ? $"{product.IsoCurrencyCode}{product.LocalizedPrice}"
            : GetProductData(productId)?.defaultPriceText ?? "$ 0.00";

    /// <summary>
    /// Convert.ToInt32 rounds to the nearest whole number, and halves to the even one: 4.99 becomes
    /// 5, 2.5 becomes 2. A product not found in the store gives 0.
    /// </summary>
    public int GetIAPPriceInInt(string productId) => Convert.ToInt32(GetIAPPriceInDouble(productId));

    public double GetIAPPriceInDouble(string productId) => (double)(InStore(productId)?.LocalizedPrice ?? 0);

    public string GetIAPCurrency(string productId) => InStore(productId)?.IsoCurrencyCode ?? "";

    public double GetIAPPrice(PurchaseEvent purchaseEvent) => (double)purchaseEvent.Product.LocalizedPrice;

    public string GetIAPISOCode(PurchaseEvent purchaseEvent) => purchaseEvent.Product.IsoCurrencyCode;

    /// <summary>
    /// Prefers the order id inside the receipt, and uses the store's transaction id where the
    /// receipt has none. The purchase token is the transaction id in both cases.
    /// </summary>
    public PurchaseReceipt GetPurchaseReceipt(PurchaseEvent purchaseEvent) =>
        new(purchaseEvent.Product.Id, OrderIdIn(purchaseEvent.Receipt) ?? purchaseEvent.TransactionId, purchaseEvent.TransactionId);

    public bool IsProductAlreadyBought(string productId) => InStore(productId)?.HasReceipt == true;

    /// <summary>
    /// Goes through every registered product, not just those to do with ads.
    /// </summary>
    public bool IsAnyAdProductPurchased() => _products.Exists(product => IsProductAlreadyBought(product.packId));

    public void PurchaseProduct(string productId, Action<PurchaseEvent> onPurchaseSuccess, Action<string> onPurchaseFail)
    {
        // Recorded before buying, because BuyProductID can fail at once and Fail reaches the
        // caller only through _running.
        _running = new RunningPurchase(productId, onPurchaseSuccess, onPurchaseFail);
        BuyProductID(productId);
    }

    /// <summary>
    /// Keeps no callbacks of its own. Called without PurchaseProduct, it leaves nobody waiting, and
    /// the delivery is answered with Pending.
    /// </summary>
    public void BuyProductID(string productId)
    {
        if (!_isInitialized)
        {
            Fail(productId, "Not initialized");
            Log.Info("BuyProductID FAIL. Not initialized.");
        }
        else if (InStore(productId) is not { IsAvailable: true })
        {
            Fail(productId, "Product not found");
            Log.Info("BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
        }
        else
        {
            Store.InitiatePurchase(productId);
        }
    }

    public void RestorePurchases()
    {
        if (!_isInitialized)
            Log.Info("RestorePurchases FAIL. Not initialized.");
        else if (!Store.TryRestorePurchases())
            Log.Info($"RestorePurchases FAIL. Not supported on this platform. Current = {Environment.OSVersion.Platform}");
    }

    void IStoreListener.OnInitialized()
    {
        // Must come first: the receipt check below goes through InStore, which returns null while
        // this is false.
        _isInitialized = true;
        IsAnythingPurchased = IsAnythingPurchased || IsAnyAdProductPurchased();
        CompleteInit();
        Log.Info("IAP Initialized");
    }

    void IStoreListener.OnInitializeFailed(string reason)
    {
        CompleteInit();
        Log.Info($"OnInitializeFailed InitializationFailureReason:{reason}");
    }

    // Only the button that asked for a product knows its goods, so a purchase that nobody is waiting for stays with the store.
    PurchaseProcessingResult IStoreListener.ProcessPurchase(PurchaseEvent purchaseEvent)
    {
        RunningPurchase? purchase = TakeRunning(purchaseEvent.Product.Id);
        // The goods are granted before Complete is returned, so an exception here keeps the store
        // from getting that answer.
        purchase?.OnSuccess(purchaseEvent);
        IsAnythingPurchased = true;
        return purchase is null ? PurchaseProcessingResult.Pending : PurchaseProcessingResult.Complete;
    }

    void IStoreListener.OnPurchaseFailed(string productId, PurchaseFailureReason reason) => Fail(productId, reason.ToString());

    private static string? OrderIdIn(string receipt)
    {
        try
        {
            // A receipt that is JSON but lacks this path gives null without an exception; the
            // catch is for text that does not parse.
            return (string?)JObject.Parse(receipt).SelectToken("Payload.orderId");
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private StoreProduct? InStore(string productId) => _isInitialized ? Store.FindProduct(productId) : null;

    private void Fail(string productId, string reason) => TakeRunning(productId)?.OnFail(reason);

    /// <summary>
    /// Takes the purchase only if the id matches, and clears it before its callback runs. A second
    /// answer for the same purchase therefore finds nothing, and a callback may start a new
    /// purchase.
    /// </summary>
    private RunningPurchase? TakeRunning(string productId) => _running?.ProductId == productId ? Interlocked.Exchange(ref _running, null) : null;

    /// <summary>
    /// The timer, success and failure all call this. The exchange empties the field, so the first
    /// of them runs the callback and the later ones do nothing.
    /// </summary>
    private void CompleteInit() => Interlocked.Exchange(ref _onCompleteInit, null)?.Invoke();

    public sealed record PurchaseReceipt(string productId, string transactionId, string purchaseToken);

    private sealed record RunningPurchase(string ProductId, Action<PurchaseEvent> OnSuccess, Action<string> OnFail);
}
