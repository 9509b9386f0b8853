/*
 * Shows one order line and follows its state. SetData binds the line, draws it and registers
 * MarkAsCompleted, through which later changes redraw the tick, count and background. Until then
 * there is no line, so ItemId and clicks must wait for it.
 */
namespace Brackwin.Game.OrderSystem;

/// <summary>One wanted item on a card, with its count or its tick. A click tells where the item comes from.</summary>
public sealed class OrderItemView : PictureButton
{
    public const float Side = 108;

    private readonly Image _orderItemImage;
    private readonly Image _tick;
    private readonly Label _orderCount;
    private OrderItem _orderItem = null!;

    public OrderItemView()
        : base("kit/well", null)
    {
        // Set here because a base constructor call can't refer to a method of the instance being
        // built.
        Clicked = OnItemClick;
        Node.Sized(Side);
        Face.With(
            _orderItemImage = Kit.Icon(null, 99).At(0, 3),
            _orderCount = Kit.Outlined(null, 32, Side).Aligned(Anchor.Right).At(Anchor.Bottom, 0, 9),
            _tick = Badge.Tick(48).At(Anchor.BottomRight, -15, 15));
    }

    public ItemId ItemId => _orderItem.itemId;

    public bool IsCompleted { get; private set; }

    public void SetData(OrderItem orderItem)
    {
        _orderItem = orderItem;
        _orderItemImage.Picture = ItemHandler.Instance.GetItemSprite(ItemId);
        MarkAsCompleted(orderItem.isItemReady);
        orderItem.RegisterAction(MarkAsCompleted);
        TutorialChecker.Instance.CheckForInfoTutorial(ItemId);
    }

    public void MarkAsCompleted(bool isDone)
    {
        IsCompleted = _tick.Node.Active = isDone;
        // With 1 of 2 items ready the label reads 1/2; a finished line hides it in favour of the
        // tick.
        _orderCount.Showing($"{_orderItem.itemsReady}/{_orderItem.quantity}").Node.Active = !isDone;
        Face.Picture = isDone ? "kit/well-green" : "kit/well";
    }

    public void OnItemClick() => MainUIManager.Instance.mainInfosHolder.ShowInfo(ItemId, false);

    public Button GetInfoButton() => this;
}
