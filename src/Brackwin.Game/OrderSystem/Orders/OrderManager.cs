namespace Brackwin.Game.OrderSystem;

/// <summary>The running level's orders, whoever made them.</summary>
public sealed class OrderManager : Manager<OrderManager>
{
    private static readonly RunLocal<Action?> ServeListeners = new();

    private readonly List<Order> _orders = [];

    public static event Action? onOrderServed
    {
        add => ServeListeners.Value += value;
        remove => ServeListeners.Value -= value;
    }

    /// <summary>All of the level's orders, served or not, indexed like the saved flags: its own, then the dynamic ones.</summary>
    public List<OrderData> currentOrders { get; private set; } = [];

    public OrdersPlayerData OrdersPlayerData { get; private set; } = new();

    /// <summary>Goes by the live orders, so that a level cannot wait for one that a short list of saved flags hides.</summary>
    public bool IsLevelServed => _orders.Count == 0;

    public static void RaiseOnOrderServed() => ServeListeners.Value?.Invoke();

    /// <summary>The orders that are still to be served, oldest first.</summary>
    public List<Order> GetOrderData() => _orders;

    /// <summary>Begins a level with nothing served.</summary>
    public void StartLevel(IEnumerable<OrderData> orders, Func<OrderData, Order> createOrder)
    {
        RemoveAllOrders();
        currentOrders = [.. orders];
        foreach (OrderData data in currentOrders)
            AddOrder(createOrder(data));
    }

    /// <summary>Takes a saved level up again, leaving out what its flags say is served.</summary>
    public void ResumeLevel(IEnumerable<OrderData> orders, Func<OrderData, Order> createOrder)
    {
        currentOrders = [.. orders];
        foreach (OrderData data in currentOrders.Where((_, index) => !OrdersPlayerData.IsOrderServed(index)))
            LoadOrder(createOrder(data));
    }

    public void AddOrder(Order order)
    {
        _orders.Add(order);
        OrdersPlayerData.AddOrder();
        SaveData();
    }

    public void AddDynamicOrder(Order order)
    {
        OrdersPlayerData.dynamicOrders.Add(order.OrderData);
        currentOrders.Add(order.OrderData);
        AddOrder(order);
    }

    public void LoadOrder(Order order) => _orders.Add(order);

    public void RemoveOrder(Order order)
    {
        OrdersPlayerData.OnOrderServed(currentOrders.IndexOf(order.OrderData));
        _orders.Remove(order);
        SaveData();
        RaiseOnOrderServed();
    }

    public void RemoveAllOrders()
    {
        _orders.Clear();
        OrdersPlayerData.ClearOrders();
        SaveData();
    }

    /// <summary>Tells every order how many servable copies the board now holds. True if there are some and an order wants them.</summary>
    public bool IsItemAvailable(ItemId id, int count)
    {
        bool isWanted = false;
        foreach (Order order in _orders)
            isWanted |= order.IsItemAvailable(id, count);
        GamePlayView.Current.orderViewHandler.ArrangeOrders();
        return isWanted;
    }

    public bool IsItemAvailableInOrder(ItemId id) => _orders.Exists(order => order.IsItemAvailableInOrder(id));

    public bool IsItemInFullyCompletedOrder(ItemId id) => _orders.Exists(order => order.IsReadyToServe && order.IsItemAvailableInOrder(id));

    public List<OrderItem> GetOrderItems(ItemId id) => [.. _orders.SelectMany(order => order.GetOrderItems(id))];

    public bool TryToGetFirstNotReadyItem(out ItemId id)
    {
        OrderItem? missing = _orders.SelectMany(order => order.orderItems).FirstOrDefault(line => !line.isItemReady);
        id = missing?.itemId ?? default;
        return missing is not null;
    }

    public void RefreshOrderStatus() => _orders.ForEach(order => order.CheckForOrderAvailable());

    protected override void SelfInitialize()
    {
        OrdersPlayerData = GameplayDataHandler.Instance.GetOrderPlayerData(GameManager.Instance.GetCurrentGamePlayId());
        OnSelfInitializeComplete();
    }

    private static void SaveData() => GameplayDataHandler.Instance.SaveData();
}
