/*
 * Marks a missed tap with a cross and a buzzer. The cross pops up, shrinks away and is destroyed
 * by its own routine, so quick taps leave several at once.
 */
namespace Brackwin.Game.MetaGame;

/// <summary>Lies behind the things to be found, and answers each tap that reaches it with a cross.</summary>
public sealed class WrongClick : PointerTarget, IPointerClick
{
    private const float Seconds = 0.6f;
    private const float Grown = 1.2f;

    private static readonly Curve ScaleCurve = new((0, 0), (0.3f, 1.5f), (0.6f, 1));

    public void OnPointerClick(PointerEvent e)
    {
        Node marker = Node.AddChild(Kit.Icon("icons/cross", 96).Named("Miss").Ordered(SortingLayers.MiniGame, 50)).Node;
        marker.Position = e.WorldPosition;
        SoundHandler.Play(SoundType.WrongBuzzer);
        StartRoutine(Pulse(marker));
    }

    private static IEnumerator<Wait> Pulse(Node marker)
    {
        // The curve overshoots to 1.5, so the cross swells to 1 + 0.2 * 1.5 = 1.3 before it
        // settles at 1.2.
        yield return Wait.Over(Seconds, t => marker.Scaled(float.Lerp(1, Grown, ScaleCurve.Evaluate(t))));
        // Without the clamp the same overshoot would carry the scale below zero, to -0.6, and flip
        // the cross.
        yield return Wait.Over(Seconds, t => marker.Scaled(float.Lerp(Grown, 0, Maths.Clamp01(ScaleCurve.Evaluate(t)))));
        marker.Destroy();
    }
}
