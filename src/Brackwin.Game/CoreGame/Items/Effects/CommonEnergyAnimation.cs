/*
 * Drives the scale, alpha and height of one image from a Motion. Enabling the component plays the
 * entrance, whose completion starts the pulse loop; disabling it stops both and leaves the resting
 * pose. One field holds whichever routine runs, and each starter stops it first, so that entrance
 * and pulse never write the scale together.
 */
namespace Brackwin.Game.CoreGame;

/// <summary>Pops a picture in whenever it is shown, then pulses it for as long as it stays.</summary>
public sealed class CommonEnergyAnimation(Image sprite, CommonEnergyAnimation.Motion motion) : Component
{
    /// <summary>A badge: it jumps in, and beats now and then.</summary>
    public static readonly Motion Beat = new(
        InSeconds: 0.35f,
        InScale: Curve.OutBack,
        InAlpha: new Curve((0, 0), (0.4f, 1)),
        InHeight: new Curve((0, -14), (0.6f, 4), (1, 0)),
        PulseSeconds: 0.6f,
        PulseScale: new Curve((0, 1), (0.3f, 1.16f), (0.65f, 0.97f), (1, 1)),
        Delay: 1.8f);

    /// <summary>A whole item: it is simply there, and swells slowly.</summary>
    public static readonly Motion Breath = new(
        InSeconds: 0,
        InScale: new Curve((0, 1)),
        InAlpha: new Curve((0, 1)),
        InHeight: new Curve((0, 0)),
        PulseSeconds: 1.2f,
        PulseScale: new Curve((0, 1), (0.5f, 1.05f), (1, 1)),
        Delay: 1.2f);

    private Routine? _routine;
    /// <summary>
    /// Gates the loop only: an entrance still plays while this is false, and then ends without a
    /// pulse.
    /// </summary>
    private bool _pulses = true;

    public Image SpriteRenderer => sprite;

    public void PlayInAnimation(Action? onComplete)
    {
        StopEnergyCo();
        _routine = StartRoutine(Routine.Over(motion.InSeconds, PoseEntrance, onComplete));
    }

    public void PlayEnergyIdelAnimation()
    {
        StopEnergyCo();
        _routine = _pulses ? StartRoutine(Pulse()) : null;
    }

    /// <summary>
    /// Repeated calls with true do not restart a running entrance or pulse, so callers may pass
    /// their state on each refresh. False cuts either one short.
    /// </summary>
    public void SetIdleAnimation(bool state)
    {
        _pulses = state;
        if (!state)
            ResetIdleAnimation();
        else if (_routine is not { IsRunning: true })
            PlayEnergyIdelAnimation();
    }

    public void ResetIdleAnimation()
    {
        StopEnergyCo();
        // The end of the entrance doubles as the resting pose, so a Beat stopped at a scale of
        // 1.16 goes back to 1.
        PoseEntrance(1);
    }

    public void StopEnergyCo() => _routine?.Stop();

    protected override void OnEnabled() => PlayInAnimation(PlayEnergyIdelAnimation);

    protected override void OnDisabled() => ResetIdleAnimation();

    private void PoseEntrance(float t)
    {
        sprite.Node.Scale = new Vector2(motion.InScale.Evaluate(t));
        sprite.Node.Alpha = motion.InAlpha.Evaluate(t);
        sprite.Node.AnchoredPosition = sprite.Node.AnchoredPosition with { Y = motion.InHeight.Evaluate(t) };
    }

    // Written out, so that a board left alone allocates nothing.
    private IEnumerator<Wait> Pulse()
    {
        while (true)
        {
            // Beat takes 0.6 seconds, about 36 frames at 60 a second, then rests for 1.8, which
            // makes one pulse in about 2.4 seconds.
            for (float t = 0; t < 1;)
            {
                t += Time.Delta / motion.PulseSeconds;
                sprite.Node.Scale = new Vector2(motion.PulseScale.Evaluate(t));
                yield return Wait.Frame;
            }
            yield return Wait.Seconds(motion.Delay);
        }
    }

    public sealed record Motion(float InSeconds, Curve InScale, Curve InAlpha, Curve InHeight, float PulseSeconds, Curve PulseScale, float Delay);
}
