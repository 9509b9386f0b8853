namespace Brackwin.Game.CoreGame;

/// <summary>Scales its node in or out. One that interrupts another carries on from where that had got to.</summary>
public sealed class ItemSpawnAnimation : Component
{
    private const float AnimationTime = 0.4f;

    private Vector2 _endScale = Vector2.One;
    private Routine? _routine;

    public void PlaySpawnInAnimation() => Play(Vector2.Zero, _endScale, Curve.OutBack);

    public void PlaySpawnOutAnimation() => Play(_endScale, Vector2.Zero, Curve.InBack);

    /// <summary>Takes the present scale as the full one.</summary>
    public void SetData() => _endScale = Node.Scale;

    protected override void OnDisabled() => Node.Scale = _endScale;

    private void Play(Vector2 from, Vector2 to, Curve curve)
    {
        if (_routine is { IsRunning: true })
            from = Node.Scale;
        _routine?.Stop();
        _routine = StartRoutine(Routine.Over(AnimationTime, t => Node.Scale = Vector2.Lerp(from, to, curve.Evaluate(t))));
    }
}
