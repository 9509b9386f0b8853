/*
 * Plays the closing animation of a clock as one routine and runs its completion action at most
 * once. A normal end, a disabled effect and a routine that does not start all go through
 * ResetTimerAnimation, which hides the clock and runs the action. Cancel restores the clock's
 * place and size without running it. IsPlaying guards both, so calling them when nothing plays has
 * no effect.
 */
namespace Brackwin.Game.CoreGame;

/// <summary>The end of a wait: the clock glides to the item's centre, drains, bursts and shrinks away.</summary>
public sealed class CoolDownTimerEffect : Component
{
    private const float TimeToCenter = 0.18f;
    private const float CompleteFillTime = 0.15f;
    private const float HoldTime = 0.12f;
    private const float OutTime = 0.2f;

    private static readonly Curve Swell = new((0, 1), (0.35f, 1.9f), (1, 1));

    private readonly BaseTimerClock _timer;
    private readonly Particles _burst;
    private Vector2 _startPosition;
    private Action? _onFxComplete;

    public CoolDownTimerEffect(BaseTimerClock timer)
    {
        _timer = timer;
        _burst = Node.AddChild(new Particles(Sparkles.Burst with { Speed = (140, 280) }) { PlaysOnEnable = false });
    }

    public bool IsPlaying { get; private set; }

    public void PlayTimerAnimation(Action? onComplete)
    {
        // Must come before the position is read, or a clock caught halfway would take that place
        // as its start.
        Cancel();
        (IsPlaying, _startPosition, _onFxComplete) = (true, _timer.Node.LocalPosition, onComplete);
        if (StartRoutine(Play()) is null)
            ResetTimerAnimation();
    }

    /// <summary>Jumps to the end: the clock is put back and hidden, and the action runs.</summary>
    public void ResetTimerAnimation()
    {
        if (!IsPlaying)
            return;
        // Kept in a local because Cancel clears the field. The action runs last, when IsPlaying is
        // false again, so it can start a new animation.
        Action? onComplete = _onFxComplete;
        Cancel();
        _timer.Node.Active = false;
        onComplete?.Invoke();
    }

    /// <summary>Puts the clock back and drops the action.</summary>
    public void Cancel()
    {
        if (!IsPlaying)
            return;
        StopAllRoutines();
        (IsPlaying, _onFxComplete) = (false, null);
        (_timer.Node.LocalPosition, _timer.Node.Scale) = (_startPosition, Vector2.One);
    }

    protected override void OnDisabled() => ResetTimerAnimation();

    private IEnumerator<Wait> Play()
    {
        Node clock = _timer.Node;
        clock.Active = true;
        yield return Wait.Over(TimeToCenter, t => clock.LocalPosition = _startPosition * (1 - t));
        float fill = _timer.CurrentFillValue;
        yield return Wait.Over(CompleteFillTime, t => _timer.UpdateFillValue(fill * (1 - t)));
        _burst.Play();
        yield return Wait.Seconds(HoldTime);
        // The shrink is multiplied by the swell: at t = 0.35 the scale is 0.65 * 1.9, about 1.24,
        // so the clock grows a little before it falls to 0.
        yield return Wait.Over(OutTime, t => clock.Scale = new Vector2((1 - t) * Swell.Evaluate(t)));
        ResetTimerAnimation();
    }
}
