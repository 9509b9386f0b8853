namespace Brackwin.Game.MetaGame;

/// <summary>A puzzle's solved moment.</summary>
public abstract class BaseMiniGameCompleteAnimation
{
    public abstract void StartGameCompleteAnimation(Action? onComplete);
}

/// <summary>Plays a clip, and switches some nodes off and others on as it starts.</summary>
public sealed class MiniGameCompleteAnimationWithAnimator(Animator animator, string animationName) : BaseMiniGameCompleteAnimation
{
    /// <summary>The share of the clip that is skipped.</summary>
    public float animationCompleteRatio { get; init; }

    public IReadOnlyList<IHasNode> onAnimationCompleteShowObject { get; init; } = [];

    public IReadOnlyList<IHasNode> onAnimationCompleteHideObject { get; init; } = [];

    public override void StartGameCompleteAnimation(Action? onComplete)
    {
        animator.Play(animationName, from: animationCompleteRatio);
        foreach (IHasNode hidden in onAnimationCompleteHideObject)
            hidden.Node.Active = false;
        foreach (IHasNode shown in onAnimationCompleteShowObject)
            shown.Node.Active = true;
        RoutineRunner.Instance.Wait(animator.LengthOf(animationName) * (1 - animationCompleteRatio), onComplete);
    }
}
