/*
 * Rotator turns its node by elapsed time, so its speed does not depend on the frame rate.
 * ParticleRotator instead runs a routine that copies the other node's angle to the particles for
 * Seconds, then rests for Interval.
 */
namespace Brackwin.Game.UI;

/// <summary>Turns its node anticlockwise for as long as it is enabled.</summary>
public sealed class Rotator(float degreesPerSecond = 100) : Component, IUpdate
{
    /// <summary>
    /// Enabled is the switch itself: Update turns the node only while it is set.
    /// </summary>
    public void StartAnimation() => Enabled = true;

    public void StopAnimation() => Enabled = false;

    public void Update() => Node.Angle += degreesPerSecond * Time.Delta;
}

/// <summary>Keeps live particles turned like another node, in timed bursts.</summary>
public sealed class ParticleRotator(Particles particle, Node parent) : Component
{
    private Routine? _routine;

    public bool IsLooping { get; init; } = true;

    public bool IsPlayOnEnable { get; init; } = true;

    public float Seconds { get; init; } = 0.8f;

    public float Interval { get; init; }

    public void StartHourGlassAnimation()
    {
        // Ends any earlier routine, so that two never turn the same particles.
        StopAnimation();
        _routine = StartRoutine(Align());
    }

    public void StopAnimation() => _routine?.Stop();

    protected override void OnEnabled()
    {
        if (IsPlayOnEnable)
            StartHourGlassAnimation();
    }

    private IEnumerator<Wait> Align()
    {
        // The condition comes last, so one burst and its pause run even when IsLooping is false.
        do
        {
            yield return Wait.Over(Seconds, _ => particle.TurnAllTo(parent.Angle));
            yield return Wait.Seconds(Interval);
        }
        while (IsLooping);
    }
}
