/*
 * Moves the node at a steady speed to random points in a disc around its starting position,
 * choosing a new point and tilt on each arrival. The start is recorded in OnStarted, and the tilt
 * only eases towards its target.
 */
namespace Brackwin.Game.UI;

/// <summary>Lets a decoration wander about the place where it starts, tilting a little. Distances are in its parent's units.</summary>
public sealed class CVObjectFloatAnimation(float radius = 5, float moveSpeed = 2) : Component, IUpdate
{
    private Vector2 _home;
    private Vector2 _target;
    private float _targetAngle;

    public float RotationIntensity { get; init; } = 0.1f;

    public float MaxRot { get; init; } = 2;

    public void Update()
    {
        float step = moveSpeed * Time.Delta;
        if (Vector2.Distance(Node.AnchoredPosition, _target) <= step)
            (_target, _targetAngle) = (RandomPoint(), Rng.Range(-MaxRot, MaxRot));
        Vector2 way = _target - Node.AnchoredPosition;
        // The last stretch is taken whole, which prevents overshooting and also keeps a zero
        // vector out of Normalize, which would give NaN.
        Node.AnchoredPosition += way.Length() <= step ? way : Vector2.Normalize(way) * step;
        Node.Angle += Maths.DeltaAngle(Node.Angle, _targetAngle) * RotationIntensity * Time.Delta;
    }

    protected override void OnStarted()
    {
        (_home, _targetAngle) = (Node.AnchoredPosition, Node.Angle);
        _target = RandomPoint();
    }

    /// <summary>
    /// The square root spreads points evenly over the disc; without it they would crowd the centre.
    /// A draw of 0.25 lands at half the radius.
    /// </summary>
    private Vector2 RandomPoint() => _home + Maths.Direction(Rng.Range(0f, 360f)) * MathF.Sqrt(Rng.Value) * radius;
}
