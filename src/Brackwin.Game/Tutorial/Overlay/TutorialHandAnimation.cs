namespace Brackwin.Game.Tutorials;

/// <summary>The pointing hand. It taps one target, or drags from one to another over and over, and keeps up with targets that move.</summary>
public sealed class TutorialHandAnimation : Component, IUpdate
{
    private const string TapClip = "Tap";
    private const float Size = 168;
    private const float RaisedScale = 1.4f;
    private const float RaisedAngle = 25;
    private const float ArcHeight = 100;

    private static readonly Vector2 Fingertip = new(40f / 128, 1 - 8f / 128);

    private readonly Node _facing;
    private readonly Image _hand;
    private readonly Image _ripple;
    private readonly Animator _animator;
    private float _progress;
    private float _rise;

    public TutorialHandAnimation()
    {
        new Canvas(GameScenes.BoardCamera).Named(nameof(TutorialHandAnimation)).Having(this).With(handTransform = new Node("Hand").With(
            _ripple = new Image("particles/ring") { Color = Palette.Gold }.Sized(150),
            _facing = new Node("Facing").With(_hand = Kit.Icon("icons/hand", Size).Pivoted(Fingertip))));
        _animator = Node.Add(new Animator(new Clip(TapClip, loops: true)
            .Scale(_hand, (0, 1), (0.2f, 1.12f), (0.4f, 0.88f), (0.65f, 1))
            .Y(_hand, (0, 0), (0.2f, -24), (0.4f, 0))
            .Scale(_ripple, (0.38f, 0.2f), (0.9f, 1.2f))
            .Alpha(_ripple, (0.36f, 0), (0.42f, 1), (0.9f, 0))));
        SortingGroup = TutorialOrders.Hand;
    }

    public Node? startPosition { get; set; }

    /// <summary>What is moved, scaled and turned.</summary>
    public Node handTransform { get; }

    /// <summary>Progress per second of a drag.</summary>
    public float speed { get; set; } = 1 / 0.9f;

    /// <summary>Progress per second of the hand coming in and going out.</summary>
    public float handInOutSpeed { get; set; } = 4;

    /// <summary>The easing of a straight drag.</summary>
    public Curve animationCurve { get; set; } = Curve.InOutSine;

    /// <summary>Runs once the hand has come in.</summary>
    public Action? nextAnimation { get; set; }

    /// <summary>Runs once the hand has gone out, which makes a drag start over.</summary>
    public Action? currentAnimation { get; set; }

    public Routine? moveAnimation { get; private set; }

    /// <summary>Null while the hand taps.</summary>
    public Node? endPosition { get; set; }

    public DrawOrder SortingGroup { get => Node.EffectiveOrder; set => Node.Order = value; }

    public void OnTapAnimation() => Enter(then: HandTapAnimation);

    public void PlayHandMove()
    {
        currentAnimation = PlayHandMove;
        Enter(then: HandMoveAnimation);
    }

    public void PlayHandMoveWithCurve()
    {
        currentAnimation = PlayHandMoveWithCurve;
        Enter(then: HandMoveWithCurve);
    }

    public void ResetHand()
    {
        StopAllRoutines();
        _animator.Stop();
        (handTransform.Angle, _progress, _rise) = (0, 0, 0);
        _hand.Scaled(1).At(0, 0);
        _ripple.Faded(0);
    }

    public void HandIn() => StartRoutine(Land());

    public void HandOut() => StartRoutine(Lift());

    public void OnStopTapping() => HandOut();

    public void HandTapAnimation() => _animator.Play(TapClip);

    public void HandMoveAnimation() => moveAnimation = StartRoutine(Move(t => _progress = animationCurve.Evaluate(t)));

    public void HandMoveWithCurve() => StartRoutine(Move(t => (_progress, _rise) = (t, Curve.Arch.Evaluate(t) * ArcHeight)));

    // Targets are compared on the screen, because they may be shown by different cameras.
    public void Update()
    {
        if (startPosition is not { IsDestroyed: false } start)
            return;
        Vector2 from = start.ScreenRect.Center, to = endPosition is { IsDestroyed: false } end ? end.ScreenRect.Center : from;
        handTransform.ScreenPosition = Vector2.Lerp(from, to, _progress) + new Vector2(0, _rise);

        // Near an edge the hand turns its wrist inwards.
        Rect room = Node.ScreenRect;
        _facing.Scale = new Vector2(MathF.Max(from.X, to.X) + Size > room.Max.X ? -1 : 1, MathF.Min(from.Y, to.Y) - Size < room.Min.Y ? -1 : 1);
    }

    private void Enter(Action then)
    {
        ResetHand();
        nextAnimation = then;
        HandIn();
    }

    private IEnumerator<Wait> Land()
    {
        Update();
        yield return Wait.Over(1 / handInOutSpeed, t => handTransform.Scaled(float.Lerp(RaisedScale, 1, t)));
        yield return Wait.Seconds(0.1f);
        nextAnimation?.Invoke();
    }

    private IEnumerator<Wait> Move(Action<float> advance)
    {
        yield return Wait.Over(1 / speed, advance);
        yield return Wait.Seconds(0.5f);
        HandOut();
    }

    private IEnumerator<Wait> Lift()
    {
        yield return Wait.Over(1 / handInOutSpeed, t => handTransform.Turned(RaisedAngle * t).Scaled(float.Lerp(1, RaisedScale, t)));
        moveAnimation?.Stop();
        currentAnimation?.Invoke();
    }
}
