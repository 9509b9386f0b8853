/*
 * Shows the player where to tap, using hands that stay hidden between runs. ShowHandInAnimation
 * switches one on and starts its Visit, which lowers the hand, lets Tap run alongside, presses
 * once more and calls HandOut. That raises and fades the hand, after which Leave reports the end
 * and hides it.
 */
namespace Brackwin.Game.MetaGame;

/// <summary>One of its hands, taken at random, taps.</summary>
public sealed class RotatingLockHintAnimation : BaseMGHintAnimation
{
    private readonly IReadOnlyList<RotatingLockHintObject> _nudgeHands;

    public RotatingLockHintAnimation(params IReadOnlyList<RotatingLockHintObject> nudgeHands) => Node.With(_nudgeHands = nudgeHands);

    public void ShowHandInAnimation(bool doubleTapEnable, Action? endAction)
    {
        RotatingLockHintObject hand = Rng.Pick(_nudgeHands);
        hand.Node.Active = true;
        hand.HandIn(doubleTapEnable, endAction);
    }
}

/// <summary>A hand that comes down on its place, taps, and goes away again.</summary>
public sealed class RotatingLockHintObject : Component
{
    private const float InOutSeconds = 0.35f;
    private const float TappingSpeed = 0.6f;
    private const float RaisedScale = 1.4f;
    private const float PressedScale = 0.82f;

    private readonly Image _hand = HintObject.Hand();
    private readonly Node _handTransform = new();
    private readonly Particles _tapPs = new(new ParticleStyle("particles/ring")
    {
        Burst = 1,
        Speed = (0, 0),
        Size = (170, 170),
        Life = (0.5f, 0.5f),
        SizeOverLife = new Curve((0, 0.2f), (1, 1)),
    })
    { PlaysOnEnable = false };

    private Action? _endAction;

    public RotatingLockHintObject() => Node.Hidden().With(_tapPs, _handTransform.With(_hand));

    public void HandIn(bool doubleTapEnable, Action? endAction)
    {
        _endAction = endAction;
        // An earlier visit, its taps and its departure are dropped here, so the action it was
        // given is not called. Tap has no end of its own and relies on this as well.
        StopAllRoutines();
        StartRoutine(Visit(doubleTapEnable));
    }

    public void HandOut() => StartRoutine(Routine.Over(InOutSeconds, t => Lower(1 - t), Leave));

    private IEnumerator<Wait> Visit(bool tapsTwice)
    {
        yield return Wait.Over(InOutSeconds, Lower);
        StartRoutine(Tap(tapsTwice));
        // Tap fills these 1.2 s exactly: two taps pressed at 0.3 and 0.9 s, or one pressed at 0.6
        // s. Its next press would come at 2.5 or 2.4 s, when the hand has already left at 2.15 s.
        yield return Wait.Seconds(2 * TappingSpeed);
        _hand.Scaled(PressedScale);
        yield return Wait.Seconds(TappingSpeed);
        _hand.Scaled(1);
        HandOut();
    }

    private IEnumerator<Wait> Tap(bool twice)
    {
        (int taps, float beat, float rest) = twice ? (2, TappingSpeed / 2, 1) : (1, TappingSpeed, TappingSpeed);
        while (true)
        {
            for (int i = 0; i < taps; i++)
            {
                yield return Wait.Seconds(beat);
                _hand.Scaled(PressedScale);
                _tapPs.Play();
                yield return Wait.Seconds(beat);
                _hand.Scaled(1);
            }
            yield return Wait.Seconds(rest);
        }
    }

    /// <summary>
    /// At share 0 the hand is unseen at scale 1.4, at 1 it is opaque at scale 1. This scales the
    /// parent node and the taps scale the image, so neither overwrites the other.
    /// </summary>
    private void Lower(float share) => _handTransform.Scaled(float.Lerp(RaisedScale, 1, share)).Faded(share);

    private void Leave()
    {
        _tapPs.Stop(clear: true);
        _endAction?.Invoke();
        Node.Active = false;
    }
}
