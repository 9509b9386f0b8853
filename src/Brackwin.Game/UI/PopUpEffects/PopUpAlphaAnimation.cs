namespace Brackwin.Game.UI;

/// <summary>Fades the view that it is on while <paramref name="viewObject"/> grows into place.</summary>
public sealed class PopUpAlphaAnimation(Node viewObject) : ProgressUiAnimation
{
    private readonly Vector2 _endScale = viewObject.Scale;

    public Vector2 StartScale { get; init; }

    public Curve ScaleCurve { get; init; } = new((0, 0.6f), (0.6f, 1.04f), (1, 1));

    /// <summary>Reports completion at the request instead of at the end.</summary>
    public bool CompleteImmediately { get; init; }

    public override void StartShowAnimation(Action? onShowComplete = null) => Request(base.StartShowAnimation, onShowComplete);

    public override void StartHideAnimation(Action? onHideComplete = null) => Request(base.StartHideAnimation, onHideComplete);

    protected override void Pose(float shown)
    {
        Node.Alpha = shown;
        viewObject.Scale = Vector2.Lerp(StartScale, _endScale, ScaleCurve.Evaluate(shown));
    }

    private void Request(Action<Action?> start, Action? done)
    {
        start(CompleteImmediately ? null : done);
        if (CompleteImmediately)
            done?.Invoke();
    }
}
