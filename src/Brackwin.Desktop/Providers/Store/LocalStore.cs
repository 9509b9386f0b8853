/*
 * Stands in for a payment service, with the listener as its only outlet. Initialize loads the
 * ledger and, after a set delay, reports success or failure; a purchase then goes from
 * InitiatePurchase through the sheet to Charge, which records a pending order, and on to Deliver,
 * which offers it to the listener. The order leaves the pending list only when the listener
 * answers Complete. Orders left over from an earlier run are offered again after start-up.
 */
using Newtonsoft.Json;

namespace Brackwin.Desktop;

/// <summary>A store that charges nothing. Its ledger is a file of its own, so what the player owns survives a wipe of the saves.</summary>
internal sealed class LocalStore(string dataFolder, StoreSettings settings, PlatformScreen screen) : IStore
{
    private const string Currency = "USD";

    private readonly string _path = Path.Combine(dataFolder, "receipts.json");
    private readonly Dictionary<string, IAPProductDataSO> _products = [];
    private Ledger _ledger = new();
    private IStoreListener? _listener;

    /// <summary>
    /// A Silent start matches neither branch below, so the listener hears nothing.
    /// </summary>
    public void Initialize(IReadOnlyList<IAPPurchaseData> products, IStoreListener listener)
    {
        (_listener, _ledger) = (listener, DataFiles.Read<Ledger>(_path) ?? new Ledger());
        foreach (IAPPurchaseData product in products)
            _products[product.packId] = IAPProductDataSO.Parse(product.packId);

        if (settings.Start == ProviderStart.Fails)
            screen.After(settings.StartSeconds, () => listener.OnInitializeFailed(nameof(PurchaseFailureReason.PurchasingUnavailable)));
        else if (settings.Start == ProviderStart.Works)
            screen.After(settings.StartSeconds, OnStarted);
    }

    /// <summary>
    /// A paid order that awaits delivery sets the last flag just as ownership does. Ids that
    /// Initialize was not given yield null.
    /// </summary>
    public StoreProduct? FindProduct(string productId) =>
        _products.TryGetValue(productId, out IAPProductDataSO? product)
            ? new StoreProduct(productId, Currency, product.Price, IsAvailable: true, Owns(productId) || PendingFor(productId) is not null)
            : null;

    public void InitiatePurchase(string productId) => screen.After(0, () =>
    {
        IAPProductDataSO product = _products[productId];
        // A paid order is looked for first, so that asking again delivers it at once instead of
        // charging twice.
        if (PendingFor(productId) is { } paid)
            Deliver(paid);
        else if (Owns(productId))
            Fail(productId, PurchaseFailureReason.DuplicateTransaction);
        else
            screen.Show(new StoreSheet(product, $"{Currency}{product.Price}", () => Charge(productId), Cancel));

        void Cancel() => Fail(productId, PurchaseFailureReason.UserCancelled);
    });

    public bool TryRestorePurchases() => false;

    private bool Owns(string productId) => _ledger.Owned.Exists(order => order.ProductId == productId);

    private Order? PendingFor(string productId) => _ledger.Pending.Find(order => order.ProductId == productId && _products.ContainsKey(productId));

    private void OnStarted()
    {
        _listener?.OnInitialized();
        foreach (Order order in _ledger.Pending.Where(order => _products.ContainsKey(order.ProductId)))
            screen.After(settings.DeliverySeconds, () => Deliver(order));
    }

    private void Fail(string productId, PurchaseFailureReason reason) => _listener?.OnPurchaseFailed(productId, reason);

    private void Charge(string productId)
    {
        if (settings.PaymentFailure is { } reason)
        {
            Fail(productId, reason);
            return;
        }
        var order = new Order(productId, $"local-{++_ledger.Orders}");
        _ledger.Pending.Add(order);
        // The order is on disk before its delivery timer starts, so if the game quits in between,
        // the next start finds it pending.
        DataFiles.Write(_path, _ledger);
        screen.After(settings.DeliverySeconds, () => Deliver(order));
    }

    private void Deliver(Order order)
    {
        // A repeated purchase can deliver an order before its timer fires, and the later call then
        // finds it gone. Orders are records, so Contains compares them by value.
        if (!_ledger.Pending.Contains(order))
            return;
        string receipt = JsonConvert.SerializeObject(new { Store = "local", Payload = new { orderId = order.Id, productId = order.ProductId } });
        // With no listener the comparison is with null, which also leaves the order pending.
        if (_listener?.ProcessPurchase(new PurchaseEvent(FindProduct(order.ProductId)!, order.Id, receipt)) != PurchaseProcessingResult.Complete)
            return;
        _ledger.Pending.Remove(order);
        // Consumables are not recorded as owned, so they can be bought again; a second purchase of
        // anything else fails as a duplicate.
        if (_products[order.ProductId].IAPPurchaseData.productType != ProductType.Consumable)
            _ledger.Owned.Add(order);

        // The goods reach the disk at the end of this frame. Until they have, the file must go on saying that they are owed.
        Stage.Current.Post(() => DataFiles.Write(_path, _ledger));
    }

    private sealed record Order(string ProductId, string Id);

    private sealed class Ledger
    {
        public int Orders { get; set; }

        public List<Order> Owned { get; } = [];

        /// <summary>Paid for, and not yet taken by the game.</summary>
        public List<Order> Pending { get; } = [];
    }
}
