namespace Brackwin.Game.OrderSystem;

/// <summary>The strip sorts by this, highest first. A "recently" state lasts until the order's next update.</summary>
public enum OrderState
{
    None,
    Incomplete,
    PartiallyComplete,
    RecentlyPartiallyComplete,
    FullyComplete,
    RecentlyFullyComplete,
    Served,
}

/// <summary>An order that is waiting to be served, following the servable items on the board.</summary>
public abstract class Order
{
    public readonly List<OrderItem> orderItems;

    private readonly ILookup<ItemId, OrderItem> _linesById;
    private Action<bool>? _isOrderReadyAction;
    private Action? _onServe;
    private Action? _onHide;

    /// <param name="onServe">Runs once the order is paid and saved as served.</param>
    /// <param name="onHide">Runs once its card has left the strip.</param>
    protected Order(OrderData orderData, Action? onServe, Action? onHide)
    {
        (OrderData, _onServe, _onHide) = (orderData, onServe, onHide);
        orderItems = [.. orderData.orderItems.Select(line => new OrderItem(line.itemID, line.quantity))];
        _linesById = orderItems.ToLookup(line => line.itemId);
    }

    public OrderData OrderData { get; }

    public OrderState OrderState { get; set; }

    public bool IsReadyToServe { get; private set; }

    public virtual OrderType orderType => OrderData.OrderType;

    /// <summary>
    /// Takes note that the board holds <paramref name="count"/> servable copies, which its lines of the id share out in order: they cannot
    /// serve one copy twice. True if there are some and the order wants them.
    /// </summary>
    public bool IsItemAvailable(ItemId id, int count)
    {
        int left = count;
        foreach (OrderItem line in _linesById[id])
            left -= line.UpdateOrderItem(left);
        bool isWanted = count > 0 && IsItemAvailableInOrder(id);

        if (!orderItems.Exists(line => line.isItemReady))
            OrderState = OrderState.Incomplete;
        else if (OrderState == OrderState.RecentlyPartiallyComplete)
            OrderState = OrderState.PartiallyComplete;
        else if (isWanted)
            OrderState = OrderState.RecentlyPartiallyComplete;

        IsAllItemReadyToServe();
        foreach (OrderItem line in orderItems)
            ServableItemHandler.Instance.SyncItemsWithOrders(line.itemId);
        return isWanted;
    }

    /// <summary>Also brings the state and the ready flag up to date, and tells the listener when the flag changes.</summary>
    public bool IsAllItemReadyToServe()
    {
        bool isReady = orderItems.TrueForAll(line => line.isItemReady);
        if (isReady)
            OrderState = IsReadyToServe ? OrderState.FullyComplete : OrderState.RecentlyFullyComplete;
        if (isReady != IsReadyToServe)
        {
            IsReadyToServe = isReady;
            _isOrderReadyAction?.Invoke(isReady);
        }
        return isReady;
    }

    public bool IsItemAvailableInOrder(ItemId id) => _linesById.Contains(id);

    public List<OrderItem> GetOrderItems(ItemId id) => [.. _linesById[id]];

    /// <summary>Counts the board afresh for every line.</summary>
    public void CheckForOrderAvailable()
    {
        foreach (ItemId id in _linesById.Select(lines => lines.Key))
        {
            if (IsItemAvailable(id, ServableItemHandler.Instance.GetItemQuantityById(id)))
                ServableItemHandler.Instance.SetOrderItem(id);
        }
    }

    public void RegisterOnOrderReady(Action<bool> onOrderReady) => _isOrderReadyAction = onOrderReady;

    /// <summary>Pays the order and saves it as served. Its items must have left the board.</summary>
    public virtual void OnServe()
    {
        orderItems.ForEach(line => line.DeRegisterOnItemStateChange());
        foreach (BaseReward reward in OrderData.RewardDatas)
        {
            reward.GiveReward();
            FireResourceEvent(reward);
        }
        OrderManager.Instance.RemoveOrder(this);
        GamePlayView.Current.CheckForBackToMetaNotification();
    }

    /// <param name="views">Where each reward sets off from.</param>
    public void PlayRewardsAnimation(IReadOnlyList<RewardViewPro> views, Action onDone)
    {
        List<BaseReward> rewards = OrderData.RewardDatas;
        int flying = rewards.Count;
        if (flying == 0)
            onDone();
        foreach ((BaseReward reward, RewardViewPro view) in rewards.Zip(views))
        {
            reward.PlayAnimation(view.Node, () =>
            {
                if (--flying == 0)
                    onDone();
            });
        }
    }

    public void RaiseOnServe() => RunOnce(ref _onServe);

    public void RaiseOnHide() => RunOnce(ref _onHide);

    private static void FireResourceEvent(BaseReward reward) =>
        reward.LogResourceEvent(ResourceFlowType.Source, CommonAnalyticsConstants.REWARD, "singleOrder");

    private static void RunOnce(ref Action? slot)
    {
        Action? action = slot;
        slot = null;
        action?.Invoke();
    }
}

public sealed class StaticOrder(OrderData orderData, Action? onServe, Action? onHide) : Order(orderData, onServe, onHide)
{
    public override OrderType orderType => OrderType.Static;
}
