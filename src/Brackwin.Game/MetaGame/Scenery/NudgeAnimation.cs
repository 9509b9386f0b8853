namespace Brackwin.Game.MetaGame;

/// <summary>A puzzle's way of saying "not that".</summary>
public abstract class NudgeAnimation : Component
{
    public abstract void PlayNudgeAnimation();

    public abstract void PlayNudgeAnimation(Node target);
}

/// <summary>A short shake. Whatever it shakes, it does so about the place where its own node was created.</summary>
/// <param name="offset">The far end of the shake, in world units.</param>
public sealed class VibrateAnimation(Vector2 offset, float animationTime = 0.3f) : NudgeAnimation
{
    private Node? _target;
    private Routine? _shake;
    private Vector2 _startPos;

    public Curve VibrateCurve { get; init; } = new((0, 0), (0.15f, 1), (0.35f, 0), (0.5f, 0.7f), (0.7f, 0), (0.85f, 0.35f), (1, 0));

    public override void PlayNudgeAnimation() => PlayNudgeAnimation(_target ?? Node);

    public override void PlayNudgeAnimation(Node target)
    {
        _target = target;
        _shake?.Stop();
        _shake = StartRoutine(Routine.Over(animationTime, t => target.Position = _startPos + offset * Maths.Clamp01(VibrateCurve.Evaluate(t))));
    }

    protected override void OnCreated() => _startPos = Node.Position;
}
