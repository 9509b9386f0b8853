/*
 * Builds the card for an order from a table keyed by order type, fills it, and only then hangs it
 * in the strip.
 */
namespace Brackwin.Game.OrderSystem;

public sealed class OrderViewFactory : Manager<OrderViewFactory>
{
    private readonly Dictionary<OrderType, Func<OrderView>> _templates = new() { [OrderType.Static] = () => new StaticOrderView() };

    public OrderView GenerateOrder(Order order)
    {
        // An order type without a template throws here.
        OrderView view = _templates[order.orderType]();
        view.Init(order);
        return GamePlayView.Current.orderViewHandler.orderViewParentTransform.AddChild(view);
    }
}
