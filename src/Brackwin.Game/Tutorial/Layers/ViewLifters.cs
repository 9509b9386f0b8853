namespace Brackwin.Game.Tutorials;

/// <summary>Raises a view above the dim, to be seen but not pressed, and puts it back as it was.</summary>
public abstract class ViewLifter
{
    private (Node View, DrawOrder? Order, bool BlocksPointer)? _backup;
    private (Mask Mask, DrawOrder Back)[] _maskBackups = [];

    /// <summary>The holes that are closed meanwhile, since the whole view stands clear.</summary>
    protected virtual TutorialHighliterType[] Holes => [TutorialHighliterType.UiHighlighter];

    public virtual void SetLayer()
    {
        if (_backup is not null || FindView() is not { } view)
            return;
        _backup = (view, view.Order, view.BlocksPointer);
        (view.Order, view.BlocksPointer) = (TutorialOrders.Lifted, false);
        _maskBackups = [.. Holes.Select(hole => TutorialElementHandler.Instance.GetHighlighterTransformByType(hole)!.Mask).Select(mask => (mask, mask.Back))];
        foreach ((Mask mask, _) in _maskBackups)
            mask.Back = mask.Front;
    }

    public virtual void RestoreSortingLayer()
    {
        if (_backup is not var (view, order, blocksPointer))
            return;
        (view.Order, view.BlocksPointer, _backup) = (order, blocksPointer, null);
        foreach ((Mask mask, DrawOrder back) in _maskBackups)
            mask.Back = back;
    }

    protected abstract Node? FindView();
}

/// <summary>Lifts the card under the board, whichever of its faces is showing.</summary>
public sealed class InfoBarLayerControlller : ViewLifter
{
    protected override Node FindView() => GamePlayView.Current.InfoHolder.Node;
}

/// <summary>Lifts the first order that wants the item, or else the first of all.</summary>
public sealed class OrderViewLayerController(ItemId itemId) : ViewLifter
{
    protected override Node? FindView() => TutorialButtonFinder.GetOrderView(itemId)?.myCanvas;
}

public sealed class RewardStackLayerController : ViewLifter
{
    public override void SetLayer()
    {
        base.SetLayer();
        GamePlayView.Current.rewardStackView.SetButtonStatus(false);
    }

    public override void RestoreSortingLayer()
    {
        base.RestoreSortingLayer();
        GamePlayView.Current.rewardStackView.SetButtonStatus(true);
    }

    protected override Node FindView() => GamePlayView.Current.rewardStackView.myCanvas;
}

/// <summary>Lifts a view that is known beforehand, and closes the second hole too.</summary>
public sealed class TutorialObject(Node canvas, Node? tapBlocker = null) : ViewLifter
{
    protected override TutorialHighliterType[] Holes => [TutorialHighliterType.UiHighlighter, TutorialHighliterType.FakeHighlighter];

    public override void SetLayer()
    {
        base.SetLayer();
        tapBlocker?.Active = true;
    }

    public override void RestoreSortingLayer()
    {
        base.RestoreSortingLayer();
        tapBlocker?.Active = false;
    }

    public void ResetLayer() => RestoreSortingLayer();

    protected override Node FindView() => canvas;
}

/// <summary>Lifts whatever is chosen as the step starts, and leaves the holes open.</summary>
public sealed class TutorialLayerController(Action<TutorialLayerController> setTargetObject) : ViewLifter
{
    private Node? _targetObject;

    protected override TutorialHighliterType[] Holes => [];

    public void SetTargetObject(Node target) => _targetObject = target;

    public void SetXPReward(int index) => SetTargetObject(MainUIManager.Instance.GetView<XPLevelPassView>().GetRewardCard(index).Node);

    public void ResetLayer() => RestoreSortingLayer();

    protected override Node? FindView()
    {
        setTargetObject(this);
        return _targetObject;
    }
}
