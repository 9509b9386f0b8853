/*
 * Plays the handover of the wanted items and leaves the game's data alone. ShowView makes a slot
 * per item, moves it in from the board and then allows a tap; the tap shrinks the slots and sends
 * them to the pictures on the client's card. HideView is passed on to follow that animation, and
 * AfterHideFxComplete runs the caller's callback, which carries the serving on. The three lists
 * passed in are matched by position, so they must share one order.
 */
namespace Brackwin.Game.Systems;

/// <summary>Lifts the wanted items off the board to be admired, then hands them to the client.</summary>
public sealed class LongOrderServeView : BaseView
{
    private const string In = "In";
    private const string Out = "Out";
    private const float Gap = 24;

    /// <summary>As many items as stand side by side across the screen.</summary>
    public const int MostItems = (int)((Screen.Width + Gap) / (FocusRewardUI.Size + Gap));

    private readonly Row _content;
    private readonly TapToContinue _tapToContinue;
    private readonly Animator _animator;
    private LongOrderServeItemUI[] _serveItemsUis = [];
    private IReadOnlyList<Node> _orderImages = [];
    private Action? _onHide;

    public LongOrderServeView()
    {
        Node scenery = new Node("Scenery").Stretched().With(Kit.Dim(), Kit.Sunburst(1500).Faded(0.5f), new Ribbon("Ready at Last!", 864).At(0, 372));
        Node.With(scenery, _content = new Row(Gap), _tapToContinue = new TapToContinue(OnTapToContinueClick));
        // The clips fade the scenery alone, so the items stay in full view while it comes and
        // goes.
        _animator = Node.Add(new Animator(new Clip(In).Alpha(scenery, (0, 0), (0.4f, 1)), new Clip(Out).Alpha(scenery, (0, 1), (0.3f, 0))));
    }

    /// <param name="itemTransforms">Where each item comes from.</param>
    /// <param name="orderImages">Where each goes after the tap.</param>
    public void ShowView(IReadOnlyList<ItemId> itemIds, IReadOnlyList<Node> itemTransforms, IReadOnlyList<Node> orderImages, Action? onHide)
    {
        (_orderImages, _onHide) = (orderImages, onHide);
        _content.Node.DestroyChildren();
        _serveItemsUis = [.. itemIds.Select(AddSlot)];
        _tapToContinue.Interactable = false;
        ShowView();
        _animator.Play(In);
        // MoveIn's result is used as the wait before a tap is allowed, so the quickest slot opens
        // it for all.
        foreach ((LongOrderServeItemUI slot, Node item) in _serveItemsUis.Zip(itemTransforms))
            StartRoutine(Routine.Delayed(Wait.For(slot.MoveIn(item.Position)), AllowTap));
    }

    public void OnTapToContinueClick()
    {
        // Otherwise a slower slot's AllowTap could still come and let a second tap through.
        StopAllRoutines();
        _tapToContinue.Interactable = false;
        foreach (LongOrderServeItemUI slot in _serveItemsUis)
            slot.Shrink();
        // The view's hiding hangs on this animation, not on the 0.3 second fade started below.
        ItemAnimationHandler.Instance.PlayLongOrderItemCollectionAnimation([.. _serveItemsUis.Select(slot => slot.Node)], _orderImages, HideView);
        _animator.Play(Out);
    }

    public override void AfterHideFxComplete()
    {
        base.AfterHideFxComplete();
        _onHide?.Invoke();
    }

    private void AllowTap() => _tapToContinue.Interactable = true;

    private LongOrderServeItemUI AddSlot(ItemId id)
    {
        // The row arranges the places, which have a fixed size, and the slot within is free to
        // move.
        LongOrderServeItemUI slot = _content.Node.AddChild(new Node("Place").Sized(FocusRewardUI.Size)).AddChild(new LongOrderServeItemUI());
        slot.Set(id);
        return slot;
    }
}

public sealed class LongOrderServeItemUI : FocusRewardUI
{
    public void Set(ItemId itemId)
    {
        Fill(ItemHandler.Instance.GetItemSprite(itemId), "");
        SetHighlightObjects(false);
    }

    /// <summary>Down to the size of its picture on the client's card.</summary>
    public void Shrink()
    {
        SetHighlightObjects(false);
        RewardImage.Node.ScaleTo(0.3f, 0.45f);
        // The picture goes back to its anchor while the slot's node travels, so that it ends up
        // where the node does.
        RewardImage.Node.MoveAnchoredTo(Vector2.Zero, 0.45f);
    }
}
