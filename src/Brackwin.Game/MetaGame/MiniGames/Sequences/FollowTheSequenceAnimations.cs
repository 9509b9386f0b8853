/*
 * Plays the panel's clips for a sequence game, and the timed hint that shows where to press. The
 * game asks for a press clip before it judges the press, and a wrong one then plays its own clip
 * and starts the count again.
 */
namespace Brackwin.Game.MetaGame;

/// <summary>The panel's answers: a clip for each press in turn, one for a wrong press and one for the whole order.</summary>
public sealed class FollowTheSequenceCompleteAnimation(Animator? animator, IReadOnlyList<string> pressClips, string wrongClip, string solvedClip)
    : BaseMiniGameCompleteAnimation
{
    private int _buttonPressCount;

    public override void StartGameCompleteAnimation(Action? onComplete)
    {
        // With no animator there is nothing to wait for, so the game is told at once that it is
        // complete.
        if (animator is null)
        {
            onComplete?.Invoke();
            return;
        }
        animator.Play(solvedClip);
        RoutineRunner.Instance.Wait(animator, solvedClip, onComplete);
    }

    public void PlayButtonPressAnimation()
    {
        if (animator is null)
            return;
        animator.Play(pressClips[_buttonPressCount]);
        // Wraps to the first clip after the last: with four clips, 3 goes to 0.
        _buttonPressCount = (_buttonPressCount + 1) % pressClips.Count;
    }

    public void PlayWrongButtonPressAnimation()
    {
        animator?.Play(wrongClip);
        ResetAnimation();
    }

    public void ResetAnimation() => _buttonPressCount = 0;
}

public sealed class FollowTheSequenceHintAnimation(Animator hintIndicateAnimator) : BaseMGHintAnimation
{
    public const string ClipName = "HintAnimation";
    public const float Seconds = 3;

    public void PlayHintAnimation(Action? endAction) => Run(Indicate(), endAction);

    private IEnumerator<Wait> Indicate()
    {
        hintIndicateAnimator.Play(ClipName, from: 0);
        // The wait is a fixed time and not read from the clip, so Seconds must change with the
        // clip's length.
        yield return Wait.Seconds(Seconds);
        EndAction?.Invoke();
    }
}
