namespace Brackwin.Game.MetaGame;

/// <summary>A green ring draws itself round a place.</summary>
public sealed class FindTheDifferenceHintAnimation : BaseMGHintAnimation
{
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Curve FillCurve = new((0, 0), (0.55f, 1));

    public void PlayHintAnimation(Vector2 position, Action? endAction) => Run(Circle(position), endAction);

    private IEnumerator<Wait> Circle(Vector2 position)
    {
        Image ring = Spawn(new Image("puzzles/ring") { Color = Green, FillMode = FillMode.Radial, Fill = 0 }.Sized(228).Mirrored(), position);
        yield return Wait.Seconds(ItemMoveDelay);
        yield return Wait.Over(1.6f, t => ring.Fill = FillCurve.Evaluate(t));
        yield return Wait.For(FinalizeAnimation(ring));
    }
}
