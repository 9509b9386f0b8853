namespace Brackwin.Game.UI;

/// <summary>Scales a node to the values of a curve: forwards or backwards, once or for ever.</summary>
public sealed class ScaleWithCurve(Curve scaleCurve, float seconds) : Component
{
    private Routine? _pass;

    /// <summary>What is scaled: its own node, unless another is given.</summary>
    public Node SpriteObject { get => field ?? Node; init; }

    /// <summary>For a height that goes its own way.</summary>
    public Curve? ScaleCurveY { get; init; }

    /// <summary>Seconds before each forward pass.</summary>
    public float Delay { get; init; }

    /// <summary>Seconds after each pass.</summary>
    public float Interval { get; init; }

    public bool IsLooping { get; init; }

    public bool IsPlayOnEnable { get; init; }

    public void ShowObject(Action? onComplete = null)
    {
        SetInitialScale();
        Node.Active = true;
        StartAnimation(onComplete);
    }

    /// <summary>A looping animation never completes.</summary>
    public void StartAnimation(Action? onComplete = null) => Start(Forwards(onComplete));

    public void StartAnimationIfIdle(Action? onComplete = null)
    {
        if (_pass is not { IsRunning: true })
            StartAnimation(onComplete);
    }

    public void StartReverseAnimation(Action? onComplete, float outSpeed) => Start(Backwards(onComplete, outSpeed));

    public void StopAnimation() => _pass?.Stop();

    public void SetInitialScale() => Pose(0);

    protected override void OnEnabled()
    {
        if (IsPlayOnEnable)
            Start(Routine.Delayed(Wait.RealSeconds(Delay), () => StartAnimation()));
    }

    protected override void OnDisabled()
    {
        StopAnimation();
        SetInitialScale();
    }

    private void Start(IEnumerator<Wait> pass)
    {
        StopAnimation();
        _pass = StartRoutine(pass);
    }

    private IEnumerator<Wait> Forwards(Action? onComplete)
    {
        do
        {
            yield return Wait.Seconds(Delay);
            yield return Wait.Over(seconds, Pose);
            yield return Wait.Seconds(Interval);
        }
        while (IsLooping);
        _pass = null;
        onComplete?.Invoke();
    }

    private IEnumerator<Wait> Backwards(Action? onComplete, float outSeconds)
    {
        yield return Wait.Over(outSeconds, t => Pose(1 - t));
        yield return Wait.Seconds(Interval);
        _pass = null;
        onComplete?.Invoke();
    }

    private void Pose(float t) => SpriteObject.Scale = new Vector2(scaleCurve.Evaluate(t), (ScaleCurveY ?? scaleCurve).Evaluate(t));
}
