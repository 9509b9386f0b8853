namespace Brackwin.Game.MetaGame;

/// <summary>A ring that turns one step for each tap. Add it to a node that has a <see cref="PointerTarget"/>, or above one.</summary>
/// <param name="targetRotation">Degrees, from 0 to 360.</param>
public sealed class RotatingObject(float targetRotation) : Component, IPointerClick
{
    private const float RotationThreshold = 1.2f;

    private Action? _onRotation;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed { get; init; } = 50;

    public float stepRotation { get; init; } = 22.5f;

    public bool isoppositeRotation { get; init; }

    public bool isRotating { get; private set; }

    /// <param name="onRotation">Called after each step.</param>
    public void InitObject(Action? onRotation) => _onRotation = onRotation;

    /// <summary>The difference does not wrap: just under a full turn is not 0.</summary>
    public bool IsAtTargetRotation() => MathF.Abs(Node.Angle - targetRotation) < RotationThreshold;

    public void OnPointerClick(PointerEvent e)
    {
        if (!isRotating)
            StartRoutine(Step());
    }

    private IEnumerator<Wait> Step()
    {
        isRotating = true;
        SoundHandler.Play(SoundType.Scrolling);
        float desired = Node.Angle + (isoppositeRotation ? -stepRotation : stepRotation), reach = rotationSpeed * Time.Delta;
        while (Maths.DeltaAngle(Node.Angle, desired) is var left && MathF.Abs(left) > RotationThreshold)
        {
            Node.Angle += Math.Clamp(left, -reach, reach);
            yield return Wait.Frame;
        }
        (Node.Angle, isRotating) = (desired, false);
        _onRotation?.Invoke();
    }
}
