namespace Brackwin.Game.Systems.MysteryCaps;

/// <summary>Moves a row of prizes in a given time. Positions run from 0 at its left end to 1 at its right.</summary>
public sealed class ScrollRectEnsureVisible(ScrollView scroll) : Component
{
    private Routine? _move;

    public void MoveToNormalizedPosition(float x, float duration, Action? onDone = null)
    {
        float from = scroll.NormalizedPosition;
        _move?.Stop();
        _move = StartRoutine(Routine.Over(duration, t => scroll.NormalizedPosition = float.Lerp(from, x, Curve.InOutSine.Evaluate(t)), onDone));
    }

    public void CenterOnItem(Node target, float duration, Action? onDone = null) => MoveToNormalizedPosition(PositionOf(target), duration, onDone);

    public void CenterOnItemWithoutAnimation(Node target) => SetScrollValue(PositionOf(target));

    public void SetScrollValue(float x)
    {
        _move?.Stop();
        scroll.NormalizedPosition = x;
    }

    private float PositionOf(Node target) => scroll.Range > 0 ? scroll.OffsetToCenter(target) / scroll.Range : 0;
}
