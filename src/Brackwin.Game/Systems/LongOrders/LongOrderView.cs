/*
 * Describes the current order in a popup. The constructor sets what stays the same for the order,
 * and ShowView refills the wanted items and the rewards at each opening, so that the ticks match
 * the board at that moment. LongOrderManager replaces the whole view when the next order loads.
 */
namespace Brackwin.Game.Systems;

/// <summary>What the long order wants and what it pays.</summary>
public sealed class LongOrderView : BaseView
{
    private readonly Row _orderImages;
    private readonly LongOrderRewards _rewardUis;

    public LongOrderView(LongOrderDataSO order) => Popup(order.title, OnCloseButtonClick,
        LongOrderBanner.Of(order, order.sourceItemsIds),
        Kit.Body(order.request),
        _orderImages = new Row(24),
        Kit.Heading("For your trouble"),
        _rewardUis = new LongOrderRewards(),
        Kit.Button("OK", OnCloseButtonClick));

    public void ShowView(IReadOnlyList<ItemId> orderItems, IReadOnlyList<BaseReward> rewards)
    {
        _orderImages.Node.DestroyChildren();
        _orderImages.With(orderItems.Select(WantedItem));
        _rewardUis.Show(rewards);
        ShowView();
    }

    private static Image WantedItem(ItemId id)
    {
        // Read once as the plate is made, so a popup that is already open doesn't follow later
        // changes on the board.
        bool isOnBoard = LongOrderManager.Instance.IsItemAvailableInOrder(id);
        var info = new InfoButton();
        info.SetButton(id, canHideAllInfo: false);
        // The null at the end stands for no tick.
        return Kit.Plate(isOnBoard ? "kit/well-green" : "kit/well", 204, 204).With(
            Kit.Icon(SpriteHandler.Instance.GetCategorySprite(id), 180),
            info.At(Anchor.TopRight, -15, -15),
            isOnBoard ? Badge.Tick(72).At(Anchor.BottomRight, -21, 21) : null);
    }
}
