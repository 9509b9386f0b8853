namespace Brackwin.Game.OrderSystem;

/// <summary>The row of order cards, with those nearest to completion in front.</summary>
public sealed class OrderViewHandler : Component
{
    private readonly List<OrderView> _orderViews = [];

    public OrderViewHandler() => new Row(12) { Alignment = Anchor.BottomLeft, HonoursScale = true }.Named(nameof(OrderViewHandler)).Having(this);

    public Node orderViewParentTransform => Node;

    /// <summary>In the order shown.</summary>
    public IReadOnlyList<OrderView> GetOrderViews() => _orderViews;

    /// <summary>Gives a card to every live order that has none.</summary>
    public void SpawnOrderViews()
    {
        foreach (Order order in OrderManager.Instance.GetOrderData().Except(_orderViews.Select(view => view.order)).ToList())
            _orderViews.Add(OrderViewFactory.Instance.GenerateOrder(order));
        OnOrderViewUpdated();
    }

    public void OnOrderViewUpdated()
    {
        OrderManager.Instance.RefreshOrderStatus();
        StorageHandler.Instance.RefreshSlot();
        BoardItemHandler.Instance.RefreshCells();
        ArrangeOrders();
    }

    public void ArrangeOrders()
    {
        // A card that is being served must not slide away from the items that are flying to it.
        if (_orderViews.Exists(view => view.IsBeingServed))
            return;
        _orderViews.Sort((a, b) => b.ItemsReady.CompareTo(a.ItemsReady));
        _orderViews.Sort((a, b) => ((int)b.OrderState).CompareTo((int)a.OrderState));
        for (int i = 0; i < _orderViews.Count; i++)
            _orderViews[i].Node.SiblingIndex = i;
        if (_orderViews is [{ OrderState: OrderState.RecentlyFullyComplete } completed, ..])
            GamePlayView.Current.ScrollIntoView(completed);
    }

    public void RemoveOrder(OrderView view)
    {
        _orderViews.Remove(view);
        view.Hidden().Node.Destroy();
        ArrangeOrders();
    }

    public void RemoveAllOrders()
    {
        _orderViews.Clear();
        Node.DestroyChildren();
    }

    public void SetServeButtonStatus(bool isInteractable) => _orderViews.ForEach(view => view.SetServeButtonStatus(isInteractable));
}
