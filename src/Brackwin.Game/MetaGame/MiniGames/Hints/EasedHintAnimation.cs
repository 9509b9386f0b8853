namespace Brackwin.Game.MetaGame;

/// <summary>A hint whose run pauses between its steps and eases something to its place. Each puzzle may time its own.</summary>
public abstract class EasedHintAnimation : BaseMGHintAnimation
{
    /// <summary>The pause between the steps of a run, in seconds.</summary>
    public float _itemMoveDelay { get; init; } = 0.3f;

    /// <summary>How long the move takes, in seconds.</summary>
    public float _animTime { get; init; } = 1.1f;

    /// <summary>The share of what is left of the way that each frame covers, over the move's progress (for a ring, how much of it is drawn). It must end at 1.</summary>
    public Curve _moveCurve { get; init; } = Curve.InCubic;

    /// <summary>Each frame it covers a growing share of the way that is left, so it sets off gently and settles gently.</summary>
    protected Wait Approach(Node item, Vector2 end) =>
        Wait.Over(_animTime, t => item.Position = Vector2.Lerp(item.Position, end, _moveCurve.Evaluate(t)));
}
