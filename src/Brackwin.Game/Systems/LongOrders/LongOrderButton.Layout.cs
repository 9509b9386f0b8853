/*
 * Builds the client's card once and fits it to an order on demand. The constructor lays out the
 * fixed parts, and Dress, which SetButton calls, fills in the wanted items and their ticks. The
 * lists of pictures and ticks keep the sequence of orderItemsIds, since both are matched to it by
 * position.
 */
namespace Brackwin.Game.Systems;

public sealed partial class LongOrderButton
{
    private const float Height = 318;
    private const float CardHeight = 120;
    private const float ItemSide = 78;
    private const float LeastWidth = 216;

    private readonly List<Image> _orderImages = [];
    private readonly List<Image> _ticks = [];
    private readonly Image _client;
    private readonly Row _wanted;
    private LongOrderDataSO? _shownOrder;

    public LongOrderButton()
    {
        var card = new PictureButton(null, OnButtonClicked).Named("LongOrderCard").Stretched();
        card.Face.With(
            _client = Kit.Icon(null, 288).Docked(Anchor.Top, 0, 6),
            new Image("kit/tile-brass").Stretched(new Insets(0, Height - CardHeight, 0, 0)).With(_wanted = new Row(0).At(0, 6)));
        claimButton = Kit.Button("Serve", OnGoButtonClicked, width: 192, height: 102);
        claimButton.Label.InSize(42);
        // The Serve button's foot is 120 - 18 = 102 above the node's, so it overlaps the top of
        // the brass tile by 18.
        Node.Pivoted(Anchor.Bottom).With(card, claimButton.Docked(Anchor.Bottom, 0, CardHeight - 18));
    }

    public KitButton claimButton { get; }

    private void Dress(LongOrderDataSO order)
    {
        // SetButton runs on each data update, so the pictures are rebuilt just when the order is a
        // new one.
        if (_shownOrder != order)
        {
            (_shownOrder, _client.Picture) = (order, order.client);
            _wanted.Node.DestroyChildren();
            _orderImages.Clear();
            _ticks.Clear();
            order.orderItemsIds.ForEach(AddWantedItem);
            // Two items need 2 * 78 + 36 = 192 and get the least width of 216; three get 270.
            Node.Sized(MathF.Max(LeastWidth, order.orderItemsIds.Count * ItemSide + 36), Height);
        }
        // The ticks follow the board, so they are set even when the order is the same.
        foreach ((Image tick, ItemId id) in _ticks.Zip(order.orderItemsIds))
            tick.Node.Active = Orders.IsItemAvailableInOrder(id);
    }

    private void AddWantedItem(ItemId id)
    {
        _ticks.Add(Badge.Tick(42).At(Anchor.BottomRight, -15, 9));
        _orderImages.Add(_wanted.Node.AddChild(Kit.Icon(SpriteHandler.Instance.GetCategorySprite(id), ItemSide).With(_ticks[^1])));
    }
}
