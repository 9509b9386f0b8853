namespace Brackwin.Game.Tutorials;

/// <summary>The highlight covers the real control, whose action therefore runs only through the step, once the tutorial has moved on.</summary>
public abstract class BaseTapStep : BaseTutorialStep
{
    protected Node? TargetTransform { get; private set; }

    protected Action? OnTapAction { get; set; }

    public void SetTargetTransform(Node target) => TargetTransform = target;

    public void SetOnTapAction(Action action) => OnTapAction += action;

    protected sealed override void OnStartStep1()
    {
        RaiseOnStartStep();
        if (TargetTransform is null)
        {
            EndStep();
            return;
        }
        Overlay.RegisterOnHighlighterTap(OnTap);
        Overlay.SetActiveTapHand(true, TargetTransform);
        Await(TargetTransform);
    }

    protected abstract void Await(Node target);

    protected virtual void OnTap()
    {
        EndStep();
        OnTapAction?.Invoke();
    }

    protected override void CleanUp()
    {
        base.CleanUp();
        TargetTransform = null;
    }
}

/// <summary>Dims all but one thing, and waits for a tap on it.</summary>
public sealed class TapTutotialStep : BaseTapStep
{
    protected override void Await(Node target) => SetBackground(true);

    protected override void OnTap()
    {
        base.OnTap();
        OnTapAction = null;
    }
}

/// <summary>Points at something and leaves the player free. It gives up soon after its target has moved or gone.</summary>
public sealed class NonIntrusiveTapTutorialStep(float waitBeforeForceEnd) : BaseTapStep
{
    protected override void Await(Node target)
    {
        Overlay.SetActivateBackGround(false, 0);
        StartRoutine(Watch(target));
    }

    protected override void OnDisabled()
    {
        if (TargetTransform is not null)
            EndStep();
    }

    private IEnumerator<Wait> Watch(Node target)
    {
        Vector2 position = target.Position;
        while (target.ActiveInHierarchy && Vector2.DistanceSquared(target.Position, position) < SamePlace)
            yield return Wait.Frame;
        yield return Wait.Seconds(waitBeforeForceEnd);
        EndStep();
    }
}

/// <summary>No step itself, but a watch that a step keeps on its target.</summary>
public sealed class ForceEndTutorialStep(Action onForceEndTutorial, float checkInterval = 1) : Component
{
    private Node? _button;
    private Routine? _watch;

    public void SetObject(Node button) => _button = button;

    public void StartIntervalCo()
    {
        StopIntervalCo();
        _watch = StartRoutine(Watch());
    }

    public void StopIntervalCo() => _watch?.Stop();

    private IEnumerator<Wait> Watch()
    {
        while (_button is { ActiveInHierarchy: true })
            yield return Wait.Seconds(checkInterval);
        onForceEndTutorial();
    }
}
