namespace Brackwin.Game.Tutorials;

/// <summary>All that the player sees of a tutorial or a hint: the dim, the holes in it, the hand and Odile's speech bubble.</summary>
public sealed partial class TutorialElementHandler : Manager<TutorialElementHandler>
{
    private const float FadeRate = 4;

    private Action? _highlighterMouseUpAction;
    private Action? _highlightercEndDragAction;
    private Action? _highlightercPointerTap;

    /// <summary>While on, the dim stops the pointer, even at an alpha of 0.</summary>
    public void SetActivateBackGround(bool on, float alpha)
    {
        Node dim = tutorialBackGroundImage.Node;
        dim.Active |= on;
        StartRoutine(on && alpha > 0 ? FadeIn(dim, alpha) : FadeOut(dim, thenHide: !on));
    }

    public void SetActiveTapHand(bool on, Node? target) => SetHand(on, target, null, hand => hand.OnTapAnimation());

    public void SetActiveDragHand(bool on, Node? start, Node? end) => SetHand(on, start, end, hand => hand.PlayHandMove());

    public Highlighter? GetHighlighterTransformByType(TutorialHighliterType type) => _highlighterDatas.GetValueOrDefault(type);

    public void ResetTutorialView()
    {
        tutorialChatView.HideView();
        SetActivateBackGround(false, 0);
        SetActiveTapHand(false, null);
        tutorialItemMovementHandler.Hidden();
        foreach (Highlighter highlighter in _highlighterDatas.Values)
            highlighter.Hidden();
    }

    public void RegisterOnHighlighterTap(Action action) => _highlightercPointerTap = action;

    public void RegisterOnHighlighterEndDrag(Action action) => _highlightercEndDragAction = action;

    public void RegisterOnHighlighterPointerUp(Action action) => _highlighterMouseUpAction = action;

    public void DeregisterOnHighlighterActions() => _highlightercPointerTap = _highlightercEndDragAction = _highlighterMouseUpAction = null;

    public void OnHighlighterClicked() => _highlightercPointerTap?.Invoke();

    public void OnHighlighterEndDrag() => _highlightercEndDragAction?.Invoke();

    public void OnHighlighterPointerUp() => _highlighterMouseUpAction?.Invoke();

    // Each fade counts for itself: on a shared value, two that overlap would undo each other for ever.
    private static IEnumerator<Wait> FadeIn(Node dim, float target)
    {
        for (float alpha = dim.Alpha; alpha < target;)
        {
            dim.Alpha = alpha += Time.Delta * FadeRate;
            yield return Wait.Frame;
        }
    }

    private static IEnumerator<Wait> FadeOut(Node dim, bool thenHide)
    {
        for (float alpha = dim.Alpha; alpha > 0;)
        {
            dim.Alpha = alpha -= Time.Delta * FadeRate;
            yield return Wait.Frame;
        }
        if (thenHide)
            dim.Hidden();
    }

    // One hand shows both taps and drags: shown, it is sent between its ends; hidden, it keeps the last.
    private void SetHand(bool on, Node? start, Node? end, Action<TutorialHandAnimation> play)
    {
        tutorialHandAnimation.Node.Active = on;
        if (!on)
            return;
        (tutorialHandAnimation.startPosition, tutorialHandAnimation.endPosition) = (start, end);
        play(tutorialHandAnimation);
    }
}
