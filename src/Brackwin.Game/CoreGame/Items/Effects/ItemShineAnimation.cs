/*
 * Moves a spark along a diagonal in 0.6 seconds while its alpha follows a curve, rewinding both
 * before each run and after it.
 */
namespace Brackwin.Game.CoreGame;

/// <summary>A glint that sweeps across an item.</summary>
public sealed class ItemShineAnimation : Image
{
    private const float AnimationTime = 0.6f;

    private static readonly Vector2 Start = new(-40, 40);
    private static readonly Vector2 End = new(40, -40);

    public ItemShineAnimation()
        : base("particles/spark")
    {
        Node.Sized(56);
        ResetAnimation();
    }

    public void ResetAnimation()
    {
        StopAllRoutines();
        Pose(0);
    }

    public void PlayShineAnimation()
    {
        ResetAnimation();
        StartRoutine(Routine.Over(AnimationTime, Pose, ResetAnimation));
    }

    /// <summary>
    /// Halfway, at t = 0.5, the easing also gives 0.5, which puts the glint at (0, 0).
    /// </summary>
    private void Pose(float t) => (Node.LocalPosition, Node.Alpha) = (Vector2.Lerp(Start, End, Curve.InOutQuad.Evaluate(t)), Curve.Arch.Evaluate(t));
}
