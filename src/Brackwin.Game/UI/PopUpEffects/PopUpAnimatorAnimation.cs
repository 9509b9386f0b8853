/*
 * Runs a popup's entrance and exit as animator clips. Both requests go through Run, which replaces
 * the current routine and starts the virtual Play for the chosen clip. The derived class wraps
 * that Play to switch the animator and a tap blocker on and off around it.
 */
namespace Brackwin.Game.UI;

/// <summary>Shows and hides by playing one of two clips, and waiting for as long as it lasts.</summary>
public class PopUpAnimatorAnimation(Animator animator) : BaseUiAnimation
{
    public const string In = "InAnimation";
    public const string Out = "OutAnimation";

    private Routine? _routine;

    public string InAnimation { get; init; } = In;

    public string OutAnimation { get; init; } = Out;

    protected Animator PopUpAnimator => animator;

    public override void StartShowAnimation(Action? onShowComplete = null) => Run(InAnimation, onShowComplete, answers: true);

    public override void StartHideAnimation(Action? onHideComplete = null) => Run(OutAnimation, onHideComplete, answers: false);

    /// <summary>
    /// Only starts the clip: no routine, no callback, and Interactable stays as it is.
    /// </summary>
    public void PlayInAnimation() => animator.Play(InAnimation);

    public void PlayOutAnimation() => animator.Play(OutAnimation);

    protected virtual IEnumerator<Wait> Play(string clip, Action? done)
    {
        animator.Play(clip);
        yield return Wait.Seconds(animator.LengthOf(clip));
        done?.Invoke();
    }

    private void Run(string clip, Action? done, bool answers)
    {
        // Stopping the old routine also drops its callback, which Play makes only after its wait.
        _routine?.Stop();
        Node.Interactable = answers;
        _routine = StartRoutine(Play(clip, done));
    }
}

/// <summary>Swallows taps while a clip plays, and between clips leaves the last pose to whoever wants to move it.</summary>
public sealed class PopUpTimedAnimatorAnimation(Animator animator, Node? tapBlockerObject = null) : PopUpAnimatorAnimation(animator)
{
    public static float GetAnimatorClipLength(Animator animator, string stateName) => animator.LengthOf(stateName);

    public void BlockTaps(bool state) => tapBlockerObject?.Active = state;

    protected override IEnumerator<Wait> Play(string clip, Action? done)
    {
        SetPlaying(true);
        // The base gets no callback, so that done runs only after the blocker and the animator are
        // off.
        yield return Wait.For(base.Play(clip, null));
        SetPlaying(false);
        done?.Invoke();
    }

    private void SetPlaying(bool isPlaying)
    {
        BlockTaps(isPlaying);
        // Must be on before the base plays the clip; once off, the animator no longer writes its
        // pose over what other code sets.
        PopUpAnimator.Enabled = isPlaying;
    }
}
