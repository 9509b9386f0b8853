/*
 * Runs a card from its order's arrival to its payment. Init fills it, and the order's ready action
 * then redraws it. A click on the serve button recounts the items, and OnServe takes them off the
 * board, settles the order and starts their flight; PayAndLeave follows as that animation's
 * callback, plays the rewards, fades the card and removes it. Meanwhile IsBeingServed holds off
 * redraws, a second serve and the strip's sorting.
 */
namespace Brackwin.Game.OrderSystem;

/// <summary>A customer at the counter, with a card of what they want and pay.</summary>
public abstract partial class OrderView : Component
{
    private const float AnimationSeconds = 0.3f;

    public Order order { get; private set; } = null!;

    /// <summary>What a tutorial lifts above its dim.</summary>
    public Node myCanvas => Node;

    public int ItemsReady => order.orderItems.Sum(line => line.itemsReady);

    public OrderState OrderState => order.OrderState;

    /// <summary>
    /// Never reset, as the card is removed when its serve ends.
    /// </summary>
    public bool IsBeingServed { get; private set; }

    private static GamePlayView Hud => GamePlayView.Current;

    public void Init(Order order)
    {
        this.order = order;
        order.RegisterOnOrderReady(MarkOrderComplete);
        // Comes before ShowReadiness, which sizes the card by the number of lines and rewards.
        Fill();
        ShowReadiness(order.IsReadyToServe);
        SetDetectiveVaultRewardView();
    }

    public void MarkOrderComplete(bool isReady)
    {
        // A redraw now could bring the serve button back, or narrow the card under the flying
        // items.
        if (IsBeingServed)
            return;
        ShowReadiness(isReady);
        if (isReady)
            SoundHandler.Play(SoundType.OrderReady);
    }

    public void SetDetectiveVaultRewardView()
    {
        _detectiveVaultGemReward.Node.Active = false;
        if (DetectiveVaultManager.Instance.IsOpen)
            _detectiveVaultGemReward.Set(DetectiveVaultManager.Instance.GetOrderCompleteReward());
    }

    public void SetServeButtonStatus(bool isInteractable) => serveButton.Interactable = isInteractable;

    public Button GetServeButton() => serveButton;

    public Button? GetInfoButton(ItemId id) => _orderItemViews.Find(view => view.ItemId == id)?.GetInfoButton();

    public void OnServeButtonClick()
    {
        // Counted afresh, because a serve that found too few items would fail behind the blocker.
        order.CheckForOrderAvailable();
        if (order.IsReadyToServe && !IsBeingServed)
            OnServe();
    }

    protected override void OnEnabled() => StartRoutine(Routine.Over(AnimationSeconds, t => Node.Scaled(Curve.OutBack.Evaluate(t))));

    // Everything is paid and saved before the first effect, so a game that stops during them has lost nothing.
    private void OnServe()
    {
        IsBeingServed = true;
        MainUIManager.Instance.ShowView<Blocker>();
        SoundHandler.Play(SoundType.OrderComplete);
        serveButton.Node.Active = false;
        Hud.orderViewHandler.SetServeButtonStatus(false);
        // Turned on again by the callback of the rewards' animation, not together with the serve
        // buttons.
        Hud.rewardStackView.SetButtonStatus(false);
        Thank();

        (List<BaseItem> items, List<Node> targets) = TakeItemsFromBoard();
        order.OnServe();
        order.RaiseOnServe();
        TaskEngine.Instance.InvokeAction(TaskID.ServeOrder, new OrderServeTrigger(1, order, Node));
        ItemAnimationHandler.Instance.OnItemServeAnimation(items, targets, () => StartRoutine(PayAndLeave()));
        DetectiveVaultManager.Instance.PlayRewardParticle(_detectiveVaultGemReward.Node);
    }

    private (List<BaseItem> Items, List<Node> Targets) TakeItemsFromBoard()
    {
        BaseItem? selected = ItemSelectionHandler.Instance.SelectedItem;
        (List<BaseItem> items, List<Node> targets) = ([], []);
        // Items and targets run in parallel: a line served with 2 items adds its view's node
        // twice, once for each item.
        foreach ((OrderItem line, OrderItemView view) in order.orderItems.Zip(_orderItemViews))
        {
            line.DeRegisterOnItemStateChange();
            foreach (BaseItem item in ServableItemHandler.Instance.OnItemServe(line))
            {
                item.RemoveFromBoardData();
                items.Add(item);
                targets.Add(view.Node);
            }
        }

        // The frame and the info text would otherwise go on pointing at an item that has left the
        // board.
        if (selected is not null && items.Contains(selected))
        {
            ItemSelectionHandler.Instance.ResetFrame();
            Hud.InfoHolder.ShowDefaultInfo();
        }
        return (items, targets);
    }

    private IEnumerator<Wait> PayAndLeave()
    {
        RewardStackView stack = Hud.rewardStackView;
        order.PlayRewardsAnimation(_rewardViews, () => stack.SetButtonStatus(true));
        // InBack dips below zero at first, so the card swells a little before it shrinks.
        yield return Wait.Over(AnimationSeconds, t => Node.Faded(1 - Curve.InCubic.Evaluate(t)).Scaled(1 - Curve.InBack.Evaluate(t)));

        // No wait follows, so the rest runs in one go, even though RemoveOrder destroys this
        // card's node. The blocker goes last, once the strip is in order again.
        OrderManager.Instance.RefreshOrderStatus();
        Hud.orderViewHandler.SetServeButtonStatus(true);
        Hud.orderViewHandler.RemoveOrder(this);
        order.RaiseOnHide();
        MainUIManager.Instance.HideView<Blocker>();
    }
}

public sealed class StaticOrderView : OrderView;
