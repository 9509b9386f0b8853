/*
 * Puzzle pieces that the player drags onto a target node. InitObject takes the callbacks and
 * records the piece's home position and draw order, so it has to run once the piece is laid out
 * and before it is handled. A press lifts the piece above the rest, a drag moves it with the
 * pointer, and the release measures its distance to the target to choose between Snap and
 * SpringBack. Gear adds images that SetStaticState blanks and SetPlacedState shows in the piece's
 * stead.
 */
namespace Brackwin.Game.MetaGame;

/// <summary>A loose piece. Dropped near its place it snaps in for good; dropped anywhere else it springs back.</summary>
public class DragObject : PointerTarget, IPointerDown, IDraggable
{
    /// <summary>In world units.</summary>
    public const float SnapRadius = 1;

    private const string PlacedClip = "Placed";

    private static readonly DrawOrder HeldOrder = new(SortingLayers.MiniGame, 100);

    private readonly Node _correctPosition;
    private readonly Image _sprite;
    private readonly Particles _sparks;
    private readonly Animator _animator;
    private Action<int>? _onObjectDrop;
    private Action? _onPointerDown;
    private Action? _onDrop;
    private Action? _onWrongDrop;
    private Vector2 _startPosition;
    private DrawOrder? _restingOrder;

    /// <param name="tilt">The degrees by which it lies askew until it is placed.</param>
    public DragObject(int id, Image sprite, Node correctPosition, float tilt = 0)
    {
        (this.id, _sprite, _correctPosition) = (id, sprite, correctPosition);
        // Keys are pairs of time and value: the tilt unwinds to 0 in 0.12 s, while the scale
        // starts at 1.12, dips to 0.96 at 0.14 s and settles at 1 at 0.26 s.
        _animator = new Animator(new Clip(PlacedClip).Angle(sprite, (0, tilt), (0.12f, 0)).Scale(sprite, (0, 1.12f), (0.14f, 0.96f), (0.26f, 1)));
        // The sparks hang on the target, not on the piece, so they burst at the place itself.
        _sparks = correctPosition.AddChild(PuzzleArt.Sparks().Ordered(HeldOrder.SortingLayer, HeldOrder.Order));
        Node.Sized(sprite.Node.Size.X, sprite.Node.Size.Y).With(sprite.Turned(tilt)).Having(_animator);
    }

    public int id { get; }

    public bool isDraggable { get; set; } = true;

    public SoundType PlacedSound { get; init; } = SoundType.PutDownWheel;

    /// <summary>Where a hint carries a wire's end.</summary>
    public Node HandTransformEndPosition => _correctPosition;

    /// <summary>
    /// Home is read from the node as it stands at this call. Without the call a missed drop would
    /// send the piece to local (0, 0).
    /// </summary>
    public void InitObject(Action<int>? onObjectDrop, Action? onPointerDown, Action? onDrop, Action? onWrongPlace)
    {
        (_onObjectDrop, _onPointerDown, _onDrop, _onWrongDrop) = (onObjectDrop, onPointerDown, onDrop, onWrongPlace);
        (_startPosition, _restingOrder) = (Node.LocalPosition, Node.Order);
    }

    public Vector2 GetCorrectPosition() => _correctPosition.Position;

    /// <summary>Where a hint's finger takes hold of it.</summary>
    public Vector2 GetHandTempPosition() => Node.Position;

    public Vector2 GetHandCorrectPosition() => GetCorrectPosition();

    public Picture? GetSprite() => _sprite.Picture;

    public Image GetSpritesRenderer() => _sprite;

    public virtual void OnPointerDown(PointerEvent e)
    {
        Node.Order = HeldOrder;
        SoundHandler.Play(SoundType.CollectibleItemTap);
        _onPointerDown?.Invoke();
    }

    public virtual void OnDrag(PointerEvent e)
    {
        if (!isDraggable)
            return;
        // A piece caught while it springs back would otherwise be pulled between that tween and
        // the pointer.
        Node.KillTweens();
        Node.Position = e.WorldPosition;
    }

    public virtual void OnEndDrag(PointerEvent e)
    {
        Node.Order = _restingOrder;
        // The comparison is strict: at a distance of 0.9 it snaps, at exactly 1 it springs back.
        if (Vector2.Distance(Node.Position, GetCorrectPosition()) < SnapRadius)
            Snap();
        else
            SpringBack();
        // Runs after either outcome, so the right-place or wrong-place callback has already been
        // called.
        _onDrop?.Invoke();
    }

    public virtual void SetStaticState()
    {
    }

    public virtual void SetPlacedState()
    {
    }

    public virtual void DisableInterAction() => Enabled = false;

    private void Snap()
    {
        Node.Position = GetCorrectPosition();
        // JoinTheImageHintAnimation reads Enabled too, and does not fade out a piece that is
        // switched off.
        DisableInterAction();
        SoundHandler.Play(PlacedSound);
        _sparks.Play();
        _animator.Play(PlacedClip);
        _onObjectDrop?.Invoke(id);
    }

    private void SpringBack()
    {
        Node.MoveLocalTo(_startPosition, 0.25f).Eased(Curve.OutBack);
        SoundHandler.Play(SoundType.WrongBuzzer);
        _onWrongDrop?.Invoke();
    }
}

/// <summary>A piece that hands over to its likeness inside the mechanism once the train reaches it.</summary>
public sealed class Gear(int id, Image sprite, Node correctPosition, params IReadOnlyList<Image> likenesses) : DragObject(id, sprite, correctPosition)
{
    public override void SetStaticState() => Paint(Color.White.WithAlpha(0));

    public override void SetPlacedState()
    {
        // The likenesses turn opaque before the piece is switched off, so the mechanism is not
        // left with a gap.
        Paint(Color.White);
        Node.Active = false;
    }

    private void Paint(Color color)
    {
        foreach (Image likeness in likenesses)
            likeness.Color = color;
    }
}
