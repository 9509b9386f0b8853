/*
 * Moves a puzzle into view and out again, by sliding its nodes, playing a clip, making its pieces
 * jump in or handing the work to an ObjectAnimationHandler. BaseMiniGame calls Init from its own
 * Init, the In method on activation, the Out method on leaving, and ResetAnimationSettings as the
 * puzzle is hidden. The sliding and jumping kinds remember home positions and count on finding
 * their nodes there, so a reset must come between an exit and the next entrance.
 */
namespace Brackwin.Game.MetaGame;

/// <summary>How a puzzle comes in and goes out. Offsets are in the puzzle's pixels.</summary>
public abstract class BaseMiniGameInOutAnimation
{
    public virtual void Init()
    {
    }

    public abstract void PlayMiniGameInAnimation(Action? onComplete);

    public abstract void PlayMiniGameOutAnimation(Action? onComplete);

    public virtual void ResetAnimationSettings()
    {
    }
}

/// <summary>Slides its nodes in one after another, and out the same way.</summary>
public class MiniGameTranslateInOutAnimation(params IReadOnlyList<Node> translateParents) : BaseMiniGameInOutAnimation
{
    private const float TranslateTime = 0.55f;
    private const float Stagger = 0.12f;

    /// <summary>
    /// Passes its goal by 2 percent before settling: 38 pixels on a way of 1900.
    /// </summary>
    private static readonly Curve InCurve = new((0, 0), (0.2f, 0.55f), (0.7f, 1.02f), (1, 1));

    private Vector2[] _homes = [];

    public Vector2 translateOffset { get; init; } = new(0, -1900);

    /// <summary>
    /// Must run while the nodes stand at rest and before any slide, since Slide reads a home for
    /// every node.
    /// </summary>
    public override void Init() => _homes = [.. translateParents.Select(parent => parent.LocalPosition)];

    public override void PlayMiniGameInAnimation(Action? onComplete)
    {
        // Counts from where the node stands now: after an exit without a reset it would start at
        // twice the offset.
        foreach (Node parent in translateParents)
            parent.LocalPosition += translateOffset;
        Slide(Vector2.Zero, InCurve, onComplete);
    }

    public override void PlayMiniGameOutAnimation(Action? onComplete) => Slide(translateOffset, Curve.InCubic, onComplete);

    public override void ResetAnimationSettings()
    {
        foreach ((Node parent, Vector2 home) in translateParents.Zip(_homes))
            parent.LocalPosition = home;
    }

    private void Slide(Vector2 offset, Curve ease, Action? onComplete)
    {
        var sequence = new Sequence();
        // Three nodes start at 0, 0.12 and 0.24 seconds, and the last arrives at 0.24 + 0.55 =
        // 0.79.
        foreach ((int i, Node parent) in translateParents.Index())
            sequence.Insert(i * Stagger, parent.MoveLocalTo(_homes[i] + offset, TranslateTime).Eased(ease));
        sequence.OnComplete(onComplete);
    }
}

/// <summary>Comes in by a clip, and slides out.</summary>
public abstract class MiniGameClipInOutAnimation(Animator miniGameAnimator, string inAnimationToPlay, IReadOnlyList<Node> translateParents)
    : MiniGameTranslateInOutAnimation(translateParents)
{
    public override void PlayMiniGameInAnimation(Action? onComplete)
    {
        miniGameAnimator.Enabled = true;
        miniGameAnimator.Play(inAnimationToPlay);
        RoutineRunner.Instance.Wait(miniGameAnimator, inAnimationToPlay, onComplete);
    }

    public override void PlayMiniGameOutAnimation(Action? onComplete)
    {
        // A clip still running could write to the same nodes as the slide, so the animator stays
        // off until the reset or the next entrance.
        miniGameAnimator.Enabled = false;
        base.PlayMiniGameOutAnimation(onComplete);
    }

    public override void ResetAnimationSettings()
    {
        miniGameAnimator.Enabled = true;
        base.ResetAnimationSettings();
    }
}

public sealed class PaintingMiniGameInOutAnimation(Animator animator, string inAnimationToPlay, params IReadOnlyList<Node> translateParents)
    : MiniGameClipInOutAnimation(animator, inAnimationToPlay, translateParents);

public sealed class RotatingClockMiniGameInOutAnimation(Animator animator, string inAnimationToPlay, params IReadOnlyList<Node> translateParents)
    : MiniGameClipInOutAnimation(animator, inAnimationToPlay, translateParents);

/// <summary>Its pieces jump in one after another; their parent, which rests at its own parent's centre, slides out with them all.</summary>
public sealed class JoinTheImageInOutAnimation(Node outAnimationParent, params IReadOnlyList<Node> jumpObjects) : BaseMiniGameInOutAnimation
{
    private const float JumpTime = 0.5f;
    private const float Stagger = 0.08f;
    private const float TranslateTime = 0.55f;

    private static readonly Vector2 Offset = new(0, -1900);

    // Kept in the parent's space, where the slide out does not move them.
    private Vector2[]? _homes;

    public override void PlayMiniGameInAnimation(Action? onComplete)
    {
        // Taken only at the first entrance, before the pieces are moved off; later entrances go
        // back to the same homes.
        _homes ??= [.. jumpObjects.Select(jumper => jumper.LocalPosition)];
        var sequence = new Sequence();
        foreach ((int i, Node jumper) in jumpObjects.Index())
        {
            jumper.LocalPosition += Offset;
            // Worked out from the parent as it stands now, so the reset must have brought the
            // parent back to zero, or the pieces would land off by the exit's 1900 pixels.
            Vector2 home = jumper.Parent!.ToWorld(_homes[i]);
            sequence.Insert(i * Stagger, Utility.DoMoveWithOvershoot(jumper, home, JumpTime, 0.02f, 0.1f).Eased(Curve.OutQuad));
        }
    }

    public override void PlayMiniGameOutAnimation(Action? onComplete) =>
        outAnimationParent.MoveLocalTo(Offset, TranslateTime).Eased(Curve.InCubic).OnComplete(onComplete);

    public override void ResetAnimationSettings()
    {
        // Before the first entrance there are no homes, so no piece is touched.
        foreach ((Node jumper, Vector2 home) in jumpObjects.Zip(_homes ?? []))
            jumper.LocalPosition = home;
        outAnimationParent.LocalPosition = Vector2.Zero;
    }
}

/// <summary>Leaves it to a handler, which must stand in the puzzle's tree. It goes out only once in its life.</summary>
public sealed class FindTheDifferenceInOutAnimation(ObjectAnimationHandler inOutAnimationHandler) : BaseMiniGameInOutAnimation
{
    private bool _hasGoneOut;

    public override void Init() => inOutAnimationHandler.SetInAnimationData();

    public override void PlayMiniGameInAnimation(Action? onComplete) => inOutAnimationHandler.PlayInAnimation(onComplete);

    public override void PlayMiniGameOutAnimation(Action? onComplete)
    {
        // The flag is never cleared, and a second call returns without running its onComplete.
        if (_hasGoneOut)
            return;
        _hasGoneOut = true;
        inOutAnimationHandler.PlayOutAnimation(onComplete);
    }
}
