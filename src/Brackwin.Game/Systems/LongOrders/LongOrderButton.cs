/*
 * Shows the long order at the counter and carries out its serving. SetButton, run on each data
 * update and when the node is enabled, decides from the manager's state whether the client and
 * Serve are seen. Serving goes from OnGoButtonClicked to LongOrderServeView, whose closing calls
 * Leave; that plays the client out and reports OnOrderServed. _isServing keeps Serve hidden
 * meanwhile, and _hasLeft makes the next client play its entrance.
 */
namespace Brackwin.Game.Systems;

/// <summary>The long order's client at the counter. A click tells about the order; Serve appears when all is on the board.</summary>
public sealed partial class LongOrderButton : Component
{
    private const float AnimationDuration = 0.35f;

    private bool _isServing;
    private bool _hasLeft;

    private static LongOrderManager Orders => LongOrderManager.Instance;

    public void SetButton()
    {
        // A missing manager fails the pattern too, as does the null order past the chain's end, so
        // both hide the client.
        if (Orders is not { CurrentOrderData: { } order, IsOrderAnnounced: true, IsOrderServed: false })
        {
            Node.Active = false;
            return;
        }
        Dress(order);
        Node.Active = true;
        claimButton.Node.Active = Orders.IsOrderReadyToServe && !_isServing;
        if (claimButton.Node.Active)
            GamePlayView.Current.ScrollTo(this);
    }

    public void OnButtonClicked() =>
        MainUIManager.Instance.GetView<LongOrderView>().ShowView(Orders.CurrentOrderData!.orderItemsIds, Orders.CurrentOrderData.rewards);

    public void OnGoButtonClicked()
    {
        // The manager recounts a frame after a board change, so its count may be stale, and
        // FindOnBoard below must find all the items.
        Orders.RecountItems();
        if (!Orders.IsOrderReadyToServe)
            return;
        SoundHandler.Play(SoundType.OrderComplete);
        (_isServing, claimButton.Node.Active) = (true, false);

        // The items stay in their cells until the order counts as served, so a game that stops before then has lost nothing.
        List<ItemId> ids = Orders.CurrentOrderData!.orderItemsIds;
        List<BaseItem> items = ids.ConvertAll(id => LongOrderManager.FindOnBoard(id)!);
        items.ForEach(Lift);
        MainUIManager.Instance.GetView<LongOrderServeView>().ShowView(
            ids, items.ConvertAll(item => item.Node), _orderImages.ConvertAll(image => image.Node), () => Leave(items));
    }

    /// <summary>
    /// Ends at zero scale and opacity, which InAnimationCo has to undo for the next client.
    /// </summary>
    public IEnumerator<Wait> OutAnimationCo(Action onDone) =>
        Routine.Over(AnimationDuration, t => Node.Faded(1 - Curve.InCubic.Evaluate(t)).Scaled(1 - Curve.InBack.Evaluate(t)), onDone);

    public IEnumerator<Wait> InAnimationCo() => Routine.Over(AnimationDuration, t => Node.Faded(1).Scaled(Curve.OutBack.Evaluate(t)));

    protected override void OnCreated() => LongOrderManager.onDataUpdate += SetButton;

    protected override void OnEnabled()
    {
        SetButton();
        if (_hasLeft)
            StartRoutine(InAnimationCo());
        _hasLeft = false;
    }

    protected override void OnDestroyed() => LongOrderManager.onDataUpdate -= SetButton;

    /// <summary>
    /// Hides the item but leaves it in its cell, and drops the selection if it was on this item, so
    /// that nothing unseen stays selected.
    /// </summary>
    private static void Lift(BaseItem item)
    {
        ItemAnimationHandler.Instance.itemInAnimation.Interrupt(item);
        item.MyCell?.ResetSprite();
        item.Hidden();
        if (ItemSelectionHandler.Instance.SelectedItem == item)
            ItemSelectionHandler.Instance.Deselect();
    }

    private void Leave(List<BaseItem> items)
    {
        // The blocker stays up until the items are destroyed, so that the player can't act on the
        // board halfway.
        MainUIManager.Instance.ShowView<Blocker>();
        StartRoutine(OutAnimationCo(() =>
        {
            (_isServing, _hasLeft) = (false, true);
            // The save in here raises onDataUpdate, and SetButton then hides this node, so both
            // flags must be set by now.
            Orders.OnOrderServed();
            items.ForEach(item => item.SelfDestroy());
            MainUIManager.Instance.HideView<Blocker>();
        }));
    }
}
