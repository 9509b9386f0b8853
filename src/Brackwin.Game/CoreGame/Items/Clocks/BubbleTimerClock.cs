/*
 * Shows a bubble's time as the colour of its ring. SetImageTransition starts a routine that
 * advances an elapsed share each frame until it reaches 1. Showing, hiding and filling do nothing
 * here and reading the fill throws, so this clock does not fit CoolDownTimerEffect, which reads
 * it.
 */
namespace Brackwin.Game.CoreGame;

/// <summary>A clock that tells time by colour alone, from green to red, and blinks through the second half.</summary>
public sealed class BubbleTimerClock : BaseTimerClock
{
    private const string BlinkClip = "Bubble_Timer_Blink_Anim";

    private readonly Animator _blink;
    private Routine? _transition;

    public BubbleTimerClock() => _blink = Node.Add(new Animator(new Clip(BlinkClip).Alpha(Ring, (0, 1), (0.25f, 0.3f), (0.5f, 1))));

    public override float CurrentFillValue => throw new NotSupportedException("A bubble's clock has no fill.");

    public override void ShowTimer(Action? onShown = null)
    {
    }

    public override void HideTimer(Action? onHidden = null)
    {
    }

    public override void UpdateFillValue(float value)
    {
    }

    public void SetImageTransition(float totalSeconds, float remainingSeconds)
    {
        // Two routines running together would both write the ring's colour.
        _transition?.Stop();
        _transition = StartRoutine(Transition((totalSeconds - remainingSeconds) / totalSeconds, 1 / remainingSeconds));
    }

    private IEnumerator<Wait> Transition(float elapsed, float rate)
    {
        while (elapsed < 1)
        {
            elapsed = MathF.Min(1, elapsed + Time.Delta * rate);
            // Each half has its own blend from 0 to 1: 0.25 elapsed is halfway from green to gold,
            // and 0.75 is halfway from gold to red.
            Ring.Color = elapsed < 0.5f
                ? Color.Lerp(Palette.Leaf, Palette.Gold, elapsed * 2)
                : Color.Lerp(Palette.Gold, Palette.Wax, elapsed * 2 - 1);
            if (elapsed > 0.5f)
                _blink.Play(BlinkClip);
            yield return Wait.Frame;
        }
    }
}
