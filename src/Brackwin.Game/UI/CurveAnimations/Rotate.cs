namespace Brackwin.Game.UI;

/// <summary>Turns its node by a curve. Each frame aims from the angle reached, so the turn feeds on itself as the curve nears 1.</summary>
public sealed class Rotate(float rotationAngle, float rotationTime, Curve rotationCurve) : Component
{
    private float _angle;
    private Routine? _routine;

    public bool IsPlayOnAwake { get; init; } = true;

    public bool IsLoop { get; init; }

    public void PlayRotationAnimation()
    {
        _routine?.Stop();
        _routine = StartRoutine(Routine.Over(rotationTime, Turn, IsLoop ? PlayRotationAnimation : null));
    }

    protected override void OnEnabled()
    {
        _angle = Node.Angle;
        if (IsPlayOnAwake)
            PlayRotationAnimation();
    }

    protected override void OnDisabled() => _routine?.Stop();

    private void Turn(float t) => Node.Angle = float.Lerp(_angle, Node.Angle + rotationAngle, rotationCurve.Evaluate(t));
}
