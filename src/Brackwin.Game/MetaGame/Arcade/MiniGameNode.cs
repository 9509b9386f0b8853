/*
 * Moves one crate by routines, from its drop to its landing, its catch or its clearing. Init draws
 * what it holds and starts the fall; a landing reports to the manager and costs a life, while a
 * catch swaps the fall for a glide to the tapped bin. The manager's list holds the crates that can
 * still be caught, and its pace reaches them through that list.
 */
namespace Brackwin.Game.MetaGame;

/// <summary>A crate on its way down a chute. Its own kind is drawn at random, whatever the chute.</summary>
public sealed class MiniGameNode : Component
{
    public const float Size = 168;

    private const float BlastSeconds = 0.7f;
    private const float DropSpeedFactor = 5;

    // The sideways glide closes this share of the gap each frame for every pixel a second of speed.
    private const float GlidePerSpeed = 1 / 24f;

    private readonly Image _bgImage;
    private readonly Image _itemImage;
    private readonly Animator _animator;
    private MiniGameNodeType _miniGameNodType;
    /// <summary>
    /// Serves only the glow of a miss. It is independent of the contents: a coffee crate may come
    /// down the Fruits chute.
    /// </summary>
    private MiniGameNodeType _pathNodeType;
    private float _destinationPoint;

    public MiniGameNode()
    {
        Node.Sized(Size).With(_bgImage = Kit.Icon(null, Size), _itemImage = Kit.Icon(null, Size * 0.62f).At(0, 4));
        _animator = Node.Add(new Animator(new Clip("NodeBlast").Scale(this, (0, 1), (0.12f, 1.3f), (0.4f, 0.2f)).Alpha(this, (0, 1), (0.12f, 1), (0.4f, 0))));
    }

    /// <summary>Pixels a second.</summary>
    public float speed { get; private set; }

    private static MatchTheNodeManager Manager => MatchTheNodeManager.Instance;

    public MiniGameNodeType GetMiniGameNodeType() => _miniGameNodType;

    /// <summary>
    /// The node must already stand at the top of its chute, since the fall moves on from wherever
    /// it is.
    /// </summary>
    public void Init(MiniGameNodeType pathNodeType, float destinationPoint)
    {
        (_pathNodeType, _destinationPoint, speed) = (pathNodeType, destinationPoint, Manager.currentSpeed);
        // The cast relies on the enum's values running from 0 without gaps.
        _miniGameNodType = (MiniGameNodeType)Rng.Range(0, Enum.GetValues<MiniGameNodeType>().Length);
        MatchTheNodeDataSO data = Manager.matchTheNodeDataSO;
        _itemImage.Picture = Rng.Pick(data.NodeSpriteKeyPair[_miniGameNodType]);
        _bgImage.Picture = data.HolderSpriteKeyPair[_miniGameNodType];
        StartRoutine(Fall());
    }

    /// <summary>
    /// The manager calls this for the crates in its list, so a caught one keeps the speed it had
    /// when tapped.
    /// </summary>
    public void SetCurrentSpeed(float value) => speed = value;

    /// <summary>Caught: it slides over to the bin that was tapped and drops in.</summary>
    public void OnFindMatch(Vector2 buttonPos)
    {
        // If the fall went on beside the glide, the caught crate could still land and cost a life.
        StopAllRoutines();
        StartRoutine(FlyTo(buttonPos));
    }

    /// <summary>
    /// Leaves the manager's list alone; ClearNodes takes the crate out itself.
    /// </summary>
    public void ClearNode()
    {
        StopAllRoutines();
        Node.Destroy();
    }

    private IEnumerator<Wait> Fall()
    {
        while (true)
        {
            Node.AnchoredPosition -= new Vector2(0, speed * Time.Delta);
            if (Node.AnchoredPosition.Y <= _destinationPoint)
                break;
            yield return Wait.Frame;
        }
        OnMissed();
    }

    private void OnMissed()
    {
        MatchTheNodeView.Current.PlayRedGlowAnimation(_pathNodeType);
        Log.Info("OnNodeDestroy");
        // Must come before OnLevelFail, which clears the crates still listed. This one has to
        // outlast that to play its blast.
        Manager.RemoveNode(this);
        Manager.OnLevelFail();
        _animator.Play("NodeBlast");
        Sparkles.Play(Blast, Node.Parent!).Node.AnchoredPosition = Node.AnchoredPosition;
        SoundHandler.Play(SoundType.ItemBreak);
        // The 0.7 seconds outlast the clip, which has faded the crate out by 0.4.
        Node.Destroy(BlastSeconds);
    }

    private IEnumerator<Wait> FlyTo(Vector2 buttonPos)
    {
        var target = new Vector2(buttonPos.X, Node.AnchoredPosition.Y);
        while (MathF.Abs(Node.AnchoredPosition.X - target.X) > 0.5f)
        {
            // At speed 240 and a frame of 1/60 second the share is 240 / 24 / 60, a sixth of the
            // remaining gap. Such steps shrink the gap without closing it, hence the half-pixel
            // limit on the loop, and the clamp keeps a long frame from overshooting.
            Node.AnchoredPosition = Vector2.Lerp(Node.AnchoredPosition, target, Maths.Clamp01(speed * GlidePerSpeed * Time.Delta));
            yield return Wait.Frame;
        }
        Node.AnchoredPosition = target;
        Sparkles.Play(Success, Node);
        while (Node.AnchoredPosition.Y > _destinationPoint)
        {
            Node.AnchoredPosition -= new Vector2(0, DropSpeedFactor * speed * Time.Delta);
            yield return Wait.Frame;
        }
        Node.Destroy();
    }

    private static ParticleStyle Blast => new("particles/splinter")
    {
        Burst = 14,
        Speed = (260, 620),
        Drag = 2.5f,
        Gravity = 900,
        Spin = (-300, 300),
        Size = (28, 52),
        Colors = [Palette.Wood, Palette.Sand, Palette.Brass],
    };

    private static ParticleStyle Success => Sparkles.Burst with { Colors = [Palette.Gold, Palette.Leaf, Palette.Cream] };
}
