/*
 * Marks a spot by filling a ring radially over 1.6 seconds, then lets the shared finishing step
 * remove it and call the end action.
 */
namespace Brackwin.Game.MetaGame;

/// <summary>A green ring draws itself round a place.</summary>
public sealed class FindTheDifferenceHintAnimation : EasedHintAnimation
{
    private static readonly Color Green = new(0, 1, 0);
    /// <summary>
    /// The ring is full at 0.55 of the progress, which is 0.88 s into the 1.6 s.
    /// </summary>
    private static readonly Curve FillCurve = new((0, 0), (0.55f, 1));

    public FindTheDifferenceHintAnimation() => (_animTime, _moveCurve) = (1.6f, FillCurve);

    public void PlayHintAnimation(Vector2 position, Action? endAction) => Run(Circle(position), endAction);

    private IEnumerator<Wait> Circle(Vector2 position)
    {
        Image ring = Spawn(new Image("puzzles/ring") { Color = Green, FillMode = FillMode.Radial, Fill = 0 }.Sized(228).Mirrored(), position);
        yield return Wait.Seconds(_itemMoveDelay);
        yield return Wait.Over(_animTime, t => ring.Fill = _moveCurve.Evaluate(t));
        yield return Wait.For(FinalizeAnimation(ring));
    }
}
