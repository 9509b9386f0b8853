namespace Brackwin.Game.UI;

/// <summary>A view's show and hide effect. A new request replaces a running one, whose callback is then never called.</summary>
public abstract class BaseUiAnimation : Component
{
    public abstract void StartShowAnimation(Action? onShowComplete = null);

    public abstract void StartHideAnimation(Action? onHideComplete = null);
}

/// <summary>An effect that is one pose for each progress, run forwards to show and backwards, a little faster, to hide.</summary>
public abstract class ProgressUiAnimation : BaseUiAnimation
{
    private const float ShowSeconds = 0.45f;
    private const float HideSeconds = 0.35f;

    private Routine? _routine;

    public override void StartShowAnimation(Action? onShowComplete = null) => Run(ShowSeconds, Pose, onShowComplete, answers: true);

    public override void StartHideAnimation(Action? onHideComplete = null) => Run(HideSeconds, t => Pose(1 - t), onHideComplete, answers: false);

    /// <param name="shown">From 0, hidden, to 1, at rest.</param>
    protected abstract void Pose(float shown);

    // A popup on its way out does not answer, or a double click would press its button twice.
    private void Run(float seconds, Action<float> pose, Action? done, bool answers)
    {
        _routine?.Stop();
        Node.Interactable = answers;
        _routine = StartRoutine(Routine.Over(seconds, pose, done));
    }
}
