/*
 * Turns a node by half turns with a pause after each. Enabling it sets the angle to 0 and starts
 * the Flip routine with Delay, while StartHourGlassAnimation starts it without a wait from the
 * angle the node has. Both go through Start, which stops the earlier routine first.
 */
namespace Brackwin.Game.UI;

/// <summary>Turns the node that it is on over like an hourglass, again and again.</summary>
public sealed class RotationWithCurve : Component
{
    private Routine? _flips;

    public Curve FlipCurve { get; init; } = Curve.InOutSine;

    public bool IsLooping { get; init; } = true;

    /// <summary>Seconds from being enabled to the first flip.</summary>
    public float Delay { get; init; }

    public float Interval { get; init; } = 0.2f;

    public float Seconds { get; init; } = 0.8f;

    public void StartHourGlassAnimation() => Start(delay: 0);

    public void StopAnimation()
    {
        _flips?.Stop();
        Node.Angle = 0;
    }

    protected override void OnEnabled()
    {
        Node.Angle = 0;
        Start(Delay);
    }

    private void Start(float delay)
    {
        _flips?.Stop();
        _flips = StartRoutine(Flip(delay));
    }

    private IEnumerator<Wait> Flip(float delay)
    {
        if (delay > 0)
            yield return Wait.RealSeconds(delay);
        do
        {
            float from = Node.Angle;
            // Counting from the angle reached adds the turns up: with a curve from 0 to 1, 0 goes
            // to 180, then to 360.
            yield return Wait.Over(Seconds, t => Node.Angle = from + 180 * FlipCurve.Evaluate(t));
            yield return Wait.Seconds(Interval);
        }
        while (IsLooping);
        Node.Angle = 0;
    }
}
