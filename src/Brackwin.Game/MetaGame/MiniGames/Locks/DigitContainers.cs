namespace Brackwin.Game.MetaGame;

/// <summary>One wheel of a number lock, seen through its window. It can be pressed a little above and below the window too.</summary>
public abstract class BaseDigitContainer : PointerTarget
{
    private Action? _checkForGameComplete;

    protected BaseDigitContainer() => Node.Sized(156, 384).With(
        PuzzleArt.Art("desk-lock/wheel").Clipped().With(Face = new Node("Digits"), PuzzleArt.Art("desk-lock/shade")));

    public bool canSwipe { get; private set; }

    protected int CurrentNumber { get; set; }

    protected Node Face { get; }

    public virtual void Init(Action checkForGameComplete) => _checkForGameComplete = checkForGameComplete;

    public virtual void Activate() => canSwipe = true;

    public virtual void Deactivate() => canSwipe = false;

    public virtual int GetCurrentNumber() => CurrentNumber;

    protected Node AddDigit(int digit) => Face.AddChild(Kit.Number(96, 96).Showing($"{digit}")).Node;

    protected void Settle(int number)
    {
        CurrentNumber = (number % 10 + 10) % 10;
        SoundHandler.Play(SoundType.PutDownWheel);
        _checkForGameComplete?.Invoke();
    }
}

/// <summary>A drum that follows the finger and settles on the nearest digit. Dragging it up raises the digit.</summary>
public sealed class SwipeRotateDigitContainer : BaseDigitContainer, IPointerDown, IPointerUp, IDraggable
{
    /// <summary>How far the finger goes for one digit.</summary>
    public const float PixelsPerDigit = Radius * MathF.Tau / 10;

    private const float Radius = 170;
    private const float DigitAngle = 36;
    private const float SnapSpeed = 400;

    private readonly Node[] _digits;
    private Routine? _snap;
    private float _angle;
    private float _angleAtPress;
    private bool _isRotating;

    public SwipeRotateDigitContainer()
    {
        _digits = [.. Enumerable.Range(0, 10).Select(AddDigit)];
        TurnTo(0);
    }

    /// <summary>The nearest digit's angle; from halfway, the one nearer to zero.</summary>
    public static float SnapAngle(float angle) => MathF.CopySign(MathF.Ceiling(MathF.Abs(angle) / DigitAngle - 0.5f) * DigitAngle, angle);

    public void OnPointerDown(PointerEvent e)
    {
        if (!canSwipe)
            return;
        _snap?.Stop();
        (_isRotating, _angleAtPress) = (true, _angle);
    }

    public void OnDrag(PointerEvent e)
    {
        if (!canSwipe || !_isRotating)
            return;
        float before = SnapAngle(_angle);
        TurnTo(_angleAtPress - (e.Position.Y - e.PressPosition.Y) / PixelsPerDigit * DigitAngle);
        if (SnapAngle(_angle) != before)
            SoundHandler.Play(SoundType.Scrolling);
    }

    public void OnPointerUp(PointerEvent e)
    {
        if (_isRotating)
            _snap = StartRoutine(SnapTo(SnapAngle(_angle)));
        _isRotating = false;
    }

    private IEnumerator<Wait> SnapTo(float target)
    {
        for (float elapsed = Time.Delta; MathF.Abs(_angle - target) > 0.1f; elapsed += Time.Delta)
        {
            TurnTo(float.Lerp(_angle, target, Maths.Clamp01(elapsed * Time.Delta * SnapSpeed)));
            yield return Wait.Frame;
        }
        TurnTo(target);
        Settle((int)MathF.Round(-target / DigitAngle));
    }

    private void TurnTo(float angle)
    {
        _angle = angle;
        for (int digit = 0; digit < _digits.Length; digit++)
        {
            Vector2 facing = Maths.Direction(-angle - digit * DigitAngle);
            Node node = _digits[digit];
            (node.Active, node.AnchoredPosition, node.Scale) = (facing.X > 0, new Vector2(0, Radius * facing.Y), new Vector2(1, facing.X));
        }
    }
}

/// <summary>A strip that moves on one digit for each tap. Past its 9 comes a second 0, from which it jumps back to the first.</summary>
public sealed class TapChangeDigitContainer : BaseDigitContainer, IPointerClick
{
    private const float Pitch = 104;
    private const float StepTime = 0.65f;

    public TapChangeDigitContainer()
    {
        // One more at each end, so that the jump can't be seen in the window's margins.
        for (int place = -1; place <= 11; place++)
            AddDigit((place + 10) % 10).At(0, -place * Pitch);
    }

    public bool isAnimationPlaying { get; private set; }

    public void OnPointerClick(PointerEvent e)
    {
        if (canSwipe && !isAnimationPlaying)
            StartRoutine(Step());
    }

    private IEnumerator<Wait> Step()
    {
        int from = CurrentNumber;
        (isAnimationPlaying, CurrentNumber) = (true, (from + 1) % 10);
        SoundHandler.Play(SoundType.Scrolling);
        yield return Wait.Over(StepTime, t => Face.At(0, (from + t) * Pitch));
        isAnimationPlaying = false;
        Face.At(0, CurrentNumber * Pitch);
        Settle(CurrentNumber);
    }
}
