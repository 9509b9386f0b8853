/*
 * Animates a hand that comes in, presses, then glides or drags, and goes out. The caller sets the
 * positions and callbacks first, then calls HandIn, which runs nextAnimation after the first
 * press; OnTapAnimation does this with the tap loop as the follow-up. A drag ends by calling
 * HandOut, which runs currentAnimation at its end, so a caller can chain a new round there.
 * Presses, taps and moves each have a routine slot, and Replace stops the old routine in a slot
 * before starting another.
 */
namespace Brackwin.Game.Tutorials;

/// <summary>A pointing hand of two pictures, for a scene that wants one of its own. Its places are in its parent's space.</summary>
public sealed class NudgeHand : Component
{
    private const float MoveInSeconds = 0.5f;
    private const float ArcHeight = 100;
    private const float RaisedScale = 1.4f;
    private const float RaisedAngle = 25;

    private readonly Image _hand;
    private readonly (Picture Open, Picture Pressed) _hands;
    private readonly Particles? _tapPs;
    private Routine? _pressing;
    private Routine? _tapAnimation;
    private Routine? _moveAnimation;

    public NudgeHand(Picture open, Picture pressed, Particles? tapPs = null)
    {
        (_hands, _tapPs) = ((open, pressed), tapPs);
        Node.With(tapPs, _hand = Kit.Art(open));
    }

    public Vector2 startPosition { get; set; }

    /// <summary>Progress per second of a glide or a drag.</summary>
    public float speed { get; set; } = 1.25f;

    /// <summary>Progress per second of the hand coming in and going out.</summary>
    public float handInOutSpeed { get; set; } = 4;

    /// <summary>Seconds between the pictures of a press.</summary>
    public float tappingspeed { get; set; } = 0.3f;

    public Vector2 endPosition { get; set; }

    /// <summary>Runs once the hand has come in and pressed.</summary>
    public Action? nextAnimation { get; set; }

    /// <summary>Runs once the hand has gone out.</summary>
    public Action? currentAnimation { get; set; }

    public void HandIn()
    {
        // Clears the tilt that an earlier HandOut left behind.
        Node.Turned(0).LocalPosition = startPosition;
        HandMoveAnimationNew(ismove: true);
        // Speeds are progress per second, so the time is their inverse: at 4 the hand takes 0.25
        // seconds to shrink from 1.4 to 1 and fade in.
        StartRoutine(Routine.Over(1 / handInOutSpeed, t => Node.Scaled(float.Lerp(RaisedScale, 1, t)).Faded(t), () =>
        {
            Replace(ref _pressing, Press());
            // Two tapping intervals cover the open and the pressed picture, so at 0.3 the next
            // animation starts 0.6 seconds later, as the press lets go.
            After(2 * tappingspeed, () => nextAnimation?.Invoke());
        }));
    }

    public void OnTapAnimation()
    {
        // Overwrites any nextAnimation the caller has set.
        nextAnimation = HandTapAnimation;
        HandIn();
    }

    public void HandTapAnimation() => Replace(ref _tapAnimation, KeepReturning());

    public void HandMoveWithCurve() => Replace(ref _moveAnimation, Drag());

    public void HandOut() => StartRoutine(Routine.Over(1 / handInOutSpeed, t => Node.Turned(RaisedAngle * t).Scaled(float.Lerp(1, RaisedScale, t)).Faded(1 - t), () =>
    {
        // The move is stopped only after the fade, and before the callback, so a move started by
        // the callback isn't stopped with it.
        _moveAnimation?.Stop();
        currentAnimation?.Invoke();
    }));

    public void HandMoveAnimationNew(bool ismove)
    {
        if (ismove)
            Replace(ref _moveAnimation, Glide(Vector2.Zero, MoveInSeconds));
        else
            Node.LocalPosition = startPosition;
    }

    public void DeActivateHand() => Node.Hidden().LocalPosition = Vector2.Zero;

    private void Replace(ref Routine? running, IEnumerator<Wait> steps)
    {
        running?.Stop();
        running = StartRoutine(steps);
    }

    /// <summary>
    /// startPosition is read on every tick, so changing it during a glide bends the path to the new
    /// place.
    /// </summary>
    private IEnumerator<Wait> Glide(Vector2 from, float seconds) => Routine.Over(seconds, t => Node.LocalPosition = Vector2.Lerp(from, startPosition, t));

    private IEnumerator<Wait> Press()
    {
        // Has no end of its own; it runs until its slot is replaced or the routine is stopped from
        // outside.
        while (true)
        {
            _hand.Picture = _hands.Open;
            yield return Wait.Seconds(tappingspeed);
            _hand.Picture = _hands.Pressed;
            _tapPs?.Play();
            yield return Wait.Seconds(tappingspeed);
            _hand.Picture = _hands.Open;
            yield return Wait.Seconds(tappingspeed);
        }
    }

    private IEnumerator<Wait> KeepReturning()
    {
        while (true)
        {
            // Each round starts from wherever the hand is now, so it returns after being moved. At
            // speed 1.25 a round takes 0.8 seconds, plus the pause.
            yield return Wait.For(Glide(Node.LocalPosition, 1 / speed));
            yield return Wait.Seconds(tappingspeed);
        }
    }

    private IEnumerator<Wait> Drag()
    {
        // The height is added on top of the straight line, so where the curve gives 1 the hand is
        // 100 above it.
        yield return Wait.Over(
            1 / speed, t => Node.LocalPosition = Vector2.Lerp(startPosition, endPosition, t) + new Vector2(0, Curve.Arch.Evaluate(t) * ArcHeight));
        _hand.Picture = _hands.Pressed;
        yield return Wait.Seconds(tappingspeed);
        _hand.Picture = _hands.Open;
        HandOut();
    }
}
