namespace Brackwin.Game.MetaGame;

/// <summary>A hand swings over the pond, drawn aside by two points, while a highlight glows.</summary>
public sealed class WaterPondHintAnimation : BaseMGHintAnimation
{
    private readonly HintObject _hintObject;
    private readonly Image _highlightImage;
    private readonly (Node First, Node Second, Node End) _path;
    private Tween? _pulse;

    public WaterPondHintAnimation(Image highlightImage, Node mid1, Node mid2, Node endPos)
    {
        (_highlightImage, _path) = (highlightImage.Hidden(), (mid1, mid2, endPos));
        highlightImage.Color = highlightImage.Color.WithAlpha(0);
        _hintObject = Node.AddChild(new HintObject().Hidden());
    }

    /// <summary>The pause between the steps of a run, in seconds.</summary>
    public float _itemMoveDelay { get; init; } = 0.3f;

    /// <summary>The progress along the path in a second.</summary>
    public float _speed { get; init; } = 2;

    /// <summary>Where on the path the hand is, over the progress. It must end at 1.</summary>
    public Curve _moveCurve { get; init; } = Curve.InOutSine;

    public static void KillAnimationSequence(Tween? sequence) => sequence?.Kill();

    /// <summary>There is one hand: a hint asked for while an unasked one swings starts it afresh, rather than being faded out by it.</summary>
    public void PlayHintAnimation(Vector2 start, Action? endAction)
    {
        StopAllRoutines();
        Run(Swing(start), endAction);
    }

    public void StartHightLightAnimation()
    {
        KillAnimationSequence(_pulse);
        _highlightImage.Node.Active = true;
        _pulse = new Sequence()
            .Append(_highlightImage.TintTo(_highlightImage.Color.WithAlpha(1), 1))
            .Append(_highlightImage.TintTo(_highlightImage.Color.WithAlpha(0), 1))
            .Looped();
    }

    public void StopHightlightAnimation()
    {
        KillAnimationSequence(_pulse);
        _highlightImage.Node.Active = false;
    }

    private IEnumerator<Wait> Swing(Vector2 start)
    {
        Image hand = _hintObject.handObject;
        (_hintObject.Node.Position, hand.Color) = (start, Color.White.WithAlpha(0));
        _hintObject.Node.Active = _highlightImage.Node.Active = true;
        FadeIn(hand);
        FadeIn(_highlightImage);
        yield return Wait.Seconds(_itemMoveDelay);
        yield return Wait.Over(1 / _speed, t => _hintObject.Node.Position =
            Utility.CalculateBezierPoint(_moveCurve.Evaluate(t), start, _path.First.Position, _path.Second.Position, _path.End.Position));
        yield return Wait.Seconds(_itemMoveDelay);
        FadeOut(hand);
        FadeOut(_highlightImage);
        yield return Wait.Seconds(_itemMoveDelay);
        _highlightImage.Node.Active = false;
        yield return Wait.Seconds(0.1f);
        _hintObject.At(0, 0).Hidden();
        EndAction?.Invoke();
    }
}
