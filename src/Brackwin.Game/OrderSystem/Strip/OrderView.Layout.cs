/*
 * Builds and draws the card's parts. The constructor lays out an empty card, Fill adds the
 * customer, item lines and rewards once an order is set, and ShowReadiness switches the look and
 * works out the width from what Fill added. Fill only appends, so it must run once for a card.
 * Thank and Hop play the customer's reactions.
 */
namespace Brackwin.Game.OrderSystem;

public abstract partial class OrderView
{
    /// <summary>The most lines, and the most rewards, that a card is laid out for.</summary>
    public const int MostLines = 2, MostRewards = 2;

    private const int Customers = 6;
    private const float Height = 318;
    /// <summary>
    /// The card takes the lower 150 of the 318, which leaves 168 above it for the customer.
    /// </summary>
    private const float CardHeight = 150;
    private const float LeastWidth = 204;
    private const float Edge = 15;
    private const float Spacing = 6;
    private const float ServeWidth = 174;
    private const float PayWidth = 114;

    // Out from behind the pay, which stands on the card's right corner.
    private const float CustomerShift = 18;

    /// <summary>
    /// Kept in the order of order.orderItems, since serving pairs the two lists by position.
    /// </summary>
    private readonly List<OrderItemView> _orderItemViews = [];
    private readonly List<RewardViewPro> _rewardViews = [];
    private readonly Image _customer;
    private readonly Image _card;
    private readonly Row _lines;
    private readonly Row _pay;
    private readonly Node _servePlace;
    private readonly Particles _twinkle;
    private readonly Reward _detectiveVaultGemReward;

    protected OrderView()
    {
        serveButton = Kit.Button("Serve", OnServeButtonClick, width: ServeWidth, height: 114);
        serveButton.ShowsDisabled = false;
        serveButton.Label.InSize(42).Stretched(new Insets(15, 10, 15, 28));
        _servePlace = new Node("ServePlace").Sized(ServeWidth, OrderItemView.Side).With(serveButton);
        Node.Pivoted(Anchor.Bottom).With(
            _customer = Kit.Icon(null, 204).Named("Customer").Docked(Anchor.Top, -CustomerShift),
            _twinkle = new Particles(Sparkles.Twinkle(new Vector2(276, 120))).At(Anchor.Top, 0, -84),
            _card = new Image { SliceScale = 0.75f }.Named("Card").Stretched(new Insets(0, Height - CardHeight, 0, 0))
                .With(_lines = new Row(Spacing).At(0, 4)),
            _pay = new Row(-3).Named("Pay").Docked(Anchor.BottomRight, 6, CardHeight - 18),
            _detectiveVaultGemReward = new Reward(72).At(Anchor.TopLeft, 30, -84));
    }

    public KitButton serveButton { get; }

    private void Fill()
    {
        // Neighbours in a level differ, and an order keeps its customer from one visit to the next.
        OrderManager orders = OrderManager.Instance;
        int level = orders.OrdersPlayerData.FTUEOrderLevel + OrderManiaHandler.Instance.GetCurrentLevel();
        // At level 3 the first order gets 15 % 6 + 1 = 4 and the second gets 5; at level 4 the
        // first gets 20 % 6 + 1 = 3.
        _customer.Picture = $"board/customer-{(level * 5 + orders.currentOrders.IndexOf(order.OrderData)) % Customers + 1}";

        foreach (OrderItem line in order.orderItems)
        {
            _orderItemViews.Add(_lines.Node.AddChild(new OrderItemView()));
            _orderItemViews[^1].SetData(line);
        }
        _lines.With(_servePlace);

        foreach (BaseReward reward in order.OrderData.RewardDatas)
        {
            _rewardViews.Add(new RewardViewPro(42));
            _rewardViews[^1].SetReward(reward);
            _pay.With(new Row(0, _rewardViews[^1]) { Padding = new Insets(3, 3, 12, 3) }.Having(new Image("kit/pill-dark") { SliceScale = 0.72f }));
        }
    }

    private void ShowReadiness(bool isReady)
    {
        // The button is set as well as its place, because serving hides the button alone.
        _servePlace.Active = serveButton.Node.Active = _twinkle.Node.Active = isReady;
        _card.Picture = isReady ? "kit/card-green" : "kit/card";
        // Each line brings a gap after it, which parts the last one from the serve place or is
        // taken off again. Two lines need 30 + 228 - 6 = 252, or 432 with the serve place. One
        // unready line needs only 138, so the least width of 204 holds, unless two rewards ask for
        // 228.
        float linesWidth = 2 * Edge + _orderItemViews.Count * (OrderItemView.Side + Spacing) + (isReady ? ServeWidth : -Spacing);
        Node.Sized(MathF.Max(MathF.Max(LeastWidth, linesWidth), _rewardViews.Count * PayWidth), Height);
        if (isReady)
            Hop();
    }

    private void Thank()
    {
        // Serving has hidden the button but left its place, so the heart grows there without
        // changing the card's width.
        _servePlace.AddChild(Kit.Icon("icons/heart", 90)).Scaled(0).Node.ScaleTo(1, 0.25f).Eased(Curve.OutBack);
        Hop();
    }

    private void Hop()
    {
        // A hop cut short can leave the customer off its spot, so it is docked afresh before the
        // next punch.
        _customer.Node.KillTweens();
        _customer.Docked(Anchor.Top, -CustomerShift).Node.PunchPosition(new Vector2(0, -15), 0.45f, swings: 3);
    }
}
