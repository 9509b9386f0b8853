/*
 * Turns a press and a quick swipe into the opening of one flap. Update notes the flap under the
 * press and, on release or when SwipeTime runs out, hands it to Judge with the distance covered.
 * Judge opens it if the swipe was long enough and went that flap's way, then calls the action
 * given to InitObject. Each flap holds its own IsOpen, and the order of opening rests on those
 * flags alone.
 */
namespace Brackwin.Game.MetaGame;

/// <summary>An envelope whose flaps are swiped outwards: the top, the bottom, and then the sides in either order.</summary>
public sealed class Mail(MailFlap top, MailFlap bottom, MailFlap left, MailFlap right) : Component, IUpdate
{
    private const float SwipeThreshold = 50;
    private const float SwipeTime = 0.3f;

    /// <summary>
    /// The order matters to NextFlap, which gives the first closed one: it names the left before
    /// the right, though the player may open either first.
    /// </summary>
    private readonly MailFlap[] _flaps = [top, bottom, left, right];
    private Action? _onCheckMailOpen;
    private MailFlap? _touched;
    private Vector2 _touchStartPos;
    private float _swipeTimer;

    public bool IsTopOpen => top.IsOpen;

    public bool IsBottomOpen => bottom.IsOpen;

    public bool IsLeftOpen => left.IsOpen;

    public bool IsRightOpen => right.IsOpen;

    public MailFlap? NextFlap => _flaps.FirstOrDefault(flap => !flap.IsOpen);

    public void InitObject(Action onCheckMailOpen) => _onCheckMailOpen = onCheckMailOpen;

    public bool IsMailOpen() => NextFlap is null;

    public void Update()
    {
        if (Pointer.WasPressed)
        {
            // The world position serves only to find the flap. The swipe is measured between
            // pointer positions, so SwipeThreshold is in those units.
            Vector2 world = CameraRefHolder.Instance.metaCamera.ScreenToWorld(Pointer.Position);
            (_touched, _touchStartPos, _swipeTimer) = (FlapAt(world), Pointer.Position, 0);
        }
        else if (_touched is { } flap && (!Pointer.IsHeld || (_swipeTimer += Time.Delta) > SwipeTime))
        {
            // Cleared so that each press is judged once: after a slow or wrong swipe the player
            // must press again.
            _touched = null;
            Judge(flap, Pointer.Position - _touchStartPos);
        }
    }

    private MailFlap? FlapAt(Vector2 world) => _flaps.FirstOrDefault(flap => IsFree(flap) && flap.Covers(world));

    /// <summary>
    /// The top is free from the start, the bottom needs the top open, and the sides need the
    /// bottom, which implies the top.
    /// </summary>
    private bool IsFree(MailFlap flap) => !flap.IsOpen && (flap == top || (flap == bottom ? IsTopOpen : IsBottomOpen));

    private void Judge(MailFlap flap, Vector2 swipe)
    {
        // The longer axis decides, and a tie counts as sideways. A swipe of (20, 60) aims at the
        // top, and one of (-80, 30) at the left.
        MailFlap aimedAt = MathF.Abs(swipe.Y) > MathF.Abs(swipe.X) ? (swipe.Y > 0 ? top : bottom) : (swipe.X < 0 ? left : right);
        if (swipe.Length() <= SwipeThreshold || aimedAt != flap)
            return;
        flap.Open();
        _onCheckMailOpen?.Invoke();
    }
}

/// <summary>A flap that hangs down from its node, the hinge, and folds over it. Turn the node to suit the envelope's side.</summary>
public sealed class MailFlap : Component
{
    private const string OpenClip = "Open";

    private readonly Collider _shape;
    private readonly Animator _animator;

    /// <param name="paper">Hinged on its fold.</param>
    /// <param name="lining">What it shows once it is folded back.</param>
    public MailFlap(Image paper, Picture lining, Vector2[] outline)
    {
        // The paper shrinks to an edge at 0.2 s, where the swap to the lining can't be seen, then
        // grows to -1, mirrored across the hinge.
        _animator = new Animator(new Clip(OpenClip)
            .ScaleY(paper, (0, 1), (0.2f, 0), (0.45f, -1))
            .Event(0.2f, () => paper.Picture = lining)
            .Sound(0, SoundType.TicketOpen));
        Node.Having(_shape = new Collider { Outline = outline }).With(paper, _animator);
    }

    public bool IsOpen { get; private set; }

    /// <summary>
    /// From the flap's body to beyond its hinge. ToWorld applies the node's turn, so the same two
    /// points lead outwards on each side of the envelope.
    /// </summary>
    public Vector2 SwipeStart => Node.ToWorld(new Vector2(0, -170));

    public Vector2 SwipeEnd => Node.ToWorld(new Vector2(0, 130));

    public bool Covers(Vector2 world) => _shape.Contains(world);

    public void Open()
    {
        // Set before the clip plays, so the next flap can be swiped without waiting for this one
        // to finish folding.
        IsOpen = true;
        _animator.Play(OpenClip);
    }
}
